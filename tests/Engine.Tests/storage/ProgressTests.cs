/*
 * Checks that saved values survive restarts, crashes, damaged files and failed writes. Each test
 * works in its own temporary folder, and calling Launch again over that folder plays the next run
 * of the game. SaveCoins sets a value and steps one frame, whose end triggers the save, so a value
 * set without a step or a stop has not been saved. Tests then read the values, the files
 * themselves, the notices for the player or the log.
 */
namespace Marigold.Engine.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("marigold-").FullName;
    private readonly List<string> log = [];

    public ProgressTests() => Launch();

    private string Main => Path.Combine(folder, "progress.json");
    private string Backup => Main + ".bak";

    /// <summary>
    /// Stopping can still write progress, so it has to come before the folder is deleted.
    /// </summary>
    public void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_of_every_kind_come_back_as_copies_in_the_next_run()
    {
        var delivery = new Delivery { level = 2, end = new DateTime(2031, 2, 3, 4, 5, 6, 7), tags = ["a"] };
        Runtime.SaveFile.Set("delivery", delivery);
        Runtime.SaveFile.Set("gone", true);
        Runtime.SaveFile.Delete("gone");
        Runtime.Preferences.Set("minutes", 1.5f);
        // Changing the list after Set must not reach the file: the value is copied when set, so
        // one tag comes back.
        delivery.tags.Add("added after saving");
        Runtime.Stop();

        Launch();

        var loaded = Runtime.SaveFile.Get("delivery", new Delivery());
        Assert.Equal((2, delivery.end, "a"), (loaded.level, loaded.end, Assert.Single(loaded.tags)));
        Assert.Equal(1.5f, Runtime.Preferences.Get("minutes", 0f));
        // The two stores are separate: "minutes" was set as a preference and is not found in the
        // save file.
        Assert.False(Runtime.SaveFile.Has("gone") || Runtime.SaveFile.Has("minutes"));
        Assert.Empty(Notices());
    }

    [Fact]
    public void A_killed_game_has_the_last_whole_frame()
    {
        SaveCoins(1);
        // No frame ends after these two changes, so the next run must see neither. The cut-off
        // temporary file stands for a write that was interrupted, and must not be read as
        // progress.
        Runtime.SaveFile.Set("coins", 2);
        Runtime.Preferences.Set("energy", 2);
        File.WriteAllText(Main + ".tmp", "{ \"saveFi");

        Launch();

        Assert.Equal((1, false), (Coins(), Runtime.Preferences.Has("energy")));
    }

    [Fact]
    public void Saving_in_the_background_keeps_frames_whole_and_a_pause_waits_for_the_last()
    {
        Launch(quickSaves: false);
        for (var frame = 1; frame <= 300; frame++)
        {
            // Both stores get the same number before the frame ends, so a file that mixes two
            // frames shows two different numbers.
            Runtime.Preferences.Set("coins", frame);
            SaveCoins(frame);
            // The first save may not have landed yet, hence the check. In the pattern, (?s) lets
            // the dot cross lines and \1 demands that the second "coins" equal the first.
            if (File.Exists(Main))
                Assert.Matches(@"(?s)""coins"": (\d+)\b.*""coins"": \1\b", File.ReadAllText(Main));
        }
        // Pausing has to wait for the background write; otherwise the next launch could read a
        // frame before 300.
        Runtime.SetPaused(true);

        Launch();

        Assert.Equal(300, Coins());
    }

    /// <summary>
    /// The damage ranges from an empty or cut-off file to valid JSON whose sections are missing,
    /// null or of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"saveFile\": { \"coins\": 2")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{ \"saveFile\": [], \"preferences\": {} }")]
    [InlineData("{ \"saveFile\": null, \"preferences\": {} }")]
    public void A_damaged_file_is_kept_and_the_backup_is_used(string damage)
    {
        // The second save leaves the first as the backup, so reading 1 afterwards shows that the
        // backup was used, not the main file.
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(Main, damage);

        Launch();
        Runtime.Step(0);

        Assert.Equal(1, Coins());
        Assert.Equal([ProgressNotice.RestoredFromBackup], Notices());
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "progress.damaged-*.json"))));
        // The main file is whole again, and the damaged text has not replaced the good backup.
        Assert.Equal(File.ReadAllText(Main), File.ReadAllText(Backup));
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_a_new_game_starts()
    {
        File.WriteAllText(Main, "one");
        File.WriteAllText(Backup, "two");

        Launch();
        Runtime.Step(0);

        Assert.False(Runtime.SaveFile.Exists);
        Assert.Equal([ProgressNotice.StartedAnew], Notices());
        Assert.Equal(["one", "two"], Directory.GetFiles(folder, "progress.damaged-*.json").Order().Select(File.ReadAllText));
    }

    /// <summary>
    /// Each value is read both as an int and as a Delivery. 1.5 is no int, and an object whose tags
    /// are null does not count as a Delivery; the sound "coins" beside it must still read as 7.
    /// </summary>
    [Theory]
    [InlineData("\"many\"")]
    [InlineData("1.5")]
    [InlineData("null")]
    [InlineData("{ \"tags\": null }")]
    public void A_value_of_the_wrong_type_reads_as_missing(string value)
    {
        File.WriteAllText(Main, $$"""{ "saveFile": { "odd": {{value}}, "coins": 7 }, "preferences": {} }""");

        Launch();

        Assert.Equal((100, 7), (Runtime.SaveFile.Get("odd", 100), Coins()));
        Assert.False(Runtime.SaveFile.TryGet<Delivery>("odd", out _));
        // One line for each of the two failed reads, both naming the key.
        Assert.Equal(2, log.Count(line => line.Contains("\"odd\"")));
    }

    [Fact]
    public void When_saving_fails_the_player_is_told_once_the_old_file_stays_and_it_is_tried_again()
    {
        SaveCoins(1);
        var before = File.ReadAllText(Main);
        // A directory in the place of the temporary file makes the write fail before the main file
        // is touched.
        var obstacle = Directory.CreateDirectory(Main + ".tmp");

        SaveCoins(2);
        // Steps of 6 are long enough for another try to come due; these fail as well, yet a single
        // notice is expected.
        Runtime.Step(6);
        Runtime.Step(6);
        Assert.Equal([ProgressNotice.CannotSave], Notices());
        Assert.Equal(before, File.ReadAllText(Main));

        obstacle.Delete();
        Runtime.Step(6);
        Launch();
        Assert.Equal(2, Coins());
    }

    [Fact]
    public void Once_a_save_gets_through_the_next_frame_is_saved_at_its_end_again()
    {
        var obstacle = Directory.CreateDirectory(Main + ".tmp");
        SaveCoins(1);
        obstacle.Delete();
        // This success ends the waiting between tries, so the frame of SaveCoins(2) is saved at
        // its end with no time passing.
        Assert.True(Runtime.Progress.SaveNow());

        SaveCoins(2);
        Launch();

        Assert.Equal(2, Coins());
    }

    [Fact]
    public void After_erasing_nothing_is_written_back_and_no_backup_is_left()
    {
        // Two saves, so that there is a backup to erase as well.
        SaveCoins(1);
        SaveCoins(2);
        Runtime.Progress.Erase();
        // Neither a frame's end nor Stop may write these later values back in the same run.
        SaveCoins(3);
        Runtime.Preferences.Set("energy", 3);
        Runtime.Stop();

        Launch();

        Assert.False(Runtime.SaveFile.Exists || Runtime.Preferences.Exists || File.Exists(Backup));
    }

    private static int Coins() => Runtime.SaveFile.Get("coins", 0);

    private static void SaveCoins(int coins)
    {
        Runtime.SaveFile.Set("coins", coins);
        Runtime.Step(0);
    }

    /// <summary>
    /// Takes the notices out as it goes, so a second call in the same run yields only newer ones.
    /// </summary>
    private static IEnumerable<ProgressNotice> Notices()
    {
        while (Runtime.Progress.TryTakeNotice(out var notice))
            yield return notice;
    }

    private void Launch(bool quickSaves = true) =>
        Runtime.Start(new Platform { DataFolder = folder, QuickSaves = quickSaves, WriteLog = (_, line) => log.Add(line) });

    /// <summary>
    /// Its data sits in public fields, whose names are the keys in the file, as "tags" is in the
    /// damaged value above.
    /// </summary>
    private sealed class Delivery
    {
        public int level;
        public DateTime end;
        public List<string> tags = [];
    }
}
