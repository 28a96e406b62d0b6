/*
 * Passes each late frame to CameraMovement, which then leaves the camera's Z alone. While isPause
 * is set, a glide waits too.
 */
namespace Marigold.Cafes;

/// <summary>Lets the player drag the map, sideways only.</summary>
public sealed class MapCameraController : Component
{
    public bool isPause;

    private CameraMovement cameraMovement = null!;

    protected override void Created() => cameraMovement = Node.Require<CameraMovement>();

    protected override void LateFrame()
    {
        if (!isPause)
            cameraMovement.MoveCamera(isLock: false, horizontalOnly: true);
    }
}
