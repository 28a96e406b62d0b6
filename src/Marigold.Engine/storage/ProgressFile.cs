using System.Text.Json;

namespace Marigold.Engine;

/// <summary>progress.json and its backup. Whenever the process dies, one of them holds a whole document.</summary>
internal sealed class ProgressFile(string folder, bool waitsForDisk)
{
    private readonly string main = Path.Combine(folder, "progress.json");
    private readonly string backup = Path.Combine(folder, "progress.json.bak");
    private readonly string temporary = Path.Combine(folder, "progress.json.tmp");

    // Moved aside by the next write, so that reading needs no right to write and a damaged file never becomes the backup.
    private readonly Queue<string> damaged = [];
    private string damageDate = "";

    public (ProgressDocument Document, ProgressNotice? Notice) Read()
    {
        if (TryRead(main) is { } current)
            return (current, null);
        if (TryRead(backup) is { } previous)
            return (previous, ProgressNotice.RestoredFromBackup);
        return (ProgressDocument.Empty, damaged.Count > 0 ? ProgressNotice.StartedAnew : null);
    }

    /// <summary>Safe on any thread, one call at a time.</summary>
    /// <returns>What went wrong, if anything.</returns>
    public string? TryWrite(ProgressDocument document, bool keepsBackup)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // A new file, never whatever a leftover name might point at.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                document.WriteTo(stream);
                stream.Flush(waitsForDisk);
            }

            SetDamagedAside();
            if (File.Exists(main))
                File.Replace(temporary, main, backup);
            else
                File.Move(temporary, main);
            if (!keepsBackup)
                File.Delete(backup);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private ProgressDocument? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return ProgressDocument.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is damaged: {exception.Message}");
            damaged.Enqueue(path);
            damageDate = $"{Runtime.Time.Now:yyyyMMdd-HHmmss}";
            return null;
        }
    }

    private void SetDamagedAside()
    {
        for (; damaged.TryPeek(out var path); damaged.Dequeue())
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, $"progress.damaged-{damageDate}-{n}.json"));
            if (File.Exists(path))
                File.Move(path, names.First(name => !File.Exists(name)));
        }
    }
}
