namespace Marigold.Content;

/// <summary>The soft shapes that people are made of. They take fewer triangles than the kit's, as a cafe holds a dozen people.</summary>
internal static class Clay
{
    /// <summary>An ellipsoid about the origin.</summary>
    public static Model Lump(float width, float height, float depth, Color color)
    {
        var (sides, rows) = MathF.Max(width, MathF.Max(height, depth)) switch
        {
            < 0.06f => (5, 3),
            < 0.12f => (6, 4),
            < 0.26f => (8, 5),
            _ => (12, 7),
        };
        return Shapes.Surface(color, sides, rows, (u, v) => Direction(360 * u, 180 * v - 90) * new Vector3(width, height, depth) / 2);
    }

    public static Model Lump(float size, Color color) => Lump(size, size, size, color);

    /// <summary>An open tube that hangs down from the origin.</summary>
    public static Model Sleeve(float topRadius, float bottomRadius, float length, Color color) => Shapes.Surface(color, 8, 1, (u, v) =>
        Direction(360 * u, 0) * float.Lerp(bottomRadius, topRadius, v) + new Vector3(0, (v - 1) * length, 0));

    /// <summary>A drop that hangs from the origin, swells, and ends in a point that curls towards +z.</summary>
    public static Model Drop(float radius, float length, float curl, Color color) => Shapes.Surface(color, 7, 6, (u, v) =>
    {
        var down = (1 + float.CosPi(v)) / 2;
        var swell = MathF.Max(0, float.SinPi(v)) * (1.25f - 0.6f * down);
        return Direction(360 * u, 0) * radius * swell + new Vector3(0, -down * length, curl * down * down);
    });

    /// <summary>A ring that lies about the origin.</summary>
    public static Model Hoop(float radius, float thickness, Color color, int sides = 12) => Shapes.Surface(color, sides, 4, (u, v) =>
        Direction(360 * u, 0) * radius + Direction(360 * u, 360 * v - 180) * thickness / 2);

    /// <summary>Two wings and a knot, facing +z.</summary>
    public static Model Bow(float width, Color color) => Model.Of(
        Drop(width * 0.2f, width / 2, 0, color).Scaled(1, 1, 0.6f).Turned(roll: -90).At(width / 2, 0).Paired(),
        Lump(width * 0.26f, color.Darker(0.12f)));

    /// <summary>In degrees: azimuth 0 is the front (+z) and 90 the person's right (+x); latitude 90 is up.</summary>
    public static Vector3 Direction(float azimuth, float latitude)
    {
        var ((sinAround, cosAround), (sinUp, cosUp)) = (float.SinCosPi(azimuth / 180), float.SinCosPi(latitude / 180));
        return new Vector3(sinAround * cosUp, sinUp, cosAround * cosUp);
    }

    /// <summary>From 0 to 1 as a value goes from one bound to the other, with soft ends.</summary>
    public static float Ramp(float value, float from, float to) => Ease.InOutSine(Maths.Clamp01((value - from) / (to - from)));

    /// <summary>The height of a unit circle's upper half.</summary>
    public static float Arch(float x) => MathF.Sqrt(MathF.Max(0, 1 - x * x));

    public static Model If(bool isThere, Model model) => isThere ? model : Model.Empty;
}
