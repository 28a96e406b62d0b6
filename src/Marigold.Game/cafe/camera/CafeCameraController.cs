/*
 * Turns game signals into moves of the CameraMovement on the same node, and in each late frame
 * lets the player drag and zoom it. The states differ in reach: lockCamera stops signalled moves
 * as well, while isPause, isLock and isDecorMoving hold back just the player. Moves run as tweens
 * in CameraMovement, so they go on while the player is held back.
 */
namespace Marigold.Cafes;

/// <summary>Decides where the cafe's camera looks, and when the player may move it.</summary>
public sealed partial class CafeCameraController : Component
{
    /// <summary>Turns off all control and all moves.</summary>
    public bool lockCamera;

    public float defaultOrthographicSize;
    public float iPadOrthographicSize;

    /// <summary>What the default view takes in from side to side, however narrow the window.</summary>
    public float kitchenWidth;

    public Vector3 cafeCameraPoint;
    public Vector3 kitchenCameraPoint;
    public float moveToPointSpeed = 5;

    private CameraMovement cameraMovement = null!;

    /// <summary>During a level.</summary>
    public bool isLock { get; private set; }

    /// <summary>During a dialogue, and a tutorial stage that blocks input.</summary>
    public bool isPause { get; private set; }

    private static bool isIpad => IPadAdapter.IsTablet;

    /// <summary>
    /// The size is half the view's height, so half the kitchen's width over the aspect is the least
    /// that fits it sideways. With a width of 16 and a default of 5, an aspect of 2 needs 4 and
    /// keeps 5, and an aspect of 1 needs 8 and gets 8.
    /// </summary>
    private float currentDefaultOrthographicSize =>
        Math.Max(isIpad ? iPadOrthographicSize : defaultOrthographicSize, kitchenWidth / 2 / Runtime.Screen.Aspect);

    public void MoveToCafeGlobal() => MoveTo(cafeCameraPoint, cameraMovement.zoomMaxBound);

    public void MoveToCafe() => MoveTo(cafeCameraPoint, currentDefaultOrthographicSize);

    public void MoveToKithcen() => MoveTo(kitchenCameraPoint, currentDefaultOrthographicSize);

    /// <param name="zoom">The camera's size; below 0 for the default.</param>
    public void MoveToObject(Node target, float zoom = -1) => MoveTo(target.Position, zoom < 0 ? currentDefaultOrthographicSize : zoom);

    protected override void Created() => cameraMovement = Node.Require<CameraMovement>();

    protected override void Enabled()
    {
        Listen(CookingGame.OnCookingGameStateEnter, MoveToKithcen);
        Listen(CookingGame.OnCookingGameStateEnter, LockCameraMovement);
        Listen(CookingGame.OnCookingGameStateExit, UnlockCameraMovement);
        Listen(CookingGame.OnCookingGameStateExit, MoveToCafe);
        Listen(UpgradesManager.OnUpgradeFXShow, MoveToKithcen);
        Listen(Runtime.Screen.Resized, KeepKitchenInView);
        Listen(WizardView.OnWizardStart, WizardPause);
        Listen(WizardView.OnStageComplete, Unpause);
        // A lambda, because a method group can't leave out the optional zoom.
        Listen(WizardView.OnCameraFocus, target => MoveToObject(target));
        Listen(DialogueController.OnDialogueStart, Pause);
        Listen(DialogueController.OnDialogueEnd, Unpause);
        ListenToDecor();
        ListenToLounge();
    }

    protected override void Started() => MoveToCafeGlobal();

    protected override void LateFrame()
    {
        if (isPause || lockCamera)
            return;
        // Called even when locked, because that makes CameraMovement forget the finger. Were it
        // skipped, a finger held down throughout could go on with its old drag after the
        // unlocking.
        cameraMovement.MoveCamera(isLock || isDecorMoving);
        cameraMovement.ZoomCamera(isLock || isDecorMoving, isIpad);
    }

    private void LockCameraMovement() => isLock = true;

    private void UnlockCameraMovement() => isLock = false;

    private void Pause() => isPause = true;

    private void Unpause() => isPause = false;

    /// <summary>
    /// Only ever adds a pause: a stage that doesn't block input leaves one already begun, such as a
    /// dialogue's, in place.
    /// </summary>
    private void WizardPause(WizardStage stage) => isPause |= stage.blockInput;

    private void KeepKitchenInView()
    {
        // The player can't zoom during a level, so the size must follow the window here. Outside
        // one, the player's own zoom is kept. A move under way goes on, as this replaces just the
        // zoom.
        if (isLock && !lockCamera)
            cameraMovement.ZoomTo(currentDefaultOrthographicSize, time: 0);
    }

    private void MoveTo(Vector3 point, float size)
    {
        if (!lockCamera)
            cameraMovement.MoveTo(point, moveToPointSpeed, size);
    }
}
