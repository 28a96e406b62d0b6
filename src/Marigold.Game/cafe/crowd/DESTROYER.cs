namespace Marigold.Cafes;

/// <summary>The visitors' exit: destroys whatever enters the trigger on its node.</summary>
public sealed class DESTROYER : Component
{
    protected override void Enabled() => Listen(Node.Require<BoxTrigger>().OnEnter, entered => entered.Node.Destroy());
}
