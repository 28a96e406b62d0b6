/*
 * Checks the decor pieces of the lounge, so that the shop can sell them and they fit the floor
 * they claim. Catalogue compares a piece with the rest of the catalogue and with the shop's tabs,
 * then reports what FaultsOf finds in the piece alone.
 */
using Marigold.Content;

namespace Marigold.Workbench;

public static class LoungeChecks
{
    /// <summary>How far a leaf or a fringe may stick out of a piece's footprint.</summary>
    private const float Overhang = 0.15f;

    public static void Catalogue(Problems problems)
    {
        using var game = Playtest.Empty();
        var (catalogue, tabs) = (Runtime.Assets.LoadAll<Decor>("lounge"), new DecorShop().Tabs.tabsDic.Keys);
        foreach (var decor in catalogue)
        {
            // The count includes the piece itself, so 2 means one other has the same id, and both
            // are reported.
            if (catalogue.Count(other => other.nameID == decor.nameID) > 1)
                problems.Add(decor.Path, $"shares the id \"{decor.nameID}\"");
            if (!tabs.Contains(decor.tabName) || decor.tabName == DecorShop.StorageTab)
                problems.Add(decor.Path, $"is for the tab \"{decor.tabName}\", which sells nothing");
            foreach (var fault in FaultsOf(decor))
                problems.Add(decor.Path, fault);
        }
    }

    private static IEnumerable<string> FaultsOf(Decor decor)
    {
        if (decor.image is null || decor.lotName.IsEmpty || decor.price.IsZero())
            yield return "needs a picture, a name and a price";

        var box = decor.decorObject().RenderedBounds();
        // The farther side counts on each axis: a model from -0.4 to 0.7 reaches 0.7, which is 0.2
        // beyond half a footprint of 1 and so too far.
        var reach = Footprint.PointUnder(Vector3.Max(-box.Min, box.Max));
        var excess = reach - decor.footprint / 2;
        if (!decor.isCovering && Math.Max(excess.X, excess.Y) > Overhang)
            yield return $"takes {reach * 2} of floor, and its footprint is {decor.footprint}";

        if (!decor.doSpawnReward)
            yield break;
        if (decor.coinsProbability > 0 && !CanDraw(decor.coinsRewards))
            yield return "has no amount of coins to yield";
        // A piece with no chance of coins has only cash to give, so its cash amounts are checked
        // even if cashProbability is 0.
        if ((decor.cashProbability > 0 || decor.coinsProbability == 0) && !CanDraw(decor.cashRewards))
            yield return "has no amount of cash to yield";

        static bool CanDraw(List<DecorRewardSlot> slots) => slots.Exists(slot => slot.probability > 0);
    }
}
