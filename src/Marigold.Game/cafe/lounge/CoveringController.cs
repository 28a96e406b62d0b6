/*
 * Lets the player see a covering in the room before paying for it. CreateCovering hides the
 * current covering and shows the chosen one as newDecor. PlaceCovering then charges for it and
 * swaps it in, while CancelCovering, which also runs when a level starts, destroys it and shows
 * the old one again. Replace also serves DecorSaveData.Load, which puts saved coverings back
 * without a preview.
 */
namespace Marigold.Cafes;

/// <summary>Tries out and replaces the lounge's floor, wallpaper and windows. Its node has to be at the lounge's origin.</summary>
public sealed class CoveringController : Component
{
    public static readonly Signal<Decor> OnCoveringSelectNew = new();
    public static readonly Signal OnFloorEdit = new();

    /// <summary>A wallpaper or windows are being tried.</summary>
    public static readonly Signal OnWallEdit = new();

    public static readonly Signal<Cafe, DecorObject> OnCoveringDelete = new();
    public static readonly Signal<Decor> OnCoveringAddRating = new();
    public static readonly Signal<Cafe, DecorObject> OnCoveringSave = new();
    public static readonly Signal OnCoveringPlaced = new();

    // Each has one child: the covering of its kind.
    public required Node wallsContainer;
    public required Node floorContainer;
    public required Node windowContainer;

    private GridDecorationController decorationController = null!;

    /// <summary>The preview.</summary>
    public DecorObject? newDecor { get; private set; }

    public IEnumerable<DecorObject> Coverings => new[] { floorContainer, wallsContainer, windowContainer }.Select(CoveringIn);

    public void CancelCovering()
    {
        if (newDecor is not { } preview)
            return;
        newDecor = null;
        preview.Node.Hidden().Destroy();
        CoveringIn(ContainerFor(preview.decor)).Node.Active = true;
    }

    internal static void Replace(Node container, DecorObject covering)
    {
        // The old entry is unmarked before the new one is marked, so loading the covering that is
        // already in place leaves it marked.
        CoveringIn(container).decor.isPlaced = false;
        container.DestroyChildren();
        container.Add(covering.Node);
        covering.decor.isPlaced = true;
    }

    protected override void Created() => decorationController = Node.Require<GridDecorationController>();

    protected override void Enabled()
    {
        Listen(ShopDecorLotUI.OnBuyCoveringClick, CreateCovering);
        Listen(CoveringHUD.OnCoveringPlace, PlaceCovering);
        Listen(CoveringHUD.OnCoveringPlaceCancel, CancelCovering);
        Listen(CookingGame.OnCookingGameStateEnter, CancelCovering);
    }

    protected override void Started()
    {
        // Has to come after DecorManager.Created, which clears the marks. Without them
        // CreateCovering would offer a covering that is already there.
        foreach (var covering in Coverings)
            covering.decor.isPlaced = true;
    }

    private static DecorObject CoveringIn(Node container) => container.Children[0].Require<DecorObject>();

    private Node ContainerFor(Decor decor) => decor.OfKind(floorContainer, wallsContainer, windowContainer);

    private void CreateCovering(Decor decor)
    {
        if (!decorationController.isAvailable || decor.isPlaced)
            return;

        CoveringIn(ContainerFor(decor)).Node.Active = false;
        newDecor = DecorObject.Create(decor);
        // Held by this node and not by the container, whose only child is still the old covering,
        // hidden but ready to be restored.
        Node.Add(newDecor.Node);
        (decor.isFloor ? OnFloorEdit : OnWallEdit).Raise();
        OnCoveringSelectNew.Raise(decor);
    }

    private void PlaceCovering(Decor decor)
    {
        // Payment is tried last, so money goes only for the covering being previewed. If it fails,
        // the preview stays.
        if (newDecor is not { } covering || covering.decor != decor || !Currency.Subtract(decor.price))
            return;

        newDecor = null;
        var (cafe, container) = (decorationController.cafe, ContainerFor(decor));
        // Raised before Replace, while the container still holds the old covering. Identify has to
        // come before OnCoveringSave, so that the new one has its key by then.
        OnCoveringDelete.Raise(cafe, CoveringIn(container));
        Replace(container, covering);
        covering.Identify();
        OnCoveringAddRating.Raise(decor);
        OnCoveringSave.Raise(cafe, covering);

        // Last, because it brings back the shop, whose entries show what is placed.
        OnCoveringPlaced.Raise();
    }
}
