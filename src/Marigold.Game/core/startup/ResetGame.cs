namespace Marigold.Core;

/// <summary>The button that wipes all progress and closes the game.</summary>
public sealed class ResetGame : Component
{
    public void OnResetClick()
    {
        Runtime.Progress.Erase();
        Runtime.Quit();
    }
}
