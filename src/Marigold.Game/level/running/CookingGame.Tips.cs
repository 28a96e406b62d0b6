namespace Marigold.Levels;

// The coins on the counter. A slot takes no new customer while a stack lies on it.
public sealed partial class CookingGame
{
    /// <summary>Builds a node with a <see cref="Tips"/>.</summary>
    public required Template tips;

    /// <summary>Child i is where the tips of slot i lie.</summary>
    public required Node tipsContainer;

    public bool isNoTips;

    /// <summary>Tips are collected at once, without a tap.</summary>
    public bool isAutoTips;

    private readonly List<Tips> stacks = [];
    private bool[] tipsSlotBusy = [];

    private void ResetTips()
    {
        ClearStacks();
        tipsSlotBusy = new bool[maxCustomerSlots];
    }

    private Tips SpawnTips(int slotNumber, int amount)
    {
        var node = tips();
        var stack = node.Require<Tips>();
        (stack.slotNumber, stack.amount) = (slotNumber, Boosters.IsActive(BoosterType.twiceCoins) ? Amount.Times(amount, 2) : amount);
        tipsContainer.Children[slotNumber].Add(node);
        WizardHighlightedObject.MarkArrival(node, tipsContainer.Children[slotNumber]);
        stacks.Add(stack);
        tipsSlotBusy[slotNumber] = true;
        OnTipsSlotChanges.Raise(tipsSlotBusy);
        return stack;
    }

    private void TipsCollect(Tips stack)
    {
        if (!stacks.Remove(stack))
            return;

        tipsSlotBusy[stack.slotNumber] = false;
        AddMoney(stack.amount);
        AnnounceMoney(isInstant: false);

        // Clearing a full counter earns a whole interval before the next customer.
        if (GetBusySlotsAmount() == currentLevel.customersSlotsCount - 1)
            spawnTimerValue = 0;

        OnTipsCollectedFX.Raise(stack.Node, stack.amount, Count(TaskType.customers) != currentLevel.customersAmount);
        Discard(stack);
        OnTipsSlotChanges.Raise(tipsSlotBusy);
    }

    /// <summary>Takes every stack off the counter, and gives what they held.</summary>
    private int CollectAllTips()
    {
        var sum = Amount.Sum(stacks.Select(stack => stack.amount));
        RemoveAllTips();
        return sum;
    }

    private void RemoveAllTips()
    {
        ClearStacks();
        OnTipsSlotChanges.Raise(tipsSlotBusy);
    }

    private void ClearStacks()
    {
        stacks.ForEach(Discard);
        stacks.Clear();
        Array.Clear(tipsSlotBusy);
    }

    // Hidden first, so that nothing can hit it in the rest of the frame.
    private static void Discard(Tips stack)
    {
        stack.Node.Active = false;
        stack.Node.Destroy();
    }

    private void ComboTipsAdd(int amount)
    {
        if (!IsUndecided)
            return;
        AddMoney(amount);
        AnnounceMoney(isInstant: false);
    }
}
