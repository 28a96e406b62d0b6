/*
 * Turns clicks into signals for the lounge's editor, which does the placing, turning and
 * cancelling. Init ties the buttons to one piece; the place clicks send that piece, and the editor
 * ignores it unless it is the one being edited.
 */
namespace Marigold.Cafes;

/// <summary>The buttons beside the piece that is being edited.</summary>
public sealed class DecorPlacementHUD : Component
{
    // With whether the piece is new, and so is still to be paid for.
    public static readonly Signal<DecorObject, bool> OnDecorPlace = new();
    public static readonly Signal<DecorObject, bool> OnDecorFromStoragePlace = new();

    public static readonly Signal OnDecorPlaceCancel = new();
    public static readonly Signal OnDecorFromStorageCancel = new();
    public static readonly Signal OnDecorRotate = new();

    public required Button placeButton;
    public required Button cancelButton;
    public required Button rotateButton;
    public Button? sellButton;
    public Button? storageButton;
    public PriceUI? price;
    public PriceUI? sellPrice;

    private DecorObject decorObject = null!;

    public void Init(DecorObject decorObject, bool cancelButtonActive)
    {
        this.decorObject = decorObject;
        var decor = decorObject.decor;
        // Read once, here; the editor checks again and refuses to sell or store a piece that
        // carries something.
        sellButton?.Interactable = !decorObject.CarriesSomething;
        storageButton?.Interactable = !decorObject.CarriesSomething;
        storageButton?.Active = decor.canBeStacked;
        cancelButton.Interactable = cancelButtonActive;
        rotateButton.Active = decor.canBeRotate;
        price?.Set(decor.price);
        sellPrice?.Set(decor.sellPrice);
    }

    /// <summary>
    /// True makes the editor take the price first, and nothing is placed if that fails.
    /// </summary>
    public void OnDecorPlaceClick() => OnDecorPlace.Raise(decorObject, true);

    public void OnDecroEditPlaceClick() => OnDecorPlace.Raise(decorObject, false);

    public void OnDecorFromStoragePlaceClick() => OnDecorFromStoragePlace.Raise(decorObject, false);

    public void OnDecorPlaceCancelClick() => OnDecorPlaceCancel.Raise();

    /// <summary>
    /// Unlike the plain cancel, this has an effect only when the edited piece came from storage.
    /// </summary>
    public void OnDecorFromStorageCancelClick() => OnDecorFromStorageCancel.Raise();

    public void OnDecorRotateClick() => OnDecorRotate.Raise();

    protected override void Enabled() => Listen(GridDecorationController.OnDecorBlocked, BlockPlaceButton);

    /// <summary>
    /// Only the button follows the signal; the editor tests for a block itself when asked to place.
    /// </summary>
    private void BlockPlaceButton(bool isBlock) => placeButton.Interactable = !isBlock;
}
