namespace Marigold.Levels;

/// <summary>One of several ways to make a dish: this input on that equipment.</summary>
public sealed class AlterRecipe
{
    public required Ingredient alterIngredient;
    public required Equip equip;

    /// <summary>The item is the input, or what the input is made from.</summary>
    public bool StartsFrom(Ingredient item) => alterIngredient == item || (alterIngredient as Dish)?.ingredient == item;
}
