using System.Collections.Concurrent;
using System.Text.Json;

namespace Marigold.Engine;

/// <summary>The localized texts by key, from every file in the language's folder. Safe on any thread.</summary>
public sealed class Texts
{
    internal const string Folder = "texts";
    private const string Language = "en";

    private readonly Dictionary<string, (string Text, string File)> terms = [];
    private readonly ConcurrentDictionary<string, bool> asked = [];

    internal Texts(ContentSource source)
    {
        foreach (var path in source.FilesIn($"{Folder}/{Language}"))
        {
            var file = ContentSource.FileName(path);
            foreach (var term in source.Read(path).EnumerateObject())
            {
                if (term.Value.ValueKind != JsonValueKind.String)
                    Log.Error($"{file}: {term.Name}: a term must be a text.");
                else if (!terms.TryAdd(term.Name, (term.Value.GetString()!, file)))
                    Log.Error($"{file}: {term.Name}: this term is also in {terms[term.Name].File}.");
            }
        }
    }

    /// <summary>The terms that neither code nor a loaded data object has asked for in this run.</summary>
    public IEnumerable<(string Key, string File)> Unused =>
        terms.Where(term => !asked.ContainsKey(term.Key)).Select(term => (term.Key, term.Value.File));

    /// <summary>A missing term is logged as an error, and reads as its key.</summary>
    public string this[string key]
    {
        get
        {
            if (Has(key))
                return terms[key].Text;
            Log.Error(Missing(key));
            return key;
        }
    }

    /// <summary>What is said of a term that nobody has written: it names the file that holds the other terms of its feature.</summary>
    public string Missing(string key) => $"There is no term \"{key}\" in {FileFor(key)}.";

    /// <summary>The file that holds most terms that begin as this key does, or else a new one named after its first part.</summary>
    public string FileFor(string key)
    {
        var feature = key.Split('/')[0] + "/";
        return terms.Where(term => term.Key.StartsWith(feature, StringComparison.Ordinal))
                .GroupBy(term => term.Value.File).OrderByDescending(group => group.Count()).Select(group => group.Key).FirstOrDefault()
            ?? $"data/{Folder}/{Language}/{key.Split('/')[0]}.json";
    }

    public bool Has(string key)
    {
        asked.TryAdd(key, true);
        return terms.ContainsKey(key);
    }
}
