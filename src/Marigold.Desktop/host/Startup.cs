using System.Threading;
using Marigold.Content;

namespace Marigold.Desktop;

/// <summary>The way from a new process to the first frame, with as much as possible done side by side.</summary>
public static class Startup
{
    /// <summary>Comes before the window is opened: meanwhile other threads build the first scenes and read the icons.</summary>
    public static void Begin(Platform platform)
    {
        Task.Run(IconArt.ReadAll);
        MarigoldCafe.Start(platform with { LoadsInBackground = true, TextMeasurer = Fonts.Shared });
    }

    /// <summary>Gets through the first scenes, so that the window opens on the loading screen and not on nothing.</summary>
    /// <param name="show">Is called as soon as the first frame is drawn.</param>
    public static void Finish(FrameRenderer renderer, FrameClock clock, Action show)
    {
        renderer.RehearsePictures();
        while (Runtime.Scenes.IsLoading)
        {
            Thread.Sleep(1);
            Runtime.Step(clock.BeginFrame(minimised: false));
        }
        renderer.DrawWhole();
        show();
        renderer.RehearseWorld();
    }
}
