/*
 * Renders a small world offscreen and checks colours at chosen points, the size and clearness of a
 * model's picture, and the coarseness of a window's backdrop. The constructor opens a scene with
 * floor, light and camera, and the tests add their blocks to its root. AssertSeen steps and
 * captures frame after frame, and finds its pixels through the camera, so the same world points
 * can be checked after the camera has moved.
 */
using SkiaSharp;

namespace Marigold.Desktop.Tests;

/// <summary>A grey floor seen from straight above, ten pixels to a unit, with the sun low in the west.</summary>
public sealed class WorldRendererTests : IDisposable
{
    private const int Side = 160;

    private static readonly Model RedBlock = Shapes.Box(2, 2, 2, new Color(0.8f, 0, 0));

    private readonly Node root;
    private readonly Node camera = new Node { Tag = Camera.MainTag }.Turned(pitch: 90).With(new Camera { Size = 8 });

    public WorldRendererTests()
    {
        Runtime.Start(new Platform());
        Runtime.Screen.Resize(Side, Side);
        // The light falls at 45 degrees towards greater X, so a shadow lies on that side of its
        // block, where AssertSeen looks for it.
        var light = new Lighting { Direction = new Vector3(1, -1, 0) };
        root = Runtime.Scenes.Open("Test", Shapes.Tile(60, 60, Color.Grey).ToStillNode().With(light).Holding(camera)).Root;
    }

    public void Dispose() => Runtime.Stop();

    [Theory]
    [InlineData(true, true), InlineData(true, false), InlineData(false, true), InlineData(false, false)]
    public void A_block_and_its_shadow_are_seen_where_it_is_now(bool finest, bool isStill)
    {
        using var surface = new OffscreenSurface(finest: finest);
        var block = root.Add(RedBlock.ToNode().At(-3, 0, 4).WithViews(view => view.IsStill = isStill));
        AssertSeen(surface, at: block.Position, notAt: new Vector3(3, 0, -4));

        // A negative scale on one axis mirrors the mesh and reverses the winding of its triangles.
        // The box is symmetrical, so it must look as before.
        block.LocalScale = new Vector3(-1, 1, 1);
        block.Position = new Vector3(3, 0, -4);
        AssertSeen(surface, at: block.Position, notAt: new Vector3(-3, 0, 4));

        // Now the camera moves and the block stays, so the block's place on the screen must change
        // all the same.
        camera.Position = new Vector3(5, 0, -2);
        AssertSeen(surface, at: block.Position, notAt: new Vector3(8, 0, 3));
    }

    [Fact]
    public void A_models_picture_is_fitted_tightly_on_a_clear_ground()
    {
        using var surface = new OffscreenSurface();

        using var image = surface.Renderer.Pictures.Render(new ModelPicture(Shapes.Cone(1, 4, Color.White), Pitch: 0), longerSide: 102);

        using var pixels = SKBitmap.FromImage(image);
        // The cone is 2 wide and 4 high. At 25 pixels to a unit that is 50 by 100, and a margin of
        // one pixel on each side makes 52 by 102.
        Assert.Equal((52, 102), (image.Width, image.Height));
        Assert.Equal((0, 255), (pixels.GetPixel(4, 4).Alpha, pixels.GetPixel(4, 98).Alpha));
        Assert.Contains(pixels.Pixels, pixel => pixel.Alpha is > 0 and < 255);
    }

    [Fact]
    public void A_windows_backdrop_is_coarse_and_what_is_drawn_after_it_is_not()
    {
        using var surface = new OffscreenSurface();
        // Turned by 20 degrees, the block has slanting edges, on which a coarser drawing would
        // show.
        root.Add(RedBlock.ToNode().Turned(yaw: 20));
        var before = Pixels();

        var backdrop = root.Add(new Image().With(new UI.BackgroundScreenshot()));
        using var snapshot = surface.Renderer.Pictures.Render((CameraPicture)backdrop.Picture!);

        Assert.InRange(snapshot.Width, 1, Side / 4);
        Assert.Equal(before, Pixels());

        SKColor[] Pixels()
        {
            using var image = surface.Renderer.Capture();
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Pixels;
        }
    }

    private void AssertSeen(OffscreenSurface surface, Vector3 at, Vector3 notAt)
    {
        for (var frame = 0; frame < 20; frame++)
        {
            Runtime.Step(0.1f);
            using var image = surface.Renderer.Capture();
            using var pixels = SKBitmap.FromImage(image);
            var shadowOffset = new Vector3(2, 0, 0);

            Assert.True(Seen(at) is { Red: > 160, Green: < 40 }, $"frame {frame}: the block is {Seen(at)}");
            // The green channel tells the three surfaces apart: below 40 is the block, 70 to 95
            // the floor in shadow, 115 to 140 the floor in the sun.
            Assert.InRange(Seen(at + shadowOffset).Green, 70, 95);
            Assert.InRange(Seen(notAt).Green, 115, 140);
            Assert.InRange(Seen(notAt + shadowOffset).Green, 115, 140);

            SKColor Seen(Vector3 point)
            {
                var onScreen = camera.Require<Camera>().WorldToScreen(point);
                // Screen y runs upwards and bitmap rows downwards, so y = 120 is row 40.
                return pixels.GetPixel((int)onScreen.X, Side - (int)onScreen.Y);
            }
        }
    }
}
