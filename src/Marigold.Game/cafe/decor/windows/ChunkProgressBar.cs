/*
 * Listens for a chunk being selected, updated or opened in its window, and redraws the bar and the
 * optional count from the chunk's own numbers.
 */
namespace Marigold.Cafes;

/// <summary>Shows how much of a chunk is decorated.</summary>
public sealed class ChunkProgressBar : Component
{
    public required ProgressBar progressBar;

    /// <summary>Reads "3/4".</summary>
    public Label? countText;

    public void SetValue(PDecorChunkObject chunk, bool isSilent)
    {
        var (decorated, all) = (chunk.decorChunk.GetCurrentDecorAmount(), chunk.decorChunk.GetMaxDecorAmount());
        progressBar.SetProgress(Maths.Fraction(decorated, all), instant: isSilent);
        countText?.Text = $"{decorated}/{all}";
    }

    public void SetValue(PDecorChunkObject chunk) => SetValue(chunk, isSilent: false);

    protected override void Enabled()
    {
        Listen(PDecorChunkObject.OnChunkSelectedEvent, SetValue);
        Listen(PDecorationController.OnChunkObjectUpdate, SetValue);
        // This signal carries a bool as well, so it binds to the two-argument overload and fills
        // the bar at once.
        Listen(PDecorationChunkHUD.OnChunkHUDInit, SetValue);
    }
}
