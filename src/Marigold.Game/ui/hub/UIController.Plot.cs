namespace Marigold.UI;

// The plot bars of the cafe HUD and the start window.
public sealed partial class UIController
{
    private static readonly Term PlotCompleted = "rewards/plot_completed";

    public required ProgressBar plotProgressBar;
    public required PlotProgressStarsUI plotProgressBarUI;
    public required ProgressBar startPlotProgressBar;
    public required Label startPlotProgressBarText;

    // The scene's cafe rather than the hub's: the first report comes before the hub has heard of the new cafe.
    private static int? LastPlotLevel => CafeController.currentCafe?.plotStages.LastOrDefault()?.endLevel;

    private void ListenToPlot() => Listen(PlotProgress.OnPlotProgressUpdate, (level, previousEnd, nextEnd) =>
    {
        UpdatePlotProgressBar(level, new PlotSpan(previousEnd, nextEnd));
        UpdateStartPlorProgressBar(level, new PlotSpan(previousEnd, nextEnd));
    });

    private void UpdatePlotProgressBar(int level, PlotSpan stage)
    {
        plotProgressBarUI.nextProgressBarValue = stage.FillAfter(level);
        plotProgressBarUI.prevProgressBarValue = stage.FillAfter(level - 1);
        plotProgressBar.Active = level <= LastPlotLevel;
    }

    private void UpdateStartPlorProgressBar(int level, PlotSpan stage)
    {
        var isUnderWay = level < LastPlotLevel;
        startPlotProgressBar.Active = LastPlotLevel is not null;
        startPlotProgressBar.SetValue(isUnderWay ? stage.FillAfter(level) : 1);
        startPlotProgressBarText.Text = isUnderWay ? stage.TextAfter(level) : PlotCompleted.Text;
    }
}
