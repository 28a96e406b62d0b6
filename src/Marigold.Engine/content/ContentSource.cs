using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Marigold.Engine;

/// <summary>The content's JSON files. It never changes and parses each file once, so one source serves any number of runs.</summary>
/// <param name="files">The text of each file, by its path without "data/" and ".json".</param>
public sealed class ContentSource(IReadOnlyDictionary<string, Func<string>> files)
{
    private const string Folder = "data/";
    private const string Extension = ".json";

    private static readonly JsonDocumentOptions Syntax = new()
    {
        AllowDuplicateProperties = false,
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly ConcurrentDictionary<string, JsonElement> parsed = [];
    private ILookup<string, Type> types = Type.EmptyTypes.ToLookup(type => type.Name);

    /// <summary>The assemblies whose classes a "$type" may name.</summary>
    public IEnumerable<Assembly> TypesFrom
    {
        init => types = value.SelectMany(assembly => assembly.GetExportedTypes()).ToLookup(type => type.Name);
    }

    /// <summary>Finds what is made in code (a template, a picture, a sound) by name and wanted type. Null if there is none.</summary>
    public Func<string, Type, object?> Resolve { get; init; } = (_, _) => null;

    /// <summary>The files that an assembly embeds as "data/....json".</summary>
    public static Dictionary<string, Func<string>> EmbeddedIn(Assembly assembly) => assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Folder) && name.EndsWith(Extension))
        .ToDictionary(name => name[Folder.Length..^Extension.Length], Func<string> (name) => () =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        });

    /// <summary>The same content, but for one file that reads otherwise: a fault to test how the game bears it.</summary>
    /// <param name="file">A path without "data/" and ".json".</param>
    public ContentSource Changed(string file, string text) =>
        new(new Dictionary<string, Func<string>>(files) { [file] = () => text }) { types = types, Resolve = Resolve };

    /// <summary>The file behind a path, as messages name it.</summary>
    public static string FileName(string path) => Folder + path.Split('#')[0] + Extension;

    internal bool Has(string file) => files.ContainsKey(file);

    internal IEnumerable<string> FilesIn(string folder) =>
        files.Keys.Where(file => folder.Length == 0 || file == folder || file.StartsWith(folder + "/")).Order(StringComparer.Ordinal);

    internal JsonElement Read(string file) => parsed.GetOrAdd(file, file => Parse(file, files[file]()));

    internal Type? FindType(string name, Type baseType) => types[name].FirstOrDefault(baseType.IsAssignableFrom);

    internal static JsonElement Parse(string file, string text)
    {
        try
        {
            var root = JsonElement.Parse(text, Syntax);
            return root.ValueKind == JsonValueKind.Object ? root : throw new JsonException("The file must hold a JSON object.");
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{FileName(file)}: {exception.Message}");
        }
    }
}
