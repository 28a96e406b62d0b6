using Marigold.Content;

namespace Marigold.Workbench;

public static class KitchenShots
{
    public static void Arrival(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe01").Wait(2);
        shot.Take();
    }

    /// <summary>The cook at the coffee machine while it fills again behind her, and then on her way.</summary>
    public static void AtTheMachine(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe01", level: 50, seed: () => Seeds.RecommendedKitchen("Cafe01", 50)).EnterKitchen().Wait(1);
        game.Tap("Coffee machine").Wait(1.2f);
        shot.Take("there");
        game.Tap("Griddle").Wait(0.6f);
        shot.Take("leaving");
    }

    public static void EveryState(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe01");
        var cafe = CafeController.currentCafe!;
        // By name, so that a dish added to the menu leaves the picture as it was.
        Dish Menu(string name) => Runtime.Assets.Load<Dish>($"cafes/Cafe01/dishes#{name}");
        var level = LevelController.currentLevel!;
        (level.customersAmount, level.customersSlotsCount, level.delayBetweenCustomers) = (8, 4, new Vector2(6));
        level.goals[TaskType.likes] = 3;
        level.orders =
        [
            new([Menu("SyrupPancakes"), Menu("Coffee")]),
            new([Menu("SyrupBerryPancakes"), Menu("OrangeJuice"), Menu("EggOnToast")]),
            new([Menu("Muffin")]),
            new([Menu("FriedEgg"), Menu("Pancakes")]),
        ];
        level.LoadTasks();
        cafe.currentLevelNumber = 30;
        foreach (var item in cafe.upgradeItems)
            (item.isBought, item.currentUpgradeLevel) = (true, Math.Min(2, item.upgradeLevels.Count));
        cafe.upgradeItems.ForEach(item => item.Init(30));

        UIScene.Hub.OnStartLevelButtonClick();
        game.Wait(3).Tap("Batter").Tap("Griddle").Wait(9).Tap("Batter").Tap("Griddle 2").Wait(10);
        game.Tap("Eggs").Tap("Pan").Tap("Muffins").Tap("Coffee machine").Wait(5).Tap("Tray").Tap("Toaster").Wait(0.15f);
        shot.Take();
    }
}
