namespace Marigold.Levels;

public sealed partial class CookingGame
{
    // Paying for a level.

    public static readonly Signal<int> OnEnergyConsume = new();
    public static readonly Signal OnLivesConsume = new();
    public static readonly Signal OnTicketConsume = new();
    public static readonly Signal OnNoLives = new();
    public static readonly Signal OnNoEnergy = new();
    public static readonly Signal OnNoTickets = new();

    // Entering and leaving.

    /// <summary>Asks for the buff toggles of the start window, just before the level is entered.</summary>
    public static readonly Signal OnActivateBoosters = new();

    public static readonly Signal OnCookingGameStateEnter = new();

    /// <summary>The start delay is over and play begins.</summary>
    public static readonly Signal OnGameStart = new();

    /// <summary>The cafe's tutorial id and the number of the level that starts.</summary>
    public static readonly Signal<int, int> OnGameStartLevelNumber = new();

    public static readonly Signal<string> OnStartWizard = new();
    public static readonly Signal OnCookingGameStateExit = new();

    /// <summary>The cafe's tutorial id and the number of the level just won.</summary>
    public static readonly Signal<int, int> OnStartDialogueWizardAtLevelCompleteEvent = new();

    // Play.

    /// <summary>Seconds left.</summary>
    public static readonly Signal<int> OnLevelTimeChange = new();

    /// <summary>Customers still to come, the customers target, and customers served.</summary>
    public static readonly Signal<int, int, int> OnCustomerAmountChange = new();

    public static readonly Signal OnCustomerServed = new();

    /// <summary>Customers served, and their target.</summary>
    public static readonly Signal<int, int> OnCustomerServedAmountTextChange = new();

    /// <summary>The slot's tip anchor, and customers served.</summary>
    public static readonly Signal<Node, int> OnCustomerServedFX = new();

    /// <summary>Likes, and their target.</summary>
    public static readonly Signal<int, int> OnLikesAmountChange = new();

    /// <summary>Coins earned, their target, and whether to show them at once.</summary>
    public static readonly Signal<int, int, bool> OnMoneyAmountChange = new();

    /// <summary>The count of a limit has gone up, or all of them were reset.</summary>
    public static readonly Signal OnMishapsChange = new();

    public static readonly Signal<List<Order>> OnOrdersChanged = new();
    public static readonly Signal<bool[]> OnTipsSlotChanges = new();
    public static readonly Signal<Tips> OnAutoTipsCollect = new();

    /// <summary>The stack, its coins, and whether the level has customers left to serve.</summary>
    public static readonly Signal<Node, int, bool> OnTipsCollectedFX = new();

    public static readonly Signal OnPlayerPause = new();
    public static readonly Signal OnPlayerUnpause = new();

    // Failing, continuing, winning and losing.

    /// <summary>The level's goal that failed.</summary>
    public static readonly Signal<CookTask> OnHighlightTask = new();

    public static readonly Signal OnHighlightTimer = new();

    /// <summary>Every failure, also the second one, which leads to the lose window.</summary>
    public static readonly Signal OnOfferContinue = new();

    public static readonly Signal OnRemoveBurntDish = new();
    public static readonly Signal OnCustomersResetTimers = new();
    public static readonly Signal OnLevelWin = new();
    public static readonly Signal<Dictionary<TaskType, CookTask>> OnLevelWinTasks = new();
    public static readonly Signal OnLevelLose = new();

    /// <summary>The last limit that was reached, if any was.</summary>
    public static readonly Signal<CookTask?> OnLevelLoseTask = new();

    /// <summary>The cafe, and the losses since the last win.</summary>
    public static readonly Signal<Cafe, int> OnLevelCompleteAnalyticsEvent = new();

    /// <summary>The cafe, and whether the level was won, was just started, and belongs to a live event.</summary>
    public static readonly Signal<Cafe, bool, bool, bool> OnLevelStatusAnalyticsEvent = new();

    /// <summary>New coins for the advertisement button to show.</summary>
    public static readonly Signal<int> OnIncreaseLevelRewardAdUpdate = new();
}
