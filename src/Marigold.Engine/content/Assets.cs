using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Marigold.Engine;

/// <summary>
/// The data objects of a run, each loaded once and shared by reference. "cafes/Cafe01" is the object in data/cafes/Cafe01.json, and
/// "dishes#Toast" is the member "#Toast" of data/dishes.json. Safe on any thread.
/// </summary>
public sealed class Assets
{
    private readonly System.Threading.Lock gate = new();
    private readonly OrderedDictionary<string, DataObject> loaded = [];
    private readonly Dictionary<object, string> resolvedNames = new(ReferenceEqualityComparer.Instance);

    internal Assets(ContentSource source, Texts texts) => (Source, Texts) = (source, texts);

    internal ContentSource Source { get; }
    internal Texts Texts { get; }

    /// <exception cref="ContentException">There is no such object, or it is faulty.</exception>
    public T Load<T>(string path) where T : DataObject =>
        TryLoad<T>(path, out var found) ? found : throw new ContentException($"There is no data object \"{path}\".");

    /// <summary>False when nothing has that path. A faulty object still throws.</summary>
    public bool TryLoad<T>(string path, [NotNullWhen(true)] out T? result) where T : DataObject
    {
        var found = Find(path);
        result = found as T;
        if (found is not null && result is null)
            throw new ContentException($"{ContentSource.FileName(path)}: \"{path}\" is a {found.GetType().Name}, not a {typeof(T).Name}.");
        return result is not null;
    }

    /// <summary>Every object of a kind in a folder and below it, or in one file. Those of other kinds stay unloaded.</summary>
    public List<T> LoadAll<T>(string folder) where T : DataObject => [.. List(folder).Where(MayBe<T>).Select(Find).OfType<T>()];

    /// <summary>The paths of the objects in a folder and below it, or in one file: files by name, a file's members as written.</summary>
    public IEnumerable<string> List(string folder = "") => Files(folder).SelectMany(file =>
        Source.Read(file).EnumerateObject().Select(member => member.Name).Where(IsMember).DefaultIfEmpty("").Select(name => file + name));

    /// <summary>The data files in a folder and below it, without reading them.</summary>
    public IEnumerable<string> Files(string folder = "") => Source.FilesIn(folder).Where(file => !file.StartsWith(Texts.Folder + "/"));

    /// <summary>Puts an object made in code at a path, ahead of any file there.</summary>
    public T Add<T>(string path, T data) where T : DataObject
    {
        data.Path = path;
        lock (gate)
            loaded[path] = data;
        return data;
    }

    /// <summary>The text of a file that loads as this object. Fields that have their initial value are left out.</summary>
    public string ToJson(DataObject data)
    {
        lock (gate)
            return new DataWriter(resolvedNames).Write(data);
    }

    /// <summary>Reads a text that is not part of the content, but may refer to it, into a new object.</summary>
    /// <param name="name">What messages call the text.</param>
    public T FromJson<T>(string text, string name) where T : DataObject
    {
        var json = ContentSource.Parse(name, text);
        var reader = new DataReader(this, name, json);
        lock (gate)
            return (T)reader.Fill(reader.Create(json, typeof(T), ""), json, "");
    }

    internal DataObject? Find(string path)
    {
        lock (gate)
        {
            if (loaded.TryGetValue(path, out var known))
                return known;

            var count = loaded.Count;
            try
            {
                return Read(path);
            }
            catch
            {
                // Whatever was loaded on the way may refer to the half-read object.
                while (loaded.Count > count)
                    loaded.RemoveAt(loaded.Count - 1);
                throw;
            }
        }
    }

    internal object? Resolve(string name, Type type)
    {
        var value = Source.Resolve(name, type);
        if (value is not null)
            resolvedNames[value] = name;
        return value;
    }

    private static bool IsMember(string name) => name.StartsWith('#');

    /// <summary>The part of a file that holds an object's "$type": the object itself, or else the file.</summary>
    private static JsonElement Typed(JsonElement root, string member) =>
        root.TryGetProperty(member, out var json) && json.ValueKind == JsonValueKind.Object && json.TryGetProperty(DataShape.TypeKey, out _)
            ? json
            : root;

    // An object of no known kind passes, so that loading it reports the fault.
    private bool MayBe<T>(string path)
    {
        var file = path.Split('#')[0];
        return !Typed(Source.Read(file), path[file.Length..]).TryGetProperty(DataShape.TypeKey, out var name)
            || Source.FindType(name.ToString(), typeof(DataObject))?.IsAssignableTo(typeof(T)) != false;
    }

    private DataObject? Read(string path)
    {
        var file = path.Split('#')[0];
        if (!Source.Has(file))
            return null;

        var (root, member) = (Source.Read(file), path[file.Length..]);
        var json = root;
        if (member.Length > 0 ? !root.TryGetProperty(member, out json) : root.EnumerateObject().Any(other => IsMember(other.Name)))
            return null;

        var reader = new DataReader(this, file, root);
        if (member.Length > 0 && root.EnumerateObject().Select(other => other.Name).FirstOrDefault(IsStray) is { } stray)
            throw reader.Fault(stray, "in a file of several objects, every name starts with #");

        var data = Add(path, (DataObject)reader.Create(Typed(root, member), typeof(DataObject), member));
        reader.Fill(data, json, member);
        return data;

        static bool IsStray(string name) => !IsMember(name) && name != DataShape.TypeKey;
    }
}
