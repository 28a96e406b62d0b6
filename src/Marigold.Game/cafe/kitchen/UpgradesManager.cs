/*
 * Keeps one UpgradeItem for each running kitchen delivery and takes it from purchase to finish.
 * StartUpgradeTimer adds an entry, Frame ticks it until no time is left, and FinishUpgrade_New,
 * which paid and advertised speed-ups can also reach, removes it and queues its effects. The end
 * time is kept on the KitchenItem, so GetActiveUpgrades can rebuild the entries from the cafe.
 * Effects wait in fxQueueList until the cafe HUD is shown, and the views of items delivered during
 * a level are updated when it ends.
 */
namespace Marigold.Cafes;

/// <summary>Runs the deliveries of a cafe's kitchen, sells speed-ups, and unlocks items as their levels come.</summary>
public sealed partial class UpgradesManager : Component
{
    /// <summary>Every second of every delivery: the time left, and what skipping it costs.</summary>
    public static readonly Signal<KitchenItem, TimeSpan, Price> onTimerUpdate = new();

    /// <summary>The delivery that ends first: the time left, and its whole time.</summary>
    public static readonly Signal<KitchenItem, TimeSpan, TimeSpan> OnSmallerTimerUpdate = new();

    public static readonly Signal<KitchenItem> OnKitchenItemSave = new();

    /// <summary>An <see cref="Equip"/> or an <see cref="Ingredient"/> whose upgrade is to be celebrated.</summary>
    public static readonly Signal<DataObject> OnUpgradeFXShow = new();

    /// <summary>Whether any delivery is under way.</summary>
    public static readonly Signal<bool> OnDeliveryActive = new();

    public static readonly Signal<UpgradeItem> OnUpgradeFinished = new();

    /// <summary>An advertisement finishes a delivery with no more than this left, and halves a longer one.</summary>
    public static readonly TimeSpan LongestAdSkip = TimeSpan.FromMinutes(15);

    public required Cafe cafe;

    private readonly List<UpgradeItem> activeUpgrades = [];

    /// <summary>Delivered during the running level, and shown after it.</summary>
    private readonly List<UpgradeItem> waitingList_new = [];

    /// <summary>
    /// May hold an item twice, from RemindOfDeliveries and from a finish, so ShowUpgradesFX takes
    /// distinct ones.
    /// </summary>
    private readonly List<KitchenItem> fxQueueList = [];
    private bool isCookingState;
    /// <summary>
    /// Set as the first level starts, not as it ends, and not cleared afterwards.
    /// CheckRecommendation reports false until then.
    /// </summary>
    private bool isFirstCookingSessionDone;

    public UpgradeItem? DeliveryOf(KitchenItem item) => activeUpgrades.Find(entry => entry.kitchenItem == item);

    public void SpeedUpUpgradeAd(KitchenItem item)
    {
        if (DeliveryOf(item) is not { } entry)
            return;

        // Read from the clock, because entry.remainingTime is only as fresh as the last tick. With
        // 40 minutes left the end moves 20 minutes closer; with 15 or less the delivery finishes
        // now.
        var remaining = item.endUpgradeTime - Runtime.Time.Now;
        if (remaining <= LongestAdSkip)
        {
            FinishUpgrade_New(entry);
            return;
        }

        item.endUpgradeTime -= remaining / 2;
        entry.Tick(isCheckEverySecond: false);
        OnKitchenItemSave.Raise(item);
    }

    protected override void Enabled()
    {
        Listen(onTimerUpdate, OnTimerUpdate);
        Listen(KitchenItem.OnStartUpgrading, StartUpgradeTimer);
        Listen(KitchenItem.OnUpgradeSpeedUp, SpeedUpUpgrade);
        Listen(AdsManager.OnSpeedUpUpgradeAdSuccess, SpeedUpUpgradeAd);
        Listen(CafeController.OnUpgradeLoad, GetActiveUpgrades);
        Listen(CafeController.OnUpgradeLoad, RemindOfDeliveries);
        Listen(CafeController.OnCafeLoaded, CheckKitchenItemsOpening);
        Listen(LevelController.OnLevelChange, CheckKitchenItemsOpening);
        Listen(CookingGame.OnCookingGameStateEnter, CookingStart);
        Listen(CookingGame.OnCookingGameStateExit, CookingEnd);
        Listen(UIController.OnShowCafeHUDEvent, ShowUpgradesFX);
        ListenForRecommendation();
    }

    protected override void Frame()
    {
        // Runs backwards because FinishUpgrade_New removes the entry from this list. IsRunning
        // goes by the last reading of the clock, so an entry that ticks down to zero is finished
        // on a later frame.
        for (var i = activeUpgrades.Count - 1; i >= 0; i--)
        {
            if (activeUpgrades[i].IsRunning())
                activeUpgrades[i].Tick(isCheckEverySecond: true);
            else
                FinishUpgrade_New(activeUpgrades[i]);
        }
    }

    protected override void AppFocused(bool focused)
    {
        if (focused)
            GetActiveUpgrades();
    }

    private void StartUpgradeTimer(KitchenItem item, int levelIndex)
    {
        // Has to be set before the entry is made, whose constructor works out the remaining time
        // and the price from it.
        item.endUpgradeTime = Runtime.Time.Now.AddSeconds(item.upgradeLevels[levelIndex].timeToUpgrade);
        activeUpgrades.Add(new UpgradeItem(item));
        OnKitchenItemSave.Raise(item);
        CheckActiveUpgrades();
    }

    private void GetActiveUpgrades()
    {
        activeUpgrades.Clear();
        activeUpgrades.AddRange(cafe.upgradeItems.Where(item => item.isUpgrading).Select(item => new UpgradeItem(item)));
        CheckActiveUpgrades();
    }

    // A delivery that came during a level, or in another visit, and whose popup was never seen.
    private void RemindOfDeliveries()
    {
        foreach (var item in cafe.upgradeItems.Where(item => item.IsUnannounced))
        {
            fxQueueList.Add(item);
            item.RemindOfDelivery();
        }
    }

    private void CheckActiveUpgrades()
    {
        OnDeliveryActive.Raise(activeUpgrades.Count > 0);
        OnTimerUpdate();
    }

    private void OnTimerUpdate()
    {
        // Runs on onTimerUpdate too, so a tick of any delivery reports the soonest one again.
        // MinBy gives null for an empty list, and then nothing is raised.
        if (activeUpgrades.MinBy(entry => entry.remainingTime) is { } first)
            OnSmallerTimerUpdate.Raise(first.kitchenItem, first.remainingTime, first.TotalTime);
    }

    private void SpeedUpUpgrade(KitchenItem item)
    {
        const Currency.Placement Placement = Currency.Placement.upgrade_speed_up_equip;
        // The lookup comes first, so nothing is charged without a running delivery. The price is
        // the entry's own, already lowered for the time that has passed.
        if (DeliveryOf(item) is { } entry && Currency.Subtract(entry.speedUpPrice, Placement, itemID: "upgrade_" + item.analyticName))
            FinishUpgrade_New(entry);
    }

    private void FinishUpgrade_New(UpgradeItem entry)
    {
        var isSilent = isCookingState || Runtime.Scenes.Find<CookingGame>() is { IsAboutToStart: true };
        activeUpgrades.Remove(entry);
        fxQueueList.Add(entry.kitchenItem);
        if (isSilent)
            waitingList_new.Add(entry);

        // The end time stays with the item until its popup has been seen, and an instant delivery has none.
        var item = entry.kitchenItem;
        if (item.upgradeLevels[item.currentUpgradeLevel].IsInstant)
            item.endUpgradeTime = KitchenItem.NoDelivery;
        // Has to follow the check above, which needs currentUpgradeLevel to point at the level
        // being delivered. ShowUpgradesFX, which runs later, looks one below it.
        item.UpgradeFinish_New(isSilent);
        CheckActiveUpgrades();
        OnUpgradeFinished.Raise(entry);
    }

    private void CookingStart() => isCookingState = isFirstCookingSessionDone = true;

    private void CookingEnd()
    {
        isCookingState = false;
        waitingList_new.ForEach(entry => entry.kitchenItem.UpgradeDelayedUpdateView());
        waitingList_new.Clear();
        CheckActiveUpgrades();
    }

    private void CheckKitchenItemsOpening()
    {
        foreach (var item in cafe.upgradeItems)
        {
            // At level 5, an item for level 7 is locked, one for level 5 is unlocked and saved,
            // and one for level 3 keeps the state it has.
            if (item.unlockAtLevel > cafe.currentLevelNumber)
            {
                item.isLocked = true;
            }
            else if (item.unlockAtLevel == cafe.currentLevelNumber)
            {
                item.Unlock();
                item.SetLevel(item.currentUpgradeLevel);
                OnKitchenItemSave.Raise(item);
            }
        }
    }

    private void ShowUpgradesFX()
    {
        foreach (var item in fxQueueList.Distinct())
        {
            // By now currentUpgradeLevel points past the delivered level: at 2, entry 1 is what
            // came. It has to be at least 1 here. Union drops repeats, so a part found in several
            // lists raises one effect.
            var brought = item.upgradeLevels[item.currentUpgradeLevel - 1].activateEquip;
            foreach (var part in brought.Union<DataObject>([.. item.upgradeDishes, .. item.upgradeEquip, .. item.upgradeIngredients]))
                OnUpgradeFXShow.Raise(part);
        }
        fxQueueList.Clear();
    }
}
