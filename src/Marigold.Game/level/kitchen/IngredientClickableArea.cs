namespace Marigold.Levels;

/// <summary>A place from which the cook takes an ingredient or a ready dish, as often as she likes.</summary>
public sealed class IngredientClickableArea : Component
{
    public readonly Signal OnIngredientTakenFX = new();

    public required Ingredient ingredientObject;

    /// <summary>One look for each upgrade level.</summary>
    public List<Node> ingredientLevels = [];

    /// <summary>Its id in hints and tutorial stages.</summary>
    public int promtID;

    public void IngredientTaken() => OnIngredientTakenFX.Raise();

    protected override void Created() => ingredientLevels.ShowOnly(0);

    protected override void Enabled()
    {
        Listen(KitchenItem.OnUpdateIngredientsView, UpdateView);
        Listen(KitchenItem.OnUpdateDishesView, UpdateView);
    }

    private void UpdateView(KitchenItem item)
    {
        if (item.upgradeIngredients.Concat(item.upgradeDishes).Contains(ingredientObject))
            item.ShowLevelLook(ingredientLevels);
    }
}
