namespace Marigold.UI;

public static class ListExtentions
{
    /// <summary>A new list of the same items in a random order.</summary>
    public static List<T> Shuffle<T>(this List<T> list, Chance chance) => [.. list.OrderBy(_ => chance.Value)];
}
