namespace Marigold.Engine;

/// <summary>
/// The player's progress: the save file and the preferences. All writes of a frame are committed together at its end, so a
/// payment and what it bought are stored together or not at all.
/// </summary>
public sealed class Progress
{
    private const double RetrySeconds = 5;

    private readonly ProgressFile? file;
    private readonly bool writesInBackground;
    private readonly Queue<ProgressNotice> notices = [];
    private Task<string?>? writing;
    private bool hasChanges;
    private bool isErased;
    private bool isFailing;
    private double nextAttempt;

    internal Progress(Platform platform)
    {
        writesInBackground = !platform.QuickSaves;
        file = platform.DataFolder is { } folder ? new ProgressFile(folder, waitsForDisk: !platform.QuickSaves) : null;

        var (document, notice) = file?.Read() ?? (ProgressDocument.Empty, null);
        SaveFile = new Store(document.SaveFile, Changed);
        Preferences = new Store(document.Preferences, Changed);
        if (notice is { } damage)
        {
            notices.Enqueue(damage);
            Changed();
        }
    }

    public Store SaveFile { get; }

    public Store Preferences { get; }

    /// <summary>The oldest notice that nobody has taken yet. They wait, so the UI can ask whenever it has room for one.</summary>
    public bool TryTakeNotice(out ProgressNotice notice) => notices.TryDequeue(out notice);

    /// <summary>Wipes both stores and the backup. Nothing that is written later in this run reaches the disk.</summary>
    public void Erase()
    {
        SaveFile.Clear();
        Preferences.Clear();
        isErased = true;
    }

    /// <summary>Saves without waiting for the frame's end, and tells whether all that was written is on disk.</summary>
    public bool SaveNow()
    {
        Flush();
        return !isFailing && !isErased;
    }

    /// <summary>Starts to write this frame's state, unless the disk is still busy with an earlier one.</summary>
    internal void Commit()
    {
        if (writing is { IsCompleted: true })
            FinishWriting();
        if (writing is null && Runtime.Time.UnscaledElapsed >= nextAttempt)
            StartWriting(writesInBackground);
    }

    /// <summary>Returns when everything is on disk, or has failed to get there.</summary>
    internal void Flush()
    {
        FinishWriting();
        StartWriting(inBackground: false);
    }

    private void Changed() => hasChanges = true;

    private void StartWriting(bool inBackground)
    {
        if (!hasChanges || file is null)
            return;

        hasChanges = false;
        writing = WriteTask(file, isErased ? ProgressDocument.Empty : new(SaveFile.Snapshot(), Preferences.Snapshot()), !isErased);
        if (inBackground)
        {
            writing.Start();
            return;
        }
        writing.RunSynchronously();
        FinishWriting();
    }

    private static Task<string?> WriteTask(ProgressFile file, ProgressDocument document, bool keepsBackup) =>
        new(() => file.TryWrite(document, keepsBackup));

    private void FinishWriting()
    {
        if (writing is null)
            return;

        var failure = writing.Result;
        writing = null;
        if (failure is not null)
        {
            hasChanges = true;
            nextAttempt = Runtime.Time.UnscaledElapsed + RetrySeconds;
            if (!isFailing)
            {
                Log.Warning($"The progress could not be saved: {failure}");
                notices.Enqueue(ProgressNotice.CannotSave);
            }
        }
        isFailing = failure is not null;
        if (!isFailing)
            nextAttempt = 0;
    }
}
