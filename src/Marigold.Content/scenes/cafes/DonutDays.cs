/*
 * Describes the donut stand as data and builds its scene. The plan lists twelve stations, whose
 * places come from FloorPlan and whose kinds come from StationKind, both imported so that they can
 * be named bare. Build hands the plan to CafeScene and adds a node with the event's rules, which
 * choose levels from a pool asset. The plan is made once and shared by all builds, while the event
 * and the pool are requested when they are needed.
 */
using static Marigold.Content.FloorPlan;
using static Marigold.Content.StationKind;

namespace Marigold.Content;

/// <summary>The live event's cafe: a donut stand at the fair.</summary>
public static class DonutDays
{
    public const string SceneName = "DonutsScene";

    /// <summary>
    /// An entry's name completes it, as in cafes/Donuts/dishes#Dough. Only the sources use it,
    /// because their data is an ingredient; the other stations are equipment.
    /// </summary>
    private const string Dishes = "cafes/Donuts/dishes#";
    private const string Equipment = "cafes/Donuts/equipment#";

    /// <summary>
    /// Asks the assets at each read, so making the plan does not load the event.
    /// </summary>
    public static GameEvent Event => Runtime.Assets.Load<GameEvent>("events/DonutDays");

    /// <summary>
    /// Each station has a list of a single look, so its model has no variants for upgrades.
    /// </summary>
    public static CafePlan Plan { get; } = new()
    {
        Data = "cafes/Donuts",
        Scenery = [DonutStand.Fittings, DonutStand.Floor, .. Fairground.Scenery, Fairground.Ground],
        Bin = FairKitchen.Bin,
        LevelCost = CookingGame.LivesType.Tickets,
        Stations =
        [
            Fryer("Fryer 3", "Fryer3", Island(1)),
            Fryer("Fryer 2", "Fryer2", Island(2)),
            Fryer("Fryer", "Fryer", Island(3)),
            new("Dough", Source, Dishes + "Dough", Island(4), [FairKitchen.DoughBoard]),
            new("Pink glaze", Topping, Equipment + "PinkGlaze", Island(5), [FairKitchen.PinkGlaze]),
            new("Chocolate glaze", Topping, Equipment + "ChocolateGlaze", Island(6), [FairKitchen.ChocolateGlaze]),
            new("Sprinkles", Topping, Equipment + "Sprinkles", Island(7), [FairKitchen.SprinkleJar]),
            new("Tray", Tray, Equipment + "Tray", Island(8), [FairKitchen.Tray]) { FoodPoint = FairKitchen.TrayFood },
            new("Cocoa machine", Drinks, Equipment + "CocoaMachine", LeftWing(0), [FairKitchen.CocoaMachine])
            {
                FoodPoint = FairKitchen.DrinkFood,
                Pouring = new(FairFood.Mug, FairFood.CocoaFill, FairKitchen.DrinkSpout, FairColors.Chocolate),
            },
            new("Milkshake machine", Drinks, Equipment + "ShakeMachine", LeftWing(1), [FairKitchen.ShakeMachine])
            {
                FoodPoint = FairKitchen.DrinkFood,
                Pouring = new(FairFood.ShakeGlass, FairFood.ShakeFill, FairKitchen.DrinkSpout, FairColors.Mint),
            },
            new("Tray 2", Tray, Equipment + "Tray2", RightWing(0), [FairKitchen.Tray]) { FoodPoint = FairKitchen.TrayFood },
            new("Popcorn", Source, Dishes + "Popcorn", RightWing(1), [FairKitchen.PopcornMachine]),
        ],
    };

    public static Node Build()
    {
        // The stages and levels are required in the asset, but its prompt settings may be left out
        // and are then an empty list.
        var pool = Runtime.Assets.Load<LevelPool>("cafes/Donuts/pool");
        var rules = new Node("Event").With(
            new GameEventController { gameEvent = Event },
            new InifiniteLevelsSelector
            {
                gameEvent = Event,
                stages = pool.stages,
                levels = pool.levels,
                promptSettings = pool.promptSettings,
                useNoAngry = true,
                useNoBurnt = true,
                useNoTrown = true,
            });
        return CafeScene.Build(Plan).Holding([rules, .. Fairground.Life()]);
    }

    /// <summary>
    /// The id completes the data path and has no space: "Fryer 3" reads equipment#Fryer3.
    /// </summary>
    private static Station Fryer(string name, string id, KitchenSpot spot) =>
        new(name, Stove, Equipment + id, spot, [FairKitchen.Fryer]) { FoodPoint = FairKitchen.FryerFood };
}
