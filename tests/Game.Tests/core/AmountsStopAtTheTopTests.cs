/*
 * Checks that int amounts such as coins, gems, lives and ratings stop at int.MaxValue instead of
 * wrapping negative, both while playing and after the game is killed and started again. The main
 * theory starts an amount just under the top, earns more through ordinary game actions, and reads
 * it through a delegate that Earn returns. The other tests plant values through a seed callback or
 * grant endless time twice, then check what the game reports.
 */
namespace Marigold.Game.Tests;

public sealed class AmountsStopAtTheTopTests
{
    /// <summary>
    /// Leaves room for 3 more, so a gain of 10 would pass int.MaxValue and wrap if summed as a
    /// plain int.
    /// </summary>
    private const int Near = int.MaxValue - 3;

    private static EnergyController EnergyStore(Playtest game) => game.Find<EnergyController>();

    [Theory]
    [InlineData("coins won in a level", true)]
    [InlineData("gems from a chest", true)]
    [InlineData("energy from a chest", true)]
    [InlineData("lives given over the limit", true)]
    [InlineData("booster energy from a chest", true)]
    [InlineData("rating of a decor bought", false)]
    public void An_amount_near_the_top_stops_there_and_is_still_there_after_a_restart(string kind, bool isStored)
    {
        using var game = Playtest.InCafe(level: 11, coins: kind == "coins won in a level" ? Near : null);
        var read = Earn(game, kind);
        Assert.Equal(int.MaxValue, read());

        // The decor rating is checked only in the running game, and its delegate holds the cafe
        // object from before any restart.
        if (!isStored)
            return;
        game.Step().KillAndRestart();
        Assert.Equal(int.MaxValue, read());
    }

    [Fact]
    public void Endless_minutes_given_twice_over_stay_endless_after_a_restart()
    {
        using var game = Playtest.InCafe(level: 11);
        // Two full grants add up to 4,294,967,294, which does not fit an int.
        EnergyStore(game).GiveInifinite(int.MaxValue);
        EnergyStore(game).GiveInifinite(int.MaxValue);

        game.Step().KillAndRestart(after: TimeSpan.FromDays(365));
        Assert.True(EnergyController.currentLivesStatus.HasInfiniteLives);
    }

    [Fact]
    public void A_count_kept_for_analytics_stays_at_the_top()
    {
        using var game = Playtest.InCafe(level: 11, seed: () => Runtime.Preferences.Set("sessionsCount", int.MaxValue));
        Assert.Equal(int.MaxValue, Runtime.Preferences.Get("sessionsCount", 0));
    }

    /// <summary>
    /// A value far below zero is expected to load as the top, as a wrapped sum would look, while a
    /// small negative such as -5 loads as 0.
    /// </summary>
    [Theory]
    [InlineData(3_000_000_000, int.MaxValue)]
    [InlineData(-2_147_483_000, int.MaxValue)]
    [InlineData(-5, 0)]
    [InlineData(70, 70)]
    public void A_stored_amount_out_of_range_keeps_what_an_amount_can_hold(long stored, int loaded)
    {
        using var game = Playtest.InCafe(level: 11, seed: () =>
        {
            Runtime.SaveFile.Set("CurrencyCoins", stored);
            Runtime.SaveFile.Set(Boosters.boosters[BoosterType.noBurnt].uid, stored);
        });

        Assert.Equal((loaded, loaded), (Currency.GetCoins(), Boosters.boosters[BoosterType.noBurnt].energyAmount));
    }

    /// <summary>
    /// The returned delegate is called again after the restart, so stored kinds must look their
    /// value up on each call, not capture it.
    /// </summary>
    private static Func<int> Earn(Playtest game, string kind)
    {
        switch (kind)
        {
            case "coins won in a level":
                game.WinLevel();
                return Currency.GetCoins;

            case "gems from a chest":
                Currency.SetGems(Near, isInstant: true);
                new Chest { currency = new Price(0, 10, 0), isUpdateUI = true }.GetChest();
                return Currency.GetGems;

            case "energy from a chest":
                EnergyStore(game).SetLivesAmount(Near);
                new Chest { energyAmount = 10, isUpdateUI = true }.GetChest();
                return () => EnergyController.currentLivesStatus.CurrentLives;

            case "lives given over the limit":
                game.Find<LivesController>().SetLivesAmount(Near);
                game.Find<LivesController>().GiveLives(10, overTheLimit: true);
                return () => LivesController.currentLivesStatus.CurrentLives;

            case "booster energy from a chest":
                var buff = Boosters.boosters[BoosterType.twiceCoins];
                // Integer division rounds down, so this count times the capacity still fits an
                // int.
                new Chest { twiceCoinsBoosterAmount = new BoosterReward(int.MaxValue / buff.capacity, 100) }.GetChest();
                return () => Boosters.boosters[BoosterType.twiceCoins].energyAmount;

            // Any unmatched label lands here too, so a mistyped kind would test the rating.
            default:
                var cafe = CafeController.currentCafe!;
                cafe.rating = Near;
                PDecorationController.OnFirstDecorated.Raise(new PDecor { rating = 10 });
                return () => cafe.rating;
        }
    }
}
