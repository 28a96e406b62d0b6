namespace Marigold.Core;

/// <summary>Counts whole periods since a start time in the save file, so they also pass while the game is closed.</summary>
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

    public static void ResetTimerByID(string uid) => Runtime.SaveFile.Set(uid + starttime_key, Runtime.Time.Now);

    public void StartTimer(bool resetTimer)
    {
        startTime = resetTimer ? Runtime.Time.Now : StoredStart(uid);
        isTimerActive = true;

        // The periods are used up before anyone hears of them, so that a listener may restart or reset this timer.
        var periods = GetRestoredAmount();
        RecalculateRemainingTime();
        BeginPeriodAt(Runtime.Time.Now - (Period(duration) - remainingTime));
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
            BeginPeriodAt(Runtime.Time.Now);
            RecalculateRemainingTime();
            OnTimerRestored.Raise(uid, 1);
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

    private static TimeSpan Period(int duration) => TimeSpan.FromMinutes(Math.Max(duration, 1));

    // A start in the future means that the clock was set back, and counts as now.
    private static long TicksSince(DateTime start) => Math.Max((Runtime.Time.Now - start).Ticks, 0);

    private static int PeriodsSince(DateTime start, int duration) => (int)Math.Min(TicksSince(start) / Period(duration).Ticks, MostPeriods);

    private static TimeSpan LeftOfPeriod(DateTime start, int duration) =>
        Period(duration) - TimeSpan.FromTicks(TicksSince(start) % Period(duration).Ticks);

    private void BeginPeriodAt(DateTime start)
    {
        startTime = start;
        Runtime.SaveFile.Set(uid + starttime_key, start);
    }
}
