using Silk.NET.OpenGL;

namespace Marigold.Desktop;

/// <summary>
/// A picture of the scenery, with its depths, that stands in for it. When the camera slides, so does the picture, and only the
/// edges that come into view are drawn. In the first frames of rest the scenery is drawn again, nudged by part of a pixel, and
/// blended in: that smooths its edges and its shadows for no lasting cost.
/// </summary>
internal sealed class KeptScenery(Gpu gpu, ModelPass models, Shadows shadows) : IDisposable
{
    /// <summary>A finger that drags the camera does not move it in every frame.</summary>
    private const int FramesBeforeRest = 6;

    /// <summary>In half pixels; no two share a row or a column.</summary>
    private static readonly Vector2[] Nudges =
        [new(0.86f, -0.29f), new(-0.86f, 0.29f), new(0.29f, -0.86f), new(-0.29f, 0.86f), new(0.57f, 0.57f), new(-0.57f, -0.57f)];

    private readonly GL gl = gpu.Gl;
    private readonly RenderTarget picture = new(gpu);
    private readonly ScreenPatches shaded = new(gpu);
    private (Quaternion, Vector2, Light, Color, int) subject;
    private long framesUnchanged;

    /// <summary>What the picture shows. It slides by whole pixels, so it is within half a pixel of the camera's view.</summary>
    public ViewVolume View { get; private set; }

    private Vector2 PixelSize => View.HalfSize * 2 / picture.Size;

    public void Update(DrawList list, RenderTarget scratch)
    {
        var now = (list.View.Rotation, list.View.HalfSize, list.Light, list.Background, list.SceneryVersion);
        var isNew = picture.Resize(scratch.Width, scratch.Height) || now != subject;
        var travel = Vector3.Transform(list.View.Position - View.Position, Quaternion.Conjugate(View.Rotation));
        var slide = isNew ? Vector2.Zero : Vector2.Round(travel.AsVector2() / PixelSize);
        framesUnchanged = isNew || slide != Vector2.Zero ? 0 : framesUnchanged + 1;
        subject = now;

        if (isNew || Vector2.GreaterThanAny(Vector2.Abs(slide), picture.Size / 2) || MathF.Abs(travel.Z) > ViewVolume.Reach / 4)
        {
            View = list.View;
            Draw(list, picture, nudge: default);
        }
        else if (slide != Vector2.Zero)
            Slide(list, scratch, (int)slide.X, (int)slide.Y);
        else if (framesUnchanged - FramesBeforeRest is >= 0 and var pass && pass < Nudges.Length)
            Refine(list, scratch, (int)pass);
    }

    /// <summary>Copies the picture to a target, lays the shadows of what moves over it, and leaves the target bound.</summary>
    public void Show(DrawList list, RenderTarget target)
    {
        picture.CopyTo(target.Framebuffer, withDepth: true);
        target.Bind();
        if (list.Casters.IsEmpty || !Matrix4x4.Invert(View.ToClip, out var clipToWorld))
            return;

        shaded.Begin(View, target);
        foreach (ref readonly var caster in list.Casters)
            shaded.Cover(list.Light.WithShadow(caster.Bounds), margin: 2 * shadows.Softness);

        var program = gpu.Use("screen.vert", "shade.frag");
        shadows.Apply(program);
        gpu.BindTexture(3, picture.Color);
        gpu.BindTexture(4, picture.Depth);
        program.Set("sceneryColor", 3);
        program.Set("sceneryDepth", 4);
        program.Set("sun", list.Light.Sun);
        program.Set("sky", list.Light.Sky);
        program.Set("clipToShadowMap", clipToWorld * Matrix4x4.CreateTranslation(0, shadows.Softness, 0) * shadows.ToShadowMap);
        shaded.Fill();
    }

    public void Dispose() => picture.Dispose();

    private void Draw(DrawList list, RenderTarget target, Vector2 nudge)
    {
        target.Clear(list.Background.WithAlpha(0));
        models.Begin(ModelPass.Scenery, View with { Position = View.PointAt(nudge / picture.Size) }, list.Light, nudge);
        models.DrawSolid(list.Scenery);
    }

    private void Slide(DrawList list, RenderTarget scratch, int right, int up)
    {
        View = View with { Position = View.PointAt(new Vector2(right, up) * 2 / picture.Size) };
        picture.CopyTo(scratch.Framebuffer, withDepth: true);
        picture.Clear(list.Background.WithAlpha(0));
        scratch.CopyTo(picture.Framebuffer, withDepth: true, -right, -up);

        picture.Bind();
        DrawStrip(list, right > 0 ? picture.Width - right : 0, 0, Math.Abs(right), picture.Height);
        DrawStrip(list, 0, up > 0 ? picture.Height - up : 0, picture.Width, Math.Abs(up));
    }

    private void DrawStrip(DrawList list, int left, int bottom, int width, int height)
    {
        if (width == 0 || height == 0)
            return;
        var size = new Vector2(width, height);
        var middle = View.PointAt((new Vector2(left, bottom) * 2 + size) / picture.Size - Vector2.One);
        gl.Viewport(left, bottom, (uint)width, (uint)height);
        models.Begin(ModelPass.Scenery, new ViewVolume(middle, View.Rotation, size * PixelSize / 2), list.Light);
        models.DrawSolid(list.Scenery);
    }

    private void Refine(DrawList list, RenderTarget scratch, int pass)
    {
        Draw(list, scratch, Nudges[pass]);
        picture.Bind();
        gpu.Use("screen.vert", "copy.frag");
        gpu.BindTexture(0, scratch.Color);
        gl.Enable(EnableCap.Blend);
        gl.BlendColor(0, 0, 0, 1f / (pass + 2));
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        gpu.FillViewport();
        gl.Disable(EnableCap.Blend);
    }
}
