using Marigold.Content;

namespace Marigold.Testing;

// Shopping for the kitchen, through the real window.
public sealed partial class Playtest
{
    private const string UpgradePopup = "UpgradeCompletePopup";

    /// <summary>The item that the shop recommends, if there is one.</summary>
    public KitchenItem? RecommendedItem => KitchenItems.Find(item => item.isCurrentlyRecommended);

    /// <summary>The items whose next level could be bought now, the cheapest first.</summary>
    public IEnumerable<KitchenItem> AffordableUpgrades => KitchenItems
        .Where(item => HasKitchenShop && item is { isLocked: false, isUpgrading: false, IsFullyUpgraded: false })
        .Where(item => Currency.IsEnough(item.upgradeLevels[item.currentUpgradeLevel].price))
        .OrderBy(item => item.upgradeLevels[item.currentUpgradeLevel].price.coins);

    private static bool HasKitchenShop =>
        CafeController.currentCafe is not { isFirstCafe: true, currentLevelNumber: < KitchenShop.FirstLevel };

    private static List<KitchenItem> KitchenItems => CafeController.currentCafe!.upgradeItems;

    /// <param name="name">Its name in the cafe's items file, such as "CoffeeMachine".</param>
    public KitchenItem KitchenItem(string name) =>
        KitchenItems.Find(item => item.Name == name) ?? throw Failure($"This cafe has no kitchen item \"{name}\".");

    /// <summary>Opens the shop from the cafe HUD, unless it is open, and chooses the item.</summary>
    public Playtest ChooseInShop(KitchenItem item)
    {
        if (!AcceptDeliveries().Sees(KitchenShop.Name))
            Tap("Kitchen shop");
        WaitForView(KitchenShop.Name).WaitUntil(() => !Find<ScrollView>(KitchenShop.Name).IsGliding).AcceptDeliveries();
        return Tap(Runtime.Scenes.FindAll<ShopKitchenLotUI>().Single(lot => lot.kitchenItem == item));
    }

    /// <summary>From the cafe HUD and back to it: pays for the item's next level, which may still have to be delivered.</summary>
    public Playtest BuyUpgrade(KitchenItem item) => SpendInShop(item, Find<ShopKitchenInfoUI>().button);

    /// <summary>From the cafe HUD and back to it: pays gems to have the item's delivery now.</summary>
    public Playtest SpeedUpDelivery(KitchenItem item) => SpendInShop(item, Find<ShopKitchenInfoUI>().speedUpUpgradeButton);

    /// <summary>Closes every popup that announces a delivery. One can come up at any moment between levels.</summary>
    public Playtest AcceptDeliveries()
    {
        while (Runtime.Popups.Visible.FirstOrDefault(popup => popup.Name == UpgradePopup) is { } popup)
        {
            if (!popup.IsHiding)
                Tap($"{UpgradePopup} > Okay");
            WaitUntil(() => !Runtime.Popups.Visible.Contains(popup)).Step();
        }
        return this;
    }

    private Playtest SpendInShop(KitchenItem item, Button button) =>
        ChooseInShop(item).AcceptDeliveries().Tap(button).AcceptDeliveries().Tap($"{KitchenShop.Name} > Close").WaitForView("CafeHUD");
}
