namespace Marigold.Content;

/// <summary>Everything that a level shows, from its start window to its reward.</summary>
public sealed class LevelWindows
{
    public LevelWindows(UIShell ui)
    {
        (Start, Hud, Win) = (new StartWindow(ui), new LevelHud(ui), new WinWindow(ui));
        AdButtons.AddLevelBonus(ui, Win);
        PauseWindow.AddTo(ui, Hud);
        ContinueWindows.AddTo(ui);
        LoseWindow.AddTo(ui);
        BoosterControls.AddTo(ui);
        CurrencyFlights.AddTo(ui, Hud);
        LevelFlow.AddTo(ui);
    }

    public StartWindow Start { get; }

    public LevelHud Hud { get; }

    public WinWindow Win { get; }
}
