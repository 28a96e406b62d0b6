using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>Renders the pictures of models and cameras. Each call gives a new image, which the caller keeps and disposes.</summary>
public sealed class RenderedPictures : IDisposable
{
    /// <summary>The scale that <see cref="Model.Mesh"/> is cut finely enough for.</summary>
    private const float CafePixelsPerUnit = 70;

    private const int LargestSide = 2048;

    /// <summary>From over the camera's left shoulder, so that a face seen from the level is as well lit as a dish from above.</summary>
    private static readonly Vector3 StudioLight = Vector3.Normalize(new Vector3(0.42f, -0.42f, 0.8f));

    private readonly Gpu gpu;
    private readonly GRContext skia;
    private readonly DrawList list = new();
    private readonly WorldRenderer world;
    private readonly RenderTarget target;

    internal RenderedPictures(Gpu gpu, GRContext skia)
    {
        (this.gpu, this.skia) = (gpu, skia);
        world = new WorldRenderer(gpu, isFine: true, shadowMapSize: 512);
        target = new RenderTarget(gpu, Planes.Color);
    }

    /// <param name="longerSide">In pixels; the other side follows from the model's shape.</param>
    public SKImage Render(ModelPicture picture, int longerSide)
    {
        longerSide = Math.Clamp(longerSide, 8, LargestSide);
        var model = picture.Model.Turned(picture.Yaw);
        var mesh = model.Tessellate(Math.Clamp(1.5f * longerSide / (picture.Model.Size.Length() * CafePixelsPerUnit), 1, 12));
        var view = ViewVolume.Fitting(mesh, Angles.Euler(0, picture.Pitch, 0));

        // A clear pixel is left all round, so that the smooth edge is not cut off.
        var pixelsPerUnit = (longerSide - 2) / (2 * MathF.Max(view.HalfSize.X, view.HalfSize.Y));
        var size = Vector2.Round(view.HalfSize * 2 * pixelsPerUnit) + new Vector2(2);
        var light = Light.Of(Lighting.Default) with { Direction = Vector3.Transform(StudioLight, view.Rotation) };
        list.Begin(view with { HalfSize = size / (2 * pixelsPerUnit) }, light, Color.Clear);
        list.Add(new DrawItem(mesh, Matrix4x4.Identity, Color.White), isStill: true);
        list.End();

        var image = Draw(size, isOpaque: false);
        gpu.Meshes.Release(mesh);
        return image;
    }

    public SKImage Render(CameraPicture picture)
    {
        list.Collect(picture.Camera, Runtime.Screen.Aspect);
        var image = Draw(Vector2.Max(Runtime.Screen.Size / Math.Clamp(picture.Reduction, 1, 4), Vector2.One), isOpaque: true);
        if (picture.Reduction <= 1)
            return image;

        using (image)
            return Blurred(image, sigma: 0.6f * picture.Reduction * image.Width / Runtime.Screen.Width);
    }

    public void Dispose()
    {
        world.Dispose();
        target.Dispose();
    }

    private static SKImage Blurred(SKImage image, float sigma)
    {
        using var surface = SKSurface.Create(image.Info);
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, image.Info.Rect);
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private SKImage Draw(Vector2 size, bool isOpaque)
    {
        target.Resize((int)size.X, (int)size.Y);
        world.Draw(list, target);
        var image = target.Read(isOpaque);
        list.Clear();
        skia.ResetContext();
        return image;
    }
}
