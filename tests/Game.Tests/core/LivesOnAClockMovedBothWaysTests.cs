namespace Marigold.Game.Tests;

// Energy regains a point every 3 minutes; lives and tickets are stores of the same kind.
public sealed class LivesOnAClockMovedBothWaysTests
{
    private static readonly TimeSpan Period = TimeSpan.FromMinutes(3);

    private static int Energy => EnergyController.currentLivesStatus.CurrentLives;

    /// <param name="moves">Moves of the clock in periods, while the game is closed and in the background in turn.</param>
    [Theory]
    [InlineData("2.5 -2.5 2.5", 92)]
    [InlineData("2.5 -2.5 3.5", 93)]
    [InlineData("-10 11.5", 91)]
    [InlineData("1.5 -5", 91)]
    [InlineData("1.5 -5 4.9", 91)]
    public void A_store_on_a_clock_moved_both_ways_is_paid_once_for_each_period_and_keeps_what_it_holds(string moves, int energy)
    {
        using var game = Playtest.InCafe(level: 12);
        game.Find<EnergyController>().SetLivesAmount(100);
        CookingGame.OnEnergyConsume.Raise(10);
        game.Step();

        game.MoveClock(Period, moves);

        Assert.Equal(energy, Energy);
        game.Restart();
        Assert.Equal(energy, Energy);
    }

    [Fact]
    public void Emptying_a_full_store_on_a_clock_set_back_does_not_pay_again_for_the_time_that_filled_it()
    {
        using var game = Playtest.InCafe(level: 12);
        game.Find<EnergyController>().SetLivesAmount(98);
        game.Step().KillAndRestart(after: Period * 2.5);
        Assert.Equal(100, Energy);

        game.GoAway(-Period * 2.5);
        CookingGame.OnEnergyConsume.Raise(10);
        game.Step().KillAndRestart(after: Period * 2.5);
        Assert.Equal(90, Energy);
        game.GoAway(Period);
        Assert.Equal(91, Energy);
    }

    [Fact]
    public void Time_on_the_clock_that_the_frames_did_not_count_still_brings_its_points()
    {
        using var game = Playtest.InCafe(level: 12);
        game.Find<EnergyController>().SetLivesAmount(100);
        CookingGame.OnEnergyConsume.Raise(10);

        // As after frames too long to be counted whole.
        game.Clock.Now += Period * 2;
        game.Wait((float)Period.TotalSeconds + 1);
        Assert.Equal(93, Energy);
    }
}
