/*
 * Writes a countdown into its label from Timer's signals; TimerEnd hides the label until the next
 * signal for the same uid.
 */
namespace Marigold.Core;

/// <summary>Shows the time left of one <see cref="Timer"/>.</summary>
public sealed class TimerUI : Component
{
    public string timerUID = "";
    public required Label timerText;

    /// <summary>Two units instead of three.</summary>
    public bool isShort;

    public void TimerEnd(string uid)
    {
        if (uid == timerUID)
            timerText.Active = false;
    }

    protected override void Enabled()
    {
        Listen(Timer.OnTimerStart, Show);
        Listen(Timer.OnTimerUpdate, Show);
    }

    private void Show(string uid, TimeSpan remaining)
    {
        // The signals are shared by all timers, so those with another uid are passed over.
        if (uid != timerUID)
            return;
        timerText.Active = true;
        // 1 day, 2 hours and 5 minutes read "01d 02h" when short, "01d 02h 05m" otherwise.
        timerText.Text = isShort ? TimeText.ShortCountdown(remaining) : TimeText.Countdown(remaining);
    }
}
