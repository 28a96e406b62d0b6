namespace Marigold.Engine;

/// <summary>
/// Writes a file whole by writing a new file beside it and renaming that over the old name. A link that stands at the name is replaced
/// rather than followed, and a reader never sees half a file.
/// </summary>
public static class FileSwap
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}.tmp");
        try
        {
            // CreateNew refuses any name that is taken, a link included, so the bytes go nowhere but into this new file.
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
                stream.Write(bytes);
            File.Move(temporary, full, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    public static void WriteAllText(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>The lines, each ended by this platform's line break, as UTF-8 without a byte-order mark.</summary>
    public static void WriteAllLines(string path, IEnumerable<string> lines) =>
        WriteAllText(path, string.Concat(lines.Select(line => line + Environment.NewLine)));
}
