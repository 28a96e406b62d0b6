/*
 * Turns decor signals into camera moves: to the whole cafe, to one decor piece or to a chunk.
 * ListenToDecor is called from Enabled, with the controller's other listeners.
 */
namespace Marigold.Cafes;

// Looking at decor.
public sealed partial class CafeCameraController
{
    public void MoveToPDecorObject(PDecorObject decor) => MoveToObject(decor.focusObject);

    /// <summary>
    /// With bounds of 4 and 12, a zoom of 0.25 gives a size of 6. A focus object without a
    /// CameraFocusTarget counts as 0, the closest view.
    /// </summary>
    public void MoveToPDecorChunkObject(PDecorChunkObject chunk)
    {
        var (min, max) = cameraMovement.GetZoomBounds(isIpad);
        MoveToObject(chunk.focusObject, float.Lerp(min, max, chunk.focusObject.Get<CameraFocusTarget>()?.zoom ?? 0));
    }

    private void ListenToDecor()
    {
        Listen(PDecorationController.OnShowAllDecorButtons, MoveToCafeGlobal);
        Listen(PDecorationController.OnStartDecoration, MoveToPDecorObject);
        Listen(PDecorationController.OnChunkWithEnergyFocus, MoveToPDecorChunkObject);
        Listen(PDecorationChunkHUD.OnCameraFocus, MoveToPDecorChunkObject);
    }
}
