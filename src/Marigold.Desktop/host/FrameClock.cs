using System.Threading;

namespace Marigold.Desktop;

/// <summary>The game's wall clock, which stands still during a frame, and the application's pause that follows from it.</summary>
public sealed class FrameClock(TimeProvider system) : TimeProvider
{
    /// <summary>After a stall the game goes on from where it stood: no pan burns and nobody walks through a wall meanwhile.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(5);

    private DateTimeOffset now = system.GetUtcNow();
    private long frameBegan = system.GetTimestamp();

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

    /// <summary>Real time spent on this frame so far.</summary>
    public TimeSpan Spent => system.GetElapsedTime(frameBegan);

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves on to the present, and pauses or resumes the application.</summary>
    /// <returns>The seconds that the new frame stands for.</returns>
    public float BeginFrame(bool minimised)
    {
        var present = system.GetUtcNow();

        // The pause is reported while the clock still shows the last frame, so that the time asleep counts as time away.
        if (minimised || (present - now).Duration() >= ShortestSleep)
            Runtime.SetPaused(true);

        var seconds = Runtime.IsPaused ? 0 : (float)Spent.TotalSeconds;
        (now, frameBegan) = (present, system.GetTimestamp());
        Runtime.SetPaused(minimised);
        return Math.Min(seconds, LongestFrame);
    }

    /// <summary>Sleeps out the frame. Some drivers don't wait for the screen, and none does for a window that is covered.</summary>
    public void KeepPace(TimeSpan period)
    {
        var spent = Spent;
        if (spent < period * 0.75)
            Thread.Sleep(period - spent);
    }
}
