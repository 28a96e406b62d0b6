namespace Marigold.Levels;

/// <summary>Lists what the last win paid, or what the current level would. Loose booster energy is left out.</summary>
public sealed class LevelRewardsUI : Component
{
    public required TaskItemUI coinsReward;
    public required TaskItemUI cashReward;
    public required TaskItemUI gemsReward;

    /// <summary>In the order of <see cref="BoosterType"/>.</summary>
    public required IReadOnlyList<TaskItemUI> boosterRewards;

    /// <summary>Shows the reward of the level that is still to be played.</summary>
    public bool isPreview;

    public void InitWindow()
    {
        if (LevelController.currentLevel is not { } level)
            return;

        var reward = isPreview ? level.reward : LevelController.levelReward;
        Show(coinsReward, reward.coins);
        Show(cashReward, reward.cash);
        Show(gemsReward, reward.gems);

        BoosterReward[] boosters = isPreview
            ?
            [
                level.speedBoosterReward, level.waitingBoosterReward, level.anyDishBoosterReward,
                level.noBurntBoosterReward, level.instantBoosterReward, level.twiceCoinsBoosterReward,
            ]
            :
            [
                LevelController.speedBoosterReward, LevelController.waitingBoosterReward, LevelController.anydishBoosterReward,
                LevelController.noburntBoosterReward, LevelController.instantBoosterReward, LevelController.twiceCoinsBoosterReward,
            ];
        foreach (var (item, booster) in boosterRewards.Zip(boosters))
            Show(item, booster.amount);
    }

    protected override void Enabled() => InitWindow();

    private static void Show(TaskItemUI item, int value) => (item.Node.Active, item.amount.Text) = (value > 0, value.ToString());
}
