/*
 * Parses the markup once, in the constructor, into plain text and a list of colour changes.
 * Stretches later cuts that list to the range asked for, so indices refer to the plain text and
 * never to the marked one.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Marigold.Engine;

/// <summary>A text with its colour tags taken out.</summary>
internal sealed partial class MarkedText
{
    /// <summary>
    /// Starts ascend, and each colour holds until the next entry; null means no colour of its own.
    /// "a&lt;color=#ff0000&gt;b&lt;/color&gt;c" gives starts 0, 1 and 2.
    /// </summary>
    private readonly List<(int Start, Color? Color)> changes = [(0, null)];

    public MarkedText(string marked)
    {
        Plain = Marked = marked;
        if (!marked.Contains('<'))
            return;

        var plain = new StringBuilder();
        var open = new Stack<Color?>();
        var read = 0;
        foreach (Match tag in Tag().Matches(marked))
        {
            plain.Append(marked, read, tag.Index - read);
            read = tag.Index + tag.Length;
            if (tag.Groups["rgb"].Success)
                open.Push(Color.Hex(Hex(tag.Groups["rgb"])).WithAlpha(tag.Groups["a"].Success ? Hex(tag.Groups["a"]) / 255f : 1));
            else
                open.TryPop(out _);
            // A closing tag brings back the enclosing colour, or null when none is open, so tags
            // can nest.
            changes.Add((plain.Length, open.TryPeek(out var color) ? color : null));
        }
        Plain = plain.Append(marked, read, marked.Length - read).ToString();
    }

    public string Plain { get; }

    public string Marked { get; }

    /// <summary>The stretches of one colour between two indices.</summary>
    public IEnumerable<(int Start, int End, Color? Color)> Stretches(int start, int end)
    {
        for (var i = 0; i < changes.Count; i++)
        {
            // Entries outside the range, or empty ones between adjacent tags, end up with from >=
            // to and are skipped.
            var from = Math.Max(changes[i].Start, start);
            var to = Math.Min(i + 1 < changes.Count ? changes[i + 1].Start : end, end);
            if (from < to)
                yield return (from, to, changes[i].Color);
        }
    }

    private static uint Hex(Group digits) => uint.Parse(digits.ValueSpan, NumberStyles.HexNumber);

    [GeneratedRegex("<color=#(?<rgb>[0-9a-fA-F]{6})(?<a>[0-9a-fA-F]{2})?>|</color>")]
    private static partial Regex Tag();
}
