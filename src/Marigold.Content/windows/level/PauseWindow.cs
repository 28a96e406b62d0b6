namespace Marigold.Content;

/// <summary>Holds the level for as long as it is open. It also opens when the application is put away.</summary>
public sealed class PauseWindow(Button pauseButton) : Component
{
    public const string Open = "OpenPause";

    public static void AddTo(UIShell ui, LevelHud hud)
    {
        var window = ui.Windows.Add(LevelFlow.Guarded(new Card("level/paused", width: 840).Holding(
            SettingsWindow.SoundSwitches(),
            new Row(28).Holding(LoseWindow.GiveUpButton(), new GlossyButton("level/resume", Tone.Go, Icons.Play).Closes()),
            DeveloperMenu.VersionLabel()), "PauseWindow"));
        ui.Root.With(new PauseWindow(hud.PauseButton));

        ui.AddToFlow(flow =>
        {
            flow.State(LevelFlow.Playing).On(Open, window.Name);
            flow.State(window.Name).Shows(LevelHud.Id, window.Id).OnEnter(PauseController.Pause)
                .On(UIFlow.Close, LevelFlow.Playing).On(LoseWindow.GiveUp, LoseWindow.Name);

            // A level can also be won in the very frame in which it is paused.
            flow.State(LevelFlow.Playing).OnEnter(Resume);
            flow.State(LevelFlow.Celebrating).OnEnter(Resume);
        });
    }

    // The tutorial hides the button where a level must not be interrupted.
    protected override void AppPaused(bool paused)
    {
        if (paused && pauseButton.IsActiveInScene)
            Runtime.Flow.Send(Open);
    }

    private static void Resume()
    {
        if (PauseController.isPause)
            PauseController.Unpause();
    }
}
