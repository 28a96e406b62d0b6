namespace Marigold.LiveOps;

/// <summary>The HUD button and the popups of the <see cref="GameOfferObject"/> on its node.</summary>
public sealed class GameOfferView : Component
{
    public static readonly Signal<GameOfferObject> OnAcceptButtonClickEvent = new();
    public static readonly Signal<GameOfferObject> OnOfferButtonClickEvent = new();

    public bool showPopupAtStart;
    public required string popupName;

    /// <summary>The popup with which it takes its leave.</summary>
    public string lastPopupName = "";

    public required Node notificationButton;
    public Label? notificationButtonText;

    private GameOfferObject gameOfferObject = null!;
    private GameOfferPopup? gameOfferPopup;
    private Popup? popup;
    private bool isCookingState;
    private bool isPostponeShow;

    /// <summary>One of its popups is up, or in the queue.</summary>
    public bool HasPopup => popup is { IsDestroyed: false, IsHiding: false };

    public void OfferPopupShow() => OfferPopupShow(popupName);

    /// <summary>Ignores the names of other popups. During a level it is put off.</summary>
    public void OfferPopupShow(string name)
    {
        if (name != popupName && name != lastPopupName)
            return;
        if (isCookingState)
        {
            isPostponeShow = true;
            return;
        }

        DismissPopup();
        notificationButton.Active = gameOfferObject.gameOffer.IsRunning;
        popup = Runtime.Popups.Create(name);
        gameOfferPopup = popup.FindAll<GameOfferPopup>().Single();
        gameOfferPopup.acceptButton.OnClick(OnAcceptButtonClick);
        Runtime.Popups.Enqueue(popup);
        TimerUpdate(gameOfferObject.remainingTime);
    }

    public void OfferPopupLastShow()
    {
        OfferPopupShow(lastPopupName);
        notificationButton.Active = false;
    }

    /// <summary>Hides the button, and keeps the last popup for <see cref="ReleasePostponedLastShow"/>.</summary>
    public void PostponeLastShow() => (isPostponeShow, notificationButton.Active) = (true, false);

    public void ReleasePostponedLastShow()
    {
        if (!isPostponeShow)
            return;
        isPostponeShow = false;
        OfferPopupLastShow();
    }

    public void OnOfferButtonClick()
    {
        OfferPopupShow();
        OnOfferButtonClickEvent.Raise(gameOfferObject);
    }

    public void OnAcceptButtonClick() => OnAcceptButtonClickEvent.Raise(gameOfferObject);

    protected override void Created()
    {
        gameOfferObject = Node.Require<GameOfferObject>();
        notificationButton.Active = false;
    }

    protected override void Enabled()
    {
        if (showPopupAtStart)
            Listen(gameOfferObject.OnOfferStart, () => OfferPopupShow());
        Listen(gameOfferObject.OnOfferTimerUpdate, TimerUpdate);
        Listen(gameOfferObject.OnOfferComplete, Offeromplete);
        Listen(gameOfferObject.OnOfferUpdateView, UpdateView);
        Listen(CookingGame.OnCookingGameStateEnter, CookingStateStart);
        Listen(CookingGame.OnCookingGameStateExit, CookingStateEnd);
        Listen(OnClickEvent.OnShowPopup, name =>
        {
            if (gameOfferObject.gameOffer.IsRunning)
                OfferPopupShow(name);
        });
    }

    private void CookingStateStart() => isCookingState = true;

    private void CookingStateEnd() => isCookingState = false;

    private void UpdateView(GameOffer offer, TimeSpan remaining)
    {
        notificationButton.Active = offer.IsRunning;
        if (offer.IsRunning)
            TimerUpdate(remaining);
    }

    // A purchase can arrive after the time has run out, and then there is no last chance left to give.
    private void Offeromplete() => isPostponeShow = notificationButton.Active = false;

    private void TimerUpdate(TimeSpan remaining)
    {
        var text = TimeText.Countdown(remaining);
        gameOfferPopup?.timeLeftText?.Text = text;
        notificationButtonText?.Text = text;
    }

    /// <summary>Two at once could sell the offer twice.</summary>
    private void DismissPopup()
    {
        if (popup is { IsVisible: true })
            popup.Hide();
        else if (HasPopup)
            popup!.Destroy();
    }
}
