namespace Marigold.Levels;

/// <summary>One cooking level: who comes, what they order, the goals, and what a win pays.</summary>
public sealed class Level : DataObject
{
    /// <summary>A level of an endless event: customers keep coming, with dishes swapped at random, and no target is tested.</summary>
    public bool infinteRandomOrders;

    public int customersAmount;

    /// <summary>Customers allowed at the counter at once.</summary>
    public int customersSlotsCount = 4;

    /// <summary>The least (X) and the most (Y) seconds between two customers.</summary>
    public Vector2 delayBetweenCustomers;

    /// <summary>Idle seconds before a hint; 0 gives no hints.</summary>
    public float promptDelay;

    public KitchenItem? recommendedItem;
    public int recommentItemLevel;

    /// <summary>Won whenever its play is over; a money target is then topped up.</summary>
    public bool isAutoWin;

    /// <summary>Ready dishes keep: the level comes before the player has been shown burning.</summary>
    public bool noBurning;

    /// <summary>The clock waits for the tutorial to start it.</summary>
    public bool startTimerOnEvent;

    /// <summary>Without it, customers wait for the tutorial to let them in.</summary>
    public bool startSpawningAtTheStart = true;

    /// <summary>In the sequence in which customers get them. Further customers get one of them at random.</summary>
    public List<Order> orders = [];

    /// <summary>The targets and limits that are on.</summary>
    public Dictionary<TaskType, int> goals = [];

    /// <summary>The tutorial stage to raise when the level starts.</summary>
    public string wizardEventName = "";

    /// <summary>Paid on top of the coins earned.</summary>
    public Price reward = new();

    public BoosterReward speedBoosterReward;
    public BoosterReward waitingBoosterReward;
    public BoosterReward anyDishBoosterReward;
    public BoosterReward noBurntBoosterReward;
    public BoosterReward instantBoosterReward;
    public BoosterReward twiceCoinsBoosterReward;

    /// <summary>Every kind of goal, with 0 for those that are off.</summary>
    public Dictionary<TaskType, CookTask> tasks { get => field ??= BuildTasks(); private set; }

    /// <summary>The same, in the order of <see cref="TaskType"/>.</summary>
    public IEnumerable<CookTask> tasksList => tasks.Values;

    /// <summary>In the order of <see cref="BoosterType"/>.</summary>
    public BoosterReward[] BoosterRewards =>
    [
        speedBoosterReward, waitingBoosterReward, anyDishBoosterReward, noBurntBoosterReward, instantBoosterReward, twiceCoinsBoosterReward,
    ];

    public void LoadTasks() => tasks = BuildTasks();

    private Dictionary<TaskType, CookTask> BuildTasks() => Enum.GetValues<TaskType>().ToDictionary(type => type, type =>
        new CookTask(type, goals.GetValueOrDefault(type), isInstant: type is TaskType.burnt or TaskType.thrown or TaskType.unhappy));
}
