namespace Marigold.UI;

// The kitchen shop's list, and the recommendation.
public sealed partial class UIController
{
    /// <summary>The shop is about to be refreshed, and needs to know what is recommended.</summary>
    public static readonly Signal OnShopKicthenWindowShowEvent = new();

    public static readonly Signal OnShopKithcneRecommendedUpdate = new();

    private const int FirstLevelThatLeadsOn = 13;
    private const float ShopScrollTime = 0.4f;

    public required Node shopLotsContainer;
    public required Template shopLotTemplate;
    public required ScrollView shopScrollView;

    private readonly List<ShopKitchenLotUI> upgradesLotsList = [];

    /// <summary>The item whose delivery ends first.</summary>
    private KitchenItem? currentUpgrade;

    private bool doShowCurrentUpgrade;

    /// <summary>The next refresh chooses the item that is being delivered, not the recommended one.</summary>
    public void DoShowCurrentUpgrade() => doShowCurrentUpgrade = true;

    public void OnShopKitchenWindowShow(bool selectRecommendedLot)
    {
        OnShopKicthenWindowShowEvent.Raise();
        OnShopKithcneRecommendedUpdate.Raise();

        var delivering = doShowCurrentUpgrade ? upgradesLotsList.Find(lot => lot.kitchenItem == currentUpgrade) : null;
        doShowCurrentUpgrade = false;
        if (delivering is null && !selectRecommendedLot)
            return;

        var chosen = delivering ?? upgradesLotsList.Find(lot => lot.kitchenItem.isCurrentlyRecommended)
            ?? upgradesLotsList.FirstOrDefault();
        if (chosen is null)
            return;
        shopScrollView.GlideTo(1 - Maths.Fraction(shopScrollView.OffsetToCenter(chosen.button), shopScrollView.Range), ShopScrollTime);
        chosen.OnClick();
    }

    private void ListenToKitchenShop()
    {
        Listen(CafeController.OnCafeLoaded, InitShopWindow);
        Listen(CafeController.OnKitchenItemsUpdate, InitShopWindow);
        Listen(UpgradesManager.OnCheckRecommendation, ShowRecommendationWindow);
        Listen(UpgradesManager.OnSmallerTimerUpdate, (item, _, _) => currentUpgrade = item);
        Listen(KitchenItem.OnFinishUpgrade, () => OnShopKitchenWindowShow(selectRecommendedLot: false));
        Listen(KitchenItem.OnStartUpgradingAny, LeadOnToNextUpgrade);
    }

    private void InitShopWindow(Cafe cafe)
    {
        upgradesLotsList.Clear();
        shopLotsContainer.DestroyChildren();
        foreach (var item in cafe.upgradeItems)
        {
            var lot = shopLotTemplate().Require<ShopKitchenLotUI>();
            lot.kitchenItem = item;
            lot.InitLot();
            shopLotsContainer.Add(lot.Node);
            upgradesLotsList.Add(lot);
        }
    }

    private void LeadOnToNextUpgrade()
    {
        if (currentCafe is { isFirstCafe: true, currentLevelNumber: >= FirstLevelThatLeadsOn })
            OnShopKitchenWindowShow(selectRecommendedLot: currentCafe.upgradeItems.Exists(item => item.isCurrentlyRecommended));
    }

    private static void ShowRecommendationWindow(bool isShow) =>
        Runtime.Flow.Send(isShow && !Runtime.Popups.AnyVisible && Runtime.Popups.IsQueueEmpty ? "OnRecommend" : "OnNoRecommendations");
}
