/*
 * Turns a laid-out text block into a sprite. The public Draw works out how far outline, shadow and
 * overhang reach past the block, then hands the private Draw to the surface as the callback that
 * paints. That callback shapes the runs into the surface's shared list, draws them as shadow,
 * outline and face, from back to front, and empties the list.
 */
using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>Draws the sprites of labels.</summary>
internal static class TextArt
{
    /// <summary>How far accents and tails may reach out of their line, in font sizes.</summary>
    private const float Overhang = 0.2f;

    public static Sprite Draw(SpriteSurface surface, TextBlock block, TextStyle style, Color color, float scale)
    {
        // Outline and drop are given for the style's size: a block at 20 with a style of 40 halves
        // them. The blur is not scaled.
        var shrink = block.FontSize / style.Size;
        var (outline, drop) = (style.Outline * shrink, style.Shadow.Drop * shrink);
        var reach = block.FontSize * Overhang + outline + Math.Abs(drop) + style.Shadow.Blur;
        return surface.Draw(SKRect.Create(block.Size.X, block.Size.Y).Grown(reach), scale, (block, style, color, outline, drop), Draw);
    }

    private static void Draw(SpriteSurface surface, SKCanvas canvas,
        (TextBlock Block, TextStyle Style, Color Color, float Outline, float Drop) text)
    {
        var (block, style, faceColor, outline, drop) = text;
        var font = surface.Font(style.Weight);
        var runs = surface.TextRuns;
        try
        {
            // Each run is shaped once, for all the layers.
            foreach (var run in block.Runs)
            {
                font.Size = block.FontSize * Fonts.Enlargement(run.Text);
                // LeftMiddle counts upwards and the canvas downwards. In a block 40 high, capitals
                // 14 tall with their middle at 20 stand on 40 - 20 + 7 = 27.
                var baseline = block.Size.Y - run.LeftMiddle.Y + font.Size * Fonts.CapHeight / 2;
                if (SKTextBlob.Create(run.Text, font) is { } shaped)
                    runs.Add((shaped, new SKPoint(run.LeftMiddle.X, baseline), run.Color));
            }
            if (style.Shadow.Color.A > 0)
                DrawRuns(style.Shadow.Color, isFace: false, outline, drop, style.Shadow.Blur);
            if (outline > 0)
                DrawRuns(style.OutlineColor, isFace: false, outline);
            DrawRuns(faceColor, isFace: true);
        }
        finally
        {
            // Runs left in the list would be drawn again with the next label, so this happens even
            // when drawing throws.
            foreach (var run in runs)
                run.Shaped.Dispose();
            runs.Clear();
        }

        // A run's own colour is for its face alone, not for its shadow or outline.
        void DrawRuns(Color color, bool isFace, float thicken = 0, float down = 0, float blurReach = 0)
        {
            // A stroke straddles the glyph's edge and shows only half its width outside, so an
            // outline of 2 needs a stroke of 4.
            var paint = surface.Paint();
            (paint.IsAntialias, paint.MaskFilter, paint.StrokeJoin) = (true, surface.Blur(blurReach), SKStrokeJoin.Round);
            (paint.Style, paint.StrokeWidth) = (thicken > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, thicken * 2);
            foreach (var (shaped, at, runColor) in runs)
            {
                paint.ColorF = (isFace ? runColor ?? color : color).ToSkia();
                canvas.DrawText(shaped, at.X, at.Y + down, paint);
            }
        }
    }
}
