/*
 * Assembles the fixed parts of the restaurant as two models, the floor and the fittings, each
 * built once. Fittings takes its counters from a CounterStyle that calls back into TiledNiche for
 * each bay, then adds tableware, walls, gateposts and the stores along both sides. Positions come
 * mostly from FloorPlan, so those pieces follow the plan, while the stores stand at fixed x values
 * and have to be moved by hand.
 */
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Porto Forno's building: the kitchen's floor, its masonry counters and its stores. The back wall is decor.</summary>
internal static class PortoRoom
{
    private static readonly Color Clay = Color.Hex(0xE9A377);
    private static readonly Color Glaze = Color.Hex(0xA9D4F5);

    /// <summary>
    /// Must stay below Glaze and above Fittings, since static fields initialise in textual order.
    /// TiledNiche is handed over as a method and gets the bay's width and height.
    /// </summary>
    private static readonly CounterStyle Counters = new(Azure, Glaze, Cobalt, Lemon) { Bay = TiledNiche };

    /// <summary>
    /// Tile shades repeat in a pattern of four steps, not at random: column 1, row 0 gives 3 % 4 =
    /// 3 and is lightened by 0.15, while column 1, row 1 gives 8 % 4 = 0 and stays plain. The
    /// inlay's area is shrunk by 0.48, half a tile, to bring its diamonds onto the tile corners.
    /// </summary>
    public static Model Floor { get; } = Model.Of(
        Floors.Tiles(FloorPlan.Kitchen, 0.96f, 0.035f, Finishes.Linen, (column, row) => Clay.Lighter((column * 3 + row * 5) % 4 * 0.05f)),
        Floors.Inlay(FloorPlan.Kitchen.Grown(-0.48f), 0.96f, (_, _) =>
            Patterns.Diamond(0.19f, Whitewash).With(Patterns.Diamond(0.1f, Azure).On(Floors.Lift))).On(Floors.Lift));

    /// <summary>
    /// The row's spacing is the distance between two serving slots, so the bowls and the cruet keep
    /// step with the plan; index 1 is the cruet in the middle.
    /// </summary>
    public static Model Fittings { get; } = Model.Of(
        Counters.AllCounters(),
        Row(3, FloorPlan.SlotX(1) - FloorPlan.SlotX(0), i => i == 1 ? Cruet() : LemonBowl())
            .At(-0.1f, FloorPlan.CounterHeight, FloorPlan.ServingZ + 0.08f),
        Walls.Surround(Whitewash, Cobalt),
        Grid(1, 2, 0, Walls.DoorWidth + 0.34f, Gatepost()).At(FloorPlan.Building.Min.X - 0.15f, 0, FloorPlan.Entrance.Z),
        LeftStores().At(-7.7f, 0, 0),
        RightStores().At(7.75f, 0, 0));

    /// <summary>A whitewashed bay with a glazed arch in it.</summary>
    private static Model TiledNiche(float width, float height) => Model.Of(
        Box(width + 0.06f, height, 0.04f, Whitewash).Glowing(0.3f),
        Model.Of(
            Cutout(Arch(width * 0.72f, height * 0.86f), Cobalt),
            Cutout(Outlines.Star(8, 0.17f, 0.11f), Palette.White).On(height * 0.38f).InFront(),
            Roundel(0.06f, Lemon).On(height * 0.38f).InFront(2)).Glowing(0.3f).At(0, 0, -0.03f));

    /// <summary>
    /// The cupola's height repeats the post's 1.15; change both together.
    /// </summary>
    private static Model Gatepost() => Board(0.5f, 1.15f, 0.5f, Whitewash).With(Village.Cupola(0.24f).On(1.15f));

    private static Model LemonBowl() => Tableware.Bowl(0.2f, 0.11f, Cobalt, Palette.White)
        .With(Around(3, 0.085f, PizzeriaParts.WholeLemon).On(0.06f),
            PizzeriaParts.BasilLeaf(0.16f, Basil).Turned(yaw: -50, pitch: 20).On(0.2f));

    private static Model Cruet() => Model.Of(
        Board(0.5f, 0.04f, 0.24f, Teak),
        Row(3, 0.15f, i => Knickknacks.Bottle(i switch { 0 => Olive, 1 => Tomato, _ => Palette.White }, Teak)).On(0.04f));

    private static Model LeftStores() => Model.Of(
        Seaside.Amphora(1.05f, Whitewash, Cobalt).With(Seaside.Bougainvillea(0.42f).On(1.15f)).At(0, 0, 2.8f),
        Provisions.Crate(Lemon).Turned(yaw: -6).At(0.1f, 0, 1.3f),
        PizzeriaParts.Woodpile(4, 0.16f, 0.8f).At(0.1f, 0, -0.9f),
        Provisions.Sack(Cobalt, Palette.White).Scaled(0.9f).At(-0.3f, 0, -2.2f));

    /// <summary>
    /// Pizza boxes turn by i * 37 % 24 - 12, which gives -12, 1, -10, 3 and -8 degrees: an untidy
    /// pile that is the same each time. Steps of 0.11 leave room for the emblem on each lid.
    /// </summary>
    private static Model RightStores() => Model.Of(
        Seaside.Amphora(1.05f, Whitewash, Cobalt).With(Seaside.Bougainvillea(0.42f, 2).On(1.15f)).At(0, 0, 2.8f),
        Provisions.Crate(Tomato).Turned(yaw: 10).At(0, 0, 1.3f),
        Provisions.Sack(Cobalt, Palette.White).At(0.3f, 0, -0.1f),
        Repeat(5, i => PizzaBox().Turned(yaw: i * 37 % 24 - 12).On(i * 0.11f)).At(0.2f, 0, -1.8f));

    /// <summary>
    /// The emblem lies at 0.104, above the lid at 0.1 and below the next box in the pile.
    /// </summary>
    private static Model PizzaBox() =>
        Box(0.75f, 0.1f, 0.75f, Palette.White).With(Box(0.76f, 0.03f, 0.76f, Tomato).On(0.03f), Circle(0.2f, Tomato).On(0.104f));
}
