namespace Marigold.Levels;

/// <summary>Shows the celebration from a win until the level is left.</summary>
public sealed class WinLevelFX : Component
{
    public required Node parent;

    protected override void Enabled()
    {
        parent.Active = false;
        Listen(CookingGame.OnLevelWin, () => parent.Active = true);
        Listen(CookingGame.OnCookingGameStateExit, () => parent.Active = false);
    }
}
