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
        coinsReward.ShowAmount(reward.coins);
        cashReward.ShowAmount(reward.cash);
        gemsReward.ShowAmount(reward.gems);
        foreach (var (item, booster) in boosterRewards.Zip(isPreview ? level.BoosterRewards : LevelController.BoosterRewards))
            item.ShowAmount(booster.amount);
    }

    protected override void Enabled() => InitWindow();
}
