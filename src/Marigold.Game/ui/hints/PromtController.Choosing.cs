namespace Marigold.UI;

// What matters most just now.
public sealed partial class PromtController
{
    /// <summary>Tips that lie across this many slots come before any order.</summary>
    private const int UrgentTipsSpan = 4;

    private static int ThrownLimit => LevelController.currentLevel?.tasks[TaskType.thrown].value ?? 0;

    /// <summary>One more thing in the bin does not fail the level.</summary>
    private static bool MayThrow => ThrownLimit <= 0 || CookingGame.GetCurrentTask(TaskType.thrown) + 1 < ThrownLimit;

    private IEnumerable<Customer> Waiting => currentCustomers.Where(customer => customer.isOrderPlaced);

    private IEnumerable<EquipObject> Equipment => equipObjects.Where(equipment => equipment.IsRunning);

    private bool HasFreeHand => Array.IndexOf(playerHands, null) >= 0;

    private bool Holds(Ingredient item) => Array.IndexOf(playerHands, item) >= 0;

    private void OnPromptStart()
    {
        var last = Array.LastIndexOf(tipsSlotsBusy, true);
        var tipsSpan = isTips && last >= 0 ? last - Array.IndexOf(tipsSlotsBusy, true) + 1 : 0;
        if (tipsSpan < UrgentTipsSpan && (GetPriorObject() ?? GetBurntEquip()) is { } target)
        {
            ActionResult(target);
        }
        else if (tipsSpan > 1)
        {
            chainStarted = true;
            OnTipsPromptShow.Raise(last, tipsSpan);
        }
    }

    private object? GetPriorObject()
    {
        if (Waiting.FirstOrDefault(CanBeServed) is { } hungry)
            return priorCustomer = hungry;
        if (MayThrow && playerHands.Any(item => item is Dish { isBurnt: true }))
            return trashbinEquip;

        // A chain stays with its customer. One who needs a free hand comes last, for what is held may be of use to another.
        Customer? needsHand = null;
        foreach (var customer in Waiting.Where(customer => customer.isPromtAvaiable).Reverse()
            .OrderByDescending(customer => customer == priorCustomer).ThenByDescending(customer => customer.waitingTime))
        {
            var steps = customer.orderedDishes.Select(NextStep).OfType<RecipeStep>().ToList();
            if (steps.Find(step => !step.NeedsHand || HasFreeHand) is { } step)
            {
                priorCustomer = customer;
                return step.Place;
            }

            customer.isPromtAvaiable = false;
            if (steps.Count > 0)
                needsHand ??= customer;
        }

        ReconsiderCustomers();
        priorCustomer = needsHand;
        return needsHand is null ? null : GetPlaceToPutDown();
    }

    /// <summary>Those for whom there was nothing to do are tried again.</summary>
    private void ReconsiderCustomers() => currentCustomers.ForEach(customer => customer.isPromtAvaiable = true);

    private bool CanBeServed(Customer customer) =>
        playerHands.Any(item => item is not null && (customer.HasOrdered(item) || item == Boosters.anydishDish));

    private object? GetPlaceToPutDown() =>
        (object?)Equipment.FirstOrDefault(equipment => equipment.equip is { isTray: true, placedIngredients: [] })
        ?? (MayThrow ? trashbinEquip : null);

    private EquipObject? GetBurntEquip() =>
        ThrownLimit <= 0 && HasFreeHand ? Equipment.FirstOrDefault(equipment => equipment.equip.isDishBurnt) : null;
}
