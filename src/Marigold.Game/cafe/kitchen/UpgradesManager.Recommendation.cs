namespace Marigold.Cafes;

// Which item the player had best upgrade next.
public sealed partial class UpgradesManager
{
    /// <summary>Whether the recommended upgrade can be paid for.</summary>
    public static readonly Signal<bool> OnUpgradeAvailable = new();

    /// <summary>Whether to show the recommendation before the start window.</summary>
    public static readonly Signal<bool> OnCheckRecommendation = new();

    private const int FirstLevelWithDot = 5;
    private const int FirstLevelWithWindow = 13;
    private const int PriorityOfLevelsWish = 1;

    private bool isUpgradeAvailable;

    /// <summary>A player who has only just arrived is left to play.</summary>
    public void CheckRecommendation() =>
        OnCheckRecommendation.Raise(isUpgradeAvailable && isFirstCookingSessionDone && cafe.currentLevelNumber >= FirstLevelWithWindow);

    // These come after the manager's other handlers, which unlock items and apply their levels.
    private void ListenForRecommendation()
    {
        Listen(CafeController.OnUpgradeLoad, GetRecommndedItem);
        Listen(CookingGame.OnCookingGameStateExit, GetRecommndedItem);
        Listen(UIController.OnShopKicthenWindowShowEvent, GetRecommndedItem);
        Listen(Currency.OnCurrencyChange, GetRecommndedItem);
        Listen(KitchenItem.OnStartUpgrading, GetRecommndedItem);
        Listen(OnUpgradeFinished, GetRecommndedItem);
    }

    private void GetRecommndedItem()
    {
        var best = Candidates()
            .Where(candidate => candidate.Item is { isLocked: false, isUpgrading: false, IsFullyUpgraded: false })
            .OrderBy(candidate => candidate.Priority)
            .Select(candidate => candidate.Item)
            .FirstOrDefault();
        cafe.upgradeItems.ForEach(item => item.isCurrentlyRecommended = item == best);

        isUpgradeAvailable = best is not null && cafe.currentLevelNumber >= FirstLevelWithDot
            && Currency.IsEnough(best.upgradeLevels[best.currentUpgradeLevel].price);
        OnUpgradeAvailable.Raise(isUpgradeAvailable);
    }

    private IEnumerable<(KitchenItem Item, int Priority)> Candidates()
    {
        var level = LevelController.FindLevel(cafe, cafe.currentLevelNumber);
        if (level?.recommendedItem is { } wish && wish.currentUpgradeLevel < level.recommentItemLevel && cafe.upgradeItems.Contains(wish))
            yield return (wish, PriorityOfLevelsWish);

        foreach (var item in cafe.upgradeItems)
        {
            foreach (var upgrade in item.upgradeLevels.Skip(item.currentUpgradeLevel).Where(upgrade => upgrade.recommendFromLevel > 0))
                yield return (item, upgrade.recommendFromLevel);
        }
    }
}
