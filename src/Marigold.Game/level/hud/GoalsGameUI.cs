namespace Marigold.Levels;

/// <summary>The level's targets and limits on the HUD, with how far each has come.</summary>
public sealed class GoalsGameUI : Component
{
    /// <summary>The entry of each kind of goal that this HUD can show.</summary>
    public required IReadOnlyDictionary<TaskType, (TaskItemUI Item, ProgressBar Bar)> goals;

    /// <summary>It lags behind the coins earned by those that are still flying.</summary>
    private int shownCoins;

    private static bool IsEndless => LevelController.currentLevel is { infinteRandomOrders: true };

    protected override void Enabled()
    {
        Listen(CookingGame.OnCookingGameStateEnter, InitGoalsUI);
        Listen(CookingGame.OnMoneyAmountChange, (value, _, isInstant) => UpdateCoinsProgressBar(isInstant ? value : shownCoins));
        Listen(CookingGame.OnLikesAmountChange, (value, _) => Show(TaskType.likes, value));
        Listen(CookingGame.OnCustomerServedAmountTextChange, (value, _) => UpdateCustomersProgressBar(value));
        Listen(CookingGame.OnMishapsChange, UpdateLimits);
        Listen(CurrencyAnimator.OnTipsFXComplete, AddLandedTips);
        Listen(CurrencyAnimator.OnCustomerServedStarFXComplete, UpdateCustomersProgressBar);
        Listen(Combo.OnAddComboTips, AddAmountCoinsProgressBar);
        InitGoalsUI();
    }

    private static int Target(TaskType type) => LevelController.currentLevel?.tasks[type].value ?? 0;

    private void InitGoalsUI()
    {
        foreach (var (type, (item, bar)) in goals)
        {
            var isEndlessCount = type == TaskType.customers && IsEndless;
            item.Node.Active = isEndlessCount || Target(type) > 0;
            if (isEndlessCount)
                item.SetAlterIcon();
            else
                item.SetDefaultIcon();
            Show(type, CookingGame.GetCurrentTask(type));
            bar.SetValue(bar.Value, instant: true);
        }
        shownCoins = CookingGame.GetCurrentTask(TaskType.money);
    }

    private void UpdateCoinsProgressBar(int value) => Show(TaskType.money, shownCoins = value);

    private void AddAmountCoinsProgressBar(int addedAmount) => UpdateCoinsProgressBar(Amount.Sum(shownCoins, addedAmount));

    // The end of play shows the whole sum at once, tips that are still in the air included.
    private void AddLandedTips(int amount) =>
        AddAmountCoinsProgressBar(Math.Min(amount, CookingGame.GetCurrentTask(TaskType.money) - shownCoins));

    private void UpdateCustomersProgressBar(int value) => Show(TaskType.customers, value);

    private void UpdateLimits()
    {
        foreach (var limit in CookingGame.currentTasks.Values.Where(task => task.isInstant))
            Show(limit.type, limit.value);
    }

    private void Show(TaskType type, int value)
    {
        if (!goals.TryGetValue(type, out var goal))
            return;

        var (item, target) = (goal.Item, Target(type));
        var isOpenEnded = type == TaskType.customers && IsEndless;
        var isReached = !isOpenEnded && value >= target;
        goal.Bar.SetProgress(isOpenEnded ? 1 : Maths.Fraction(value, target));
        item.amount.Text = isOpenEnded ? $"{value}" : $"{value}/{target}";

        // Coins are worth watching beyond their target, because the win pays them all.
        item.amount.Active = !isReached || type is not (TaskType.likes or TaskType.customers);
        item.doneImg?.Active = isReached;
    }
}
