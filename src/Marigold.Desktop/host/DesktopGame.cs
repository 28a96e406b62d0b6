/*
 * Starts the runtime, opens the window and repeats frames until the window, a system signal or the
 * runtime asks to quit. One FrameClock serves both the runtime and the loop, so the time the game
 * sees moves only in BeginFrame. Play disposes the renderer and speakers before Run stops the
 * runtime, and the window outlasts them all.
 */
using System.Net.NetworkInformation;
using Marigold.Services;

namespace Marigold.Desktop;

/// <summary>The game in its window, from the first frame until it is closed.</summary>
internal sealed class DesktopGame(DataFolder folder, LogFile log, CloseSignals closing)
{
    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromMilliseconds(200);

    private readonly FrameClock clock = new(TimeProvider.System);

    public void Run()
    {
        Startup.Begin(new Platform
        {
            Clock = clock,
            Seed = Random.Shared.Next(),
            DataFolder = folder.Path,
            WriteLog = log.Write,
            IsOnline = NetworkInterface.GetIsNetworkAvailable,
            OpenLink = GameWindow.OpenLink,
            SetClipboard = GameWindow.SetClipboard,
            StartServices = () => LocalServices.Start(),
        });
        using var window = new GameWindow(folder.Path);
        Log.Info($"Marigold Cafe {Runtime.Platform.Version} has started.");
        Runtime.Scenes.SceneLoaded.Add(scene => Log.Info($"{scene.Name} is loaded."));
        Runtime.Flow.StateEntered.Add(state => Log.Info($"The flow is at {state}."));

        try
        {
            Play(window);
        }
        catch (Exception crash)
        {
            Log.Error(crash);
            throw;
        }
        finally
        {
            // Runs after a crash too, while the window still exists to be asked for its place.
            window.KeepPlace();
            Runtime.Stop();
        }
        Log.Info("Marigold Cafe has closed.");
    }

    private void Play(GameWindow window)
    {
        using var speakers = new Speakers();
        using var renderer = new FrameRenderer(GlContext.GetProcAddress);
        Log.Info($"Drawing with {renderer.DeviceName}.");
        var events = new WindowEvents(window);
        events.FitScreen();
        // The first frame is already drawn when this callback runs, so Present has a picture to
        // swap in.
        Startup.Finish(renderer, clock, show: () =>
        {
            WindowIcon.Apply(window);
            window.Show();
            window.Present();
        });

        while (!events.CloseRequested && !closing.Received && !Runtime.QuitRequested)
        {
            // Must run even while minimised, since this call also lifts the pause once the window
            // is back.
            var seconds = clock.BeginFrame(window.IsMinimised);
            events.TakeAll();
            if (Runtime.IsPaused)
            {
                WindowEvents.Await(NapWhileMinimised);
                continue;
            }

            Runtime.Step(seconds);
            renderer.Draw();
            window.Present();
            // Sleeps only if under three quarters of the period is spent: at 16 ms, a 5 ms frame
            // sleeps 11, a 12 ms one not at all.
            clock.KeepPace(window.RefreshPeriod);
        }
    }
}
