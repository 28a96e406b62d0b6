namespace Marigold.Content;

public static class SunnyReadingNook
{
    public static IReadOnlyList<Model> Armchairs { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Lamp { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Bookcase { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Hearth { get; } = SunnyBlockout.Looks;
}
