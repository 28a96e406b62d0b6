using Spectre.Console;

namespace Marigold.Workbench;

/// <summary>The lines that the commands print.</summary>
internal static class Report
{
    public static void Outcome(string name, params IReadOnlyList<string> problems)
    {
        AnsiConsole.Markup(problems.Count == 0 ? "[green]ok[/]     " : "[red]FAILED[/] ");

        // Written plainly, because a path that is wrapped can't be clicked or searched for.
        Console.WriteLine(name);
        foreach (var problem in problems)
            Console.WriteLine($"         {problem}");
    }

    /// <summary>A fault in the content or the play explains itself; for any other the stack says where to look.</summary>
    public static string Describe(Exception exception) =>
        exception is PlaytestException or ContentException ? exception.Message : exception.ToString();

    /// <returns>The exit code.</returns>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
