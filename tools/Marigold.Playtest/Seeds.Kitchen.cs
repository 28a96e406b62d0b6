namespace Marigold.Testing;

public static partial class Seeds
{
    /// <summary>Seconds from one level to the next, for a player who takes a breath in between.</summary>
    private const float TimePerLevel = 300;

    /// <summary>The kitchen of a player who orders each upgrade at its recommended level, and plays on while it is delivered.</summary>
    public static void RecommendedKitchen(string cafe, int level)
    {
        foreach (var item in Runtime.Assets.Load<Cafe>($"cafes/{cafe}").upgradeItems)
        {
            var owned = 1 + item.upgradeLevels.FindLastIndex(HasArrived);
            if (owned > 0)
                Runtime.SaveFile.Set(item.nameID, new KitchenItemSaveData { isBought = true, currentUpgradeLevel = owned });
        }

        bool HasArrived(LotUpgrade upgrade) =>
            upgrade.recommendFromLevel > 0 && upgrade.recommendFromLevel + upgrade.timeToUpgrade / TimePerLevel <= level;
    }
}
