using System.CommandLine;
using System.Text.RegularExpressions;

namespace Marigold.Workbench;

/// <summary>Measures levels with the playtest player, and writes their targets into their files.</summary>
internal sealed class TuneCommand : Command
{
    private const int Plays = 3;

    private readonly Option<DirectoryInfo> content = new("--content")
    {
        Description = "The folder that holds data/.",
        HelpName = "DIR",
        DefaultValueFactory = _ => new DirectoryInfo("src/Marigold.Content"),
    };

    public TuneCommand() : base("tune", "Plays each level and rewrites its money, likes and customers targets from what was reached.")
    {
        var range = new LevelRange(this);
        Add(content);
        SetAction(options => Run(range.Chosen(options), options.GetRequiredValue(content).FullName));
    }

    private static int Run(List<LevelId> levels, string folder)
    {
        if (levels.Count == 0)
            return Report.Refuse("There is no such level.");
        if (!File.Exists(FileOf(levels[0])))
            return Report.Refuse($"{FileOf(levels[0])} does not exist. Run this from the repository's root, or give --content.");

        Console.WriteLine($"{Columns.Heading}  coins  served  likes  left");
        return levels.Count(level => !Tune(level, FileOf(level))) == 0 ? 0 : 1;

        string FileOf(LevelId level) => Path.Combine(folder, ContentSource.FileName(level.Path));
    }

    /// <returns>Whether the player kept within the level's limits.</returns>
    private static bool Tune(LevelId level, string file)
    {
        var plays = Enumerable.Range(1, Plays).Select(seed => Measure(level, seed)).ToList();
        var mean = new LevelResult(
            plays.TrueForAll(play => play.IsWon),
            Enum.GetValues<TaskType>().ToDictionary(kind => kind, kind => (int)Math.Round(plays.Average(play => play.Reached[kind]))),
            plays.Average(play => play.Seconds));

        using var game = Playtest.Empty();
        var (goals, text) = (level.Data.goals, File.ReadAllText(file));
        foreach (var kind in Targets.Of(level.Data))
        {
            goals[kind] = Targets.For(level, kind, mean.Reached[kind]);
            text = Regex.Replace(text, $"""(?<="{kind}":\s*)\d+""", $"{goals[kind]}");
        }
        if (mean.IsWon)
            File.WriteAllText(file, text);

        var reached = mean.Reached;
        Console.WriteLine(Columns.Of(level, goals, mean, mean.IsWon ? "tuned" : "HIT LIMIT")
            + $"{reached[TaskType.money],7}{reached[TaskType.customers],8}{reached[TaskType.likes],7}{reached[TaskType.unhappy],6}");
        return mean.IsWon;
    }

    // With the targets out of the way, only a limit can lose the level, and nothing is topped up.
    private static LevelResult Measure(LevelId level, int seed)
    {
        using var game = Trial.Before(level, seed);
        foreach (var kind in Targets.Kinds)
            level.Data.goals.Remove(kind);
        return game.PlayLevel(level.IsLesson ? Pace.Beginner : Pace.Practised);
    }
}
