/*
 * Checks that a stored whole number beyond the range of an int is read as the nearest int, both as
 * a plain value and as a field of a record. The test writes progress.json before Runtime.Start,
 * then reads it back through SaveFile.
 */
namespace Marigold.Engine.Tests;

public sealed class WholeNumbersOutOfRangeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("marigold-").FullName;
    private readonly List<string> log = [];

    public void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("99999999999", int.MaxValue)]
    [InlineData("-99999999999", int.MinValue)]
    [InlineData("1e20", int.MaxValue)]
    public void A_whole_number_too_large_for_an_int_keeps_the_nearest_one_also_inside_a_record(string stored, int read)
    {
        File.WriteAllText(Path.Combine(folder, "progress.json"), $$"""
            { "saveFile": { "coins": {{stored}}, "delivery": { "level": {{stored}}, "tags": ["kept"] } }, "preferences": {} }
            """);
        Runtime.Start(new Platform { DataFolder = folder, WriteLog = (_, line) => log.Add(line) });

        var delivery = Runtime.SaveFile.Get("delivery", new Delivery());
        Assert.Equal((read, read, "kept"), (Runtime.SaveFile.Get("coins", 0), delivery.level, Assert.Single(delivery.tags)));
        Assert.DoesNotContain(log, line => line.Contains("ignored"));
    }

    private sealed class Delivery
    {
        /// <summary>
        /// Minus one is neither limit of an int, so a level that was left at its default would not
        /// pass for one that was read.
        /// </summary>
        public int level = -1;
        public List<string> tags = [];
    }
}
