/*
 * Describes the first cafe as one static plan: its data path, scenery, bin, decor, visitor talk
 * and stations. A station joins a name, a kind, an asset key, a place on the floor plan and a
 * model from SunnyKitchen, and some add a food point or a pouring. Plan is built once, when the
 * class is first used, and later reads return the same object. The data path is the one MapScene
 * loads for its westernmost cafe, so the two have to change together.
 */
using static Marigold.Content.FloorPlan;
using static Marigold.Content.StationKind;

namespace Marigold.Content;

/// <summary>The first cafe: breakfast on a street corner.</summary>
public static class SunnySide
{
    public const string SceneName = "Cafe01Scene";

    /// <summary>
    /// A key is a path, a # and an entry's name, so adding "Egg" gives cafes/Cafe01/dishes#Egg.
    /// </summary>
    private const string Dishes = "cafes/Cafe01/dishes#";
    private const string Equipment = "cafes/Cafe01/equipment#";

    public static CafePlan Plan { get; } = new()
    {
        Data = "cafes/Cafe01",
        Scenery = [SunnyRoom.Fittings, SunnyRoom.BackWall, SunnyRoom.Floor, .. SunnyStreet.Scenery, SunnyStreet.Ground],
        Bin = SunnyKitchen.Bin,
        Decor = SunnyDecor.Chunks,
        VisitorTalk = "cafes/Cafe01/visitors#Talk",
        Stations =
        [
            Griddle("Griddle 3", "Griddle3", Island(7)),
            Griddle("Griddle 2", "Griddle2", Island(6)),
            Griddle("Griddle", "Griddle", Island(5)),
            new("Batter", Source, Dishes + "Batter", Island(4), SunnyKitchen.BatterBowl),
            new("Syrup", Topping, Equipment + "Syrup", Island(8), SunnyKitchen.SyrupStation),
            new("Berries", Topping, Equipment + "Berries", Island(9), SunnyKitchen.BerryStation),
            new("Eggs", Source, Dishes + "Egg", Island(3), SunnyKitchen.EggBasket),
            Pan("Pan", "Pan", Island(2)),
            Pan("Pan 2", "Pan2", Island(1)),
            new("Toaster", Topping, Equipment + "Toaster", Island(0), SunnyKitchen.Toaster),
            new("Juicer", Drinks, Equipment + "Juicer", LeftWing(0), SunnyKitchen.Juicer)
            {
                FoodPoint = SunnyKitchen.JuicerFood,
                Pouring = new(Breakfast.EmptyGlass, Breakfast.JuiceFill, SunnyKitchen.JuiceSpout, Palette.Marigold),
            },
            new("Coffee machine", Drinks, Equipment + "CoffeeMachine", LeftWing(1), SunnyKitchen.CoffeeMachine)
            {
                FoodPoint = SunnyKitchen.CoffeeMachineFood,
                Pouring = new(Breakfast.EmptyCup, Breakfast.CoffeeFill, SunnyKitchen.CoffeeSpout, Palette.Cocoa),
            },
            new("Tray", Tray, Equipment + "Tray", RightWing(0), SunnyKitchen.HoldingTray) { FoodPoint = SunnyKitchen.HoldingTrayFood },
            new("Muffins", Source, Dishes + "Muffin", RightWing(1), SunnyKitchen.MuffinStand),
        ],
    };

    /// <summary>
    /// The griddles share a model and food point and differ in name, id and spot. The id completes
    /// the equipment key: "Griddle2" gives cafes/Cafe01/equipment#Griddle2, whereas the name is
    /// free of that key.
    /// </summary>
    private static Station Griddle(string name, string id, KitchenSpot spot) =>
        new(name, Stove, Equipment + id, spot, SunnyKitchen.Griddle) { FoodPoint = SunnyKitchen.GriddleFood };

    private static Station Pan(string name, string id, KitchenSpot spot) =>
        new(name, Stove, Equipment + id, spot, SunnyKitchen.Pan) { FoodPoint = SunnyKitchen.PanFood };
}
