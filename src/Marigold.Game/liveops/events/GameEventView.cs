/*
 * Reflects one event on screen by listening to signals and reading the event's state, which it
 * never changes. GameEventsManager's checks and ticks drive the button and its countdown, while
 * GameEventController's win and collection signals drive the reward texts and buttons. A click on
 * collect goes back to that controller as a signal; it adds the stars and raises the update that
 * redraws this view.
 */
namespace Marigold.LiveOps;

/// <summary>Keeps an event's button, bars and win window up to date, and announces its start and end. Any part may be left out.</summary>
public sealed class GameEventView : Component
{
    public static readonly Signal OnCollectReward = new();
    public static readonly Signal OnCollectAdReward = new();
    public static readonly Signal<AdPlacement, AdPlacementType> OnAdButtonShownEvent = new();

    public required GameEvent gameEvent;

    /// <summary>The start is told by the popup <see cref="startPopupName"/>, not the message <see cref="uiViewEventName"/>.</summary>
    public bool isShowPopup;

    public string startPopupName = "";
    public string uiViewEventName = "";
    public string completePopupName = "";

    /// <summary>Shown while the event runs.</summary>
    public Node? notificationButton;

    public Label? notificationButtonText;
    public List<MultiProgressBar> progressBars = [];

    public Label? collectBtnText;
    public Label? adCollectBtnText;
    public Label? customersAmountServedText;
    public Node? adCollectBtn;
    public Node? collectBtn;

    /// <summary>Each lists whatever chest is opened.</summary>
    public List<ChestRewardsUI> chestRewardsUIs = [];

    public void ShowGameEventPopup(GameEvent started)
    {
        // Signals are shared by all events, so those about another one are dropped here.
        if (started != gameEvent)
            return;
        if (isShowPopup)
            Queue(startPopupName);
        else if (uiViewEventName != "")
            Runtime.Flow.Send(uiViewEventName);
    }

    public void UpdateProgressBars() => UpdateProgressBars(gameEvent);

    public void OnCollectRewardClick()
    {
        // GameEventController adds the stars during this raise, but stays silent if no reward is
        // due, so the buttons are hidden here as well.
        OnCollectReward.Raise();
        HideAllBtns();
    }

    /// <summary>The advertisement itself is asked for by the button's <see cref="AdShowButton"/>, after this.</summary>
    public void OnCollectAdRewardClick()
    {
        // No stars are added yet: GameEventController waits for the advertisement's success. If it
        // fails to load, ShowAllBtns brings both buttons back.
        OnCollectAdReward.Raise();
        HideAllBtns();
    }

    public void ShowAllBtns() => ShowButtons(plain: true, advertisement: true);

    public void HideAllBtns() => ShowButtons(plain: false, advertisement: false);

    /// <summary>
    /// Hidden until a check or a start finds the event active.
    /// </summary>
    protected override void Created() => notificationButton?.Active = false;

    protected override void Enabled()
    {
        Listen(GameEventController.OnUpateEventUI, UpdateUI);
        Listen(GameEventController.OnEventAwake, awake => UpdateProgressBars(awake));
        Listen(GameEvent.OnGameEventStart, GameEventStart);
        Listen(GameEvent.OnGameEventEnd, GameEventEnd);
        Listen(GameEventsManager.OnGameEventTimer, UpdateTimer);
        Listen(GameEventsManager.OnAllGameEventsLoaded, OnLoaded);
        Listen(AdsManager.OnRewardedFailedLoad, ShowAllBtns);
        Listen(Chest.OnChestOpen, OpenChest);
    }

    private static void Queue(string popupName)
    {
        if (Runtime.Popups.Exists(popupName))
            Runtime.Popups.Enqueue(popupName);
    }

    private void GameEventStart(GameEvent started)
    {
        if (started != gameEvent)
            return;
        // StartEvent sets the state and the time before it raises, so the button, countdown and
        // bars are right before the start is announced.
        OnLoaded();
        ShowGameEventPopup(started);
    }

    private void GameEventEnd(GameEvent ended)
    {
        if (ended != gameEvent)
            return;
        // Queued when the time runs out as well as when the last chest is taken.
        Queue(completePopupName);
        notificationButton?.Active = false;
    }

    private void UpdateTimer(GameEvent ticking)
    {
        if (ticking == gameEvent && notificationButton is not null)
            notificationButtonText?.Text = TimeText.Countdown(gameEvent.remainingTime);
    }

    private void OnLoaded()
    {
        notificationButton?.Active = gameEvent.isActive;
        UpdateTimer(gameEvent);
        UpdateProgressBars();
    }

    /// <summary>
    /// Despite its name, isAdShown tells whether the reward has been collected: false after a win,
    /// true after either way of collecting, which hides both buttons.
    /// </summary>
    private void UpdateUI(GameEvent played, Dictionary<TaskType, CookTask> tasks, bool isAdShown)
    {
        collectBtnText?.Text = $"{played.PlainReward}";
        adCollectBtnText?.Text = $"{played.currentAdRewardValue}";
        customersAmountServedText?.Text = $"{tasks[TaskType.customers].value}";

        // The offer must beat the plain stars after rounding. With a bonus of 0.2 and no infinite
        // tickets, 2 guests give 2.4, rounded to 2, and no offer; 3 give 3.6, rounded to 4, and an
        // offer.
        var offersAd = !isAdShown && played.currentAdRewardValue > played.currentRewardValue;
        ShowButtons(plain: !isAdShown, offersAd);
        if (offersAd && adCollectBtn is not null)
            OnAdButtonShownEvent.Raise(AdPlacement.IncreaseDonutEventReward, AdPlacementType.LTE);
        // After a win the bars stay where they were, because stars join progressValue only on
        // collection.
        UpdateProgressBars();
    }

    private void UpdateProgressBars(GameEvent shown) => progressBars.ForEach(bar => bar.SetValue(shown.progressValue, shown.Goal));

    private void ShowButtons(bool plain, bool advertisement)
    {
        collectBtn?.Active = plain;
        adCollectBtn?.Active = advertisement;
    }

    /// <summary>
    /// The chest's uid picks its picture; where none matches, the default is shown.
    /// </summary>
    private void OpenChest(Chest chest) => chestRewardsUIs.ForEach(list => list.InitWindow(chest, isBoostersHidden: false, chest.uid));
}
