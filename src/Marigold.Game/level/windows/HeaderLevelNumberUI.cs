namespace Marigold.Levels;

/// <summary>Titles a window with the number of the cafe's level.</summary>
public sealed class HeaderLevelNumberUI : Component
{
    public required Label headerText;

    protected override void Enabled()
    {
        if (UIController.currentCafe is { } cafe)
            headerText.Text = new Term("level/title").With("level_number", cafe.currentLevelNumber);
    }
}
