using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>Draws the sprites of labels.</summary>
internal static class TextArt
{
    /// <summary>How far accents and tails may reach out of their line, in font sizes.</summary>
    private const float Overhang = 0.2f;

    public static Sprite Draw(TextBlock block, TextStyle style, Color color, float scale)
    {
        var shrink = block.FontSize / style.Size;
        var (outline, drop) = (style.Outline * shrink, style.Shadow.Drop * shrink);
        var reach = block.FontSize * Overhang + outline + Math.Abs(drop) + style.Shadow.Blur;
        return Sprite.Draw(SKRect.Create(block.Size.X, block.Size.Y).Grown(reach), scale, canvas =>
        {
            using var font = Fonts.Shared.Create(style.Weight, block.FontSize);
            var runs = block.Runs.ToList();
            if (style.Shadow.Color.A > 0)
                DrawRuns(_ => style.Shadow.Color, outline, drop, style.Shadow.Blur);
            if (outline > 0)
                DrawRuns(_ => style.OutlineColor, outline);
            DrawRuns(run => run.Color ?? color);

            void DrawRuns(Func<TextRun, Color> colorOf, float thicken = 0, float down = 0, float blurReach = 0)
            {
                using var blur = SkiaValues.Blur(blurReach);
                using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur, StrokeJoin = SKStrokeJoin.Round };
                (paint.Style, paint.StrokeWidth) = (thicken > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, thicken * 2);
                foreach (var run in runs)
                {
                    paint.ColorF = colorOf(run).ToSkia();
                    font.Size = block.FontSize * Fonts.Enlargement(run.Text);
                    var baseline = block.Size.Y - run.LeftMiddle.Y + font.Size * Fonts.CapHeight / 2;
                    canvas.DrawText(run.Text, run.LeftMiddle.X, baseline + down, SKTextAlign.Left, font, paint);
                }
            }
        });
    }
}
