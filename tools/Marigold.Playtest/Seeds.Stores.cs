using System.Globalization;

namespace Marigold.Testing;

public static partial class Seeds
{
    /// <summary>The store of energy holds this much, and begins to refill now. The first run's energy has been given.</summary>
    public static void Energy(int amount)
    {
        Runtime.SaveFile.Set("EnergyApplied", true);
        Store("energy", amount);
    }

    /// <summary>One of <see cref="Books.StoreNames"/> holds this much, and begins to refill now.</summary>
    public static void Store(string name, int amount)
    {
        Runtime.Preferences.Set($"Tessmoor.Common.Lives.{name}", amount);
        Runtime.Preferences.Set($"Tessmoor.Common.LivesRecoveryTime.{name}", Runtime.Time.Now.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The next delivery of the first item that has one to come is on its way, and arrives in that many seconds.</summary>
    /// <returns>The item's id.</returns>
    public static string DeliveryDue(string cafe, float seconds)
    {
        foreach (var item in Runtime.Assets.Load<Cafe>($"cafes/{cafe}").upgradeItems)
        {
            var saved = Runtime.SaveFile.Get<KitchenItemSaveData?>(item.nameID, null);
            var level = saved?.currentUpgradeLevel ?? 0;
            if (saved is not { isBought: true } || level >= item.upgradeLevels.Count || item.upgradeLevels[level].IsInstant)
                continue;
            (saved.isUpgrading, saved.endUpgradeTime) = (true, Runtime.Time.Now.AddSeconds(seconds));
            Runtime.SaveFile.Set(item.nameID, saved);
            return item.nameID;
        }
        throw new ArgumentException($"No kitchen item of {cafe} has a delivery to come.");
    }

    /// <summary>The completed chunks of a cafe hold half their energy, and are that far into a period.</summary>
    public static void ChunksFilling(string cafe, double periods)
    {
        var data = Runtime.Assets.Load<Cafe>($"cafes/{cafe}");
        foreach (var chunk in data.allDecorChunks.Where(chunk => chunk.decors.TrueForAll(decor => Runtime.SaveFile.Get(cafe + decor.nameID, 0) > 0)))
        {
            chunk.currentEnergyAmount = chunk.energyAmount / 2;
            SaveLoadManager.SaveDecorChunk(data, chunk);
            Runtime.SaveFile.Set(chunk.timerUID + "_starttime", Runtime.Time.Now.AddMinutes(-periods * chunk.EnergyPeriod));
        }
    }
}
