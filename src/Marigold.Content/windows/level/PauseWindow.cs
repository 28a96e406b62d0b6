namespace Marigold.Content;

/// <summary>Holds the level for as long as it is open. It also opens when the application is put away.</summary>
public sealed class PauseWindow(Button pauseButton) : Component
{
    public const string Open = "OpenPause";

    private bool isAway;

    private static PauseController Controller => Runtime.Scenes.Find<PauseController>()!;

    public static void AddTo(UIShell ui, LevelHud hud)
    {
        var card = new Card("level/paused", width: 840).Holding(
            SettingsWindow.SoundSwitches(),
            new Row(28).Holding(LoseWindow.GiveUpButton(), new GlossyButton("level/resume", Tone.Go, Icons.Play).Closes()),
            DeveloperMenu.VersionLabel());
        var window = ui.Windows.Add(LevelFlow.Guarded(card, "PauseWindow"));
        ui.Root.With(new PauseWindow(hud.PauseButton));

        ui.AddToFlow(flow =>
        {
            flow.State(LevelFlow.Playing).On(Open, window.Name);
            flow.State(window.Name).Shows(LevelHud.Id, window.Id).OnEnter(Pause)
                .On(UIFlow.Close, LevelFlow.Playing).On(LoseWindow.GiveUp, LoseWindow.Name);

            // A level can also be won in the very frame in which it is paused.
            flow.State(LevelFlow.Playing).OnEnter(Resume);
            flow.State(LevelFlow.Celebrating).OnEnter(Resume);
        });
    }

    // A level that was paid for just before the application was put away is entered unseen.
    protected override void Enabled() => Listen(CookingGame.OnCookingGameStateEnter, OpenIfAway);

    protected override void AppPaused(bool paused)
    {
        isAway = paused;
        OpenIfAway();
    }

    // The tutorial hides the button where a level must not be interrupted.
    private void OpenIfAway()
    {
        if (isAway && pauseButton.IsActiveInScene)
            Runtime.Flow.Send(Open);
    }

    // Time stops only from the next frame on, and the clock must not run out in this one.
    private static void Pause()
    {
        Runtime.Scenes.Find<CookingGame>()?.PauseTimer();
        Controller.PauseClick();
    }

    private static void Resume()
    {
        Runtime.Scenes.Find<CookingGame>()?.UnpauseTimer();
        if (PauseController.isPause)
            Controller.UnpauseClick();
    }
}
