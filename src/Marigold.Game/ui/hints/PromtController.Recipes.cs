namespace Marigold.UI;

// The next step towards one dish, found by walking its recipe backwards.
public sealed partial class PromtController
{
    /// <summary>The dish, then all that it is made from, then all that those are made from, and so on.</summary>
    private static IEnumerable<List<IngredientParentPair>> GetAllIngredients(Dish dish)
    {
        for (List<IngredientParentPair> rank = [new(dish, null)]; rank.Count > 0; rank = [.. rank.SelectMany(InputsOf)])
            yield return rank;

        static IEnumerable<IngredientParentPair> InputsOf(IngredientParentPair pair) => pair.ingredient switch
        {
            Dish { isAlterRecipes: true } made => made.alterRecipes.Select(way => new IngredientParentPair(way.alterIngredient, pair)),
            Dish { ingredient: { } input } => [new(input, pair)],
            _ => [],
        };
    }

    private static bool IsFree(EquipObject equipment) => equipment.equip is { isCooking: false, isDishReady: false };

    /// <summary>Whatever is nearest to being the dish is taken further. Null while that has to be waited for.</summary>
    private RecipeStep? NextStep(Dish dish)
    {
        foreach (var rank in GetAllIngredients(dish))
        {
            if (rank.Find(pair => Holds(pair.ingredient)) is { } held)
                return GetEquipByDish(held).FirstOrDefault(IsFree) is { } free ? new RecipeStep(free, NeedsHand: false) : Clear(held);

            foreach (var pair in rank)
            {
                if (GetSource(pair.ingredient) is { } source)
                    return Fetch(pair, source);
            }

            if (rank.Exists(pair => IsCooking(pair.ingredient)))
                return null;
        }
        return null;
    }

    private bool IsCooking(Ingredient item) =>
        Equipment.Any(equipment => equipment.equip is { isCooking: true, availableDishes: [var dish] } && dish == item);

    /// <summary>Where it lies ready, or else is handed out, or else is made of nothing.</summary>
    private Component? GetSource(Ingredient item) =>
        Equipment.FirstOrDefault(equipment => equipment.equip is { isCooking: false, placedIngredients: [var lying] } && lying == item)
        ?? GetIngrAreaByDish(item)
        ?? (Component?)Equipment.FirstOrDefault(equipment =>
            IsFree(equipment) && item is Dish { NeedsInput: false } dish && equipment.equip.dishesCanBeCooked.Contains(dish));

    private IngredientClickableArea? GetIngrAreaByDish(Ingredient item) =>
        ingredientsObjects.Find(area => area.IsRunning && area.ingredientObject == item);

    /// <summary>Nothing is picked up that could not be put anywhere, unless it would burn.</summary>
    private RecipeStep? Fetch(IngredientParentPair pair, Component source) =>
        pair.parent is null || source is EquipObject { isBurning: true } || GetEquipByDish(pair).Any(IsFree)
            ? new RecipeStep(source, NeedsHand: true)
            : Clear(pair);

    /// <summary>Taking off what blocks the equipment that the ingredient goes to.</summary>
    private RecipeStep? Clear(IngredientParentPair pair) =>
        GetEquipByDish(pair).FirstOrDefault(equipment => equipment.equip.isDishReady) is { } blocked ? new(blocked, NeedsHand: true) : null;

    /// <summary>All that turns the ingredient into its parent.</summary>
    private IEnumerable<EquipObject> GetEquipByDish(IngredientParentPair pair) => Equipment.Where(equipment =>
        pair.parent?.ingredient is Dish dish
        && equipment.equip.dishesCanBeCooked.Contains(dish) && dish.IsMadeFrom(pair.ingredient, equipment.equip));

    /// <summary>One thing in a recipe, and what it goes into.</summary>
    private sealed record IngredientParentPair(Ingredient ingredient, IngredientParentPair? parent);

    private sealed record RecipeStep(Component Place, bool NeedsHand);
}
