namespace Marigold.Levels;

/// <summary>What equipment makes and customers order. It can in turn be the input of another dish.</summary>
public sealed class Dish : Ingredient
{
    /// <summary>The input of the recipe's last step; none for a dish that is taken ready or fills itself.</summary>
    public Ingredient? ingredient;

    /// <summary>Only good for the bin.</summary>
    public bool isBurnt;

    /// <summary>The ways to make a dish that has more than one. They replace <see cref="ingredient"/>.</summary>
    public List<AlterRecipe> alterRecipes = [];

    /// <summary>Dishes of one type stand in for each other in random-order levels.</summary>
    public string dishType = "";

    /// <summary>How hard it is to make, for the exported level tables.</summary>
    public int difficultyIndex;

    /// <summary>The items whose selling prices add up to its price.</summary>
    public List<KitchenItem> kitchenItems = [];

    public bool isAlterRecipes => alterRecipes.Count > 0;

    public bool NeedsInput => ingredient is not null || isAlterRecipes;

    /// <summary>What a customer pays for it now, before any bonus.</summary>
    public int MenuPrice => NeedsInput ? GetDishPrice(isMinLevel: false) : sellingPrice;

    /// <param name="isMinLevel">Prices every kitchen item at its first level, as an unbought one always is.</param>
    public int GetDishPrice(bool isMinLevel) =>
        kitchenItems.Sum(item => item.upgradeLevels[isMinLevel ? 0 : Math.Max(item.currentUpgradeLevel - 1, 0)].sellingPrice);

    /// <summary>The price with the kitchen items at the given levels. One that is not given a level it has adds nothing.</summary>
    public int GetDishPrice(List<UpgradeEditor> upgrades) => kitchenItems.Sum(item =>
        item.upgradeLevels.ElementAtOrDefault(upgrades.Find(upgrade => upgrade.nameID == item.nameID)?.level - 1 ?? -1)?.sellingPrice ?? 0);

    /// <summary>The item is an input of this dish, or the input of one of its alternative inputs.</summary>
    public bool HasIngredient(Ingredient item) =>
        isAlterRecipes ? alterRecipes.Exists(recipe => recipe.StartsFrom(item)) : ingredient == item;

    /// <summary>That equipment turns the item straight into this dish.</summary>
    public bool IsMadeFrom(Ingredient item, Equip equip) =>
        isAlterRecipes ? alterRecipes.Exists(recipe => recipe.equip == equip && recipe.alterIngredient == item) : ingredient == item;
}
