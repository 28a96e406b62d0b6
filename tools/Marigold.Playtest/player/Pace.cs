namespace Marigold.Testing;

/// <summary>How quick a player is.</summary>
/// <param name="TapInterval">The fewest seconds between two taps.</param>
/// <param name="Reaction">Seconds before an order, a ready dish or a tip is noticed.</param>
public sealed record Pace(float TapInterval, float Reaction)
{
    /// <summary>Someone who knows the kitchen. Targets are measured at this pace.</summary>
    public static Pace Practised { get; } = new(TapInterval: 0.6f, Reaction: 0.5f);

    /// <summary>Someone who taps once a second. Only a cafe's last levels may ask for more.</summary>
    public static Pace Steady { get; } = Practised.SlowedTo(1);

    /// <summary>Someone who still has to look for everything.</summary>
    public static Pace Beginner { get; } = new(TapInterval: 1.5f, Reaction: 1.5f);

    /// <summary>Someone who has never played a game of this kind. The first cafe's opening levels are measured at this pace.</summary>
    public static Pace Newcomer { get; } = new(TapInterval: 2.5f, Reaction: 2.5f);

    /// <summary>Someone who only watches.</summary>
    public static Pace Idle { get; } = new(float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>The reaction slows in proportion.</summary>
    public Pace SlowedTo(float tapInterval) => new(tapInterval, Reaction * tapInterval / TapInterval);
}
