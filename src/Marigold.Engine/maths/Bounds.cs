namespace Marigold.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The bounds of this box once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => Around(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Size.X + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
}
