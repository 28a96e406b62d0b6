namespace Marigold.UI;

/// <summary>
/// What the player sees of a tutorial stage, above every window and popup. This file follows a stage from its entry to its exit;
/// the others place the message and the pointer.
/// </summary>
public sealed partial class WizardView : Component
{
    /// <summary>The stage is being shown, and takes over the input.</summary>
    public static readonly Signal<WizardStage> OnWizardStart = new();

    /// <summary>The pointer is in place.</summary>
    public static readonly Signal OnPlayerUnpause = new();

    public static readonly Signal<Node> OnCameraFocus = new();

    /// <summary>The player has done what the stage asks.</summary>
    public static readonly Signal OnWizardViewEnd = new();

    /// <summary>The graph has left the stage, done or not.</summary>
    public static readonly Signal OnStageComplete = new();

    /// <summary>The pointer answered a tap that the stage did not take.</summary>
    public static readonly Signal OnPointerNudged = new();

    public static readonly Signal OnWordsNudged = new();

    /// <summary>Of the animations with which the pointers answer a tap that the stage does not take.</summary>
    public const string NudgeAnimID = "tutorial_nudge";

    /// <summary>How much a pulse grows the pointer about its target, at its height.</summary>
    public const float NudgeScale = 1.35f;

    /// <summary>Seconds for the camera to get to its focus.</summary>
    private const float CameraTime = 1;

    /// <summary>
    /// Real seconds for which words that wait for a tap to go on are up before a tap takes them, so that a tap meant for what
    /// came before, such as a stack of tips, does not skip them unread. Their "Tap to go on" has faded in by then.
    /// </summary>
    public const float GoOnAfter = 0.6f;

    /// <summary>Seconds over which "Tap to go on" fades in, ending as the words begin to take a tap.</summary>
    private const float GoOnFading = 0.25f;

    /// <summary>Holds everything of the overlay.</summary>
    public required Widget mainCanvasGroup;

    public required View overlayView;

    /// <summary>Takes every tap while a blocking stage has nothing to offer: before its pointer is up, and after it was followed.</summary>
    public required Button shield;

    public required Button anyClickButton;

    /// <summary>Never covered by the shield, the blockers or the any-click button: the pause button, which sets a stage aside.</summary>
    public IReadOnlyList<Widget> alwaysInReach = [];

    /// <summary>The layer on which a scene object lies while it is the target.</summary>
    public string wizardLayerMask = "wizardTarget";

    private Phase phase;
    private double? upSince;
    private Routine? pointerRoutine;
    private Node? customPosition;

    /// <summary>A tap was not taken. The pointer answers it at once, or as soon as it is up.</summary>
    private Node? alsoTaken;
    private bool isNudgeDue;

    /// <summary>The target's own layer, while it is on <see cref="wizardLayerMask"/>.</summary>
    private string? currentObjetLayerMask;

    private enum Phase { Preparing, Asking, Tapped, Done }

    /// <summary>From a stage's entry to its exit.</summary>
    public WizardStage? currentStage { get; private set; }

    public Node? currentHighlightedObject { get; private set; }

    /// <summary>A tap on the pointer, or anywhere if the stage says so, would move the stage on.</summary>
    public bool AwaitsTap { get; private set; }

    /// <summary>A popup or the pause window has come between. The stage waits unseen, and blocks nothing.</summary>
    public bool HasStoodAside { get; private set; }

    /// <summary>The stage was entered, and will be shown in a while.</summary>
    public void Prepare(WizardStage stage)
    {
        (currentStage, phase, currentHighlightedObject, customPosition) = (stage, Phase.Preparing, null, null);
        // A step keeps the back key from what lies below, but for what it never covers: in a level the key pauses, as the pause
        // button does. A hint blocks nothing, and the key goes on to what lies below.
        foreach (var cover in (Widget[])[overlayView, blockers, shield, anyClickButton])
            cover.Back = stage.isHint ? null : InReach;
        Refresh();
    }

    /// <param name="alsoTaken">Whose tap ends the stage too, while the stage says so.</param>
    public void Show(WizardStage stage, Node? highlighted, Node? customPosition, Node? customFocus, Node? alsoTaken = null)
    {
        (currentStage, currentHighlightedObject, this.customPosition, this.alsoTaken) = (stage, highlighted, customPosition, alsoTaken);
        if (stage.isShowPopup)
        {
            phase = Phase.Tapped;
            Runtime.Popups.Show(stage.popupName).HideFinished.Add(() =>
            {
                Log.Info("popup.HideBehavior.OnFinished");
                if (currentStage == stage)
                    WizardAction();
            });
            return;
        }

        var focus = !stage.doFocusCameraOnObject ? null : stage.customFocusPosition.Length > 0 ? customFocus : highlighted;
        pointerRoutine = Run(Ask(stage, focus is Widget ? null : focus));
    }

    /// <summary>The button of <see cref="alwaysInReach"/> that the back key presses at a step, if one is up: the pause button.</summary>
    private Button? InReach() =>
        alwaysInReach.Select(widget => widget as Button ?? widget.Find<Button>()).FirstOrDefault(button => button is { IsActiveInScene: true, IsInteractable: true });

    /// <summary>Whether a tap here goes past the overlay to one of <see cref="alwaysInReach"/>.</summary>
    public bool LeavesInReach(Vector2 screenPoint) => alwaysInReach.Any(widget =>
        widget is { IsActiveInScene: true, IsInteractable: true } && widget.FindAbove<Showable>() is not { IsHiding: true }
        && widget.Covers(screenPoint));

    /// <summary>
    /// Whether a tap here reaches what the stage asks for: all of it is open to a tap, though the pointer may stand on a part of it,
    /// as on a card's picture, or aim at one, as at a guest's chest.
    /// </summary>
    public bool ReachesTarget(Vector2 screenPoint) =>
        AwaitsTap && currentStage is { isAnyclick: false } && currentHighlightedObject switch
        {
            Widget target => target.Covers(screenPoint),
            { } aimed when aimed.Get<WizardAim>() is not null => ScreenRectOf(aimed, isAimedAt: false).Contains(screenPoint),
            _ => false,
        }
        || ReachesAlsoTaken(screenPoint);

    /// <summary>What else the stage takes a tap on, now.</summary>
    public Widget? AlsoTaken => alsoTaken is Widget { IsActiveInScene: true } also && currentStage?.alsoTakenWhile?.Invoke() != false ? also : null;

    /// <summary>
    /// Whether a tap here falls on what else the stage takes a tap on: it reaches it and ends the stage, at a step that goes on at any
    /// tap too, and before the words are up, for the button is in sight.
    /// </summary>
    public bool ReachesAlsoTaken(Vector2 screenPoint) => AwaitsTap && AlsoTaken is { } also && also.Covers(screenPoint);

    /// <summary>
    /// Whether a tap here, at a step that goes on at any tap, falls on the button that the step shows, as the one that plays an
    /// advertisement: the button takes it, and the step goes on as well. Where the step shows a choice of buttons, as the styles of
    /// a piece, some of which cost gems, choosing is left to the steps that follow, and a tap only goes on: the lesson that buys
    /// the piece spends no gem on a tap that was meant to go on.
    /// </summary>
    public bool ReachesShownButton(Vector2 screenPoint) =>
        AwaitsTap && !isUnseen && currentStage is { isAnyclick: true } && currentHighlightedObject is Widget shown
        && ButtonsOf(shown) is [var button] && button.Covers(screenPoint);

    private static List<Button> ButtonsOf(Widget shown) =>
        [.. (shown is Button self ? [self] : shown.FindAll<Button>()).Where(button => button is { IsActiveInScene: true, IsInteractable: true })];

    /// <summary>Reports the stage as done, once.</summary>
    public void WizardAction()
    {
        if (currentStage is null || phase == Phase.Done)
            return;
        // The words and the pointer go with the tap that followed them, rather than fade over the window that it opens.
        Reveal(false);
        StopAsking(Phase.Done);
        OnWizardViewEnd.Raise();
    }

    public void HideView(bool doNotHideBetweenStage, bool isExit)
    {
        if (!doNotHideBetweenStage || isExit)
            overlayView.Hide();
    }

    protected override void Enabled()
    {
        Listen(WizardStage.OnExit, StageComplete);
        Listen(WizardStage.OnInterrupt, () => overlayView.Hide());
        Listen(PlayerController.OnPlayerClickOnObject, PlayerClickOnObject);
        Listen(Runtime.Widgets.ButtonClicked, OnButtonClick);
    }

    protected override void LateFrame() => Refresh();

    private IEnumerable<Wait> Ask(WizardStage stage, Node? focus)
    {
        OnWizardStart.Raise(stage);
        if (focus is not null)
        {
            OnCameraFocus.Raise(focus);
            yield return stage.Delay(CameraTime);
        }

        if (currentHighlightedObject is { } target and not Widget && !stage.isAnyclick)
            (currentObjetLayerMask, target.Layer) = (target.Layer, wizardLayerMask);
        ShowMessage(stage);
        ShowPointer(stage);
        (phase, upSince) = (Phase.Asking, null);
        OnPlayerUnpause.Raise();
    }

    private void StopAsking(Phase next)
    {
        pointerRoutine?.Stop();
        if (currentObjetLayerMask is { } layer)
            currentHighlightedObject!.Layer = layer;
        (phase, currentObjetLayerMask) = (next, null);
        Refresh();
    }

    private void OnButtonClick(Button button)
    {
        var asked = currentStage is { isAnyclick: true } ? anyClickButton : currentHighlightedObject;
        var isRead = asked != anyClickButton || UpFor >= GoOnAfter;
        if (phase == Phase.Asking && asked is not null && button.IsWithin(asked) && isRead)
            WizardAction();
        else if (phase == Phase.Asking && AlsoTaken is { } also && button.IsWithin(also))
            WizardAction();
        else if (phase == Phase.Asking && currentStage is { isAnyclick: true } && currentHighlightedObject is Widget shown && button.IsWithin(shown))
            WizardAction();
        else if (currentStage is not null && (button == shield || button == blockers))
            isNudgeDue = true;
        else if (phase == Phase.Asking && button == anyClickButton && !isRead)
            NudgeWords();
    }

    /// <summary>A tap that comes before words that go on at any tap can be read pulses them, rather than do nothing.</summary>
    private void NudgeWords()
    {
        ComeUpForATap();
        Runtime.Tweens.Restart(NudgeAnimID, within: wizardMessageObject);
        OnWordsNudged.Raise();
    }

    /// <summary>Real seconds since the words of the step asked for were first up.</summary>
    private float UpFor => upSince is { } since ? (float)(Runtime.Time.UnscaledElapsed - since) : 0;

    // The stage itself ends when the cook has got there.
    private void PlayerClickOnObject()
    {
        if (currentStage is not { } stage || phase != Phase.Asking)
            return;
        Reveal(false);
        StopAsking(Phase.Tapped);
        HideView(stage.doNotHideBetweenStage, stage.isExit);
    }

    private void StageComplete(WizardStage stage)
    {
        // A window that stepped aside stays aside between the steps of a lesson, so that it does not come and go at each.
        if (stage.EndsLesson)
            SendBack();
        currentStage = null;
        isNudgeDue &= !stage.EndsLesson;
        StopAsking(Phase.Done);
        HideView(stage.doNotHideBetweenStage, stage.EndsLesson);
        OnStageComplete.Raise();
    }

    private void Nudge()
    {
        isNudgeDue = false;
        ComeUpForATap();
        Runtime.Tweens.Restart(NudgeAnimID, within: frame);
        OnPointerNudged.Raise();
    }

    /// <summary>
    /// A tap that comes while the words and the pointer wait for what lies beneath to come to rest brings them up at once, so that
    /// it is answered where it can be seen, and the player sees what took it.
    /// </summary>
    private void ComeUpForATap()
    {
        if (isUnseen)
            Reveal(true);
    }

    /// <summary>Shows the overlay for just as long as what it points at can be seen, and tapped if it is to be.</summary>
    private void Refresh()
    {
        PutBackIfGone();
        if (currentStage is not { } stage)
        {
            AwaitsTap = HasStoodAside = shield.Active = false;
            return;
        }

        var isInPopup = Anchor is { IsActiveInScene: true } anchor && anchor.FindAbove<Popup>() is not null;
        var isInterrupted = PauseController.isPause || Runtime.Popups.Visible.Count > (isInPopup ? 1 : 0);
        var isUp = phase == Phase.Asking && !isInterrupted
            && (stage.isAnyclick || currentHighlightedObject is null || CanBeTapped(currentHighlightedObject));
        AwaitsTap = isUp && (stage.isAnyclick || currentHighlightedObject is not null);
        HasStoodAside = isInterrupted;
        shield.Active = stage.blockUI && !AwaitsTap && !isInterrupted;

        if (isUp)
        {
            adriftSince ??= Runtime.Time.UnscaledElapsed;
            overlayView.Show();
            FollowTarget(stage);
            FindMessagePlace(stage);
            // The words are read from when they come up.
            if (!isUnseen)
                upSince ??= Runtime.Time.UnscaledElapsed;
            anyClickField.Opacity = Math.Clamp((UpFor - GoOnAfter + GoOnFading) / GoOnFading, 0, 1);
            if (isNudgeDue)
                Nudge();
        }
        else if (phase == Phase.Asking || isInterrupted)
        {
            overlayView.Hide();
        }
    }
}
