namespace Marigold.Levels;

// From the pointer to a walk, or to collected tips.
public sealed partial class PlayerController
{
    /// <summary>The tapped equipment, ingredient area, customer or bin; null for tips.</summary>
    public static readonly Signal<object?> OnPlayerClickOnObject = new();

    public static readonly Signal OnCustomerClick = new();

    /// <summary>The layers that taps can hit, separated by commas.</summary>
    public string clickableLayer = "clickable";

    /// <summary>The layer on which the tutorial puts what it wants tapped.</summary>
    public string wizardTargetLayer = "wizardTarget";

    /// <summary>Within this distance of a stop point she acts at once, ahead of the queue.</summary>
    public float playerMoveThreshold;

    private Camera? camera;

    /// <summary>Replaces <see cref="clickableLayer"/> during a tutorial stage.</summary>
    private string? wizardLayers;

    /// <summary>The last tap hit tips, so a held pointer sweeps up every stack that it crosses.</summary>
    private bool isTipsClick;

    /// <param name="blockInput">Only the tutorial's target can be tapped.</param>
    public void SetWizardLayer(bool blockInput) => wizardLayers = blockInput ? wizardTargetLayer : $"{wizardTargetLayer},{clickableLayer}";

    public void SetDefaultLayer() => wizardLayers = null;

    private static object? GetObjectType(Node node) =>
        node.Get<EquipObject>() ?? node.Get<IngredientClickableArea>() ?? node.Get<Customer>()
        ?? (object?)(node.Tag == Tags.Trashbin ? node : null);

    private void ReadPointer()
    {
        var input = Runtime.Input;
        if (input.PointerPressed && Runtime.Widgets.IsOverUI(input.Touches[0].Finger))
            isTipsClick = false;
        else if (input.PointerPressed && NodeUnderPointer() is { } tapped)
            Tap(tapped);

        if (isTipsClick && input.PointerHeld && NodeUnderPointer() is { Tag: Tags.Tips } stack)
        {
            OnPlayerClickOnObject.Raise(null);
            TipsClick(stack.Require<Tips>(), stack);
        }
    }

    private Node? NodeUnderPointer() => camera is null
        ? null
        : Runtime.Physics.Raycast(camera.RayThrough(Runtime.Input.PointerPosition), wizardLayers ?? clickableLayer)?.Node;

    private void Tap(Node tapped)
    {
        isTipsClick = tapped.Tag == Tags.Tips;
        if (isTipsClick)
            return;

        OnPlayerClickOnObject.Raise(GetObjectType(tapped));
        if (tapped.Tag != Tags.None)
            tapped.Get<SelectedEquipIcon>()?.ShowSelectedMark();
        if (tapped.Tag == Tags.Customer)
            OnCustomerClick.Raise();

        var stop = GetStopPoint(tapped);
        if (stop is not null && DistanceTo(stop) <= playerMoveThreshold)
            CheckCommandResult(tapped);
        else
            commands.Enqueue(new MoveCommand((stop ?? tapped).Position, agent, tapped));
    }

    // A customer's slot is asked first, so that one who is still walking in is awaited at the right place.
    private Node? GetStopPoint(Node node) => NearestStop(node.Get<Customer>()?.destParent) ?? NearestStop(node);

    private Node? NearestStop(Node? node) => node?.GetAll<StopPoint>().Select(stop => stop.stopPoint).MinBy(DistanceTo);

    private float DistanceTo(Node stop) => Maths.GroundDistance(Node.Position, stop.Position);
}
