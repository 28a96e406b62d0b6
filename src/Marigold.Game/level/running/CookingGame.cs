using Marigold.DevTools;

namespace Marigold.Levels;

/// <summary>
/// Runs a cooking level from the start button to the reward. Each cafe scene has one. This file pays for a level, enters it and
/// leaves it; each other duty has a file of its own.
/// </summary>
public sealed partial class CookingGame : Component
{
    private const int EndlessCustomers = 1000;

    public required Cafe cafe;
    public LivesType livesType = LivesType.Lives;
    public bool isCafeEvent;

    /// <summary>Seconds from entering the level to its start.</summary>
    public float StartGameDelay = 2;

    public bool isWizardActive = true;
    public bool isDialoguesActive = true;

    private readonly List<Subscription> levelSubscriptions = [];
    private Phase phase;
    private Routine? startRoutine;

    /// <summary>What the level costs, taken when its play begins: a level left or lost with the game before then costs nothing.</summary>
    private Action? startCost;
    private WizardStage.WizardLevelSettings startSettings = new();

    /// <summary>What a level costs.</summary>
    public enum LivesType { Energy, Lives, Tickets }

    private enum Phase
    {
        Idle,

        /// <summary>Asked for and affordable, and about to be entered. The cost is taken when play begins.</summary>
        Paid,

        Playing,

        /// <summary>Stopped, with a continue on offer.</summary>
        Offer,

        /// <summary>Stopped by a second failure; only the loss is left.</summary>
        Failed,

        Won,
    }

    /// <summary>From entering a level to leaving it.</summary>
    public bool isGameActive => phase > Phase.Paid;

    public bool IsAboutToStart => phase == Phase.Paid;

    /// <summary>The level stands still behind a continue offer or the lose window.</summary>
    public bool HasFailed => phase is Phase.Offer or Phase.Failed;

    /// <summary>The level entered last.</summary>
    public Level currentLevel { get; private set; } = new();

    /// <summary>Entered, and neither won nor left.</summary>
    private bool IsUndecided => isGameActive && phase != Phase.Won;

    /// <param name="startDelay">Seconds between paying energy and entering. The other costs enter at once.</param>
    public void CheckLivesToStart(float startDelay)
    {
        if (phase != Phase.Idle || LevelController.currentLevel is not { } level)
            return;

        switch (livesType)
        {
            case LivesType.Energy:
                StartForEnergy(level, startDelay);
                break;
            case LivesType.Lives when LivesController.currentLivesStatus is { CurrentLives: > 0 } or { HasInfiniteLives: true }:
                OnEnter(level);
                break;
            case LivesType.Lives:
                OnNoLives.Raise();
                break;
            case LivesType.Tickets when TicketsEventController.isInfinte:
                OnEnter(level);
                break;
            case LivesType.Tickets when TicketsEventController.currentTicketsStatus.CurrentLives > 0:
                startCost = OnTicketConsume.Raise;
                OnEnter(level);
                break;
            case LivesType.Tickets:
                OnNoTickets.Raise();
                break;
        }
    }

    public void OnExit()
    {
        if (!isGameActive)
            return;

        startRoutine?.Stop();
        startCost = null;
        StopSpawning();
        StopLevelTimer();
        ResumeTime();
        levelSubscriptions.ForEach(subscription => subscription.Dispose());
        levelSubscriptions.Clear();
        phase = Phase.Idle;
        OnCookingGameStateExit.Raise();
    }

    /// <summary>Lets the tutorial hold back the customers or the clock, for this try of the level only.</summary>
    public void LevelSettingsChange(WizardStage.WizardLevelSettings settings) => startSettings = settings;

    public void OnStartDialogueWizardAtLevelComplete()
    {
        if (isDialoguesActive)
            OnStartDialogueWizardAtLevelCompleteEvent.Raise(cafe.cafeWizardID, cafe.currentLevelNumber - 1);
    }

    protected override void Enabled()
    {
        Listen(UIController.OnStartLevelClick, CheckLivesToStart);
        Listen(UIController.OnCollectRewardLevelComplete, OnExit);
        Listen(GameEventView.OnCollectReward, OnExit);
        Listen(GameEventView.OnCollectAdReward, OnExit);
        Listen(UIController.OnAcceptContinueOffer, ContinueTheLevel);
        Listen(UIController.OnAcceptContinueOfferAdd, ResetAdditionalTask);
        Listen(DevInput.OnLevelWinImmediatly, LevelWinImmediatly);
        Listen(AdsManager.OnIncreaseLevelRewardSuccess, IncreaseLevelRewardAd);
        Listen(Customer.OnCustomerDestroy, UnsubscribeFromCustomer);
        Listen(WizardStage.OnLevelSettingsChange, LevelSettingsChange);
        Listen(WizardStage.OnSpawnCustomer, SpawnOneCustomer);
        Listen(WizardStage.OnStartCustomerSpawning, StartSpawnCustomers);
        Listen(WizardStage.OnLevelTimerStart, StartLevelTimer);
        Currency.UpdateAll();
    }

    // The scene may go away in the middle of a level. A win still counts, and what outlives the scene hears that the level is over.
    protected override void Disabled()
    {
        if (winRoutine is { IsRunning: true })
        {
            winRoutine.Stop();
            LevelController.NextLevel(cafe);
        }
        if (phase == Phase.Won)
            Currency.UpdateAll();
        OnExit();
    }

    private static void ResumeTime()
    {
        if (PauseController.isPause)
            PauseController.Unpause();
        Runtime.Time.Scale = 1;
    }

    private void StartForEnergy(Level level, float startDelay)
    {
        var cost = EnergyController.IsFree ? 0 : cafe.levelEnergyCost;
        if (EnergyController.currentLivesStatus is { HasInfiniteLives: false } energy && energy.CurrentLives < cost)
        {
            OnNoEnergy.Raise();
            return;
        }

        phase = Phase.Paid;
        Runtime.Flow.Send("OnEnergyConsumeOnStart");
        startCost = () => OnEnergyConsume.Raise(cost);
        After(Wait.Seconds(startDelay), () => OnEnter(level));
    }

    private void OnEnter(Level level)
    {
        currentLevel = level;
        if (level.infinteRandomOrders)
            level.customersAmount = EndlessCustomers;
        ResetCounters();
        ResetSlots();
        ResetTips();
        isTimerPaused = false;
        phase = Phase.Playing;

        Runtime.Flow.Send("P_OnCookingGameStart");
        OnActivateBoosters.Raise();
        OnLevelStatusAnalyticsEvent.Raise(cafe, false, true, isCafeEvent);
        OnCookingGameStateEnter.Raise();

        OnTipsSlotChanges.Raise(tipsSlotBusy);
        OnLevelTimeChange.Raise(Count(TaskType.time));
        OnLikesAmountChange.Raise(0, Goal(TaskType.likes));
        AnnounceMoney(isInstant: true);
        OnCustomerServedAmountTextChange.Raise(0, Goal(TaskType.customers));
        CustomerAmountUpdate();

        startRoutine = Run(StartGame());
        levelSubscriptions.Add(Listen(ActorController.OnIngredientThrown, () => CountMishap(TaskType.thrown)));
        levelSubscriptions.Add(Listen(EquipObject.OnDishBurnt, () => CountMishap(TaskType.burnt)));
        levelSubscriptions.Add(Listen(ActorController.OnTipsCollect, TipsCollect));
        levelSubscriptions.Add(Listen(Combo.OnAddComboTips, ComboTipsAdd));
    }

    private IEnumerable<Wait> StartGame()
    {
        yield return Wait.Seconds(StartGameDelay);

        // A pause takes hold only in the next frame, so this can still be reached behind the pause window.
        while (PauseController.isPause)
            yield return Wait.Frame;

        startSettings = new(currentLevel.startSpawningAtTheStart, !currentLevel.startTimerOnEvent);
        Runtime.Time.Scale = 1;
        var cost = startCost;
        startCost = null;
        cost?.Invoke();
        OnGameStart.Raise();
        if (isWizardActive)
        {
            OnGameStartLevelNumber.Raise(cafe.cafeWizardID, cafe.currentLevelNumber);
            if (currentLevel.wizardEventName.Length > 0)
                OnStartWizard.Raise(currentLevel.wizardEventName);
        }

        // The tutorial gets this frame to change the level's settings.
        yield return Wait.Frame;
        if (startSettings.spawnCustomersAtLevelStart)
            StartSpawnCustomers();
        if (startSettings.startTimerAtLevelStart)
            StartLevelTimer();
    }
}
