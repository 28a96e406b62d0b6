namespace Marigold.Levels;

/// <summary>Shows a booster's whole charges.</summary>
public sealed class BoosterTextUI : BoosterWidget
{
    public required Label text;

    protected override void Refresh() => text.Text = Stock.GetAmount().ToString();
}
