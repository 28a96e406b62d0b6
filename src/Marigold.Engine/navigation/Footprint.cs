/*
 * Flattens world positions and boxes onto the floor by dropping their height, and tests points and
 * straight legs against the resulting rectangle.
 */
namespace Marigold.Engine;

/// <summary>A rectangle of floor along the world's axes. The y of its points is the world's z.</summary>
public readonly record struct Footprint(Vector2 Min, Vector2 Max)
{
    public Footprint(float minX, float minZ, float maxX, float maxZ) : this(new Vector2(minX, minZ), new Vector2(maxX, maxZ)) { }

    public Vector2 Size => Max - Min;

    public static Footprint Under(Bounds bounds) => new(PointUnder(bounds.Min), PointUnder(bounds.Max));

    public static Vector2 PointUnder(Vector3 point) => new(point.X, point.Z);

    /// <summary>
    /// A negative margin shrinks it.
    /// </summary>
    public Footprint Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        var box = new TurnedBox(new Vector3((Min + Max) / 2, 0), new Vector3(Size / 2, 1), Quaternion.Identity);
        // The ray's direction is the whole leg, unnormalised, so distance is a fraction of it: 1
        // is the point to, and anything met beyond that does not count.
        return box.DistanceAlong(new Ray(new Vector3(from, 0), new Vector3(to - from, 0))) <= 1;
    }
}
