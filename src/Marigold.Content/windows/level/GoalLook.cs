namespace Marigold.Content;

/// <summary>The picture, colour and words of each kind of goal.</summary>
/// <param name="Words">With the parameter "amount".</param>
/// <param name="WordsForOne">For a value of 1.</param>
public sealed record GoalLook(TaskType Type, Picture Icon, Tone Tone, Term Words, Term WordsForOne, Term Failure)
{
    /// <summary>In the order in which goals are listed.</summary>
    public static readonly GoalLook[] All =
    [
        new(TaskType.money, Icons.Coin, Tone.Gold, "goal/coins", "goal/coins", "goal/coins_failed"),
        new(TaskType.likes, Icons.Like, Tone.Go, "goal/likes", "goal/likes_one", "goal/likes_failed"),
        new(TaskType.customers, Icons.Guest, Tone.Plain, "goal/guests", "goal/guests_one", "goal/guests_failed"),
        new(TaskType.unhappy, Icons.Unhappy, Tone.Close, "goal/unhappy", "goal/unhappy_one", "goal/unhappy_failed"),
        new(TaskType.thrown, Icons.Bin, Tone.Close, "goal/thrown", "goal/thrown_one", "goal/thrown_failed"),
        new(TaskType.burnt, Icons.Burnt, Tone.Close, "goal/burnt", "goal/burnt_one", "goal/burnt_failed"),
        new(TaskType.time, Icons.Clock, Tone.Plain, "goal/time", "goal/time", "goal/time_failed"),
    ];

    public bool IsLimit => Type is TaskType.unhappy or TaskType.thrown or TaskType.burnt;

    public static string InWords(CookTask goal)
    {
        var look = All.Single(look => look.Type == goal.type);
        return (goal.value == 1 ? look.WordsForOne : look.Words).With("amount", goal.ValueText);
    }
}
