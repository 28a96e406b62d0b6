namespace Marigold.UI;

/// <summary>One line of a dialogue, on a state of the dialogue graph.</summary>
public sealed class DialogueStage : StateBehaviour
{
    public static readonly Signal<DialogueStage> OnEnter = new();
    public static readonly Signal<DialogueStage> OnExit = new();

    /// <summary>A line was entered that is not due.</summary>
    public static readonly Signal OnInterrupt = new();

    public static readonly Signal<string> SetWizardTrigger = new();
    public static readonly Signal OnLoadFirstLevel = new();

    /// <summary>Seconds until the level is entered.</summary>
    public static readonly Signal<float> OnStartFirstLevelImmediately = new();

    private const float FirstLevelDelay = 2;

    public static bool isDialogueActive = true;

    public Cafe? cafe;
    public Term text;
    public DialoguePosition position;

    /// <summary>Of whoever speaks.</summary>
    public Picture? portrait;

    public bool isFirst;
    public bool isLast;

    /// <summary>It is passed at once, unseen.</summary>
    public bool skipThisStep;

    /// <summary>The preference that marks it as shown, written on entry. Without one it is shown every time.</summary>
    public string completeKey = "";

    // When it is left.
    public string wizardTrigger = "";
    public bool doStartFirstLevel;

    /// <summary>Its last entry was skipped.</summary>
    public bool isInterrupted { get; private set; }

    /// <summary>It is not marked as shown, and this is its cafe.</summary>
    public bool IsDue => cafe is not null && cafe == CafeController.currentCafe
        && (completeKey.Length == 0 || !Runtime.Preferences.Has(completeKey));

    protected override void Entered()
    {
        isInterrupted = !IsDue;
        if (isInterrupted)
        {
            OnInterrupt.Raise();
            return;
        }

        if (completeKey.Length > 0)
            Runtime.Preferences.Set(completeKey, 1);
        if (isDialogueActive)
            OnEnter.Raise(this);
    }

    protected override void Exited()
    {
        if (!isDialogueActive || isInterrupted)
            return;

        OnExit.Raise(this);
        if (wizardTrigger.Length > 0)
            SetWizardTrigger.Raise(wizardTrigger);
        if (doStartFirstLevel)
        {
            OnLoadFirstLevel.Raise();
            OnStartFirstLevelImmediately.Raise(FirstLevelDelay);
        }
    }
}
