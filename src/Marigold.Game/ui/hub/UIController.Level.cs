namespace Marigold.UI;

// Starting, continuing and leaving a cooking level.
public sealed partial class UIController
{
    /// <summary>Whether the start window is to be shown.</summary>
    public static readonly Signal<bool> OnPlayClick = new();

    /// <summary>The number of the level whose start window opens.</summary>
    public static readonly Signal<int> OnWizardStartLevelWindow = new();

    /// <summary>Seconds between paying for the level and entering it.</summary>
    public static readonly Signal<float> OnStartLevelClick = new();

    public static readonly Signal OnCollectRewardLevelComplete = new();
    public static readonly Signal OnLevelExit = new();
    public static readonly Signal OnDenyContinueOffer = new();
    public static readonly Signal OnAcceptContinueOffer = new();
    public static readonly Signal OnAcceptContinueOfferAdd = new();

    public Label? customerAmountText;
    public Button? pauseButton;

    /// <summary>The tutorial turns it off to have the play button start the next level at once.</summary>
    public bool doShowStartLevelWindow = true;

    public bool cookingGameActive { get; private set; }

    public void OnPlayButtonClick()
    {
        OnPlayClick.Raise(doShowStartLevelWindow);
        if (doShowStartLevelWindow)
        {
            OnWizardStartLevelWindow.Raise(currentCafe!.currentLevelNumber);
            return;
        }

        // What was switched on for an earlier level must not be spent unasked.
        ResetPermanentBoostersToggle();
        OnStartLevelClick.Raise(0);
    }

    public void OnStartLevelButtonClick(float startDelay = 0) => OnStartLevelClick.Raise(startDelay);

    public void OnCollectRewardLevelCompleteClick() => OnCollectRewardLevelComplete.Raise();

    public void OnLevelExitButtoClick() => OnLevelExit.Raise();

    public void OnDenyContinueOfferClick() => OnDenyContinueOffer.Raise();

    public void OnAcceptContinueOfferClick() => OnAcceptContinueOffer.Raise();

    public void OnAcceptContinueOfferAddClick() => OnAcceptContinueOfferAdd.Raise();

    private void ListenToLevel()
    {
        Listen(LevelController.OnLevelFound, ShowLevelWindow);
        Listen(CookingGame.OnCustomerAmountChange, (remaining, _, _) => UpdateCustomerAmountText(remaining));
        Listen(CookingGame.OnCookingGameStateEnter, () => (doShowStartLevelWindow, cookingGameActive) = (true, true));
        Listen(CookingGame.OnCookingGameStateExit, () =>
        {
            cookingGameActive = false;
            pauseButton?.Active = true;
        });
    }

    private void ShowLevelWindow()
    {
        ResetPermanentBoostersToggle();
        Runtime.Flow.Send("P_ShowLevelWindow");
        Log.Info("-- P_ShowLevelWindow --");
    }

    private void UpdateCustomerAmountText(int remaining) =>
        customerAmountText?.Text = LevelController.currentLevel is { infinteRandomOrders: true } ? "∞" : remaining.ToString();
}
