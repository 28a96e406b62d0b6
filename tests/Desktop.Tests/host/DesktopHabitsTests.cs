/*
 * Checks how the game's window, keys and terminal behave, partly by calling WindowPlace.Fit and
 * partly with the real game on a virtual screen. The latter tests send keys and clicks through
 * xdotool and judge by the window's geometry, the log, the error output and the kept window file.
 * Screen and home outlive a single game, so that a second start finds what the first one kept.
 */
using System.Text.Json;

namespace Marigold.Desktop.Tests;

/// <summary>What a desktop player expects of a game's window: keys, fullscreen, a place kept, and a quiet terminal.</summary>
public sealed class DesktopHabitsTests : IDisposable
{
    private static readonly (int X, int Y, int Width, int Height)[] TwoScreens = [(0, 0, 1920, 1080), (1920, 0, 1280, 1024)];

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("marigold-home-");
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        home.Delete(recursive: true);
    }

    /// <summary>
    /// A place off both screens gives way to the middle of one with room: at x 4000, a window of
    /// 1000 by 800 goes to (1920 - 1000) / 2 = 460 and (1080 - 800) / 2 = 140. One of 1800 by 1000
    /// is too large for the second screen and goes to 60,40 on the first. If no screen has room, or
    /// the size is zero, the default size is used and no place is given.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 1600, 900, 1600, 900, "100,50")]
    [InlineData(2000, 100, 1000, 800, 1000, 800, "2000,100")]
    [InlineData(4000, 100, 1000, 800, 1000, 800, "460,140")]
    [InlineData(2000, 100, 1800, 1000, 1800, 1000, "60,40")]
    [InlineData(100, 50, 2560, 1440, 1280, 720, "")]
    [InlineData(100, 50, 0, 0, 1280, 720, "")]
    public void A_kept_window_comes_back_on_a_screen_that_is_there_and_has_room_for_it(
        int x, int y, int width, int height, int openWidth, int openHeight, string openPlace)
    {
        var (w, h, place, isFullscreen) = WindowPlace.Fit(new WindowPlace(x, y, width, height, true), TwoScreens, (1280, 720));

        Assert.Equal((openWidth, openHeight, openPlace), (w, h, place is var (px, py) ? $"{px},{py}" : ""));
        // Fullscreen survives even where the size does not, except when the kept size is zero.
        Assert.Equal(width > 0, isFullscreen);
        Assert.Equal((1280, 720, null, false), WindowPlace.Fit(null, TwoScreens, (1280, 720)));
    }

    [Fact]
    public void F11_fills_the_screen_and_the_next_start_does_too_until_Alt_Enter_brings_back_the_window_as_it_was()
    {
        screen.Managed();
        using (var first = Start())
        {
            screen.ResizeGame(800, 600);
            first.WaitUntil(() => File.Exists(Kept) || screen.GameGeometry.Contains("800x600"), "the window was resized");
            screen.Do("key", "--window", screen.GameWindow, "F11");
            first.WaitUntil(() => screen.GameGeometry.Contains($"{VirtualScreen.Width}x{VirtualScreen.Height}"), "it filled the screen");
            first.AssertTerminatesCleanly();
        }
        // The kept size is that of the window, not of the screen it filled, so that leaving
        // fullscreen can restore it.
        Assert.Equal((800, 600, true), KeptPlace());

        using var second = Start();
        second.WaitUntil(() => second.Log.Contains("The window fills the screen."), "it filled the screen again");
        Assert.Contains($"{VirtualScreen.Width}x{VirtualScreen.Height}", screen.GameGeometry);
        screen.Do("key", "--window", screen.GameWindow, "alt+Return");
        second.WaitUntil(() => screen.GameGeometry.Contains("800x600"), "it was a window of the kept size again");
        second.AssertTerminatesCleanly();
        Assert.Equal((800, 600, false), KeptPlace());
    }

    [Fact]
    public void A_kept_size_that_no_screen_has_room_for_gives_way_to_1280_by_720()
    {
        Directory.CreateDirectory(RealGame.FolderIn(home.FullName));
        // Larger than the virtual screen of 1280 by 720, and in place before the game starts.
        File.WriteAllText(Kept, """{ "X": 50, "Y": 50, "Width": 3840, "Height": 2160, "IsFullscreen": false }""");

        using var game = Start();

        Assert.Contains("1280x720", screen.GameGeometry);
        game.AssertTerminatesCleanly();
    }

    [Fact]
    public void Escape_closes_the_window_on_top_in_the_real_game()
    {
        string[] settings = [];
        Rehearsal.InCafe(home.FullName, rehearsal => settings = VirtualScreen.ClickAt(rehearsal.PointOf("Settings"), VirtualScreen.Height));
        using var game = new RealGame(home.FullName, screen);
        game.WaitUntil(() => LastState(game) == "Cafe", "it reached the cafe");
        // The click was worked out for a window of this height in the upper left corner.
        screen.ResizeGame(VirtualScreen.Width, VirtualScreen.Height);

        Insist(game, settings, () => LastState(game) == "SettingsWindow");
        Insist(game, ["key", "--window", screen.GameWindow, "Escape"], () => LastState(game) == "Cafe");

        game.AssertTerminatesCleanly();
    }

    [Fact]
    public void Without_an_audio_device_the_terminal_has_one_line_of_the_game_s_own()
    {
        using var game = new RealGame(home.FullName, screen, ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CARD", "none here"));
        game.WaitUntil(() => game.Log.Contains("No audio device"), "it looked for a device");

        // Evaluated left to right: the game is ended first, and its errors are complete only then.
        // Waiting again for an ended game returns at once.
        var (code, errors) = (game.Terminate(), game.WaitForExit().Errors);

        Assert.Equal((0, "Marigold Cafe found no audio device, so it plays silently."), (code, errors));
    }

    private string Kept => Path.Combine(RealGame.FolderIn(home.FullName), WindowPlace.FileName);

    private RealGame Start()
    {
        var game = new RealGame(home.FullName, screen);
        game.WaitUntil(() => screen.GameWindow.Length > 0 && game.Log.Contains("has started"), "its window opened");
        return game;
    }

    private (int Width, int Height, bool IsFullscreen) KeptPlace()
    {
        var place = JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(Kept))!;
        return (place.Width, place.Height, place.IsFullscreen);
    }

    /// <summary>
    /// A line that tells a state splits into two parts, and the last such line counts: "The flow is
    /// at Cafe." gives Cafe. Empty before the first.
    /// </summary>
    private static string LastState(RealGame game) =>
        game.Log.Split('\n').Select(line => line.Split("The flow is at ")).LastOrDefault(parts => parts.Length == 2)?[1].TrimEnd('.', '\r') ?? "";

    /// <summary>A control that is still coming in may be missed, so the click or key is repeated until it has told.</summary>
    private void Insist(RealGame game, string[] command, Func<bool> hasWorked) => game.WaitUntil(() =>
    {
        // Checked before acting, so that an Escape that has worked is not sent again to the cafe.
        if (hasWorked())
            return true;
        screen.Do(command);
        Task.Delay(TimeSpan.FromSeconds(1)).Wait();
        return false;
    }, "a click or a key told");


}
