namespace Marigold.Workbench;

/// <summary>How much of what the playtest player reaches a level asks for.</summary>
internal static class Targets
{
    /// <summary>No target outside the lessons may be a smaller share of what the player reaches.</summary>
    public const float LeastShare = 0.65f;

    private const int MoneyStep = 5;

    /// <summary>For five levels in a row: they climb to a hard one, and the next is a rest.</summary>
    private static readonly float[] Rhythm = [0.74f, 0.77f, 0.78f, 0.8f, 0.84f];

    public static IReadOnlyList<TaskType> Kinds { get; } = [TaskType.money, TaskType.likes, TaskType.customers];

    public static IEnumerable<TaskType> Of(Level level) => Kinds.Where(level.goals.ContainsKey);

    public static int For(LevelId level, TaskType kind, double reached)
    {
        var step = kind == TaskType.money ? MoneyStep : 1;
        return step * Math.Max(1, (int)Math.Round(reached * Rhythm[(level.Number - 1) % Rhythm.Length] / step));
    }
}
