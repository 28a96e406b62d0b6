/*
 * Looks up the first cafe's dishes, equipment and items by asset path, asking the asset store at
 * each access and keeping nothing here.
 */
namespace Marigold.Content;

/// <summary>What the lessons of the first cafe are given with.</summary>
internal static class SunnyProps
{
    public static Dish Pancakes => Dish("Pancakes");
    public static Dish SyrupPancakes => Dish("SyrupPancakes");
    public static Dish BurntPancakes => Dish("BurntPancakes");
    public static Dish FriedEgg => Dish("FriedEgg");
    public static Dish Coffee => Dish("Coffee");

    public static Equip Griddle => Runtime.Assets.Load<Equip>("cafes/Cafe01/equipment#Griddle");
    public static Equip CoffeeMachine => Runtime.Assets.Load<Equip>("cafes/Cafe01/equipment#CoffeeMachine");

    /// <summary>
    /// Slots count from 0, so this gives "Guest 0", the id that Step.Serve points at too.
    /// </summary>
    public static string FirstGuest => Targets.Guest(0);

    public static KitchenItem Item(string name) => Runtime.Assets.Load<KitchenItem>($"cafes/Cafe01/items#{name}");

    /// <summary>
    /// The name must match the part after the #: "Coffee" asks for cafes/Cafe01/dishes#Coffee.
    /// </summary>
    private static Dish Dish(string name) => Runtime.Assets.Load<Dish>($"cafes/Cafe01/dishes#{name}");
}
