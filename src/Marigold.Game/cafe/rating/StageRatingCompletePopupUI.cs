namespace Marigold.Cafes;

/// <summary>Fills the popup of a rating stage with its stars and its chest.</summary>
public sealed class StageRatingCompletePopupUI : Component
{
    public static readonly Signal OnPopupClosed = new();

    public required List<Node> stars;
    public required ChestRewardsUI chestRewardsUI;

    public void InitWindow(int starsAmount, Chest chest)
    {
        chestRewardsUI.InitWindow(chest, isBoostersHidden: false);
        foreach (var (index, star) in stars.Index())
            star.Active = index < starsAmount;
    }

    public void PopupClosed() => OnPopupClosed.Raise();
}
