/*
 * Builds the fixed parts of Sunny Side's building as three models: the kitchen floor, the back
 * wall and the fittings. Sizes and places come mostly from FloorPlan and Walls, so they follow the
 * plan, but the stores and palms at the sides have fixed positions. The colours, Building and
 * Counters must stay above the models, because static initialisers run from top to bottom and read
 * them.
 */
namespace Marigold.Content;

/// <summary>Sunny Side's building: floors, walls, counters and the stores that lie about the kitchen.</summary>
internal static class SunnyRoom
{
    private static readonly Color Mint = Color.Hex(0xC4E6CF);
    /// <summary>
    /// This Butter, like Orange below, is the room's own shade and differs from the colour of the
    /// same name in BreakfastParts.
    /// </summary>
    private static readonly Color Butter = Color.Hex(0xFFE3AC);
    private static readonly Color Brick = Color.Hex(0xEE9B72);
    private static readonly Color Orange = Color.Hex(0xFF9626);
    private static readonly Footprint Building = FloorPlan.Building;

    public static readonly CounterStyle Counters = new(Palette.Teal, Palette.Cream, Color.Hex(0xA9623A), Palette.Marigold);

    /// <summary>The kitchen's only: the dining room's is decor, like all that covers the back wall.</summary>
    public static Model Floor { get; } = Floors.Chequer(FloorPlan.Kitchen, 0.75f, Palette.Cream, Mint);

    /// <summary>
    /// A wall's thickness is added at either end so that the wall also covers the corners. The
    /// footprint is flat, so its Y becomes the room's z.
    /// </summary>
    public static Model BackWall { get; } =
        Walls.Plain(Building.Size.X + 2 * Walls.Thickness, Butter, Palette.White).At(0, 0, Building.Max.Y);

    /// <summary>
    /// The three counter ornaments take their spacing from the first two slots, which fits only
    /// while the slots are evenly spaced. The middle one is the condiments and the outer two are
    /// posies. The palms stand at x = -7.65 and 7.65.
    /// </summary>
    public static Model Fittings { get; } = Model.Of(
        Counters.AllCounters(),
        Shapes.Row(3, FloorPlan.SlotX(1) - FloorPlan.SlotX(0), i => i == 1 ? Condiments() : Posy())
            .At(-0.1f, FloorPlan.CounterHeight, FloorPlan.ServingZ + 0.08f),
        Walls.Surround(Brick, Palette.White),
        Doorway().Turned(yaw: -90).At(Building.Min.X, 0, FloorPlan.Entrance.Z),
        LeftStores().At(-7.7f, 0, 0),
        RightStores().At(7.75f, 0, 0),
        Shapes.Row(2, 15.3f, Greenery.PottedPalm).At(0, 0, FloorPlan.ServingZ));

    /// <summary>
    /// Built round its own origin, across x, and turned into the side wall by the caller. The
    /// arch's radius is half the door's width, so its ends meet the posts, which are centred on the
    /// same distance.
    /// </summary>
    private static Model Doorway()
    {
        const float PostHeight = 1.9f;
        return Model.Of(
            Shapes.RoundedBox(0.24f, PostHeight, 0.36f, Palette.Teal).At(Walls.DoorWidth / 2, 0, 0.15f).Paired(),
            Shapes.Arc(Walls.DoorWidth / 2, 0.24f, Palette.Teal).At(0, PostHeight, 0.15f),
            Shapes.Slab(Outlines.Rectangle(Walls.DoorWidth - 0.3f, 1.3f, 0.12f), 0.02f, Palette.Coral).At(0, 0, -0.4f));
    }

    /// <summary>
    /// The leaves' yaw of 60 is half the 120 degrees between them. The remainder of i by 2 lifts
    /// only the middle flower, by 0.1, and sets it 0.05 further back.
    /// </summary>
    private static Model Posy() => Model.Of(
        Shapes.SmoothLathe(Palette.Coral, (0, 0), (0.15f, 0), (0.13f, 0.16f), (0.04f, 0.2f), (0.08f, 0.27f), (0, 0.27f)).Glossy(),
        Shapes.Around(3, 0.1f, Shapes.Ellipsoid(0.09f, 0.04f, 0.18f, Palette.Leaf)).Turned(yaw: 60).On(0.27f),
        Shapes.Row(3, 0.13f, i => Greenery.Flower(Palette.Marigold, 0.11f).At(0, i % 2 * 0.1f, i % 2 * 0.05f - 0.04f)).On(0.34f));

    private static Model Condiments() => Model.Of(
        Shapes.RoundedBox(0.56f, 0.06f, 0.28f, Palette.Wood, 0.025f),
        Shapes.Box(0.2f, 0.24f, 0.06f, Palette.White).At(0.13f, 0.05f, 0.02f),
        Shapes.Row(2, 0.14f, i => Shapes.Capsule(0.055f, 0.2f, i == 0 ? Palette.White : Palette.Cocoa).Glossy()).At(-0.13f, 0.04f));

    /// <summary>
    /// The caller shifts this group only along x, so the z values here, as in RightStores, are
    /// places in the room.
    /// </summary>
    private static Model LeftStores() => Model.Of(
        Provisions.Crate(Orange).Turned(yaw: 8).At(0.1f, 0, 1.5f),
        Provisions.Crate(Palette.Coral).Turned(yaw: -10).At(-0.2f, 0, 0.4f),
        Sack().At(0.2f, 0, -0.9f),
        Sack().Scaled(0.85f).Turned(yaw: 40).At(-0.5f, 0, -1.2f),
        Sack().Scaled(0.9f).Turned(yaw: -25).At(-0.4f, 0, -2.2f));

    private static Model RightStores() => Model.Of(
        Churn().At(0, 0, 1.6f),
        Churn().Scaled(0.85f).At(0.6f, 0, 1.2f),
        Provisions.Crate(Palette.Leaf).Turned(yaw: 12).At(0.3f, 0, -0.1f),
        Sack().Turned(yaw: 15).At(0.5f, 0, -2.2f));

    private static Model Sack() => Provisions.Sack(Palette.Coral, Palette.Marigold);

    /// <summary>
    /// The profile starts at radius 0.28 and so has no bottom, which the floor hides. The band's
    /// 0.288 keeps it just outside the wall.
    /// </summary>
    private static Model Churn() => Model.Of(
        Shapes.Lathe(Color.Hex(0xC3CEDB), (0.28f, 0), (0.28f, 0.56f, 0.06f), (0.16f, 0.72f), (0.16f, 0.82f), (0.21f, 0.88f), (0, 0.94f))
            .Glossy(),
        Shapes.Cylinder(0.288f, 0.14f, Palette.Teal).On(0.26f));
}
