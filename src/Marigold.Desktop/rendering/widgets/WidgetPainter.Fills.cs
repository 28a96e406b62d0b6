using SkiaSharp;

namespace Marigold.Desktop;

// Draws as much of a graphic as its fill amount uncovers, without ever making a new sprite for it.
public sealed partial class WidgetPainter
{
    /// <param name="size">The graphic's own, without the shadow that the sprite may have around it.</param>
    private void DrawFilled(Graphic graphic, Sprite sprite, Vector2 size)
    {
        if (graphic.FillAmount >= 1)
            canvas.DrawImage(sprite.Image, sprite.Bounds, Sprite.Smooth, paint);
        else if (graphic.FillMethod == FillMethod.Radial)
            DrawSector(sprite, size, graphic.FillAmount);
        else
            DrawStrip(graphic, sprite, size);
    }

    private void DrawSector(Sprite sprite, Vector2 size, float amount)
    {
        const float Noon = -90;
        var circle = SKRect.Create(size / 2, SKSize.Empty).Grown(float.Hypot(sprite.Bounds.Width, sprite.Bounds.Height) / 2);
        (paint.Shader, paint.IsAntialias) = (sprite.Shader, true);
        canvas.DrawArc(circle, Noon, 360 * amount, useCenter: true, paint);
        (paint.Shader, paint.IsAntialias) = (null, false);
    }

    /// <summary>A panel's far end is slid up to where the fill ends, so a sliver is a lens that lies snug in its track.</summary>
    private void DrawStrip(Graphic graphic, Sprite sprite, Vector2 size)
    {
        var isHorizontal = graphic.FillMethod == FillMethod.Horizontal;
        var length = isHorizontal ? size.X : size.Y;
        var filled = length * graphic.FillAmount;
        var end = graphic is Panel panel ? Math.Min(PanelArt.RadiusOf(panel.Style.Radius, size) + panel.Style.Border, filled / 2) : 0;
        var (seam, slide, bounds) = (filled - end, length - filled, sprite.Bounds);

        DrawThrough(sprite, isHorizontal ? bounds with { Right = seam } : bounds with { Top = length - seam }, 0, 0);
        if (end > 0 && isHorizontal)
            DrawThrough(sprite, bounds with { Left = seam }, -slide, 0);
        else if (end > 0)
            DrawThrough(sprite, bounds with { Bottom = length - seam }, 0, slide);
    }

    private void DrawThrough(Sprite sprite, SKRect window, float slideX, float slideY)
    {
        canvas.Save();
        canvas.ClipRect(window);
        canvas.Translate(slideX, slideY);
        canvas.DrawImage(sprite.Image, sprite.Bounds, Sprite.Smooth, paint);
        canvas.Restore();
    }
}
