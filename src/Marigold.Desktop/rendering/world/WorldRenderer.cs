using Silk.NET.OpenGL;

namespace Marigold.Desktop;

/// <summary>Draws a draw list: lit, with shadows.</summary>
/// <param name="isFine">
/// Draws everything each time, multisampled and with the softest shadows. Otherwise it spares a software renderer all it can.
/// </param>
internal sealed class WorldRenderer(Gpu gpu, bool isFine, int shadowMapSize = 2048) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly Shadows shadows = new(gpu, shadowMapSize, shadowMapSize / 2);
    private readonly RenderTarget multisampled = new(gpu, Planes.Both, gpu.Samples);
    private readonly KeptScenery kept = new(gpu);

    public void Draw(DrawList list, RenderTarget target)
    {
        gpu.ResetState();
        if (list.Bounds == Bounds.Empty)
        {
            target.Clear(list.Background);
            return;
        }

        shadows.Update(list);
        if (isFine)
            DrawFinely(list, target);
        else
            DrawSparingly(list, target);
    }

    public void Dispose()
    {
        shadows.Dispose();
        multisampled.Dispose();
        kept.Dispose();
    }

    /// <summary>Readies the current program for an item. A mirrored one has its triangles the other way round.</summary>
    internal static void Place(Gpu gpu, ShaderProgram program, in DrawItem item)
    {
        program.Set("world", item.World);
        gpu.Gl.FrontFace(item.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void DrawFinely(DrawList list, RenderTarget target)
    {
        multisampled.Resize(target.Width, target.Height);
        multisampled.Clear(list.Background);
        var program = UseModelProgram(list, "FINE");
        DrawSolid(program, list, list.Solids);
        DrawSolid(program, list, list.Scenery);
        DrawBlended(program, list.Blended);
        multisampled.CopyTo(target.Framebuffer);
    }

    private void DrawSparingly(DrawList list, RenderTarget target)
    {
        if (kept.BeginPass(list, shadows.Version, target) is { } nudge)
        {
            var sceneryProgram = UseModelProgram(list, "SCENERY");
            sceneryProgram.Set("toClip", list.View.ToClip * Matrix4x4.CreateTranslation(new Vector3(nudge / target.Size, 0)));
            shadows.Apply(sceneryProgram, nudge);
            DrawSolid(sceneryProgram, list, list.Scenery);
            kept.EndPass(target);
        }
        kept.Show(list, shadows, target);

        var program = UseModelProgram(list, "");
        DrawSolid(program, list, list.Solids);
        DrawBlended(program, list.Blended);
    }

    private ShaderProgram UseModelProgram(DrawList list, string defines)
    {
        var (program, light, view) = (gpu.Use("model.vert", "model.frag", defines), list.Light, list.View);
        shadows.Apply(program);
        program.Set("toClip", view.ToClip);
        program.Set("sun", light.Sun);
        program.Set("sky", light.Sky);
        program.Set("ground", light.Ground);
        program.Set("rim", light.Rim);
        program.Set("toSun", -light.Direction);
        program.Set("toEye", -view.Forward);
        program.Set("gleamNormal", -Vector3.Normalize(light.Direction * 1.4f + view.Forward));
        return program;
    }

    private void DrawSolid(ShaderProgram program, DrawList list, ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (!list.Sees(item.Bounds))
                continue;
            Dress(program, item);
            gpu.Meshes.DrawSolid(item.Mesh);
        }
    }

    private void DrawBlended(ShaderProgram program, ReadOnlySpan<DrawItem> items)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        foreach (ref readonly var item in items)
        {
            Dress(program, item);
            if (item.IsFaded && item.Mesh.SolidIndexCount > 0)
                DrawNearestSurface(item.Mesh);
            gpu.Meshes.DrawSeeThrough(item.Mesh);
        }
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Its depth goes first, so that a fading model does not show its insides.</summary>
    private void DrawNearestSurface(Mesh mesh)
    {
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        gpu.Meshes.DrawSolid(mesh);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        gpu.Meshes.DrawSolid(mesh);
    }

    private void Dress(ShaderProgram program, in DrawItem item)
    {
        Place(gpu, program, item);
        program.Set("tint", item.Tint);
        program.Set("highlight", item.Highlight);
    }
}
