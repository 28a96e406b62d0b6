/*
 * Loads icon drawings from the content assembly's resources and rasterizes them at a wanted size
 * and scale. The drawings are shared by the whole process, while each instance remembers which
 * missing names it has already logged. ReadAll can fill the shared store ahead of time; otherwise
 * Find reads an icon on first request.
 */
using System.Collections.Concurrent;
using Marigold.Content;
using SkiaSharp;
using Svg.Skia;

namespace Marigold.Desktop;

/// <summary>Reads the content's icons, each once in a process, and draws their sprites.</summary>
internal sealed class IconArt
{
    private const string Folder = "icons/", Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Lazy<SKSvg?>> Drawings = [];

    private readonly HashSet<string> missing = [];

    /// <summary>Safe on any thread.</summary>
    public static void ReadAll()
    {
        // Cuts a resource name down to the icon's: "icons/coin.svg" becomes "coin".
        foreach (var file in typeof(Icons).Assembly.GetManifestResourceNames().Where(file => file.StartsWith(Folder)))
            DrawingOf(file[Folder.Length..^Extension.Length]);
    }

    /// <summary>Null, and an error in the log the first time, for an icon that is missing.</summary>
    public SKPicture? Find(IconPicture icon)
    {
        var drawing = DrawingOf(icon.Name);
        // The set has no lock, so an instance's Find belongs on one thread.
        if (drawing is null && missing.Add(icon.Name))
            Log.Error($"There is no icon named \"{icon.Name}\".");
        return drawing?.Picture;
    }

    public static Sprite Draw(SpriteSurface surface, SKPicture drawing, Vector2 size, float scale) =>
        surface.Draw(SKRect.Create(size.X, size.Y).Grown(1 / scale), scale, (drawing, size), static (_, canvas, icon) =>
        {
            // Each axis is stretched by itself: a drawing 64 wide shown 32 units wide is scaled by
            // 0.5 across, whatever its height.
            canvas.Scale(icon.size.X / icon.drawing.CullRect.Width, icon.size.Y / icon.drawing.CullRect.Height);
            canvas.DrawPicture(icon.drawing);
        });

    /// <summary>
    /// Threads that race may each make a Lazy, but one is stored and runs Read once. A null result
    /// is kept as well.
    /// </summary>
    private static SKSvg? DrawingOf(string name) => Drawings.GetOrAdd(name, static name => new(() => Read(name))).Value;

    private static SKSvg? Read(string name)
    {
        using var file = typeof(Icons).Assembly.GetManifestResourceStream(Folder + name + Extension);
        return file is null ? null : SKSvg.CreateFromStream(file);
    }
}
