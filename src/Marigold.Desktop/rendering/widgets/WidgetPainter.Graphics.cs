using SkiaSharp;

namespace Marigold.Desktop;

// Finds the sprite of each kind of graphic.
public sealed partial class WidgetPainter
{
    /// <summary>Shadows and tails reach no further than this out of their widget.</summary>
    private const float FurthestReach = 80;

    /// <summary>A spotlight's soft rim needs no more pixels to the unit.</summary>
    private const float HoleScale = 0.33f;

    private static readonly object HoleLook = new();
    private static readonly PanelStyle PlainStyle = new();
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private void PaintGraphic(Graphic graphic, Lighting lighting)
    {
        paint.ColorF = new SKColorF(1, 1, 1, Maths.Clamp01(lighting.Opacity * graphic.Color.A));
        paint.ColorFilter = tints.FilterFor(graphic is Label ? Color.White : graphic.Color, lighting);
        switch (graphic)
        {
            case Panel { FillAmount: 1 } panel when panel.Style == PlainStyle:
                if (Enter(panel, panel.Rect))
                    canvas.DrawRect(0, 0, panel.Rect.Width, panel.Rect.Height, paint);
                break;
            case Panel panel:
                PaintSprite(panel, panel.Rect, panel.Style);
                break;
            case Label label:
                PaintSprite(label, label.TextRect, label.Block, label.Color.WithAlpha(1).AsVector4());
                break;
            case Image { Picture: { } picture } image:
                PaintImage(image, picture);
                break;
            case Spotlight spotlight:
                PaintSpotlight(spotlight);
                break;
        }
    }

    /// <summary>Sets the canvas to draw in a rectangle of a graphic.</summary>
    /// <returns>False if nothing of it would be seen.</returns>
    private bool Enter(Graphic graphic, Rect rect)
    {
        const float SmallestScale = 0.01f;
        var matrix = ToPixels(graphic, rect);
        canvas.SetMatrix(matrix);
        return rect is { Width: > 0, Height: > 0 } && ScaleOf(matrix) > SmallestScale
            && !canvas.QuickReject(SKRect.Create(rect.Width, rect.Height).Grown(FurthestReach));
    }

    private void PaintImage(Image image, Picture picture)
    {
        if (!Enter(image, image.Rect))
            return;
        var saved = image.Fit == ImageFit.Cover ? ClipTo(image) : canvas.Save();
        var pixels = image.Rect.Size * canvasScale;
        if (picture is IconPicture icon)
        {
            if (icons.Find(icon) is { } drawing)
                PaintSprite(image, Fitted(image, new Vector2(drawing.CullRect.Width, drawing.CullRect.Height)), drawing);
        }
        else if (render?.Invoke(picture, new SKSizeI(Maths.Round(pixels.X), Maths.Round(pixels.Y))) is { } rendered)
        {
            var rect = Fitted(image, new Vector2(rendered.Width, rendered.Height));
            canvas.SetMatrix(ToPixels(image, rect));
            DrawFilled(image, rendered, SKRect.Create(rect.Width, rect.Height), rect.Size, Reduced);
        }
        canvas.RestoreToCount(saved);
    }

    private static Rect Fitted(Image image, Vector2 shape)
    {
        var ratio = image.Rect.Size / shape;
        return image.Fit == ImageFit.Stretch ? image.Rect
            : Rect.Around(image.Rect.Center, shape * (image.Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y)));
    }

    private void PaintSpotlight(Spotlight spotlight)
    {
        var size = Vector2.Round(spotlight.Rect.Size);
        var sprite = SpriteOf(spotlight, new SpriteKey(HoleLook, size, HoleScale, new Vector4(spotlight.Radius, spotlight.Softness, 0, 0)));
        canvas.Save();
        canvas.SetMatrix(ToPixels(spotlight, spotlight.Rect));
        canvas.DrawImage(sprite.Image, sprite.Bounds, Sprite.Smooth, paint);
        canvas.ClipRect(sprite.Bounds, SKClipOperation.Difference);
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    private void PaintSprite(Graphic graphic, Rect rect, object look, Vector4 detail = default)
    {
        if (!Enter(graphic, rect))
            return;
        var matrix = canvas.TotalMatrix;
        var seen = ScaleOf(matrix);
        var scale = Memory(graphic).ChooseScale(seen, canvasScale);
        var sprite = SpriteOf(graphic, new SpriteKey(look, rect.Size, scale, detail));

        // An upright sprite at its own size is laid on whole pixels, so that it stays sharp.
        if (DrawnGraphic.Nearly(matrix.ScaleX, scale) && DrawnGraphic.Nearly(matrix.ScaleY, scale))
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
        DrawFilled(graphic, sprite.Image, sprite.Bounds, rect.Size, Sprite.Smooth);
    }

    private static DrawnGraphic Memory(Graphic graphic) => (DrawnGraphic)(graphic.Rendering ??= new DrawnGraphic());

    private Sprite SpriteOf(Graphic graphic, in SpriteKey key)
    {
        var drawn = Memory(graphic);
        if (drawn.Sprite is not { IsDisposed: false } || drawn.Key != key)
            (drawn.Key, drawn.Sprite) = (key, sprites.Find(key) ?? sprites.Add(key, DrawSprite(graphic, key)));
        return sprites.Use(drawn.Sprite);
    }

    private static Sprite DrawSprite(Graphic graphic, in SpriteKey key) => graphic switch
    {
        Panel panel => PanelArt.Draw(panel.Style, key.Size, key.Scale),
        Label label => TextArt.Draw(label.Block, label.Style, label.Color.WithAlpha(1), key.Scale),
        Spotlight spotlight => PanelArt.DrawHole(key.Size, spotlight.Radius, spotlight.Softness, key.Scale),
        _ => IconArt.Draw((SKPicture)key.Look, key.Size, key.Scale),
    };
}
