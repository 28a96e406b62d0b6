using SkiaSharp;

namespace Marigold.Desktop;

public static class PngFiles
{
    /// <summary>Writes an image that is in memory, creating the folder if need be.</summary>
    public static void SavePng(this SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }
}
