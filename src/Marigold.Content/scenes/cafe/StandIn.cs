namespace Marigold.Content;

/// <summary>Shows another node for as long as its own is switched off.</summary>
public sealed class StandIn : Component
{
    public required Node substitute;

    protected override void Enabled() => substitute.Active = false;

    protected override void Disabled() => substitute.Active = !Node.Active;
}
