namespace Marigold.Levels;

/// <summary>The level's targets and limits on the HUD, with how far each has come.</summary>
public sealed class GoalsGameUI : Component
{
    /// <summary>The entry of each kind of goal that this HUD can show.</summary>
    public required IReadOnlyDictionary<TaskType, (TaskItemUI Item, ProgressBar Bar)> goals;

    /// <summary>
    /// Says why the level goes on when its targets are reached before its guests or its clock are done. It stays while play goes on, as
    /// a player whose eyes are on the kitchen may look up at the check mark at any time before the end.
    /// </summary>
    public Node? playOnNotice;

    /// <summary>The notice's words, which say what ends the level: its last guest, or its clock.</summary>
    public Label? playOnText;

    /// <summary>The targets whose check mark is shown.</summary>
    private readonly HashSet<TaskType> reached = [];

    /// <summary>It lags behind the coins earned by those that are still flying.</summary>
    private int shownCoins;

    /// <summary>The notice comes when the targets are all reached, and not after the level's end.</summary>
    private bool isNoticeDue;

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
        Listen(CookingGame.OnLevelWin, EndNotice);
        Listen(CookingGame.OnOfferContinue, HideNotice);
        Listen(CookingGame.OnCookingGameStateExit, EndNotice);
        InitGoalsUI();
    }

    private static int Target(TaskType type) => LevelController.currentLevel?.tasks[type].value ?? 0;

    private void InitGoalsUI()
    {
        reached.Clear();
        EndNotice();
        isNoticeDue = !IsEndless;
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

        if (!IsTarget(type))
            return;
        if (isReached)
            reached.Add(type);
        else
            reached.Remove(type);
        var isAllReached = goals.Keys.Where(IsTarget).All(reached.Contains);
        if (isNoticeDue && isAllReached)
            ShowNotice();
        else if (!isAllReached && playOnNotice is { Active: true })
        {
            // What it says is no longer true; it comes again when it is.
            HideNotice();
            isNoticeDue = true;
        }
    }

    /// <summary>Tested when the play is over, unlike a limit.</summary>
    private static bool IsTarget(TaskType type) => LevelController.currentLevel?.tasks[type] is { isInstant: false, value: > 0 };

    // A win in the same frame takes it away before it is drawn.
    private void ShowNotice()
    {
        isNoticeDue = false;
        if (playOnNotice is null)
            return;
        playOnText?.Text = new Term(Target(TaskType.time) > 0 ? "level/play_on_clock" : "level/play_on").Text;
        playOnNotice.Active = true;
    }

    private void EndNotice()
    {
        isNoticeDue = false;
        HideNotice();
    }

    private void HideNotice() => playOnNotice?.Active = false;
}
