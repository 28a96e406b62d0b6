using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>The pixels of one graphic.</summary>
/// <param name="bounds">What they cover, in canvas units from the graphic's upper left corner, y down.</param>
internal sealed class Sprite(SKImage image, SKRect bounds) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKShader? shader;

    public SKImage Image => image;
    public SKRect Bounds => bounds;
    public long Bytes { get; } = 4L * image.Width * image.Height;
    public long LastUsed { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Fills any shape with the pixels, lying where they belong.</summary>
    public SKShader Shader => shader ??= image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth,
        SKMatrix.CreateScaleTranslation(bounds.Width / image.Width, bounds.Height / image.Height, bounds.Left, bounds.Top));

    public static Sprite Of(SKImage image) => new(image, image.Info.Rect);

    public void Dispose()
    {
        IsDisposed = true;
        shader?.Dispose();
        image.Dispose();
    }
}
