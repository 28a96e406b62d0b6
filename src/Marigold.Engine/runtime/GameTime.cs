namespace Marigold.Engine;

/// <summary>The frame clock, in seconds, and the wall clock.</summary>
public sealed class GameTime(TimeProvider clock)
{
    /// <summary>How fast scaled time runs from the next frame on; 0 stops it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start of the run.</summary>
    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => clock.GetLocalNow().DateTime;

    internal void Advance(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        UnscaledElapsed += seconds;
        Delta = seconds * Scale;
        Elapsed += Delta;
    }
}
