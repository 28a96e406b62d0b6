namespace Marigold.Levels;

/// <summary>
/// A guest of a cooking level: walks to a slot, orders, waits, and leaves served or angry. Its node needs a
/// <see cref="NavAgent"/>; a <see cref="StateGraph"/> on it or below it is told its poses.
/// </summary>
public sealed partial class Customer : Component, IWalksThroughDoorway
{
    /// <summary>The slot at which an ordered dish was handed over.</summary>
    public static readonly Signal<int> OnDishServed = new();

    public static readonly Signal OnResetTimer = new();
    public static readonly Signal<Customer> OnCustomerSpawned = new();
    public static readonly Signal<Customer> OnCustomerServeSuccessful = new();
    public static readonly Signal<Customer> OnCustomerServeFailed = new();
    public static readonly Signal<Customer> OnCustomerDestroy = new();

    public readonly Signal OnPlacedOrder = new();

    /// <summary>The dishes still wanted.</summary>
    public readonly Signal<List<Dish>> OnUpdateOrderView = new();

    public readonly Signal OnOrderForgotten = new();

    /// <summary>A dish was served and more are wanted.</summary>
    public readonly Signal OnOneDishServed = new();

    /// <summary>The slot, whether the like was kept, the tips, and the order.</summary>
    public readonly Signal<int, bool, int, Order> OnServeSuccessful = new();

    /// <summary>The slot and the order.</summary>
    public readonly Signal<int, Order> OnServeFailed = new();

    public readonly Signal OnJustLeave = new();

    /// <summary>Seconds.</summary>
    public float timeToReadTheMenu = 1;

    /// <summary>The bonus for quick service is a share of the order's price; otherwise of the level's base tips.</summary>
    public bool useDoubleAsBonus = true;

    /// <summary>Serving it with a like restarts everyone's patience.</summary>
    public bool fillOthersTimeToWait;

    /// <summary>It also takes <see cref="sweetieDish"/>, which restarts its patience.</summary>
    public bool isSweettooth;

    public Ingredient? sweetieDish;

    /// <summary>Kept by the idle hints: whether they still try to help with this order.</summary>
    public bool isPromtAvaiable = true;

    private int baseTipsAmount;
    private bool isWaitOver;

    public Order order { get; private set; } = new();

    /// <summary>The dishes of the order that are not served yet.</summary>
    public List<Dish> orderedDishes { get; } = [];

    public int slotNumber { get; private set; }
    public int tipsAmount { get; private set; }

    /// <summary>The order is shown and can be served.</summary>
    public bool isOrderPlaced { get; private set; }

    public bool isSweettoothSutisfied { get; private set; }

    /// <param name="isLikeTask">The level counts likes, so the bar shows the like mark.</param>
    /// <param name="readMenuTime">Replaces its own time.</param>
    /// <param name="startTime">The fraction of its patience that is already used.</param>
    public void Spawn(
        int slotNumber, bool isLikeTask, Order order, Node startPoint, Node destParent, int baseTipsAmount,
        float? readMenuTime = null, bool isWaitTimerFreeze = false, float startTime = 0)
    {
        (this.slotNumber, this.order, this.baseTipsAmount) = (slotNumber, order, baseTipsAmount);
        (this.isLikeTask, isFreezeTimer, this.startTime) = (isLikeTask, isWaitTimerFreeze, startTime);
        timeToReadTheMenu = readMenuTime ?? timeToReadTheMenu;
        timer.StopTimer();
        WizardHighlightedObject.MarkArrival(Node, destParent);
        WalkIn(startPoint, destParent);

        Listen(OnResetTimer, ResetTimer);
        Listen(Boosters.OnFillWaitingTimers, ResetTimer);
        Listen(CookingGame.OnCustomersResetTimers, ResetTimer);
        Listen(CookingGame.OnCookingGameStateExit, DeleteCustomer);
        Listen(CookingGame.OnLevelWin, JustLeave);
        OnCustomerSpawned.Raise(this);
    }

    public bool HasOrdered(Ingredient item) => isOrderPlaced && item is Dish dish && orderedDishes.Contains(dish);

    public bool WantsAsSweet(Ingredient item) => isOrderPlaced && isSweettooth && item == sweetieDish;

    /// <summary>Takes one item from the cook.</summary>
    public void CheckOrder(Ingredient served)
    {
        if (!isOrderPlaced)
            return;

        if (served is Dish dish && orderedDishes.Remove(dish))
        {
            if (orderedDishes.Count > 0)
                OnOneDishServed.Raise();
            OnDishServed.Raise(slotNumber);
        }

        if (WantsAsSweet(served))
        {
            ResetTimer();
            GiveSweetie();
        }

        if (orderedDishes.Count > 0)
            timerCounter = Math.Max(timerCounter - timeToWaitDecrease, 0);
        else
            ServeSuccess();
        OnUpdateOrderView.Raise(orderedDishes);
    }

    /// <summary>The whole order counts as served.</summary>
    public void GiveAnydish() => ServeSuccess();

    public void GiveSweetie() => isSweettoothSutisfied = true;

    public void DeleteCustomer()
    {
        Node.Active = false;
        Node.Destroy(0.5f);
    }

    protected override void Created()
    {
        timeToWait = GameDataHandler.data.customerTimer;
        timeToWaitDecrease = GameDataHandler.data.customerTimerServeIncrease;
        agent = Node.Require<NavAgent>();
        poses = Node.Find<StateGraph>();
    }

    protected override void Disabled() => OnCustomerDestroy.Raise(this);

    private void PlaceOrder()
    {
        orderedDishes.AddRange(order.dishes);
        tipsAmount = Amount.Sum(orderedDishes.Select(dish => dish.MenuPrice));
        isOrderPlaced = true;
        OnUpdateOrderView.Raise(orderedDishes);
        StartPatience(startTime);
        OnPlacedOrder.Raise();
    }

    private void ServeSuccess()
    {
        if (!isOrderPlaced)
            return;

        var patienceLeft = (timeToWait - waitingTime) / timeToWait;
        var bonus = useDoubleAsBonus ? GameDataHandler.data.serveBonus * (patienceLeft * tipsAmount) : patienceLeft * baseTipsAmount;
        tipsAmount = Amount.Sum(tipsAmount, Amount.Saturate(Math.Ceiling(bonus)));

        EndWait(isServed: true);
        if (isLike && fillOthersTimeToWait)
            OnResetTimer.Raise();
        OnServeSuccessful.Raise(slotNumber, isLike, tipsAmount, order);
        OnCustomerServeSuccessful.Raise(this);
    }

    private void ServeFailed()
    {
        EndWait(isServed: false);
        OnServeFailed.Raise(slotNumber, order);
        OnCustomerServeFailed.Raise(this);
    }

    /// <summary>The level is won while it is still here.</summary>
    private void JustLeave()
    {
        if (isWaitOver)
            return;
        OnJustLeave.Raise();
        EndWait(isServed: true);
    }

    // This comes before the news is raised: the news may win the level or restart everyone's patience, and neither concerns it any more.
    private void EndWait(bool isServed)
    {
        (isWaitOver, isOrderPlaced) = (true, false);
        Node.Tag = Tags.None;
        Node.Get<SelectedEquipIcon>()?.ResetState();
        Node.Get<WizardHighlightedObject>()?.Remove();
        StopTimer();
        timer.StopTimer();
        Run(LeaveDelay(isServed));
    }
}
