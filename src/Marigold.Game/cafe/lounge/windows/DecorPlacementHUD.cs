namespace Marigold.Cafes;

/// <summary>The buttons beside the piece that is being edited. Whether placing it costs anything is for the editor to know.</summary>
public sealed class DecorPlacementHUD : Component
{
    public static readonly Signal OnDecorPlace = new();
    public static readonly Signal OnDecorPlaceCancel = new();
    public static readonly Signal OnDecorRotate = new();

    public required Button placeButton;
    public required Button cancelButton;
    public required Button rotateButton;
    public Button? sellButton;
    public Button? storageButton;
    public PriceUI? price;
    public PriceUI? sellPrice;

    public void Init(DecorObject decorObject, bool cancelButtonActive)
    {
        var decor = decorObject.decor;
        sellButton?.Interactable = !decorObject.CarriesSomething;
        storageButton?.Interactable = !decorObject.CarriesSomething;
        storageButton?.Active = decor.canBeStacked;
        cancelButton.Interactable = cancelButtonActive;
        rotateButton.Active = decor.canBeRotate;
        price?.Set(decor.price);
        sellPrice?.Set(decor.sellPrice);
    }

    public void OnDecorPlaceClick() => OnDecorPlace.Raise();

    public void OnDecorPlaceCancelClick() => OnDecorPlaceCancel.Raise();

    public void OnDecorRotateClick() => OnDecorRotate.Raise();

    protected override void Enabled() => Listen(GridDecorationController.OnDecorBlocked, BlockPlaceButton);

    private void BlockPlaceButton(bool isBlock) => placeButton.Interactable = !isBlock;
}
