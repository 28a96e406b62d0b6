namespace Marigold.DevTools.Samples;

/// <summary>Stops scaled time for as long as it is the current state.</summary>
public sealed class CookingGamePausedState : IState
{
    public static readonly Signal<bool> OnPause = new();

    public void OnEnter() => SetPaused(true);

    public void OnExit() => SetPaused(false);

    private static void SetPaused(bool isPaused)
    {
        OnPause.Raise(isPaused);
        Runtime.Time.Scale = isPaused ? 0 : 1;
    }
}
