namespace Marigold.UI;

/// <summary>What a tooltip says.</summary>
public sealed class Tooltip : DataObject
{
    public required string uid;

    /// <summary>The bubble keeps the text that it was built with.</summary>
    public bool useTemplateText;

    public Term locText;

    /// <summary>For a tooltip without a term.</summary>
    public string text = "";

    public string TextWith(Dictionary<string, string> replaceStrings) =>
        replaceStrings.Aggregate(locText.IsEmpty ? text : locText.Text, (line, pair) => line.Replace(pair.Key, pair.Value));
}
