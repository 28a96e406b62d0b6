/*
 * Sets the time scale to 0 or 1 and tells listeners through OnGamePause.
 */
namespace Marigold.Core;

/// <summary>Stops and restarts the scaled clock.</summary>
public sealed class PauseController : Component
{
    public static readonly Signal<bool> OnGamePause = new();

    public static bool isPause { get; private set; }

    public static void Pause() => SetPaused(true);

    public static void Unpause() => SetPaused(false);

    public void PauseClick() => Pause();

    public void UnpauseClick() => Unpause();

    protected override void Created() => Node.MakePersistent();

    /// <summary>
    /// Calls are not counted: one Unpause ends any number of Pauses. Scale and flag change before
    /// the signal, so listeners find the new state.
    /// </summary>
    private static void SetPaused(bool isPaused)
    {
        Runtime.Time.Scale = isPaused ? 0 : 1;
        isPause = isPaused;
        OnGamePause.Raise(isPaused);
    }
}
