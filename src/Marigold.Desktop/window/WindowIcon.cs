/*
 * Draws the marigold picture into a square bitmap, scaled to its width, and hands the pixels to
 * the window.
 */
using Marigold.Content;
using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>The marigold in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static void Apply(GameWindow window)
    {
        var picture = new IconArt().Find(Icons.Marigold)!;

        // RGBA bytes with straight alpha, the layout that SetIcon reads.
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        window.SetIcon(bitmap.GetPixelSpan(), Side);
    }
}
