namespace Marigold.Core;

/// <summary>How much a store of lives holds and how fast it refills.</summary>
public sealed class LivesBaseSettings : DataObject
{
    /// <summary>Only for a new player: a maximum that was once saved stays.</summary>
    public int DefaultMaxLives = 5;

    public double MinutesToRecover = 30;
}
