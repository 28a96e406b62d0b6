namespace Marigold.LiveOps;

/// <summary>What is stored of a live event. A new record is that of an event that has never run.</summary>
public sealed class GameEventSaveData
{
    public DateTime endTime;
    public bool isComplete;
    public bool isActive;
    public int progress;
    public List<bool> stagesComplete = [];

    public GameEventSaveData Save(GameEvent gameEvent)
    {
        (endTime, isComplete, isActive, progress) = (gameEvent.endTime, gameEvent.isComplete, gameEvent.isActive, gameEvent.progressValue);
        stagesComplete = gameEvent.eventStages.ConvertAll(stage => stage.isCompleted);
        return this;
    }

    public void Load(GameEvent gameEvent)
    {
        (gameEvent.endTime, gameEvent.isComplete, gameEvent.isActive, gameEvent.progressValue) = (endTime, isComplete, isActive, progress);
        foreach (var (index, stage) in gameEvent.eventStages.Index())
            stage.isCompleted = stagesComplete.ElementAtOrDefault(index);
    }
}
