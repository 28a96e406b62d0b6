using Marigold.Content;
using SkiaSharp;
using Svg.Skia;

namespace Marigold.Desktop;

/// <summary>Reads the content's icons, each once, and draws their sprites.</summary>
internal sealed class IconArt : IDisposable
{
    private readonly Dictionary<string, SKSvg?> drawings = [];

    /// <summary>Null, and an error in the log the first time, for an icon that is missing.</summary>
    public SKPicture? Find(IconPicture icon)
    {
        if (!drawings.TryGetValue(icon.Name, out var drawing))
            drawings[icon.Name] = drawing = Read(icon.Name);
        return drawing?.Picture;
    }

    public static Sprite Draw(SKPicture drawing, Vector2 size, float scale) =>
        Sprite.Draw(SKRect.Create(size.X, size.Y).Grown(1 / scale), scale, canvas =>
        {
            canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });

    public void Dispose()
    {
        foreach (var drawing in drawings.Values)
            drawing?.Dispose();
    }

    private static SKSvg? Read(string name)
    {
        using var file = typeof(Icons).Assembly.GetManifestResourceStream($"icons/{name}.svg");
        if (file is not null)
            return SKSvg.CreateFromStream(file);
        Log.Error($"There is no icon named \"{name}\".");
        return null;
    }
}
