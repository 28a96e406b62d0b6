namespace Marigold.Levels;

/// <summary>Shows a booster's whole charges.</summary>
public sealed class BoosterTextUI : BoosterWidget
{
    public required Label text;

    protected override void UpdateUI() => text.Text = Stock.GetAmount().ToString();
}
