/*
 * Damages a cafe in memory, one piece at a time, and compares what KitchenChecks reports with the
 * exact place and wording expected. Each test first asserts that the untouched cafe has no faults,
 * so whatever is found later comes from its own changes. One test works on a cafe in play, whose
 * stations are nodes in the scene, the other on the loaded Cafe asset alone.
 */
using Marigold.Workbench;

namespace Marigold.Desktop.Tests;

/// <summary>The check names a served dish that random orders can't draw, and a piece of the kitchen that has no place.</summary>
public sealed class KitchenCheckTests
{
    [Fact]
    public void A_dish_left_out_of_allDishes_a_piece_without_a_station_and_two_on_one_place_are_named_by_what_to_mend()
    {
        using var game = Playtest.InCafe("Cafe01", level: 30);
        var cafe = CafeController.currentCafe!;
        Assert.Empty(Faults());

        cafe.allDishes.RemoveAll(dish => dish.Name == "Muffin");
        Station("Toaster").Destroy();
        Station("Tray").Position = Station("Muffins").Position;
        game.Step();

        // The order counts: the menu faults come first, then those of the stations.
        Assert.Equal(
        [
            ("data/cafes/Cafe01.json", "allDishes leaves out Muffin of data/cafes/Cafe01/dishes.json, which the cafe serves, so no random order asks for it."),
            ("SunnySide.Plan", "Toaster of data/cafes/Cafe01/equipment.json has no Station, so the kitchen has no place for it."),
            ("SunnySide.Plan", "Tray and Muffins stand on one place in the kitchen."),
        ],
        Faults());

        // The checks run afresh at each call, so the same function serves before and after the
        // damage.
        List<(string, string)> Faults() => [.. KitchenChecks.MenuFaults(cafe), .. KitchenChecks.StationFaults(cafe)];
    }

    [Fact]
    public void A_kitchen_item_or_decor_chunk_that_its_cafe_does_not_list_is_named_with_the_cafe()
    {
        using var game = Playtest.Empty();
        var cafe = Runtime.Assets.Load<Cafe>("cafes/Cafe01");
        Assert.Empty(KitchenChecks.ListingFaults(cafe));

        cafe.upgradeItems.RemoveAll(item => item.Name == "Juicer");
        cafe.allDecorChunks.RemoveAll(chunk => chunk.Name == "Terrace");

        Assert.Equal(
        [
            ("data/cafes/Cafe01.json", "upgradeItems leaves out Juicer of data/cafes/Cafe01/items.json, so the shop never sells it."),
            ("data/cafes/Cafe01.json", "allDecorChunks leaves out Terrace of data/cafes/Cafe01/decor.json, so the cafe never uses it."),
        ],
        KitchenChecks.ListingFaults(cafe));
    }

    /// <summary>
    /// Looks among both equipment and ingredient sources. Single throws if no node or more than one
    /// has the name, so a renamed station stops the test here instead of leaving the kitchen
    /// undamaged.
    /// </summary>
    private static Node Station(string name) => Runtime.Scenes.FindAll<EquipObject>().Select(station => station.Node)
        .Concat(Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => source.Node))
        .Single(node => node.Name == name);
}
