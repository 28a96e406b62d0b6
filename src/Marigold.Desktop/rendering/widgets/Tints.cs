using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>What a widget hands down to everything below it.</summary>
internal readonly record struct Shading(float Opacity, float Glow, bool Greyscale)
{
    public static Shading Plain => new(1, 0, false);

    public Shading Within(Widget widget) => new(Opacity * widget.Opacity, Glow + widget.Glow, Greyscale || widget.Greyscale);
}

/// <summary>The colour filters that tint, light and grey a sprite, each made once.</summary>
internal sealed class Tints : IDisposable
{
    private const int MostKept = 1024;
    private const float GlowSteps = 100;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly Dictionary<(SKColor Tint, float Glow, bool Greyscale), SKColorFilter> filters = [];

    /// <summary>Null where the sprite is drawn as it is. Opacity is the paint's business.</summary>
    public SKColorFilter? FilterFor(Color tint, Shading shading)
    {
        var key = ((SKColor)tint.WithAlpha(1).ToSkia(), MathF.Round(shading.Glow * GlowSteps) / GlowSteps, shading.Greyscale);
        if (key == (SKColors.White, 0, false))
            return null;
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count >= MostKept)
            Dispose();
        return filters[key] = Create(tint, key.Item2, key.Greyscale);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private static SKColorFilter Create(Color tint, float glow, bool greyscale)
    {
        return SKColorFilter.CreateColorMatrix([.. Row(Vector3.UnitX), .. Row(Vector3.UnitY), .. Row(Vector3.UnitZ), 0, 0, 0, 1, 0]);

        float[] Row(Vector3 channel)
        {
            var weights = (greyscale ? Luminance : channel) * tint.AsVector4().AsVector3();
            return [weights.X, weights.Y, weights.Z, 0, glow];
        }
    }
}
