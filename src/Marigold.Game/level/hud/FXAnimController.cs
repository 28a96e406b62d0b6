/*
 * Turns two signals into restarts of named tweens, the win first and collecting the reward second.
 */
namespace Marigold.Levels;

/// <summary>Plays the named animations that follow a win.</summary>
public sealed class FXAnimController : Component
{
    /// <summary>
    /// Tweens are looked up by this text, so rename both together.
    /// </summary>
    public const string WinAnimation = "level_win_anim_start";
    public const string PlotAnimation = "level_win_plot_progress";

    protected override void Enabled()
    {
        Listen(CookingGame.OnLevelWin, () => Runtime.Tweens.Restart(WinAnimation));
        Listen(UIController.OnCollectRewardLevelComplete, () => Runtime.Tweens.Restart(PlotAnimation));
    }
}
