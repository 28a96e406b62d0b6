/*
 * Furnishes the dining room with tables, something to greet the guests and a floor, in four looks.
 * The private methods each build one piece from shared furniture and basic shapes, and the public
 * lists gather them once when the class is first used. Static members fill in the order they are
 * written, so Floorings and Runners must stand above Floor, and the table swatches above the
 * tables made from them. An index means the same look in each list, so a new look needs an entry
 * in all of them.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoFurniture;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>
/// Porto Forno's first decor, just behind the guests. Here and in its other chunks, each list holds the shabby look,
/// then the white island, the trattoria and the captain's.
/// </summary>
public static class PortoDiningRoom
{
    /// <summary>From the middle of one small table to the other's.</summary>
    public const float TableSpacing = 7;

    /// <summary>
    /// These are functions rather than models because a floor is laid twice, over the whole room
    /// and over the area of a swatch.
    /// </summary>
    private static readonly Func<Footprint, Model>[] Floorings = [SandyFlags, Majolica, Lozenges, ShipsDeck];

    public static IReadOnlyList<Model> SmallTablesSwatches { get; } = [CableDrum(), TavernaTable(), CandlelitTable(), HelmTable()];

    /// <summary>
    /// Each table is moved 3.5 to the side and mirrored, so the second one is a reflection: the
    /// crate by the cable drum, for instance, changes sides too.
    /// </summary>
    public static IReadOnlyList<Model> SmallTables { get; } =
        [.. SmallTablesSwatches.Select(table => table.At(TableSpacing / 2, 0).Paired())];

    public static IReadOnlyList<Model> LongTable { get; } = [DoorOnCrates(), LemonTable(), Refectory(), BoatTable()];

    public static IReadOnlyList<Model> Welcome { get; } = [ShutSign(), TiledLectern(), PlasterChef(), ParrotPerch()];

    /// <summary>The runner that each floor lays along the guests' way from the door past the slots, in front of the tables.</summary>
    private static readonly Model[] Runners =
    [
        Patterns.Rug(RunnerWidth, RunnerDepth, FadedBlue.Lighter(0.25f), Hemp, FadedBlue),
        Patterns.Rug(RunnerWidth, RunnerDepth, Whitewash, Cobalt, Azure),
        Patterns.Rug(RunnerWidth, RunnerDepth, Tomato, Forest, Palette.Cream),
        Patterns.Rug(RunnerWidth, RunnerDepth, Navy, Brass, Palette.Cream),
    ];

    private const float RunnerWidth = 9.4f, RunnerDepth = 1.2f;

    /// <summary>
    /// One index picks both floor and runner, so the two arrays must be equally long. The runner's
    /// place is fixed in the room's own coordinates, which is why swatches are made without it.
    /// </summary>
    private static Model Laid(int look) => Floorings[look](FloorPlan.DiningRoom).With(Runners[look].At(-1.1f, 0, 7.15f));

    /// <summary>
    /// Only the shabby floor gets the flotsam, so it is laid by itself and the range goes on from 1
    /// to 3.
    /// </summary>
    public static IReadOnlyList<Model> Floor { get; } = [Laid(0).With(Flotsam()), .. Enumerable.Range(1, Floorings.Length - 1).Select(Laid)];

    public static IReadOnlyList<Model> FloorSwatches { get; } = [.. Floorings.Select(Swatches.OfFloor)];

    /// <summary>
    /// The upper disc is 0.07 thick and starts that much below Top, which brings its surface level
    /// with the other tables and lets the bottle stand at Top.
    /// </summary>
    private static Model CableDrum() => Model.Of(
        Post(0.52f, 0.07f, Driftwood),
        Post(0.24f, Top, Hemp),
        Post(0.52f, 0.07f, Driftwood.Lighter(0.2f)).With(Circle(0.08f, Palette.Cocoa).On(0.074f)).On(Top - 0.07f),
        Knickknacks.Bottle(Forest, Driftwood).At(0.25f, Top, 0.1f),
        Clutter.Crate(0.5f, 0.4f, 0.5f, FadedBlue).Turned(yaw: 20).At(-0.88f, 0),
        Seats.At(RushChair(FadedBlue).Turned(roll: 7), 0.86f, 75));

    /// <summary>
    /// The tile lies 0.004 above the table top, since two surfaces at the same height would
    /// flicker. Other thin layers here are raised for the same reason.
    /// </summary>
    private static Model TavernaTable() => Model.Of(
        Tables.Plank(1, 1, Cobalt, Cobalt),
        Tile(0.7f, 0.7f, Palette.White).Turned(yaw: 45).On(Top + 0.004f),
        Seats.Facing(RushChair(Cobalt), 0.78f),
        Lemons(4, Azure).At(0, Top, 0.2f),
        Plate(Lemon).At(0.24f, Top, -0.2f).Paired());

    /// <summary>
    /// Seven checks of 0.11 make a square of 0.77, whose corners are about 0.54 from the middle and
    /// so stay within the round table's 0.56.
    /// </summary>
    private static Model CandlelitTable() => Model.Of(
        Tables.Clothed(0.56f, Palette.White, Tomato),
        Patterns.Gingham(7, 7, 0.11f, Tomato).On(Top + 0.004f),
        Seats.Facing(Bentwood(), 0.84f),
        Flask().At(0, Top, 0.28f),
        Pizza(0.24f).At(0, Top, -0.14f));

    /// <summary>
    /// The helm is tipped by 90 degrees to lie flat on the barrel, and the white disc sits just
    /// beneath its height.
    /// </summary>
    private static Model HelmTable() => Model.Of(
        Clutter.Barrel(0.3f, Top - 0.08f),
        Seaside.Helm(0.5f).Turned(pitch: 90).On(Top - 0.03f),
        Circle(0.48f, Palette.White).On(Top - 0.05f),
        Seats.Facing(CanvasChair(Navy), 0.9f),
        Knickknacks.Lantern(Brass).Scaled(0.8f).On(Top + 0.04f));

    /// <summary>
    /// The second crate is 0.06 lower than the first, which is what a tilt of 2.5 degrees comes to
    /// over the 1.4 between them. The door is centred on the origin and laid flat before that tilt
    /// is added in a turn of its own, so it slopes along its length.
    /// </summary>
    private static Model DoorOnCrates() => Model.Of(
        Row(2, 1.4f, i => Clutter.Crate(0.6f, 0.62f - i * 0.06f, 0.7f, Driftwood)),
        Village.Shutter(0.95f, 2.2f, FadedBlue).On(-1.1f).Turned(yaw: 90, pitch: 90).Turned(roll: -2.5f).On(0.64f),
        Seaside.Gull().At(0.6f, 0.66f),
        Clutter.Bucket(Tomato).At(-0.5f, 0.7f, 0.1f),
        Seaside.RopeCoil(0.28f).At(0.1f, 0, -0.75f));

    /// <summary>
    /// Stretching a round table by 1.7 makes an oval of about 1.05 to each end. The chairs, fruit
    /// and pizza stay outside the stretched group, or they would be distorted with it.
    /// </summary>
    private static Model LemonTable() => Model.Of(
        Patterns.RoundRug(1.15f, Lemon, Palette.White, Lemon.Lighter(0.4f)).Scaled(1.5f, 1, 1),
        Model.Of(
            Tables.Round(0.62f, Palette.White, Cobalt, Palette.White),
            Around(12, 0.48f, Patterns.Diamond(0.06f, Azure)).On(Top + 0.004f)).Scaled(1.7f, 1, 1),
        Seats.Facing(RushChair(Azure), 1.3f),
        Row(2, 0.85f, RushChair(Azure)).At(0, 0, 0.72f),
        Seaside.Amphora(0.34f, Cobalt, Palette.White).With(Seaside.Bougainvillea(0.2f).On(0.42f)).At(0, Top, 0.12f),
        Pizza(0.24f).At(-0.52f, Top, -0.08f),
        Lemons(4, Cobalt).At(0.54f, Top, -0.05f));

    /// <summary>
    /// The gingham is a runner of 23 by 4 checks, about 2.53 by 0.44, which nearly fills the
    /// table's length of 2.6 but leaves wood showing along both sides.
    /// </summary>
    private static Model Refectory()
    {
        var bench = Legs(2, 0.2f, Seats.Height, Walnut).With(Board(2.4f, 0.08f, 0.36f, Teak).On(Seats.Height));
        return Model.Of(
            Patterns.Rug(3.2f, 2.2f, Forest, Tomato, Palette.Cream),
            Tables.Plank(2.6f, 0.95f, Teak, Walnut),
            Patterns.Gingham(23, 4, 0.11f, Tomato).On(Top + 0.004f),
            Grid(1, 2, 0, 1.5f, bench),
            Row(2, 1.6f, Pizza(0.28f)).On(Top),
            Flask().At(0.25f, Top, 0.15f),
            Knickknacks.Basket(0.2f, Treats.Loaf(0.4f).Turned(roll: 15)).At(-0.18f, Top, -0.05f));
    }

    /// <summary>
    /// The plank's upper face is at Top, with the mast and both sails standing on it. The sails
    /// begin 0.05 from the middle, which leaves room for the mast's radius of 0.03. Four stools
    /// take the place of chairs.
    /// </summary>
    private static Model BoatTable() => Model.Of(
        Boats.Hull(3.1f, 1.15f, 0.66f, Navy, Palette.White, Teak, sheer: 0.25f),
        Slab(Outlines.Rectangle(2, 0.9f, 0.4f), 0.07f, Pine).On(Top - 0.07f),
        Post(0.03f, 0.85f, Teak).On(Top),
        Extrude([(0.05f, 0.2f), (0.6f, 0.2f), (0.05f, 0.8f)], 0.02f, Palette.White)
            .With(Extrude([(-0.05f, 0.2f), (-0.45f, 0.2f), (-0.05f, 0.7f)], 0.02f, Tomato))
            .On(Top),
        Row(2, 1.15f, Pizza(0.22f)).At(0, Top, -0.12f),
        Grid(2, 2, 1.1f, 1.65f, Post(0.2f, 0.36f, Hemp).With(Seaside.Lifebuoy(0.18f, Tomato).Turned(pitch: 90).On(0.38f))));

    /// <summary>
    /// Lectern and perch share this board and differ in its colours; the callers tilt it and set it
    /// in place.
    /// </summary>
    private static Model Menu(Color frame, Color ground, Color ink) =>
        Frame(0.72f, 0.8f, frame, ground, Lettering.Word("MENU", 0.13f, ink).On(0.19f).With(Lettering.Scribble(3, 0.45f, ink)));

    private static Model ShutSign() => Model.Of(
        Clutter.Crate(0.6f, 0.5f, 0.55f, Driftwood),
        Box(0.8f, 0.42f, 0.03f, Cardboard)
            .With(Lettering.Word("SHUT", 0.17f, Tomato).At(0, 0.2f, -0.02f)).Turned(pitch: 18, roll: -7).On(0.52f));

    private static Model TiledLectern() => Model.Of(
        Board(0.7f, 0.85f, 0.55f, Whitewash),
        Board(0.8f, 0.08f, 0.65f, Cobalt).On(0.85f),
        Rosette(0.24f, Cobalt).Turned(pitch: -90).At(0, 0.42f, -0.28f),
        Menu(Cobalt, Palette.White, Cobalt).Turned(pitch: 25).At(0, 1.3f, 0.12f),
        Seaside.Bougainvillea(0.2f).At(-0.36f, 1.62f, 0.2f));

    private static Model PlasterChef()
    {
        var skin = Color.Hex(0xF5BE96);
        // The head is modelled about its own centre, so that it can nod by 15 degrees before it is
        // raised onto the body. Nose, moustache and eyes have negative z, which is the side
        // towards the guests.
        var head = Model.Of(
            Sphere(0.24f, skin),
            Sphere(0.06f, Palette.Coral.Lighter(0.3f)).At(0, 0.01f, -0.24f),
            Tube(0.045f, 0.015f, Palette.Ink, new(0.02f, -0.05f, -0.23f), new(0.13f, -0.08f, -0.21f), new(0.24f, 0, -0.16f)).Paired(),
            Sphere(0.028f, Palette.Ink).At(0.09f, 0.09f, -0.195f).Paired(),
            Post(0.18f, 0.2f, Palette.White).With(Ellipsoid(0.52f, 0.26f, 0.52f, Palette.White).On(0.13f)).At(0, 0.17f, 0.03f));
        // The arms are tubes through fixed points. The raised one ends at (0.48, 1.05), just under
        // the pizza, so moving either means moving the other.
        return Model.Of(
            Post(0.38f, 0.1f, Forest),
            Row(2, 0.24f, Post(0.1f, 0.3f, Palette.Ink)).On(0.1f),
            Ellipsoid(0.7f, 0.72f, 0.6f, Palette.White).On(0.3f),
            Ring(0.17f, 0.09f, Tomato).On(0.94f),
            head.Turned(pitch: 15).On(1.2f),
            Tube(0.07f, Palette.White, new(0.25f, 0.85f, 0), new(0.46f, 0.85f, -0.1f), new(0.48f, 1.05f, -0.15f)),
            Tube(0.07f, Palette.White, new(-0.25f, 0.85f, 0), new(-0.44f, 0.7f, 0), new(-0.3f, 0.56f, -0.12f)),
            Pizza(0.27f).At(0.5f, 1.12f, -0.17f)).CutFor(0.6f).Glossy(0.4f);
    }

    /// <summary>
    /// Wing and beak are placed in the bird's own small scale, and the group is enlarged by 2.2
    /// afterwards. The bird stands at 1.38, slightly sunk into a bar whose top is at 1.41, which
    /// hides any gap under its feet.
    /// </summary>
    private static Model ParrotPerch() => Model.Of(
        Seaside.RopeCoil(0.3f),
        Post(0.07f, 1.35f, Teak),
        Box(0.7f, 0.06f, 0.08f, Brass).On(1.35f),
        Menu(Brass, Navy, Palette.White).At(0, 0.85f, -0.08f),
        Model.Of(
            Critters.Bird(Tomato),
            Ellipsoid(0.16f, 0.08f, 0.17f, Cobalt).CutFor(0.4f).At(0.035f, 0.06f),
            Cone(0.035f, 0.1f, Lemon).Turned(roll: -25).At(-0.07f, 0.21f)).Scaled(2.2f).Turned(roll: -20).At(0, 1.38f));

    private static Model SandyFlags(Footprint area) => Floors.Paving(area, 1.3f, Color.Hex(0xC4B8A6));

    /// <summary>What the winter's storms have washed in.</summary>
    private static Model Flotsam()
    {
        // One patch of sand serves four times; mirroring and scaling keep the copies from looking
        // alike. It lies 0.008 above the flagstones.
        var drift = Patch(Outlines.Blob(1, seed: 4, wobble: 0.25f), Color.Hex(0xF3DCA4)).Scaled(1.4f, 1, 0.7f).On(0.008f);
        var seaweed = Repeat(4, i => Houseplants.Leaf(0.5f, Forest, 0.25f).Turned(yaw: 50 + i * 32).On(0.03f));
        // These positions are in the room's coordinates, like the runner's. The cracks are made to
        // hang on a wall, so a pitch of 90 degrees lays them on the floor.
        return Model.Of(
            drift.With(Seaside.Starfish(0.2f, Palette.Coral).On(0.01f)).At(-3.6f, 0, 8.9f),
            drift.Mirrored().With(seaweed).At(3.4f, 0, 8.8f),
            drift.Scaled(0.9f, 1, 0.9f).At(-7.4f, 0, 4.9f),
            drift.Mirrored().With(Seaside.Starfish(0.18f, Palette.Marigold).On(0.01f)).At(6.9f, 0, 5.1f),
            Clutter.Puddle(0.6f, Water.Lighter(0.3f)).With(seaweed.At(0.6f, 0)).At(0.4f, 0, 5.9f),
            Clutter.Puddle(0.45f, Water.Lighter(0.3f), 3).At(-6.6f, 0, 9),
            Row(3, 4.6f, i => Clutter.Crack(1.2f, Slate).Turned(yaw: 60 + i * 50, pitch: 90)).At(0, 0.006f, 6.1f));
    }

    /// <summary>
    /// The field is drawn in by 0.3 to leave room for a border just as wide. Tiles and inlay test
    /// the same sum of column and row, so rosettes fall on the white tiles and corner pieces on the
    /// blue; change both tests together.
    /// </summary>
    private static Model Majolica(Footprint area)
    {
        const float Size = 1.05f;
        var field = area.Grown(-0.3f);
        var corners = Around(4, Size * 0.5f, Patch([(-0.17f, 0.005f), (0.17f, 0.005f), (0, 0.17f)], Azure.Lighter(0.35f)));
        return Model.Of(
            Floors.Tiles(field, Size, 0.025f, Palette.Sky, (column, row) => (column + row) % 2 == 0 ? Whitewash : Color.Hex(0xDDEEFB)),
            Floors.Inlay(field, Size, (column, row) => (column + row) % 2 == 0 ? Rosette(0.3f, Azure.Lighter(0.15f)) : corners)
                .On(Floors.Lift),
            Floors.Border(area, 0.3f, Cobalt),
            Floors.Border(area.Grown(-0.12f), 0.06f, Lemon).On(Floors.Lift));
    }

    /// <summary>
    /// A single lozenge is built once and recoloured for each tile. As in the majolica floor, the
    /// inlay is lifted clear of the tiles and the border fills the margin of 0.3.
    /// </summary>
    private static Model Lozenges(Footprint area)
    {
        const float Size = 0.9f;
        var field = area.Grown(-0.3f);
        var lozenge = Patterns.Diamond(Size * 0.47f, Palette.Cream);
        return Model.Of(
            Floors.Tiles(field, Size, 0, Brick, (_, _) => Color.Hex(0xE3B187)),
            Floors.Inlay(field, Size, (column, row) => lozenge.Recoloured(Ochre.Lighter(0.3f + (column * 3 + row) % 3 * 0.1f)))
                .On(Floors.Lift),
            Floors.Border(area, 0.3f, Forest),
            Floors.Border(area.Grown(-0.12f), 0.06f, Palette.Cream).On(Floors.Lift));
    }

    private static Model ShipsDeck(Footprint area)
    {
        var middle = (area.Min + area.Max) / 2;
        // The number of roses follows the width: 16 gives 3, and anything under 10 gives one,
        // since Max keeps a narrow swatch from having none. They lie 2.1 in from the area's lower
        // edge, or halfway across when it is less than 4.2 deep.
        return Model.Of(
            Floors.Planks(area.Grown(-0.3f), Color.Hex(0xDDAE78), plankWidth: 0.3f, plankLength: 4, unevenness: 0.2f),
            Floors.Border(area, 0.3f, Navy),
            Floors.Border(area.Grown(-0.12f), 0.06f, Brass).On(Floors.Lift),
            Row(Math.Max(1, (int)(area.Size.X / 5)), 6, CompassRose(0.75f, Palette.Cream))
                .At(middle.X, Floors.Lift, area.Min.Y + Math.Min(2.1f, area.Size.Y / 2)));
    }
}
