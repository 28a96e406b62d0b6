namespace Marigold.UI;

/// <summary>
/// Tells the tutorial what to point at when the player has been idle in a level, and moves that on for as long as it is followed.
/// This file decides when; the others decide what.
/// </summary>
public sealed partial class PromtController : Component
{
    public const int TrashbinPromtID = -1;

    /// <summary>Seconds within which a second action on the same thing is taken for a double tap.</summary>
    private const float DoubleTapTime = 0.5f;

    /// <summary>The id of the equipment, ingredient area, customer or bin to point at.</summary>
    public static readonly Signal<int> OnWizardShow = new();

    /// <summary>The last slot with tips, and the number of slots from the first to that.</summary>
    public static readonly Signal<int, int> OnTipsPromptShow = new();

    public static readonly Signal OnPromptBreak = new();

    /// <summary>Tips may be pointed at.</summary>
    public bool isTips = true;

    // In the order in which they are searched. Those that are not in the kitchen yet are passed over.
    public required List<EquipObject> equipObjects;
    public required List<IngredientClickableArea> ingredientsObjects;

    public required Node trashbinEquip;

    private readonly List<Customer> currentCustomers = [];
    private Ingredient?[] playerHands = new Ingredient?[2];
    private bool[] tipsSlotsBusy = [];
    private bool isGameStarted;
    private bool isHeldByLesson;
    private float promptActivationTime;
    private float promptTimer;

    /// <summary>What is pointed at, or waited for while it cooks.</summary>
    private object? priorObject;

    /// <summary>Whose order the chain is working on.</summary>
    private Customer? priorCustomer;

    private bool chainStarted;
    private object? lastHandled;
    private double timeStamp;

    private bool isPromptTimerActive => isGameStarted && !isHeldByLesson && !chainStarted && promptActivationTime > 0;

    public static int CustomerPromtID(int slotNumber) => -1000 - slotNumber;

    public void ResetPromtTimer() => promptTimer = 0;

    protected override void Enabled()
    {
        Listen(CookingGame.OnGameStart, StartGame);
        Listen(CookingGame.OnCookingGameStateExit, EndGame);
        Listen(CookingGame.OnLevelWin, EndGame);
        Listen(CookingGame.OnLevelLose, EndGame);
        Listen(CookingGame.OnTipsSlotChanges, flags => tipsSlotsBusy = flags);
        Listen(ActorController.OnHandsUpdate, hands => playerHands = hands);

        Listen(Customer.OnCustomerSpawned, AddCustomer);
        Listen(Customer.OnCustomerDestroy, OnCustomerLeave);
        Listen(Customer.OnCustomerServeFailed, OnCustomerLeave);
        Listen(Customer.OnCustomerServeSuccessful, OnCustomerLeave);

        // The bin is no equipment, and is reported as nothing.
        Listen(ActorController.OnCommandResult, handled => OnPlayerAction(handled ?? trashbinEquip));
        Listen(PlayerController.OnPlayerClickOnObject, OnPlayerClick);
        Listen(EquipObject.OnCookingFinished, OnCookingFinish);

        Listen(PlayerController.OnCustomerClick, BreakPromptChain);
        Listen(ActorController.OnTipsCollect, BreakPromptChain);
        Listen(CookingGame.OnHighlightTask, BreakPromptChain);
        Listen(Boosters.OnBoosterActivate, BreakPromptChain);
        Listen(PauseController.OnGamePause, BreakPromptChain);

        Listen(WizardStage.OnEnter, OnStageEnter);
        Listen(WizardStage.OnExit, OnStageExit);
        Listen(WizardStage.OnInterrupt, () => isHeldByLesson = false);
    }

    protected override void Frame()
    {
        if (!isPromptTimerActive)
            return;

        promptTimer += Runtime.Time.Delta;
        if (promptTimer < promptActivationTime)
            return;
        ResetPromtTimer();
        OnPromptStart();
    }

    private void StartGame() =>
        (isGameStarted, promptActivationTime, promptTimer) = (true, LevelController.currentLevel?.promptDelay ?? 0, 0);

    private void EndGame()
    {
        isGameStarted = false;
        BreakPromptChain();
    }

    // The customer's own signal goes with the customer, and is raised only once.
    private void AddCustomer(Customer customer)
    {
        currentCustomers.Add(customer);
        customer.OnPlacedOrder.Add(CustomerPlacedOrder);
    }

    // The player had nothing to do until now.
    private void CustomerPlacedOrder()
    {
        if (Waiting.Count() == 1)
            ResetPromtTimer();
    }

    private void OnCustomerLeave(Customer customer)
    {
        currentCustomers.Remove(customer);
        if (customer == priorCustomer)
            BreakPromptChain();
    }

    private void OnStageEnter(WizardStage stage)
    {
        isHeldByLesson = !stage.isHint;
        if (isHeldByLesson)
            BreakPromptChain();
    }

    private void OnStageExit(WizardStage stage)
    {
        isHeldByLesson = !stage.isHint && !stage.EndsLesson;
        if (stage.IsCutShort)
            BreakPromptChain();
    }

    private void OnPlayerClick(object? tapped)
    {
        if (tapped != priorObject)
            BreakPromptChain();
        ResetPromtTimer();
    }

    private void OnPlayerAction(object handled)
    {
        ResetPromtTimer();
        ReconsiderCustomers();
        var isDoubleTap = handled == lastHandled && Runtime.Time.Elapsed - timeStamp <= DoubleTapTime;
        (lastHandled, timeStamp) = (handled, Runtime.Time.Elapsed);

        if (handled != priorObject)
        {
            if (!isDoubleTap)
                BreakPromptChain();
        }
        else if (handled is not EquipObject { equip: { isCooking: true, NeedsInput: true } })
        {
            ActionResult(GetPriorObject());
        }
    }

    private void OnCookingFinish(EquipObject equipment)
    {
        ReconsiderCustomers();
        if (ReferenceEquals(equipment, priorObject))
            ActionResult(GetPriorObject());
    }

    private void ActionResult(object? target)
    {
        if (target is null)
        {
            BreakPromptChain();
            return;
        }

        (priorObject, chainStarted) = (target, true);
        OnWizardShow.Raise(target switch
        {
            EquipObject equipment => equipment.promtID,
            IngredientClickableArea area => area.promtID,
            Customer customer => CustomerPromtID(customer.slotNumber),
            _ => TrashbinPromtID,
        });
    }

    private void BreakPromptChain()
    {
        (priorObject, priorCustomer) = (null, null);
        if (!chainStarted)
            return;
        chainStarted = false;
        OnPromptBreak.Raise();
    }
}
