/*
 * Keeps one lot for each upgrade item of the loaded cafe and decides which of them the shop
 * scrolls to and selects. InitShopWindow rebuilds the lots when a cafe loads or its items change,
 * and each refresh in OnShopKitchenWindowShow searches that list. The choice rests on
 * currentUpgrade, which the upgrade timer's signal sets, and on doShowCurrentUpgrade, a flag that
 * has to be set before the refresh it is meant for.
 */
namespace Marigold.UI;

// The kitchen shop's list, and the recommendation.
public sealed partial class UIController
{
    /// <summary>The shop is about to be refreshed, and needs to know what is recommended.</summary>
    public static readonly Signal OnShopKicthenWindowShowEvent = new();

    public static readonly Signal OnShopKithcneRecommendedUpdate = new();
    public static readonly Signal OnShopButton = new();

    /// <summary>
    /// Compared with the first cafe's currentLevelNumber: at 12 a purchase leaves the list where it
    /// is, from 13 on it moves to the recommended lot.
    /// </summary>
    private const int FirstLevelThatLeadsOn = 13;
    private const float ShopScrollTime = 0.4f;

    public required Node shopLotsContainer;
    public required Template shopLotTemplate;
    public required ScrollView shopScrollView;

    private readonly List<ShopKitchenLotUI> upgradesLotsList = [];

    /// <summary>The item whose delivery ends first.</summary>
    private KitchenItem? currentUpgrade;

    private bool doShowCurrentUpgrade;

    public void OnShopButtonClick() => OnShopButton.Raise();

    /// <summary>The next refresh chooses the item that is being delivered, not the recommended one.</summary>
    public void DoShowCurrentUpgrade() => doShowCurrentUpgrade = true;

    public void OnShopKitchenWindowShow(bool selectRecommendedLot)
    {
        Log.Info("OnShopKitchenWindowShow");
        OnShopKicthenWindowShowEvent.Raise();
        OnShopKithcneRecommendedUpdate.Raise();

        // No lot may match, as when the item belongs to another cafe. The flag is spent all the
        // same, and selectRecommendedLot then decides.
        var delivering = doShowCurrentUpgrade ? upgradesLotsList.Find(lot => lot.kitchenItem == currentUpgrade) : null;
        doShowCurrentUpgrade = false;
        if (delivering is not null)
            Log.Info($"currentUpgrade = {delivering.kitchenItem.nameID}");
        else if (!selectRecommendedLot)
            return;

        // The delivered item wins over the recommended one, and the first lot stands in when
        // nothing is recommended. Only an empty list gives null.
        var chosen = delivering ?? upgradesLotsList.Find(lot => lot.kitchenItem.isCurrentlyRecommended)
            ?? upgradesLotsList.FirstOrDefault();
        if (chosen is null)
            return;
        // Position 1 is the top of an upright list, so the fraction is turned round: a lot a
        // quarter of the way down gives 1 - 0.25 = 0.75.
        shopScrollView.GlideTo(1 - Maths.Fraction(shopScrollView.OffsetToCenter(chosen.button), shopScrollView.Range), ShopScrollTime);
        chosen.OnClick();
    }

    private void ListenToKitchenShop()
    {
        Listen(CafeController.OnCafeLoaded, InitShopWindow);
        Listen(CafeController.OnKitchenItemsUpdate, InitShopWindow);
        Listen(UpgradesManager.OnCheckRecommendation, ShowRecommendationWindow);
        Listen(UpgradesManager.OnSmallerTimerUpdate, (item, _, _) => SetCurrenUpgradeItem(item));
        Listen(KitchenItem.OnFinishUpgrade, UpdateUpgradesUILots);
        Listen(KitchenItem.OnStartUpgradingAny, OnShopKitchenWindowShow);
    }

    private void InitShopWindow(Cafe cafe)
    {
        // The list and the container are emptied together, or a later search could find a lot
        // whose node is destroyed.
        upgradesLotsList.Clear();
        shopLotsContainer.DestroyChildren();
        foreach (var item in cafe.upgradeItems)
        {
            var lot = shopLotTemplate().Require<ShopKitchenLotUI>();
            // Set before InitLot, which takes no argument and so has only the lot's own fields to
            // go by.
            lot.kitchenItem = item;
            lot.InitLot();
            shopLotsContainer.Add(lot.Node);
            upgradesLotsList.Add(lot);
        }
    }

    private void SetCurrenUpgradeItem(KitchenItem item) => currentUpgrade = item;

    private void UpdateUpgradesUILots() => OnShopKitchenWindowShow(selectRecommendedLot: false);

    /// <summary>A purchase leads on to the next that is recommended.</summary>
    private void OnShopKitchenWindowShow()
    {
        if (currentCafe is { isFirstCafe: true, currentLevelNumber: >= FirstLevelThatLeadsOn })
            OnShopKitchenWindowShow(selectRecommendedLot: true);
    }

    /// <summary>
    /// A popup on screen or in the queue turns a recommendation into "OnNoRecommendations", so the
    /// flow gets an answer either way.
    /// </summary>
    private static void ShowRecommendationWindow(bool isShow) =>
        Runtime.Flow.Send(isShow && !Runtime.Popups.AnyVisible && Runtime.Popups.IsQueueEmpty ? "OnRecommend" : "OnNoRecommendations");
}
