namespace Marigold.Content;

/// <summary>The popups that say what is missing.</summary>
public static class ShortagePopups
{
    public static void AddTo(UIShell ui)
    {
        ui.AddPopup("NoEnergyPopup", () => Messages.Popup("shortage/energy_title", Icons.Energy, "shortage/energy"));
        ui.AddPopup("NoLivesPopup", () => Messages.Popup("shortage/lives_title", Icons.Heart, "shortage/lives"));
        ui.AddPopup("NoLevelsPopup", () => Messages.Popup("shortage/levels_title", Icons.Trophy, "shortage/levels"));
    }
}
