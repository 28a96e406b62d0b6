namespace Marigold.Workbench;

public static class LevelWindowShots
{
    public static void FirstLevel(Shot shot)
    {
        using var game = Playtest.InCafe("Cafe01").Tap("Play").Wait(0.6f);
        shot.Take("start");
        game.Tap("Start").Wait(1.2f);
        shot.Take("ready");
        game.Wait(1.55f);
        shot.Take("go");
        game.Find<CookingGame>().LevelWinImmediatly();
        game.Wait(1);
        shot.Take("cheer");
        game.WaitForView("WinWindow").Wait(1.6f);
        shot.Take("win");
        game.Tap("Collect").Wait(0.5f);
        shot.Take("collect");
        game.WaitFor("Play");
    }

    public static void Busy(Shot shot)
    {
        using var game = At(level: 49).Tap("Play").Tap("Instant cooking booster").Wait(0.6f);
        shot.Take("start");
        game.Tap("About boosters").Wait(0.6f);
        shot.Take("boosters");
        game.Tap("Okay").Tap("Start").WaitForView("LevelHUD").PlayFor(25).Tap("Speed booster").PlayFor(4);
        game.PlayUntil(() => game.Find<Combo>().comboLevel == 3).Wait(0.5f);
        shot.Take("hud");
        game.Tap("Pause").Wait(0.6f);
        shot.Take("pause");
        game.Tap("Resume").WaitForView("ContinueWindow", within: 200).Wait(0.6f);
        shot.Take("continue");
        game.Tap("Give up").Wait(0.6f);
        shot.Take("lose");
    }

    public static void Limit(Shot shot)
    {
        using var game = At(level: 48).StartLevel().WaitForView("ContinueLimitsWindow", within: 200).Wait(0.6f);
        shot.Take();
    }

    public static void NewDish(Shot shot)
    {
        using var game = At(level: 14).Tap("Play").Wait(0.6f);
        shot.Take("start");
        game.Tap("Start").WaitForView("LevelHUD").PlayLevel();
        game.WaitForView("WinWindow").Wait(2);
        shot.Take("win");
    }

    public static void EveryGoal(Shot shot)
    {
        using var game = At(level: 50);
        var goals = LevelController.currentLevel!.goals;
        (goals[TaskType.time], goals[TaskType.customers], goals[TaskType.burnt], goals[TaskType.thrown]) = (12, 20, 1, 2);
        game.Tap("Play").Wait(0.6f);
        shot.Take("start");
        game.Tap("Start").WaitForView("ContinueWindow", within: 30).Wait(0.6f);
        shot.Take("continue");
        game.Tap("Give up").Wait(0.6f);
        shot.Take("lose");
    }

    /// <summary>The last guest leaves with too few served: the goal's message hangs from its bar at the right, under the offer's gems.</summary>
    public static void GuestsFailed(Shot shot)
    {
        using var game = At(level: 50);
        var goals = LevelController.currentLevel!.goals;
        goals.Remove(TaskType.time);
        (goals[TaskType.customers], goals[TaskType.unhappy], goals[TaskType.thrown], goals[TaskType.burnt]) = (99, 99, 2, 1);
        game.StartLevel().WaitForView("ContinueWindow", within: 400).Wait(0.6f);
        shot.Take("continue");
    }

    /// <summary>Level 3's target is reached with guests still to come.</summary>
    public static void PlayOn(Shot shot)
    {
        using var game = At(level: 3).StartLevel();
        game.PlayUntil(() => game.Sees("Play on")).Wait(0.5f);
        shot.Take();
    }

    private static Playtest At(int level) => Playtest.InCafe("Cafe01", level, coins: 1250, gems: 12, seed: () =>
    {
        Seeds.RecommendedKitchen("Cafe01", level);
        Seeds.BoosterCharges(2, energy: 12);
    });
}
