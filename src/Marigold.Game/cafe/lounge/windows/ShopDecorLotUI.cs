namespace Marigold.Cafes;

/// <summary>One entry of the decor shop, or of its storage tab.</summary>
public sealed class ShopDecorLotUI : Component
{
    /// <summary>With whether the piece is new, rather than from storage.</summary>
    public static readonly Signal<Decor, bool> OnBuyDecorClick = new();

    public static readonly Signal<Decor> OnBuyCoveringClick = new();

    public required Button buyButton;
    public required Button placeButton;
    public required Image lotImage;
    public required Label lotName;
    public required PriceUI price;
    public required Label decorAmountText;
    public required Node amountPanel;
    public required Label ratingText;
    public required Node ratingPanel;

    /// <summary>Shown on a piece that yields rewards.</summary>
    public required Node rewardMark;

    /// <summary>Shown on a covering that the lounge has now.</summary>
    public required Node placedMark;

    public Decor decor { get; private set; } = null!;

    public void InitLot(Decor decor) => Show(decor, isStored: false);

    public void InitStorageLot(DecorInStorage entry)
    {
        Show(entry.decor, isStored: true);
        decorAmountText.Text = entry.amount.ToString();
    }

    public void UpdateLot() => (buyButton.Interactable, placedMark.Active) = (!decor.isPlaced, decor.isPlaced);

    public void OnBuyClick()
    {
        if (decor.isCovering)
            OnBuyCoveringClick.Raise(decor);
        else
            OnBuyDecorClick.Raise(decor, true);
    }

    public void OnPlaceClick() => OnBuyDecorClick.Raise(decor, false);

    private void Show(Decor shown, bool isStored)
    {
        decor = shown;
        (lotImage.Picture, lotName.Text) = (decor.image, decor.lotName.Text);
        (buyButton.Active, placeButton.Active, amountPanel.Active) = (!isStored, isStored, isStored);
        (ratingPanel.Active, ratingText.Text) = (decor.rating > 0, decor.rating.ToString());
        rewardMark.Active = decor.doSpawnReward;
        price.Set(decor.price);
        UpdateLot();
    }
}
