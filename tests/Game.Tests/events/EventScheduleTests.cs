/*
 * Checks when GameEventsManager starts, ends and brings back events, with events and cafes made by
 * hand. NewEvent gives an event that lasts one minute and starts in the home cafe, and Manage puts
 * the manager into the persistent scene beside a SaveLoadManager. A test then calls one of the
 * manager's checks and moves the clock with Wait or GoAway. The last test needs no running game,
 * as it loads save data straight into an event.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class EventScheduleTests
{
    private readonly Cafe home = new() { isOpen = true };

    /// <summary>
    /// The first case meets every condition, with the level exactly at the required 5; each other
    /// case breaks just one.
    /// </summary>
    [Theory]
    [InlineData(true, true, 5, true)]
    [InlineData(true, true, 4, false)]
    [InlineData(false, true, 5, false)]
    [InlineData(true, false, 5, false)]
    public void An_event_starts_only_when_all_its_conditions_hold(bool isOpen, bool isAvailable, int level, bool starts)
    {
        using var game = Playtest.Empty();
        var fair = NewEvent("fair");
        (home.isOpen, fair.isAvailable, fair.startAtLevel, home.currentLevelNumber) = (isOpen, isAvailable, 5, level);
        List<string> messages = [];
        // Has to listen before the check, which sends the message when nothing starts.
        Runtime.Flow.MessageSent.Add(messages.Add);

        Manage(fair).CheckGameEventsOnStart();

        Assert.Equal(starts, fair.isActive);
        Assert.Equal(starts ? [] : ["OnNoEventOnStart"], messages);
    }

    [Fact]
    public void Two_events_that_start_together_end_together_and_come_back_with_their_stars()
    {
        using var game = Playtest.Empty();
        var (first, second) = (NewEvent("first"), NewEvent("second"));
        var manager = Manage(first, second);
        manager.CheckGameEvents();
        second.progressValue = 7;

        // Just short of the one minute both events last; the next wait ends at 61.5 seconds.
        game.Wait(59);
        Assert.True(first.isActive && second.isActive);
        game.Wait(2.5f);
        Assert.False(first.isActive || second.isActive);

        // Clears the stars in memory, so the 7 can only come back from what was saved.
        second.progressValue = 0;
        manager.CheckGameEvents();
        Assert.Equal((true, 7), (second.isActive, second.progressValue));
    }

    [Fact]
    public void One_that_was_called_off_stays_away_until_its_time_is_up()
    {
        using var game = Playtest.Empty();
        var fair = NewEvent("fair");
        var manager = Manage(fair);
        manager.OpenAllEvents();
        manager.FinishAllEvents();

        manager.CheckGameEvents();
        Assert.False(fair.isActive);
        // Longer than the one minute the event would have lasted.
        game.GoAway(TimeSpan.FromMinutes(2));
        manager.CheckGameEvents();
        Assert.True(fair.isActive);
    }

    [Fact]
    public void A_stage_that_was_added_since_the_save_is_still_to_be_won()
    {
        var fair = NewEvent("fair");
        // The save knows one stage, the event has two. The second starts out as completed, so the
        // expected false shows that loading resets a stage the save does not cover.
        fair.eventStages = [new() { reward = new() }, new() { reward = new(), isCompleted = true }];

        new GameEventSaveData { stagesComplete = [true] }.Load(fair);

        Assert.Equal([true, false], fair.eventStages.Select(stage => stage.isCompleted));
    }

    private static GameEventsManager Manage(params GameEvent[] events)
    {
        var manager = new GameEventsManager { gameEvents = [.. events] };
        Runtime.Scenes.Persistent.Root.Add(new Node().With(new SaveLoadManager(), manager));
        return manager;
    }

    private GameEvent NewEvent(string uid) => new() { uid = uid, durationInMinutes = 1, startInCafe = home, cafe = new Cafe() };
}
