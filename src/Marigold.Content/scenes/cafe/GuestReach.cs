namespace Marigold.Content;

/// <summary>
/// Fits a guest's collider to what is seen of them. While they wait it takes in the bubble, which is where players tend to tap.
/// On the way in and out a box of that size would catch the taps that are meant for those whom they pass.
/// </summary>
public sealed class GuestReach : Component
{
    private static readonly Vector3 Walking = new(0.6f, 1.8f, 0.5f);

    /// <summary>The size of the box around the guest and the widest bubble.</summary>
    public required Vector3 waiting;

    protected override void Enabled()
    {
        var guest = Node.Require<Customer>();
        Resize(Walking);
        Listen(guest.OnPlacedOrder, () => Resize(waiting));
        Listen(guest.OnServeSuccessful, () => Resize(Walking));
        Listen(guest.OnServeFailed, () => Resize(Walking));
    }

    private void Resize(Vector3 size)
    {
        var box = Node.Require<BoxCollider>();
        (box.Center, box.Size) = (size.Y / 2 * Vector3.UnitY, size);
    }
}
