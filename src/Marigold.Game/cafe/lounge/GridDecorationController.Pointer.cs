namespace Marigold.Cafes;

// Holding a piece to pick it up, and dragging it.
public sealed partial class GridDecorationController
{
    private static readonly Plane Floor = new(Vector3.UnitY, 0);

    public required Camera camera;
    public LayerMask editableDecorLayerMask = LoungeTags.EditableLayer;

    /// <summary>All that can be picked up while a tutorial stage blocks input.</summary>
    public LayerMask wizardTargetLayerMask = "wizardTarget";

    /// <summary>Whether the windows that are up can give way to an edit.</summary>
    public Func<bool> mayPickUp = static () => true;

    /// <summary>Seconds.</summary>
    public float holdToEditDelay = 1;

    /// <summary>Seconds after which a hold shows its bar.</summary>
    public float holdShowPBarTimeThresh = 0.2f;

    /// <summary>Pixels by which the pointer may stray during a hold.</summary>
    public float holdPositionThresh = 2;

    private bool isWizardBlocking;
    private DecorObject? held;
    private float holdTimer;
    private Vector2 touchStartPos;
    private bool isEditEnterProgressShow;
    private bool isObjectDragging;

    /// <summary>From the floor point under the pointer to the dragged piece's.</summary>
    private Vector3 startClickDelta;

    private Vector3 prevSnappedRayPoint;

    private static Input Input => Runtime.Input;

    private LayerMask Pickable => isWizardBlocking ? wizardTargetLayerMask : editableDecorLayerMask;

    private Ray PointerRay => camera.RayThrough(Input.PointerPosition);

    /// <summary>In the lounge's space.</summary>
    private Vector3 FloorUnderPointer
    {
        get
        {
            Matrix4x4.Invert(decorContainer.World, out var toLounge);
            var (from, direction) = PointerRay;
            return new Ray(Vector3.Transform(from, toLounge), Vector3.TransformNormal(direction, toLounge)).Hit(Floor) ?? Vector3.Zero;
        }
    }

    protected override void Frame()
    {
        if (selectedDecorObject is { } piece)
            ObjectMove(piece);
        else if (isAvailable && Input.Touches is [{ IsDown: true }] && mayPickUp())
            Hold();
        else
            EndHold();
    }

    private void SetWizardLayer(WizardStage stage) => isWizardBlocking = stage.blockInput;

    private void SetDefaultLayer() => isWizardBlocking = false;

    private void Hold()
    {
        if (Input.PointerPressed)
        {
            held = TouchInputOverUI.IsOverUI() ? null : Runtime.Physics.Raycast(PointerRay, Pickable)?.Node.Get<DecorObject>();
            (holdTimer, touchStartPos) = (0, Input.PointerPosition);
        }
        if (held is not { } piece || Vector2.Distance(Input.PointerPosition, touchStartPos) > holdPositionThresh)
        {
            HideHoldProgress();
            return;
        }

        holdTimer += Runtime.Time.UnscaledDelta;
        if (holdTimer >= holdShowPBarTimeThresh)
        {
            isEditEnterProgressShow = true;
            OnTouchHoldToEdit.Raise(piece, holdTimer, holdToEditDelay);
            OnClickDecorObject.Raise(piece);
        }
        if (holdTimer >= holdToEditDelay)
        {
            EndHold();
            EditDecor(piece);
            BeginDrag(piece);
        }
    }

    private void EndHold()
    {
        held = null;
        HideHoldProgress();
    }

    private void HideHoldProgress()
    {
        if (!isEditEnterProgressShow)
            return;
        isEditEnterProgressShow = false;
        OnHoldToEditComplete.Raise();
    }

    private void ObjectMove(DecorObject piece)
    {
        if (!isObjectDragging && Input.PointerPressed && !TouchInputOverUI.IsOverUI() && IsUnderPointer(piece))
            BeginDrag(piece);
        if (isObjectDragging && !isRotate && Snapped(FloorUnderPointer + startClickDelta) is var spot && spot != prevSnappedRayPoint)
            MoveObjectTo(piece, prevSnappedRayPoint = spot, piece.Turn);
        if (Input.Touches is not [{ IsDown: true }])
            EndDrag();
    }

    /// <summary>Also when other pieces are in front of it, and when the pointer is on something that it carries.</summary>
    private bool IsUnderPointer(DecorObject piece) =>
        Runtime.Physics.RaycastAll(PointerRay, Pickable).Exists(hit => hit.Node.IsWithin(piece.Node));

    private void BeginDrag(DecorObject piece)
    {
        if (!piece.decor.canBeMoved || piece != selectedDecorObject)
            return;
        (isObjectDragging, startClickDelta, prevSnappedRayPoint) = (true, piece.Spot - FloorUnderPointer, Snapped(piece.Spot));
        OnStartDecorMove.Raise();
    }

    private void EndDrag()
    {
        if (!isObjectDragging)
            return;
        isObjectDragging = false;
        OnEndDecorMove.Raise();
    }
}
