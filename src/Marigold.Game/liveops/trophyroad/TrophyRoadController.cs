namespace Marigold.LiveOps;

/// <summary>Keeps the loaded cafe's trophy road: adds the rating of new decor, marks the stages that it reaches, and pays claims.</summary>
public sealed class TrophyRoadController : Component
{
    public static readonly Signal<Cafe> OnTRStagesSave = new();

    /// <summary>The cafe that a claim opens.</summary>
    public static readonly Signal<Cafe> OnTRNewCafeOpen = new();

    public static readonly Signal<Cafe> OnTRRewardClaim = new();
    public static readonly Signal<Cafe> OnTRRatingUpdated = new();

    /// <summary>After every check, with <see cref="trRewardAvailable"/>.</summary>
    public static readonly Signal<bool> OnChestAvailabilty = new();

    /// <summary>The cafe that a stage has opened.</summary>
    public static readonly Signal<Cafe> OnNewCafeOpenAnalytic = new();

    /// <summary>The number, from 1, of a stage that has just been reached.</summary>
    public static readonly Signal<int> OnTRLastStageComplete = new();

    /// <summary>Some stage that the rating reaches is still unclaimed.</summary>
    public static bool trRewardAvailable { get; private set; }

    /// <summary>None until the cafe has loaded, so that restoring its rating saves nothing.</summary>
    public Cafe? cafe { get; private set; }

    /// <summary>Does nothing for a stage that is not reached or is already claimed.</summary>
    public void ClaimReward(int index)
    {
        if (cafe?.trStages.ElementAtOrDefault(index) is not { IsClaimable: true } stage)
            return;

        stage.isClaimed = true;
        stage.chest?.GetChest();
        OnTRStagesSave.Raise(cafe);
        OnTRRewardClaim.Raise(cafe);
        if (stage.cafeToOpen is { } opened)
        {
            OnTRNewCafeOpen.Raise(opened);
            OnNewCafeOpenAnalytic.Raise(opened);
        }
        CheckAvailable(cafe);
    }

    protected override void Enabled()
    {
        Listen(PDecorationController.OnFirstDecorated, OnBuyDecor);
        Listen(Cafe.OnRaitingChange, OnRatingChange);
        Listen(CafeController.OnCafeLoaded, OnCafeLoaded);
        Listen(TrophyRoadLotUI.OnClaimRewardClick, ClaimReward);
    }

    private void OnBuyDecor(PDecor decor) => cafe?.AddRating(decor.rating);

    private void OnCafeLoaded(Cafe loaded) => CheckAvailable(cafe = loaded);

    private void OnRatingChange(Cafe changed)
    {
        if (changed != cafe)
            return;
        CheckAvailable(changed);
        OnTRRatingUpdated.Raise(changed);
        OnTRStagesSave.Raise(changed);
    }

    private static void CheckAvailable(Cafe cafe)
    {
        var any = false;
        foreach (var (index, stage) in cafe.trStages.Index())
        {
            if (cafe.rating < stage.rating || stage.isClaimed)
                continue;
            if (!stage.isChestAvailable)
                OnTRLastStageComplete.Raise(index + 1);
            stage.isChestAvailable = any = true;
        }
        trRewardAvailable = any;
        OnChestAvailabilty.Raise(any);
    }
}
