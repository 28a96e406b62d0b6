/*
 * Plays a row of consecutive seeds one after another, printing each outcome as soon as it is
 * known, and sums them up at the end. The runs are kept so that the places they reached can be
 * joined and compared with the full list. The exit code depends on failed seeds alone; places
 * never reached are printed but fail nothing.
 */
using System.CommandLine;

namespace Marigold.Workbench;

/// <summary>Runs the <see cref="Monkey"/>, prints a row for each seed, and tells where it has never been.</summary>
internal sealed class MonkeyCommand : Command
{
    private const int UsualSeeds = 100;

    private readonly Option<int?> seed = new("--seed") { Description = "The first seed; without --seeds, the only one." };
    private readonly Option<int?> seeds = new("--seeds") { Description = $"How many seeds in a row. [default: {UsualSeeds}]" };
    private readonly Option<int> frames = new("--frames") { Description = "Of abuse, for each seed.", DefaultValueFactory = _ => 10_000 };

    public MonkeyCommand() : base("monkey", "Abuses the game at random, and fails on an error, a wrong sum or a dead end.")
    {
        Add(seed);
        Add(seeds);
        Add(frames);
        // Neither option gives seeds 0 to 99, --seed 7 gives just 7, --seeds 5 gives 0 to 4, and
        // --seed 7 with --seeds 3 gives 7 to 9. The options are nullable so that a seed of 0 that
        // was typed differs from none.
        SetAction(options => Run(
            options.GetValue(seed) ?? 0,
            options.GetValue(seeds) ?? (options.GetValue(seed) is null ? UsualSeeds : 1),
            options.GetValue(frames)));
    }

    private static int Run(int first, int count, int frames)
    {
        // A count of zero would otherwise play nothing and still report success, and
        // Enumerable.Range throws on a negative one.
        if (first < 0 || count < 1)
            return Report.Refuse("Seeds count from 0, and it takes at least one.");

        List<MonkeyRun> runs = [];
        foreach (var seed in Enumerable.Range(first, count))
        {
            var run = Monkey.Run(seed, frames);
            runs.Add(run);
            var row = $"seed {seed,-6}{run.Start,-14}{run.Entries,4} bought or claimed{run.Reached.Count,4} places  {run.Fingerprint}";
            Report.Outcome(row, run.Failure?.Split('\n') ?? []);
        }

        var places = Monkey.Places();
        // A place counts as reached if any one seed got there.
        var missed = places.Except(runs.SelectMany(run => run.Reached)).ToList();
        var failed = runs.Count(run => run.Failure is not null);
        Console.WriteLine($"Reached {places.Count - missed.Count} of {places.Count} states and popups.");
        Console.WriteLine($"Missed: {string.Join(", ", missed)}");
        Console.WriteLine($"{failed} of {count} seeds failed, with {runs.Sum(run => run.Entries)} things bought or claimed.");
        return failed == 0 ? 0 : 1;
    }
}
