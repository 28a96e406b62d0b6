namespace Marigold.LiveOps;

/// <summary>One stage of the trophy road: its threshold, its chest or the cafe that it opens, and its claim button.</summary>
public sealed class TrophyRoadLotUI : Component
{
    /// <summary>The stage's position on the road.</summary>
    public static readonly Signal<int> OnClaimRewardClick = new();

    /// <summary>For the picture of the cafe that the stage opens.</summary>
    public Image? image;

    public required Node completeObj;
    public required Node defaultObj;
    public required Button claimButton;
    public required ChestRewardsUI chestRewardsUI;
    public required Label requiredRating;

    private int index;

    public Cafe.TRStage? stage { get; private set; }

    public void Init(Cafe.TRStage stage, int index)
    {
        (this.stage, this.index) = (stage, index);
        UpdateView();

        var showsCafe = stage.cafeToOpen is not null && image is not null;
        image?.Picture = stage.cafeToOpen?.icon.trophyRoadRewardIco;
        image?.Active = showsCafe;
        chestRewardsUI.Node.Active = !showsCafe;
        chestRewardsUI.InitWindow(stage.chest, isBoostersHidden: true);
    }

    protected override void Enabled()
    {
        Listen(claimButton.Clicked, OnClaimClick);
        UpdateView();
    }

    private void UpdateView()
    {
        if (stage is null)
            return;
        (completeObj.Active, defaultObj.Active, claimButton.Active) = (stage.isClaimed, !stage.isClaimed, stage.IsClaimable);
        requiredRating.Text = $"{stage.rating}";
    }

    // The energy bars count back from the stock, so they are filled once it holds the reward.
    private void OnClaimClick()
    {
        OnClaimRewardClick.Raise(index);
        if (stage is { isClaimed: true, chest: { } chest })
            chestRewardsUI.InitBoosterEnergyOnly(chest, isBoostersHidden: false);
        UpdateView();
    }
}
