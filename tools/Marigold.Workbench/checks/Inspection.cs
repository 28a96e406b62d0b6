/*
 * Reports shown labels whose text overflows and images whose icon has no file, for whatever scenes
 * and screen size are current when it is called.
 */
namespace Marigold.Workbench;

/// <summary>Looks over the game as it stands in this frame.</summary>
internal static class Inspection
{
    /// <summary>16:9 and 4:3.</summary>
    public static readonly (int Width, int Height)[] ScreenSizes = [(1280, 720), (1024, 768)];

    public static void Labels(Problems problems)
    {
        foreach (var label in Runtime.Scenes.FindAll<Label>().Where(label => Sight.IsShown(label) && label.Overflows))
            problems.Add(label.Path, $"\"{label.PlainText}\" overflows at {Runtime.Screen.Width}x{Runtime.Screen.Height}.");
    }

    public static void Icons(Problems problems)
    {
        foreach (var image in Runtime.Scenes.FindAll<Image>())
        {
            // Asks only whether the resource exists, without opening it; whether the file draws
            // anything is for IconChecks.
            if (image.Picture is IconPicture icon && typeof(Content.Icons).Assembly.GetManifestResourceInfo(FileOf(icon)) is null)
                problems.Add(FileOf(icon), $"the file is missing; {image.Path} shows it.");
        }
    }

    /// <summary>
    /// An icon named "star" gives "icons/star.svg", which must match the resource's name exactly.
    /// </summary>
    public static string FileOf(IconPicture icon) => $"icons/{icon.Name}.svg";
}
