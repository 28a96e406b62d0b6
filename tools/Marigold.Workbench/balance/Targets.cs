namespace Marigold.Workbench;

/// <summary>How much of what the playtest player reaches a level asks for.</summary>
internal static class Targets
{
    /// <summary>No target outside the lessons may be a smaller share of what the player reaches.</summary>
    public const float LeastShare = 0.65f;

    /// <summary>Up to this level of a cafe, a player of <see cref="Pace.Steady"/> should reach the targets.</summary>
    public const int LastSteadyLevel = 44;

    /// <summary><see cref="LeastShare"/>, with room for a luckier play than any that was measured.</summary>
    private const double SafeShare = 0.69;

    private const double SteadyShare = 0.95;
    private const int MoneyStep = 5;

    /// <summary>For five levels in a row: they climb to a hard one, and the next is a rest.</summary>
    private static readonly float[] Rhythm = [0.74f, 0.76f, 0.77f, 0.79f, 0.82f];

    public static IReadOnlyList<TaskType> Kinds { get; } = [TaskType.money, TaskType.likes, TaskType.customers];

    public static IEnumerable<TaskType> Of(Level level) => Kinds.Where(level.goals.ContainsKey);

    /// <param name="practised">What the player reached in each play: one who knows the kitchen, or in a lesson a newcomer.</param>
    /// <param name="steady">The same for a slower player, who has to get through too; empty where none has to.</param>
    public static int For(LevelId level, TaskType kind, IReadOnlyList<int> practised, IReadOnlyList<int> steady)
    {
        var step = kind == TaskType.money ? MoneyStep : 1;
        var wanted = Math.Round(practised.Average() * Rhythm[(level.Number - 1) % Rhythm.Length] / step);

        // A lesson is won at the first try, so it asks for less than the slowest play reached.
        if (level.IsLesson)
            return step * (int)Math.Max(1, Math.Min(wanted, Math.Floor(practised.Min() * SteadyShare / step)));
        if (steady.Count > 0)
            wanted = Math.Min(wanted, Math.Floor(steady.Average() * SteadyShare / step));
        return step * (int)Math.Max(wanted, Math.Max(1, Math.Ceiling(practised.Max() * SafeShare / step)));
    }
}
