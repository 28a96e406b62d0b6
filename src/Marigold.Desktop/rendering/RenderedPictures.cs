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
    private readonly RenderTarget frame;
    private readonly RenderTarget halved;

    /// <param name="frame">Holds the main camera's view while the widgets are painted: Skia draws those only when it is flushed.</param>
    internal RenderedPictures(Gpu gpu, GRContext skia, RenderTarget frame)
    {
        (this.gpu, this.skia, this.frame) = (gpu, skia, frame);
        halved = new RenderTarget(gpu, Planes.Color);
        world = new WorldRenderer(gpu, isFine: true, shadowMapSize: 512);
        target = new RenderTarget(gpu, Planes.Color);
    }

    /// <param name="longerSide">In pixels; the other side follows from the model's shape.</param>
    public SKImage Render(ModelPicture picture, int longerSide)
    {
        using var cut = Cut(picture, longerSide);
        return Render(picture, longerSide, cut.Mesh);
    }

    /// <summary>The triangles for a picture: the part of the work that any thread can do.</summary>
    internal static BorrowedMesh Cut(ModelPicture picture, int longerSide)
    {
        var detail = 1.5f * Math.Min(longerSide, LargestSide) / (picture.Model.Size.Length() * CafePixelsPerUnit);
        return picture.Model.Turned(picture.Yaw).Borrow(Math.Clamp(detail, 1, 12));
    }

    internal SKImage Render(ModelPicture picture, int longerSide, Mesh mesh)
    {
        longerSide = Math.Clamp(longerSide, 8, LargestSide);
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
        var image = picture is { Reduction: >= 4 } && picture.Camera == Camera.Main && frame.Size == Runtime.Screen.Size
            ? QuarterOfFrame()
            : DrawView(picture);
        if (picture.Reduction <= 1)
            return image;

        using (image)
            return Blurred(image, sigma: 0.6f * picture.Reduction * image.Width / Runtime.Screen.Width);
    }

    public void Dispose()
    {
        world.Dispose();
        target.Dispose();
        halved.Dispose();
    }

    private static SKImage Blurred(SKImage image, float sigma)
    {
        using var surface = SKSurface.Create(image.Info);
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, image.Info.Rect);
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private SKImage QuarterOfFrame()
    {
        gpu.ResetState();
        frame.HalveInto(halved);
        halved.HalveInto(target);
        var image = target.Read(isOpaque: true);
        skia.ResetContext();
        return image;
    }

    private SKImage DrawView(CameraPicture picture)
    {
        list.Collect(picture.Camera, Runtime.Screen.Aspect);
        return Draw(Vector2.Max(Runtime.Screen.Size / Math.Clamp(picture.Reduction, 1, 4), Vector2.One), isOpaque: true);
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
