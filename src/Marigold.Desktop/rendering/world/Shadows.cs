using Silk.NET.OpenGL;

namespace Marigold.Desktop;

/// <summary>
/// The sun's shadow maps and the height map that darkens corners. They cover somewhat more than the camera sees, so those of the
/// scenery are kept until it changes or the camera has gone far.
/// </summary>
internal sealed class Shadows(Gpu gpu, int sceneryMapSize, int movingMapSize) : IDisposable
{
    private const float Margin = 1.15f;
    private const float LowestReceiver = -1, HighestReceiver = 4;

    /// <summary>The height map knows nothing higher, so that a wall darkens the floor no more than a cupboard does.</summary>
    private const float Ceiling = 1.1f;

    private const float CornerReach = 0.42f;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly RenderTarget scenery = new(gpu, Planes.Depth);
    private readonly RenderTarget moving = new(gpu, Planes.Depth);
    private readonly RenderTarget heights = new(gpu);
    private readonly RenderTarget halfBlurred = new(gpu, Planes.Color);
    private ViewVolume fromSun;
    private Matrix4x4 toHeightMap;
    private int sceneryVersion = -1;
    private bool isMovingMapEmpty;

    public Matrix4x4 ToShadowMap => fromSun.ToClip * ClipToTexture;

    /// <summary>The radius of a shadow's soft edge, in world units.</summary>
    public float Softness => MathF.Max(2.4f * MathF.Max(fromSun.HalfSize.X, fromSun.HalfSize.Y) / movingMapSize, 0.008f);

    public void Update(DrawList list)
    {
        scenery.Resize(sceneryMapSize, sceneryMapSize);
        moving.Resize(movingMapSize, movingMapSize);
        var rotation = Angles.Euler(Angles.YawOf(list.Light.Direction), float.RadiansToDegrees(MathF.Asin(-list.Light.Direction.Y)), 0);
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var needed = Receivers(list, toSunSpace);
        if (rotation != fromSun.Rotation || !Covers(needed, toSunSpace))
        {
            fromSun = new(Vector3.Transform(needed.Center, rotation), rotation, needed.Size.AsVector2() / 2 * Margin + new Vector2(0.1f));
            sceneryVersion = -1;
        }

        if (sceneryVersion != list.SceneryVersion)
        {
            sceneryVersion = list.SceneryVersion;
            DrawDepths(scenery, fromSun.ToClip, list.Scenery);
            DrawHeights(list);
        }
        if (!isMovingMapEmpty || !list.Casters.IsEmpty)
            DrawDepths(moving, fromSun.ToClip, list.Casters);
        isMovingMapEmpty = list.Casters.IsEmpty;
    }

    /// <summary>Hands the maps to the current program, on texture units 0 to 2.</summary>
    /// <param name="nudge">Shifts the shadows, by up to 1 for the radius of their soft edge.</param>
    public void Apply(ShaderProgram program, Vector2 nudge = default)
    {
        gpu.BindTexture(0, scenery.Depth);
        gpu.BindTexture(1, moving.Depth);
        gpu.BindTexture(2, heights.Color);
        program.Set("sceneryShadows", 0);
        program.Set("movingShadows", 1);
        program.Set("heights", 2);
        var spread = new Vector2(Softness / 2) / fromSun.HalfSize;
        program.Set("toShadowMap", ToShadowMap * Matrix4x4.CreateTranslation(new Vector3(nudge * spread, 0)));
        program.Set("toHeightMap", toHeightMap);
        program.Set("shadowSpread", spread);
        program.Set("shadowLift", Softness * 1.1f);
    }

    public void Dispose()
    {
        scenery.Dispose();
        moving.Dispose();
        heights.Dispose();
        halfBlurred.Dispose();
    }

    /// <summary>The box, in some space, around all that the camera may see a shadow on.</summary>
    private static Bounds Receivers(DrawList list, in Matrix4x4 toSpace)
    {
        var (all, forward) = (list.Bounds.Transformed(toSpace), list.View.Forward);
        if (forward.Y > -0.2f)
            return all;

        var seen = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var start = list.View.PointAt(new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1));
            var height = Math.Clamp(corner < 4 ? list.Bounds.Min.Y : list.Bounds.Max.Y, LowestReceiver, HighestReceiver);
            seen = seen.Including(Vector3.Transform(start + forward * (height - start.Y) / forward.Y, toSpace));
        }
        var min = Vector3.Max(all.Min, seen.Min);
        return new Bounds(min, Vector3.Max(min, Vector3.Min(all.Max, seen.Max)));
    }

    private bool Covers(Bounds needed, in Matrix4x4 toSunSpace)
    {
        var offset = Vector2.Abs((needed.Center - Vector3.Transform(fromSun.Position, toSunSpace)).AsVector2());
        var half = needed.Size.AsVector2() / 2;
        return Vector2.LessThanOrEqualAll(offset + half, fromSun.HalfSize) && fromSun.HalfSize.Length() < half.Length() * 1.4f + 0.2f;
    }

    private void DrawHeights(DrawList list)
    {
        var (size, area) = (sceneryMapSize / 4, Receivers(list, Matrix4x4.Identity));

        // It reaches as far beyond what is seen as the camera can go before the shadow maps are drawn again.
        var half = new Vector2(area.Size.X, area.Size.Z) / 2 + fromSun.HalfSize * (Margin - 1) + new Vector2(CornerReach);
        var toClip = new ViewVolume(area.Center with { Y = Ceiling / 2 }, Angles.Euler(0, 90, 0), half).ToClip
            * Matrix4x4.CreateScale(1, 1, 2 * ViewVolume.Reach / Ceiling);
        toHeightMap = toClip * Matrix4x4.CreateScale(1, 1, -1) * ClipToTexture;

        heights.Resize(size, size);
        halfBlurred.Resize(size, size);
        DrawDepths(heights, toClip, list.Scenery);
        Blur(heights, halfBlurred, new Vector2(CornerReach / (2 * half.X), 0));
        Blur(halfBlurred, heights, new Vector2(0, CornerReach / (2 * half.Y)));
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 reach)
    {
        to.Bind();
        gpu.BindTexture(0, from.Color);
        gpu.Use("screen.vert", "blur.frag").Set("reach", reach);
        gpu.FillViewport();
    }

    private void DrawDepths(RenderTarget map, in Matrix4x4 toClip, ReadOnlySpan<DrawItem> items)
    {
        map.Clear();
        gpu.Gl.Enable(EnableCap.DepthClamp);
        var program = gpu.Use("depth.vert", "depth.frag");
        program.Set("toClip", toClip);
        foreach (ref readonly var item in items)
        {
            if (!item.CastsShadow || !ViewVolume.Holds(toClip, item.Bounds))
                continue;
            program.SetWorld(item.World);
            gpu.Meshes.DrawSolid(item.Mesh);
        }
        gpu.Gl.Disable(EnableCap.DepthClamp);
    }
}
