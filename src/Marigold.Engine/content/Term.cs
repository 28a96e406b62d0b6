namespace Marigold.Engine;

/// <summary>The key of a localized text, which may hold parameters written as "{[name]}". The default term is the empty text.</summary>
public readonly record struct Term(string Key)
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

    /// <summary>Fills one parameter of a text that is already localized.</summary>
    public static string Fill(string text, string name, object value) => text.Replace($"{{[{name}]}}", value.ToString());

    public override string ToString() => Text;
}
