namespace Marigold.Levels;

/// <summary>Shows a booster's energy towards its next charge.</summary>
public sealed class BoosterProgressBarUI : BoosterWidget
{
    public required ProgressBar energyBar;
    public required Label progressText;

    protected override void UpdateUI()
    {
        energyBar.SetProgress(Stock.GetEnergy01());
        progressText.Text = $"{Stock.GetEnergy()}/{Stock.capacity}";
    }
}
