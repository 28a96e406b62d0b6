namespace Marigold.Content;

/// <summary>Plain blocks that mark the decor's places.</summary>
internal static class SunnyBlockout
{
    internal static IReadOnlyList<Model> Looks { get; } =
        [.. new[] { Palette.Wood, Palette.Marigold, Palette.Coral, Palette.Leaf }.Select(color => Shapes.RoundedBox(0.7f, 0.5f, 0.7f, color))];
}
