namespace Marigold.Engine;

/// <summary>An upright rectangle between its lower left and upper right corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect From(Vector2 min, Vector2 size) => new(min, min + size);

    public static Rect Around(Vector2 center, Vector2 size) => From(center - size / 2, size);

    /// <summary>The point at fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix4x4 by)
    {
        var size = Vector2.Abs(new Vector2(by.M11, by.M12)) * Width + Vector2.Abs(new Vector2(by.M21, by.M22)) * Height;
        return Around(Vector2.Transform(Center, by), size);
    }
}
