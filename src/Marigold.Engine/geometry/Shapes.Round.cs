namespace Marigold.Engine;

public static partial class Shapes
{
    /// <summary>
    /// A profile of (radius, height) points spun about the y axis. Only the outside is drawn, so begin and end at radius 0 for a
    /// closed solid; for a bowl go out along the base, up the outside and down the inside. A third number rounds that corner.
    /// </summary>
    public static Model Lathe(Color color, params IEnumerable<Corner> profile)
    {
        var corners = Contour.Tidy(profile, isClosed: false);
        return Model.Shape(color, builder => Spin(builder, Contour.Trace(corners, isClosed: false, builder)));
    }

    /// <summary>A lathe that is seen from within: the inside of a bowl, a pan or a shade, in a colour of its own.</summary>
    public static Model Lining(Color color, params IEnumerable<Corner> profile)
    {
        Corner[] corners = [.. Contour.Tidy(profile, isClosed: false).Reverse()];
        return Model.Shape(color, builder => Spin(builder, Contour.Trace(corners, isClosed: false, builder)));
    }

    /// <summary>A lathe whose corners are as round as can be, save those given a rounding: vases, pears, heads.</summary>
    public static Model SmoothLathe(Color color, params IEnumerable<Corner> profile) => Lathe(color, Outlines.Smooth(profile));

    /// <summary>It rests on y = 0; <see cref="Sphere"/> is the same about its centre.</summary>
    public static Model Ball(float radius, Color color) => Sphere(radius, color).On(radius);

    /// <summary>A ball whose centre is the origin.</summary>
    public static Model Sphere(float radius, Color color) =>
        Model.Shape(color, builder => Spin(builder, Curve(builder, Vector2.Zero, radius, -90, 90)));

    /// <summary>A stretched ball that rests on y = 0.</summary>
    public static Model Ellipsoid(float width, float height, float depth, Color color) => Ball(0.5f, color).Scaled(width, height, depth);

    /// <summary>The upper half of a ball, stretched to a height and closed below.</summary>
    public static Model Dome(float radius, float height, Color color) => Model.Shape(color, builder => Spin(builder,
        [(Vector2.Zero, -Vector2.UnitY), (new(radius, 0), -Vector2.UnitY), .. Curve(builder, Vector2.Zero, radius, 0, 90)]))
        .Scaled(1, height / radius, 1);

    /// <summary>A cylinder with soft edges; by default as soft as a pancake's.</summary>
    public static Model Disc(float radius, float height, Color color, float? rounding = null) =>
        Cylinder(radius, height, color, rounding ?? MathF.Min(height / 2, 0.05f));

    public static Model Cylinder(float radius, float height, Color color, float rounding = 0) =>
        Cone(radius, height, color, radius, rounding);

    /// <summary>Pointed, or cut off (or widening) to <paramref name="topRadius"/>.</summary>
    public static Model Cone(float radius, float height, Color color, float topRadius = 0, float rounding = 0) =>
        Lathe(color, (0, 0), (radius, 0, rounding), (topRadius, height, rounding), (0, height));

    /// <summary>A flat circle that faces up.</summary>
    public static Model Circle(float radius, Color color) => Lathe(color, (radius, 0), (0, 0));

    /// <param name="height">From end to end, with the caps.</param>
    public static Model Capsule(float radius, float height, Color color) => Model.Shape(color, builder => Spin(builder,
    [
        .. Curve(builder, new Vector2(0, radius), radius, -90, 0),
        .. Curve(builder, new Vector2(0, MathF.Max(radius, height - radius)), radius, 0, 90),
    ]));

    /// <summary>A ring that lies flat, like a doughnut.</summary>
    /// <param name="radius">To the middle of the band.</param>
    /// <param name="thickness">The band's diameter.</param>
    public static Model Ring(float radius, float thickness, Color color) =>
        Model.Shape(color, builder => Spin(builder, Curve(builder, new Vector2(radius, thickness / 2), thickness / 2, -180, 180)));

    private static List<(Vector2 Point, Vector2 Normal)> Curve(MeshBuilder builder, Vector2 centre, float radius, int from, int to)
    {
        var steps = Math.Max(builder.StepsFor(radius, float.DegreesToRadians(to - from)), (to - from) / 90);
        if (to - from > 90)
            steps += steps % 2;
        var points = new List<(Vector2, Vector2)>(steps + 1);
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180);
            points.Add((centre + new Vector2(cos, sin) * radius, new Vector2(cos, sin)));
        }
        return points;
    }

    private static void Spin(MeshBuilder builder, List<(Vector2 Point, Vector2 Normal)> profile)
    {
        var sides = builder.SidesFor(profile.Max(static at => at.Point.X));
        Span<(float Sin, float Cos)> around = stackalloc (float, float)[sides];
        for (var side = 0; side < sides; side++)
            around[side] = float.SinCosPi(2f * side / sides);

        for (var i = 0; i < profile.Count; i++)
        {
            var (point, normal) = profile[i];
            var loop = builder.VertexCount;
            foreach (var (sin, cos) in around)
                builder.Add(new Vector3(point.X * cos, point.Y, point.X * sin), new Vector3(normal.X * cos, normal.Y, normal.X * sin));
            if (i > 0)
                builder.Band(loop - sides, loop, sides);
        }
    }
}
