/*
 * Restores the kitchen items of a cafe when LoadCafe runs with an existing save file, and writes
 * an item whenever one of two signals asks. In the first cafe ResumeLesson goes first, as it may
 * delete the tray's record. Each item then takes its saved state, or its starting state where no
 * record exists.
 */
namespace Marigold.Core;

// Kitchen items, and the lessons of the first cafe that begin anew whenever it is loaded at their level.
public sealed partial class SaveLoadManager
{
    // Each takes the cafe's tutorial id and a stage.
    public static readonly Signal<int, int> OnWizardStartStage = new();
    public static readonly Signal<int, int> OnDialogueStartStage = new();

    /// <summary>What the first cafe's lesson at level 7 has the player buy.</summary>
    public KitchenItem? trayItem;

    private void ListenToKitchen()
    {
        Listen(KitchenItem.OnSaveUpgradeItem, SaveKitchenItem);
        Listen(UpgradesManager.OnKitchenItemSave, SaveKitchenItem);
    }

    /// <summary>
    /// The key is the item's nameID alone, without the cafe's id, so it must be unique across all
    /// cafes.
    /// </summary>
    private static void SaveKitchenItem(KitchenItem item)
    {
        if (item.nameID.Length == 0)
            Log.Error($"Set nameID for {item.Name}!");
        else
            SaveFile.Set(item.nameID, new KitchenItemSaveData().Save(item));
    }

    private void LoadKitchenItems(Cafe cafe)
    {
        // This has to precede the loop: a tray record deleted here is then missing below, and the
        // tray gets its starting state.
        if (cafe.isFirstCafe)
            ResumeLesson(cafe);

        foreach (var item in cafe.upgradeItems)
        {
            if (!SaveFile.TryGet(item.nameID, out KitchenItemSaveData? saved))
            {
                SetInitialState(item);
                continue;
            }

            // The item may have had more levels when it was saved.
            saved.Load(item);
            // The level counts from 1, with 0 for not bought, so the list's length is the top
            // level: a saved 5 with three levels becomes 3.
            item.currentUpgradeLevel = Math.Clamp(item.currentUpgradeLevel, 0, item.upgradeLevels.Count);
            if (item.isUpgrading && item.IsFullyUpgraded)
                (item.isUpgrading, item.endUpgradeTime) = (false, KitchenItem.NoDelivery);
        }
    }

    private void ResumeLesson(Cafe cafe)
    {
        // The stage raised is the level less one, for example 6 at level 7.
        switch (cafe.currentLevelNumber)
        {
            case 2:
                OnWizardStartStage.Raise(cafe.cafeWizardID, 1);
                break;
            case 5:
                OnDialogueStartStage.Raise(cafe.cafeWizardID, 4);
                break;
            case 7:
                TakeTrayBack();
                OnDialogueStartStage.Raise(cafe.cafeWizardID, 6);
                break;
            case 10:
                OnDialogueStartStage.Raise(cafe.cafeWizardID, 9);
                break;
        }
    }

    /// <summary>Refunds the tray, so that the lesson finds it for sale again.</summary>
    private void TakeTrayBack()
    {
        if (trayItem is null)
            return;

        // The object is reset even when nothing is refunded, since SetInitialState leaves
        // isUpgrading as it finds it.
        var saved = SaveFile.Get(trayItem.nameID, new KitchenItemSaveData());
        (trayItem.currentUpgradeLevel, trayItem.isUpgrading) = (0, false);
        if (saved.currentUpgradeLevel == 0 && !saved.isUpgrading)
            return;

        Log.Info("Delete Key");
        // If the record stayed, each further load at level 7 would pay the refund again.
        SaveFile.Delete(trayItem.nameID);
        Currency.Add(new Price(trayItem.upgradeLevels[0].price.coins, 0, 0), doSendAnalytic: false);
    }

    private static void SetInitialState(KitchenItem item)
    {
        // The first piece of equipment decides for the whole item: unlockAtLevel 3 gives locked
        // and level 0, while 0 with nothing to buy gives bought and level 1.
        if (item.upgradeEquip is [var first, ..])
        {
            item.isLocked = item.unlockAtLevel > 0;
            item.isBought = !item.isLocked && !first.isNeedToBuy;
        }
        else
        {
            item.isBought = item.upgradeIngredients.Count > 0 || item.upgradeDishes.Count > 0;
        }

        item.currentUpgradeLevel = item.isBought ? 1 : 0;
        item.upgradeEquip.ForEach(equip => equip.isBought = item.isBought);
        // Runs after the line that marks all equipment, so that pieces which an upgrade level
        // activates stay unbought even if they are in both lists.
        foreach (var equip in item.upgradeLevels.SelectMany(level => level.activateEquip))
            equip.isBought = false;
    }
}
