namespace Marigold.Workbench;

/// <summary>How the campaign fared at one level.</summary>
/// <param name="Result">Of the last try.</param>
/// <param name="Waited">For energy or a life.</param>
internal sealed record Attempts(LevelId Level, IReadOnlyDictionary<TaskType, int> Goals, LevelResult Result, int Tries, TimeSpan Waited)
{
    /// <summary>A level that is not won in this many tries has stopped the player.</summary>
    public const int MostTries = 3;

    /// <summary>Before another try. Nothing forces this wait.</summary>
    public TimeSpan WaitedForDeliveries { get; init; }

    /// <summary>At the game, in the kitchen and in its windows.</summary>
    public TimeSpan Played { get; init; }

    /// <summary>The last try had buffs, so it says nothing about the targets.</summary>
    public bool IsAided { get; init; }

    public string Verdict => !Result.IsWon ? "LOST" : Tries == 1 ? "won" : IsAided ? "won, buffs" : $"won, try {Tries}";
}
