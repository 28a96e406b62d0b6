namespace Marigold.Workbench;

public static class HudShots
{
    public static void Cafe(Shot shot)
    {
        using var game = Playtest.InCafe(level: 12, coins: 12840, gems: 35, cash: 460).Wait(1);
        shot.Take();
    }

    /// <summary>All that the HUD can hold, at once.</summary>
    public static void Everything(Shot shot)
    {
        using var game = Playtest.InCafe(level: 30, coins: 12840, gems: 35, cash: 460, seed: () =>
        {
            Seeds.RecommendedKitchen("Cafe01", 30);
            Seeds.Decor("Cafe01", pieces: 17);
            Seeds.TrophyRoad("Cafe01", claimed: 5);
            Seeds.Offer("Starter", left: TimeSpan.FromHours(20.8));
            Seeds.Offer("Piggy");
            Seeds.Fair();
        });
        game.ReturnToCafe().BuyUpgrade(game.KitchenItem("Juicer")).ReturnToCafe().Wait(6);
        shot.Take();
    }

    public static void Settings(Shot shot)
    {
        using var game = Playtest.InCafe().Tap("Settings").Tap("Music switch").Wait(1);
        shot.Take();
        game.Tap("Start over").Wait(1.5f);
        shot.Take("reset");
    }

    public static void Shortages(Shot shot)
    {
        using var game = Playtest.InCafe(level: 12, coins: 2480, gems: 1, cash: 90);
        Runtime.Popups.ClearQueue(instant: true);
        CookingGame.OnEnergyConsume.Raise(EnergyController.currentLivesStatus.CurrentLives - 3);
        while (LivesController.currentLivesStatus.CurrentLives > 0)
            CookingGame.OnLivesConsume.Raise();

        CookingGame.OnNoEnergy.Raise();
        CookingGame.OnNoLives.Raise();
        Currency.IsEnough(new Price(coins: 1500, gems: 5, cash: 120), showNoCurrency: true);
        LevelController.OnNoLevels.Raise();
        TakeQueued(shot, game, "energy", "lives", "currency", "levels");
    }

    public static void ProgressNotices(Shot shot)
    {
        using var game = Playtest.InCafe();
        foreach (var notice in Enum.GetValues<ProgressNotice>())
            Runtime.Popups.Enqueue(UI.ProgressNotices.PopupName(notice));
        TakeQueued(shot, game, "restored", "anew", "cannot-save");
    }

    private static void TakeQueued(Shot shot, Playtest game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Wait(1);
            shot.Take(name);
            game.Tap("Okay");
        }
    }
}
