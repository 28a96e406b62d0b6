namespace Marigold.Engine;

/// <summary>Common outlines about the origin, for <see cref="Shapes.Extrude"/> and <see cref="Shapes.Slab"/>.</summary>
public static class Outlines
{
    /// <summary>Makes every corner that has no rounding as round as can be.</summary>
    public static IEnumerable<Corner> Smooth(params IEnumerable<Corner> corners) =>
        corners.Select(static corner => corner.Rounding > 0 ? corner : corner with { Rounding = float.MaxValue });

    public static IEnumerable<Corner> Rectangle(float width, float height, float rounding = 0) =>
    [
        (-width / 2, -height / 2, rounding), (width / 2, -height / 2, rounding),
        (width / 2, height / 2, rounding), (-width / 2, height / 2, rounding),
    ];

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static IEnumerable<Corner> Polygon(int sides, float radius, float rounding = 0) => Radial(sides, _ => radius, rounding);

    /// <summary>With a point at the top. Many well-rounded points make a flower or a scalloped edge.</summary>
    public static IEnumerable<Corner> Star(int points, float radius, float innerRadius, float rounding = 0) =>
        Radial(2 * points, i => i % 2 == 0 ? radius : innerRadius, rounding);

    public static IEnumerable<Corner> Heart(float width)
    {
        Corner[] right = [(0.56f, 0.02f), (0.5f, 0.48f), (0.1f, 0.48f)];
        Corner[] whole = [(0, -0.46f, 0.06f), .. right, (0, 0.24f, 0.01f), .. right.Reverse().Select(static at => at with { X = -at.X })];
        return Smooth(whole.Select(at => new Corner(at.X * width, at.Y * width, at.Rounding * width)));
    }

    /// <summary>An uneven round, such as a puddle or a fried egg. Each seed gives another.</summary>
    /// <param name="wobble">How much of the radius the edge strays by.</param>
    public static IEnumerable<Corner> Blob(float radius, int seed, float wobble = 0.15f, int lobes = 5)
    {
        var chance = new Chance(seed);
        var bulges = Enumerable.Range(0, lobes).Select(_ => chance.Range(0f, 1)).ToArray();
        return Radial(3 * lobes, i => radius * (1 + wobble * (i % 3 == 2 ? -0.8f : bulges[i / 3])), float.MaxValue);
    }

    private static Corner[] Radial(int count, Func<int, float> radiusAt, float rounding) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var (radius, (sin, cos)) = (radiusAt(i), float.SinCosPi(2f * i / count));
            return new Corner(-sin * radius, cos * radius, rounding);
        }),
    ];
}
