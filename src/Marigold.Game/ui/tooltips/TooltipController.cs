namespace Marigold.UI;

/// <summary>Knows the tooltips by their ids, and opens those that need something from the game.</summary>
public sealed class TooltipController : Component
{
    private readonly Dictionary<string, TooltipObject> tooltipsDic = [];

    /// <summary>Points to the cafe's next star; 0 once it has them all.</summary>
    public int requiredRating { get; private set; }

    /// <summary>Wins to the next plot chest; 0 after the last.</summary>
    public int requiredPlotProgressLevels { get; private set; }

    public TooltipObject? GetTootlipObject(string tooltipUID) =>
        tooltipsDic.GetValueOrDefault(tooltipUID) is { IsDestroyed: false } found ? found : null;

    public void RatingTooltipClick() => Toggle("Tooltip_Rating", "{[rating_points]}", requiredRating);

    public void BoosterUnlockTooltipClick() => Toggle("Tooltip_BoostersUnlock", "{[level_number]}", Boosters.unlockAtLevel);

    public void PlotProgressTooltipClick() => Toggle("Tooltip_PlotProgressStart", "{[levels_amount]}", requiredPlotProgressLevels);

    protected override void Created() => Node.MakePersistent();

    protected override void Enabled()
    {
        Listen(TooltipObject.OnTooltipRegistered, RegisterTooltip);
        Listen(UIController.OnRatingUpdated, UpdateRating);
        Listen(PlotProgress.OnPlotProgressUpdate, UpdatePlotProgress);
        Listen(PDecorChunkObject.OnMaxEnergyMessage, ShowMaxEnergyTooltip);
    }

    // The first with an id keeps it for as long as it lives.
    private void RegisterTooltip(TooltipObject bubble)
    {
        if (bubble.tooltip is { uid: var uid } && GetTootlipObject(uid) is null)
            tooltipsDic[uid] = bubble;
    }

    private void UpdateRating(int startValue, int endValue) => requiredRating = endValue - startValue;

    private void UpdatePlotProgress(int currentLevelNumber, int prevStageLevelNumber, int nextStageLevelNumber) =>
        requiredPlotProgressLevels = Math.Max(nextStageLevelNumber - currentLevelNumber, 0);

    // While levels are free, there is no count for the energy to fill.
    private void ShowMaxEnergyTooltip() =>
        GetTootlipObject(EnergyController.IsFree ? "Tooltip_EnergyForLater" : "Tooltip_MaxEnergyReached")?.ShowTooltip();

    private void Toggle(string uid, string key, int value) => GetTootlipObject(uid)?.TooltipClick(new() { [key] = value.ToString() });
}
