namespace Marigold.Core;

/// <summary>
/// Counts whole periods since a start time in the save file, so they also pass while the game is closed. A period that has been
/// counted is never counted again: the stored start only moves forward, also when the clock is set back.
/// </summary>
public sealed class Timer : Component
{
    private const string starttime_key = "_starttime";
    private const int MostPeriods = 1000;

    /// <summary>A timer's uid and the periods that have ended: on starting, those of the absence, even if there were none.</summary>
    public static readonly Signal<string, int> OnTimerRestored = new();

    public static readonly Signal<string, TimeSpan> OnTimerStart = new();

    /// <summary>A timer's uid and its time left, once a second.</summary>
    public static readonly Signal<string, TimeSpan> OnTimerUpdate = new();

    public string uid = "";

    /// <summary>Minutes in a period.</summary>
    public int duration = 300;

    private DateTime startTime;
    private int prevSeconds;
    private bool isTimerActive;

    public TimeSpan remainingTime { get; private set; }

    public static int GetRestoredByID(string uid, int duration) => PeriodsSince(StoredStart(uid), duration);

    public static double GetSecondToNextRestore(string uid, int duration) => LeftOfPeriod(StoredStart(uid), duration).TotalSeconds;

    /// <summary>Begins a new period now, or where the stored one begins if that is later.</summary>
    public static void ResetTimerByID(string uid) => Store(uid, Later(Runtime.Time.Now, StoredStart(uid)));

    /// <summary>The whole periods since the stored start, which from now on are counted: the period under way keeps its start.</summary>
    public static int TakeRestoredByID(string uid, int duration)
    {
        var start = StoredStart(uid);
        Store(uid, CurrentPeriodStart(start, duration));
        return PeriodsSince(start, duration);
    }

    public void StartTimer(bool resetTimer)
    {
        startTime = StoredStart(uid);
        if (resetTimer)
            startTime = Later(Runtime.Time.Now, startTime);
        isTimerActive = true;

        // The periods are used up before anyone hears of them, so that a listener may restart or reset this timer.
        var periods = GetRestoredAmount();
        BeginPeriodAt(CurrentPeriodStart(startTime, duration));
        RecalculateRemainingTime();
        OnTimerRestored.Raise(uid, periods);
        OnTimerStart.Raise(uid, remainingTime);
    }

    /// <summary>Stops the ticking. The stored start stays.</summary>
    public void StopTimer() => isTimerActive = false;

    public bool IsTimerActive() => isTimerActive;

    public bool TimerIsRunning() => remainingTime > TimeSpan.Zero;

    public int GetRestoredAmount() => PeriodsSince(startTime, duration);

    public void RecalculateRemainingTime() => remainingTime = LeftOfPeriod(startTime, duration);

    public void TimerTick(bool isCheckEverySecond)
    {
        remainingTime -= TimeSpan.FromSeconds(Runtime.Time.Delta);
        if (!TimerIsRunning())
        {
            // The next period follows on from this one. If the clock says that more have ended, as after a level was paused,
            // they are all paid now.
            var periods = Math.Max(GetRestoredAmount(), 1);
            BeginPeriodAt(Later(startTime + Period(duration) * periods, CurrentPeriodStart(startTime, duration)));
            RecalculateRemainingTime();
            OnTimerRestored.Raise(uid, periods);
        }

        if (remainingTime.Seconds != prevSeconds || !isCheckEverySecond)
            OnTimerUpdate.Raise(uid, remainingTime);
        prevSeconds = remainingTime.Seconds;
    }

    protected override void Frame()
    {
        if (isTimerActive)
            TimerTick(isCheckEverySecond: true);
    }

    private static DateTime StoredStart(string uid) => Runtime.SaveFile.Get(uid + starttime_key, Runtime.Time.Now);

    private static void Store(string uid, DateTime start) => Runtime.SaveFile.Set(uid + starttime_key, start);

    private static DateTime Later(DateTime a, DateTime b) => a > b ? a : b;

    private static TimeSpan Period(int duration) => TimeSpan.FromMinutes(Math.Max(duration, 1));

    // A start in the future means that the clock was set back: no period has passed since, and none will until the clock gets there.
    private static long TicksSince(DateTime start) => Math.Max((Runtime.Time.Now - start).Ticks, 0);

    private static int PeriodsSince(DateTime start, int duration) => (int)Math.Min(TicksSince(start) / Period(duration).Ticks, MostPeriods);

    /// <summary>Where the period under way began; a start in the future stays where it is.</summary>
    private static DateTime CurrentPeriodStart(DateTime start, int duration) =>
        start > Runtime.Time.Now ? start : Runtime.Time.Now - TimeSpan.FromTicks(TicksSince(start) % Period(duration).Ticks);

    /// <summary>Also the wait for the clock to get back to a start in the future.</summary>
    private static TimeSpan LeftOfPeriod(DateTime start, int duration) =>
        Later(start, Runtime.Time.Now) - Runtime.Time.Now + Period(duration)
        - TimeSpan.FromTicks(TicksSince(start) % Period(duration).Ticks);

    private void BeginPeriodAt(DateTime start)
    {
        startTime = start;
        Store(uid, start);
    }
}
