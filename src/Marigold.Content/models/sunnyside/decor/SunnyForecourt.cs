namespace Marigold.Content;

public static class SunnyForecourt
{
    public static IReadOnlyList<Model> MenuBoard { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Bench { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Wheels { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Sign { get; } = SunnyBlockout.Looks;
}
