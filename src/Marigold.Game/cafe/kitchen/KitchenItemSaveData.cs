/*
 * Copies a kitchen item's progress out with Save and back with Load, field for field, including
 * the end time that marks an unannounced delivery.
 */
namespace Marigold.Cafes;

/// <summary>What is stored of a kitchen item.</summary>
public sealed class KitchenItemSaveData
{
    public bool isLocked;
    public bool isBought;
    public int currentUpgradeLevel;
    public bool isUpgrading;
    public DateTime endUpgradeTime = KitchenItem.NoDelivery;

    public KitchenItemSaveData Save(KitchenItem item)
    {
        (isLocked, isBought, currentUpgradeLevel) = (item.isLocked, item.isBought, item.currentUpgradeLevel);
        (isUpgrading, endUpgradeTime) = (item.isUpgrading, item.endUpgradeTime);
        return this;
    }

    /// <summary>
    /// Only sets fields; KitchenItem.Init has to follow to apply the loaded level to the kitchen.
    /// </summary>
    public void Load(KitchenItem item)
    {
        (item.isLocked, item.isBought, item.currentUpgradeLevel) = (isLocked, isBought, currentUpgradeLevel);
        (item.isUpgrading, item.endUpgradeTime) = (isUpgrading, endUpgradeTime);
    }
}
