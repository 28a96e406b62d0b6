namespace Marigold.UI;

public static class Vector2Extentions
{
    /// <summary>A random number between its x and its y.</summary>
    public static float GetRandomRange(this Vector2 range, Chance chance) => chance.Range(range.X, range.Y);
}
