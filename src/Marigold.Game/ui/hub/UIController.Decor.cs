namespace Marigold.UI;

// Celebrating a finished chunk of decor.
public sealed partial class UIController
{
    /// <summary>Seconds for the last piece to land before the popup covers it.</summary>
    public const float ChunkCompleteDelay = 1.6f;

    private Routine? chunkPopupWait;

    private void ListenToDecor() => Listen(PDecorChunkObject.OnChunkCompleteEvent, ShowChunkCompletePopup);

    private void ShowChunkCompletePopup()
    {
        Runtime.Flow.Send("OnChunkComplete");
        chunkPopupWait = After(Wait.Seconds(ChunkCompleteDelay), () => Runtime.Popups.Show("ChunkCompletePopup"));
    }
}
