/*
 * Plays the third cafe from start to finish through a Playtest and checks what sets it apart:
 * starts are paid with lives instead of energy, and one kind of guest calms the others. The lives
 * sit in the static status of LivesController, so the tests read them there, while wins, losses
 * and time away are brought about by playing, restarting and leaving the game.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class LanternAlleyTests
{
    private const string Cafe = "Cafe03";

    private static int Lives => LivesController.currentLivesStatus.CurrentLives;

    /// <summary>
    /// Idle play loses a life, 5 to 4. The two restarts add 15 and then 6 minutes: the life is
    /// still missing after the first and back after 21 in all, so the time away must add up across
    /// restarts. Energy is only bounded from below, as it may refill meanwhile.
    /// </summary>
    [Fact]
    public void A_win_is_free_and_a_loss_costs_a_life_which_comes_back_while_the_game_is_closed()
    {
        using var game = Playtest.InCafe(Cafe, level: 2).ReturnToCafe();
        var energy = EnergyController.currentLivesStatus.CurrentLives;
        Assert.Equal((true, false), (game.Sees("Lives counter"), game.Sees(WalletHud.Energy)));

        Assert.True(game.StartLevel().PlayLevel().IsWon);
        game.ReturnToCafe();
        Assert.Equal(5, Lives);

        Assert.False(game.StartLevel().PlayLevel(Pace.Idle).IsWon);
        game.ReturnToCafe();
        Assert.Equal(4, Lives);
        Assert.InRange(EnergyController.currentLivesStatus.CurrentLives, energy, int.MaxValue);
        Assert.Equal("4", game.Find<Pill>("Lives counter").Label.Text);

        game.Restart(after: TimeSpan.FromMinutes(15));
        Assert.Equal(4, Lives);
        game.Restart(after: TimeSpan.FromMinutes(6));
        Assert.Equal(5, Lives);
    }

    [Fact]
    public void Without_a_life_no_level_starts_until_one_is_back()
    {
        using var game = Playtest.InCafe(Cafe, level: 2).ReturnToCafe();
        while (Lives > 0)
            game.Find<LivesController>().ConsumeLife();

        game.Tap("Play").DismissUntil("Start").Tap("Start").WaitForPopup("NoLivesPopup").ReturnToCafe();
        game.GoAway(TimeSpan.FromMinutes(20)).ReturnToCafe();

        Assert.True(game.StartLevel().PlayLevel().IsWon);
    }

    [Fact]
    public void The_charmer_served_in_time_gives_the_queue_its_patience_back()
    {
        using var game = Playtest.InCafe(Cafe, level: 4);
        game.EnterKitchen();
        var templates = game.Find<CookingGame>().customers;
        var charmer = templates[LanternAlley.Plan.Guests.ToList().IndexOf(GuestPlan.Charmer)];
        var first = game.WaitUntil(() => Waiting().Any()).Find<Customer>();
        // With each template a charmer, the next guest is one whichever template is picked. The
        // first guest is already in the queue and stays as she was.
        for (var i = 0; i < templates.Count; i++)
            templates[i] = charmer;

        game.WaitUntil(() => Waiting().Count() == 2);
        var before = first.timerCounter;
        Waiting().Single(guest => guest != first).GiveAnydish();

        // The counter rises as a guest waits, so 0 means full patience; at least 3 beforehand
        // makes the drop plain.
        Assert.InRange(before, 3, first.timeToWait);
        Assert.Equal(0, first.timerCounter, tolerance: 0.1f);

        static IEnumerable<Customer> Waiting() => Runtime.Scenes.FindAll<Customer>().Where(guest => guest.isOrderPlaced);
    }
}
