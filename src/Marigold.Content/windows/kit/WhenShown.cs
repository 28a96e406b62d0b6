namespace Marigold.Content;

/// <summary>Does something each time its node is shown.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void Enabled() => action();
}
