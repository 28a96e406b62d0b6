/*
 * Turns a run of numbered levels into one text table per call. Each public method hands Export a
 * header and a row builder; Export loads levels 1 to levelsAmount in order, gathers the lines in
 * memory and writes the file last. The row builders are lazy iterators, so their bodies, log calls
 * included, run only while Export adds their rows.
 */
namespace Marigold.DevTools;

/// <summary>Writes a cafe's levels as tab-separated tables. Each export returns the path of its file.</summary>
/// <param name="dataFolder">The tables go into its "Resources" folder.</param>
public sealed class LevelToCSV(string dataFolder)
{
    private const int KnownDifficulties = 4;

    public string ExportTasks(string cafeFolderName, int levelsAmount, string fileSuffix) => Export(
        cafeFolderName, levelsAmount, fileSuffix, "Time\tMoney\tCustomers\tLikes\tNo thrown\tNo burnt\tNo customers leave", TaskRows);

    public string ExportOrders(string cafeFolderName, int levelsAmount, string fileSuffix) => Export(
        cafeFolderName, levelsAmount, fileSuffix, "Lvl\t№ at lvl\tБлюдо 1\tБлюдо 2\tБлюдо 3", OrderRows);

    public string ExportLevelStat(string cafeFolderName, int levelsAmount, string fileSuffix) => Export(
        cafeFolderName, levelsAmount, fileSuffix, "Lvl\t1 complexity\t2 complexity\t3 complexity\t4 complexity\tOther Dishes", StatRows);

    private static IEnumerable<string[]> TaskRows(Level level, int number)
    {
        Log.Info($"Level number {number}");
        yield return
        [
            Target(TaskType.time, "0"), Target(TaskType.money, "0"), Target(TaskType.customers, "-"), Target(TaskType.likes, "-"),
            Limit(TaskType.thrown), Limit(TaskType.burnt), Limit(TaskType.unhappy),
        ];

        // A target above 0 is printed as it is, otherwise the column's own filler is used: 500
        // money gives "500" and no money target "0", while no customers target gives "-".
        string Target(TaskType type, string off) => level.tasks[type].value is > 0 and var value ? $"{value}" : off;

        string Limit(TaskType type) => level.tasks[type].value > 0 ? "1" : "-";
    }

    private static IEnumerable<string[]> OrderRows(Level level, int number)
    {
        Log.Info($"Level number {number}");
        foreach (var (index, order) in level.orders.Index())
        {
            Log.Info($"Order {index}");
            // Orders are numbered from 1. The row grows with the order: two dishes make four
            // cells.
            yield return [$"{number}", $"{index + 1}", .. order.dishes.Select(dish => dish.exportName)];
        }
    }

    private static IEnumerable<string[]> StatRows(Level level, int number)
    {
        // Slots 0 to 3 count difficulties 1 to 4, and the extra last slot counts the rest:
        // difficulty 3 goes to slot 2, difficulty 0 or 7 to slot 4.
        var counts = new int[KnownDifficulties + 1];
        foreach (var dish in level.orders.SelectMany(order => order.dishes))
            counts[dish.difficultyIndex is >= 1 and <= KnownDifficulties ? dish.difficultyIndex - 1 : KnownDifficulties]++;
        yield return [$"{number}", .. counts.Select(count => $"{count}")];
    }

    /// <exception cref="ArgumentException">The names would lead out of the folder.</exception>
    /// <exception cref="ContentException">A level is missing. The table from before stays as it was.</exception>
    private string Export(string cafe, int levelsAmount, string suffix, string header, Func<Level, int, IEnumerable<string[]>> rowsOf)
    {
        var name = $"{cafe}Levels{suffix}.csv";
        // The separators are listed by hand because the invalid characters differ by platform:
        // Linux allows a backslash or a colon in a name.
        if (name.IndexOfAny(['/', '\\', ':', .. Path.GetInvalidFileNameChars()]) >= 0)
            throw new ArgumentException($"\"{name}\" is not a plain file name, and would lead outside the export folder.");

        List<string> lines = [header];
        for (var number = 1; number <= levelsAmount; number++)
        {
            // Level 7 is looked up as Level0007. The throw comes before any write, which is what
            // keeps an earlier table.
            if (!Runtime.Assets.TryLoad<Level>($"cafes/{cafe}/levels/Level{number:0000}", out var level))
                throw new ContentException($"{cafe} has no level {number}.");
            level.LoadTasks();
            lines.AddRange(rowsOf(level, number).Select(cells => string.Join('\t', cells)));
        }

        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(dataFolder, "Resources")).FullName, name);
        FileSwap.WriteAllLines(path, lines);
        return path;
    }
}
