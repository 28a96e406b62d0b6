using Marigold.Content;

namespace Marigold.Game.Tests;

/// <summary>A kitchen grows into the places that its plan leaves free, and cooks a dish of its own there.</summary>
public sealed class GrowingKitchenTests
{
    [Fact]
    public void A_dish_with_its_own_ingredient_and_equipment_is_cooked_on_new_places_and_its_level_won()
    {
        // On the loading screen, before the cafe is built.
        using var game = Playtest.FirstRun(seed: () =>
        {
            Seeds.AcceptedPolicy();
            Seeds.Cafe("Cafe01", 30);
            Seeds.NoFair();
            Seeds.OffersOver("Cafe01", 30);
            Seeds.DailyRewardTaken();
            Seeds.RecommendedKitchen("Cafe01", 30);
        });
        var (batter, muffin) = (Runtime.Assets.Load<Ingredient>("cafes/Cafe01/dishes#Batter"), Runtime.Assets.Load<Dish>("cafes/Cafe01/dishes#Muffin"));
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
        Runtime.Assets.Add("cafes/Cafe01/levels/Level0030", new Level
        {
            goals = { [TaskType.customers] = 5 },
            customersAmount = 6,
            delayBetweenCustomers = new(6, 8),
            orders = [new([porridge]), new([porridge, coffee]), new([porridge])],
        });
        Runtime.Assets.Load<Cafe>("cafes/Cafe01").allDishes.Add(porridge);

        var grown = SunnySide.Plan with
        {
            Stations =
            [
                .. SunnySide.Plan.Stations,
                new("Grits", StationKind.Source, "fixture/kitchen#Grits", FloorPlan.RightWing(2), SunnyKitchen.EggBasket),
                new("Pot", StationKind.Board, "fixture/kitchen#Pot", FloorPlan.LeftWing(2), SunnyKitchen.Pan) { FoodPoint = SunnyKitchen.PanFood },
            ],
        };
        Assert.Equal(FloorPlan.MostStations, grown.Stations.Count);
        Runtime.Scenes.Register(SunnySide.SceneName, () => CafeScene.Build(grown));
        game.WaitForCafe();

        List<Node> stations =
        [
            .. Runtime.Scenes.FindAll<EquipObject>().Select(station => station.Node),
            .. Runtime.Scenes.FindAll<IngredientClickableArea>().Select(source => source.Node),
        ];
        Assert.Equal(stations.Count, stations.Select(station => station.Position).Distinct().Count());

        Assert.Same(porridge, game.StartLevel().Find<CookingGame>().currentLevel.orders[0].dishes.Single());
        var result = game.PlayLevel();
        Assert.True(result.IsWon, result.ToString());
    }
}
