/*
 * Draws lists of models with one shader program and one view. Begin chooses the program and sets
 * what all items share, so it must come before DrawSolid and DrawBlended, which add each item's
 * own values through Dress.
 */
using Silk.NET.OpenGL;

namespace Marigold.Desktop;

/// <summary>Draws lit models on the bound target.</summary>
internal sealed class ModelPass(Gpu gpu, Shadows shadows)
{
    /// <summary>The kinds of model.frag: with the softest shadows, with cheap ones, and for <see cref="KeptScenery"/>.</summary>
    public const string Fine = "FINE", Quick = "", Scenery = "SCENERY";

    private readonly GL gl = gpu.Gl;
    private ShaderProgram program = null!;
    private Matrix4x4 toClip;

    /// <param name="shadowNudge">See <see cref="Shadows.Apply"/>.</param>
    public void Begin(string kind, ViewVolume view, Light light, Vector2 shadowNudge = default)
    {
        (program, toClip) = (gpu.Use("model.vert", "model.frag", kind), view.ToClip);
        shadows.Apply(program, shadowNudge);
        program.Set("toClip", toClip);
        program.Set("sun", light.Sun);
        program.Set("sky", light.Sky);
        program.Set("ground", light.Ground);
        program.Set("rim", light.Rim);
        program.Set("toSun", -light.Direction);
        program.Set("toEye", -view.Forward);
        // The normal halfway between the ways to sun and eye, pulled towards the sun by the 1.4.
        // One does for the whole view, since the way to the eye is the same everywhere.
        program.Set("gleamNormal", -Vector3.Normalize(light.Direction * 1.4f + view.Forward));
    }

    public void DrawSolid(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            // Views can be narrow strips of the picture, for which most scenery need not be sent.
            if (!ViewVolume.Holds(toClip, item.Bounds))
                continue;
            Dress(item);
            gpu.Meshes.DrawSolid(item.Mesh);
        }
    }

    public void DrawBlended(ReadOnlySpan<DrawItem> items)
    {
        gl.Enable(EnableCap.Blend);
        // Colours must come multiplied by their alpha: half-clear red (0.5, 0, 0, 0.5) over white
        // gives (1, 0.5, 0.5). Items blend in the order given.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        foreach (ref readonly var item in items)
        {
            Dress(item);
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
        // Needs a depth test that passes equal depths, as the same surface was just laid down.
        gpu.Meshes.DrawSolid(mesh);
    }

    private void Dress(in DrawItem item)
    {
        // Uniforms outlast a draw, so all three are set for each item.
        program.SetWorld(item.World);
        program.Set("tint", item.Tint);
        program.Set("highlight", item.Highlight);
    }
}
