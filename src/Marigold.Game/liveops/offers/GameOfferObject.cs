/*
 * Takes a GameOffer from waiting to running to complete, by purchase or by time. AwakeEvent has to
 * come first: it loads the saved state and lets Frame begin to count. StartEvent then starts an
 * offer that is due. While it runs, Frame lowers remainingTime by the frame's length, and
 * RecalculateTime sets it right from endTime after a pause or a cafe's loading. Changes of state
 * are handed to OnEventSave, and the view follows through the signals.
 */
namespace Marigold.LiveOps;

/// <summary>Runs one offer: loads it, starts it when it is due, counts it down and ends it.</summary>
public sealed class GameOfferObject : Component
{
    public static readonly Signal<GameOffer> OnEventSave = new();

    /// <summary>Asks for the offer's saved state, which is in memory when the raise returns.</summary>
    public static readonly Signal<GameOffer> OnEventLoad = new();

    public static readonly Signal<GameOffer, Status> OnOfferAnalyticSend = new();

    /// <summary>Once a second.</summary>
    public readonly Signal<TimeSpan> OnOfferTimerUpdate = new();

    public readonly Signal OnOfferStart = new();

    /// <summary>It was bought.</summary>
    public readonly Signal OnOfferComplete = new();

    public readonly Signal<GameOffer, TimeSpan> OnOfferUpdateView = new();

    public required GameOffer gameOffer;
    public Action? OnEventAccept;
    public Action? OnEventTimerEnd;

    /// <summary>
    /// The seconds part of the time last announced, by which TimerTick tells that a new second has
    /// begun.
    /// </summary>
    private int prevSeconds;
    private bool isEventLoaded;

    public enum Status { Show, Click, Purch }

    public TimeSpan remainingTime { get; private set; }

    /// <summary>Loads it, and ends it if its time ran out while the game was closed.</summary>
    public void AwakeEvent()
    {
        OnEventLoad.Raise(gameOffer);
        // Needs the endTime that was just loaded. An offer that has not started may come out below
        // zero here, which is why the check below asks for IsRunning too.
        RecalculateTime();
        isEventLoaded = true;
        if (gameOffer.IsRunning && !TimerIsRunning())
            EventEndTimer();
    }

    /// <summary>Does nothing unless it is due.</summary>
    public void StartEvent()
    {
        var cafe = CafeController.currentCafe;
        if (gameOffer.isComplete || gameOffer.isActive || cafe != gameOffer.startInCafe || cafe.currentLevelNumber < gameOffer.startAtLevel)
            return;

        gameOffer.isActive = true;
        remainingTime = TimeSpan.FromMinutes(gameOffer.durationInMinutes);
        // The end is kept as a moment, so time also passes while the game is closed: 1440 minutes
        // from noon end at noon the next day.
        gameOffer.endTime = Runtime.Time.Now + remainingTime;
        // The view may open its popup on this signal and reads IsRunning and remainingTime then,
        // so both are set before it.
        OnOfferStart.Raise();
        OnEventSave.Raise(gameOffer);
        OnOfferAnalyticSend.Raise(gameOffer, Status.Show);
        OnOfferUpdateView.Raise(gameOffer, remainingTime);
    }

    /// <summary>It has been bought.</summary>
    public void OnComplete()
    {
        // This alone makes IsRunning false, which stops the countdown in Frame.
        gameOffer.isComplete = true;
        OnOfferComplete.Raise();
        OnOfferAnalyticSend.Raise(gameOffer, Status.Purch);
        OnEventSave.Raise(gameOffer);
    }

    public void RecalculateTime()
    {
        remainingTime = gameOffer.endTime - Runtime.Time.Now;
        OnOfferUpdateView.Raise(gameOffer, remainingTime);
    }

    public bool TimerIsRunning() => remainingTime > TimeSpan.Zero;

    protected override void Enabled()
    {
        Listen(GameOfferView.OnAcceptButtonClickEvent, OnAccept);
        Listen(GameOfferView.OnOfferButtonClickEvent, OnOfferClick);
        Listen(CafeController.OnCafeLoaded, RecalculateTime);
    }

    protected override void Frame()
    {
        if (isEventLoaded && gameOffer is { IsRunning: true, isInfinite: false })
            TimerTick();
    }

    protected override void AppPaused(bool paused)
    {
        if (!paused)
            RecalculateTime();
    }

    private void TimerTick()
    {
        // From 10.02 s, a frame of 0.03 s leaves 9.99 s: the seconds part turns from 10 to 9 and
        // the time is announced. The next frame leaves 9.96 s, still 9, and returns early.
        remainingTime -= TimeSpan.FromSeconds(Runtime.Time.Delta);
        if (remainingTime.Seconds == prevSeconds)
            return;

        prevSeconds = remainingTime.Seconds;
        OnOfferTimerUpdate.Raise(remainingTime);
        if (!TimerIsRunning())
            EventEndTimer();
    }

    private void EventEndTimer()
    {
        // Frame leaves infinite offers alone, but AwakeEvent can still come here with one whose
        // endTime has passed.
        if (gameOffer.isInfinite)
            return;

        // Called while the offer still counts as running; the flags change, and are saved, only
        // afterwards.
        OnEventTimerEnd?.Invoke();
        (gameOffer.isActive, gameOffer.isComplete) = (false, true);
        OnEventSave.Raise(gameOffer);
    }

    private void OnAccept(GameOfferObject accepted)
    {
        // The signal is static and reaches the other enabled offers too, so each answers only for
        // itself.
        if (accepted == this)
            OnEventAccept?.Invoke();
    }

    private void OnOfferClick(GameOfferObject clicked)
    {
        if (clicked == this)
            OnOfferAnalyticSend.Raise(gameOffer, Status.Click);
    }
}
