namespace Marigold.UI;

/// <summary>Does something once, before its node's first frame, when all that was loaded with it is running.</summary>
public sealed class OnStartedEvent(Action OnStartedEvents) : Component
{
    protected override void Started() => OnStartedEvents();
}
