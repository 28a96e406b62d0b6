namespace Marigold.Game.Tests;

/// <summary>
/// The clock set back and forth, for the store behind energy, lives and tickets: time that has paid once never pays again, and
/// nothing held is taken away. The store holds five and regains one in 30 minutes.
/// </summary>
public sealed class ClockMovedBackTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();
    private readonly Node stage = Runtime.Scenes.Open("Stage", new Node()).Root;
    private LivesManager store = null!;

    public ClockMovedBackTests() => Reopen();

    public void Dispose() => game.Dispose();

    // Minutes by which the clock moves between starts, beginning with two of five. While the clock is behind the time that has been
    // paid for, nothing more is due, and the countdown shows a whole period.
    [Theory]
    [InlineData("60 -60 60", 4, "29:59")]
    [InlineData("-60 60", 2, "29:59")]
    [InlineData("-60 60 30", 3, "29:59")]
    [InlineData("-1440 45", 2, "29:59")]
    [InlineData("-1440 1485", 3, "14:59")]
    [InlineData("15 -1440 1440", 2, "14:59")]
    public void Lives_regained_once_are_not_regained_after_the_clock_went_back(string moves, int lives, string time)
    {
        store.ConsumeLife(3);
        foreach (var minutes in moves.Split(' ').Select(int.Parse))
            Reopen(minutes);
        Assert.Equal((lives, time), (store.Lives, store.RemainingTimeString));
    }

    [Fact]
    public void A_full_store_emptied_behind_the_clock_refills_only_as_time_passes()
    {
        Reopen(-24 * 60);
        store.ConsumeLife(5);

        Assert.Equal(0, Reopen(24 * 60).Lives);
        game.GoAway(TimeSpan.FromMinutes(-60));
        game.GoAway(TimeSpan.FromMinutes(60));
        Assert.Equal(0, store.Lives);
        game.Wait(30 * 60);
        Assert.Equal(1, store.Lives);
    }

    [Fact]
    public void An_infinite_period_keeps_what_is_left_of_it_and_no_more()
    {
        store.GiveInifinite(60);
        Reopen(30);

        Assert.Equal("29:59", Reopen(-24 * 60).RemainingTimeString);
        game.GoAway(TimeSpan.FromDays(-1));
        Assert.Equal(("∞", "29:59"), (store.LivesText, store.RemainingTimeString));
        Assert.Equal("5", Reopen(24 * 60 * 2 + 31).LivesText);
    }

    [Fact]
    public void An_infinite_period_given_behind_the_clock_lasts_all_its_minutes()
    {
        store.ConsumeLife(3);
        Reopen(-24 * 60).GiveInifinite(60);

        Assert.Equal("59:59", Reopen(1).RemainingTimeString);
        Assert.Equal("∞", Reopen(24 * 60).LivesText);
    }

    private LivesManager Reopen(double minutes = 0)
    {
        Runtime.Scenes.Persistent.Root.DestroyChildren();
        game.Clock.Now += TimeSpan.FromMinutes(minutes);
        store = stage.Add(new Node()).Attach(new LivesManager { AdvancedSettings = new() { Id = "moved" } });
        game.Step();
        return store;
    }
}

/// <summary>The ticket store of the fair, through restarts of the whole game.</summary>
public sealed class TicketsUnderAMovedClockTests
{
    private static int Tickets => TicketsEventController.currentTicketsStatus.CurrentLives;

    [Fact]
    public void Tickets_regained_once_are_not_regained_after_the_clock_went_back()
    {
        using var game = Playtest.AtTheFair();
        game.Find<TicketsEventController>().SetLivesAmount(1);
        var halfAnHour = TimeSpan.FromMinutes(30);

        game.Restart(after: halfAnHour).ReturnToCafe();
        Assert.Equal(3, Tickets);

        game.Restart(after: -halfAnHour).ReturnToCafe().Restart(after: halfAnHour).ReturnToCafe();
        Assert.Equal(3, Tickets);
    }
}
