namespace Marigold.UI;

public static class Vector2IntExtensions
{
    /// <summary>A random whole number from its x up to, but not including, its y.</summary>
    public static int GetRandomRange(this (int X, int Y) range, Chance chance) => chance.Range(range.X, range.Y);
}
