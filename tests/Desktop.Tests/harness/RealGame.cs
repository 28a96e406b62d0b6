/*
 * Starts the game in a separate process with its data folder, display and sound under the test's
 * control, and lets tests wait for what it does. Its state is read from game.log and
 * progress.json, which conditions given to WaitUntil can poll. A game is ended by Terminate, which
 * asks, or by Kill, which does not; IsKilled tells WaitUntil that the end was intended.
 */
using System.Diagnostics;

namespace Marigold.Desktop.Tests;

/// <summary>The executable as a player starts it, in a process of its own.</summary>
internal sealed class RealGame : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errorOutput;

    /// <param name="home">Stands for the user's application data folder.</param>
    public RealGame(string home, VirtualScreen? screen, params (string Name, string Value)[] environment)
    {
        Folder = FolderIn(home);
        var description = Programs.Describe("dotnet", Path.Combine(AppContext.BaseDirectory, "Marigold.Desktop.dll"));
        description.Environment["XDG_DATA_HOME"] = home;
        description.Environment["DISPLAY"] = screen?.Display;
        description.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Without these two the game can't find the tester's own Wayland desktop and open there
        // instead.
        description.Environment.Remove("WAYLAND_DISPLAY");
        description.Environment.Remove("XDG_RUNTIME_DIR");
        // Comes last so that callers can override the above, such as SDL_AUDIO_DRIVER with alsa.
        foreach (var (name, value) in environment)
            description.Environment[name] = value;

        process = Process.Start(description)!;
        // Both pipes are drained from the start, since a full one would block the game.
        process.BeginOutputReadLine();
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public string Folder { get; }

    public bool IsKilled { get; private set; }

    public string Log => Read("game.log");

    public string Progress => Read("progress.json");

    public static string FolderIn(string home) => Path.Combine(home, "MarigoldCafe");

    public void WaitUntil(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // Waiting up to 100 ms for the exit is also the pause between two checks. An exit that
            // Kill did not cause fails at once, with the game's own errors.
            if (process.WaitForExit(100) && !IsKilled)
                Assert.Fail($"The game ended with {process.ExitCode} before {what}.\n{errorOutput.Result}\n{Log}");
            Assert.True(waited.Elapsed < (patience ?? Programs.Patience), $"Waited in vain until {what}.\n{Log}");
        }
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Programs.Patience), $"The game did not end.\n{Log}");
        return (process.ExitCode, errorOutput.Result.Trim());
    }

    public int Terminate()
    {
        Programs.Terminate(process);
        return WaitForExit().Code;
    }

    /// <summary>Asked to end, it closes as a player's close would, and says why if it does not.</summary>
    public void AssertTerminatesCleanly()
    {
        var code = Terminate();
        Assert.True(code == 0, $"The game ended with {code}.\n{errorOutput.Result}\n{Log}");
    }

    /// <summary>It gets no chance to do anything more.</summary>
    public void Kill()
    {
        // Set before the kill, or WaitUntil on another thread might take the exit for a crash.
        IsKilled = true;
        process.Kill();
    }

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <returns>Nothing while the file is missing or being replaced.</returns>
    private string Read(string name)
    {
        try
        {
            // Lets the game write, replace or delete the file while it is being read.
            var sharing = FileShare.ReadWrite | FileShare.Delete;
            using var reader = new StreamReader(File.Open(Path.Combine(Folder, name), FileMode.Open, FileAccess.Read, sharing));
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }
}
