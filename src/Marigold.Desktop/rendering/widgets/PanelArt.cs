/*
 * Paints panels in layers, from the shadow at the back through border, lip and face to the gloss,
 * and paints the soft-edged hole of a spotlight. Shape builds the outlines, with a tail if there
 * is one, and Fill and FillDown colour them. Everything goes through the surface's single paint
 * and single path builder, so a path must be detached before the builder is asked for again, and a
 * paint used before the next is taken.
 */
using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>Draws the sprites of panels and of a spotlight's hole.</summary>
internal static class PanelArt
{
    private const float LipShade = 0.28f;
    private const float TailSpread = 0.85f;

    public static Sprite Draw(SpriteSurface surface, PanelStyle style, Vector2 size, float scale)
    {
        // The room on each side covers the farthest that shadow or tail can stretch, and one pixel
        // for smoothed edges.
        var reach = style.Shadow.Blur + Math.Abs(style.Shadow.Drop) + style.Tail.Length + 1 / scale;
        return surface.Draw(SKRect.Create(size.X, size.Y).Grown(reach), scale, (style, size), Draw);
    }

    private static void Draw(SpriteSurface surface, SKCanvas canvas, (PanelStyle Style, Vector2 Size) panel)
    {
        var (style, size) = panel;
        var whole = SKRect.Create(size.X, size.Y);
        var radius = RadiusOf(style.Radius, size);
        var bottom = style.FillBottom ?? style.Fill;
        // Without a border or a lip, the shapes inside them are the same as the one outside.
        using var outer = Shape(surface, whole, radius, style.Tail, inset: 0);
        using var bordered = style.Border != 0 ? Shape(surface, whole, radius, style.Tail, style.Border) : null;
        var inner = bordered ?? outer;

        if (style.Shadow.Color.A > 0)
            DrawShadow(surface, canvas, outer, style.Shadow);
        if (style.Border > 0)
            Fill(surface, canvas, outer, style.BorderColor);
        // A face that can be seen through must not show the border's colour. Under an opaque one the seam is cleaner as it is.
        if (Math.Min(style.Fill.A, bottom.A) < 1)
            Fill(surface, canvas, inner, Color.Black, SKBlendMode.DstOut);

        // With a height of 40, a border of 2 and a lip of 4, the inner shape spans 2 to 38 and the
        // face 2 to 34, which leaves the lip showing from 34 to 38.
        var face = whole with { Bottom = whole.Bottom - style.Lip };
        using var lipped = style.Lip != 0 ? Shape(surface, face, radius, style.Tail, style.Border) : null;
        var faceShape = lipped ?? inner;
        if (style.Lip > 0)
            Fill(surface, canvas, inner, style.LipColor ?? bottom.Darker(LipShade));
        FillDown(surface, canvas, faceShape, face, style.Fill, bottom);
        if (style.Gloss > 0)
            DrawGloss(surface, canvas, faceShape, face.Grown(-style.Border), Math.Max(radius - style.Border, 0), style.Gloss);
    }

    /// <summary>White, clear inside the hole.</summary>
    public static Sprite DrawHole(SpriteSurface surface, Vector2 size, float radius, float softness, float scale)
    {
        var hole = SKRect.Create(size.X, size.Y);
        // The erased shape is grown by half the softness and blurred by as much to either side, so
        // the fade starts at the hole's edge and ends one softness beyond: with 8, the shape grows
        // by 4 and the fade runs from 0 to 8.
        return surface.Draw(hole.Grown(softness * 1.25f + 2 / scale), scale, (hole, radius, softness), static (surface, canvas, hole) =>
        {
            canvas.Clear(SKColors.White);
            var paint = surface.Paint();
            (paint.IsAntialias, paint.BlendMode, paint.MaskFilter) = (true, SKBlendMode.DstOut, surface.Blur(hole.softness / 2));
            var corner = RadiusOf(hole.radius, new Vector2(hole.hole.Width, hole.hole.Height)) + hole.softness / 2;
            canvas.DrawRoundRect(hole.hole.Grown(hole.softness / 2), corner, corner, paint);
        });
    }

    /// <summary>
    /// At most half the shorter side: 50 asked on 120 by 40 gives 20, a pill.
    /// </summary>
    public static float RadiusOf(float asked, Vector2 size) => Math.Min(asked, Math.Min(size.X, size.Y) / 2);

    /// <summary>
    /// The outline moved inwards by the inset, its corners tightened by as much to stay concentric.
    /// The caller disposes the path.
    /// </summary>
    private static SKPath Shape(SpriteSurface surface, SKRect rect, float radius, Tail tail, float inset)
    {
        var (body, corner) = (rect.Grown(-inset), Math.Max(radius - inset, 0));
        var builder = surface.Builder();
        builder.AddRoundRect(body, corner, corner);
        if (tail.Length <= 0)
            return builder.Detach();

        using var rounded = builder.Detach();
        // Along runs from left to right, and from bottom to top: 0.25 on a side 40 high lies at y
        // 30.
        var (x, y) = (float.Lerp(rect.Left, rect.Right, tail.Along), float.Lerp(rect.Bottom, rect.Top, tail.Along));
        var (root, outwards) = tail.Side switch
        {
            Side.Bottom => (new Vector2(x, rect.Bottom), Vector2.UnitY),
            Side.Top => (new Vector2(x, rect.Top), -Vector2.UnitY),
            Side.Left => (new Vector2(rect.Left, y), -Vector2.UnitX),
            _ => (new Vector2(rect.Right, y), Vector2.UnitX),
        };

        // The point is drawn back so that the border is as thick on its slopes as elsewhere, and it is rooted inside the body.
        var tip = root + outwards * (tail.Length - inset * float.Hypot(1, 1 / TailSpread));
        // A third more than the length, so that the base overlaps the body: a tail of 12 is 16
        // deep and starts 4 inside the edge when there is no inset.
        var depth = tail.Length + tail.Length / 3;
        var across = new Vector2(outwards.Y, outwards.X) * depth * TailSpread;
        builder.AddPoly([tip, tip - outwards * depth + across, tip - outwards * depth - across]);
        using var point = builder.Detach();
        // Op gives null when it fails. The body alone is then returned as a copy, since the first
        // path is disposed here.
        return rounded.Op(point, SKPathOp.Union) ?? new SKPath(rounded);
    }

    private static void DrawShadow(SpriteSurface surface, SKCanvas canvas, SKPath shape, Shadow shadow)
    {
        var paint = surface.Paint();
        (paint.IsAntialias, paint.ColorF, paint.MaskFilter) = (true, shadow.Color.ToSkia(), surface.Blur(shadow.Blur));
        // Restored below, so that the drop does not shift the layers drawn after the shadow.
        canvas.Save();
        canvas.Translate(0, shadow.Drop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    private static void DrawGloss(SpriteSurface surface, SKCanvas canvas, SKPath faceShape, SKRect face, float radius, float strength)
    {
        // 100 by 40 gives a gap of 3.6; from a shorter side of about 89 on, it stays at 8.
        var gap = Math.Min(Math.Min(face.Width, face.Height) * 0.09f, 8);
        var side = gap + radius * 0.22f;
        var sheen = new SKRect(face.Left + side, face.Top + gap, face.Right - side, face.MidY);
        var corner = RadiusOf(Math.Max(radius - gap, 0), new Vector2(sheen.Width, sheen.Height));
        var builder = surface.Builder();
        // A nearly round face gets an ellipse for its sheen: 40 by 40 with radius 20 passes, as 40
        // is at least 36, while 120 by 40 does not, as 40 is below 108.
        var isDisc = radius * 2 >= Math.Max(face.Width, face.Height) * 0.9f;
        builder.AddRoundRect(sheen, isDisc ? sheen.Width / 2 : corner, isDisc ? sheen.Height / 2 : corner);
        using var shape = builder.Detach();
        // The clip stays on the canvas, so the gloss has to be the last layer.
        canvas.ClipPath(faceShape, antialias: true);
        FillDown(surface, canvas, shape, sheen, Color.White.WithAlpha(strength), Color.White.WithAlpha(strength * 0.1f));
    }

    private static void Fill(SpriteSurface surface, SKCanvas canvas, SKPath shape, Color color, SKBlendMode blending = SKBlendMode.SrcOver)
    {
        var paint = surface.Paint();
        (paint.IsAntialias, paint.ColorF, paint.BlendMode) = (true, color.ToSkia(), blending);
        canvas.DrawPath(shape, paint);
    }

    private static void FillDown(SpriteSurface surface, SKCanvas canvas, SKPath shape, SKRect over, Color top, Color bottom)
    {
        SKColor[] colors = [(SKColor)top.ToSkia(), (SKColor)bottom.ToSkia()];
        // The blend spans the given rectangle, not the shape, and clamping carries the end colours
        // on into a tail that sticks out above or below.
        using var blend = SKShader.CreateLinearGradient(new(0, over.Top), new(0, over.Bottom), colors, SKShaderTileMode.Clamp);
        var paint = surface.Paint();
        (paint.IsAntialias, paint.Shader) = (true, blend);
        canvas.DrawPath(shape, paint);
    }
}
