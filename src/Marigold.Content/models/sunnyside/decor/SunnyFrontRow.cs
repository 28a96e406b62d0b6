namespace Marigold.Content;

public static class SunnyFrontRow
{
    public static IReadOnlyList<Model> SmallTable { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> FamilyTable { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Pastries { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> FloorSwatches { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Floor { get; } = SunnyBlockout.Looks;
}
