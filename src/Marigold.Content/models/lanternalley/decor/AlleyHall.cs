/*
 * Builds the four looks of small table, big table, bar and floor, and lists them in one order of
 * look: worn timber, lacquer and gilt, neon, then bamboo and straw. The lists are static
 * properties, filled once in the order they are written by the private builders below. Table and
 * bar builders take no arguments, while the floor builders take a footprint, so the same functions
 * lay both the dining room and the swatches. Heights are added up by hand, so a changed thickness
 * has to be carried to whatever rests on it.
 */
using static Marigold.Content.AlleyFurniture;
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.AlleyParts;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The tables nearest to Lantern Alley's counter, and the floor under them.</summary>
public static class AlleyHall
{
    private const float Top = Tables.Height;
    /// <summary>
    /// Guests sit on the negative z side: a bar is centred at z 0.3 and its stools at -0.5, which
    /// leaves 0.8 between the two lines.
    /// </summary>
    private const float BarTop = 0.9f, BarLength = 2.9f, BarZ = 0.3f, StoolZ = -0.5f;

    /// <summary>
    /// Static initialisers run in textual order, so this colour and the array below must stay above
    /// Floor, whose initialiser lays the tiles and would otherwise read them unset.
    /// </summary>
    private static readonly Color DeepJade = Color.Hex(0x276470);
    /// <summary>
    /// The position here is the look number that Floor receives, so moving an entry also changes
    /// which floor gets the stronger lamplight.
    /// </summary>
    private static readonly Func<Footprint, Model>[] Floorings = [WornConcrete, GlazedTiles, DanceFloor, StrawMats];

    public static IReadOnlyList<Model> SmallTable { get; } = [CrateTable(), LacquerTable(), ArcadeTable(), LowTable()];

    public static IReadOnlyList<Model> BigTable { get; } = [Trestle(), Banquet(), HotPot(), RiverTable()];

    public static IReadOnlyList<Model> Bar { get; } = [PlankBar(), DumplingBar(), ConveyorBar(), BambooBar()];

    // The bare floor has no lamps of its own to brighten it, so the counter's lanterns light it more.
    public static IReadOnlyList<Model> Floor { get; } =
        [.. Floorings.Select((lay, look) => lay(FloorPlan.DiningRoom).With(Lamplight(look == 0 ? 0.6f : 0.3f)))];

    public static IReadOnlyList<Model> FloorSwatches { get; } = [.. Floorings.Select(Swatches.OfFloor)];

    /// <summary>
    /// Repeats one pool of light four times at 2.45 spacing, which puts the first and last 7.35
    /// apart, and moves the row to 0.7 beyond GuestZ.
    /// </summary>
    private static Model Lamplight(float strength) => Row(4, 2.45f, Glows.Pool(1.7f, Amber, strength)).At(0, 0, FloorPlan.GuestZ + 0.7f);

    /// <summary>
    /// The crate itself is the table and is 0.7 high, so the candle and bowl sit at 0.7 and not at
    /// Top.
    /// </summary>
    private static Model CrateTable() => Model.Of(
        Clutter.Crate(0.85f, 0.7f, 0.8f, Finishes.Driftwood),
        Knickknacks.Candle(Finishes.Tin).With(Glows.Halo(0.45f, Amber).On(0.3f)).At(0.15f, 0.7f, 0.1f),
        Tableware.Bowl(0.14f, 0.11f, Finishes.Denim, Palette.White).At(-0.18f, 0.7f, -0.12f),
        Clutter.Bucket(Finishes.Tin).Scaled(1.15f).At(-0.9f, 0),
        Seats.Stool(Finishes.Brick, Timber, 0.42f).Turned(roll: 7).At(0.9f, 0));

    /// <summary>
    /// The board is 0.08 thick and starts at Top - 0.07, so its surface is at Top + 0.01, where the
    /// meal is set. The gilt box ends at Top - 0.06, which buries 0.01 of it in the board and
    /// leaves no gap.
    /// </summary>
    private static Model LacquerTable() => Model.Of(
        Patterns.Rug(2.5f, 1.55f, Palette.Cream, Lacquer, Gilt),
        Legs(0.85f, 0.85f, Top, Ebony, 0.1f),
        Box(0.95f, 0.12f, 0.95f, Gilt).On(Top - 0.18f),
        Board(1.12f, 0.08f, 1.12f, Lacquer).Glossy().On(Top - 0.07f),
        Model.Of(Supper(Palette.White).At(-0.28f, 0, -0.22f), Supper(Indigo).At(0.2f, 0, -0.22f), Steamers(1, 0.2f).At(0, 0, 0.25f))
            .On(Top + 0.01f),
        Seats.Facing(YokeChair, 0.9f));

    /// <summary>
    /// The slab's surface ends at Top - 0.004, so the neon loop laid at Top does not share a plane
    /// with it. The key colours use integer division: columns 0 to 3 give column / 4 = 0 and take
    /// the row's colour, and column 4 gives 1 and takes the next.
    /// </summary>
    private static Model ArcadeTable() => Model.Of(
        Board(0.8f, Top - 0.1f, 0.7f, Plum).With(Cutout(Outlines.Star(5, 0.2f, 0.09f), NeonYellow).Glowing().At(0, 0.28f, -0.36f)),
        Slab(Outlines.Rectangle(1.25f, 1, 0.2f), 0.1f, Plum).On(Top - 0.104f),
        NeonLoop(1.2f, 0.95f, NeonBlue, Midnight).On(Top),
        Grid(5, 3, 0.13f, 0.14f, (column, row) => Tile(0.09f, 0.08f, NeonOf(row + column / 4))).Glowing().At(0, Top + 0.01f, 0.1f),
        Post(0.015f, 0.12f, Finishes.Chrome).With(Ball(0.05f, Scarlet).On(0.1f)).At(0.42f, Top, -0.25f).Paired(),
        BubbleCup(Petal).At(0.45f, Top, 0.28f),
        Row(2, 2, i => GlowStool(NeonOf(i * 2))));

    /// <summary>
    /// Turning the mats by 90 degrees puts their 1.24 side along the row, which equals the spacing,
    /// so the two meet edge to edge and cover 2.48 of the 2.6 platform. The inner group stands at
    /// 0.17, just above the mats, and its table top ends at 0.28 + 0.07 = 0.35, the height of the
    /// tea set and vase.
    /// </summary>
    private static Model LowTable() => Model.Of(
        Board(2.6f, 0.16f, 1.4f, Timber),
        Row(2, 1.24f, Mat(1.26f, 1.24f, Finishes.Butter).Turned(yaw: 90)).On(0.165f),
        Model.Of(
            Legs(0.55f, 0.55f, 0.3f, Ebony),
            Disc(0.52f, 0.07f, Finishes.Walnut).On(0.28f),
            TeaSet(Jade).At(0, 0.35f, -0.12f),
            Knickknacks.Vase(Palette.White, Petal).At(0.05f, 0.35f, 0.26f),
            Row(2, 1.84f, i => FloorCushion(i == 0 ? Indigo : Palette.Coral))).On(0.17f));

    /// <summary>
    /// The negative y scale turns the stool upside down about its foot, so it is placed by its feet
    /// at Top + 0.48 and hangs down from there to the sheet.
    /// </summary>
    private static Model Trestle() => Model.Of(
        Clutter.DustSheet(2.1f, Top, 1.15f, Color.Hex(0xB9C2DE), Finishes.Brick),
        Seats.Stool(Finishes.Driftwood, Timber, 0.42f).Scaled(1, -1, 1).At(-0.55f, Top + 0.48f),
        Lanterns.Torn(0.26f, Finishes.Brick).At(0.5f, Top + 0.42f, 0.1f),
        Clutter.Carton(0.6f).Turned(yaw: 20).At(1.4f, 0, -0.3f),
        Critters.Mouse().At(-1.2f, 0, -0.75f));

    /// <summary>
    /// Seats are given by distance and angle: the chairs at -70, 0 and 70 degrees, with the middle
    /// one 0.2 closer, and the drum stools at 125 and 235. Five suppers alternate two colours, so
    /// the last and the first, both white, are neighbours.
    /// </summary>
    private static Model Banquet() => Model.Of(
        Patterns.RoundRug(1.55f, Lacquer, Palette.Cream, Gilt, Palette.Cream).Scaled(1.08f, 1, 0.82f),
        Tables.Clothed(0.95f, Lacquer, Gilt),
        Model.Of(
            Post(0.5f, 0.05f, Gilt).Glossy(),
            Steamers(2, 0.22f).At(0.18f, 0.05f, 0.12f),
            Knickknacks.Basket(0.17f, Treats.Fruit(4, 0.09f, Palette.Marigold.Darker(0.08f))).At(-0.24f, 0.05f, -0.05f),
            Around(5, 0.72f, i => Supper(i % 2 == 0 ? Palette.White : Celadon).Scaled(0.9f))).On(Top),
        Repeat(3, i => Seats.At(YokeChair, i == 1 ? 1.05f : 1.25f, (i - 1) * 70)),
        Repeat(2, i => Seats.At(DrumStool(Celadon), 1.32f, 125 + i * 110)));

    private static Model HotPot()
    {
        // The backrest is offset to positive x, so this is the right-hand bench. It is moved out
        // to 1.25 before Paired, so that its mirrored partner also has its back to the outside.
        var bench = Model.Of(
            Pad(0.6f, 0.42f, 1.6f, NeonPink),
            Pad(0.22f, 0.95f, 1.6f, Plum).At(0.3f, 0),
            Box(0.08f, 0.04f, 1.45f, NeonBlue).Glowing().At(0.3f, 0.95f));
        // In the 2 by 2 grid the diagonal places, where column equals row, get a supper and the
        // other two a cup. The broth lies at 0.17, just under the pot's rim at 0.2.
        return Model.Of(
            Box(0.9f, Top - 0.1f, 0.9f, Midnight),
            Slab(Outlines.Rectangle(1.8f, 1.5f, 0.2f), 0.1f, Finishes.Chrome).On(Top - 0.104f),
            NeonLoop(1.74f, 1.44f, NeonYellow, Plum).On(Top),
            Model.Of(
                Lathe(Metals.Copper, (0.3f, 0), (0.44f, 0.2f), (0.4f, 0.2f)).Glossy(),
                Circle(0.41f, Scarlet).Glowing(0.6f).On(0.17f),
                Around(7, 0.28f, i => Box(0.09f, 0.04f, 0.09f, i % 2 == 0 ? Palette.Cream : NoodleParts.Greens)).On(0.17f),
                Cone(0.15f, 0.5f, Metals.Copper, topRadius: 0.07f).Glossy(),
                Grid(2, 2, 1.2f, 0.85f, (column, row) => column == row ? Supper(NeonBlue) : BubbleCup(NeonOf(row * 2)))).On(Top),
            bench.At(1.25f, 0).Paired());
    }

    /// <summary>
    /// The slab is 0.12 thick and starts at Top - 0.12, so its surface is exactly Top, and the
    /// water is raised 0.004 to stay visible on it. Stretching makes the water about 0.16 * 6 =
    /// 0.96 long each way from the middle, inside the slab's 0.62 * 2 = 1.24.
    /// </summary>
    private static Model RiverTable() => Model.Of(
        Patch(Outlines.Blob(1.15f, 3, 0.08f), Moss).Scaled(1.45f, 1, 1).On(0.016f),
        Row(2, 1.3f, Stump(0.24f, Top - 0.1f)),
        Slab(Outlines.Blob(0.62f, 5, 0.1f), 0.12f, Palette.Wood, 0.03f).Scaled(2, 1, 1).On(Top - 0.12f),
        Model.Of(
            Patch(Outlines.Blob(0.16f, 2, 0.3f), Finishes.Water).Scaled(6, 1, 1).Glossy().On(0.004f),
            Bonsai(NeonPink.Lighter(0.3f), Petal.Lighter(0.4f)).At(0, 0, 0.25f),
            Row(2, 1.35f, Supper(Jade)).At(-0.05f, 0, -0.2f)).On(Top),
        Grid(2, 2, 1.3f, 1.8f, Stump(0.26f, 0.38f).With(Dome(0.22f, 0.08f, Indigo).CutFor(0.5f).On(0.38f))));

    /// <summary>
    /// The plank's top would be level at 0.87, but its 2 degree tilt makes the height vary along
    /// it, hence the separate heights of the steamers and the bottle. The fallen stool is raised
    /// 0.24 because it is rolled about its foot and would otherwise sink into the floor.
    /// </summary>
    private static Model PlankBar() => Model.Of(
        Row(2, 1.9f, Clutter.Barrel(0.38f, 0.78f)).At(0, 0, BarZ),
        Board(BarLength, 0.07f, 0.55f, Finishes.Driftwood).Turned(roll: 2).At(0, 0.8f, BarZ),
        Steamers(2, 0.22f).Recoloured(color => color.Darker(0.2f)).Turned(roll: 8).At(-0.9f, 0.86f, BarZ),
        Knickknacks.Bottle(Moss, Finishes.Tin).At(0.5f, 0.88f, BarZ),
        Clutter.Cobweb(0.55f).At(-0.6f, 0.78f, 0.05f),
        Seats.Stool(Finishes.Denim, Timber).Turned(roll: 80).At(0.5f, 0.24f, StoolZ));

    /// <summary>
    /// The stack height is 1 + (i * 2) % 3, so places 0, 2 and 3 get 1, 2 and 1 steamers, and place
    /// 1 holds the dumplings.
    /// </summary>
    private static Model DumplingBar() => Model.Of(
        Model.Of(
            Cupboard(BarLength - 0.1f, BarTop, 0.7f, Lacquer, Ebony, doors: 4),
            Row(4, 0.66f, i => i == 1 ? NoodleBar.Dumplings.CutFor(0.5f) : Steamers(1 + i * 2 % 3, 0.25f)).On(BarTop)).At(0, 0, BarZ),
        Row(3, 0.95f, DrumStool(Celadon)).At(0, 0, StoolZ));

    /// <summary>
    /// The body is 0.95 deep, so its front is at -0.475 and the neon strips at -0.485 stand
    /// slightly proud of it. The chrome belt ends at BarTop + 0.03, and the plates lie 0.01 above
    /// that, one row on either side of the glowing divider.
    /// </summary>
    private static Model ConveyorBar() => Model.Of(
        Model.Of(
            Slab(Outlines.Rectangle(BarLength, 0.95f, 0.45f), BarTop, Plum, 0.03f),
            Repeat(2, i => Box(BarLength - 0.8f, 0.05f, 0.03f, NeonOf(i)).Glowing().At(0, 0.5f + i * 0.16f, -0.485f)),
            Slab(Outlines.Rectangle(BarLength - 0.1f, 0.85f, 0.4f), 0.03f, Finishes.Chrome).On(BarTop),
            Slab(Outlines.Rectangle(BarLength - 0.9f, 0.14f, 0.06f), 0.12f, NeonBlue).Glowing().On(BarTop),
            Grid(5, 2, 0.52f, 0.5f, (column, row) => Circle(0.16f, NeonOf(column + row)).Glowing(0.6f).With(
                Box(0.18f, 0.07f, 0.1f, Palette.White),
                Box(0.21f, 0.035f, 0.11f, column % 2 == 0 ? NoodleParts.Shrimp : Moss).On(0.07f))).On(BarTop + 0.04f)).At(0, 0, BarZ),
        Row(3, 0.95f, i => GlowStool(NeonOf(i), 0.55f)).At(0, 0, StoolZ - 0.05f));

    /// <summary>
    /// The 19 stalks span 18 * 0.145 = 2.61 between the outer centres, and numbers 0, 4, 8, 12 and
    /// 16 are green. The counter board starts 0.01 below their tops and ends at BarTop + 0.02,
    /// where the tableware stands.
    /// </summary>
    private static Model BambooBar() => Model.Of(
        Model.Of(
            Row(19, 0.145f, i => Stalk(BarTop - 0.05f, i % 4 == 0 ? GreenCane : Cane, 0.07f)).At(0, 0, -0.28f),
            Box(BarLength - 0.2f, BarTop - 0.05f, 0.5f, Cane.Darker(0.2f)),
            Board(BarLength, 0.08f, 0.8f, Finishes.Walnut).On(BarTop - 0.06f),
            Model.Of(
                TeaSet(Palette.White).At(-0.9f, 0),
                Supper(Indigo).At(-0.05f, 0, -0.12f),
                Knickknacks.Lantern(Timber).With(Glows.Halo(0.5f, Amber).On(0.2f)).At(0.55f, 0, 0.12f),
                Houseplants.PottedFern(0.34f, Indigo).At(1.1f, 0)).On(BarTop + 0.02f)).At(0, 0, BarZ),
        Row(3, 0.95f, Seats.Stool(Moss, Cane, 0.48f)).At(0, 0, StoolZ));

    private static Model WornConcrete(Footprint area)
    {
        // Made anew on each call and with a fixed seed, so one floor's cracks do not depend on how
        // many floors were laid before it.
        var chance = new Chance(9);
        return Model.Of(
            Floors.Paving(area, 1.5f, Color.Hex(0x9A8FB0)),
            Floors.Inlay(area, 1.5f, (column, row) => ((column * 3 + row * 5) % 7) switch
            {
                0 => Clutter.Crack(1.1f, Ebony).Turned(pitch: 90).Turned(yaw: chance.Range(0, 360f)).On(Floors.Lift),
                2 => Clutter.Puddle(0.38f, Color.Hex(0x6F88BD), column),
                4 => Petals(3, 0.5f, column),
                _ => Model.Empty,
            }));
    }

    /// <summary>
    /// Odd squares are 0.08 lighter and carry a diamond. The layers are kept apart by whole lifts:
    /// diamond at one, its centre tile at two, border at three.
    /// </summary>
    private static Model GlazedTiles(Footprint area) => Model.Of(
        Floors.Tiles(area, 1, 0.04f, Ebony, (column, row) => DeepJade.Lighter((column + row) % 2 * 0.08f)),
        Floors.Inlay(area, 1, (column, row) => (column + row) % 2 == 0 ? Model.Empty
            : Patterns.Diamond(0.24f, Metals.OldGold).With(Tile(0.13f, 0.13f, DeepJade).On(Floors.Lift))).On(Floors.Lift),
        Floors.Border(area, 0.2f, Metals.OldGold).On(3 * Floors.Lift));

    /// <summary>
    /// The glowing plain floor lies one lift lower and shows through the gaps, since the tiles
    /// cover only 0.96 by 0.95 of a square. Squares such as (0, 0), (2, 1) and (4, 2), where column
    /// * 2 + row * 3 divides by 7, get a neon loop.
    /// </summary>
    private static Model DanceFloor(Footprint area) => Model.Of(
        Floors.Plain(area, Plum.Lighter(0.15f)).Glowing(0.8f).On(-Floors.Lift),
        Floors.Inlay(area, 1, (column, row) => (column * 2 + row * 3) % 7 == 0
            ? NeonLoop(0.94f, 0.9f, NeonOf(column % 2), Color.Lerp(Midnight, NeonOf(column % 2), 0.3f))
            : Patch(Outlines.Rectangle(0.96f, 0.95f), Midnight.Lighter(0.06f + (column + row) % 2 * 0.05f)).Glossy(0.4f)));

    /// <summary>
    /// Two mats make a block of 1.9 by 1.88, close enough to square that odd blocks can be turned
    /// 90 degrees and still fit the 1.95 grid. Shrinking the area by 0.15 leaves the timber showing
    /// round the edge.
    /// </summary>
    private static Model StrawMats(Footprint area) => Model.Of(
        Floors.Plain(area, Timber).On(-Floors.Lift),
        Floors.Inlay(area.Grown(-0.15f), 1.95f, (column, row) =>
            Grid(1, 2, 0, 0.95f, (_, i) => Mat(1.9f, 0.93f, Color.Hex(0xB9B57E).Lighter((i + column + row) % 2 * 0.12f)))
                .Turned(yaw: (column + row) % 2 * 90)));
}
