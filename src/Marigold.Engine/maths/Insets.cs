namespace Marigold.Engine;

/// <summary>Distances inwards from the four sides of a rectangle. A plain number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>What they take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Of(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
