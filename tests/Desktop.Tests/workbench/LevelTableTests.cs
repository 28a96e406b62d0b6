/*
 * Runs the workbench's export as a separate process and checks its exit code, its output and the
 * table it writes. XDG_DATA_HOME points the process at a temporary home, so Table can be worked
 * out from the same folder. Each kind of export goes to that one path, which is why a refused
 * export can be checked by comparing the file's bytes before and after.
 */
using System.Diagnostics;

namespace Marigold.Desktop.Tests;

/// <summary>The workbench's export, run as the designer runs it.</summary>
public sealed class LevelTableTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("marigold-home-");

    private string Table => Path.Combine(RealGame.FolderIn(home.FullName), "Resources", "Cafe01Levels.csv");

    public void Dispose() => home.Delete(recursive: true);

    [Theory]
    [InlineData("goals", 7, 7, "Time\tMoney\tCustomers\tLikes\tNo thrown\tNo burnt\tNo customers leave")]
    [InlineData("orders", 3, 5, "Lvl\t№ at lvl\tБлюдо 1\tБлюдо 2\tБлюдо 3")]
    [InlineData("difficulty", 6, 6, "Lvl\t1 complexity\t2 complexity\t3 complexity\t4 complexity\tOther Dishes")]
    public void The_tables_of_Sunny_Side_keep_their_header_and_tab_their_cells(string table, int fewestCells, int mostCells, string header)
    {
        // Success prints the path of the table and nothing on the error stream.
        Assert.Equal((0, Table, ""), Export(table, "Cafe01", "--levels", "12"));

        var rows = File.ReadAllLines(Table);
        Assert.Equal(header, rows[0]);
        Assert.All(rows[1..], row => Assert.InRange(row.Split('\t').Length, fewestCells, mostCells));
        // A tab at the end or two in a row would mean an empty cell.
        Assert.DoesNotContain(rows, row => row.EndsWith('\t') || row.Contains("\t\t"));
        // The goals have one row to a level and no level number, so 12 levels and the header make
        // 13 lines. The other tables may give a level several rows and start each with its number.
        // Distinct keeps the order of first appearance, so the levels must run from 1 to 12.
        if (table == "goals")
            Assert.Equal(1 + 12, rows.Length);
        else
            Assert.Equal(Enumerable.Range(1, 12), rows[1..].Select(row => int.Parse(row.Split('\t')[0])).Distinct());
    }

    [Fact]
    public void A_missing_level_and_a_name_that_leads_out_of_the_folder_are_refused_and_leave_the_table_as_it_was()
    {
        Export("orders", "Cafe01", "--levels", "3");
        var before = File.ReadAllBytes(Table);

        var (code, output, error) = Export("orders", "Cafe01", "--levels", "9999");
        Assert.Equal((1, ""), (code, output));
        Assert.Matches(@"^Cafe01 has no level \d+\.$", error);

        Assert.Equal(1, Export("orders", "Cafe01", "--suffix", "/../../progress").Code);
        Assert.Equal(1, Export("orders", "../MarigoldCafe/Cafe01", "--levels", "3").Code);
        Assert.Equal(before, File.ReadAllBytes(Table));
        // A single file in the whole home shows that the refused names wrote nothing elsewhere in
        // it.
        Assert.Single(Directory.GetFiles(home.FullName, "*", SearchOption.AllDirectories));
    }

    private (int Code, string Output, string Error) Export(params string[] arguments)
    {
        var workbench = Path.Combine(AppContext.BaseDirectory, "Marigold.Workbench.dll");
        var description = Programs.Describe("dotnet", [workbench, "export", .. arguments]);
        description.Environment["XDG_DATA_HOME"] = home.FullName;
        using var process = Process.Start(description)!;
        // The error stream is read in the background while the output is read here. Read one after
        // the other, a full pipe on the second could block the process, and neither side would go
        // on.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(Programs.Patience), "The workbench did not end.");
        return (process.ExitCode, output.Trim(), error.Result.Trim());
    }
}
