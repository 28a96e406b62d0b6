namespace Marigold.Engine;

public enum FontWeight { ExtraBold, Bold }

/// <summary>The look of a label, in canvas units.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 36;

    /// <summary>Text that does not fit its label shrinks, but no further than this.</summary>
    public float MinSize { get; init; } = 26;

    public FontWeight Weight { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
    public Shadow Shadow { get; init; }

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;
}
