using System.Net.NetworkInformation;
using System.Threading;
using Marigold.Content;
using Marigold.Services;

namespace Marigold.Desktop;

/// <summary>The game in its window, from the first frame until it is closed.</summary>
internal sealed class DesktopGame(DataFolder folder, LogFile log, GameWindow window, CloseSignals closing)
{
    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromMilliseconds(200);

    private readonly FrameClock clock = new(TimeProvider.System);
    private readonly WindowEvents events = new(window);

    private bool IsOver => events.CloseRequested || closing.Received || Runtime.QuitRequested;

    public void Run()
    {
        MarigoldCafe.Start(new Platform
        {
            Clock = clock,
            Seed = Random.Shared.Next(),
            LoadsInBackground = true,
            DataFolder = folder.Path,
            TextMeasurer = Fonts.Shared,
            WriteLog = log.Write,
            IsOnline = NetworkInterface.GetIsNetworkAvailable,
            OpenLink = GameWindow.OpenLink,
            SetClipboard = GameWindow.SetClipboard,
            StartServices = () => LocalServices.Start(),
        });
        Log.Info($"Marigold Cafe {Runtime.Platform.Version} has started.");
        Runtime.Scenes.SceneLoaded.Add(scene => Log.Info($"{scene.Name} is loaded."));
        Runtime.Flow.StateEntered.Add(state => Log.Info($"The flow is at {state}."));

        try
        {
            Play();
        }
        catch (Exception crash)
        {
            Log.Error(crash);
            throw;
        }
        finally
        {
            Runtime.Stop();
        }
        Log.Info("Marigold Cafe has closed.");
    }

    private void Play()
    {
        using var speakers = new Speakers();
        using var renderer = new FrameRenderer(GlContext.GetProcAddress);
        Log.Info($"Drawing with {renderer.DeviceName}.");
        WindowIcon.Apply(window);
        LoadUnseen();
        renderer.Draw();
        window.Show();

        while (!IsOver)
        {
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
            KeepPace();
        }
    }

    /// <summary>Gets through the first scenes, so that the window opens on the loading screen and not on nothing.</summary>
    private void LoadUnseen()
    {
        events.FitScreen();
        while (Runtime.Scenes.IsLoading && !IsOver)
        {
            Runtime.Step(clock.BeginFrame(minimised: false));
            KeepPace();
        }
    }

    /// <summary>Some drivers don't wait for the screen, and none does for a window that is covered.</summary>
    private void KeepPace()
    {
        var period = window.RefreshPeriod;
        var spent = clock.Spent;
        if (spent < period * 0.75)
            Thread.Sleep(period - spent);
    }
}
