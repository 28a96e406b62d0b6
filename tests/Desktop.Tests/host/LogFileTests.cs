/*
 * Writes far more to a LogFile than it may keep, then reads back what is left in its folder.
 */
namespace Marigold.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void An_error_in_every_frame_cannot_fill_the_disk_and_the_newest_lines_are_kept()
    {
        var folder = Directory.CreateTempSubdirectory("marigold-log-");
        var line = new string('x', 10_000);
        using (var log = new LogFile(folder.FullName))
        {
            // A thousand lines of 10,000 characters make ten million.
            for (var i = 0; i < 1000; i++)
                log.Write(LogLevel.Error, line);
            log.Write(LogLevel.Info, "The {last} line");
        }

        var text = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName)));
        folder.Delete(recursive: true);
        // Each kept file is granted two lines beyond its limit.
        Assert.InRange(text.Length, 1, LogFile.FilesKept * (LogFile.BytesPerFile + 2 * line.Length));
        Assert.Contains("INF The {last} line", text);
    }
}
