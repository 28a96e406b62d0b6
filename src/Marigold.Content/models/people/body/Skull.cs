namespace Marigold.Content;

/// <summary>The surface of every head, about its own centre, and what is laid on it. Places are (azimuth, latitude) in degrees.</summary>
internal static class Skull
{
    public const int ShellColumns = 18;

    private static readonly Vector3 Radii = new(0.325f, 0.3f, 0.3f);

    /// <summary>The gap between one layer of paint and the next.</summary>
    private const float Coat = 0.0035f;

    public static Vector3 At(float azimuth, float latitude, float lift = 0) => At(Clay.Direction(azimuth, latitude), lift);

    public static Vector3 At(Vector3 direction, float lift)
    {
        var cheeks = 0.075f * MathF.Exp(-MathF.Pow((direction.Y + 0.45f) / 0.42f, 2));
        return direction * (Radii * new Vector3(1 + cheeks, 1, 1 + cheeks * 0.6f) + new Vector3(lift));
    }

    public static Model Shape(Color skin) => Shapes.Surface(skin, 18, 11, (u, v) => At(360 * u - 180, 180 * v - 90));

    /// <summary>Stands a model that faces +z on the surface, facing outwards.</summary>
    public static Model Put(Model model, float azimuth, float latitude, float lift = 0) =>
        model.Turned(yaw: azimuth, pitch: -latitude).At(At(azimuth, latitude, lift));

    /// <summary>Paint between two edges. Each gives degrees above <paramref name="middle"/> for x from -1 to 1 across the patch.</summary>
    public static Model Patch(
        Vector2 middle, float halfWidth, Func<float, float> lower, Func<float, float> upper, Color color, int layer = 0)
    {
        var rows = upper(0) - lower(0) > 14 ? 2 : 1;
        return Shapes.Surface(color, halfWidth > 5 ? 7 : 4, rows, (u, v) =>
        {
            var x = -float.CosPi(u);
            var top = upper(x);
            var latitude = middle.Y + float.Lerp(MathF.Min(lower(x), top - 0.05f), top, v);
            return At(middle.X + x * halfWidth, latitude, Coat * (layer + 1.3f));
        });
    }

    public static Model Spot(Vector2 middle, float halfWidth, float halfHeight, Color color, int layer = 0) =>
        Patch(middle, halfWidth, x => -halfHeight * Clay.Arch(x), x => halfHeight * Clay.Arch(x), color, layer);

    /// <summary>A round-ended line along a curve.</summary>
    public static Model Stroke(Vector2 middle, float halfWidth, float thickness, Func<float, float> curve, Color color, int layer = 0) =>
        Patch(middle, halfWidth, x => curve(x) - Half(x, thickness), x => curve(x) + Half(x, thickness), color, layer);

    /// <summary>A lock of hair that lies on the head from its root to its pointed tip.</summary>
    /// <param name="width">Half of it, in degrees.</param>
    /// <param name="bend">Degrees by which its middle is swept sideways.</param>
    public static Model Lock(Vector2 root, Vector2 tip, float width, float height, Color color, float bend = 0, float rootLift = 0.035f)
    {
        var (from, to) = (Clay.Direction(root.X, root.Y), Clay.Direction(tip.X, tip.Y));
        var side = Vector3.Normalize(Vector3.Cross(from, to));
        return Shapes.Surface(color, 4, 6, (u, v) =>
        {
            var along = (1 - float.CosPi(v)) / 2;
            var swell = MathF.Max(0, float.SinPi(v)) * (1.2f - 0.45f * along);
            var aside = float.DegreesToRadians(width * swell * float.CosPi(u) + bend * float.SinPi(along));
            var direction = Vector3.Normalize(Vector3.Normalize(Vector3.Lerp(from, to, along)) + side * aside);
            var bed = rootLift * (1 - along * along) * MathF.Min(1, 0.4f + 2 * float.SinPi(u));
            return At(direction, bed + height * swell * float.SinPi(u));
        });
    }

    /// <summary>A shell over the head that leaves an opening for the face.</summary>
    /// <param name="hairline">Degrees from the nose to the shell's edge: at the brow, the temple, the ear, the jaw and the nape.</param>
    /// <param name="thickness">By the direction from the head's centre.</param>
    public static Model Shell(
        Color color, float[] hairline, Func<Vector3, float> thickness) => Shapes.Surface(color, ShellColumns, 7, (u, v) =>
    {
        var place = (1 - MathF.Abs(1 - 2 * u)) * (hairline.Length - 1);
        var index = Math.Min((int)place, hairline.Length - 2);
        var edge = float.Lerp(hairline[index], hairline[index + 1], Ease.InOutSine(place - index));
        var (outwards, forwards) = float.SinCosPi(float.Lerp(edge, 180, MathF.Pow(v, 1.6f)) / 180);
        var (right, up) = float.SinCosPi(2 * u);
        var direction = new Vector3(right * outwards, up * outwards, forwards);
        return At(direction, float.Lerp(-0.01f, thickness(direction), 1 - MathF.Exp(-12 * v)));
    });

    private static float Half(float x, float thickness) => thickness / 2 * MathF.Sqrt(Clay.Arch(x));
}
