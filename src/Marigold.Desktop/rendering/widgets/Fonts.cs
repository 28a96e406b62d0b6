using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>The game's font. It needs no window, so text takes the same room in a test as on the screen.</summary>
public sealed class Fonts : ITextMeasurer
{
    /// <summary>The height of a capital at font size 1.</summary>
    internal const float CapHeight = 0.714f;

    private const float MeasuringSize = 100;

    private readonly SKFont[] fonts = [.. Enum.GetValues<FontWeight>().Select(Load)];

    private Fonts() { }

    public static Fonts Shared { get; } = new();

    public float Width(ReadOnlySpan<char> text, FontWeight weight) =>
        fonts[(int)weight].MeasureText(text) / MeasuringSize * Enlargement(text);

    /// <summary>The font's infinity sign is half as tall as its digits, and reads as a dash where it stands in for a number.</summary>
    internal static float Enlargement(ReadOnlySpan<char> text) => text is "∞" ? 1.8f : 1;

    internal SKFont Create(FontWeight weight, float size) => Unhinted(fonts[(int)weight].Typeface, size);

    private static SKFont Load(FontWeight weight)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/OpenSans-{weight}.ttf");
        using var data = SKData.Create(file);
        return Unhinted(SKTypeface.FromData(data), MeasuringSize);
    }

    /// <summary>Hinting would make widths depend on the scale at which a text is drawn.</summary>
    private static SKFont Unhinted(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };
}
