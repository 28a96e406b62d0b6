/*
 * Checks the energy store through the events that spend and win energy, and the counters that
 * display it. Expected numbers follow from a base of 50, a limit of 100 and one point every three
 * minutes. Counters are attached by hand to the persistent scene and read after a short wait,
 * because their text follows the store with the frames.
 */
namespace Marigold.Game.Tests;

public sealed class EnergyTests
{
    private static int Energy => EnergyController.currentLivesStatus.CurrentLives;

    [Fact]
    public void A_new_player_gets_the_base_energy_once_and_a_point_every_three_minutes()
    {
        using var game = Playtest.FirstRun();
        Assert.Equal(50, Energy);

        // 50 less 45 leaves 5, and the cost of 10 is then too high and takes nothing. Ten minutes
        // away bring three points, hence 8, but are too short to bring back the life.
        CookingGame.OnEnergyConsume.Raise(45);
        CookingGame.OnEnergyConsume.Raise(10);
        CookingGame.OnLivesConsume.Raise();
        game.Step().KillAndRestart(after: TimeSpan.FromMinutes(10));

        Assert.Equal((8, 4), (Energy, LivesController.currentLivesStatus.CurrentLives));
    }

    /// <summary>
    /// In the first cafe, winning level 9 empties the store while the counter still shows ∞; level
    /// 10 is an ordinary level again. The last row has the same level 9 in another cafe, where
    /// nothing is free and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(true, 8, 50, "∞", "")]
    [InlineData(true, 9, 0, "∞", "")]
    [InlineData(true, 10, 50, "50/100", "02:59")]
    [InlineData(false, 9, 50, "50/100", "02:59")]
    public void The_opening_levels_are_free_and_winning_the_last_empties_the_store(
        bool isFirstCafe, int level, int energy, string count, string time)
    {
        using var game = Playtest.FirstRun();
        CafeController.currentCafe = new Cafe { isFirstCafe = isFirstCafe, currentLevelNumber = level };
        var counter = AddCounter(CookingGame.LivesType.Energy);

        CookingGame.OnLevelWin.Raise();
        game.Wait(0.5f);

        Assert.Equal((energy, count, time), (Energy, counter.lifesAmount.Text, counter.remainTime.Text));
    }

    [Fact]
    public void The_counters_wait_for_energy_in_flight_and_show_an_infinite_period_without_the_prefix()
    {
        using var game = Playtest.FirstRun();
        var (energy, lives) = (AddCounter(CookingGame.LivesType.Energy), AddCounter(CookingGame.LivesType.Lives));
        energy.remainPrefix = lives.remainPrefix = "UI/ui_time_short_Day";

        // The chest's 20 points stay out of the counter until UpdateEnergyValue, so it goes from
        // 50 to 70 only then. The prefix stands before the energy countdown but is left out for
        // the infinite lives.
        new Chest { energyAmount = 20, infiniteLifesTime = 90 }.GetChest();
        game.Wait(0.5f);
        Assert.Equal(("50/100", "d 02:59"), (energy.lifesAmount.Text, energy.remainTime.Text));
        Assert.Equal(("∞", "01:29:59"), (lives.lifesAmount.Text, lives.remainTime.Text));

        EnergyController.UpdateEnergyValue();
        game.Wait(0.5f);
        Assert.Equal("70/100", energy.lifesAmount.Text);
    }

    [Fact]
    public void A_cost_sentence_follows_the_cafe_each_time_it_is_shown()
    {
        using var game = Playtest.Empty();
        var label = new Label("Costs {[energy_cost]}").With(new EnergyCostNumberUI { doReplace = true }).Hidden();
        Runtime.Scenes.Persistent.Root.Add(label);

        // The second round shows that the placeholder survives the first replacement and is filled
        // in anew whenever the label becomes active.
        foreach (var cost in new[] { 10, 15 })
        {
            CafeController.currentCafe = new Cafe { levelEnergyCost = cost };
            label.Active = true;
            Assert.Equal($"Costs {cost}", label.Text);
            label.Active = false;
        }
    }

    private static LifesCounterController AddCounter(CookingGame.LivesType type) =>
        Runtime.Scenes.Persistent.Root.Attach(new LifesCounterController { livesType = type, lifesAmount = new(), remainTime = new() });
}
