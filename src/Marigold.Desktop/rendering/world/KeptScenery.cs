using Silk.NET.OpenGL;

namespace Marigold.Desktop;

/// <summary>
/// A picture of the scenery, with its depths, that stands in for it while nothing changes. In the first frames of rest the scenery
/// is drawn again, nudged by part of a pixel, and blended in: that smooths its edges and its shadows for no lasting cost.
/// </summary>
internal sealed class KeptScenery(Gpu gpu) : IDisposable
{
    /// <summary>In half pixels; no two share a row or a column.</summary>
    private static readonly Vector2[] Nudges =
        [new(0, 0), new(0.86f, -0.29f), new(-0.86f, 0.29f), new(0.29f, -0.86f), new(-0.29f, 0.86f), new(0.57f, 0.57f), new(-0.57f, -0.57f)];

    private readonly GL gl = gpu.Gl;
    private readonly RenderTarget picture = new(gpu);
    private readonly ScreenPatches shaded = new(gpu);
    private (ViewVolume, Light, Color, int) subject;
    private int passes;

    /// <summary>If the scenery has to be drawn this frame, clears a target for it and gives the nudge.</summary>
    public Vector2? BeginPass(DrawList list, int shadowVersion, RenderTarget scratch)
    {
        var now = (list.View, list.Light, list.Background, shadowVersion);
        if (picture.Resize(scratch.Width, scratch.Height) || now != subject)
            (subject, passes) = (now, 0);
        if (passes == Nudges.Length)
            return null;

        (passes == 0 ? picture : scratch).Clear(list.Background.WithAlpha(0));
        return Nudges[passes];
    }

    public void EndPass(RenderTarget scratch)
    {
        if (++passes == 1)
            return;
        picture.Bind();
        gpu.Use("screen.vert", "copy.frag");
        gpu.BindTexture(0, scratch.Color);
        gl.Enable(EnableCap.Blend);
        gl.BlendColor(0, 0, 0, 1f / passes);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        gpu.FillViewport();
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Copies the picture to a target, lays the shadows of what moves over it, and leaves the target bound.</summary>
    public void Show(DrawList list, Shadows shadows, RenderTarget target)
    {
        picture.CopyTo(target.Framebuffer, withDepth: true);
        target.Bind();
        if (list.Casters.IsEmpty || !Matrix4x4.Invert(list.View.ToClip, out var clipToWorld))
            return;

        shaded.Begin(list.View, target);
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
}
