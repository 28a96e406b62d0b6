namespace Marigold.Testing;

/// <summary>How a level ended.</summary>
/// <param name="Reached">Every counter, as the play left it; the time is the seconds that were left.</param>
/// <param name="Seconds">From the first moment of play.</param>
public sealed record LevelResult(bool IsWon, IReadOnlyDictionary<TaskType, int> Reached, float Seconds);
