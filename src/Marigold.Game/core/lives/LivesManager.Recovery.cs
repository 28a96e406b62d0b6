namespace Marigold.Core;

// The two countdowns. They run on real time, so a paused level does not stop them.
public partial class LivesManager
{
    /// <summary>Keeps the time text empty.</summary>
    public bool InfiniteLivesNoTimerState;

    private double remainingSecondsWithInfiniteLives;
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
            calculateSteps = false;
        else
            initTimer();
    }

    protected override void Frame()
    {
        if (!calculateSteps)
            return;
        if (HasInfiniteLives)
            StepInfinitePeriod();
        else if (IsRecovering)
            StepRecovery();
    }

    // A stored time in the future means that the clock was set back, and counts as now.
    private static double SecondsSince(DateTime time) => Math.Max((Runtime.Time.Now - time).TotalSeconds, 0);

    private void initTimer()
    {
        remainingSecondsWithInfiniteLives = Math.Max(data.InfiniteLivesMinutes * 60.0 - SecondsSince(data.InfiniteLivesStartTime), 0);
        if (!HasInfiniteLives)
            calculateLifeRecovery();
        calculateSteps = true;
        notifyAll();
    }

    /// <summary>Adds what was regained while the game was closed or in the background.</summary>
    private void calculateLifeRecovery()
    {
        var elapsed = SecondsSince(data.RecoveryStartTime);
        if (IsRecovering && elapsed >= SecondsToRecover)
        {
            data.Lives = AdvancedSettings.AllOrNothing ? MaxLives : (int)Math.Min(Lives + elapsed / SecondsToRecover, MaxLives);

            // The period under way began before now, and keeps what has passed of it.
            data.RecoveryStartTime = Runtime.Time.Now - TimeSpan.FromSeconds(elapsed % SecondsToRecover);
        }
        else if (data.RecoveryStartTime > Runtime.Time.Now)
        {
            data.RecoveryStartTime = Runtime.Time.Now;
        }
        SecondsToNextLife = IsRecovering ? SecondsToRecover - elapsed % SecondsToRecover : 0;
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

        RestartRecovery();
        GiveLives(AdvancedSettings.AllOrNothing ? MaxLives : 1);
    }

    private void RestartRecovery() => (data.RecoveryStartTime, SecondsToNextLife) = (Runtime.Time.Now, SecondsToRecover);

    private void notifyRecoveryTimeChanged() => _onRecoveryTimeChanged.Raise(RemainingTimeString);
}
