namespace Marigold.Engine;

/// <summary>A point of a lathe's profile or of an outline, written as (x, y) or (x, y, rounding).</summary>
/// <param name="Rounding">How far before and after the point the line begins to bend; at most half-way to its neighbours.</param>
public readonly record struct Corner(float X, float Y, float Rounding = 0)
{
    public Vector2 Point => new(X, Y);

    public static implicit operator Corner((float X, float Y) point) => new(point.X, point.Y);

    public static implicit operator Corner((float X, float Y, float Rounding) point) => new(point.X, point.Y, point.Rounding);

    public static implicit operator Corner(Vector2 point) => new(point.X, point.Y);
}
