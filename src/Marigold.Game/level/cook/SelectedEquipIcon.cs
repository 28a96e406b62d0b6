/*
 * Keeps a count of visits and shows it as no mark, a single or a double one. A tap adds one
 * through PlayerController, and the end of a customer's wait clears it.
 */
namespace Marigold.Levels;

/// <summary>Marks a tapped node with the visits that the cook still owes it: one, or more.</summary>
public sealed class SelectedEquipIcon : Component
{
    public required Node selectedMarkIcon;
    public required Node selectedDoubleMarkIcon;

    private int visits;

    public void ShowSelectedMark() => Show(visits + 1);

    /// <summary>
    /// Stops at zero: at -1, the next tap would show no mark.
    /// </summary>
    public void HideSelectedMark() => Show(Math.Max(visits - 1, 0));

    public void ResetState() => Show(0);

    protected override void Created() => ResetState();

    protected override void Enabled()
    {
        Listen(CookingGame.OnCookingGameStateEnter, ResetState);
        Listen(CookingGame.OnLevelWin, ResetState);
        Listen(CookingGame.OnCookingGameStateExit, ResetState);
    }

    private void Show(int count)
    {
        visits = count;
        selectedMarkIcon.Active = count == 1;
        selectedDoubleMarkIcon.Active = count > 1;
    }
}
