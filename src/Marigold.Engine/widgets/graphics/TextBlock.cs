using System.Runtime.InteropServices;

namespace Marigold.Engine;

/// <summary>A stretch of one line in one colour; without a colour it has the label's.</summary>
/// <param name="LeftMiddle">From the block's lower left corner to the left end of the run, halfway up its line.</param>
public readonly record struct TextRun(string Text, Color? Color, Vector2 LeftMiddle);

/// <summary>A text broken into lines at one font size. Blocks that look alike are equal.</summary>
public sealed class TextBlock : IEquatable<TextBlock>
{
    private const float Slack = 0.01f;

    private readonly MarkedText text;
    private readonly TextStyle style;
    private readonly float alignment;
    private readonly List<(int Start, int End)> lines = [];

    /// <param name="alignment">Of the shorter lines: 0 is left, 1 is right.</param>
    internal TextBlock(MarkedText text, TextStyle style, float fontSize, float wrapWidth, float alignment)
    {
        (this.text, this.style, FontSize, this.alignment) = (text, style, fontSize, alignment);
        foreach (var paragraph in text.Plain.AsSpan().Split('\n'))
            Break(paragraph.Start.Value, paragraph.End.Value, wrapWidth);
        Size = new Vector2(lines.Max(line => WidthOf(line.Start, line.End)), lines.Count * Pitch);
    }

    public float FontSize { get; }
    public Vector2 Size { get; }

    public IEnumerable<TextRun> Runs => lines.SelectMany((line, row) =>
    {
        var left = (Size.X - WidthOf(line.Start, line.End)) * alignment;
        return text.Stretches(line.Start, line.End).Select(run => new TextRun(
            text.Plain[run.Start..run.End], run.Color, new Vector2(left + WidthOf(line.Start, run.Start), Size.Y - (row + 0.5f) * Pitch)));
    });

    private float Pitch => FontSize * style.LineHeight;

    public bool Equals(TextBlock? other) => other is not null
        && (text.Marked, style, FontSize, alignment) == (other.text.Marked, other.style, other.FontSize, other.alignment)
        && CollectionsMarshal.AsSpan(lines).SequenceEqual(CollectionsMarshal.AsSpan(other.lines));

    public override bool Equals(object? obj) => Equals(obj as TextBlock);

    public override int GetHashCode() => HashCode.Combine(text.Marked, FontSize);

    /// <summary>A single line needs no room for the gap to a next one.</summary>
    internal bool Fits(Vector2 room) => Size.X <= room.X + Slack && (lines.Count == 1 ? FontSize : Size.Y) <= room.Y + Slack;

    private float WidthOf(int start, int end) =>
        Runtime.Platform.TextMeasurer.Width(text.Plain.AsSpan(start..end), style.Weight) * FontSize;

    /// <summary>Breaks at spaces only: a word that is too long sticks out, and so makes the label shrink.</summary>
    private void Break(int start, int end, float wrapWidth)
    {
        var lastGap = -1;
        for (var i = start; i <= end; i++)
        {
            if (i < end && text.Plain[i] != ' ')
                continue;
            if (lastGap > start && WidthOf(start, i) > wrapWidth + Slack)
            {
                lines.Add((start, lastGap));
                start = lastGap + 1;
            }
            lastGap = i;
        }
        lines.Add((start, end));
    }
}
