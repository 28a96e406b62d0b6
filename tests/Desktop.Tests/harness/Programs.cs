using System.Diagnostics;

namespace Marigold.Desktop.Tests;

/// <summary>Starts other programs and waits for what they do, however slow the machine is.</summary>
internal static class Programs
{
    /// <summary>Only there so that a hang ends; nothing is expected to take this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static ProcessStartInfo Describe(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    /// <returns>What it printed.</returns>
    public static string Run(ProcessStartInfo description)
    {
        using var process = Process.Start(description)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>Each on a thread of its own, since they do little but wait.</summary>
    public static void SideBySide<T>(IReadOnlyList<T> cases, int atOnce, Action<T> run) => Task.WaitAll(
        cases.Index().GroupBy(entry => entry.Index % atOnce, entry => entry.Item)
            .Select(share => Task.Factory.StartNew(() => share.ToList().ForEach(run), TaskCreationOptions.LongRunning)));

    public static void Terminate(Process process) => Run(Describe("sh", "-c", $"kill -TERM {process.Id}"));
}
