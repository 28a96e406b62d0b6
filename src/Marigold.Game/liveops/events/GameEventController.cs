namespace Marigold.LiveOps;

/// <summary>In an event's cafe: turns the guests served into stars, and stars into chests.</summary>
public sealed class GameEventController : Component
{
    /// <summary>The extra share of stars while tickets are infinite.</summary>
    private const float InfiniteTicketsBonus = 0.2f;

    /// <summary>The counters of the level that was won, and whether its reward has been collected.</summary>
    public static readonly Signal<GameEvent, Dictionary<TaskType, CookTask>, bool> OnUpateEventUI = new();

    public static readonly Signal<GameEvent> OnEventAwake = new();
    public static readonly Signal OnNoChest = new();
    public static readonly Signal<GameEvent> OnGameEventSave = new();
    public static readonly Signal<GameEvent> OnGameEventGetChest = new();

    /// <summary>After the cafe: whether the level was won, whether it has just started, and the stars collected.</summary>
    public static readonly Signal<GameEvent, Cafe, bool, bool, int> OnGameEventProgressAnalytic = new();

    public required GameEvent gameEvent;

    /// <summary>The extra share of stars for watching an advertisement.</summary>
    public float rvBonusCoef = 0.2f;

    private Dictionary<TaskType, CookTask> currentTasks = [];

    public void OnLevelWin(Dictionary<TaskType, CookTask> tasks)
    {
        var served = tasks[TaskType.customers].value;
        (currentTasks, gameEvent.isRewardDue) = (tasks, true);
        gameEvent.currentRewardValue = served;
        gameEvent.currentInfiniteTicketRewardValue = TicketsEventController.isInfinte ? Maths.Round(served * InfiniteTicketsBonus) : 0;
        gameEvent.currentAdRewardValue = Maths.Round((rvBonusCoef + 1) * gameEvent.PlainReward);
        OnGameEventSave.Raise(gameEvent);
        OnUpateEventUI.Raise(gameEvent, tasks, false);
    }

    public void RewardCollectedBase()
    {
        if (!gameEvent.isRewardDue)
            return;
        RewardCollected(gameEvent.PlainReward);
        ReportWin(gameEvent.PlainReward);
    }

    public void AdRewardCollect()
    {
        if (!gameEvent.isRewardDue)
            return;
        RewardCollected(gameEvent.currentAdRewardValue);
        Runtime.Flow.Send("OnEventAdRewardCollect");
        ReportWin(gameEvent.currentAdRewardValue);
    }

    /// <summary>Grants one chest, the oldest that is due. The last completes the event.</summary>
    public void CheckGameEventChest()
    {
        if (gameEvent.DueStage is not { } stage)
        {
            OnNoChest.Raise();
            return;
        }

        stage.isCompleted = true;
        stage.reward.GetChest();
        OnGameEventGetChest.Raise(gameEvent);
        if (gameEvent.eventStages[^1].isCompleted)
            gameEvent.FinishEvent(completed: true);
        OnGameEventSave.Raise(gameEvent);
    }

    protected override void Created() => OnEventAwake.Raise(gameEvent);

    protected override void Enabled()
    {
        Listen(CookingGame.OnLevelWinTasks, OnLevelWin);
        Listen(CookingGame.OnLevelStatusAnalyticsEvent, (cafe, isWon, isStart, isEvent) =>
            OnProgressAnalytic(cafe, isWon, isStart, isEvent));
        Listen(GameEventView.OnCollectReward, RewardCollectedBase);
        Listen(AdsManager.OnIncreaseDonutEventRewardSuccess, AdRewardCollect);
    }

    private void RewardCollected(int stars)
    {
        gameEvent.isRewardDue = false;
        gameEvent.progressValue = Amount.Sum(gameEvent.progressValue, stars);
        OnGameEventSave.Raise(gameEvent);
        OnUpateEventUI.Raise(gameEvent, currentTasks, true);
    }

    private void ReportWin(int stars) =>
        OnProgressAnalytic(gameEvent.cafe, isLevelWin: true, isLevelStart: false, isCafeEvent: true, stars);

    private void OnProgressAnalytic(Cafe cafe, bool isLevelWin, bool isLevelStart, bool isCafeEvent, int rewardAmount = 0)
    {
        if (isCafeEvent)
            OnGameEventProgressAnalytic.Raise(gameEvent, cafe, isLevelWin, isLevelStart, rewardAmount);
    }
}
