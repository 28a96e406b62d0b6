using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>Draws the running game on the current OpenGL context: the main camera's world, then the widgets.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const uint WindowFramebuffer = 0, Rgba8 = 0x8058;
    private const int FramesBetweenPurges = 300;
    private const long UnusedTexturesKeptMs = 60_000;

    private static readonly Model Prop = Shapes.Box(1, 1, 1, Color.White);

    private readonly Gpu gpu;
    private readonly DrawList list = new();
    private readonly WorldRenderer world;
    private readonly RenderTarget frame;
    private readonly GRGlInterface skiaGl;
    private readonly GRContext skia;
    private readonly WidgetPainter widgets;
    private SKSurface? surface;
    private Scene? scene;
    private long frames;
    private bool isPurgeDue;

    /// <param name="finest">Asks for smooth edges even of a software renderer, however long they take.</param>
    public FrameRenderer(Func<string, nint> getProcAddress, bool finest = false)
    {
        gpu = new Gpu(getProcAddress);
        world = new WorldRenderer(gpu, isFine: finest || !gpu.IsSoftware);
        frame = new RenderTarget(gpu);

        // Some drivers hand out an address for any name at all, and Skia would call EGL's where there is none.
        skiaGl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        skia = GRContext.CreateGl(skiaGl);
        Pictures = new RenderedPictures(gpu, skia, frame);
        widgets = new WidgetPainter(Pictures);
    }

    /// <summary>What the driver calls the graphics card.</summary>
    public string DeviceName => gpu.Name;

    public RenderedPictures Pictures { get; }

    /// <summary>What Skia holds on the graphics card for the widgets: the textures of sprites, and those it keeps for reuse.</summary>
    public long TextureBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>
    /// Draws a frame of <see cref="Runtime.Screen"/>'s size into the window, ready to be swapped in. It does not wait for a new
    /// picture of a model, which appears a frame or a few later.
    /// </summary>
    public void Draw()
    {
        Compose(isHurried: true);
        gpu.ResetState();
        frame.CopyTo(WindowFramebuffer);
    }

    /// <summary>Like <see cref="Draw"/>, with every picture in it.</summary>
    public void DrawWhole()
    {
        Compose(isHurried: true);
        widgets.CatchUp();
        Draw();
    }

    /// <summary>Renders a picture that nobody sees: a driver compiles a shader only when it is first drawn with.</summary>
    public void RehearsePictures() => Pictures.Render(new ModelPicture(Prop), longerSide: 16).Dispose();

    /// <summary>The same for a scene.</summary>
    public void RehearseWorld()
    {
        FitFrame();
        world.Rehearse(Prop.Mesh, list, frame);
    }

    /// <summary>Draws only the meshes of the last frame again, every one of them: the floor that a frame's time is held against.</summary>
    public void DrawMeshesOnly() => world.DrawPlainly(list, frame);

    /// <summary>Draws a frame and hands over its pixels.</summary>
    public SKImage Capture()
    {
        Compose(isHurried: false);
        gpu.ResetState();
        return frame.Read(isOpaque: true);
    }

    public void SavePng(string path)
    {
        using var image = Capture();
        image.SavePng(path);
    }

    /// <summary>Waits until all that was asked for is drawn, so that it can be timed.</summary>
    public void Finish() => gpu.Gl.Finish();

    public void Dispose()
    {
        surface?.Dispose();
        widgets.Dispose();
        Pictures.Dispose();
        skia.Dispose();
        skiaGl.Dispose();
        frame.Dispose();
        world.Dispose();
        gpu.Dispose();
    }

    private void Compose(bool isHurried)
    {
        FitFrame();
        if (Camera.Main is { } camera)
            list.Collect(camera, Runtime.Screen.Aspect);
        else
            list.Clear();
        world.Draw(list, frame);

        skia.ResetContext();
        widgets.Paint(surface!.Canvas, isHurried);
        surface.Flush();

        // Skia keeps the textures of sprites that are gone until its budget of 256 MB is full. It learns which they are in a
        // flush, so those of the sprites that a scene change let go are purged in the frame after.
        if (isPurgeDue)
            skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        else if (++frames % FramesBetweenPurges == 0)
            skia.PurgeUnusedResources(UnusedTexturesKeptMs);

        // What was kept for a scene is of no use in the next, and would keep the old one in memory.
        var (isSameScene, isFirstScene) = (scene == Runtime.Scenes.Current, scene is null);
        scene = Runtime.Scenes.Current;
        isPurgeDue = !isSameScene;
        gpu.Meshes.EndFrame(list.Scenery, keepsOthers: isSameScene);
        if (isSameScene)
            return;
        widgets.DropUnused();
        if (!isFirstScene)
            Tidying.AfterSceneChange();
    }

    private void FitFrame()
    {
        if (!frame.Resize(Runtime.Screen.Width, Runtime.Screen.Height))
            return;
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(frame.Width, frame.Height, 0, 8, new GRGlFramebufferInfo(frame.Framebuffer, Rgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
