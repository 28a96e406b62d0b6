namespace Marigold.Content;

/// <summary>Puts the two graphs of the <see cref="Tutorial"/> to work, with the overlay and the dialogue window.</summary>
public static class TutorialWindows
{
    /// <param name="pauseButton">Pauses a level whatever its lesson asks for.</param>
    public static void AddTo(UIShell ui, Widget pauseButton)
    {
        var tutorial = new Tutorial();
        var dialogues = tutorial.Dialogues = DialogueWindow.Build(ui, tutorial.Lines);
        var lessons = tutorial.Controller = new WizardController { wizardView = TutorialOverlay.Build(ui, pauseButton), wizardGraph = tutorial.Stages };

        // The dialogues move first, so that a lesson which is due in the same frame follows them.
        ui.Root.Add(new Node("Dialogue graph").With(tutorial.Lines, dialogues));
        ui.Root.Add(new Node("Tutorial graph").With(tutorial.Stages, lessons));

        ui.AddToFlow(flow =>
        {
            flow.Step(AfterWin.Story).OnEnter(() => Runtime.Scenes.Find<CookingGame>()?.OnStartDialogueWizardAtLevelComplete());
            flow.State(LevelFlow.Playing).OnEnter(() =>
            {
                if (CafeController.currentCafe is { isFirstCafe: true, currentLevelNumber: 1 })
                    lessons.FirstLevelTutorial();
            });
        });
    }
}
