namespace Marigold.Content;

public static class SunnyMusicCorner
{
    public static IReadOnlyList<Model> Bar { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Showpiece { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Dresser { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Music { get; } = SunnyBlockout.Looks;
}
