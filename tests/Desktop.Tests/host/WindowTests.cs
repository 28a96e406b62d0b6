/*
 * Starts the game on a virtual screen, with a temporary home folder for each test, and judges it
 * by what shows from outside: colours on the screen, its log, its saved progress and the sound it
 * writes to a file. Tests that need the cafe call Rehearse on the same home first, then start
 * RealGame there. As the game runs at its own pace, WaitUntil polls for a sign of progress before
 * a test goes on.
 */
using System.Text.Json.Nodes;

namespace Marigold.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>More than a blank or a garbled window has.</summary>
    private const int ColoursOfAPicture = 2000;

    private const string Music = "musicSetting", Sound = "soundSetting";

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("marigold-home-");
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        home.Delete(recursive: true);
    }

    [Fact]
    public void A_first_run_without_an_audio_device_draws_and_closes_in_good_order_when_it_is_told_to()
    {
        using var game = new RealGame(Path.Combine(home.FullName, "not", "there", "yet"), screen, ("SDL_AUDIO_DRIVER", "none"));

        game.WaitUntil(() => screen.CountColours() > ColoursOfAPicture, "a frame was drawn");

        Assert.Contains("1280x720", screen.Do("getwindowgeometry", screen.GameWindow));
        game.AssertTerminatesCleanly();
        // With (?s) the dot also matches line breaks, so the pattern demands that the missing
        // device is logged before the closing.
        Assert.Matches("(?s)No audio device.*has closed", game.Log);
        Assert.DoesNotContain(" ERR ", game.Log);
        Assert.NotNull(JsonNode.Parse(game.Progress));
    }

    [Fact]
    public void It_plays_on_where_its_folder_cannot_be_made()
    {
        // A file on the path of the game's folder keeps a folder from being made there.
        File.WriteAllText(RealGame.FolderIn(home.FullName), "A file is in the way.");
        using var game = new RealGame(home.FullName, screen);

        game.WaitUntil(() => screen.CountColours() > ColoursOfAPicture, "a frame was drawn");

        game.AssertTerminatesCleanly();
    }

    [Fact]
    public void The_music_of_the_cafe_reaches_the_audio_device()
    {
        Rehearse(_ => { });
        var recording = Path.Combine(home.FullName, "played.raw");
        using var game = new RealGame(home.FullName, screen, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        // Silence is written as zero bytes, so a single other byte proves that a sound arrived.
        game.WaitUntil(() => File.Exists(recording) && File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0), "it made a sound");
    }

    [Fact]
    public void Quick_clicks_all_arrive_where_they_were_aimed_in_a_resized_window()
    {
        const int width = 880, height = 660;
        string[] settings = [], music = [], sound = [];
        // The rehearsal is laid out at the size that the real window gets later, so the points
        // found here fit there. Both must use the same width and height.
        Rehearse(rehearsal =>
        {
            settings = ClickAt(rehearsal.Resize(width, height).PointOf("Settings"));
            music = ClickAt(rehearsal.Tap("Settings").PointOf("Music switch"));
            sound = ClickAt(rehearsal.PointOf("Sound switch"));
        });
        using var game = new RealGame(home.FullName, screen);
        game.WaitUntil(() => game.Log.Contains("The flow is at Cafe."), "it reached the cafe");
        screen.ResizeGame(width, height);

        // A control that is still coming in may be missed. Clicks keep their order, so once the last has told, none is under way.
        Insist(settings, () => game.Log.Contains("The flow is at SettingsWindow."));
        Insist(music, () => !IsOn(Music));
        screen.Do(sound);
        game.WaitUntil(() => !IsOn(Sound), "the sound was switched off");

        // Each burst is two clicks without any pause, and losing either leaves its switch as it was.
        for (var burst = 1; burst <= 10; burst++)
        {
            // The goal is read before the clicks are sent. Both switches are off before the first
            // burst, so it waits for (true, true), and the second for (false, false).
            var flipped = (!IsOn(Music), !IsOn(Sound));
            screen.Do([.. music, .. sound]);
            game.WaitUntil(() => (IsOn(Music), IsOn(Sound)) == flipped, $"both clicks of burst {burst} were saved");
        }
        Assert.DoesNotContain(" ERR ", game.Log);

        // A preference that is not saved reads as null, which differs from 0 and so counts as on.
        bool IsOn(string key) => (int?)JsonNode.Parse(game.Progress)!["preferences"]![key] != 0;

        // The condition is asked before each click, because a further click on a switch that has
        // already turned would turn it back.
        void Insist(string[] click, Func<bool> hasWorked) => game.WaitUntil(() =>
        {
            if (hasWorked())
                return true;
            screen.Do(click);
            Task.Delay(TimeSpan.FromSeconds(1)).Wait();
            return false;
        }, "a click told");

        static string[] ClickAt(Vector2 point) => VirtualScreen.ClickAt(point, height);
    }

    private void Rehearse(Action<Playtest> play) => Rehearsal.InCafe(home.FullName, play);
}
