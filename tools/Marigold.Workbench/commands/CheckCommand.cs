using System.CommandLine;

namespace Marigold.Workbench;

/// <summary>Runs every check and prints what they find.</summary>
internal sealed class CheckCommand : Command
{
    private readonly OnlyOption only = new("checks");

    public CheckCommand() : base("check", "Loads all content, builds every scene, window and popup, and prints every problem.")
    {
        Add(only);
        SetAction(options => Run(options.GetRequiredValue(only)));
    }

    private static int Run(string filter)
    {
        var checks = Job<Problems>.FindAll("Checks").FindAll(check => check.Matches(filter));
        if (checks.Count == 0)
            return Report.Refuse($"No check has \"{filter}\" in its name.");

        var total = 0;
        foreach (var check in checks)
        {
            var problems = new Problems();
            if (check.Attempt(problems) is { } failure)
                problems.Add(check.Name, failure);
            Report.Outcome(check.Name, [.. problems.Found.Select(problem => $"{problem.Place}: {problem.What}")]);
            total += problems.Found.Count;
        }

        Console.WriteLine($"Checks: {checks.Count}. Problems: {total}.");
        return total == 0 ? 0 : 1;
    }
}
