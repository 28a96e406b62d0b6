/*
 * Init stores the number and shows it; a click raises the static signal with it, so one listener
 * can serve all the buttons.
 */
namespace Marigold.DevTools;

/// <summary>One button of the level picker.</summary>
public sealed class SelectLevelLot : Component
{
    public static readonly Signal<int> OnSelectLevelButtonClick = new();

    public required Label levelNumberText;

    private int levelNumber;

    public void Init(int number) => (levelNumber, levelNumberText.Text) = (number, $"{number}");

    public void OnClick() => OnSelectLevelButtonClick.Raise(levelNumber);
}
