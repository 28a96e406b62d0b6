namespace Marigold.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    internal enum WaitKind { Scaled, Real, EndOfFrame }

    public static Wait Frame => default;

    /// <summary>Until this frame's destructions have taken effect.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    /// <summary>On the scaled clock, which a pause stops.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);
}
