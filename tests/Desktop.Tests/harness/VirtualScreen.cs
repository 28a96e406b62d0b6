using System.Buffers.Binary;
using System.Diagnostics;

namespace Marigold.Desktop.Tests;

/// <summary>An X server that nobody sees, with a mouse to move and pixels to read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("marigold-screen-");
    private readonly Process server;
    private Process? windowManager;

    public VirtualScreen(params string[] options)
    {
        string[] usual = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = Process.Start(Programs.Describe("Xvfb", [.. usual, .. options]))!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Starts a window manager on the screen, without which a window can't go fullscreen.</summary>
    public VirtualScreen Managed()
    {
        var description = Programs.Describe("openbox");
        description.Environment["DISPLAY"] = Display;
        try
        {
            windowManager = Process.Start(description)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Assert.Fail("The fullscreen tests need a window manager: on Debian, apt-get install openbox.");
        }
        windowManager.BeginOutputReadLine();
        windowManager.BeginErrorReadLine();
        return this;
    }

    /// <summary>Where the game's window is and how large, as the window manager tells it.</summary>
    public string GameGeometry => Do("getwindowgeometry", GameWindow);

    /// <summary>Its id; empty until it is shown.</summary>
    public string GameWindow => Do("search", "--onlyvisible", "--name", "^Marigold Cafe$");

    /// <summary>The command for a click on one of the game's points, in a window that <see cref="ResizeGame"/> has placed.</summary>
    public static string[] ClickAt(Vector2 point, int windowHeight) =>
        ["mousemove", $"{Maths.Round(point.X)}", $"{Maths.Round(windowHeight - point.Y)}", "mousedown", "1", "mouseup", "1"];

    public void ResizeGame(int width, int height) =>
        Do("windowmove", GameWindow, "0", "0", "windowsize", "--sync", GameWindow, $"{width}", $"{height}");

    /// <summary>Runs a command of xdotool, whose points count from the upper left.</summary>
    public string Do(params string[] command)
    {
        var description = Programs.Describe("xdotool", command);
        description.Environment["DISPLAY"] = Display;
        return Programs.Run(description);
    }

    /// <summary>How many different colours are on the screen: one while it is blank, thousands in a cafe.</summary>
    public int CountColours()
    {
        // The server keeps the screen in a window dump, which ends in four bytes for each pixel.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var colours = new HashSet<int>();
        for (var i = dump.Length - Width * Height * 4; i < dump.Length; i += 4)
            colours.Add(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(i)) & 0xFFFFFF);
        return colours.Count;
    }

    public void Dispose()
    {
        if (windowManager is not null)
        {
            Programs.Terminate(windowManager);
            windowManager.WaitForExit();
            windowManager.Dispose();
        }
        Programs.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
