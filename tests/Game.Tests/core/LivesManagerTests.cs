/*
 * Exercises a LivesManager against a clock that the tests move by hand. Reopen stands for closing
 * and starting the game: it puts a new store with the same settings in place, which must recover
 * its state from the preferences saved under its Id. GoAway moves time while the store lives on in
 * the background, and Wait lets frames pass. Expected times are often a second short of the round
 * figure because a frame has already run.
 */
namespace Marigold.Game.Tests;

// The store holds five and regains one in 30 minutes.
public sealed class LivesManagerTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();
    private readonly Node stage = Runtime.Scenes.Open("Stage", new Node()).Root;
    private readonly LivesAdvancedSettings settings = new() { Id = "test" };
    private LivesManager store = null!;

    public LivesManagerTests() => Reopen();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row starts from two lives. 70 minutes are two whole periods, which give 4, and 10
    /// minutes of a third, which leave just under 20. A clock set back gives nothing and starts a
    /// whole period.
    /// </summary>
    [Theory]
    [InlineData(10, 2, "19:59")]
    [InlineData(70, 4, "19:59")]
    [InlineData(100_000, 5, "Full")]
    [InlineData(-100_000, 2, "29:59")]
    public void Lives_come_back_while_the_game_is_closed(int minutes, int lives, string time)
    {
        store.ConsumeLife(3);
        Reopen(minutes);
        Assert.Equal((lives, time), (store.Lives, store.RemainingTimeString));
    }

    [Fact]
    public void What_a_closed_game_counted_towards_the_next_life_is_kept_when_it_goes_to_the_background()
    {
        store.ConsumeLife(3);
        Reopen(minutes: 70);
        // Ten of the 70 minutes were already counted towards the next life; with one more, 19 of
        // 30 remain, less the frames that ran.
        game.GoAway(TimeSpan.FromMinutes(1));
        Assert.Equal((4, "18:59"), (store.Lives, store.RemainingTimeString));
    }

    [Fact]
    public void The_countdown_runs_in_a_paused_level_and_what_it_gave_is_not_given_again_on_resuming()
    {
        store.ConsumeLife(3);
        // Leaves six seconds of the period, so the seven seconds of the paused level bring the
        // third life. The minute away afterwards must only shorten the new countdown.
        game.GoAway(TimeSpan.FromMinutes(29.9));
        PauseController.Pause();

        game.Wait(7);
        Assert.Equal(3, store.Lives);

        game.GoAway(TimeSpan.FromMinutes(1));
        Assert.Equal((3, "28:58"), (store.Lives, store.RemainingTimeString));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 7)]
    public void A_gift_is_saved_at_once_and_overflows_only_if_it_may(bool overTheLimit, int lives)
    {
        store.ConsumeLife();
        store.GiveLives(3, overTheLimit);
        // Read before reopening, so the gift itself must have saved the amount: 4 and 3 make 7, or
        // 5 where the limit holds.
        Assert.Equal(lives, Runtime.Preferences.Get("Tessmoor.Common.Lives.test", 0));
        Assert.Equal(lives, Reopen().Lives);
    }

    [Fact]
    public void An_infinite_period_fills_the_store_lengthens_keeps_bought_lives_and_ends_on_time()
    {
        store.ConsumeLife(4);
        // Periods add up: 60 and 1440 minutes make 25 hours. The life consumed meanwhile costs
        // nothing, and the gift of two on top of a full store of five shows as 7 once the period
        // is over.
        store.GiveInifinite(60);
        store.GiveInifinite(24 * 60);
        store.ConsumeLife();
        store.GiveLives(2, overTheLimit: true);
        Assert.Equal(("∞", "1d 01:00:00"), (store.LivesText, store.RemainingTimeString));

        // Leaves six seconds: after five the text is still ∞, and after two more the change event
        // must have delivered 7.
        Reopen(minutes: 25 * 60 - 0.1);
        var shown = store.LivesText;
        store._onLivesAmountChanged.Add(text => shown = text);
        game.Wait(5);
        Assert.Equal("∞", shown);
        game.Wait(2);
        Assert.Equal("7", shown);
    }

    [Fact]
    public void Emptying_a_full_store_starts_a_whole_period_and_too_high_a_cost_takes_nothing()
    {
        // Five hours spent full must not count towards the next life, so the countdown begins at
        // 30 minutes when the store drops to one. The cost of 2 exceeds that one life and takes
        // nothing.
        game.GoAway(TimeSpan.FromHours(5));
        store.SetLivesAmount(1);
        store.ConsumeLife(2);
        game.Wait(1.5f);
        Assert.Equal((1, "29:58"), (store.Lives, store.RemainingTimeString));
    }

    [Fact]
    public void All_or_nothing_recovers_only_from_empty_and_then_to_full()
    {
        settings.AllOrNothing = true;
        // With one life left even 90 minutes give nothing. Only at zero does a period run, and its
        // end fills the store to five at once.
        store.ConsumeLife(4);
        Assert.Equal(1, Reopen(minutes: 90).Lives);
        store.ConsumeLife();
        Assert.Equal(0, Reopen(minutes: 29.9).Lives);
        game.Wait(7);
        Assert.Equal(5, store.Lives);
    }

    /// <summary>
    /// Text, a negative number and a number too large for a date are all treated as no saved time:
    /// the store starts full with 5 instead of 2, and the log names the rejected value.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("9000000000000000000")]
    public void A_time_that_does_not_parse_reads_as_missing(string ticks)
    {
        store.ConsumeLife(3);
        Runtime.Preferences.Set("Tessmoor.Common.LivesRecoveryTime.test", ticks);
        Assert.Equal(5, Reopen().Lives);
        Assert.Contains(game.LogLines, line => line.Contains(ticks));
    }

    [Fact]
    public void A_second_store_with_the_same_id_is_reported_and_writes_nothing()
    {
        store.ConsumeLife();
        game.ExpectError("More than one LivesManager with Id \"test\"");
        stage.Attach(new LivesManager { AdvancedSettings = settings }).SetLivesAmount(1);
        Assert.Equal(4, Reopen().Lives);
    }

    private LivesManager Reopen(double minutes = 0)
    {
        // The order matters: the persistent scene is cleared before the clock moves, so the new
        // store has to work out the absence from what was saved. The step lets it start before a
        // test reads it.
        Runtime.Scenes.Persistent.Root.DestroyChildren();
        game.Clock.Now += TimeSpan.FromMinutes(minutes);
        store = stage.Add(new Node()).Attach(new LivesManager { AdvancedSettings = settings });
        game.Step();
        return store;
    }
}
