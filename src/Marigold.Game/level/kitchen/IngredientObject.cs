namespace Marigold.Levels;

/// <summary>A display of an ingredient that only decorates, and follows its upgrades.</summary>
public sealed class IngredientObject : Component
{
    public required Ingredient ingredient;
    public required List<Node> ingredientLevels;

    protected override void Enabled() => Listen(KitchenItem.OnUpdateIngredientsView, item =>
    {
        if (item.upgradeIngredients.Contains(ingredient))
            item.ShowLevelLook(ingredientLevels);
    });
}
