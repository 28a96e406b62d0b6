/*
 * Describes the noodle bar as one plan: its scenery, light, lounge, decor, guests and fourteen
 * stations. The places come from FloorPlan and the kinds from StationKind, both imported so that
 * they can be named bare. Small helpers make the woks and steamers, which differ among themselves
 * only in name, data and place. The plan is made once, but it holds the light as a method to call,
 * so the lighting is created only when asked for.
 */
using static Marigold.Content.FloorPlan;
using static Marigold.Content.StationKind;

namespace Marigold.Content;

/// <summary>The third cafe: a noodle bar by a canal, at night. It runs on lives.</summary>
public static class LanternAlley
{
    public const string SceneName = "Cafe03Scene";

    /// <summary>
    /// Completed by an entry's name, as in cafes/Cafe03/dishes#RawNoodles. It serves the sources,
    /// whose data is an ingredient, and also names the sweet that one guest is made with.
    /// </summary>
    private const string Dishes = "cafes/Cafe03/dishes#";
    private const string Equipment = "cafes/Cafe03/equipment#";

    /// <summary>
    /// The sweet tooth's path must stay equal to the data of the Mochi station, so change both
    /// together. Island places 0 to 9 and two places in each wing are used once each; a new station
    /// on a taken index would stand inside another. The list does not run in the order of the
    /// places: the greens at 9 come before the noodles at 4.
    /// </summary>
    public static CafePlan Plan { get; } = new()
    {
        Data = "cafes/Cafe03",
        LevelCost = CookingGame.LivesType.Lives,
        Light = Lanternlight,
        Lounge = LoungeStyle.Lanternlit,
        Scenery = [AlleyRoom.Fittings, AlleyRoom.BackWall, AlleyRoom.Floor, .. AlleyStreet.Scenery, AlleyStreet.Ground],
        Bin = AlleyKitchen.Bin,
        Decor = AlleyDecor.Chunks,
        VisitorTalk = "cafes/Cafe03/visitors#Talk",
        Guests = [.. GuestPlan.Regulars, GuestPlan.Forgetful, GuestPlan.SweetTooth(Dishes + "Mochi"), GuestPlan.Charmer],
        Stations =
        [
            new("Chilli oil", Topping, Equipment + "ChilliOil", Island(0), AlleyKitchen.ChilliStation),
            Steamer("Steamer 2", "Steamer2", Island(1)),
            Steamer("Steamer", "Steamer", Island(2)),
            new("Dumplings", Source, Dishes + "RawDumplings", Island(3), AlleyKitchen.DumplingBoard),
            new("Greens", Topping, Equipment + "Greens", Island(9), AlleyKitchen.GreensStation),
            new("Prawns", Topping, Equipment + "Prawns", Island(8), AlleyKitchen.PrawnStation),
            new("Noodles", Source, Dishes + "RawNoodles", Island(4), AlleyKitchen.NoodleRack),
            Wok("Wok", "Wok", Island(5)),
            Wok("Wok 2", "Wok2", Island(6)),
            Wok("Wok 3", "Wok3", Island(7)),
            new("Tray", Tray, Equipment + "Tray", LeftWing(0), AlleyKitchen.HoldingTray) { FoodPoint = AlleyKitchen.HoldingTrayFood },
            new("Mochi", Source, Dishes + "Mochi", RightWing(0), AlleyKitchen.MochiStand),
            new("Bubble tea", Drinks, Equipment + "BubbleTea", RightWing(1), AlleyKitchen.BubbleTeaMachine)
            {
                FoodPoint = AlleyKitchen.DrinkFood,
                Pouring = new(NoodleBar.EmptyBeaker, NoodleBar.BubbleTeaFill, AlleyKitchen.BubbleTeaSpout, NoodleParts.Taro),
            },
            new("Tea urn", Drinks, Equipment + "TeaUrn", LeftWing(1), AlleyKitchen.TeaUrn)
            {
                FoodPoint = AlleyKitchen.DrinkFood,
                Pouring = new(NoodleBar.EmptyTeaCup, NoodleBar.TeaFill, AlleyKitchen.TeaSpout, NoodleParts.Matcha),
            },
        ],
    };

    /// <summary>Deep blue shadows under a warm light that comes from the front, where it reaches faces.</summary>
    private static Lighting Lanternlight() => new()
    {
        Direction = new Vector3(0.35f, -1, 0.7f),
        Sun = new Color(0.52f, 0.42f, 0.14f),
        Sky = new Color(0.52f, 0.5f, 0.74f),
        Ground = new Color(0.76f, 0.56f, 0.6f),
        Rim = new Color(0.24f, 0.13f, 0.1f),
    };

    /// <summary>
    /// With no work sound of its own, a wok sounds as its kind does.
    /// </summary>
    private static Station Wok(string name, string id, KitchenSpot spot) =>
        new(name, Stove, Equipment + id, spot, AlleyKitchen.Wok) { FoodPoint = AlleyKitchen.WokFood };

    /// <summary>
    /// It counts as a stove, so dumplings left in it burn, but it sets the boiling sound in place
    /// of the one for its kind.
    /// </summary>
    private static Station Steamer(string name, string id, KitchenSpot spot) =>
        new(name, Stove, Equipment + id, spot, AlleyKitchen.Steamer) { FoodPoint = AlleyKitchen.SteamerFood, WorkSound = Sounds.Boil };
}
