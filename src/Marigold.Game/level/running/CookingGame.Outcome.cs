namespace Marigold.Levels;

// Winning, losing and the reward. A level is won or lost once.
public sealed partial class CookingGame
{
    private const float CelebrationTime = 1.5f;
    private const float AdBonusShare = 0.15f;
    private const int AdBonusStep = 5;

    public bool doGiveReward = true;

    private Routine? winRoutine;

    /// <summary>Levels lost since the last win.</summary>
    public int attemptsAmount { get; private set; }

    /// <summary>Ends the level as lost: after a failure, or at any time when the player gives up.</summary>
    public void LevelLose()
    {
        // Also when it is too late to lose, for the pause window may be what asked.
        ResumeTime();
        if (!IsUndecided)
            return;

        OnLevelStatusAnalyticsEvent.Raise(cafe, false, false, isCafeEvent);
        RemoveAllTips();
        OnLevelLose.Raise();
        OnLevelLoseTask.Raise(loseTask);
        if (livesType == LivesType.Lives)
            OnLivesConsume.Raise();
        OnPlayerPause.Raise();
        OnExit();
        attemptsAmount++;
    }

    /// <summary>A developer's shortcut: wins with a plausible sum, and tests no goal.</summary>
    public void LevelWinImmediatly()
    {
        const float shareOfTarget = 1.2f;
        const int sumWithoutTarget = 220;

        if (phase != Phase.Playing)
            return;
        var target = Goal(TaskType.money);
        AddMoney(Amount.Sum(CollectAllTips(), target > 0 ? Maths.Round(target * shareOfTarget) : sumWithoutTarget));
        AnnounceMoney(isInstant: true);
        Win();
    }

    /// <summary>Pays the bonus for an advertisement watched after a win.</summary>
    public void IncreaseLevelRewardAd()
    {
        LevelController.levelReward.Add(LevelController.levelAdBonusReward);
        Currency.Add(LevelController.levelAdBonusReward, isUpdate: false, placement: Currency.Placement.level_ad_bonus_reward);
    }

    private void Win()
    {
        phase = Phase.Won;
        startRoutine?.Stop();
        StopSpawning();
        StopLevelTimer();

        OnPlayerPause.Raise();
        OnLevelWin.Raise();
        OnLevelWinTasks.Raise(currentTasks);
        if (doGiveReward)
            GiveLevelReward();

        OnLevelCompleteAnalyticsEvent.Raise(cafe, attemptsAmount);
        if (!isCafeEvent)
            OnLevelStatusAnalyticsEvent.Raise(cafe, true, false, false);
        attemptsAmount = 0;

        winRoutine = After(Wait.Seconds(CelebrationTime), () =>
        {
            Runtime.Flow.Send("OnLevelWin");
            LevelController.NextLevel(cafe);
        });
    }

    // The counters are not refreshed here: they catch up when the flying coins land.
    private void GiveLevelReward()
    {
        var reward = currentLevel.reward + new Price(Count(TaskType.money), 0, 0);
        Currency.Add(reward, isUpdate: false, placement: Currency.Placement.level_reward);
        Boosters.AddBoostersReward(currentLevel);

        LevelController.levelReward = reward;
        LevelController.levelAdBonusReward = new Price(AdBonusStep * Maths.Round(reward.coins * AdBonusShare / AdBonusStep), 0, 0);
        LevelController.speedBoosterReward = currentLevel.speedBoosterReward;
        LevelController.waitingBoosterReward = currentLevel.waitingBoosterReward;
        LevelController.anydishBoosterReward = currentLevel.anyDishBoosterReward;
        LevelController.noburntBoosterReward = currentLevel.noBurntBoosterReward;
        LevelController.instantBoosterReward = currentLevel.instantBoosterReward;
        LevelController.twiceCoinsBoosterReward = currentLevel.twiceCoinsBoosterReward;
    }
}
