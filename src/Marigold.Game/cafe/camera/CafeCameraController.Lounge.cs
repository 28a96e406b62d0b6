namespace Marigold.Cafes;

// Looking at the lounge.
public sealed partial class CafeCameraController
{
    /// <summary>The middle of the view that has the lounge, with both its walls, beside the decor shop.</summary>
    public Vector3 wallCameraPoint;

    /// <summary>The least width and height of that view.</summary>
    public Vector2 loungeView;

    /// <summary>Apart from <see cref="isLock"/>: a level ends any drag as it begins, and that must not free the camera.</summary>
    private bool isDecorMoving;

    public void MoveToWalls() => MoveTo(wallCameraPoint, Math.Max(loungeView.Y, loungeView.X / Runtime.Screen.Aspect) / 2);

    private void ListenToLounge()
    {
        Listen(UIController.OnDecorShopButton, MoveToWalls);
        Listen(CoveringController.OnWallEdit, MoveToWalls);
        Listen(CoveringController.OnFloorEdit, MoveToWalls);
        Listen(GridDecorationController.OnStartDecorMove, () => isDecorMoving = true);
        Listen(GridDecorationController.OnEndDecorMove, () => isDecorMoving = false);
    }
}
