using SkiaSharp;

namespace Marigold.Desktop;

// Draws as much of a graphic as its fill amount uncovers, without ever making a new sprite for it.
public sealed partial class WidgetPainter
{
    private readonly SKPathBuilder sectorBuilder = new();

    /// <param name="bounds">What the pixels cover, with any shadow around the graphic's own <paramref name="size"/>.</param>
    private void DrawFilled(Graphic graphic, SKImage pixels, SKRect bounds, Vector2 size)
    {
        if (graphic.FillAmount >= 1)
        {
            canvas.DrawImage(pixels, bounds, Sprite.Smooth, paint);
            return;
        }

        if (graphic.FillMethod == FillMethod.Radial)
        {
            canvas.Save();
            ClipToSector(size, graphic.FillAmount);
            canvas.DrawImage(pixels, bounds, Sprite.Smooth, paint);
            canvas.Restore();
            return;
        }

        // A panel's far end is slid up to where the fill ends. A sliver is thus a lens that lies snug in the end of its track.
        var isHorizontal = graphic.FillMethod == FillMethod.Horizontal;
        var length = isHorizontal ? size.X : size.Y;
        var filled = length * graphic.FillAmount;
        var end = graphic is Panel panel ? Math.Min(PanelArt.RadiusOf(panel.Style.Radius, size) + panel.Style.Border, filled / 2) : 0;
        var (seam, slide) = (filled - end, length - filled);

        DrawPart(isHorizontal ? bounds with { Right = seam } : bounds with { Top = length - seam }, 0, 0);
        if (end > 0 && isHorizontal)
            DrawPart(bounds with { Left = seam }, -slide, 0);
        else if (end > 0)
            DrawPart(bounds with { Bottom = length - seam }, 0, slide);

        void DrawPart(SKRect window, float dx, float dy)
        {
            canvas.Save();
            canvas.ClipRect(window);
            canvas.Translate(dx, dy);
            canvas.DrawImage(pixels, bounds, Sprite.Smooth, paint);
            canvas.Restore();
        }
    }

    private void ClipToSector(Vector2 size, float amount)
    {
        const float Noon = -90;
        sectorBuilder.MoveTo(size / 2);
        sectorBuilder.ArcTo(SKRect.Create(size.X, size.Y).Grown(size.Length()), Noon, 360 * amount, forceMoveTo: false);
        using var sector = sectorBuilder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
