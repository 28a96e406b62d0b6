/*
 * Reports the entering, progress and end of live events. The stored count of started events rises
 * with each start signal, and Identity puts it into all three reports, so that they can be matched
 * to one run of an event.
 */
namespace Marigold.LiveOps;

// Live events.
public sealed partial class AnalyticsManager
{
    private const string EventCountKey = "lte_count";

    /// <summary>Live events started so far.</summary>
    private static int lteCount => Runtime.Preferences.Get(EventCountKey, 0);

    private static AnalyticsParameters Identity(GameEvent gameEvent) => [("lte_name", gameEvent.analyticEventID), ("lte_count", lteCount)];

    private void ListenToEvents()
    {
        Listen(GameEvent.OnGameEventStart, () => CountUp(EventCountKey));
        Listen(UIController.OnEnterEventClick, EventEntered);
        Listen(GameEventController.OnGameEventProgressAnalytic, EventProgress);
        Listen(GameEvent.OnGameEventEnd, ended => Report("finished_lte", [.. Identity(ended), ("stars_total", ended.progressValue)]));
    }

    private void EventEntered(GameEvent gameEvent)
    {
        // The key contains the count, so entering is reported once for each started event. At a
        // count of 3 it is 3_lte_started, and further entries stay silent until the next start
        // makes it 4.
        if (IsFirst($"{lteCount}_lte_started"))
            Report("started_lte", Identity(gameEvent));
    }

    /// <summary>
    /// A start carries no boosters, and only a win carries stars.
    /// </summary>
    private void EventProgress(GameEvent gameEvent, Cafe cafe, bool won, bool started, int stars) => Report("progress_lte",
    [
        .. Identity(gameEvent), ("level_lte", cafe.currentLevelNumber), ("status", LevelStatus(won, started)),
        .. If(!started, "boosters", BoosterUsage), .. If(won, "stars_count", stars),
    ]);
}
