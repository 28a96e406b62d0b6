/*
 * Builds the tables, pastry stalls and floors of one dining room as models put together from
 * shared parts and primitive shapes. Static initialisers fill the public lists once, in textual
 * order, by calling the private builders below; Enlarged rescales the finished tables, while Floor
 * and FloorSwatches both draw on the Floorings functions. Builders work in local coordinates, with
 * y rising from the floor and the front towards negative z. A later At, Turned or Scaled carries
 * along whatever With has already attached, so the order of chained calls matters.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>
/// Sunny Side's first decor, set back behind the guests' way. Here and in its other chunks, each list holds the shabby look,
/// then the farmhouse, the diner and the garden room.
/// </summary>
public static class SunnyFrontRow
{
    private const float Top = Tables.Height;

    /// <summary>
    /// Must stay above Floor and FloorSwatches: static initialisers run from top to bottom, and
    /// those two would otherwise read a null array.
    /// </summary>
    private static readonly Func<Footprint, Model>[] Floorings = [WornBoards, HoneyParquet, DinerChequer, GardenTiles];

    public static IReadOnlyList<Model> SmallTable { get; } = Enlarged(1.2f, BarrelTable(), GinghamTable(), SodaTable(), IronTable());

    public static IReadOnlyList<Model> FamilyTable { get; } = Enlarged(1.1f, ShroudedTable(), HarvestTable(), HorseshoeBooth(), TeaParty());

    public static IReadOnlyList<Model> Pastries { get; } = [TrestleStall(), BakersStall(), PieCase(), CakeTrolley()];

    /// <summary>
    /// Only the first flooring gets the litter; the slice from index 1 lays the other three over
    /// the same footprint bare.
    /// </summary>
    public static IReadOnlyList<Model> Floor { get; } =
        [Floorings[0](FloorPlan.DiningRoom).With(Litter()), .. Floorings[1..].Select(flooring => flooring(FloorPlan.DiningRoom))];

    /// <summary>
    /// Hands over the functions rather than the finished floors, so a swatch need not be the size
    /// of the room and carries no litter.
    /// </summary>
    public static IReadOnlyList<Model> FloorSwatches { get; } = [.. Floorings.Select(Swatches.OfFloor)];

    /// <summary>The tables are the first things that a player buys, and must hold their own beside the guests.</summary>
    private static Model[] Enlarged(float scale, params Model[] looks) => [.. looks.Select(look => look.Scaled(scale))];

    /// <summary>
    /// The flower joins the bottle before the bottle is moved, so its 0.32 is measured from the
    /// bottle's foot and not from the floor.
    /// </summary>
    private static Model BarrelTable() => Model.Of(
        Clutter.Barrel(0.42f, Top),
        Knickknacks.Cup(Palette.Teal).At(-0.14f, Top, -0.1f),
        Knickknacks.Bottle(Palette.Leaf, Palette.Leaf).With(Greenery.Flower(Palette.Marigold).On(0.32f)).At(0.13f, Top, 0.08f),
        Clutter.Crate(0.52f, 0.42f, 0.52f, Palette.Teal).Turned(yaw: 14).At(-0.88f, 0),
        Seats.At(Seats.Spindle(Butter, Palette.Coral.Lighter(0.15f)).Turned(roll: 6), 0.85f, 95));

    /// <summary>
    /// Seven checks of 0.11 make a cloth 0.77 wide, which turned by 45 degrees measures about 1.09
    /// from corner to corner, nearly the full 1.1 of the table. The extra 0.004 of height keeps the
    /// cloth from sharing a plane with the table top, where the two would flicker.
    /// </summary>
    private static Model GinghamTable() => Model.Of(
        Patterns.RoundRug(1.2f, Palette.Teal, Palette.Cream, Palette.Marigold, Palette.Cream).Scaled(1.1f, 1, 0.85f),
        Tables.Plank(1.1f, 1.05f, Palette.White, Palette.White),
        Patterns.Gingham(7, 7, 0.11f, Palette.Coral).Turned(yaw: 45).On(Top + 0.004f),
        Seats.Facing(Seats.Spindle(Palette.Teal, Palette.Marigold), 0.8f),
        Knickknacks.Vase(Palette.Teal, Palette.Marigold).At(0, Top, 0.26f),
        Treats.Breakfast(Palette.Teal).At(-0.28f, Top, -0.18f),
        Knickknacks.Cup(Palette.Marigold).At(0.3f, Top, -0.2f));

    private static Model SodaTable() => Model.Of(
        Patterns.RoundRug(1.15f, Blush, Palette.White, Blush, Butter).Scaled(1.1f, 1, 0.82f),
        Tables.Round(0.6f, Aqua, Chrome, Chrome).Glossy(0.5f),
        Seats.Facing(Seats.Diner(Cherry), 0.85f),
        Treats.Milkshake(Blush).At(-0.28f, Top, -0.12f),
        Treats.Milkshake(Walnut).At(0.28f, Top, -0.12f),
        Knickknacks.Condiments().At(0, Top, 0.3f));

    /// <summary>
    /// Paired adds a copy mirrored in x, so it has to follow At: the cup at 0.26 gains a twin at
    /// -0.26, whereas a cup still at the centre would only land on itself.
    /// </summary>
    private static Model IronTable() => Model.Of(
        Patterns.RoundRug(1.1f, Rattan.Darker(0.1f), Rattan, Rattan.Lighter(0.3f), Rattan, Rattan.Lighter(0.3f)),
        Tables.Round(0.56f, Palette.White, Brass, Forest),
        Seats.Facing(Seats.Bistro(Forest, Lilac), 0.82f),
        Around(10, 0.42f, Patterns.Diamond(0.06f, Sage)).On(Top + 0.004f),
        Houseplants.Potted(0.1f, Greenery.Terracotta, Houseplants.Posy(0.2f, Blush)).At(0, Top, 0.2f),
        Knickknacks.Cup(Lilac).At(0.26f, Top, -0.14f).Paired());

    /// <summary>
    /// The roll of 180 degrees hangs the stool below its own origin, so it is raised 0.46 above the
    /// table, a little more than its 0.4 height, to rest upside down on the sheet.
    /// </summary>
    private static Model ShroudedTable() => Model.Of(
        Clutter.DustSheet(1.9f, Top, 1.1f, Linen, Denim).Turned(yaw: -5),
        Seats.Stool(Palette.Teal, Palette.Teal.Lighter(0.3f), 0.4f).Turned(yaw: 25, roll: 180).At(-0.5f, Top + 0.46f, 0.1f),
        Critters.SleepingCat(Palette.Marigold).At(0.45f, Top, -0.15f),
        Clutter.Carton(0.6f).Turned(yaw: -20).At(1.3f, 0, 0.3f),
        Clutter.Bucket(Palette.Coral).At(-1.25f, 0, -0.55f));

    /// <summary>
    /// The runner's 19 checks of 0.11 come to 2.09, just inside the 2.1 table, so the two lengths
    /// must change together. The bench at the front is a board laid on legs of Seats.Height, which
    /// keeps it level with the chairs.
    /// </summary>
    private static Model HarvestTable() => Model.Of(
        Patterns.Rug(3.4f, 2.3f, Palette.Coral, Palette.Teal, Palette.Cream),
        Tables.Plank(2.1f, 1, Pine, Palette.Teal),
        Patterns.Gingham(19, 3, 0.11f, Palette.Marigold).On(Top + 0.004f),
        Seats.Facing(Seats.Spindle(Palette.White, Palette.Teal), 1.25f),
        Row(2, 0.9f, Seats.Spindle(Palette.Marigold, Palette.Cream)).At(0, 0, 0.66f),
        Legs(1.4f, 0.2f, Seats.Height, Palette.Teal).With(Board(1.7f, 0.07f, 0.36f, Pine).On(Seats.Height)).At(0, 0, -0.76f),
        Knickknacks.Basket(0.24f, Treats.Fruit(5, 0.14f, Palette.Coral)).On(Top),
        Knickknacks.Teapot(Palette.Teal).At(0.6f, Top, 0.15f),
        Treats.Loaf(0.42f).Turned(yaw: 20).At(-0.6f, Top, 0.2f),
        Treats.Breakfast(Palette.Coral).At(0.55f, Top, -0.28f).Paired());

    private static Model HorseshoeBooth()
    {
        const int Sections = 7;
        const float Radius = 1.1f;
        // Integer division gives 3 as the middle index, so the bearings run from -90 to 90 in
        // steps of 30 and leave the front open. The stretch into an oval and the gloss come before
        // With, so they touch the seat alone; the last At moves seat, table and food together.
        var seat = Enumerable.Range(0, Sections).Select(i => Seats.At(Section(i), Radius, (i - Sections / 2) * 30));
        return Model.Of(seat).Scaled(1.1f, 1, 0.92f).Glossy(0.5f).With(
            Tables.Round(0.7f, Palette.White, Chrome, Chrome),
            Treats.Stand(Aqua, Treats.Cake(Blush)).At(0, Top, 0.2f),
            Treats.Breakfast(Cherry).At(-0.36f, Top, -0.24f),
            Treats.Milkshake(Aqua).At(0.38f, Top, -0.22f)).At(0, 0, -0.25f);

        // The cushion is a wedge cut to meet its neighbours. Half of a 30 degree step is 15
        // degrees, so at the inner edge, 1.1 - 0.28 = 0.82 from the centre, the half width is 0.82
        // × tan 15° ≈ 0.22, and at the outer edge, 1.32 away, it is about 0.35. Changing the
        // radius or the step means working these out again. Even indices are red, so both ends
        // match.
        static Model Section(int i) => Model.Of(
            Box(0.56f, 0.26f, 0.5f, Chrome),
            Slab([(-0.22f, -0.28f), (0.22f, -0.28f), (0.35f, 0.22f), (-0.35f, 0.22f)], 0.2f, Cherry, 0.04f).On(0.26f),
            Pad(0.72f, 0.9f, 0.18f, i % 2 == 0 ? Cherry : Palette.White).At(0, 0.05f, 0.24f));
    }

    /// <summary>
    /// The four bearings leave a gap of 160 degrees at the front, so no chair hides the table. The
    /// upper cake stand is nested in the lower one's load and moves with it.
    /// </summary>
    private static Model TeaParty() => Model.Of(
        Patch(Outlines.Star(16, 1.5f, 1.3f, 0.12f), Lilac).With(Patterns.RoundRug(1.2f, Palette.White, Lilac.Lighter(0.45f)))
            .Scaled(1.1f, 1, 0.85f).On(0.016f),
        Tables.Clothed(0.72f, Palette.White, Blush),
        Model.Of(new[] { -100, -35, 35, 100 }.Select(bearing => Seats.At(Seats.Bistro(Rattan, Forest), 1.02f, bearing))),
        Treats.Stand(Brass, Around(4, 0.18f, Treats.Cupcake(Lilac)).With(Treats.Stand(Brass, Treats.Cupcake(Blush), 0.15f).On(0.08f)))
            .At(0, Top, 0.15f),
        Knickknacks.Teapot(Sage).At(0, Top, -0.38f),
        Knickknacks.Cup(Blush).At(0.47f, Top, -0.12f).Paired());

    /// <summary>
    /// Everything on the plank is attached before the roll, at heights counted from the plank's own
    /// underside (0.06 is its thickness), so the goods tilt with it and stay in contact.
    /// </summary>
    private static Model TrestleStall() => Model.Of(
        Clutter.Crate(0.62f, 0.6f, 0.7f, Palette.Coral.Lighter(0.15f)).At(-0.72f, 0),
        Clutter.Carton(0.75f).At(0.68f, 0),
        Model.Of(
            Board(2.2f, 0.06f, 0.66f, Sage),
            Patterns.Gingham(7, 5, 0.11f, Denim).Turned(yaw: 6).At(-0.3f, 0.064f),
            Treats.Stand(Tin, Treats.Cupcake(Palette.Cream)).At(-0.3f, 0.06f),
            Knickknacks.Basket(0.24f, Model.Empty).At(0.4f, 0.06f),
            Knickknacks.Jar(Sage, Rust).At(-0.85f, 0.06f, 0.1f)).Turned(roll: -2.5f).On(0.575f),
        Box(0.9f, 0.4f, 0.03f, Linen).With(Lettering.Word("SOON", 0.17f, Palette.Coral).At(0, 0.2f, -0.02f))
            .Turned(pitch: 20).At(0, 0, -0.5f));

    private static Model BakersStall()
    {
        // The raised shelf is a solid board of thickness Step - Counter, 0.26, standing on the
        // counter, so its top comes out at exactly Step and both constants can be changed freely
        // while Step stays the larger.
        const float Counter = 0.66f, Step = 0.92f;
        return Model.Of(
            Cupboard(2.2f, Counter, 0.9f, Palette.Marigold, Palette.White, doors: 3),
            Board(2.1f, Step - Counter, 0.4f, Pine).At(0, Counter, 0.25f),
            Row(3, 0.7f, i => i == 1 ? Treats.Stand(Palette.Teal, Treats.Cake(Palette.White))
                : Knickknacks.Basket(0.27f, Grid(1, 2, 0, 0.17f, Treats.Loaf(0.44f).Turned(roll: 14)))).At(0, Step, 0.25f),
            Treats.Pie(Cherry).At(-0.76f, Counter, -0.22f),
            Treats.Pie(Palette.Violet).At(0.76f, Counter, -0.22f),
            Patterns.Gingham(9, 4, 0.1f, Palette.Teal)
                .With(Row(4, 0.21f, i => Treats.Cupcake(Assorted(i)))).At(0, Counter + 0.004f, -0.24f));
    }

    private static Model PieCase()
    {
        // Height of the surface that the goods stand on: the body stops 0.06 short of it and the
        // chrome slab fills the rest. Above it, Legs serves as the corner posts of the glass box,
        // so the two share the measures 2.1, 0.8 and 0.55.
        const float Deck = 0.6f;
        return Model.Of(
            Slab(Outlines.Rectangle(2.3f, 0.95f, 0.25f), Deck - 0.06f, Aqua).Glossy(0.6f),
            Slab(Outlines.Rectangle(2.36f, 1, 0.27f), 0.06f, Chrome).On(Deck - 0.06f),
            Slab(Outlines.Rectangle(2.34f, 0.98f, 0.27f), 0.08f, Chrome),
            Lettering.Word("PIES", 0.26f, Cherry).At(0, 0.3f, -0.48f),
            Tile(2, 0.75f, Palette.White).Glowing(0.6f).On(Deck + 0.004f),
            Row(6, 0.3f, i => Treats.Doughnut(i % 2 == 0 ? Neon : Palette.Cocoa)).At(0, Deck, -0.26f),
            Row(3, 0.66f, i => Treats.Stand(Chrome, i == 1 ? Treats.Pie(Cherry) : Treats.Cake(i == 0 ? Blush : Walnut))).At(0, Deck, 0.14f),
            Legs(2.1f, 0.8f, 0.55f, Chrome, 0.04f).On(Deck),
            Box(2.1f, 0.55f, 0.8f, Glass).Glossy().On(Deck + 0.01f));
    }

    private static Model CakeTrolley()
    {
        // Heights of the two tray tops. Each tray is 0.05 thick and is therefore placed 0.05
        // lower, which lets the cakes use these values directly.
        const float Lower = 0.26f, Upper = 0.76f;
        var tray = Board(1.8f, 0.05f, 0.8f, Brass).With(Tile(1.68f, 0.68f, Sage).On(0.054f));
        return Model.Of(
            tray.On(Lower - 0.05f),
            tray.On(Upper - 0.05f),
            Legs(1.72f, 0.72f, Upper - 0.1f, Brass, 0.05f).On(0.12f),
            Grid(1, 2, 0, 0.9f, Wheel(0.32f, 0.06f, Forest, Brass)).At(-0.7f, 0),
            Grid(1, 2, 0, 0.72f, Ball(0.07f, Forest)).At(0.86f, 0),
            Arc(0.36f, 0.05f, Brass).Turned(yaw: 90, pitch: 50).At(0.88f, Upper),
            Treats.Stand(Palette.White, Treats.Cake(Lilac, 0.26f).With(Treats.Cake(Palette.White, 0.16f).On(0.2f)), 0.32f).On(Upper),
            Grid(2, 2, 0.22f, 0.26f, (x, z) => Treats.Cupcake((x + z) % 2 == 0 ? Blush : Lime)).At(0.58f, Upper),
            Knickknacks.Vase(Palette.White, Blush).At(-0.62f, Upper, 0.1f),
            Row(2, 0.55f, Treats.Pie(Palette.Marigold)).At(0.2f, Lower, -0.16f),
            Houseplants.Vine(new(-0.85f, Upper - 0.05f, -0.38f), new(-0.3f, Upper - 0.08f, -0.38f), Blush));
    }

    /// <summary>Old boards whose green paint has worn pale: shabby, but not brown on brown under the furniture.</summary>
    private static Model WornBoards(Footprint area) => Floors.Planks(area, Color.Hex(0xA9C8B8), 0.56f, 3.1f, unevenness: 0.2f);

    /// <summary>Holes, mends, leaks and the leaves that have blown in at the door.</summary>
    private static Model Litter()
    {
        Corner[] splinters =
            [(-0.7f, -0.24f), (0.5f, -0.24f), (0.32f, -0.08f), (0.75f, 0.05f), (0.45f, 0.24f), (-0.85f, 0.24f), (-0.55f, 0)];
        var hole = Patch(splinters, Palette.Cocoa.Darker(0.1f)).On(0.008f);
        // Two planks side by side, the second shorter and further askew: lengths 1.1 and 0.95,
        // yaws 84 and 93. The same pair covers one hole and lies alone in two other spots, all
        // given in fixed room coordinates that do not follow a change to the dining room's
        // footprint.
        var mend = Row(2, 0.3f, i => Clutter.NailedPlank(1.1f - i * 0.15f, Pine.Darker(i * 0.08f)).Turned(yaw: 84 + i * 9, pitch: 90));
        return Model.Of(
            hole.With(Clutter.Weed()).At(-1.4f, 0, 8.1f),
            hole.Mirrored().With(mend).At(5.2f, 0, 5.4f),
            Critters.Mouse().Scaled(1.5f).At(4.4f, 0, 6.7f),
            mend.Turned(yaw: 70).At(-5.1f, 0, 8.1f),
            mend.Turned(yaw: 100).At(-6.9f, 0, 4.6f),
            Clutter.Puddle(0.42f, Water.Lighter(0.3f)).At(0.25f, 0, 6.5f),
            Clutter.Puddle(0.4f, Water.Lighter(0.3f), 3).At(3.4f, 0, 9.1f),
            Clutter.FallenLeaves(9, 1).At(-7.8f, 0, 5.1f),
            Clutter.FallenLeaves(5, 0.9f, 2).At(2.1f, 0, 8.4f),
            Patterns.Rug(1.9f, 1.2f, Color.Hex(0xD98C74), Color.Hex(0x8FB5A5), Linen).With(Clutter.Darn(Denim).At(0.4f, 0.028f))
                .Turned(yaw: 9).At(7.2f, 0, 4.9f));
    }

    /// <summary>
    /// The parquet is drawn in by 0.3, the width of the border, so the two meet without
    /// overlapping. The cream line starts 0.12 in and is 0.07 wide, which keeps it inside the
    /// border, and Lift raises it clear of the surface below.
    /// </summary>
    private static Model HoneyParquet(Footprint area) => Model.Of(
        Floors.Parquet(area.Grown(-0.3f), 1.05f, Color.Hex(0xEDB468), Palette.Wood.Darker(0.08f)),
        Floors.Border(area, 0.3f, Walnut.Lighter(0.15f)),
        Floors.Border(area.Grown(-0.12f), 0.07f, Palette.Cream).On(Floors.Lift));

    private static Model DinerChequer(Footprint area) => Model.Of(
        Floors.Chequer(area.Grown(-0.3f), 0.66f, Color.Hex(0xF3E4E0), Color.Hex(0x77749A)).Glossy(0.3f),
        Floors.Border(area, 0.3f, Cherry),
        Floors.Border(area.Grown(-0.2f), 0.06f, Palette.White).On(Floors.Lift));

    private static Model GardenTiles(Footprint area)
    {
        const float Size = 0.93f;
        // The small diamond is lifted once here and again with the whole inlay, so tile, flower
        // and diamond lie at three separate heights.
        var flower = Patch(Outlines.Star(4, 0.4f, 0.2f), Sage).With(Patterns.Diamond(0.09f, Palette.Cream).On(Floors.Lift));
        // Tiles and inlay must share this field and Size, or the motifs drift off their tiles.
        // Both also use the same parity test: column 0, row 0 is a linen tile with a flower, and
        // column 1, row 0 a green one with a brick diamond.
        var field = area.Grown(-0.25f);
        return Model.Of(
            Floors.Tiles(field, Size, 0.03f, Stone.Darker(0.1f), (column, row) => (column + row) % 2 == 0 ? Linen : Color.Hex(0xCBDDB4)),
            Floors.Inlay(field, Size, (column, row) => (column + row) % 2 == 0 ? flower : Patterns.Diamond(0.12f, Brick.Lighter(0.2f)))
                .On(Floors.Lift),
            Floors.Border(area, 0.25f, Greenery.Terracotta));
    }
}
