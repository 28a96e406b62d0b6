namespace Marigold.Core;

// The two countdowns. They run on real time, so a paused level does not stop them.
public partial class LivesManager
{
    /// <summary>Keeps the time text empty.</summary>
    public bool InfiniteLivesNoTimerState;

    private double remainingSecondsWithInfiniteLives;
    private bool isInfinitePeriodKnown;
    private bool calculateSteps;
    private (long Second, string Text) timeText = (-1, "");

    public double SecondsToNextLife { get; private set; }

    public double SecondsToFullLives => HasMaxLives ? 0 : SecondsToNextLife + SecondsToRecover * (MaxLives - Lives - 1);

    public TimeSpan RemainingTimeSpan => TimeSpan.FromSeconds(HasInfiniteLives ? remainingSecondsWithInfiniteLives : SecondsToNextLife);

    public string RemainingTimeString
    {
        get
        {
            if (InfiniteLivesNoTimerState)
                return "";
            if (HasMaxLives && !HasInfiniteLives && AdvancedSettings.CustomTexts.FullLives is { Length: > 0 } full)
                return full;

            // Asked for every frame, written once a second.
            var span = RemainingTimeSpan;
            if (timeText.Second != (long)span.TotalSeconds)
            {
                var showsHoursOnly = AdvancedSettings.SimpleHourFormat && span.TotalHours >= 1;
                timeText = ((long)span.TotalSeconds, showsHoursOnly ? $">{Math.Round(span.TotalHours)} hr" : TimeText.ShortClock(span));
            }
            return timeText.Text;
        }
    }

    private double SecondsToRecover => BaseSettings.MinutesToRecover * 60;

    private bool IsRecovering => AdvancedSettings.AllOrNothing ? Lives == 0 : !HasMaxLives;

    public void setSecondsToNextLifeToZero() => SecondsToNextLife = 0;

    protected override void Started() => initTimer();

    protected override void AppPaused(bool paused)
    {
        if (paused)
        {
            calculateSteps = false;
            NoteTheClock();
        }
        else
        {
            initTimer();
        }
    }

    protected override void Disabled() => NoteTheClock();

    protected override void Frame()
    {
        if (!calculateSteps)
            return;
        if (HasInfiniteLives)
            StepInfinitePeriod();
        else if (IsRecovering)
            StepRecovery();
    }

    // The start of the recovery is the time up to which the store has been paid: while it is recovering, what is regained has been
    // counted up to there, and otherwise it is the latest time that the store has seen. A clock set back to before it has paid for
    // nothing since, so the store waits for the clock to come back, and shows no more than a whole period to go meanwhile.
    private DateTime LatestTime => Runtime.Time.Now > data.RecoveryStartTime ? Runtime.Time.Now : data.RecoveryStartTime;

    private void initTimer()
    {
        var elapsed = Math.Max((LatestTime - data.InfiniteLivesStartTime).TotalSeconds, 0);
        var left = Math.Max(data.InfiniteLivesMinutes * 60.0 - elapsed, 0);

        // What has run of an infinite period while the game was up is not given again by a clock that went back meanwhile.
        remainingSecondsWithInfiniteLives = isInfinitePeriodKnown ? Math.Min(remainingSecondsWithInfiniteLives, left) : left;
        isInfinitePeriodKnown = true;
        if (!HasInfiniteLives)
            calculateLifeRecovery();
        else
            NoteTheClock();
        calculateSteps = true;
        notifyAll();
    }

    /// <summary>Adds what was regained while the game was closed or in the background.</summary>
    private void calculateLifeRecovery()
    {
        var elapsed = (Runtime.Time.Now - data.RecoveryStartTime).TotalSeconds;
        if (!IsRecovering)
        {
            data.RecoveryStartTime = LatestTime;
        }
        else if (elapsed >= SecondsToRecover)
        {
            data.Lives = AdvancedSettings.AllOrNothing ? MaxLives : (int)Math.Min(Lives + elapsed / SecondsToRecover, MaxLives);

            // The period under way began before now, and keeps what has passed of it.
            data.RecoveryStartTime = Runtime.Time.Now - TimeSpan.FromSeconds(elapsed % SecondsToRecover);
        }
        SecondsToNextLife = !IsRecovering ? 0 : elapsed < 0 ? SecondsToRecover : SecondsToRecover - elapsed % SecondsToRecover;
        Save();
    }

    /// <summary>Keeps the latest time seen by a store that is not recovering, the mark that a clock set back is measured against.</summary>
    private void NoteTheClock()
    {
        if (IsRecovering || repository is null || Runtime.Time.Now <= data.RecoveryStartTime)
            return;
        data.RecoveryStartTime = Runtime.Time.Now;
        Save();
    }

    private void StepInfinitePeriod()
    {
        remainingSecondsWithInfiniteLives = Math.Max(remainingSecondsWithInfiniteLives - Runtime.Time.UnscaledDelta, 0);
        if (HasInfiniteLives)
        {
            notifyRecoveryTimeChanged();
            return;
        }

        (data.InfiniteLivesStartTime, data.InfiniteLivesMinutes) = (default, 0);
        Save();
        notifyAll();
    }

    private void StepRecovery()
    {
        SecondsToNextLife -= Runtime.Time.UnscaledDelta;
        if (SecondsToNextLife > 0)
        {
            notifyRecoveryTimeChanged();
            return;
        }

        // The period that has just been paid follows the one before, even on a clock that was set back.
        RestartRecovery(data.RecoveryStartTime.AddSeconds(SecondsToRecover));
        GiveLives(AdvancedSettings.AllOrNothing ? MaxLives : 1);
    }

    /// <summary>A new period begins now, or later where the store has already been paid beyond now.</summary>
    private void RestartRecovery() => RestartRecovery(data.RecoveryStartTime);

    private void RestartRecovery(DateTime paidUntil) =>
        (data.RecoveryStartTime, SecondsToNextLife) = (paidUntil > Runtime.Time.Now ? paidUntil : Runtime.Time.Now, SecondsToRecover);

    private void notifyRecoveryTimeChanged() => _onRecoveryTimeChanged.Raise(RemainingTimeString);
}
