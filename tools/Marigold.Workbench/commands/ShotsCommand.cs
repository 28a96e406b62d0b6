/*
 * Checks the screen size and the filter, then runs the matching contact sheets and shots against
 * one shared offscreen surface. Each job runs through Attempt, which turns an exception into text,
 * so a failing job is reported and the next still runs. Pictures are named after their jobs and go
 * into the chosen folder. The exit code is 1 if any job failed.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Marigold.Desktop;

namespace Marigold.Workbench;

/// <summary>Writes the picture of every shot, and a contact sheet of every class of models.</summary>
internal sealed partial class ShotsCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the PNG files go." };

    private readonly Option<string> size = new("--size")
    {
        Description = "The screen's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => "1280x720",
    };

    private readonly OnlyOption only = new("shots and contact sheets");

    public ShotsCommand() : base("shots", "Writes pictures of the scenes, windows, popups and models. Needs no display.")
    {
        Add(folder);
        Add(size);
        Add(only);
        SetAction(options =>
            Run(options.GetRequiredValue(folder).FullName, options.GetRequiredValue(size), options.GetRequiredValue(only)));
    }

    /// <summary>
    /// Three or four digits without a leading zero on each side, so 100x9999 passes while 99x720
    /// and 0720x1280 do not. The two groups are the width and the height that Run parses.
    /// </summary>
    [GeneratedRegex(@"^([1-9]\d{2,3})x([1-9]\d{2,3})$")]
    private static partial Regex SizeFormat { get; }

    private static int Run(string folder, string size, string filter)
    {
        if (SizeFormat.Match(size) is not { Success: true, Groups: var sides })
            return Report.Refuse($"\"{size}\" is not a size such as 1280x720, with sides from 100 to 9999.");
        // Shots are given no size of their own, so this static value has to be set before the
        // first of them runs.
        Playtest.FirstScreenSize = (int.Parse(sides[1].Value), int.Parse(sides[2].Value));

        var shots = Shot.All.FindAll(shot => shot.Matches(filter));
        var sheets = ContactSheet.All.FindAll(sheet => sheet.Matches(filter));
        if (shots.Count + sheets.Count == 0)
            return Report.Refuse($"No shot or contact sheet has \"{filter}\" in its name.");

        using var surface = new OffscreenSurface();
        var failures = 0;
        foreach (var sheet in sheets)
            Tell(sheet.Name, sheet.Attempt(new ContactSheet(surface.Renderer.Pictures, PathOf(sheet.Name))));
        // A shot may call back several times, each time with its own name, such as
        // "decorating-first-chunk-arrival", while its outcome is told once under the job's name.
        // If saving throws, that shot fails.
        foreach (var shot in shots)
            Tell(shot.Name, shot.Attempt(new Shot(shot.Name, name => surface.Renderer.SavePng(PathOf(name)))));
        return failures == 0 ? 0 : 1;

        string PathOf(string name) => Path.Combine(folder, $"{name}.png");

        // Counts failed jobs, not pictures, in the variable that the exit code is taken from.
        void Tell(string name, string? failure)
        {
            Report.Outcome(name, failure is null ? [] : [failure]);
            failures += failure is null ? 0 : 1;
        }
    }
}
