namespace Marigold.Content;

public static class SunnyBackWall
{
    public static IReadOnlyList<Model> Wallpaper { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> WallpaperSwatches { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> WindowsSwatches { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Windows { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Booths { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> BoothsSwatches { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> PicturesSwatches { get; } = SunnyBlockout.Looks;
    public static IReadOnlyList<Model> Pictures { get; } = SunnyBlockout.Looks;
}
