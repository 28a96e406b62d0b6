namespace Marigold.Levels;

/// <summary>Shows an effect when the customer on its node gets a dish and still wants more.</summary>
public sealed class CustomerFX : Component
{
    public required Node serveOneDishFX;

    protected override void Created() => serveOneDishFX.Active = false;

    protected override void Enabled() => Listen(Node.Require<Customer>().OnOneDishServed, serveOneDishFX.Replay);
}
