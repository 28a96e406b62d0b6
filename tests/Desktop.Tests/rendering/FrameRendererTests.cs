/*
 * Draws a scene full of labels offscreen, replaces it with an empty one, and compares the texture
 * bytes that the renderer reports before and after. Runtime.Step comes before each Draw, as the
 * scene has to advance before it is drawn.
 */
namespace Marigold.Desktop.Tests;

public sealed class FrameRendererTests : IDisposable
{
    public FrameRendererTests()
    {
        Runtime.Start(new Platform());
        Runtime.Screen.Resize(400, 200);
    }

    public void Dispose() => Runtime.Stop();

    [Fact]
    public void A_scene_change_lets_go_of_the_textures_of_the_sprites_that_the_new_scene_does_not_show()
    {
        using var surface = new OffscreenSurface(400, 200, finest: false);
        var canvas = new Canvas { ReferenceResolution = new Vector2(800, 400) };
        // Eight labels to a row: number 9 goes to (20, -20).
        for (var i = 0; i < 40; i++)
            canvas.Add(new Label($"Label number {i}", new TextStyle { Size = 40 }).Anchored(Anchor.TopLeft, 20 * (i % 8), -20 * (i / 8)));
        Runtime.Scenes.Open("Labels", new Node { Children = [canvas] });
        DrawFrames(surface.Renderer, 3);
        var withLabels = surface.Renderer.TextureBytes;

        Runtime.Scenes.Unload(Runtime.Scenes.Current);
        Runtime.Scenes.Open("Next", new Node { Children = [new Canvas()] });
        DrawFrames(surface.Renderer, 2);

        // At least 1,048,576 bytes must be held here, or falling to a quarter would prove little.
        Assert.InRange(withLabels, 1 << 20, long.MaxValue);
        Assert.InRange(surface.Renderer.TextureBytes, 0, withLabels / 4);
    }

    private static void DrawFrames(FrameRenderer renderer, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step(1 / 30f);
            renderer.Draw();
        }
    }
}
