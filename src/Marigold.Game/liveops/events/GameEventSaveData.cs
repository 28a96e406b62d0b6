namespace Marigold.LiveOps;

/// <summary>What is stored of a live event. A new record is that of an event that has never run.</summary>
public sealed class GameEventSaveData
{
    public DateTime endTime;
    public bool isComplete;
    public bool isActive;

    /// <summary>With the stars of a win that is not collected yet, so that no way of closing the game can lose them.</summary>
    public int progress;

    public List<bool> stagesComplete = [];

    public GameEventSaveData Save(GameEvent gameEvent)
    {
        (endTime, isComplete, isActive) = (gameEvent.endTime, gameEvent.isComplete, gameEvent.isActive);
        progress = Amount.Sum(gameEvent.progressValue, gameEvent.isRewardDue ? gameEvent.PlainReward : 0);
        stagesComplete = gameEvent.eventStages.ConvertAll(stage => stage.isCompleted);
        return this;
    }

    public void Load(GameEvent gameEvent)
    {
        (gameEvent.endTime, gameEvent.isComplete, gameEvent.isActive) = (endTime, isComplete, isActive);
        (gameEvent.progressValue, gameEvent.isRewardDue) = (progress, false);
        foreach (var (index, stage) in gameEvent.eventStages.Index())
            stage.isCompleted = stagesComplete.ElementAtOrDefault(index);
    }
}
