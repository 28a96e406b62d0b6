namespace Marigold.UI;

/// <summary>Tells the dialogue graph what happens in the game, and shows each line that it enters.</summary>
public sealed class DialogueController : Component
{
    public static readonly Signal OnDialogueStart = new();
    public static readonly Signal OnDialogueEnd = new();

    /// <summary>Real seconds for which a new line takes no tap, so that a double click does not skip it.</summary>
    private const float ShortestLine = 0.3f;

    public required DialogueView dialogueView;
    public required StateGraph dialoguesGraph;

    private double shownAt;

    /// <summary>From a dialogue's first line until its last is left.</summary>
    public bool IsSpeaking { get; private set; }

    public void OnClick()
    {
        if (Runtime.Time.UnscaledElapsed - shownAt >= ShortestLine)
            MoveOn();
    }

    public void InterruptDialogue()
    {
        dialoguesGraph.SetTrigger(DialogueParameters.OnInterrupt);
        ResetAllTriggers();
    }

    protected override void Created() => Node.MakePersistent();

    protected override void Enabled()
    {
        Listen(DialogueStage.OnEnter, ShowDialogue);
        Listen(DialogueStage.OnExit, line => HideDialogue(line.isLast));
        Listen(DialogueStage.OnInterrupt, PassSkippedLine);
        Listen(SaveLoadManager.OnFirstPlay, () => dialoguesGraph.SetTrigger(DialogueParameters.OnFirstDialogue));
        Listen(SaveLoadManager.OnDialogueStartStage, OnLevelComplete);
        Listen(CookingGame.OnStartDialogueWizardAtLevelCompleteEvent, OnLevelComplete);
        Listen(UIController.OnRatinTutorialPopupClosed, OnDecorationWizardEnd);
        Listen(GridDecorationController.OnDecorPlaced, () => dialoguesGraph.SetTrigger(DialogueParameters.OnDecorPlaced));
        Listen(WizardStage.SetDialoguesTrigger, StartStage);
    }

    private void StartStage(string trigger) => dialoguesGraph.SetTrigger(trigger);

    private void MoveOn() => dialoguesGraph.SetTrigger(DialogueParameters.OnClick);

    private void OnDecorationWizardEnd() => dialoguesGraph.SetTrigger(DialogueParameters.OnWizardDecorEnd);

    private void ResetAllTriggers() => OnLevelComplete(0, 0);

    private void OnLevelComplete(int cafeID, int number)
    {
        dialoguesGraph.SetInteger(DialogueParameters.CafeID, cafeID);
        dialoguesGraph.SetInteger(DialogueParameters.LevelComplete, number);
    }

    private void ShowDialogue(DialogueStage line)
    {
        // A later line opens the dialogue when the first was skipped.
        if (line.isFirst || !IsSpeaking)
            OnDialogueStart.Raise();
        (IsSpeaking, shownAt) = (true, Runtime.Time.UnscaledElapsed);

        dialoguesGraph.ResetTrigger(DialogueParameters.OnClick);
        if (line.skipThisStep)
            MoveOn();
        else
            dialogueView.Show(line);
    }

    private void HideDialogue(bool isOver)
    {
        if (isOver && IsSpeaking)
        {
            IsSpeaking = false;
            OnDialogueEnd.Raise();
            dialogueView.Hide();
        }
        ResetAllTriggers();
    }

    // It may be the last, and then nothing else would take the box away.
    private void PassSkippedLine()
    {
        HideDialogue(isOver: true);
        MoveOn();
    }
}
