namespace Marigold.DevTools;

/// <summary>Shows a node exactly when the developer switch is on.</summary>
public sealed class DevMenuActivator : Component
{
    public required Node objectToActivateOnDevMenuActive;

    protected override void Enabled() => objectToActivateOnDevMenuActive.Active = DevMenuHandler.active;
}
