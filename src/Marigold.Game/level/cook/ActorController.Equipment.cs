namespace Marigold.Levels;

// What the hands do at a piece of equipment.
public partial class ActorController
{
    /// <summary>With both hands full they take turns at the tray, so either item can be put down.</summary>
    private int prevHandPutOnTray = -1;

    public void EquipSelect(Node node)
    {
        LowerMark(node);
        var equipObject = node.Require<EquipObject>();
        var equip = equipObject.equip;
        if (equip.isTray)
        {
            TrayUse(equipObject);
        }
        else if (equip.isDishReady)
        {
            if (TakeIngr(equip.placedIngredients[0], equipObject) && equip.isAutoCook)
                PlaceIngr(equipObject);
        }
        else if (!equip.isCooking)
        {
            PlaceIngr(equipObject);
        }
        Report(equipObject, node);
    }

    private void AutoStartEquip(EquipObject equipObject)
    {
        if (equipObject.equip.isAutoCook)
            EquipSelect(equipObject.Node);
    }

    /// <summary>Each item placed narrows the dishes that the equipment may make; it cooks once a single one is left.</summary>
    private void PlaceIngr(EquipObject equipObject)
    {
        var equip = equipObject.equip;
        var candidates = equip.availableDishes;
        candidates.Clear();
        candidates.AddRange(equip.dishesCanBeCooked);
        if (!equip.NeedsInput)
            equipObject.StartCooking();

        var prior = GetPriorDish(equip);
        for (var hand = Right; hand >= Left && !equip.isCooking; hand--)
        {
            if (ingrInHands[hand] is not { } item || equip.placedIngredients.Contains(item) || prior?.HasIngredient(item) == false)
                continue;
            if (!candidates.Exists(dish => dish.IsMadeFrom(item, equip)))
                continue;

            candidates.RemoveAll(dish => !dish.IsMadeFrom(item, equip));
            if (equip.isInstant)
            {
                ingrInHands[hand] = candidates[0];
                candidates.RemoveAt(0);
                equipObject.IngredientTakenInstant();
            }
            else
            {
                GiveIngr(item);
                equip.placedIngredients.Add(item);
                equipObject.StartCooking();
            }
        }

        equipObject.UpdateEquipIngredientsView();
        UpdateHandsView();
    }

    /// <summary>The first dish of the earliest order that the equipment can make, or lead to, from what the hands hold.</summary>
    private Dish? GetPriorDish(Equip equip)
    {
        return currentOrders.SelectMany(order => order.dishes)
            .FirstOrDefault(dish => equip.availableDishes.Contains(dish) && ingrInHands.Any(item => LeadsTo(dish, item)));

        bool LeadsTo(Dish dish, Ingredient? item) => dish.isAlterRecipes
            ? item is not null && dish.alterRecipes.Exists(recipe => recipe.equip == equip && recipe.StartsFrom(item))
            : dish.ingredient == item;
    }

    private void TrayUse(EquipObject tray)
    {
        var lying = tray.equip.placedIngredients.FirstOrDefault();
        if (lying is not null && TakeIngr(lying, tray))
            return;

        var hand = ingrInHands[Right] is null || (AreHandsFull && prevHandPutOnTray == Right) ? Left : Right;
        if (ingrInHands[hand] is not { } held)
        {
            prevHandPutOnTray = -1;
            return;
        }

        prevHandPutOnTray = hand;
        tray.PutDown(held);
        ReplaceIngr(hand, lying);
    }
}
