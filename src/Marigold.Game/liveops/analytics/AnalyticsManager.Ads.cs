/*
 * Turns the signals of rewarded advertisements into events named rv_*. ListenToAds, which Enabled
 * calls, subscribes the handlers. Shows, clicks, starts and finishes go through ReportAd, so that
 * they carry the placement and its type in one form, while an error builds its own parameters. A
 * finished advertisement also raises a stored count, whose milestones go to the attribution and
 * mobile channels.
 */
namespace Marigold.LiveOps;

// Rewarded advertisements.
public sealed partial class AnalyticsManager
{
    private static (string, object) PlacementOf(AdPlacement placement) => ("placement", placement switch
    {
        AdPlacement.IncreaseLevelReward => "increase_level_reward",
        AdPlacement.IncreaseDonutEventReward => "increase_donuts_event_reward",
        AdPlacement.SpeedUpUpgrade => "speed_up_upgrade",
        AdPlacement.SpinTurn => "spin_turn",
        _ => "unknown",
    });

    private void ListenToAds()
    {
        Listen(GameEventView.OnAdButtonShownEvent, AdButtonShown);
        Listen(AdShowButton.OnShowSpeedUpUpgradeAdButtonEvent, AdButtonShown);
        Listen(AdShowButton.OnRewardedButtonClick, AdButtonClicked);
        Listen(AdsManager.OnRewardedStart, (placement, type) => ReportAd("rv_start", placement, type));
        Listen(AdsManager.OnRewardedFinish, (placement, type, _) => AdFinished(placement, type));
        Listen(AdsManager.OnRewardedError, (placement, _, network, error, isFailedToLoad) => Report("rv_error",
            PlacementOf(placement), ("error_type", isFailedToLoad ? "load" : "display"), ("error_code", error.Code), ("network", network)));
    }

    private void ReportAd(string name, AdPlacement placement, AdPlacementType type) =>
        Report(name, PlacementOf(placement), ("placement_type", type == AdPlacementType.LTE ? "LTE" : "main"));

    private void AdButtonShown(AdPlacement placement, AdPlacementType type)
    {
        // The type has to fit the current cafe: LTE in an event cafe, any other type in a normal
        // one. Without a cafe the left side of the comparison is null, which equals neither true
        // nor false, so nothing is reported.
        if (placement != AdPlacement.SpeedUpUpgrade && CafeController.currentCafe?.isEventCafe == (type == AdPlacementType.LTE))
            ReportAd("rv_show", placement, type);
    }

    private void AdButtonClicked(AdPlacement placement, AdPlacementType type)
    {
        if (placement != AdPlacement.SpeedUpUpgrade)
            ReportAd("rv_click", placement, type);
    }

    private void AdFinished(AdPlacement placement, AdPlacementType type)
    {
        ReportAd("rv_finish", placement, type);
        ToMobile("rv_finish");

        // The count runs on over all runs. The 10th finish sends rv_10 to attribution, RV_10 to
        // mobile, and RV10_d0 as well if the first session began less than a day ago.
        var count = CountUp("rvAmount");
        if (count is 5 or 10)
            ToAttribution($"rv_{count}");
        if (count is 5 or 10 or 20 or 40 or 60)
            ToMobile($"RV_{count}");
        if (count is 10 or 20 && Runtime.Time.Now - firstSessionStartTime < TimeSpan.FromDays(1))
            ToMobile($"RV{count}_d0");
    }
}
