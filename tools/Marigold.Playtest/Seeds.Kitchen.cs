namespace Marigold.Testing;

public static partial class Seeds
{
    /// <summary>The kitchen of a player who has bought every upgrade that is recommended up to a level.</summary>
    public static void RecommendedKitchen(string cafe, int level)
    {
        foreach (var item in Runtime.Assets.Load<Cafe>($"cafes/{cafe}").upgradeItems)
        {
            var owned = 1 + item.upgradeLevels.FindLastIndex(upgrade => upgrade.recommendFromLevel > 0 && upgrade.recommendFromLevel <= level);
            if (owned > 0)
                Runtime.SaveFile.Set(item.nameID, new KitchenItemSaveData { isBought = true, currentUpgradeLevel = owned });
        }
    }
}
