/*
 * Runs a cycle of load, show and load again for a single ad unit. A button's signal leads to
 * ShowRewarded, which notes what the advertisement is for and shows it; the service then reports
 * back through the IAdListener methods. Those calls do not say which placement they belong to, so
 * they read it from the fields, which must be set before the show and cleared only after the
 * signals. A failed load is tried again after a growing wait.
 */
namespace Marigold.LiveOps;

/// <summary>Keeps one rewarded advertisement loaded, shows it when a button asks, and routes its reward.</summary>
public sealed class AdsManager : Component, IAdListener
{
    /// <summary>The wait after a failed load doubles this many times at most, to 64 s.</summary>
    private const int MostDoublings = 6;

    public static readonly Signal<KitchenItem> OnSpeedUpUpgradeAdSuccess = new();
    public static readonly Signal OnIncreaseLevelRewardSuccess = new();
    public static readonly Signal OnIncreaseDonutEventRewardSuccess = new();
    public static readonly Signal<AdPlacement> OnRVSuccesEvent = new();

    public static readonly Signal OnRewardedRequest = new();
    public static readonly Signal OnRewardedLoaded = new();

    /// <summary>An advertisement that was asked for gave no reward: it could not be shown, or was closed early.</summary>
    public static readonly Signal OnRewardedFailedLoad = new();

    public static readonly Signal<AdPlacement, AdPlacementType> OnRewardedStart = new();

    /// <summary>The last is whether the player tapped the advertisement.</summary>
    public static readonly Signal<AdPlacement, AdPlacementType, bool> OnRewardedFinish = new();

    /// <summary>After the placement: the network, its error, and whether it was the loading that failed.</summary>
    public static readonly Signal<AdPlacement, AdPlacementType, string, AdError, bool> OnRewardedError = new();

    public static readonly Signal<string> SendAdUnitIdEvent = new();

    public required string sdkKey;
    public required string adUnitId;

    /// <summary>
    /// Failed loads in a row; a successful one sets it back to zero.
    /// </summary>
    private int retryAttempt;
    private AdPlacement currentAdPlacement = AdPlacement.None;
    private AdPlacementType currentAdPlacementType;
    /// <summary>
    /// Set only for a speed-up: the item whose delivery the reward shortens.
    /// </summary>
    private KitchenItem? currentKitchenItem;
    /// <summary>
    /// Outlives ResetCurrentState on purpose of order: EndShowing may run after the reward has
    /// cleared the placement, and still has to know that it was paid. The next show clears it.
    /// </summary>
    private bool isRewardGranded;
    private bool isRewardClicked;

    private static IAdService Ads => Runtime.Services.Ads;

    public static void ShowAdDebugger()
    {
        if (Ads.IsInitialized)
            Ads.ShowDebugger();
    }

    void IAdListener.Loaded()
    {
        OnRewardedLoaded.Raise();
        retryAttempt = 0;
    }

    void IAdListener.LoadFailed(AdError error)
    {
        // Between shows the placement is None, so a load that fails then is reported under None.
        OnRewardedError.Raise(currentAdPlacement, currentAdPlacementType, "undefined", error, true);
        retryAttempt++;
        // The count is raised first, so the waits are 2 s, 4 s, 8 s and so on; the sixth failure
        // gives 1 << 6 = 64 s, and so does the seventh. Real seconds keep running when game time
        // is stopped.
        After(Wait.RealSeconds(1 << Math.Min(MostDoublings, retryAttempt)), LoadRewardedAd);
    }

    void IAdListener.Displayed()
    {
        OnRewardedStart.Raise(currentAdPlacement, currentAdPlacementType);
        // Cleared for each advertisement, so that a tap on the last one is not counted for this
        // one.
        isRewardClicked = false;
    }

    void IAdListener.DisplayFailed(string network, AdError error)
    {
        OnRewardedError.Raise(currentAdPlacement, currentAdPlacementType, network, error, false);
        EndShowing();
    }

    void IAdListener.Clicked() => isRewardClicked = true;

    void IAdListener.RewardReceived()
    {
        // Raised for whichever placement was paid, before the signal that belongs to one placement
        // alone.
        OnRVSuccesEvent.Raise(currentAdPlacement);
        isRewardGranded = true;
        if (currentAdPlacement == AdPlacement.IncreaseLevelReward)
            OnIncreaseLevelRewardSuccess.Raise();
        else if (currentAdPlacement == AdPlacement.IncreaseDonutEventReward)
            OnIncreaseDonutEventRewardSuccess.Raise();
        else if (currentAdPlacement == AdPlacement.SpeedUpUpgrade && currentKitchenItem is { } item)
            OnSpeedUpUpgradeAdSuccess.Raise(item);
        // Has to come before the reset, which would turn the placement into None. Buttons also
        // listen to it to leave their loading state.
        OnRewardedFinish.Raise(currentAdPlacement, currentAdPlacementType, isRewardClicked);
        // No new load here: that is left to EndShowing, when the advertisement is hidden.
        ResetCurrentState();
    }

    void IAdListener.Hidden() => EndShowing();

    protected override void Created() => Node.MakePersistent();

    protected override void Enabled()
    {
        Listen(AdShowButton.OnShowSpeedUpUpgradeAdEvent, ShowSpeedUpUpgradeRewarded);
        Listen(AdShowButton.RequestUnitAdIdEvent, InitAdButton);
        Listen(AdShowButton.OnShowIncreaseLevelRewardEvent, (placement, type) => ShowRewarded(placement, type));
        Listen(AdShowButton.OnShowIncreaseDonueEventReward, (placement, type) => ShowRewarded(placement, type));
        Listen(UIController.OnShowAdDebugger, ShowAdDebugger);
    }

    /// <summary>
    /// Loading begins only once the service reports that it is initialised.
    /// </summary>
    protected override void Started() => InitSDK();

    private void InitSDK() => Ads.Initialize(sdkKey, done: LoadRewardedAd);

    /// <summary>
    /// Answers a button that has just been enabled. The button listens before it asks, so it has
    /// the id when its own raise returns.
    /// </summary>
    private void InitAdButton() => SendAdUnitIdEvent.Raise(adUnitId);

    private void LoadRewardedAd()
    {
        OnRewardedRequest.Raise();
        Ads.Load(adUnitId, this);
    }

    private void ShowSpeedUpUpgradeRewarded(KitchenItem? item, AdPlacement placement, AdPlacementType type)
    {
        if (item is not null)
            ShowRewarded(placement, type, item);
    }

    private void ShowRewarded(AdPlacement placement, AdPlacementType type, KitchenItem? item = null)
    {
        // Checked before the fields are written, so a request that cannot be met leaves the
        // current placement as it was.
        if (!Ads.IsReady(adUnitId))
            return;
        (currentAdPlacement, currentAdPlacementType, currentKitchenItem, isRewardGranded) = (placement, type, item, false);
        Ads.Show(adUnitId);
    }

    private void EndShowing()
    {
        // A paid advertisement ends here too when it closes, and must not be announced as failed.
        if (!isRewardGranded)
            OnRewardedFailedLoad.Raise();
        ResetCurrentState();
        // The shown advertisement is used up, and one that could not be shown is replaced as well,
        // so the next is fetched either way.
        LoadRewardedAd();
    }

    private void ResetCurrentState() => (currentAdPlacement, currentKitchenItem) = (AdPlacement.None, null);
}
