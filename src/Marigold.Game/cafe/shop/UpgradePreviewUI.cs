namespace Marigold.Cafes;

/// <summary>Shows one level of a kitchen item outside the shop: its picture, and what it brings.</summary>
public sealed class UpgradePreviewUI : Component
{
    public required Image image;
    public required Label gainsText;

    public void Show(KitchenItem item, int levelIndex)
    {
        image.Picture = item.upgradeLevels[levelIndex].lotImage;
        gainsText.Text = UpgradeText.Gains(item, levelIndex);
        gainsText.Active = gainsText.Text != "";
    }
}
