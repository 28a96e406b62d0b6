/*
 * Describes the pizzeria as one plan: its scenery, light, lounge, decor, guests and fourteen
 * stations. The places come from FloorPlan and the kinds from StationKind, both imported so that
 * they can be named bare. A helper makes the two ovens, and the other stations are written out in
 * the list. The plan is made once, but it holds the light as a method to call, so the lighting is
 * created only when asked for.
 */
using static Marigold.Content.FloorPlan;
using static Marigold.Content.StationKind;

namespace Marigold.Content;

/// <summary>The second cafe: a pizzeria on a pier.</summary>
public static class PortoForno
{
    public const string SceneName = "Cafe02Scene";

    /// <summary>
    /// Completed by an entry's name, as in cafes/Cafe02/dishes#DryPasta. Sources need a path of
    /// this sort because their data is an ingredient, while the remaining stations take theirs from
    /// the equipment.
    /// </summary>
    private const string Dishes = "cafes/Cafe02/dishes#";
    private const string Equipment = "cafes/Cafe02/equipment#";

    /// <summary>
    /// The kind decides how a station behaves: the board takes time but never burns, while the pot
    /// is a stove like the ovens, so pasta left in it does burn. With the two drinks machines, that
    /// makes six stations with a bar. The sweet tooth's path must stay equal to the data of the
    /// Gelato station. Both drinks machines share one food point and one spout, so a new model for
    /// either has to fit them.
    /// </summary>
    public static CafePlan Plan { get; } = new()
    {
        Data = "cafes/Cafe02",
        Lounge = LoungeStyle.Seaside,
        Scenery = [PortoRoom.Fittings, PortoRoom.Floor, .. PortoHarbour.Scenery, PortoHarbour.Ground],
        Light = SeasideAfternoon,
        Bin = PortoKitchen.Bin,
        Decor = PortoDecor.Chunks,
        VisitorTalk = "cafes/Cafe02/visitors#Talk",
        Guests = [.. GuestPlan.Regulars, GuestPlan.Forgetful, GuestPlan.SweetTooth(Dishes + "Gelato")],
        Stations =
        [
            new("Dough", Source, Dishes + "Dough", Island(4), PortoKitchen.DoughBox),
            new("Board", Board, Equipment + "Board", Island(5), PortoKitchen.RollingBoard)
            {
                FoodPoint = PortoKitchen.BoardFood,
                WorkSound = Sounds.Rolling,
            },
            Oven("Oven", "Oven", Island(6)),
            Oven("Oven 2", "Oven2", Island(7)),
            new("Basil", Topping, Equipment + "Basil", Island(8), PortoKitchen.BasilPot),
            new("Mushrooms", Topping, Equipment + "Mushrooms", Island(9), PortoKitchen.MushroomBasket),
            new("Pasta", Source, Dishes + "DryPasta", Island(3), PortoKitchen.PastaJar),
            new("Pot", Stove, Equipment + "Pot", Island(2), PortoKitchen.Pot) { FoodPoint = PortoKitchen.PotFood, WorkSound = Sounds.Boil },
            new("Tomato", Topping, Equipment + "Tomato", Island(1), PortoKitchen.TomatoSauce),
            new("Pesto", Topping, Equipment + "Pesto", Island(0), PortoKitchen.PestoMortar),
            new("Tray", Tray, Equipment + "Tray", LeftWing(0), PortoKitchen.HoldingTray) { FoodPoint = PortoKitchen.TrayFood },
            new("Lemonade", Drinks, Equipment + "Lemonade", LeftWing(1), PortoKitchen.LemonadeTap)
            {
                FoodPoint = PortoKitchen.DrinkFood,
                Pouring = new(Pizzeria.EmptyJar, Pizzeria.LemonadeFill, PortoKitchen.DrinkSpout, PortoPaints.Lemon),
            },
            new("Gelato", Source, Dishes + "Gelato", RightWing(0), PortoKitchen.GelatoCase),
            new("Espresso", Drinks, Equipment + "Espresso", RightWing(1), PortoKitchen.EspressoMaker)
            {
                FoodPoint = PortoKitchen.DrinkFood,
                Pouring = new(Pizzeria.EmptyCup, Pizzeria.EspressoFill, PortoKitchen.DrinkSpout, PizzeriaParts.Roast),
            },
        ],
    };

    /// <summary>
    /// The name and the id are separate because the path has no space: "Oven 2" reads
    /// equipment#Oven2. Both ovens share one list of looks and one food point.
    /// </summary>
    private static Station Oven(string name, string id, KitchenSpot spot) =>
        new(name, Stove, Equipment + id, spot, PortoKitchen.Oven) { FoodPoint = PortoKitchen.OvenFood, WorkSound = Sounds.Oven };

    /// <summary>The sun has come round to the right, and the sea tints the shadows blue.</summary>
    private static Lighting SeasideAfternoon() => new()
    {
        Direction = new Vector3(-0.45f, -1, 0.62f),
        Sun = new Color(0.35f, 0.29f, 0.13f),
        Sky = new Color(0.65f, 0.7f, 0.85f),
        Ground = new Color(0.76f, 0.76f, 0.82f),
    };
}
