namespace Marigold.UI;

/// <summary>Keeps a widget over the middle of something in the world.</summary>
public sealed class ObjectUI : Component
{
    public required Widget UIObject;

    private BoxCollider? boxCollider;

    public void Follow(Node objectToFollow) => boxCollider = objectToFollow.Require<BoxCollider>();

    protected override void LateFrame()
    {
        if (boxCollider is { IsRunning: true } && Camera.Main is { } camera)
            UIObject.Position = camera.WorldToScreen(boxCollider.Box.Center) with { Z = 0 };
    }
}
