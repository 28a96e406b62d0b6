/*
 * Times a cold start: from the process's own start to the first finished frame, and from the
 * beginning of the scene load until there is a current cafe. Figures starts the game on an
 * offscreen surface, then lets PlayUntil pace, step and draw frames until its condition holds.
 */
using System.Diagnostics;
using Marigold.Desktop;
using Marigold.Services;

namespace Marigold.Workbench;

/// <summary>Starts the game as its executable does, in real time and in a process in which nothing has been built yet.</summary>
internal static class ColdStart
{
    private static readonly TimeSpan RefreshPeriod = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <param name="folder">Holds the progress to start from.</param>
    public static IEnumerable<(string Name, double Value)> Figures(string folder)
    {
        var clock = new FrameClock(TimeProvider.System);
        Startup.Begin(new Platform { Clock = clock, DataFolder = folder, StartServices = () => LocalServices.Start() });
        using var surface = new OffscreenSurface(finest: false);
        var renderer = surface.Renderer;
        Runtime.Screen.Resize(Playtest.FirstScreenSize.Width, Playtest.FirstScreenSize.Height);
        var firstFrame = TimeSpan.Zero;
        Startup.Finish(renderer, clock, show: () =>
        {
            renderer.Finish();
            // Both times are local, and their difference takes in the runtime's own startup,
            // before any of this code ran.
            firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;
        });

        var watch = Stopwatch.StartNew();
        PlayUntil(() => Runtime.Scenes.IsLoading);
        // The loop notices the load only between frames, so the clock's spent time is taken off to
        // set the start of the load earlier.
        var waitEnded = watch.Elapsed - clock.Spent;
        PlayUntil(() => CafeController.currentCafe is not null);
        var sceneLoad = watch.Elapsed - waitEnded;
        Runtime.Stop();
        return [("first_frame_s", firstFrame.TotalSeconds), ("scene_load_s", sceneLoad.TotalSeconds)];

        void PlayUntil(Func<bool> condition)
        {
            while (!condition())
            {
                // The watch runs on through both waits, so they share one minute.
                if (watch.Elapsed > Patience)
                    throw new TimeoutException($"The cafe did not load; the flow is at {Runtime.Flow.Current}.");
                clock.KeepPace(RefreshPeriod);
                Runtime.Step(clock.BeginFrame(minimised: false));
                renderer.Draw();
                renderer.Finish();
            }
        }
    }
}
