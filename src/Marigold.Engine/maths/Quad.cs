namespace Marigold.Engine;

/// <summary>A rectangle at any turn in the plane, by its four corners in order round it.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Vector2 Center => (A + B + C + D) / 4;

    public IEnumerable<Vector2> Corners => [A, B, C, D];

    /// <summary>The rectangle as it lies once it is transformed, turned with it rather than boxed upright.</summary>
    public static Quad Of(Rect rect, in Matrix4x4 by) => new(
        Vector2.Transform(rect.Min, by), Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), by),
        Vector2.Transform(rect.Max, by), Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), by));

    /// <summary>Grown or shrunk about a point.</summary>
    public Quad Scaled(Vector2 about, float by) => new(about + (A - about) * by, about + (B - about) * by, about + (C - about) * by, about + (D - about) * by);

    public Quad Moved(Vector2 by) => new(A + by, B + by, C + by, D + by);

    /// <summary>
    /// Only touching is not overlapping. The sides of the two are the only axes that may part them; the upright ones, tried first,
    /// part most, and cost least.
    /// </summary>
    public bool Overlaps(Rect rect)
    {
        var upright = new Quad(rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y));
        return !Parts(this, upright, Vector2.UnitX) && !Parts(this, upright, Vector2.UnitY)
            && !Parts(this, upright, Normal(A, B)) && !Parts(this, upright, Normal(B, C));
    }

    private static Vector2 Normal(Vector2 from, Vector2 to) => new(from.Y - to.Y, to.X - from.X);

    private static bool Parts(Quad one, Quad other, Vector2 axis)
    {
        var (low, high) = Span(one, axis);
        var (otherLow, otherHigh) = Span(other, axis);
        return high <= otherLow || otherHigh <= low;
    }

    private static (float Low, float High) Span(Quad quad, Vector2 axis)
    {
        var (a, b, c, d) = (Vector2.Dot(quad.A, axis), Vector2.Dot(quad.B, axis), Vector2.Dot(quad.C, axis), Vector2.Dot(quad.D, axis));
        return (MathF.Min(MathF.Min(a, b), MathF.Min(c, d)), MathF.Max(MathF.Max(a, b), MathF.Max(c, d)));
    }
}
