namespace Marigold.Cafes;

/// <summary>The kitchen shop's details of the chosen item: what its next level improves and costs, or how its delivery stands.</summary>
public sealed partial class ShopKitchenInfoUI : Component
{
    private static readonly Term BUTTON_BUY = "shop/buy";
    private static readonly Term BUTTON_UPGRADE = "shop/upgrade";
    private static readonly Term freeText = "shop/free";

    public required Label name;

    /// <summary>The level on offer, or the last one.</summary>
    public required Image image;

    /// <summary>Holds <see cref="prevImage"/>, and is shown while there are two levels to compare.</summary>
    public required Node prevInfo;

    public required Image prevImage;
    public required Node priceInfo;
    public required Label pricePrevValue;
    public required Label priceNextValue;
    public required Node speedInfo;
    public required Label speedPrevValue;
    public required Label speedNextValue;

    /// <summary>Shown with the next values.</summary>
    public required List<Node> nextValueMarks;

    /// <summary>Holds <see cref="extraText"/>: what the level brings that no number tells.</summary>
    public required Node extraInfo;

    public required Label extraText;
    public required Node completedInfo;
    public required Node upgradeCompleteUIFX;

    public required Button button;
    public required Label buttonText;
    public required Node upgradeCostCoins;
    public required Label upgradeCostCoinsText;
    public required Node upgradeCostGems;
    public required Label upgradeCostGemsText;

    public KitchenItem? currentKitchenItem { get; private set; }

    protected override void Created()
    {
        button.OnClick(() => currentKitchenItem?.UpgradeItem());
        speedUpUpgradeButton.OnClick(() => currentKitchenItem?.SpeedUpUpgrade());
    }

    protected override void Enabled()
    {
        (upgradeCompleteUIFX.Active, actions.IgnoresPointer) = (false, false);
        Listen(ShopKitchenLotUI.onLotButtonClick, UpdateInfo);
        Listen(UpgradesManager.onTimerUpdate, UpdateUpgradeTimer);
        Listen(KitchenItem.OnStartUpgrading, UpgradeStart);
        Listen(KitchenItem.OnFinishUpgrade, UpgradeComplete);
        Listen(UIController.OnShowShopUpgradeFX, ShowUpgradeCompleteFX);

        // Not on the item's own signal: by this one the delivery is sure to have its end and its price.
        Listen(UpgradesManager.OnDeliveryActive, Redraw);
    }

    private void UpdateInfo(KitchenItem lot)
    {
        currentKitchenItem = lot;
        Redraw();
    }

    private void Redraw()
    {
        if (currentKitchenItem is not { } lot)
            return;

        var owned = lot.upgradeLevels.ElementAtOrDefault(lot.currentUpgradeLevel - 1);
        var next = lot.upgradeLevels.ElementAtOrDefault(lot.currentUpgradeLevel);
        name.Text = lot.lotName.Text;
        UpdatePrevNextText((owned ?? next)!, owned is null ? null : next);
        extraText.Text = next is null ? "" : UpgradeText.Extra(lot, lot.currentUpgradeLevel);
        extraInfo.Active = extraText.Text != "";

        completedInfo.Active = next is null;
        button.Active = next is not null && !lot.isUpgrading;
        buttonText.Text = (owned is null ? BUTTON_BUY : BUTTON_UPGRADE).Text;
        if (next is not null)
            SetPriceText(next.price);
        UpgradeInfoActive(lot, next);
    }

    private void UpdatePrevNextText(LotUpgrade prev, LotUpgrade? next)
    {
        (prevImage.Picture, image.Picture) = (prev.lotImage, (next ?? prev).lotImage);
        prevInfo.Active = next is not null;
        nextValueMarks.ForEach(mark => mark.Active = next is not null);
        (priceInfo.Active, speedInfo.Active) = (prev.sellingPrice > 0, prev.timeToCook > 0);
        (pricePrevValue.Text, priceNextValue.Text) = ($"{prev.sellingPrice}", $"{next?.sellingPrice}");
        (speedPrevValue.Text, speedNextValue.Text) = ($"{prev.timeToCook}", $"{next?.timeToCook}");
    }

    private void SetPriceText(Price price)
    {
        upgradeCostCoins.Active = price.coins > 0 || price.gems <= 0;
        upgradeCostCoinsText.Text = price.coins > 0 ? $"{price.coins}" : freeText.Text;
        (upgradeCostGems.Active, upgradeCostGemsText.Text) = (price.gems > 0, $"{price.gems}");
    }

    // A delivery that took time has a popup in front of it, and is celebrated when that has closed.
    private void UpgradeComplete(KitchenItem lot)
    {
        if (lot.upgradeLevels[lot.currentUpgradeLevel - 1].IsInstant)
            ShowUpgradeCompleteFX(lot);
    }

    private void ShowUpgradeCompleteFX(KitchenItem item)
    {
        if (item == currentKitchenItem)
            upgradeCompleteUIFX.Replay();
    }
}
