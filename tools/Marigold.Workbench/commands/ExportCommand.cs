/*
 * Exports a cafe's levels as a table by picking one of LevelToCSV's methods and calling it with
 * the cafe, the number of levels and the suffix. What the export returns is printed, and the exit
 * code is 0. Expected failures become a message on the error stream and exit code 1.
 */
using System.CommandLine;
using Marigold.Desktop;
using Marigold.DevTools;

namespace Marigold.Workbench;

/// <summary>Writes one of the three tables of a cafe's levels into the game's data folder.</summary>
internal sealed class ExportCommand : Command
{
    private readonly Argument<Table> table = new("table");
    private readonly Argument<string> cafe = new("CAFE") { Description = "Such as Cafe01." };
    private readonly Option<int> levels = new("--levels") { HelpName = "N", Description = "Levels 1 to N.", DefaultValueFactory = _ => 50 };
    private readonly Option<string> suffix =
        new("--suffix") { HelpName = "S", Description = "Ends the file's name.", DefaultValueFactory = _ => "" };

    public ExportCommand() : base("export", "Writes a cafe's levels as a tab-separated table, and prints the file's path.")
    {
        Add(table);
        Add(cafe);
        Add(levels);
        Add(suffix);
        SetAction(Run);
    }

    /// <summary>
    /// These names are the words typed on the command line, so renaming one changes the command. A
    /// name added here falls to the last arm of the switch in Run until it has its own.
    /// </summary>
    private enum Table { goals, orders, difficulty }

    private int Run(ParseResult options)
    {
        using var game = Playtest.Empty();
        var tables = new LevelToCSV(DataFolder.Location);
        Func<string, int, string, string> export = options.GetValue(table) switch
        {
            Table.goals => tables.ExportTasks,
            Table.orders => tables.ExportOrders,
            _ => tables.ExportLevelStat,
        };

        // Only these four kinds of exception are told as a plain message; any other leaves this
        // method with its stack intact.
        try
        {
            Console.WriteLine(export(options.GetRequiredValue(cafe), options.GetValue(levels), options.GetRequiredValue(suffix)));
            return 0;
        }
        catch (Exception exception) when (exception is ArgumentException or ContentException or IOException or UnauthorizedAccessException)
        {
            return Report.Refuse(exception.Message);
        }
    }
}
