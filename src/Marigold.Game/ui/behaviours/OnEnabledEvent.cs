namespace Marigold.UI;

/// <summary>Does something each time its node is shown.</summary>
public sealed class OnEnabledEvent(Action OnEnabledEvents) : Component
{
    protected override void Enabled() => OnEnabledEvents();
}
