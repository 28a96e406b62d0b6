namespace Marigold.UI;

/// <summary>Turns a flat thing in the scene to face the camera.</summary>
public sealed class SpriteController : Component
{
    public required Node sprite;

    // With the first on and the second off, it keeps turning with the camera.
    public bool isLookingAtCamera = true;
    public bool isOrientToCameraAtStartOnly = true;

    public void Orient()
    {
        if (Camera.Main is { } mainCamera)
            sprite.Rotation = mainCamera.Node.Rotation;
    }

    protected override void Created() => Orient();

    protected override void Frame()
    {
        if (isLookingAtCamera && !isOrientToCameraAtStartOnly)
            Orient();
    }
}
