/*
 * Holds the smallest menu that still covers each way of making a dish: cooked in a pan, topped at
 * an instant piece, filled by a machine or simply picked up. The fields create the items on their
 * own, and the constructor then links them into recipes, as dishes and equipment refer to each
 * other. Each instance has its own items, so a test can change them freely.
 */
namespace Marigold.Game.Tests;

/// <summary>Pancakes with two toppings in either order, eggs from the same pan, coffee that fills itself, and a ready muffin.</summary>
internal sealed class TinyMenu
{
    public readonly Ingredient Batter = new() { Name = "Batter", gameObject = () => new Node("Batter look") };
    public readonly Ingredient Egg = new() { Name = "Egg" };
    public readonly Dish Cinders = new() { Name = "Cinders", isBurnt = true };
    public readonly Dish Pancakes = new() { Name = "Pancakes", picture = new IconPicture("pancakes") };
    public readonly Dish FriedEgg = new() { Name = "FriedEgg" };
    public readonly Dish WithSyrup = new() { Name = "WithSyrup" };
    public readonly Dish WithBerries = new() { Name = "WithBerries" };
    public readonly Dish WithBoth = new() { Name = "WithBoth" };
    public readonly Dish Coffee = new() { Name = "Coffee", sellingPrice = 5, dishType = "drink", picture = new IconPicture("coffee") };
    public readonly Dish Muffin = new() { Name = "Muffin", sellingPrice = 20, picture = new IconPicture("muffin") };

    /// <summary>
    /// Neither pan sets a timeToCook here. The levels of Pans carry it: 3, 2 and 1.
    /// </summary>
    public readonly Equip Pan = new() { Name = "Pan", timeToBurn = 4, canBeBurnt = true };
    public readonly Equip SecondPan = new() { Name = "SecondPan", timeToBurn = 4, canBeBurnt = true, isNeedToBuy = true };
    public readonly Equip Syrup = new() { Name = "Syrup", isInstant = true };
    public readonly Equip Berries = new() { Name = "Berries", isInstant = true };
    public readonly Equip Machine = new() { Name = "Machine", isAutoCook = true, timeToCook = 2 };
    public readonly Equip Tray = new() { Name = "Tray", isTray = true };

    /// <summary>
    /// Filled in the constructor, because a field initialiser cannot refer to the pans.
    /// </summary>
    public readonly KitchenItem Pans;

    public TinyMenu()
    {
        // Level 0 has no price, and each level after it sells for 4 more and cooks 1 faster. The
        // last also activates the second pan, which is marked as one to buy.
        Pans = new KitchenItem
        {
            nameID = "Pans",
            upgradeEquip = [Pan, SecondPan],
            upgradeLevels =
            [
                new() { sellingPrice = 10, timeToCook = 3 },
                new() { sellingPrice = 14, timeToCook = 2, price = new(60, 0, 0) },
                new() { sellingPrice = 18, timeToCook = 1, price = new(90, 0, 0), activateEquip = [SecondPan] },
            ],
        };

        (Pancakes.ingredient, Pancakes.burntDish, Pancakes.kitchenItems) = (Batter, Cinders, [Pans]);
        (FriedEgg.ingredient, FriedEgg.burntDish) = (Egg, Cinders);
        // Either topping goes on plain pancakes.
        WithSyrup.ingredient = WithBerries.ingredient = Pancakes;
        // Has two recipes and no ingredient of its own: syrup onto berry pancakes, or berries onto
        // syrup pancakes.
        WithBoth.alterRecipes =
            [new() { alterIngredient = WithBerries, equip = Syrup }, new() { alterIngredient = WithSyrup, equip = Berries }];

        // What comes out of a pan depends on what goes in: batter gives Pancakes, an egg gives
        // FriedEgg.
        Pan.dishesCanBeCooked = SecondPan.dishesCanBeCooked = [Pancakes, FriedEgg];
        // Each topping needs both entries, one for plain pancakes and one for those that already
        // have the other topping.
        Syrup.dishesCanBeCooked = [WithSyrup, WithBoth];
        Berries.dishesCanBeCooked = [WithBerries, WithBoth];
        Machine.dishesCanBeCooked = [Coffee];
    }
}
