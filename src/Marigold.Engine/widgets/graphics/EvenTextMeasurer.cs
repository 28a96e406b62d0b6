namespace Marigold.Engine;

/// <summary>For runs without a font: every character is as wide as an average one.</summary>
public sealed class EvenTextMeasurer : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> text, FontWeight weight) => text.Length * 0.6f;
}
