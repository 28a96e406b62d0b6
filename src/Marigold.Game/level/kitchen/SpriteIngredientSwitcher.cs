namespace Marigold.Levels;

/// <summary>Whenever it is shown, picks the look of a kitchen item's level; none while the item is not bought.</summary>
public sealed class SpriteIngredientSwitcher : Component
{
    public required KitchenItem kitchenItem;

    /// <summary>Exactly one for each of the item's levels, or nothing is switched.</summary>
    public required List<Node> ingredientLevels;

    protected override void Enabled()
    {
        if (ingredientLevels.Count == kitchenItem.upgradeLevels.Count)
            ingredientLevels.ShowOnly(kitchenItem.currentUpgradeLevel - 1);
    }
}
