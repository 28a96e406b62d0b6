using Marigold.Content;

namespace Marigold.Workbench;

public static class KitchenShots
{
    public static void Arrival(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe01").Wait(2);
        shot.Take();
    }

    public static void EveryState(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe01");
        var cafe = CafeController.currentCafe!;
        var dishes = cafe.allDishes;
        var level = LevelController.currentLevel!;
        (level.customersAmount, level.customersSlotsCount, level.delayBetweenCustomers) = (8, 4, new Vector2(6));
        level.goals[TaskType.likes] = 3;
        level.orders = [new([dishes[1], dishes[6]]), new([dishes[3], dishes[7], dishes[5]]), new([dishes[8]]), new([dishes[4], dishes[0]])];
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
