using SkiaSharp;

namespace Marigold.Desktop;

internal static class SkiaValues
{
    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    public static SKRect Grown(this SKRect rect, float by) => SKRect.Inflate(rect, by, by);

    /// <summary>A blur that dies away over <paramref name="reach"/> to either side of an edge.</summary>
    public static SKMaskFilter? Blur(float reach) => reach > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2.5f) : null;
}
