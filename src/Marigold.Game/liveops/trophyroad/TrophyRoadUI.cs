namespace Marigold.LiveOps;

/// <summary>Fills the trophy road's window and the bar on its button. It runs also while they are hidden.</summary>
public sealed class TrophyRoadUI : Component
{
    private const float ButtonDelay = 0.4f;

    /// <summary>The button bar's goal when no stage is left.</summary>
    private const int NoGoal = 10000;

    /// <summary>Units by which the road slides in when the window opens.</summary>
    private const float RunUp = 300;

    private const float RunUpTime = 0.4f;
    private const float ShowCafeTime = 1;

    public required MultiProgressBar trProgressBar;

    /// <summary>Builds a widget with a <see cref="TrophyRoadLotUI"/>.</summary>
    public required Template trLot;

    public required Node lotsParent;
    public required ScrollView scrollRect;
    public required ProgressBarExt buttonProgressBar;

    // The stages' marks on the bar: all of them beneath, and lit ones above for those that are reached.
    public required Node barBackgroundParent;
    public required Node barFillParent;
    public required Template backgroundMark;
    public required Template fillMark;

    /// <summary>The way in from the HUD, hidden in a cafe that has no road.</summary>
    public Node? button;

    /// <summary>Covers the button's bar once every stage is claimed.</summary>
    public Node? finishedObj;

    public bool isPointsUpdated { get; private set; }

    public Cafe? currentCafe { get; private set; }

    /// <summary>To be called whenever the window is shown.</summary>
    public void InitPoints()
    {
        if (currentCafe is null)
            return;
        if (!isPointsUpdated)
        {
            PlaceMarks(barBackgroundParent, backgroundMark);
            PlaceMarks(barFillParent, fillMark);
            isPointsUpdated = true;
        }

        foreach (var (stage, mark) in currentCafe.trStages.Zip(barFillParent.Children))
            mark.Active = currentCafe.rating >= stage.rating;
        SetScrollPosition(currentCafe);
    }

    /// <summary>Scrolls to the first stage that opens a cafe.</summary>
    public void ShowCafeLot(Cafe cafe)
    {
        if (lotsParent.Children.Count > 0)
            GlideTo(OffsetOf(Math.Max(cafe.trStages.FindIndex(stage => stage.cafeToOpen is not null), 0)), ShowCafeTime);
    }

    protected override void Enabled()
    {
        Listen(CafeController.OnCafeLoaded, InitTR);
        Listen(TrophyRoadController.OnTRRatingUpdated, OnRatingChanged);
        Listen(TrophyRoadController.OnTRRewardClaim, SetButtonProgressBar);
        Listen(WizardController.OnShowNewCafeInTREvent, ShowCafeLot);
    }

    private void InitTR(Cafe cafe)
    {
        var stages = cafe.trStages;
        (currentCafe, isPointsUpdated) = (stages.Count > 0 ? cafe : null, false);
        button?.Active = currentCafe is not null;
        lotsParent.DestroyChildren();
        if (currentCafe is null)
            return;

        trProgressBar.Initialize([new(0, 0), .. stages.Select((stage, i) => new MultiProgressBar.ProgressBarParam(
            stage.rating, (i + 1f) / stages.Count))]);
        ShowOnButton(cafe);
        OnRatingChanged(cafe);
        foreach (var (index, stage) in stages.Index())
            lotsParent.Add(trLot()).Require<TrophyRoadLotUI>().Init(stage, index);
    }

    private void OnRatingChanged(Cafe cafe)
    {
        if (cafe != currentCafe)
            return;
        trProgressBar.SetValue(cafe.rating, cafe.trStages[^1].rating);
        SetButtonProgressBar(cafe);
    }

    private void SetButtonProgressBar(Cafe cafe) => After(Wait.Seconds(ButtonDelay), () => ShowOnButton(cafe));

    // The way from the previous threshold to the next, or a full bar while a stage can be claimed.
    private void ShowOnButton(Cafe cafe)
    {
        var (min, max, value) = (0, NoGoal, cafe.rating);
        foreach (var (index, stage) in cafe.trStages.Index().Reverse())
        {
            if (cafe.rating <= stage.rating && !stage.isClaimed)
                (min, max) = (index > 0 ? cafe.trStages[index - 1].rating : 0, stage.rating);
            if (stage.IsClaimable)
            {
                value = max;
                break;
            }
        }

        finishedObj?.Active = cafe.trStages.TrueForAll(stage => stage.isClaimed);
        buttonProgressBar.SetMax(max - min);
        buttonProgressBar.SetValue(value - min, isInvokeOutside: !buttonProgressBar.IsRunning);
    }

    // The last stage is the end of the bar, and needs no mark.
    private void PlaceMarks(Node parent, Template template)
    {
        parent.DestroyChildren();
        foreach (var lot in lotsParent.Children.SkipLast(1))
        {
            var mark = parent.Add(template());
            mark.Position = mark.Position with { X = lot.Position.X };
        }
    }

    private void SetScrollPosition(Cafe cafe)
    {
        var next = cafe.trStages.FindIndex(stage => !stage.isClaimed);
        if (next < 0)
            return;
        var target = OffsetOf(next);
        scrollRect.Offset = target - RunUp;
        GlideTo(target, RunUpTime);
    }

    private float OffsetOf(int index) => -scrollRect.GetSnapToPositionToBringChildIntoView((Widget)lotsParent.Children[index]).X;

    private void GlideTo(float offset, float seconds) => scrollRect.GlideTo(Maths.Fraction(offset, scrollRect.Range), seconds);
}
