namespace Marigold.UI;

/// <summary>Shows the number of the cafe's next level.</summary>
public sealed class ChangeText : Component
{
    public required Label text;

    public void SetLevelNumberText() => text.Text = UIController.currentCafe?.currentLevelNumber.ToString() ?? "";

    protected override void Enabled() => SetLevelNumberText();
}
