/*
 * Paints one graphic with the painter's shared paint and canvas. PaintGraphic sets opacity and
 * colour filter on the paint, then chooses a path by the kind of graphic. Panels, labels and icons
 * go through PaintSprite, while rendered pictures and spotlights make their own keys. SpriteOf
 * looks in the graphic's memory, then in the cache, and has DrawSprite make the sprite only if
 * both fail. Scales are read from the canvas matrix, so Enter has to run before them.
 */
using SkiaSharp;

namespace Marigold.Desktop;

// Finds the sprite of each kind of graphic.
public sealed partial class WidgetPainter
{
    /// <summary>Shadows and tails reach no further than this out of their widget.</summary>
    private const float FurthestReach = 80;

    /// <summary>A spotlight's soft rim needs no more pixels to the unit.</summary>
    private const float HoleScale = 0.33f;

    /// <summary>
    /// Stands in the key for the look that a spotlight does not have; radius and softness go into
    /// the key's detail.
    /// </summary>
    private static readonly object HoleLook = new();
    private static readonly PanelStyle PlainStyle = new();

    private void PaintGraphic(Graphic graphic, Shading shading)
    {
        paint.ColorF = new SKColorF(1, 1, 1, Maths.Clamp01(shading.Opacity * graphic.Color.A));
        // A label's sprite already holds the colours of its face, outline and shadow. A tint would
        // multiply them all, so it gets white.
        paint.ColorFilter = tints.FilterFor(graphic is Label ? Color.White : graphic.Color, shading);
        switch (graphic)
        {
            // A full panel in the plain style is a bare rectangle and needs no sprite. This case
            // must stay ahead of the general one for panels.
            case Panel { FillAmount: 1 } panel when panel.Style == PlainStyle:
                if (Enter(panel, panel.Rect))
                    canvas.DrawRect(0, 0, panel.Rect.Width, panel.Rect.Height, paint);
                break;
            case Panel panel:
                PaintSprite(panel, panel.Rect, panel.Style);
                break;
            case Label label:
                // The colour is part of the key because it is drawn into the sprite. Its alpha is
                // left to the paint, so a fading label keeps its sprite.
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
        // The matrix is set even when the answer is false. The bounds are grown before the test,
        // so a widget just off the target still gets its shadow drawn.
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
        // A covering picture overflows the image's rectangle and must be clipped to it. The clip
        // holds when the matrix is replaced further down.
        var saved = image.Fit == ImageFit.Cover ? ClipTo(image) : canvas.Save();
        if (picture is IconPicture icon)
        {
            if (icons.Find(icon) is { } drawing)
                PaintSprite(image, Fitted(image, new Vector2(drawing.CullRect.Width, drawing.CullRect.Height)), drawing);
        }
        else if (pictures is not null && RenderedSprite(image, picture) is { } rendered)
        {
            var pixels = new Vector2(rendered.Bounds.Width, rendered.Bounds.Height);
            var rect = Fitted(image, pixels);
            canvas.SetMatrix(ToPixels(image, rect));
            // From here one unit is one pixel of the picture, so the fill is measured on the
            // sprite's own size.
            canvas.Scale(rect.Size / pixels);
            DrawFilled(image, rendered, pixels);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>While a model's picture is on its way, the image goes on showing what it showed, if anything.</summary>
    private Sprite? RenderedSprite(Image image, Picture picture)
    {
        // A snapshot is taken once, whatever size it is shown at.
        var key = new SpriteKey(picture, new Vector2(picture is CameraPicture ? 0 : RenderedSide(image)), Scale: 1);
        // Only a new model picture in a hurried frame is put off. The memory keeps its old key
        // meanwhile, so the ordered sprite is picked up once the cache has it.
        if (!isHurried || picture is not ModelPicture || sprites.Find(key) is not null)
            return SpriteOf(image, key);

        queue!.Order(key);
        return Memory(image).Sprite is { IsDisposed: false } shown && sprites.WasJustUsed(shown) ? sprites.Use(shown) : null;
    }

    /// <summary>Rendering is dear, so sizes come in steps, and an image that pops in or swells a little keeps its pixels.</summary>
    private float RenderedSide(Image image)
    {
        // A side of 100 at scale 1 lies between the 20th and 21st powers of 1.25, about 86.7 and
        // 108.4, and is rendered at 108. Dividing by the step lets an image swell to 1.25 times
        // the canvas scale before that counts; a shrunken one counts at the canvas scale.
        const float Step = 1.25f;
        var scale = Math.Max(canvasScale, ScaleOf(canvas.TotalMatrix) / Step);
        return MathF.Round(MathF.Pow(Step, MathF.Ceiling(MathF.Log(Math.Max(image.Rect.Width, image.Rect.Height) * scale, Step))));
    }

    private static Rect Fitted(Image image, Vector2 shape)
    {
        // A square shape of 10 in a rectangle of 100 by 50 has ratios 10 and 5: Cover makes it 100
        // by 100, and a fit that is neither Cover nor Stretch 50 by 50.
        var ratio = image.Rect.Size / shape;
        var scale = image.Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        return image.Fit == ImageFit.Stretch ? image.Rect : Rect.Around(image.Rect.Center, shape * scale);
    }

    private void PaintSpotlight(Spotlight spotlight)
    {
        var size = Vector2.Round(spotlight.Rect.Size);
        var sprite = SpriteOf(spotlight, new SpriteKey(HoleLook, size, HoleScale, new Vector4(spotlight.Radius, spotlight.Softness, 0, 0)));
        canvas.Save();
        canvas.SetMatrix(ToPixels(spotlight, spotlight.Rect));
        canvas.DrawImage(sprite.Image, sprite.Bounds, Sprite.Smooth, paint);
        // The sprite fills its own bounds and the paint everything around them. Without the clip,
        // a translucent paint would darken the bounds twice.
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
        var size = rect.Size;

        // An upright sprite at its own size is laid on whole pixels, so that it stays sharp. A panel also ends on them.
        if (DrawnGraphic.Nearly(matrix.ScaleX, scale) && DrawnGraphic.Nearly(matrix.ScaleY, scale))
        {
            var corner = new Vector2(matrix.TransX, matrix.TransY);
            var snapped = Vector2.Round(corner);
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, snapped.X, snapped.Y));
            // Both edges are rounded, not the width: from 10.4, a width of 20.3 at scale 1 ends at
            // 30.7, so the panel runs from 10 to 31. It keeps at least one pixel.
            if (graphic is Panel)
                size = Vector2.Max(Vector2.Round(corner + size * scale) - snapped, Vector2.One) / scale;
        }
        var sprite = SpriteOf(graphic, new SpriteKey(look, size, scale, detail));
        DrawFilled(graphic, sprite, size);
    }

    private static DrawnGraphic Memory(Graphic graphic) => (DrawnGraphic)(graphic.Rendering ??= new DrawnGraphic());

    private Sprite SpriteOf(Graphic graphic, in SpriteKey key)
    {
        var drawn = Memory(graphic);
        // A graphic may remember a sprite that has since been disposed, so that is checked along
        // with the key.
        if (drawn.Sprite is not { IsDisposed: false } || drawn.Key != key)
            (drawn.Key, drawn.Sprite) = (key, sprites.Find(key) ?? sprites.Add(key, DrawSprite(graphic, key)));
        return sprites.Use(drawn.Sprite);
    }

    /// <summary>
    /// Pictures are reached only by way of PaintImage, which has checked that they are there. A
    /// model's key holds its side in pixels as the size; a snapshot's size is zero and goes unread.
    /// </summary>
    private Sprite DrawSprite(Graphic graphic, in SpriteKey key) => (graphic, key.Look) switch
    {
        (Label label, TextBlock block) => TextArt.Draw(spriteSurface, block, label.Style, label.Color.WithAlpha(1), key.Scale),
        (Spotlight spotlight, _) => PanelArt.DrawHole(spriteSurface, key.Size, spotlight.Radius, spotlight.Softness, key.Scale),
        (_, PanelStyle style) => PanelArt.Draw(spriteSurface, style, key.Size, key.Scale),
        (_, SKPicture drawing) => IconArt.Draw(spriteSurface, drawing, key.Size, key.Scale),
        (_, ModelPicture model) => Sprite.Of(pictures!.Render(model, (int)key.Size.X)),
        (_, CameraPicture snapshot) => Sprite.Of(pictures!.Render(snapshot)),
        _ => throw new NotSupportedException($"{graphic.Path} shows a {key.Look.GetType().Name}, which cannot be drawn."),
    };
}
