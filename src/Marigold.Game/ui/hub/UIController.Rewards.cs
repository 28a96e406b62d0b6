namespace Marigold.UI;

// Chests, rating stages, the trophy road and the daily reward.
public sealed partial class UIController
{
    public static readonly Signal OnCheckRatingStage = new();
    public static readonly Signal OnRatinTutorialPopupClosed = new();

    /// <summary>The cafe's rating, and that of its next star; the same twice once it has them all.</summary>
    public static readonly Signal<int, int> OnRatingUpdated = new();

    /// <summary>The list in the chest window.</summary>
    public required ChestRewardsUI plotProgressChestReward;

    private Routine? ratingCheck;

    public void OnRatingPopupRewardClosed() => OnCheckRatingStage.Raise();

    /// <summary>Asks for a rating chest as soon as the cafe HUD is up with nothing over it or about to be.</summary>
    public void CheckRatingOnHud()
    {
        ratingCheck?.Stop();
        ratingCheck = Run(CheckWhenFree());

        IEnumerable<Wait> CheckWhenFree()
        {
            while (chunkPopupWait is { IsRunning: true } || Runtime.Popups.AnyVisible || !Runtime.Views.IsVisible("HUD", "CafeHUD"))
                yield return Wait.Frame;
            OnCheckRatingStage.Raise();
        }
    }

    private void ListenToRewards()
    {
        Listen(CafeController.OnCafeLoaded, ReportRating);
        Listen(Cafe.OnRaitingChange, ReportRating);
        Listen(Chest.OnChestOpen, ShowChestWindow);
        Listen(PlotProgress.OnNoPlotChest, OnNoChest);
        Listen(RatingController.OnStageRatingComplete, ShowStageCompletePopup);
        Listen(RatingController.OnShowRatingTutorial, ShowRatingTutorialPopup);
        Listen(StageRatingCompletePopupUI.OnPopupClosed, OnRatingPopupRewardClosed);
        Listen(DailyRewardController.OnShowDailyRewardEvent, OnShowDailyReward);
        Listen(DailyRewardController.OnNoDailyRewardEvent, OnNoDailyReward);
        Listen(TrophyRoadController.OnTRNewCafeOpen, OnTRCafeClaim);
    }

    private static void ReportRating(Cafe cafe)
    {
        if (cafe == currentCafe)
            OnRatingUpdated.Raise(cafe.rating, cafe.ratingStages.Find(stage => stage.rating > cafe.rating)?.rating ?? cafe.rating);
    }

    // It is filled before it is shown, because what it holds decides how it opens.
    private void ShowChestWindow(Chest chest)
    {
        plotProgressChestReward.InitWindow(chest, isBoostersHidden: false);
        Runtime.Flow.Send(chest.customWindowEvent == "" ? "OnOpenChest" : chest.customWindowEvent);
        Currency.UpdateAll();
    }

    private static void ShowStageCompletePopup(int starsAmount, Chest chest) =>
        QueuePopup("StageRatingComplete", (StageRatingCompletePopupUI window) => window.InitWindow(starsAmount, chest));

    private static void ShowRatingTutorialPopup()
    {
        var popup = Runtime.Popups.Create("RatingTutorial");
        popup.HideFinished.Add(OnRatinTutorialPopupClosed.Raise);
        Runtime.Popups.Enqueue(popup);
    }

    private static void OnNoChest() => Runtime.Flow.Send("OnNoChest");

    private static void OnShowDailyReward() => Runtime.Flow.Send("P_OnShowDailyRewardEvent");

    private static void OnNoDailyReward() => Runtime.Flow.Send("P_OnNoDailyRewardEvent");

    private static void OnTRCafeClaim() => Runtime.Flow.Send("OnClaimNewCafe");
}
