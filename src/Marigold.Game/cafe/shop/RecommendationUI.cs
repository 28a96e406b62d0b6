namespace Marigold.Cafes;

/// <summary>Fills the recommendation window with the next level of the recommended item, whenever it is shown.</summary>
public sealed class RecommendationUI : Component
{
    public required Label itemText;
    public required UpgradePreviewUI preview;
    public required PriceUI price;

    protected override void Enabled()
    {
        if (UIController.currentCafe?.upgradeItems.Find(item => item.isCurrentlyRecommended) is not { } item)
            return;
        itemText.Text = item.lotName.Text;
        preview.Show(item, item.currentUpgradeLevel);
        price.Set(item.upgradeLevels[item.currentUpgradeLevel].price);
    }
}
