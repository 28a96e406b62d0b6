/*
 * Closes the game between the tap on Start and the beginning of play, by a kill or by an ordinary
 * restart, and compares the balances before and after. Each test then starts a level properly and
 * checks that the cost is taken this time, so the first check cannot pass merely because nothing
 * is ever charged.
 */
namespace Marigold.Game.Tests;

/// <summary>What a level costs is taken when its play begins, so a level left with the game before then costs nothing.</summary>
public sealed class UnplayedLevelCostTests
{
    private static int Energy => EnergyController.currentLivesStatus.CurrentLives;

    private static int Tickets => TicketsEventController.currentTicketsStatus.CurrentLives;

    private static int Buff => Boosters.boosters[BoosterType.twiceCoins].energyAmount;

    // Before the level is entered, and in the start delay after it.
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(1.5f, true)]
    [InlineData(0.2f, false)]
    [InlineData(1.5f, false)]
    public void Energy_and_buffs_stay_when_the_game_closes_before_play_begins(float seconds, bool isKilled)
    {
        using var game = Playtest.InCafe(level: 14, seed: () => Seeds.BoosterCharges(2));
        // Read before the first tap, so a cost taken at any of the taps below would show.
        var (energy, buff) = (Energy, Buff);

        game.Tap("Play").Tap("Double coins booster").Tap("Start").Wait(seconds);
        if (isKilled)
            game.KillAndRestart();
        else
            game.Restart();

        Assert.Equal((energy, buff, false), (Energy, Buff, game.Find<CookingGame>().isGameActive));
        // StartLevel goes on into play, and the kill straight after it shows that the cost, with
        // 30 for the booster, is already saved.
        game.StartLevel("Double coins booster").KillAndRestart();
        Assert.Equal((energy - CafeController.currentCafe!.levelEnergyCost, buff - 30), (Energy, Buff));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ticket_stays_when_the_game_closes_before_the_rounds_play_begins(bool isKilled)
    {
        using var game = Playtest.AtTheFair();
        var tickets = Tickets;

        game.Tap("Play").Tap("Start").Wait(1);
        if (isKilled)
            game.KillAndRestart();
        else
            game.Restart();

        Assert.Equal(tickets, Tickets);
        // The same ticket is now spent by a round that does begin.
        game.ReturnToCafe().StartLevel();
        Assert.Equal(tickets - 1, Tickets);
    }
}
