using System.Runtime.CompilerServices;
using Marigold.Content;

namespace Marigold.Testing;

// Seconds here are the player's: they pass also while the game's time scale is 0.
public sealed partial class Playtest
{
    public const float FrameTime = 1 / 60f;

    /// <summary>Seconds to wait for something that ought to come by itself.</summary>
    private const float Patience = 20;

    /// <summary>Seconds. Longer frames play hours of the game sooner.</summary>
    public float FrameLength { get; set; } = FrameTime;

    /// <summary>Runs one frame of so many seconds. Whoever measures or draws the frames puts their own in its place.</summary>
    public Action<float> RunFrame { get; set; } = Runtime.Step;

    private static bool HasArrived =>
        Runtime.Scenes.Loaded is [{ Name: not (LoadingScene.Name or UIScene.Name) }] && !Runtime.Scenes.IsLoading;

    // A bare scene of a test's own never announces a cafe, so the loading screen stays over it.
    private static bool IsBehindLoadingScreen =>
        Runtime.Views.Active.Any(view => view.Id == LoadingScreen.Id) && Runtime.Scenes.Find<CafeController>() is not null;

    public Playtest Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameLength);
            RunFrame(FrameLength);
            FailOnErrors();
        }
        return this;
    }

    public Playtest Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Plays on until the condition holds, and fails if it does not within some seconds.</summary>
    public Playtest WaitUntil(
        Func<bool> condition, float within = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWait(condition, within) ? this : throw Failure($"Waited {within} s in vain for {what}. {Situation}");

    /// <summary>Until a cafe or the map has loaded and the loading screen is gone.</summary>
    public Playtest WaitForCafe() => WaitUntil(() => HasArrived && !IsBehindLoadingScreen, what: "a cafe").Step();

    private int FramesIn(float seconds) => Maths.Round(seconds / FrameLength);

    private bool TryWait(Func<bool> condition, float seconds)
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Step();
        }
        return true;
    }
}
