namespace Marigold.LiveOps;

// Cooking levels, and the energy that they cost.
public sealed partial class AnalyticsManager
{
    /// <summary>Such as {"Speed":2,"Candy":1}.</summary>
    private static string BoosterUsage =>
        $"{{{string.Join(',', Used(buffs: false).Select(booster => $"\"{booster.analyticsEventName}\":{booster.usedAmount}"))}}}";

    private static string BuffUsage => string.Join(',', Used(buffs: true).Select(buff => buff.analyticsEventNameShort));

    private static IEnumerable<Booster> Used(bool buffs) =>
        Boosters.boosters.Values.Where(booster => booster.buff == buffs && booster.usedAmount > 0);

    private static string LevelStatus(bool won, bool started) => started ? "start" : won ? "win" : "lose";

    private void ListenToLevels()
    {
        Listen(CookingGame.OnLevelCompleteAnalyticsEvent, LevelComplete);
        Listen(CookingGame.OnLevelStatusAnalyticsEvent, LevelWinrate);
        Listen(EnergyController.OnConsumeEnergyAnalyticEvent, left =>
        {
            if (left < CafeController.currentCafe?.levelEnergyCost)
                Report("zero_energy");
        });
    }

    private void LevelComplete(Cafe cafe, int attempts)
    {
        var level = ("LevelNumber", cafe.currentLevelNumber);
        ToEngine($"LevelComplete_{cafe.Name}", level,
            ("CoinsAmount", Currency.GetCoins()), ("GemsAmount", Currency.GetGems()), ("CashAmount", Currency.GetCash()),
            ("AttemptsAmount", attempts));
        ToEngine($"LevelComplete_Boosters_{cafe.Name}",
            [level, .. Boosters.boosters.Values.Select(booster => (booster.analyticsEventName, booster.GetAmount()))]);
        if (!cafe.isEventCafe)
            Report("level_step", Progress(cafe));
    }

    private void LevelWinrate(Cafe cafe, bool won, bool started, bool isCafeEvent)
    {
        if (isCafeEvent)
            return;
        Report("level_winrate",
        [
            ("status", LevelStatus(won, started)), .. Identity(cafe),
            .. If(!started, "booster", BoosterUsage), ("buffs", BuffUsage), .. Progress(cafe),
        ]);
    }
}
