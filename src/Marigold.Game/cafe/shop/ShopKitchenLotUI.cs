/*
 * Draws the state of one kitchen item and reports clicks on it. InitLot redraws everything but the
 * selection mark from kitchenItem, and runs on enabling and after the shop's signals. The
 * selection is shared between entries through the static OnDeselectLot: a click clears the mark on
 * every listening entry, then sets its own.
 */
namespace Marigold.Cafes;

/// <summary>One entry of the kitchen shop's list.</summary>
public sealed class ShopKitchenLotUI : Component
{
    public static readonly Signal<KitchenItem> onLotButtonClick = new();
    public static readonly Signal<KitchenItem> onKitchenUpdateInfo = new();
    public static readonly Signal OnDeselectLot = new();

    private static readonly Term UnlocksAt = "shop/unlocks_at";

    /// <summary>Set before the entry is shown.</summary>
    public KitchenItem kitchenItem = null!;

    public required Button button;
    public required Image image;
    public required Label lotName;

    /// <summary>One pip a level. A filled one lies over its empty one.</summary>
    public required List<Node> lotLevelsEmpty;

    public required List<Node> lotLevelsFill;
    public required Node lockedObj;
    public required Label unlockText;
    public required Node selectedObj;
    public required Node recommendationLabel;
    public required Node completedImg;
    public required Node deliveryImg;

    public void InitLot()
    {
        var (item, isOpen) = (kitchenItem, !kitchenItem.isLocked);
        button.Name = lotName.Text = item.lotName.Text;
        button.Interactable = isOpen;
        // The level counts what is owned, so level 3 shows index 2. Level 0 would give -1 and is
        // held at 0, the first level's picture.
        image.Picture = item.upgradeLevels[Math.Max(item.currentUpgradeLevel - 1, 0)].lotImage;
        (lockedObj.Active, unlockText.Text) = (!isOpen, UnlocksAt.With("level_number", item.unlockAtLevel));

        // Runs over the empty pips, so lotLevelsFill needs at least as many nodes. With 5 pips, 3
        // levels and level 2 owned, three empty pips and two filled ones show.
        for (var i = 0; i < lotLevelsEmpty.Count; i++)
        {
            lotLevelsEmpty[i].Active = isOpen && i < item.upgradeLevels.Count;
            lotLevelsFill[i].Active = isOpen && i < item.currentUpgradeLevel;
        }

        completedImg.Active = isOpen && item.IsFullyUpgraded;
        recommendationLabel.Active = isOpen && item.isCurrentlyRecommended;
        deliveryImg.Active = item.isUpgrading;
    }

    public void OnClick()
    {
        onLotButtonClick.Raise(kitchenItem);
        // This entry hears the signal too, so its own mark has to be set afterwards.
        OnDeselectLot.Raise();
        selectedObj.Active = true;
    }

    /// <summary>
    /// Does not look at isCurrentlyRecommended, so the next InitLot hides the label again unless
    /// that flag is set.
    /// </summary>
    public void ShowRecommendation() => recommendationLabel.Active = !kitchenItem.isLocked;

    protected override void Enabled()
    {
        Listen(KitchenItem.OnFinishUpgrade, UpdateInfo);
        Listen(UpgradesManager.OnUpgradeAvailable, InitLot);
        Listen(KitchenItem.OnStartUpgrading, ShowDeliveryIcon);
        Listen(UIController.OnShopKithcneRecommendedUpdate, InitLot);
        Listen(OnDeselectLot, DeselectLot);
        InitLot();
    }

    private void DeselectLot() => selectedObj.Active = false;

    /// <summary>
    /// The |= keeps the icon of an entry already in delivery when another item starts.
    /// </summary>
    private void ShowDeliveryIcon(KitchenItem item, int _) => deliveryImg.Active |= item == kitchenItem;

    private void UpdateInfo(KitchenItem item)
    {
        if (item != kitchenItem)
            return;
        // Redrawn first, so listeners to onKitchenUpdateInfo find the entry up to date.
        InitLot();
        onKitchenUpdateInfo.Raise(item);
    }
}
