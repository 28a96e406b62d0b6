namespace Marigold.LiveOps;

/// <summary>A side game with a cafe of its own, open for a limited time: its design, and how far the player has come in it.</summary>
public sealed class GameEvent : DataObject
{
    public static readonly Signal<GameEvent> OnGameEventStart = new();

    /// <summary>Raised on every end: the time is up, the last chest was taken, or a developer said so.</summary>
    public static readonly Signal<GameEvent> OnGameEventEnd = new();

    public bool isAvailable = true;

    /// <summary>The end of its save key. Without one it is never saved.</summary>
    public string uid = "";

    public int durationInMinutes = 1440;

    /// <summary>The level that <see cref="startInCafe"/> must have reached.</summary>
    public int startAtLevel;

    public required Cafe startInCafe;

    /// <summary>Where it is played.</summary>
    public required Cafe cafe;

    /// <summary>Ascending by their ends.</summary>
    public List<EventStage> eventStages = [];

    public DateTime endTime;

    /// <summary>The last chest was taken, so it does not come back.</summary>
    public bool isComplete;

    public bool isActive;

    /// <summary>Stars collected, over all its runs.</summary>
    public int progressValue;

    // What the last won level pays: plainly, in all after an advertisement, and extra for infinite tickets.
    public int currentRewardValue;
    public int currentAdRewardValue;
    public int currentInfiniteTicketRewardValue;

    /// <summary>From a win until its stars are collected, which they are only once.</summary>
    public bool isRewardDue;

    public TimeSpan remainingTime;
    public string sceneName = "";
    public string analyticEventID = "";

    /// <summary>The end of the last stage.</summary>
    public int Goal => eventStages is [.., var last] ? last.progressValueEnd : 0;

    /// <summary>What the last won level pays without an advertisement.</summary>
    public int PlainReward => Amount.Sum(currentRewardValue, currentInfiniteTicketRewardValue);

    /// <summary>The first stage that has been reached and whose chest is still to be taken.</summary>
    public EventStage? DueStage
    {
        get
        {
            foreach (var stage in eventStages)
            {
                if (!stage.isCompleted && progressValue >= stage.progressValueEnd)
                    return stage;
            }
            return null;
        }
    }

    /// <summary>Starts a run. Stars and chests of earlier runs stay as they are.</summary>
    public void StartEvent()
    {
        (isComplete, isActive) = (false, true);
        remainingTime = TimeSpan.FromMinutes(durationInMinutes);
        endTime = Runtime.Time.Now + remainingTime;
        OnGameEventStart.Raise(this);
    }

    public void FinishEvent(bool completed)
    {
        (isActive, isComplete) = (false, completed);
        OnGameEventEnd.Raise(this);
    }

    public sealed class EventStage
    {
        public int progressValueEnd;
        public required Chest reward;

        /// <summary>Its chest was taken.</summary>
        public bool isCompleted;
    }
}
