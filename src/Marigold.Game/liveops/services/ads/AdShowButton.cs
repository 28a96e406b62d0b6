namespace Marigold.LiveOps;

/// <summary>Asks for an advertisement, and shows whether one is ready. It belongs on a node around its button.</summary>
public sealed class AdShowButton : Component
{
    /// <summary>The first cafe offers no bonus before this level.</summary>
    public const int FirstBonusLevel = 5;

    public static readonly Signal<KitchenItem?, AdPlacement, AdPlacementType> OnShowSpeedUpUpgradeAdEvent = new();
    public static readonly Signal<AdPlacement, AdPlacementType> OnShowIncreaseLevelRewardEvent = new();
    public static readonly Signal<AdPlacement, AdPlacementType> OnShowIncreaseDonueEventReward = new();
    public static readonly Signal RequestUnitAdIdEvent = new();

    /// <summary>The level's bonus button has come into view.</summary>
    public static readonly Signal<AdPlacement, AdPlacementType> OnShowSpeedUpUpgradeAdButtonEvent = new();

    public static readonly Signal<AdPlacement, AdPlacementType> OnRewardedButtonClick = new();

    public required AdPlacement adPlacement;
    public required Button button;

    /// <summary>Gives way to <see cref="loadingBar"/> from the click until the advertisement is over.</summary>
    public Node? textParent;

    public Node? loadingBar;

    /// <summary>Shown while an advertisement would halve the delivery.</summary>
    public Node? textSpeedUpTwice;

    /// <summary>Shown while an advertisement would end the delivery.</summary>
    public Node? textSpeedUp;

    public Label? coinsText;

    /// <summary>Flies when the level's bonus is paid, with the raised reward as its value.</summary>
    public CurrencyAnimatorSource? increaseLevelRewardCoinsAnim;

    public Action? OnSuccess;

    private string unitAdId = "";

    public void ShowIncreaseLevelRewardAd()
    {
        LoadingButtonState();
        OnShowIncreaseLevelRewardEvent.Raise(AdPlacement.IncreaseLevelReward, AdPlacementType.Main);
        OnRewardedButtonClick.Raise(AdPlacement.IncreaseLevelReward, AdPlacementType.Main);
    }

    public void ShowIncreaseDonueEventReward()
    {
        OnShowIncreaseDonueEventReward.Raise(AdPlacement.IncreaseDonutEventReward, AdPlacementType.LTE);
        OnRewardedButtonClick.Raise(AdPlacement.IncreaseDonutEventReward, AdPlacementType.LTE);
    }

    public void ShowSpeedUpAd(KitchenItem? item)
    {
        LoadingButtonState();
        OnShowSpeedUpUpgradeAdEvent.Raise(item, AdPlacement.SpeedUpUpgrade, AdPlacementType.Main);
        OnRewardedButtonClick.Raise(AdPlacement.SpeedUpUpgrade, AdPlacementType.Main);
    }

    public void HideButton() => Node.Active = false;

    protected override void Created() => ShowSpeedUpText(endsDelivery: false);

    protected override void Enabled()
    {
        Listen(AdsManager.SendAdUnitIdEvent, RecieveUnitAdId);
        Listen(AdsManager.OnRewardedLoaded, EnableButton);
        Listen(AdsManager.OnRewardedFailedLoad, DisableButton);
        Listen(AdsManager.OnIncreaseLevelRewardSuccess, IncreaseLevelRewardSuccess);

        // Without this, a button whose advertisement paid would go on loading for as long as no other can be had.
        Listen(AdsManager.OnRewardedFinish, DisableButton);

        if (adPlacement == AdPlacement.SpeedUpUpgrade)
            Listen(ShopKitchenInfoUI.SendCurrentItemEvent, UpdateSpeedUpText);
        if (adPlacement == AdPlacement.IncreaseLevelReward)
        {
            Listen(CookingGame.OnIncreaseLevelRewardAdUpdate, UpdateIncreaseLevelRewardText);
            OfferLevelBonus();
        }

        RequestUnitAdIdEvent.Raise();
        if (unitAdId != "")
            RestingButtonState(Runtime.Services.Ads.IsReady(unitAdId));
    }

    private void OfferLevelBonus()
    {
        var bonus = LevelController.levelAdBonusReward;
        coinsText?.Text = $"+{bonus.coins}";
        if (CafeController.currentCafe is not { } cafe)
            return;

        button.Active = cafe is not { isFirstCafe: true, currentLevelNumber: < FirstBonusLevel } && !bonus.IsZero();
        if (button.Active)
            OnShowSpeedUpUpgradeAdButtonEvent.Raise(AdPlacement.IncreaseLevelReward, AdPlacementType.Main);
    }

    private void RecieveUnitAdId(string id) => unitAdId = id;

    private void UpdateIncreaseLevelRewardText(int amount) => coinsText?.Text = $"{amount}";

    private void EnableButton() => RestingButtonState(isReady: true);

    private void DisableButton() => RestingButtonState(isReady: false);

    private void LoadingButtonState() => ShowLoading(true);

    private void RestingButtonState(bool isReady)
    {
        ShowLoading(false);
        button.Interactable = isReady;
    }

    private void ShowLoading(bool isLoading)
    {
        loadingBar?.Active = isLoading;
        textParent?.Active = !isLoading;
    }

    private void IncreaseLevelRewardSuccess()
    {
        increaseLevelRewardCoinsAnim?._params.value = new Price(LevelController.levelReward.coins, 0, 0);
        increaseLevelRewardCoinsAnim?.StartAnim();
        OnSuccess?.Invoke();
        HideButton();
    }

    private void UpdateSpeedUpText(TimeSpan timeLeft) => ShowSpeedUpText(endsDelivery: timeLeft < UpgradesManager.LongestAdSkip);

    private void ShowSpeedUpText(bool endsDelivery)
    {
        textSpeedUp?.Active = endsDelivery;
        textSpeedUpTwice?.Active = !endsDelivery;
    }
}
