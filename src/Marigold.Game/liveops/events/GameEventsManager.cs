namespace Marigold.LiveOps;

/// <summary>Starts the live events whose conditions are met, counts their time down and ends them.</summary>
public sealed class GameEventsManager : Component
{
    /// <summary>Asks for the event's saved state, which is in memory when the raise returns.</summary>
    public static readonly Signal<GameEvent> OnLoadGameEvent = new();

    /// <summary>A second of the event has passed.</summary>
    public static readonly Signal<GameEvent> OnGameEventTimer = new();

    /// <summary>The end of every check, with the current cafe.</summary>
    public static readonly Signal<Cafe?> OnAllGameEventsLoaded = new();

    public List<GameEvent> gameEvents = [];

    // Kept for each event: with one for all, the second of two events that started together would never see a new second.
    private readonly Dictionary<GameEvent, int> prevSeconds = [];

    /// <summary>The countdown runs only from then on.</summary>
    public bool isEventsLoaded { get; private set; }

    public void LoadGameEventsData() => CheckGameEvents();

    public void CheckGameEventsOnStart() => CheckGameEvents("OnNoEventOnStart");

    /// <param name="customMessageName">What the flow is told when no event starts, in place of "OnNoNewGameEvents".</param>
    public void CheckGameEvents(string customMessageName = "")
    {
        var hasStarted = false;
        foreach (var gameEvent in gameEvents)
        {
            OnLoadGameEvent.Raise(gameEvent);
            if (gameEvent is not { isAvailable: true, startInCafe.isOpen: true })
                continue;

            if (IsDue(gameEvent))
            {
                gameEvent.StartEvent();
                hasStarted = true;
            }
            RecalculateTime(gameEvent);
            isEventsLoaded = true;
        }

        if (!hasStarted)
            Runtime.Flow.Send(customMessageName == "" ? "OnNoNewGameEvents" : customMessageName);
        OnAllGameEventsLoaded.Raise(CafeController.currentCafe);
    }

    public static void RecalculateTime(GameEvent gameEvent)
    {
        if (gameEvent.endTime.Year > 2000)
            gameEvent.remainingTime = gameEvent.endTime - Runtime.Time.Now;
    }

    /// <param name="isCheckEverySecond">False announces the time, and tests for the end, also within a second.</param>
    public void TimerTick(GameEvent gameEvent, bool isCheckEverySecond)
    {
        gameEvent.remainingTime -= TimeSpan.FromSeconds(Runtime.Time.Delta);
        var seconds = gameEvent.remainingTime.Seconds;
        if (seconds != prevSeconds.GetValueOrDefault(gameEvent) || !isCheckEverySecond)
        {
            OnGameEventTimer.Raise(gameEvent);
            if (gameEvent.remainingTime <= TimeSpan.Zero)
                gameEvent.FinishEvent(completed: false);
        }
        prevSeconds[gameEvent] = seconds;
    }

    public void OpenAllEvents()
    {
        foreach (var gameEvent in gameEvents.Where(gameEvent => !gameEvent.isActive))
        {
            gameEvent.StartEvent();
            isEventsLoaded = true;
        }
    }

    public void FinishAllEvents()
    {
        foreach (var gameEvent in gameEvents.Where(gameEvent => gameEvent.isActive))
            gameEvent.FinishEvent(completed: false);
    }

    protected override void Created() => Node.MakePersistent();

    protected override void Enabled()
    {
        Listen(DevTools.DevMenu.OnDevOpenDonutEvent, OpenAllEvents);
        Listen(DevTools.DevMenu.OnDevFinishDonutEvent, FinishAllEvents);
    }

    protected override void Frame()
    {
        if (!isEventsLoaded)
            return;
        foreach (var gameEvent in gameEvents)
        {
            if (gameEvent.isActive)
                TimerTick(gameEvent, isCheckEverySecond: true);
        }
    }

    protected override void AppPaused(bool paused)
    {
        if (!paused)
            gameEvents.FindAll(gameEvent => gameEvent.isActive).ForEach(RecalculateTime);
    }

    private static bool IsDue(GameEvent gameEvent) => gameEvent is { isActive: false, isComplete: false }
        && gameEvent.endTime < Runtime.Time.Now && gameEvent.startInCafe.currentLevelNumber >= gameEvent.startAtLevel;
}
