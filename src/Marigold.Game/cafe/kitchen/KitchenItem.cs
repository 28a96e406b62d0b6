namespace Marigold.Cafes;

/// <summary>One entry of the kitchen shop: equipment, ingredients or dishes that are bought once and then upgraded together.</summary>
public sealed class KitchenItem : DataObject
{
    /// <summary>The end time of an item that is not being delivered.</summary>
    public static readonly DateTime NoDelivery = new(2000, 1, 1);

    public static readonly Signal<KitchenItem> OnSaveUpgradeItem = new();

    /// <summary>The item, and the index of the level that was paid for.</summary>
    public static readonly Signal<KitchenItem, int> OnStartUpgrading = new();

    public static readonly Signal OnStartUpgradingAny = new();
    public static readonly Signal<KitchenItem> OnFinishUpgrade = new();

    /// <summary>The item, and whether the news had to wait for a cooking level to end.</summary>
    public static readonly Signal<KitchenItem, bool> OnFinishUpgradePopup = new();

    public static readonly Signal<KitchenItem> OnUpgradeSpeedUp = new();

    /// <summary>A delivery may have brought equipment that the kitchen does not show yet.</summary>
    public static readonly Signal<KitchenItem> OnUpgradeBought = new();

    public static readonly Signal<KitchenItem> OnUpdateEquipView = new();
    public static readonly Signal<KitchenItem> OnUpdateIngredientsView = new();
    public static readonly Signal<KitchenItem> OnUpdateDishesView = new();

    /// <summary>The save key.</summary>
    public string nameID = "";

    public string analyticName = "";
    public Term lotName;
    public int unlockAtLevel;

    /// <summary>Level n is entry n - 1, so the entry at <see cref="currentUpgradeLevel"/> is the next to buy.</summary>
    public List<LotUpgrade> upgradeLevels = [];

    public List<Dish> upgradeDishes = [];
    public List<Equip> upgradeEquip = [];
    public List<Ingredient> upgradeIngredients = [];

    public bool isLocked = true;
    public bool isBought;

    /// <summary>Levels done; 0 until the item is bought.</summary>
    public int currentUpgradeLevel;

    public bool isUpgrading;
    public DateTime endUpgradeTime = NoDelivery;
    public bool isCurrentlyRecommended;

    public bool IsFullyUpgraded => currentUpgradeLevel >= upgradeLevels.Count;

    /// <summary>
    /// Delivered, and its popup not seen yet. A delivery keeps its end time until it has been announced, so that the news outlives
    /// a level and the game being closed; an item that is neither on its way nor news has <see cref="NoDelivery"/>.
    /// </summary>
    public bool IsUnannounced => !isUpgrading && endUpgradeTime != NoDelivery;

    /// <summary>Unlocks an item whose level has been passed, and applies its level to the kitchen.</summary>
    public void Init(int currentLevelNumber)
    {
        if (unlockAtLevel < currentLevelNumber)
            Unlock();
        SetLevel(currentUpgradeLevel);
    }

    /// <summary>Equipment that needs no purchase comes with its first level.</summary>
    public void Unlock()
    {
        if (upgradeEquip is [{ isNeedToBuy: false }, ..] && currentUpgradeLevel == 0)
            (currentUpgradeLevel, isBought) = (1, true);
        isLocked = false;
    }

    /// <summary>What the kitchen has of it at a level. An extra pan comes only with the level that brings it.</summary>
    public IEnumerable<Equip> EquipmentAt(int level) => upgradeEquip
        .Except(upgradeLevels.Skip(level).SelectMany(upgrade => upgrade.activateEquip))
        .Union(upgradeLevels.Take(level).SelectMany(upgrade => upgrade.activateEquip));

    /// <summary>Gives the item's dishes, ingredients and equipment the prices and times of a level.</summary>
    public void SetLevel(int level)
    {
        isCurrentlyRecommended = false;
        if (level < 1 || isLocked)
            return;

        var upgrade = upgradeLevels[level - 1];
        SetPrices(upgradeDishes, OnUpdateDishesView);
        SetPrices(upgradeIngredients, OnUpdateIngredientsView);
        foreach (var equip in upgradeEquip)
        {
            (equip.timeToCook, equip.isBought) = (upgrade.timeToCook, isBought);
            OnUpdateEquipView.Raise(this);
        }

        foreach (var (index, other) in upgradeLevels.Index())
            other.activateEquip.ForEach(equip => equip.isBought = isBought && index < level);

        void SetPrices(IEnumerable<Ingredient> goods, Signal<KitchenItem> updated)
        {
            foreach (var good in goods)
            {
                (good.sellingPrice, good.isBought) = (upgrade.sellingPrice, isBought);
                updated.Raise(this);
            }
        }
    }

    /// <summary>Pays for the next level and asks for its delivery.</summary>
    public void UpgradeItem()
    {
        if (isLocked || isUpgrading || IsFullyUpgraded)
            return;
        var price = upgradeLevels[currentUpgradeLevel].price;
        if (!Currency.Subtract(price, placement: Currency.Placement.upgrade_equip, itemID: "upgrade_" + analyticName))
            return;

        isUpgrading = true;
        OnStartUpgrading.Raise(this, currentUpgradeLevel);
        OnStartUpgradingAny.Raise();
    }

    /// <summary>Completes the delivery.</summary>
    /// <param name="isSilent">A level is being played: the kitchen stays as it is until <see cref="UpgradeDelayedUpdateView"/>.</param>
    public void UpgradeFinish_New(bool isSilent)
    {
        var bringsEquipment = !isBought || upgradeLevels[currentUpgradeLevel].activateEquip.Count > 0;
        (isUpgrading, isBought, isCurrentlyRecommended) = (false, true, false);
        currentUpgradeLevel++;

        if (!isSilent)
        {
            if (bringsEquipment)
                OnUpgradeBought.Raise(this);
            SetLevel(currentUpgradeLevel);
        }

        SaveKitchenItem();
        OnFinishUpgrade.Raise(this);
        if (!isSilent)
            OnFinishUpgradePopup.Raise(this, false);
    }

    public void UpgradeDelayedUpdateView()
    {
        OnUpgradeBought.Raise(this);
        OnFinishUpgradePopup.Raise(this, true);
        SetLevel(currentUpgradeLevel);
    }

    /// <summary>Asks again for the popup of a delivery that came while the game was elsewhere, to wait for a clear cafe HUD.</summary>
    public void RemindOfDelivery()
    {
        if (IsUnannounced)
            OnFinishUpgradePopup.Raise(this, true);
    }

    /// <summary>The delivery's popup is on the screen.</summary>
    public void NoteAnnounced()
    {
        if (!IsUnannounced)
            return;
        endUpgradeTime = NoDelivery;
        SaveKitchenItem();
    }

    public void SpeedUpUpgrade() => OnUpgradeSpeedUp.Raise(this);

    public void SaveKitchenItem() => OnSaveUpgradeItem.Raise(this);

    /// <summary>Once the item is bought, shows the look of its level alone, or the last look where there are too few.</summary>
    public void ShowLevelLook(IReadOnlyList<Node> looks)
    {
        if (currentUpgradeLevel > 0 && looks.Count > 0)
            looks.ShowOnly(Math.Min(currentUpgradeLevel, looks.Count) - 1);
    }
}
