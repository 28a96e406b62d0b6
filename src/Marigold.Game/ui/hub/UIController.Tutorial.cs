namespace Marigold.UI;

// Following the tutorial and the dialogues.
public sealed partial class UIController
{
    /// <summary>A lesson or a dialogue line is running. A hint does not count: news must get through while it waits.</summary>
    public bool isWizard;

    public string currentStageUID = "";

    private void ListenToTutorial()
    {
        Listen(WizardStage.OnEnter, OnWizardStart);
        Listen(WizardStage.OnExit, OnWizardEnd);
        Listen(WizardStage.OnInterrupt, () => isWizard = false);
        Listen(DialogueStage.OnEnter, () => isWizard = true);
        Listen(DialogueStage.OnExit, () => isWizard = false);
        Listen(DialogueStage.OnStartFirstLevelImmediately, OnStartLevelButtonClick);
    }

    private void OnWizardStart(WizardStage stage)
    {
        (isWizard, currentStageUID, doShowStartLevelWindow) = (!stage.isHint, stage.uid, stage.doShowStartLevelWindow);
        if (stage.doHidePauseButton)
            pauseButton?.Active = false;
        if (stage.openStartLevelWindowOnStart && !cookingGameActive)
            OnPlayButtonClick();
    }

    private void OnWizardEnd(WizardStage stage)
    {
        (isWizard, currentStageUID) = (!stage.EndsLesson && !stage.isHint, "");
        if (stage.IsCutShort)
            doShowStartLevelWindow = true;
    }
}
