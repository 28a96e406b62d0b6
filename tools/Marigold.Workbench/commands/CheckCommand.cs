using System.CommandLine;

namespace Marigold.Workbench;

/// <summary>
/// Runs every check and prints each fault once, in the order found, before the list of checks. One fault in a file shows up in
/// many checks, in every shot that loads that file, and in the game's own log, so what they report is gathered by its cause.
/// </summary>
public sealed class CheckCommand : Command
{
    private const string LoggedError = "The game logged an error: ";

    private readonly OnlyOption only = new("checks");

    public CheckCommand() : base("check", "Loads all content, builds every scene, window and popup, and prints every problem.")
    {
        Add(only);
        SetAction(options => Run(options.GetRequiredValue(only)));
    }

    /// <summary>
    /// The fault that a problem is about, written as it should be read first: the file and what is wrong with it. Of an error
    /// that the game logged with an exception, only the exception's own words; of a problem that names its own file, the file once.
    /// </summary>
    public static string CauseOf(string place, string what)
    {
        var first = what.Split('\n')[0].TrimEnd();
        if (first.StartsWith(LoggedError, StringComparison.Ordinal))
            first = first[LoggedError.Length..];
        if (first.LastIndexOf("Exception: ", StringComparison.Ordinal) is var thrown and >= 0)
            first = first[(thrown + "Exception: ".Length)..];
        var isOwnPlace = first.StartsWith("data/", StringComparison.Ordinal) || first.StartsWith("There is no term", StringComparison.Ordinal);
        return isOwnPlace || first.StartsWith(place + ":", StringComparison.Ordinal) ? first : $"{place}: {first}";
    }

    private static int Run(string filter)
    {
        var checks = Job<Problems>.FindAll("Checks").FindAll(check => check.Matches(filter));
        if (checks.Count == 0)
            return Report.Refuse($"No check has \"{filter}\" in its name.");

        // Each cause with the first full account of it, and the checks and places where it was seen.
        var causes = new Dictionary<string, (string Account, List<string> Seen)>();
        List<(string Check, List<string> Causes)> outcomes = [];
        foreach (var check in checks)
        {
            var problems = new Problems();
            if (check.Attempt(problems) is { } failure)
                problems.Add(check.Name, failure);
            List<string> found = [];
            foreach (var (place, what) in problems.Found)
            {
                var cause = CauseOf(place, what);
                if (!causes.TryGetValue(cause, out var known))
                    causes[cause] = known = (what.Contains('\n') ? what[what.IndexOf('\n')..] : "", []);
                if (found.Contains(cause))
                    continue;
                found.Add(cause);
                known.Seen.Add(check.Name);
            }
            outcomes.Add((check.Name, found));
        }

        var numbers = causes.Keys.Select((cause, index) => (cause, index + 1)).ToDictionary();
        foreach (var (cause, (account, seen)) in causes)
        {
            Console.WriteLine($"{numbers[cause]}. {cause}{account}");
            Console.WriteLine($"         found by {Seen(seen)}");
        }
        foreach (var (check, found) in outcomes)
            Report.Outcome(check, found.Count == 0 ? [] : [$"fault {string.Join(", ", found.Select(cause => numbers[cause]))}"]);

        Console.WriteLine($"Checks: {checks.Count}. Faults: {causes.Count}.");
        return causes.Count == 0 ? 0 : 1;
    }

    // A long list of places says how many, and names the first few.
    private static string Seen(List<string> seen)
    {
        const int Named = 3;
        return seen.Count <= Named ? string.Join(", ", seen) : $"{string.Join(", ", seen.Take(Named))} and {seen.Count - Named} more";
    }
}
