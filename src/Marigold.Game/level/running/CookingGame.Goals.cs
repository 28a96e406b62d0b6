namespace Marigold.Levels;

// Counting what happens, and testing it against the level's goals.
public sealed partial class CookingGame
{
    /// <summary>A serve sends a star flying to the goal, instead of updating the goal's text at once.</summary>
    public bool showCustomerServeFX;

    /// <summary>Served or not. It is kept apart from the unhappy count, which a continue can reset.</summary>
    private int departedCustomers;

    /// <summary>The running counters. They stay until the next level is entered.</summary>
    public static Dictionary<TaskType, CookTask> currentTasks { get; private set; } = [];

    /// <summary>The last limit reached in this level.</summary>
    public CookTask? loseTask { get; private set; }

    public static int GetCurrentTask(TaskType taskType) => currentTasks.GetValueOrDefault(taskType)?.value ?? 0;

    private static int Count(TaskType type) => currentTasks[type].value;

    private static void AddMoney(int amount) => currentTasks[TaskType.money].value = Amount.Sum(Count(TaskType.money), amount);

    private int Goal(TaskType type) => currentLevel.tasks[type].value;

    private void AnnounceMoney(bool isInstant) => OnMoneyAmountChange.Raise(Count(TaskType.money), Goal(TaskType.money), isInstant);

    private void ResetCounters()
    {
        currentTasks = currentLevel.tasksList.ToDictionary(task => task.type, task => new CookTask(task.type, 0, task.isInstant));
        currentTasks[TaskType.time].value = Goal(TaskType.time);
        (departedCustomers, loseTask, isContinueOffered) = (0, null, false);
    }

    private void ServeSuccessful(int slotNumber, bool isLike, int tipsAmount, Order order)
    {
        if (!IsUndecided)
            return;

        departedCustomers++;
        var served = ++currentTasks[TaskType.customers].value;
        if (isLike)
            OnLikesAmountChange.Raise(++currentTasks[TaskType.likes].value, Goal(TaskType.likes));
        OnCustomerServed.Raise();
        ReleaseSlot(slotNumber, order);

        if (showCustomerServeFX)
            OnCustomerServedFX.Raise(tipsContainer.Children[slotNumber], served);
        else
            OnCustomerServedAmountTextChange.Raise(served, Goal(TaskType.customers));

        if (!isNoTips)
        {
            var stack = SpawnTips(slotNumber, tipsAmount);
            if (isAutoTips)
                OnAutoTipsCollect.Raise(stack);
        }
        CheckTask();
    }

    private void ServeFailed(int slotNumber, Order order)
    {
        if (!IsUndecided)
            return;
        departedCustomers++;
        ReleaseSlot(slotNumber, order);
        CountMishap(TaskType.unhappy);
    }

    private void CountMishap(TaskType type)
    {
        if (!IsUndecided)
            return;
        currentTasks[type].value++;
        OnMishapsChange.Raise();
        CheckTask();
    }

    // Nothing is tested while an offer is open: two failures in one frame are one failure.
    private void CheckTask()
    {
        if (phase != Phase.Playing)
            return;

        if (!IsTimeUp && currentLevel.tasksList.FirstOrDefault(IsReachedLimit) is { } limit)
        {
            loseTask = limit;
            OnHighlightTask.Raise(limit);
            OfferContinue(isAdditionalTask: true);
        }
        else if (IsPlayOver)
        {
            EndPlay();
        }
    }

    private bool IsPlayOver => IsTimeUp || departedCustomers >= CustomersTotal;

    /// <summary>A level that cannot be lost at its end is won whatever its targets.</summary>
    private bool TestsTargets => !currentLevel.isAutoWin && !currentLevel.infinteRandomOrders;

    private static bool IsReachedLimit(CookTask goal) => goal is { isInstant: true, value: > 0 } && Count(goal.type) >= goal.value;

    private static bool IsMissedTarget(CookTask goal) =>
        goal is { isInstant: false, type: not TaskType.time } && Count(goal.type) < goal.value;

    /// <param name="isPaidFor">A continue has just been bought, and must leave something to play for.</param>
    private void EndPlay(bool isPaidFor = false)
    {
        AddMoney(CollectAllTips());
        if (currentLevel.isAutoWin && !currentLevel.infinteRandomOrders)
            AddMoney(Math.Max(Goal(TaskType.money) - Count(TaskType.money), 0));
        AnnounceMoney(isInstant: true);

        if (!TestsTargets || currentLevel.tasksList.FirstOrDefault(IsMissedTarget) is not { } missed)
        {
            Win();
            return;
        }

        if (isPaidFor)
        {
            BringMore();
            return;
        }

        if (IsTimeUp)
            OnHighlightTimer.Raise();
        else
            OnHighlightTask.Raise(missed);
        OfferContinue(isAdditionalTask: false);
    }
}
