namespace Marigold.LiveOps;

// Consent, the count of runs, the time played, and the review.
public sealed partial class AnalyticsManager
{
    private const string FirstSessionKey = "firstSessionStart";

    /// <summary>Seconds, despite its name.</summary>
    private const string PlayTimeKey = "trackingMinutes";

    private const string LastMinuteKey = "lastMinute";
    private const int MinutesTracked = 60;

    /// <summary>A frame of this many seconds or more was no play.</summary>
    private const float LongestFrame = 1;

    private readonly string sessionID = Guid.NewGuid().ToString("N");
    private int sessionsCount;
    private DateTime firstSessionStartTime;
    private bool startSessionSent;

    /// <summary>Seconds over all runs. In single precision it would stop growing after some days.</summary>
    private double totalTime;

    private int lastReportedMinute;

    private int timerSeconds => (int)totalTime;

    protected override void Frame()
    {
        if (Runtime.Time.UnscaledDelta < LongestFrame)
            totalTime += Runtime.Time.UnscaledDelta;

        var timerMinutes = timerSeconds / 60;
        if (timerMinutes == lastReportedMinute)
            return;
        lastReportedMinute = timerMinutes;
        if (timerMinutes <= MinutesTracked && timerMinutes > Runtime.Preferences.Get(LastMinuteKey, 0))
            Runtime.Preferences.Set(LastMinuteKey, timerMinutes);
    }

    protected override void AppPaused(bool paused)
    {
        if (paused)
            Runtime.Preferences.Set(PlayTimeKey, totalTime);
    }

    private void BeginSession()
    {
        sessionsCount = CountUp("sessionsCount");
        totalTime = Runtime.Preferences.Get(PlayTimeKey, 0.0);
        firstSessionStartTime = Runtime.SaveFile.Get(FirstSessionKey, Runtime.Time.Now);
        Runtime.SaveFile.Set(FirstSessionKey, firstSessionStartTime);
    }

    private void ListenToSession()
    {
        Listen(PrivacyPolicy.OnPrivacyPolicyRequest, () => ToAttribution("trackingPermission", ("Status", "show")));
        Listen(UIController.OnAcceptPrivacyPolicy, () =>
        {
            Service.Start();
            ToAttribution("trackingPermission", ("Status", "accept"));
        });

        // A player who is offline is let through without ever having been asked.
        Listen(PrivacyPolicy.OnPrivacyPolicyNotApply, () =>
        {
            if (PrivacyPolicy.IsAccepted)
                Service.Start();
        });

        Listen(CafeController.OnCafeLoaded, SessionStart);
        Listen(AppReview.ReviewRequestEvent, () => ToEngine("RateAccept"));
        Listen(AppReview.ReviewDenyEvent, () => ToEngine("RateFail"));
    }

    private void SessionStart()
    {
        if (!startSessionSent)
            Report("session_start", ("hard_currency", Currency.GetGems()), ("soft_currency", Currency.GetCoins()));
        startSessionSent = true;
    }
}
