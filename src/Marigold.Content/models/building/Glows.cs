using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Lamplight as paint. A scene has one real light, so at night each lamp brings its own glow.</summary>
public static class Glows
{
    /// <summary>Above rugs and paving.</summary>
    private const float PoolHeight = 0.035f;

    /// <summary>A pool of light on the ground that fades towards its edge.</summary>
    public static Model Pool(float radius, Color light, float strength = 0.45f) => Haze(radius, light, strength).On(PoolHeight);

    /// <summary>The haze about a lamp at the origin. It faces a cafe's camera, so add it after any turning.</summary>
    public static Model Halo(float radius, Color light, float strength = 0.55f) =>
        Haze(radius, light, strength).Turned(FloorPlan.CameraYaw, FloorPlan.CameraPitch - 90);

    /// <summary>Light that falls on a wall at z = 0, about the origin.</summary>
    public static Model Wash(float radius, Color light, float strength = 0.45f) => Haze(radius, light, strength).Turned(pitch: -90);

    private static Model Haze(float radius, Color light, float strength) =>
        Lathe(light.WithAlpha(strength), (1, 0), (0.65f, 0), (0.3f, 0), (0, 0)).CutFor(0.3f / radius)
            .Painted((point, _) => light.WithAlpha(strength * Falloff(point.Length()))).Glowing().Scaled(radius);

    private static float Falloff(float distance) => MathF.Pow(Maths.Clamp01(1 - distance * distance), 2.5f);
}
