namespace Marigold.UI;

/// <summary>Does something a while after each time it is asked to, unless its node is hidden first.</summary>
public sealed class DelayEvent : Component
{
    public required Action Event;

    /// <summary>Seconds, on the game's clock.</summary>
    public float delay;

    public void Raise() => After(Wait.Seconds(delay), Event);
}
