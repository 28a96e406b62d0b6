/*
 * Checks the tables that LevelToCSV writes and the reading and writing of level files as JSON. The
 * constructor adds a small level 1 of a cafe "Test" to the assets of an empty game, and the
 * exports write it below that game's data folder. All three exports use the same path when the
 * suffix is empty, so a table must be read before the next export replaces it. The JSON test works
 * on a level of the real content instead.
 */
using Marigold.Content;
using Marigold.DevTools;

namespace Marigold.Game.Tests;

public sealed class LevelExportTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();
    private readonly LevelToCSV tables;

    public LevelExportTests()
    {
        tables = new LevelToCSV(game.DataFolder);
        // Difficulty 7 lies beyond the four complexity columns, so the pie has to be counted under
        // "Other Dishes".
        var (tea, pie) = (new Dish { exportName = "Tea", difficultyIndex = 1 }, new Dish { exportName = "Pie", difficultyIndex = 7 });
        Runtime.Assets.Add("cafes/Test/levels/Level0001", new Level
        {
            goals = { [TaskType.time] = 90, [TaskType.customers] = 12, [TaskType.burnt] = 3 },
            orders = [new([tea]), new([pie, tea])],
        });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_three_tables_have_their_exact_bytes()
    {
        // A money goal that is not set is written as 0, a limit that is not set as "-".
        AssertHolds(tables.ExportTasks("Test", 1, ""),
            "Time\tMoney\tCustomers\tLikes\tNo thrown\tNo burnt\tNo customers leave", "90\t0\t12\t-\t-\t1\t-");
        // Orders are numbered from 1 within the level, and a row ends after its last dish, without
        // tabs for the empty columns.
        AssertHolds(tables.ExportOrders("Test", 1, ""), "Lvl\t№ at lvl\tБлюдо 1\tБлюдо 2\tБлюдо 3", "1\t1\tTea", "1\t2\tPie\tTea");
        // Tea is in both orders and gives 2 in the first column; the one pie gives the 1 at the
        // end.
        AssertHolds(tables.ExportLevelStat("Test", 1, ""),
            "Lvl\t1 complexity\t2 complexity\t3 complexity\t4 complexity\tOther Dishes", "1\t2\t0\t0\t0\t1");

        void AssertHolds(string path, params string[] lines)
        {
            Assert.Equal(Path.Combine(game.DataFolder, "Resources", "TestLevels.csv"), path);
            // Bytes are compared because reading as text would hide a byte order mark.
            Assert.Equal(
                System.Text.Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + Environment.NewLine))),
                File.ReadAllBytes(path));
        }
    }

    /// <summary>
    /// The way out may hide in the cafe's name or in the suffix. The backslash form has to be
    /// refused on systems where it does not separate folders, too.
    /// </summary>
    [Theory]
    [InlineData("../Test", "")]
    [InlineData("Test", "/../../progress")]
    [InlineData("Test", @"\..\..\progress")]
    public void Names_that_lead_out_of_the_folder_are_refused(string cafe, string suffix) =>
        Assert.Throws<ArgumentException>(() => tables.ExportTasks(cafe, 0, suffix));

    [Fact]
    public void A_missing_level_leaves_the_earlier_table_as_it_was()
    {
        var path = tables.ExportOrders("Test", 1, "");
        var before = File.ReadAllText(path);

        // Level 2 was never added. The export must find that out before it touches the table
        // already on disk.
        Assert.Equal("Test has no level 2.", Assert.Throws<ContentException>(() => tables.ExportOrders("Test", 2, "")).Message);
        Assert.Equal(before, File.ReadAllText(path));
    }

    [Fact]
    public void A_link_at_the_tables_path_is_replaced_and_what_it_pointed_at_stays_as_it_was()
    {
        var outside = Path.Combine(game.DataFolder, "outside.txt");
        File.WriteAllText(outside, "mine");
        // No export has run yet in this test, so the folder is created here to hold the link.
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(game.DataFolder, "Resources")).FullName, "TestLevels.csv");
        File.CreateSymbolicLink(path, outside);

        tables.ExportTasks("Test", 0, "");

        // Writing through the link would have changed this file.
        Assert.Equal("mine", File.ReadAllText(outside));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.StartsWith("Time\t", File.ReadAllText(path));
        // The folder may hold nothing but the table, so no temporary file is left behind.
        Assert.Equal(["TestLevels.csv"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_level_file_reads_as_its_level_and_is_written_back_in_the_same_form()
    {
        const string File9 = "data/cafes/Cafe01/levels/Level0009.json";
        var level = Runtime.Assets.Load<Level>("cafes/Cafe01/levels/Level0009");
        using var file = new StreamReader(typeof(MarigoldCafe).Assembly.GetManifestResourceStream(File9)!);
        var path = Path.Combine(game.DataFolder, "level.json");

        var read = JsonManager.LoadLevelsJson(file);
        JsonManager.SaveJson(read, path);
        var copy = JsonManager.LoadLevelsJson(path);

        // Reading gives a level of its own, not the instance the assets hand out, so changing it
        // leaves the game's level alone.
        Assert.All([read, copy], other => Assert.NotSame(level, other));
        Assert.Equal((level.goals[TaskType.money], 9, 9), (copy.goals[TaskType.money], copy.customersAmount, copy.orders.Count));
        // Dishes, unlike levels, are shared: the file refers to them, and reading resolves to the
        // same instance.
        Assert.Same(level.orders[1].dishes[1], copy.orders[1].dishes[1]);
        Assert.Equal(Runtime.Assets.ToJson(level), File.ReadAllText(path));
        Assert.Equal(File.ReadAllText(path), Runtime.Assets.ToJson(copy));
    }
}
