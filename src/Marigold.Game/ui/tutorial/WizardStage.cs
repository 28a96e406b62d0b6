namespace Marigold.UI;

/// <summary>One step of the tutorial, on a state of its graph. What a step can be given is in the other file.</summary>
public sealed partial class WizardStage : StateBehaviour
{
    public static readonly Signal<WizardStage> OnEnter = new();
    public static readonly Signal<WizardStage> OnExit = new();

    /// <summary>A stage was entered that is not due.</summary>
    public static readonly Signal OnInterrupt = new();

    public static readonly Signal<WizardLevelSettings> OnLevelSettingsChange = new();
    public static readonly Signal OnLevelTimerStart = new();
    public static readonly Signal OnStartCustomerSpawning = new();

    /// <summary>Whether the patience stands still, the fraction of it that is used, and the order if it is not the level's next.</summary>
    public static readonly Signal<bool, float, Order?> OnSpawnCustomer = new();

    /// <summary>The equipment, its dish, and whether it still starts by itself with the level.</summary>
    public static readonly Signal<Equip, Dish, bool> OnSpawnDish = new();

    public static readonly Signal<Dish?, Dish?> OnSpawnDishInHands = new();
    public static readonly Signal<bool> OnNoBurningActive = new();
    public static readonly Signal<string> SetDialoguesTrigger = new();

    /// <summary>The step's name and number, whether it is a side lesson, and that lesson's name.</summary>
    public static readonly Signal<string, int, bool, string> OnWizardCompleteAnalyticsEvent = new();

    public static readonly Signal OnMainWizardCompleteAnalyticsEvent = new();

    public static bool isWizardActive = true;

    /// <summary>Its last entry was skipped.</summary>
    public bool isInterrupted { get; private set; }

    /// <summary>The player has done what it asks, since its last entry.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Its lesson was broken off here, so no stage follows.</summary>
    public bool IsCutShort { get; internal set; }

    public bool EndsLesson => isExit || IsCutShort;

    /// <summary>It is not marked as done, and this is its cafe.</summary>
    public bool IsDue => (anyCafe || (cafe is not null && cafe == CafeController.currentCafe))
        && (completeKey.Length == 0 || !Runtime.Preferences.Has(completeKey));

    /// <summary>On the game's clock, unless the stage has stopped that.</summary>
    internal Wait Delay(float seconds) => changeTimeScale && timeScale == 0 ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    /// <summary>The pause window and a failed level keep the clock stopped, whatever a stage wants.</summary>
    internal void SetTimeScale(float scale)
    {
        if (changeTimeScale && !PauseController.isPause && Runtime.Scenes.Find<CookingGame>() is not { HasFailed: true })
            Runtime.Time.Scale = scale;
    }

    protected override void Entered()
    {
        if (!isWizardActive)
            return;

        (isInterrupted, IsDone, IsCutShort) = (!IsDue, false, false);
        if (isInterrupted)
        {
            OnInterrupt.Raise();
            OnStartCustomerSpawning.Raise();
            OnLevelTimerStart.Raise();
            return;
        }

        OnLevelSettingsChange.Raise(levelSettings);
        if (completeKey.Length > 0 && !isCompleteKeyReadOnly)
            Runtime.Preferences.Set(completeKey, 1);
        Boosters.Add(
            new(speedBooster), new(waitingBooster), new(anyDishBooster), new(noBurntBooster), new(instanceBooster), new(twiceCoinsBooster));
        SetTimeScale(timeScale);
        OnEnter.Raise(this);
        SetKitchen();
    }

    protected override void Exited()
    {
        if (!isWizardActive || isInterrupted)
            return;

        OnExit.Raise(this);
        if (EndsLesson)
            OnNoBurningActive.Raise(false);

        // The stage that was to let the level run will not come.
        var releasesLevel = IsCutShort && !isHint;
        if (startLevelTimerAtTheEnd || releasesLevel)
            OnLevelTimerStart.Raise();
        if (startSpawningCustomers || releasesLevel)
            OnStartCustomerSpawning.Raise();

        if (dialogueTrigger.Length > 0)
            SetDialoguesTrigger.Raise(dialogueTrigger);
        if (doSendAnalyticEventOnComplete && (IsDone || !IsCutShort))
            OnWizardCompleteAnalyticsEvent.Raise(analyticsStepName, analyticsStepID, isSoftTutorial, softTutorialName);
        if (isMainTutorialComplete)
            OnMainWizardCompleteAnalyticsEvent.Raise();
    }

    // What it sets out must not start to burn before the lesson says whether it may.
    private void SetKitchen()
    {
        OnNoBurningActive.Raise(isNoBurn);
        if (spawnOneCustomer)
            OnSpawnCustomer.Raise(true, customerWaitingTimerStart, isCustomOrder ? new Order(customOrder) : null);
        foreach (var (equip, dish) in spawnDishes)
            OnSpawnDish.Raise(equip, dish, false);
        if (leftHandSpawnDish is not null || rightHandSpawnDish is not null)
            OnSpawnDishInHands.Raise(leftHandSpawnDish, rightHandSpawnDish);
    }
}
