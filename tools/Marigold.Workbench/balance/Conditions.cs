/*
 * Tests the game's balance and yields one sentence for each broken rule, so an empty sequence
 * means nothing was found. Two methods judge what a campaign has already played, while the other
 * two play trial games of their own. All are lazy: nothing is checked or played until the caller
 * enumerates, and enumerating twice does the work twice.
 */
namespace Marigold.Workbench;

/// <summary>What a balanced game holds to. Each gives what it finds wrong.</summary>
internal static class Conditions
{
    private const int LevelsWithoutWaiting = 25;
    private const int UpgradesNeededBefore = 30;

    public static IEnumerable<string> Of(Attempts played, bool isNewGame)
    {
        var (level, result) = (played.Level, played.Result);
        if (!result.IsWon)
            yield return $"{level} was not won in {played.Tries} tries.";
        else if (level.IsLesson && played.Tries > 1)
            yield return $"{level}, which teaches, took a newcomer {played.Tries} tries.";
        // The current cafe is read during enumeration, so enumerate before the campaign travels
        // on.
        if (isNewGame && CafeController.currentCafe!.isFirstCafe && level.Number <= LevelsWithoutWaiting && played.Waited > TimeSpan.Zero)
            yield return $"{level} had to be waited for.";

        foreach (var (kind, target) in played.Goals.Where(goal => !level.IsLesson && !played.IsAided && Targets.Kinds.Contains(goal.Key)))
        {
            // Measured against the last try only. With a share of one half and 50 reached, a
            // target of 24 is reported and 25 passes.
            if (target < Targets.LeastShare * result.Reached[kind])
                yield return $"{level} asks for {target} {kind}, less than {Targets.LeastShare:P0} of the {result.Reached[kind]} reached.";
        }
    }

    /// <summary>For a cafe that was played from its first level to its last.</summary>
    public static IEnumerable<string> OfFinished(Cafe cafe) => cafe.allDecorChunks.Where(chunk => !chunk.IsCompleted())
        .Select(chunk => $"{cafe.nameID}'s chunk {chunk.nameID} could not be paid for by the last level.");

    public static IEnumerable<string> DoingNothingLoses(IEnumerable<LevelId> levels, int seed)
    {
        foreach (var level in levels)
        {
            using var game = Trial.Before(level, seed);
            // The idle pace never taps, because its interval is infinite.
            if (!level.Data.isAutoWin && game.PlayLevel(Pace.Idle).IsWon)
                yield return $"{level} is won by doing nothing.";
        }
    }

    /// <param name="levels">Of one cafe. Nothing is found unless they span those that ought to stop the player.</param>
    public static IEnumerable<string> NeverUpgradingIsStopped(IEnumerable<LevelId> levels, int firstSeed)
    {
        var early = levels.Where(level => level.Number < UpgradesNeededBefore).ToList();
        // A level stops the player when none of the MostTries consecutive seeds wins it; the
        // search ends there, and this good outcome is printed, not yielded. Without a stop, only a
        // full set of 29 early levels counts as a finding, so a run of ten proves nothing.
        if (early.Find(level => !Enumerable.Range(firstSeed, Attempts.MostTries).Any(seed => IsWonBare(level, seed))) is { } stop)
            Console.WriteLine($"A player who never upgrades is stopped at {stop}.");
        else if (early.Count == UpgradesNeededBefore - 1)
            yield return $"A player who never upgrades gets past {early[^1]}.";

        static bool IsWonBare(LevelId level, int seed)
        {
            using var game = Trial.Before(level, seed, isUpgraded: false);
            return game.PlayLevel().IsWon;
        }
    }
}
