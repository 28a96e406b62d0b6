namespace Marigold.Levels;

// Bringing customers to the counter.
public sealed partial class CookingGame
{
    private const int NoCustomer = -1;
    private const float WizardMenuTime = 0.6f;

    /// <summary>Each builds a node with a <see cref="Customer"/>. With fewer of them than slots, only the first is used.</summary>
    public required List<Template> customers;

    /// <summary>Child i is where the customer of slot i stands, turned the way that the customer will face.</summary>
    public required Node customersContainer;

    /// <summary>Where customers come from and go back to.</summary>
    public required Node customersSpawnPoint;

    /// <summary>A nearer start for the tutorial's customers.</summary>
    public Node? wizardCustomerSpawnPoint;

    public int baseTipsAmount = 10;

    /// <summary>The floor by the door where two guests can't pass each other, if there is such a place, and the point that they pass.</summary>
    public (Footprint Floor, IReadOnlyList<Vector3> Way)? doorwayPlan;

    private Doorway? doorway;

    private readonly Dictionary<Customer, Subscription[]> customerSubscriptions = [];

    /// <summary>For each slot, the index of its customer's template.</summary>
    private int[] customersSlotBusy = [];

    /// <summary>For each slot, the last customer that was given it, who may still stand there or be on the way off it.</summary>
    private Customer?[] slotGuests = [];

    private Routine? spawnCustomers;
    private float spawnTimerValue;

    public int maxCustomerSlots => customersContainer.Children.Count;

    /// <summary>The orders of the customers at the counter, earliest first.</summary>
    public List<Order> currentOrders { get; } = [];

    public int spawnedCustomersAmount { get; private set; }
    public int bonusCustomers { get; private set; }

    private int CustomersTotal => currentLevel.customersAmount + bonusCustomers;

    public void StartSpawnCustomers()
    {
        if (IsUndecided && spawnCustomers is not { IsRunning: true })
            spawnCustomers = Run(SpawnCustomers());
    }

    /// <summary>Brings one customer for the tutorial, and holds back the others until spawning is started again.</summary>
    /// <param name="isWizard">The customer comes by the short way, with the given order and a patience that stands still.</param>
    /// <param name="waitingTimerStartValue">The fraction of that patience which is already used.</param>
    public void SpawnOneCustomer(bool isWizard, float waitingTimerStartValue, Order? customOrder)
    {
        if (!IsUndecided)
            return;
        if (isWizard)
            SpawnCustomer(wizardCustomerSpawnPoint, WizardMenuTime, isWaitTimerFreeze: true, waitingTimerStartValue, customOrder);
        else
            SpawnCustomer();
        StopSpawning();
    }

    /// <summary>Slots with a customer or with tips.</summary>
    public int GetBusySlotsAmount() => Enumerable.Range(0, maxCustomerSlots).Count(IsSlotBusy);

    private bool IsSlotBusy(int slot) => customersSlotBusy[slot] != NoCustomer || tipsSlotBusy[slot];

    private void ResetSlots()
    {
        (spawnedCustomersAmount, bonusCustomers) = (0, 0);
        customersSlotBusy = [.. Enumerable.Repeat(NoCustomer, maxCustomerSlots)];
        slotGuests = new Customer?[maxCustomerSlots];
        doorway = doorwayPlan is var (floor, way) ? new Doorway(floor, way) : null;
        currentOrders.Clear();
    }

    private void StopSpawning() => spawnCustomers?.Stop();

    private IEnumerable<Wait> SpawnCustomers()
    {
        while (spawnedCustomersAmount < CustomersTotal)
        {
            SpawnCustomer();
            if (spawnedCustomersAmount >= CustomersTotal)
                break;

            var interval = Runtime.Chance.Range(currentLevel.delayBetweenCustomers.X, currentLevel.delayBetweenCustomers.Y);
            spawnTimerValue = 0;
            do
            {
                yield return Wait.Frame;
                spawnTimerValue += Runtime.Time.Delta;
            }
            while (spawnTimerValue < interval || Runtime.Time.Delta == 0);
        }
    }

    /// <summary>Without a free slot the attempt is lost.</summary>
    private void SpawnCustomer(
        Node? customSpawnPoint = null, float? readMenuTime = null, bool isWaitTimerFreeze = false, float waitTimerStartValue = 0,
        Order? customOrder = null)
    {
        if (FreeSlot() is { } slot)
        {
            var (spawnPoint, number) = (customSpawnPoint ?? customersSpawnPoint, GetCustomerNumber());
            var customer = Node.Adopt(customers[number]().At(spawnPoint.Position)).Require<Customer>();
            var order = customOrder ?? NextOrder();
            doorway?.Add(customer);
            customer.Spawn(
                slot, Goal(TaskType.likes) > 0, order, spawnPoint, customersContainer.Children[slot], baseTipsAmount,
                readMenuTime, isWaitTimerFreeze, waitTimerStartValue);

            customerSubscriptions[customer] =
                [Listen(customer.OnServeFailed, ServeFailed), Listen(customer.OnServeSuccessful, ServeSuccessful)];
            currentOrders.Add(order);
            OnOrdersChanged.Raise(currentOrders);
            customersSlotBusy[slot] = number;
            slotGuests[slot] = customer;
            spawnedCustomersAmount++;
        }
        CustomerAmountUpdate();
    }

    private int? FreeSlot()
    {
        if (customersSlotBusy.Count(number => number != NoCustomer) >= currentLevel.customersSlotsCount)
            return null;
        for (var slot = 0; slot < maxCustomerSlots; slot++)
        {
            if (!IsSlotBusy(slot) && HasWalkedOff(slotGuests[slot]))
                return slot;
        }
        return null;
    }

    /// <summary>
    /// A slot is given again only once its last guest has walked off it: sent there sooner, a newcomer would stand behind the guest
    /// who was just served, in one figure with them, and meet them head on when they turn to go.
    /// </summary>
    private static bool HasWalkedOff(Customer? last) => last is null || last.IsDestroyed || last.Node.IsDestroyed || last.hasWalkedOff;

    /// <summary>A template that is not at the counter already.</summary>
    private int GetCustomerNumber() =>
        customers.Count < maxCustomerSlots ? 0 : Runtime.Chance.Pick([.. Enumerable.Range(0, customers.Count).Except(customersSlotBusy)]);

    private Order NextOrder()
    {
        var orders = currentLevel.orders;
        if (currentLevel.infinteRandomOrders)
            return new Order([.. Runtime.Chance.Pick(orders).dishes.Select(AnyOfItsType)]);
        return spawnedCustomersAmount < orders.Count ? orders[spawnedCustomersAmount] : Runtime.Chance.Pick(orders);
    }

    private Dish AnyOfItsType(Dish dish) =>
        cafe.allDishes.FindAll(other => other.dishType == dish.dishType) is [_, ..] alike ? Runtime.Chance.Pick(alike) : dish;

    private void ReleaseSlot(int slot, Order order)
    {
        customersSlotBusy[slot] = NoCustomer;
        currentOrders.Remove(order);
        OnOrdersChanged.Raise(currentOrders);
        CustomerAmountUpdate();
    }

    private void CustomerAmountUpdate() =>
        OnCustomerAmountChange.Raise(CustomersTotal - spawnedCustomersAmount, Goal(TaskType.customers), Count(TaskType.customers));

    private void UnsubscribeFromCustomer(Customer customer)
    {
        if (customerSubscriptions.Remove(customer, out var subscriptions))
            Array.ForEach(subscriptions, subscription => subscription.Dispose());
    }
}
