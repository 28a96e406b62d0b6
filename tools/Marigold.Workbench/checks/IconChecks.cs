/*
 * Loads the drawing behind each icon held in a public static field of Icons, and reports a file
 * that is missing or draws nothing.
 */
using System.Reflection;
using Marigold.Content;
using Svg.Skia;

namespace Marigold.Workbench;

public static class IconChecks
{
    public static void FilesExistAndDraw(Problems problems)
    {
        var icons = typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null));
        foreach (var file in icons.OfType<IconPicture>().Select(Inspection.FileOf))
        {
            using var stream = typeof(Icons).Assembly.GetManifestResourceStream(file);
            using var svg = new SKSvg();
            problems.Try(file, () =>
            {
                // The pattern fails on a null picture as well as on one with empty bounds.
                if (stream is null)
                    problems.Add(file, "the file is missing.");
                else if (svg.Load(stream) is not { CullRect.IsEmpty: false })
                    problems.Add(file, "it draws nothing.");
            });
        }
    }
}
