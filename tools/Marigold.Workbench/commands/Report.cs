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

    /// <returns>The exit code.</returns>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
