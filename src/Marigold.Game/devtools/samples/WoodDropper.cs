namespace Marigold.DevTools.Samples;

/// <summary>Turns a dropped load into a resource.</summary>
public sealed class WoodDropper : Component
{
    /// <summary>Carries a <see cref="GatherableResource"/>.</summary>
    public required Template wood;

    public void Drop(int amount, Vector3 position)
    {
        var resource = Node.Adopt(wood().At(position)).Require<GatherableResource>();
        resource.SetAvailable(amount);
        resource.Snap();
    }
}
