namespace Marigold.LiveOps;

/// <summary>Grants one chest a calendar day. Days in a row move along the cycle, and a missed one starts it again.</summary>
public sealed class DailyRewardController : Component
{
    /// <summary>The first cafe holds the reward back until this level.</summary>
    public const int FirstLevel = 18;

    private const string NextDayKey = "DailyRewardDay";
    private const string LastDayKey = "LastDayReward";

    /// <summary>The day that was granted, from 1, and the whole cycle.</summary>
    public static readonly Signal<int, List<Chest>> OnShowDailyRewardEvent = new();

    public static readonly Signal OnNoDailyRewardEvent = new();

    private static readonly DateTime DayZero = new(2021, 1, 1);

    public required List<Chest> rewards;

    // The day of the last check. A game may be left open for days, so today is read from the clock whenever it is needed.
    private int checkedDay;

    /// <summary>Today.</summary>
    public int currentDay => DayOf(Runtime.Time.Now);

    /// <summary>The player has come back to the game on a later day than that of the last check, which is still to be made.</summary>
    public bool isCheckDue { get; private set; }

    public static int DayOf(DateTime localTime) => (localTime - DayZero).Days;

    public static int GetLastDay()
    {
        // Older saves kept it among the preferences.
        if (Runtime.Preferences.TryGet(LastDayKey, out int day))
        {
            SetLastDay(day);
            Runtime.Preferences.Delete(LastDayKey);
        }
        return Runtime.SaveFile.Get(LastDayKey, 0);
    }

    public static void SetLastDay(int day) => Runtime.SaveFile.Set(LastDayKey, day);

    /// <summary>After a win: checks only if it is the one that brings the first reward.</summary>
    public void CheckFirstShow()
    {
        if (UIController.currentCafe is { isFirstCafe: true, currentLevelNumber: FirstLevel })
            CheckDailyReward();
        else
            OnNoDailyRewardEvent.Raise();
    }

    /// <summary>
    /// Grants today's chest unless a day as late as today has been rewarded: after the clock was set back, a day that has been
    /// rewarded, or any earlier one, pays nothing, and the streak waits for the day after the last reward.
    /// </summary>
    public void CheckDailyReward()
    {
        var (lastDay, today) = (GetLastDay(), currentDay);
        (checkedDay, isCheckDue) = (today, false);
        if (today <= lastDay || UIController.currentCafe is { isFirstCafe: true, currentLevelNumber: < FirstLevel })
        {
            OnNoDailyRewardEvent.Raise();
            return;
        }

        var stored = Runtime.SaveFile.Get(NextDayKey, 1);
        var day = lastDay == today - 1 && stored >= 1 && stored <= rewards.Count ? stored : 1;
        Runtime.SaveFile.Set(NextDayKey, day % rewards.Count + 1);
        SetLastDay(today);
        ClaimReward(rewards[day - 1]);
        OnShowDailyRewardEvent.Raise(day, rewards);
    }

    public void ClaimReward(Chest chest) => chest.GetChest();

    protected override void Created()
    {
        Node.MakePersistent();
        checkedDay = currentDay;
    }

    protected override void AppPaused(bool paused)
    {
        if (!paused)
            NoteReturn();
    }

    protected override void AppFocused(bool focused)
    {
        if (focused)
            NoteReturn();
    }

    private void NoteReturn() => isCheckDue |= currentDay > checkedDay;
}
