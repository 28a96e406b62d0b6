namespace Marigold.Cafes;

/// <summary>One variant in the decoration window. A tap previews it in the room.</summary>
public sealed class PDecorButtonLotUI : Component
{
    public static readonly Signal<PDecor, int> OnDecorVariantButtonClick = new();
    public static readonly Signal<PDecorButtonLotUI> OnButtonPressed = new();

    public required Button button;
    public required Image image;

    /// <summary>Holds the variant's own price, which comes on top of the decor's.</summary>
    public required Node pricePanel;

    public required PriceUI priceUI;
    public required Label rating;
    public required Node ratingPanel;
    public required Node boughtMark;

    /// <summary>Marks the one that is chosen.</summary>
    public required Node pressedPanel;

    private (PDecor Decor, int Index)? offer;

    public void InitLot(PDecor decor, int variantIndex)
    {
        var variant = decor.decorVariants[variantIndex];
        image.Picture = variant.image ?? image.Picture;
        priceUI.Set(variant.price);
        boughtMark.Active = decor.Owns(variant);
        pricePanel.Active = PDecorationChunkHUD.isShowPrice && !decor.Owns(variant);

        // Restyling earns no rating, so it promises none.
        ratingPanel.Active = PDecorationChunkHUD.isShowPrice && variant.rating > 0 && !decor.IsDecorated;
        rating.Text = variant.rating.ToString();
        pressedPanel.Active = variantIndex == decor.currentVariantIndex;
    }

    public void InitButton(PDecor decor, int variantIndex) => offer = (decor, variantIndex);

    public void Choose()
    {
        if (offer is not var (decor, index))
            return;
        OnDecorVariantButtonClick.Raise(decor, index);
        OnButtonPressed.Raise(this);
    }

    protected override void Enabled()
    {
        pressedPanel.Active = boughtMark.Active = false;
        Listen(button.Clicked, Choose);
        Listen(OnButtonPressed, ButtonPressed);
    }

    private void ButtonPressed(PDecorButtonLotUI lot) => pressedPanel.Active = lot == this;
}
