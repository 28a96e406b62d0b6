namespace Marigold.UI;

/// <summary>Moves its widget onto another each time it is shown.</summary>
public sealed class AnchorUI : Component
{
    public required Widget anchorTo;

    protected override void Enabled() => Node.Position = anchorTo.Position;
}
