using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>
/// Draws sprites on the processor. Most are small, and are drawn one after another on a surface that is kept, with a paint, a
/// path builder and the fonts, so that a new sprite leaves little garbage behind; a large one has a surface of its own.
/// </summary>
internal sealed class SpriteSurface : IDisposable
{
    private const float LongestSide = 4000;
    private const int KeptSide = 1024;
    private const int SizeStep = 128;

    private readonly SKPaint paint = new();
    private readonly SKPathBuilder builder = new();
    private readonly SKFont?[] fonts = new SKFont?[Enum.GetValues<FontWeight>().Length];
    private readonly Dictionary<float, SKMaskFilter?> blurs = [];
    private SKSurface? kept;
    private SKSizeI keptSize;

    /// <summary>Draws at <paramref name="scale"/> pixels to the unit, with the origin on a pixel's corner.</summary>
    /// <param name="bounds">What the sprite covers, in units.</param>
    /// <param name="draw">Gets this surface, for its paint, builder and fonts, and the canvas set to units.</param>
    public Sprite Draw<T>(SKRect bounds, float scale, T state, Action<SpriteSurface, SKCanvas, T> draw)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(bounds.Width, bounds.Height));
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(bounds), outwards: true);
        var image = pixels.Width <= KeptSide && pixels.Height <= KeptSide
            ? DrawKept(pixels, scale, state, draw)
            : DrawAlone(pixels, scale, state, draw);
        return new Sprite(image, SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(pixels));
    }

    /// <summary>The one paint, with nothing set. The next call resets it, so a drawing holds one paint at a time.</summary>
    public SKPaint Paint()
    {
        paint.Reset();
        return paint;
    }

    /// <summary>The one path builder, empty. The next call empties it.</summary>
    public SKPathBuilder Builder()
    {
        builder.Reset();
        return builder;
    }

    /// <summary>A list to shape a label's runs into, empty; the one who fills it empties it.</summary>
    public List<(SKTextBlob Shaped, SKPoint Baseline, Color? Color)> TextRuns { get; } = [];

    /// <summary>The font of a weight, at whatever size it was last given.</summary>
    public SKFont Font(FontWeight weight) => fonts[(int)weight] ??= Fonts.Shared.Create(weight, size: 1);

    /// <summary>A blur that dies away over <paramref name="reach"/> to either side of an edge, made once; null for none.</summary>
    public SKMaskFilter? Blur(float reach)
    {
        const int MostKept = 256;
        if (blurs.TryGetValue(reach, out var blur))
            return blur;
        if (blurs.Count >= MostKept)
            DisposeBlurs();
        return blurs[reach] = SkiaValues.Blur(reach);
    }

    public void Dispose()
    {
        DisposeBlurs();
        kept?.Dispose();
        foreach (var font in fonts)
            font?.Dispose();
        builder.Dispose();
        paint.Dispose();
    }

    private void DisposeBlurs()
    {
        foreach (var blur in blurs.Values)
            blur?.Dispose();
        blurs.Clear();
    }

    /// <summary>In the kept surface's upper left corner, cleared and clipped to the sprite's pixels, and copied out of it.</summary>
    private SKImage DrawKept<T>(SKRectI pixels, float scale, T state, Action<SpriteSurface, SKCanvas, T> draw)
    {
        var canvas = Fit(pixels.Size).Canvas;
        var saved = canvas.Save();
        try
        {
            canvas.ClipRect(SKRect.Create(pixels.Width, pixels.Height));
            canvas.Clear(SKColors.Transparent);
            Place(canvas, pixels, scale);
            draw(this, canvas, state);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
        return kept!.Snapshot(SKRectI.Create(pixels.Width, pixels.Height));
    }

    private SKImage DrawAlone<T>(SKRectI pixels, float scale, T state, Action<SpriteSurface, SKCanvas, T> draw)
    {
        using var surface = SKSurface.Create(Info(pixels.Size));
        Place(surface.Canvas, pixels, scale);
        draw(this, surface.Canvas, state);
        return surface.Snapshot();
    }

    private static void Place(SKCanvas canvas, SKRectI pixels, float scale)
    {
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
    }

    /// <summary>Grows the kept surface in steps, so that it is made again only a few times.</summary>
    private SKSurface Fit(SKSizeI size)
    {
        if (kept is not null && size.Width <= keptSize.Width && size.Height <= keptSize.Height)
            return kept;
        kept?.Dispose();
        keptSize = new SKSizeI(Math.Max(Stepped(size.Width), keptSize.Width), Math.Max(Stepped(size.Height), keptSize.Height));
        return kept = SKSurface.Create(Info(keptSize));

        static int Stepped(int side) => Math.Min((side + SizeStep - 1) / SizeStep * SizeStep, KeptSide);
    }

    private static SKImageInfo Info(SKSizeI size) => new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
