namespace Marigold.Engine;

public interface ITextMeasurer
{
    /// <summary>The width of one line at font size 1.</summary>
    float Width(ReadOnlySpan<char> text, FontWeight weight);
}
