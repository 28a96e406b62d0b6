/*
 * Looks through the upgrade items that the cafes list, for what would keep the shop from offering
 * them. ShopCanSellThem checks how many levels an item has, then asks FaultOf about each level and
 * reports the answer with the level's number, counted from 1.
 */
using Marigold.Content;

namespace Marigold.Workbench;

public static class KitchenItemChecks
{
    public static void ShopCanSellThem(Problems problems)
    {
        using var game = Playtest.Empty();
        foreach (var item in Runtime.Assets.LoadAll<Cafe>("cafes").SelectMany(cafe => cafe.upgradeItems))
        {
            if (item.upgradeLevels.Count is 0 or > ShopEntry.MostLevels)
                problems.Add(item.Path, $"It needs from 1 to {ShopEntry.MostLevels} levels.");
            foreach (var (index, level) in item.upgradeLevels.Index())
            {
                if (FaultOf(level) is { } fault)
                    problems.Add(item.Path, $"Level {index + 1} {fault}.");
            }
        }
    }

    /// <summary>
    /// The arms are tried from the top and the first match wins, so a level with several faults
    /// shows them one at a time. A delivery of 86400 seconds is already a fault, whatever it costs.
    /// </summary>
    private static string? FaultOf(LotUpgrade level) => level switch
    {
        { timeToUpgrade: >= (int)TimeSpan.SecondsPerDay } => "takes a day or more to deliver",
        { IsInstant: false, speedUpPrice: { gems: < 1 } or { coins: not 0 } or { cash: not 0 } } => "needs a speed-up price in gems alone",
        { price.cash: not 0 } => "costs cash, which the shop does not show",
        { lotImage: null } => "has no picture",
        _ => null,
    };
}
