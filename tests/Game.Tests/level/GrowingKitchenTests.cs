/*
 * Adds stations to the plans of real kitchens and plays or taps them in the running game. Extra
 * content is registered under fixture keys, and the stations refer to it by those keys. The order
 * matters: the playtest opens on the loading screen, then assets and the changed scene are
 * registered, and only then does WaitForCafe let the cafe be built from them. One test cooks and
 * wins with the additions, the other asks whether taps still reach all stations on show.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>A kitchen grows into the places that its plan leaves free, and cooks a dish of its own there.</summary>
public sealed class GrowingKitchenTests
{
    [Fact]
    public void A_dish_with_its_own_ingredient_and_equipment_is_cooked_on_new_places_and_its_level_won()
    {
        using var game = OnTheWay("Cafe01", 30);
        var (batter, muffin) = (Runtime.Assets.Load<Ingredient>("cafes/Cafe01/dishes#Batter"), Runtime.Assets.Load<Dish>("cafes/Cafe01/dishes#Muffin"));
        // Borrows the batter's object and picture, since the test needs a separate ingredient but
        // no look of its own.
        var grits = Runtime.Assets.Add("fixture/kitchen#Grits", new Ingredient { gameObject = batter.gameObject, picture = batter.picture });
        var porridge = Runtime.Assets.Add("fixture/kitchen#Porridge", new Dish
        {
            ingredient = grits,
            gameObject = muffin.gameObject,
            picture = muffin.picture,
            cookingStateObject = batter.gameObject,
            dishType = "porridge",
        });
        Runtime.Assets.Add("fixture/kitchen#Pot", new Equip { dishesCanBeCooked = [porridge], timeToCook = 3 });
        var coffee = Runtime.Assets.Load<Dish>("cafes/Cafe01/dishes#Coffee");
        // Takes the place of the level that the playtest was opened on. Five of the six customers
        // must be served, which leaves room to lose one.
        Runtime.Assets.Add("cafes/Cafe01/levels/Level0030", new Level
        {
            goals = { [TaskType.customers] = 5 },
            customersAmount = 6,
            delayBetweenCustomers = new(6, 8),
            orders = [new([porridge]), new([porridge, coffee]), new([porridge])],
        });
        Runtime.Assets.Load<Cafe>("cafes/Cafe01").allDishes.Add(porridge);

        var grown = Grown(SunnySide.SceneName, SunnySide.Plan,
            new("Grits", StationKind.Source, "fixture/kitchen#Grits", FloorPlan.RightWing(2), SunnyKitchen.EggBasket),
            new("Pot", StationKind.Board, "fixture/kitchen#Pot", FloorPlan.LeftWing(2), SunnyKitchen.Pan) { FoodPoint = SunnyKitchen.PanFood });
        // The two additions fill the plan to its limit, so this is the fullest kitchen allowed.
        Assert.Equal(FloorPlan.MostStations, grown.Stations.Count);
        game.WaitForCafe();

        List<Node> stations =
        [
            .. Runtime.Scenes.FindAll<EquipObject>().Select(station => station.Node),
            .. Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => source.Node),
        ];
        // Two stations on one place would make the distinct positions fewer than the stations.
        Assert.Equal(stations.Count, stations.Select(station => station.Position).Distinct().Count());

        // Makes sure that the level in play is the one registered above; a win on another level
        // would say nothing about the porridge.
        Assert.Same(porridge, game.StartLevel().Find<CookingGame>().currentLevel.orders[0].dishes.Single());
        var result = game.PlayLevel();
        Assert.True(result.IsWon, result.ToString());
    }

    // A low piece on each wing's middle place, behind whatever each kitchen has in front: the worst that a designer can do.
    [Theory]
    [InlineData("Cafe01")]
    [InlineData("Cafe02")]
    [InlineData("Cafe03")]
    public void Each_kitchen_has_two_more_places_that_a_tap_reaches_without_covering_the_others(string cafe)
    {
        using var game = OnTheWay(cafe, 50);
        // Left blank because nothing is cooked here; the stations need just a key that resolves.
        Runtime.Assets.Add("fixture/kitchen#Crumbs", new Ingredient());
        var (scene, plan) = cafe switch
        {
            "Cafe01" => (SunnySide.SceneName, SunnySide.Plan),
            "Cafe02" => (PortoForno.SceneName, PortoForno.Plan),
            _ => (LanternAlley.SceneName, LanternAlley.Plan),
        };
        // At 0.08 high the piece is easily hidden by whatever stands in front of it.
        Model[] low = [Shapes.Box(0.7f, 0.08f, 0.5f, Palette.Cocoa)];
        Grown(scene, plan,
            new("Left crumbs", StationKind.Source, "fixture/kitchen#Crumbs", FloorPlan.LeftWing(2), low),
            new("Right crumbs", StationKind.Source, "fixture/kitchen#Crumbs", FloorPlan.RightWing(2), low));
        game.WaitForCafe().StartLevel().Wait(2);

        var shown = Runtime.Scenes.FindAll<EquipObject>().Select(station => station.Node)
            .Concat(Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => source.Node))
            .Where(node => node.IsActiveInScene).Select(node => node.Name).ToList();
        // Without these two checks, crumbs missing from the scene would go unnoticed, as the last
        // line tests just the names found.
        Assert.Contains("Left crumbs", shown);
        Assert.Contains("Right crumbs", shown);
        // Compared with an empty list, so that a failure prints the names that cannot be tapped.
        Assert.Equal([], shown.FindAll(name => !game.CanTap(name)));
    }

    /// <summary>On the loading screen, before the cafe is built.</summary>
    private static Playtest OnTheWay(string cafe, int level) => Playtest.FirstRun(seed: () =>
    {
        // The seed prepares the saved state for this cafe and level before the first run reads it.
        Seeds.AcceptedPolicy();
        Seeds.Cafe(cafe, level);
        Seeds.NoFair();
        Seeds.OffersOver(cafe, level);
        Seeds.DailyRewardTaken();
        Seeds.RecommendedKitchen(cafe, level);
    });

    private static CafePlan Grown(string scene, CafePlan plan, params Station[] added)
    {
        // The copy leaves the kitchen's shared plan untouched for other tests.
        var grown = plan with { Stations = [.. plan.Stations, .. added] };
        // Registered under the kitchen's own scene name, so the game loads the grown version by
        // its usual route. Building waits until the scene is asked for, so this has to run before
        // the cafe loads.
        Runtime.Scenes.Register(scene, () => CafeScene.Build(grown));
        return grown;
    }
}
