namespace Marigold.Engine;

/// <summary>Something about the saved progress that the player should be told.</summary>
public enum ProgressNotice
{
    /// <summary>The file was damaged, and the save before it is in use.</summary>
    RestoredFromBackup,

    /// <summary>The file was damaged and there was no sound backup.</summary>
    StartedAnew,

    /// <summary>The folder can't be written or the disk is full. Saving is tried again until it works.</summary>
    CannotSave,
}
