namespace Marigold.Levels;

/// <summary>Lists the current level's goals in a window: as they are set, or as they were reached.</summary>
public sealed class TaskShowUI : Component
{
    public required IReadOnlyDictionary<TaskType, TaskItemUI> goals;

    /// <summary>Shows the running count over each goal, and marks it as done or failed.</summary>
    public bool slashMode;

    /// <summary>Puts a goal into words, in place of its bare value.</summary>
    public Func<CookTask, string>? wording;

    /// <summary>Shown in a level without any goal.</summary>
    public Node? noGoals;

    public void InitWindow()
    {
        if (LevelController.currentLevel is not { } level)
            return;

        foreach (var (type, item) in goals)
        {
            // The clock is a goal only where nothing else ends the level.
            var goal = level.tasks[type];
            item.Node.Active = goal.value > 0 && (type != TaskType.time || level.infinteRandomOrders);
            if (slashMode && type != TaskType.time)
                ShowResult(item, goal);
            else
                item.amount.Text = wording?.Invoke(goal) ?? goal.ValueText;
        }
        noGoals?.Active = !goals.Values.Any(item => item.Node.Active);
    }

    protected override void Enabled() => InitWindow();

    private static void ShowResult(TaskItemUI item, CookTask goal)
    {
        var count = CookingGame.GetCurrentTask(goal.type);
        item.ShowOutOf(count, goal.value, isFailed: goal.isInstant ? count >= goal.value : count < goal.value);
    }
}
