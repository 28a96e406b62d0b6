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

    public void OnStartLevelButtonClick(float startDelay = 0) => OnStartLevelClick.Raise(startDelay);

    public void OnCollectRewardLevelCompleteClick() => OnCollectRewardLevelComplete.Raise();

    public void OnLevelExitButtoClick() => OnLevelExit.Raise();

    public void OnDenyContinueOfferClick() => OnDenyContinueOffer.Raise();

    public void OnAcceptContinueOfferClick() => OnAcceptContinueOffer.Raise();

    public void OnAcceptContinueOfferAddClick() => OnAcceptContinueOfferAdd.Raise();
}
