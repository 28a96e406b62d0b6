/*
 * Carries a tutorial stage from the moment the graph enters it until the graph leaves. ShowStage
 * starts the Show routine, which waits, finds the targets and hands them to wizardView; when the
 * view reports its end, StageComplete runs the end delay and then sets OnClick to move the graph
 * on. ExitStage clears up however the stage was left. EnteredStage covers the whole stay,
 * currentStageS only the part on the screen, so the handlers that end a stage test the latter.
 */
using static Marigold.UI.WizardParameters;

namespace Marigold.UI;

/// <summary>Drives the tutorial graph. This file shows each stage that the graph enters and ends it; each other duty has its own.</summary>
public sealed partial class WizardController : Component
{
    /// <summary>The levels of the first cafe up to and including this one cost no energy.</summary>
    public const int firstCafeInfiniteEnergy = 9;

    public static readonly Signal<Cafe> OnShowNewCafeInTREvent = new();

    public required WizardView wizardView;
    public required StateGraph wizardGraph;

    /// <summary>Turns the tutorial and the dialogues on or off.</summary>
    public bool isWizardActive = true;

    private Routine? showRoutine;
    private Routine? autoEndDelay;
    private Routine? completeRoutine;

    /// <summary>The stage on the screen, from when it is shown until its end delay is over.</summary>
    public static WizardStage? currentStageS { get; private set; }

    /// <summary>The stage that the graph is in, shown or not.</summary>
    public WizardStage? EnteredStage { get; private set; }

    public bool isStageActive => EnteredStage is not null;

    public void EndStage()
    {
        // Stopping the automatic end first keeps it from ending the stage a second time.
        autoEndDelay?.Stop();
        wizardView.WizardAction();
    }

    protected override void Created()
    {
        Node.MakePersistent();
        WizardStage.isWizardActive = DialogueStage.isDialogueActive = isWizardActive;
    }

    protected override void Enabled()
    {
        Listen(WizardStage.OnEnter, ShowStage);
        Listen(WizardStage.OnExit, ExitStage);
        Listen(WizardView.OnWizardViewEnd, StageComplete);
        Listen(ActorController.OnCommandGOResult, OnObjectClick);
        Listen(Runtime.Views.HideStarted, EndStageWithView);
        ListenToTargets();
        ListenToGame();
        ListenForWaysOut();
    }

    protected override void Frame()
    {
        CountIdleTime();
        CountTimeStuck();
    }

    private void ShowStage(WizardStage stage)
    {
        (EnteredStage, timeStuck) = (stage, 0);
        wizardGraph.SetBool(IsMainTutActive, !stage.isHint);
        // A trigger left from before this stage would otherwise count as its answer.
        wizardGraph.ResetTrigger(OnEnteredEditMode);
        wizardGraph.ResetTrigger(OnClick);
        wizardView.Prepare(stage);
        showRoutine = Run(Show(stage));
    }

    private IEnumerable<Wait> Show(WizardStage stage)
    {
        yield return Wait.Frame;
        // Hidden before the waits, so that it is out of sight throughout them; Release brings it
        // back.
        SetActiveWizardObjects(stage.objectToHideID, false);
        if (stage.showStageDelay > 0)
            yield return stage.Delay(stage.showStageDelay);
        if (stage.isDoneAlready?.Invoke() == true)
        {
            // StageComplete ignores the view's end while currentStageS is null, so it is set
            // first.
            currentStageS = stage;
            wizardView.WizardAction();
            yield break;
        }
        // No requirement means no wait. CountTimeStuck runs on meanwhile: with a showStageDelay of
        // 2 and a patience of 5, more than 7 stuck seconds interrupt the stage.
        while (stage.requirement?.Invoke() == false)
            yield return Wait.Frame;

        currentStageS = stage;
        var (target, position) = (GetWizardObject(stage.highlightedObjectID), GetWizardObject(stage.customHighlightedPosition));
        var alsoTaken = stage.alsoTakenID.Length > 0 ? GetWizardObject(stage.alsoTakenID) : null;
        wizardView.Show(stage, target, position, GetWizardObject(stage.customFocusPosition), alsoTaken);
        // Without a target, a popup or a tap anywhere, the player would have no way to finish it.
        if (target is null && position is null && stage is { isAnyclick: false, isShowPopup: false })
            InterruptWizard();
        ResetPrompts();

        if (stage.autoEnd)
            autoEndDelay = After(stage.Delay(stage.autoEndStageDelay), EndStage);
        if (stage is { doShowNewCafeInTR: true, cafe: { } cafe })
            OnShowNewCafeInTREvent.Raise(cafe);
    }

    private void OnObjectClick(Node handled)
    {
        if (currentStageS is { doHideAtStageEnd: false, isAnyclick: false } && handled == wizardView.currentHighlightedObject)
            wizardView.WizardAction();
    }

    private void EndStageWithView(View view)
    {
        if (currentStageS is { interruptOnViewHide: true } stage && view.Id.Name == stage.viewHideName)
            EndStage();
    }

    private void StageComplete()
    {
        if (currentStageS is not { } stage)
            return;

        // Stops CountTimeStuck, and tells ExitStage to keep the time scale set below.
        stage.IsDone = true;
        wizardView.HideView(stage.doNotHideBetweenStage, stage.isExit);
        ResetLevelNumbers();
        stage.SetTimeScale(stage.timeScaleAfterClick);
        // Real seconds, so that a slowed game does not stretch the delay. The hidden object
        // returns before OnClick lets the graph move on.
        completeRoutine = After(Wait.RealSeconds(stage.endStageDelay), () =>
        {
            Release(stage);
            wizardGraph.SetTrigger(OnClick);
        });
    }

    // The graph may leave a stage at any moment, so nothing of the stage may outlast this.
    private void ExitStage(WizardStage stage)
    {
        // Comes before the routines are stopped, so that an end delay begun by this is cancelled
        // and sends no OnClick into the next stage.
        if (stage is { doHideAtStageEnd: true, IsCutShort: false })
            wizardView.WizardAction();
        if (!stage.IsDone || stage.IsCutShort)
            stage.SetTimeScale(1);

        showRoutine?.Stop();
        autoEndDelay?.Stop();
        completeRoutine?.Stop();
        // Repeats what the end delay did, if it ran; a stage left earlier depends on it.
        Release(stage);
        EnteredStage = null;
        wizardGraph.SetBool(IsMainTutActive, false);
    }

    private void Release(WizardStage stage)
    {
        SetActiveWizardObjects(stage.objectToHideID, true);
        currentStageS = null;
    }
}
