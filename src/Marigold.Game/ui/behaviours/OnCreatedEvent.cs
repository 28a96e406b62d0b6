namespace Marigold.UI;

/// <summary>Does something when its node is first shown.</summary>
public sealed class OnCreatedEvent(Action OnCreatedEvents) : Component
{
    protected override void Created() => OnCreatedEvents();
}
