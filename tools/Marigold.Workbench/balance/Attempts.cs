namespace Marigold.Workbench;

/// <summary>How the campaign fared at one level.</summary>
/// <param name="Result">Of the last try.</param>
/// <param name="Waited">For energy or a life.</param>
internal sealed record Attempts(LevelId Level, IReadOnlyDictionary<TaskType, int> Goals, LevelResult Result, int Tries, TimeSpan Waited)
{
    /// <summary>A level that is not won in this many tries has stopped the player.</summary>
    public const int MostTries = 3;

    public string Verdict => !Result.IsWon ? "LOST" : Tries == 1 ? "won" : $"won, try {Tries}";
}
