/*
 * Plays the donut event from its start through rounds, stars and chests to its end and the way
 * home. InCafe and AtTheFair set up the save, taps drive the windows, and Win shortens a round by
 * setting the served customers and winning at once. Stars are read from the progressValue of the
 * static event and tickets from the static ticket status. Many tests restart or kill the game at
 * an awkward moment, because stars and chests must count exactly once whatever the save holds.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class DonutDaysTests
{
    private static GameEvent Fair => DonutDays.Event;

    private static int Tickets => TicketsEventController.currentTicketsStatus.CurrentLives;

    [Fact]
    public void It_is_played_from_its_start_to_its_last_chest_and_never_comes_back()
    {
        using var game = Playtest.InCafe("Cafe01", level: 21, seed: () =>
        {
            // The event is still to come, and its tutorial is the one left undone, so that the
            // check for its key below means it was done on this visit.
            Seeds.FairToCome();
            Seeds.TutorialDone(except: "donut_days");
        });
        Assert.False(game.ReturnToCafe().Sees("Donuts"));
        game.WinLevel().Tap("Collect").WaitForView("EventStartWindow").GoToTheFair();
        Assert.Equal((false, true), (game.Sees("CafeHUD"), Runtime.Preferences.Has(Tutorial.KeyOf("donut_days"))));
        // Taken on arrival, so that the chests account for the whole difference at the end.
        var (coins, gems) = (Currency.GetCoins(), Currency.GetGems());

        game.FrameLength = 1 / 30f;
        // The last chest leads the player out of the event's cafe, which ends the loop.
        for (var rounds = 1; UIController.currentCafe == Fair.cafe; rounds++)
        {
            // Without a bound, an event that stops progressing would keep the loop running
            // forever.
            Assert.InRange(rounds, 1, 25);
            // A round needs a ticket; two hours away bring some back.
            if (Tickets == 0)
                game.GoAway(TimeSpan.FromHours(2));
            var before = Fair.progressValue;
            var result = game.StartLevel().PlayLevel();
            game.ReturnToCafe();
            // A won round adds one star for each customer served, a lost one adds nothing.
            Assert.Equal(before + (result.IsWon ? CookingGame.GetCurrentTask(TaskType.customers) : 0), Fair.progressValue);
        }

        Assert.Equal(coins + Fair.eventStages.Sum(stage => stage.reward.currency.coins), Currency.GetCoins());
        Assert.Equal(gems + Fair.eventStages.Sum(stage => stage.reward.currency.gems), Currency.GetGems());
        game.Restart(after: TimeSpan.FromDays(5)).ReturnToCafe();
        Assert.Equal(("Cafe01Scene", true, false), (Runtime.Scenes.Current.Name, Fair.isComplete, game.Sees("Donuts")));
    }

    [Fact]
    public void Running_out_while_the_game_is_closed_pays_what_was_earned_once_and_leads_home()
    {
        using var game = Playtest.AtTheFair(stars: 9);
        // 9 stars and 30 served make the 39 expected below, enough for the two chests of 150 and
        // 200 coins.
        Win(game, served: 30).Tap("Collect").Step();

        game.KillAndRestart(after: TimeSpan.FromDays(4)).Tap("DailyRewardWindow > Collect");
        // Read after the daily reward was collected, so that only the chests are measured.
        var coins = Currency.GetCoins();
        game.WaitFor("ChestWindow > Collect").Tap("ChestWindow > Collect").Wait(1).WaitFor("ChestWindow > Collect").Tap("Collect");
        game.WaitForView("EventEndWindow").Tap("Okay").ReturnToCafe();
        Assert.False(Fair.isActive);
        // The event begins again and keeps its 39 stars; unchanged coins show that the chests are
        // not paid a second time.
        game.Restart().WaitForView("EventStartWindow").ReturnToCafe();

        Assert.Equal(("Cafe01Scene", 39, coins + 150 + 200), (Runtime.Scenes.Current.Name, Fair.progressValue, Currency.GetCoins()));
    }

    [Fact]
    public void After_it_has_run_out_it_stays_away_for_a_while()
    {
        using var game = Playtest.InCafe("Cafe01", level: 26, seed: () => Seeds.Fair()).ReturnToCafe();

        game.GoAway(TimeSpan.FromHours(51)).Tap("DailyRewardWindow > Collect").WaitForView("EventEndWindow").ReturnToCafe().WinLevel().ReturnToCafe();
        // Winning a level is not enough to bring the event back until EventFlow.Rest has passed.
        Assert.False(game.Sees("Donuts"));

        Assert.True(game.GoAway(EventFlow.Rest).WinLevel().ReturnToCafe().Sees("Donuts"));
    }

    /// <summary>
    /// Only the won level brings coins: its stars, added to the 9, open the chest of 150.
    /// </summary>
    [Theory]
    [InlineData("between levels", 0)]
    [InlineData("in the start window", 0)]
    [InlineData("in a level that is won", 150)]
    [InlineData("in a level that is tried again", 0)]
    public void An_end_in_its_cafe_leads_home(string moment, int coins)
    {
        using var game = Playtest.AtTheFair(stars: 9);
        if (moment.StartsWith("in a level"))
            game.StartLevel();
        else if (moment == "in the start window")
            game.Tap("Play").WaitForView("EventRoundWindow");

        game.Find<GameEventsManager>().FinishAllEvents();
        if (moment == "in a level that is won")
        {
            // A level under way may be finished after the event has ended, and its stars still
            // count.
            Assert.True(game.PlayLevel().IsWon);
            game.Tap("Collect").WaitFor("ChestWindow > Collect").Tap("ChestWindow > Collect");
        }
        else if (moment == "in a level that is tried again")
        {
            // Trying again would be a new round, which an ended event no longer gives, so the end
            // window follows instead.
            game.Tap("Pause").Tap("Give up").Tap("Try again");
        }
        game.WaitForView("EventEndWindow").ReturnToCafe();

        Assert.Equal(("Cafe01Scene", coins, false), (Runtime.Scenes.Current.Name, Currency.GetCoins(), game.Sees("Donuts")));
    }

    [Fact]
    public void Each_round_takes_a_ticket_until_they_are_infinite()
    {
        using var game = Playtest.AtTheFair();
        game.Find<TicketsEventController>().SetLivesAmount(1);
        var energy = EnergyController.currentLivesStatus.CurrentLives;
        game.StartLevel().Tap("Pause").Tap("Give up").ReturnToCafe();
        // The round costs its ticket even when given up, and the energy of ordinary levels stays
        // untouched.
        Assert.Equal((0, energy), (Tickets, EnergyController.currentLivesStatus.CurrentLives));
        game.Tap("Play").Tap("Start").WaitForPopup("NoTicketsPopup");

        game.Restart(after: TimeSpan.FromMinutes(31)).ReturnToCafe();
        Assert.True(game.Sees("Tickets counter > 2"));

        BankManager.PurchaseSuccess(Runtime.Assets.LoadAll<BankLot>("bank").First(lot => lot.infiniteTickets > 0));
        Assert.True(game.Step().Sees("Tickets counter > ∞"));
        Win(game.Restart().ReturnToCafe(), served: 7).Tap("Collect");
        // With infinite tickets the round leaves the 2 in place, and 7 served customers count as 8
        // stars.
        Assert.Equal((2, 8, 10), (Tickets, Fair.progressValue, Fair.currentAdRewardValue));
    }

    [Fact]
    public void The_advertisement_pays_more_only_when_it_is_watched_to_its_end()
    {
        using var game = Playtest.AtTheFair(stars: 10);
        Win(game, served: 10).Tap("Watch for more stars").CloseAdvertisementEarly().WaitFor("Collect");
        // Still the 10 from the start: the win is not added yet, and the offer stays open after an
        // early close.
        Assert.Equal(10, Fair.progressValue);

        game.Tap("Watch for more stars").WatchAdvertisement().ReturnToCafe();
        // Watched to the end, 10 served customers give 12 stars: 10 + 12 = 22.
        Assert.Equal(22, Fair.progressValue);

        Assert.False(Win(game, served: 2).Sees("Watch for more stars"));
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("killed")]
    [InlineData("killed after the event's end")]
    [InlineData("killed after collecting")]
    public void A_wins_stars_count_once_however_the_game_ends_on_its_window(string ending)
    {
        using var game = Win(Playtest.AtTheFair(), served: 12);
        if (ending.EndsWith("end"))
            game.Find<GameEventsManager>().FinishAllEvents();
        else if (ending.EndsWith("collecting"))
            game.Tap("Collect");

        (ending == "closed" ? game.Restart() : game.Step().KillAndRestart()).ReturnToCafe();
        // Where the event was ended before the restart, the player is already led home; otherwise
        // the way back is tapped.
        if (Fair.isActive)
            game.Tap("Back to the cafe").ReturnToCafe();

        // Counting the win twice would give 24 stars.
        Assert.Equal(("Cafe01Scene", 12, 150), (Runtime.Scenes.Current.Name, Fair.progressValue, Currency.GetCoins()));
    }

    private static Playtest Win(Playtest game, int served)
    {
        game.StartLevel();
        // Must be set before the win, which turns this number into stars. The method returns with
        // the win window open and nothing collected, so each test decides how it is closed.
        CookingGame.currentTasks[TaskType.customers].value = served;
        game.Find<CookingGame>().LevelWinImmediatly();
        return game.WaitForView("EventWinWindow");
    }
}
