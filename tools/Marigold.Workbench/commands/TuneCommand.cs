/*
 * Plays each chosen level several times without its targets, derives new targets from what those
 * plays reached, and replaces the numbers in the level's file. Lessons and ordinary levels are
 * played at different paces and counts, and early ordinary levels get extra plays at a steady
 * pace. A file is rewritten only if each of the main plays was won. A row is printed for each
 * level either way, and a level that was not won makes the exit code 1.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Marigold.Workbench;

/// <summary>Measures levels with the playtest player, and writes their targets into their files.</summary>
internal sealed class TuneCommand : Command
{
    private const int Plays = 3;

    /// <summary>A lesson must not be lost, so it is played more often, for the slowest play it asks less than.</summary>
    private const int LessonPlays = 12;
    /// <summary>
    /// Extra plays for ordinary levels up to Targets.LastSteadyLevel; they feed the targets and the
    /// "CROWDED" mark, but not the averages.
    /// </summary>
    private const int SteadyPlays = 2;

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
        // Looking for the first level's file tells a wrong folder before any time goes into
        // playing.
        if (!File.Exists(FileOf(levels[0])))
            return Report.Refuse($"{FileOf(levels[0])} does not exist. Run this from the repository's root, or give --content.");

        Console.WriteLine($"{Columns.Heading}  coins  served  likes  left");
        // Count visits every level, where Any or All would stop at the first answer and leave the
        // rest untuned.
        return levels.Count(level => !Tune(level, FileOf(level))) == 0 ? 0 : 1;

        string FileOf(LevelId level) => Path.Combine(folder, ContentSource.FileName(level.Path));
    }

    /// <returns>Whether the player kept within the level's limits.</returns>
    private static bool Tune(LevelId level, string file)
    {
        var plays = level.IsLesson ? Measure(level, LessonPlays, Pace.Newcomer) : Measure(level, Plays, Pace.Practised);
        var steady = level is { IsLesson: false, Number: <= Targets.LastSteadyLevel } ? Measure(level, SteadyPlays, Pace.Steady) : [];
        // Won only if each play was won, with rounded averages for the rest: 10, 11 and 13 likes
        // average 11.33 and give 11. The targets are worked out from the single plays, not from
        // this.
        var mean = new LevelResult(
            plays.TrueForAll(play => play.IsWon),
            Enum.GetValues<TaskType>().ToDictionary(kind => kind, kind => (int)Math.Round(plays.Average(play => play.Reached[kind]))),
            plays.Average(play => play.Seconds));

        using var game = Playtest.Empty();
        var (goals, text) = (level.Data.goals, File.ReadAllText(file));
        foreach (var kind in Targets.Of(level.Data))
        {
            goals[kind] = Targets.For(level, kind, Reached(plays, kind), Reached(steady, kind));
            // Swaps only the digits after the key, so "money": 120 becomes "money": 95 and the
            // file's layout and other values stay as they are. A key that the file lacks is not
            // added.
            text = Regex.Replace(text, $"""(?<="{kind}":\s*)\d+""", $"{goals[kind]}");
        }
        // After a lost play the new targets are still printed in the row, but the file keeps its
        // old ones.
        if (mean.IsWon)
            File.WriteAllText(file, text);

        var reached = mean.Reached;
        // Crowded means that no steady play both won and met all the new targets. The count is
        // checked first because a level without steady plays would otherwise always qualify. It
        // changes the printed word only: the file is already written and the result is unaffected.
        var isCrowded = steady.Count > 0
            && !steady.Exists(play => play.IsWon && Targets.Of(level.Data).All(kind => play.Reached[kind] >= goals[kind]));
        Console.WriteLine(Columns.Of(level, goals, mean, !mean.IsWon ? "HIT LIMIT" : isCrowded ? "CROWDED" : "tuned")
            + $"{reached[TaskType.money],7}{reached[TaskType.customers],8}{reached[TaskType.likes],7}{reached[TaskType.unhappy],6}");
        return mean.IsWon;
    }

    private static List<int> Reached(List<LevelResult> plays, TaskType kind) => plays.ConvertAll(play => play.Reached[kind]);

    /// <summary>
    /// Seeds run from 1 upwards for each level and pace, so a later run plays the same seeds again.
    /// </summary>
    private static List<LevelResult> Measure(LevelId level, int plays, Pace pace) =>
        [.. Enumerable.Range(1, plays).Select(seed => Play(level, seed, pace))];

    // With the targets out of the way, only a limit can lose the level, and nothing is topped up.
    private static LevelResult Play(LevelId level, int seed, Pace pace)
    {
        using var game = Trial.Before(level, seed);
        foreach (var kind in Targets.Kinds)
            level.Data.goals.Remove(kind);
        return game.PlayLevel(pace);
    }
}
