/*
 * Reports upgrades, decor and the trophy road as attribution events, from the signals that
 * ListenToCafes subscribes to. Most signals bring their values with them, but a bought decor first
 * has to be found among its chunks.
 */
namespace Marigold.LiveOps;

// Upgrades, decor and the trophy road.
public sealed partial class AnalyticsManager
{
    private void ListenToCafes()
    {
        Listen(KitchenItem.OnFinishUpgrade, item =>
            Report("inventory", ("inventory_level", item.currentUpgradeLevel), ("inventory_name", item.analyticName + "_upgrade")));
        Listen(PDecorationController.OnBuyDecorAnalyticEvent, DecorBought);
        Listen(PDecorationController.OnChunkEnergyCollectAnalyticEvent, (chunk, amount, energy) =>
            Report("decor_energy", ("decor_group", chunk), ("energy_value", amount), ("energy_amount", Amount.Sum(energy, amount))));
        Listen(TrophyRoadController.OnTRLastStageComplete, stage => Report("trophy_road", ("trophy_road_step", stage)));
        // The opened cafe's identity wins over the current cafe's, because Report keeps the first
        // of two parameters with the same name.
        Listen(TrophyRoadController.OnNewCafeOpenAnalytic, cafe =>
        {
            if (!cafe.isEventCafe)
                Report("level", Identity(cafe));
        });
    }

    private void DecorBought(PDecor decor, List<PDecorChunkObject> chunks)
    {
        // The last chunk that holds the decor counts. Places are reported from one: the third item
        // of the second chunk gives group 2, element 3. If no chunk holds it, both are 0 and the
        // name is empty.
        var group = chunks.FindLastIndex(chunk => PlaceIn(chunk) >= 0);
        var (element, name) = group < 0 ? (-1, "") : (PlaceIn(chunks[group]), decor.analyticName);
        Report("decor", ("decor_group", group + 1), ("decor_element", element + 1), ("decor_name", name));

        int PlaceIn(PDecorChunkObject chunk) => chunk.decorObjects.FindIndex(item => item.decor == decor);
    }
}
