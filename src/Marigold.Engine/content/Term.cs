namespace Marigold.Engine;

/// <summary>
/// The key of a localized text, which may hold parameters written as "{[name]}". A word that follows a count is written
/// "{[name|one|more]}": "Earn {[amount]} {[amount|coin|coins]}" reads "Earn 1 coin" and "Earn 5 coins". The default term is the empty text.
/// </summary>
public readonly partial record struct Term(string Key)
{
    public string Key { get => field ?? ""; } = Key;

    public bool IsEmpty => Key.Length == 0;

    public string Text => IsEmpty ? "" : Runtime.Texts[Key];

    public static implicit operator Term(string key) => new(key);

    /// <summary>The text with its parameters filled in.</summary>
    public string With(params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var text = Text;
        foreach (var (name, value) in parameters)
            text = Fill(text, name, value);
        return text;
    }

    public string With(string name, object value) => Fill(Text, name, value);

    /// <summary>Fills one parameter of a text that is already localized, and the words that are counted by it.</summary>
    public static string Fill(string text, string name, object value)
    {
        text = text.Replace($"{{[{name}]}}", value.ToString());
        if (!text.Contains($"{{[{name}|", StringComparison.Ordinal))
            return text;
        var isOne = value is 1 or 1L or 1u or 1f or 1d or 1m || value is string written && written == "1";
        return CountedWord().Replace(text, match => match.Groups["name"].Value != name
            ? match.Value
            : match.Groups[isOne ? "one" : "more"].Value);
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"\{\[(?<name>\w+)\|(?<one>[^|\]]*)\|(?<more>[^|\]]*)\]\}")]
    private static partial System.Text.RegularExpressions.Regex CountedWord();

    public override string ToString() => Text;
}
