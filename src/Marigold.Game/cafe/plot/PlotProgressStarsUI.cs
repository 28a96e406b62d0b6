namespace Marigold.Cafes;

/// <summary>A plot bar: either a star for each stage along it, or one star to which the fill moves after a win.</summary>
public sealed class PlotProgressStarsUI : Component
{
    /// <summary>Seconds from when it is shown until the fill moves.</summary>
    public const float MoveDelay = 1.5f;

    /// <summary>Seconds from when the fill reaches the end of a stage until the bar starts on the next.</summary>
    private const float RollOverDelay = 1.5f;

    /// <summary>Its width places the stars.</summary>
    public required Widget plotProgressBar;

    public bool isSingleProgressStar;

    /// <summary>Builds a node with a <see cref="PlotProgressStarUI"/>.</summary>
    public Template? starUI;

    public Node? starsContainer;
    public Node? singleProgressStar;
    public Label? progressBarText;
    public ProgressBar? plotBar;

    // The fill after and before the last win.
    public float nextProgressBarValue;
    public float prevProgressBarValue;

    private (Cafe Cafe, int Level)? lastShown;

    protected override void Enabled()
    {
        if (UIController.currentCafe is not { plotStages.Count: > 0 } cafe)
            return;

        // The bar is shown again after every window, but each win is played only once.
        var lastWon = cafe.currentLevelNumber - 1;
        if (!isSingleProgressStar)
            ShowStars(cafe);
        else if (lastShown == (cafe, lastWon - 1))
            Run(ShowWin(cafe, lastWon));
        else
            ShowStanding(Ahead(cafe, lastWon), lastWon);
        lastShown = (cafe, lastWon);
    }

    private void ShowStars(Cafe cafe)
    {
        if (starsContainer is null || starUI is null)
            return;
        if (starsContainer.Children.Count != cafe.plotStages.Count)
            CreateNewStars(cafe, starsContainer, starUI);

        foreach (var (stage, star) in cafe.plotStages.Zip(starsContainer.Children))
        {
            star.At(XOf((float)stage.endLevel / cafe.plotStages[^1].endLevel), 0);
            star.Require<PlotProgressStarUI>().star.Active = stage.endLevel < cafe.currentLevelNumber;
        }
    }

    private static void CreateNewStars(Cafe cafe, Node container, Template star)
    {
        container.DestroyChildren();
        container.Holding(cafe.plotStages.Select(_ => star()));
    }

    /// <summary>
    /// The fill moves on from where it stood before the win, in real time: a lesson that stops the game's clock would leave it behind.
    /// A win that ends a stage, whose chest it brings, then starts the bar on the next.
    /// </summary>
    private IEnumerable<Wait> ShowWin(Cafe cafe, int lastWon)
    {
        var stage = PlotSpan.Around(cafe, lastWon);
        SetSingleStarPosition(nextProgressBarValue);
        Show(prevProgressBarValue, stage.TextAfter(lastWon - 1), instant: true);
        yield return Wait.RealSeconds(MoveDelay);
        Show(nextProgressBarValue, stage.TextAfter(lastWon), instant: false);
        if (Ahead(cafe, lastWon) == stage)
            yield break;
        yield return Wait.RealSeconds(RollOverDelay);
        ShowStanding(Ahead(cafe, lastWon), lastWon);
    }

    /// <summary>The stage that the next level belongs to, or the last.</summary>
    private static PlotSpan Ahead(Cafe cafe, int lastWon) => PlotSpan.Around(cafe, Math.Min(lastWon + 1, cafe.plotStages[^1].endLevel));

    private void ShowStanding(PlotSpan stage, int lastWon)
    {
        SetSingleStarPosition(stage.FillAfter(lastWon));
        Show(stage.FillAfter(lastWon), stage.TextAfter(lastWon), instant: true);
    }

    private void Show(float fill, string text, bool instant)
    {
        plotBar?.SetProgress(fill, instant);
        progressBarText?.Text = text;
    }

    private void SetSingleStarPosition(float fill) =>
        singleProgressStar?.LocalPosition = singleProgressStar.LocalPosition with { X = XOf(fill) };

    private float XOf(float fill) => plotProgressBar.Rect.Size.X * (fill - 0.5f);
}
