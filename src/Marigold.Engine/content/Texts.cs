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
            Log.Error($"There is no term \"{key}\" in data/{Folder}/{Language}.");
            return key;
        }
    }

    public bool Has(string key)
    {
        asked.TryAdd(key, true);
        return terms.ContainsKey(key);
    }
}
