namespace Marigold.Content;

public static class SunnyTerrace
{
    public static IReadOnlyList<Model> Paving { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> PavingSwatches { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Parasols { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> ParasolsSwatches { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Arbour { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Fountain { get; } = SunnyBlockout.Looks;
}
