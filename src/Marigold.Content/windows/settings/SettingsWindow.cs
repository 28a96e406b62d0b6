/*
 * Builds the settings window and the popup that confirms a reset. The window is added to the shell
 * at once, while the popup is registered as a template and opened by name from the reset button.
 * The work is done by components attached to the nodes, which are given the controls they need.
 */
namespace Marigold.Content;

/// <summary>The sound switches, the installation's id, the version, and the way to start over.</summary>
public static class SettingsWindow
{
    public const string Open = "OpenSettings";

    private const string ResetPopup = "ResetPopup";

    /// <summary>Seconds before the confirmation can be given, so that a double click erases nothing.</summary>
    private const float SecondThoughts = 1;

    public static void AddTo(UIShell ui)
    {
        var window = ui.Windows.Add(new Card("settings/title", width: 980).Holding(
            SoundSwitches(),
            InstallationId(),
            new GlossyButton("settings/reset", Tone.Close).ShowsPopup(ResetPopup),
            DeveloperMenu.VersionLabel()).InView("SettingsWindow"));

        ui.AddPopup(ResetPopup, ResetConfirmation);
        ui.AddToFlow(flow => flow.WindowOverCafe(window, openedBy: Open));
    }

    public static Panel SoundSwitches()
    {
        var (music, sound) = (new Switch("Music switch"), new Switch("Sound switch"));
        return Boxes.Inset(new Column(26).FillWidth().Holding(
            Boxes.Line(Icons.Music, "settings/music", music),
            Boxes.Line(Icons.Sound, "settings/sound", sound))).With(new SettingsUI { musicToggle = music, soundToggle = sound });
    }

    private static Panel InstallationId()
    {
        var id = new AttributionID { idText = Labels.Note().LeftAligned().Named("Attribution id") };
        // CopyText is added before the handler that changes the word. The button then says that
        // the id is copied until it is next enabled, which puts the first word back.
        var copy = GlossyButton.Small("settings/copy", Tone.Plain).OnClick(id.CopyText);
        copy.OnClick(() => Say("settings/copied")).With(new OnEnabledEvent(() => Say("settings/copy")));
        return Boxes.Inset(new Row(16).FillWidth().Holding(
            new Column().FillWidth().Growing().Holding(Labels.Body("settings/id").LeftAligned(), id.idText), copy)).With(id);

        void Say(Term word) => copy.Label.Text = word.Text;
    }

    private static Popup ResetConfirmation()
    {
        var reset = new ResetGame();
        var erase = new GlossyButton("settings/erase", Tone.Close) { Interactable = false }.OnClick(reset.OnResetClick);
        // Each showing runs the tween anew, and its steps below 1 keep the button off: at t = 0.5
        // a click still does nothing, and only the end of the second switches it on.
        erase.With(reset, TweenAnimation.OnShow(node => node.Tween(SecondThoughts, t => erase.Interactable = t >= 1).Unscaled()));
        return Messages.Popup("settings/reset_title", Icons.Bin, "settings/reset_warning",
            erase, new GlossyButton("settings/keep", Tone.Go).Closes());
    }
}
