/*
 * Builds the bar, showpiece, dresser and musical instrument for one end of a dining room, each in
 * four looks that correspond by index across the lists. The lists are filled once, when the class
 * is initialised, by private builders that combine shared parts with primitive shapes; three of
 * the bars pass through WithStools, and both pianos take their keyboards from Keys. Builders
 * measure y from the floor and face negative z, so details meant to be seen sit at a slightly
 * smaller z than the surface behind them. Local constants tie stacked parts together, and inner
 * groups use their own origin until a final At or On places them.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The right end of Sunny Side's dining room.</summary>
public static class SunnyMusicCorner
{
    /// <summary>
    /// Height of the serving surface. The counters are worked out downwards from it, so that goods
    /// can simply be placed at this height.
    /// </summary>
    private const float BarTop = 0.88f;

    public static IReadOnlyList<Model> Bar { get; } = [PlankBar(), LemonadeBar(), SodaFountain(), TeaBar()];

    public static IReadOnlyList<Model> Showpiece { get; } = [WiltedPlant(), SunflowerChurn(), GumballMachine(), Birdcage()];

    public static IReadOnlyList<Model> Dresser { get; } = [BrokenCupboard(), ChinaDresser(), Refrigerator(), Terrarium()];

    public static IReadOnlyList<Model> Music { get; } = [ShroudedPiano(), UprightPiano(), Jukebox(), Harp()];

    /// <summary>
    /// Moves the counter back and sets three stools before it, at x of -0.85, 0 and 0.85. The
    /// counter must therefore be built around its own origin, with its goods already attached.
    /// </summary>
    private static Model WithStools(Model counter, Model stool) => Model.Of(counter.At(0, 0, 0.3f), Row(3, 0.85f, stool).At(0, 0, -0.48f));

    /// <summary>
    /// Sets its own depth instead of using WithStools, because its two stools differ and one lies
    /// on its side. The barrels stop 0.08 below BarTop and the boards add 0.06, so the goods stand
    /// at BarTop - 0.02. The boards are 2.5 and 2.3 long, the second turned by 3 degrees.
    /// </summary>
    private static Model PlankBar() => Model.Of(
        Row(2, 1.6f, Clutter.Barrel(0.38f, BarTop - 0.08f)).At(0, 0, 0.3f),
        Grid(1, 2, 0, 0.3f, (_, i) => Board(2.5f - i * 0.2f, 0.06f, 0.28f, i == 0 ? Driftwood : Denim.Lighter(0.2f)).Turned(yaw: i * 3))
            .At(0, BarTop - 0.08f, 0.3f),
        Row(3, 0.2f, i => Knickknacks.Bottle(i == 1 ? Rust : Palette.Leaf, Pine)).At(0.6f, BarTop - 0.02f, 0.3f),
        Knickknacks.Radio(Walnut).Turned(yaw: -10).At(-0.5f, BarTop - 0.02f, 0.3f),
        Seats.Stool(Palette.Coral.Lighter(0.2f), Driftwood).At(-0.5f, 0, -0.45f),
        Seats.Stool(Butter, Driftwood).Turned(yaw: 25, roll: 80).At(0.85f, 0.18f, -0.45f));

    private static Model LemonadeBar()
    {
        return WithStools(
            Cupboard(2.5f, BarTop, 0.75f, Palette.Teal, Pine, doors: 4).With(Model.Of(
                Urn(Butter).At(-0.88f, 0),
                Urn(Palette.Coral).At(-0.42f, 0),
                Knickknacks.Basket(0.26f, Treats.Fruit(6, 0.16f, Color.Hex(0xFFE04A))).At(0.85f, 0),
                Row(2, 0.3f, Knickknacks.Cup(Palette.Coral)).At(0.2f, 0, -0.12f)).On(BarTop)),
            Seats.Stool(Palette.Marigold, Palette.White));

        // The parts overlap slightly to hide the joints: the vessel starts at 0.1, where the foot
        // ends, and rises to 0.48, while the lid begins at 0.47. The tap sits at z -0.2, just
        // outside the vessel's radius of 0.18.
        static Model Urn(Color drink) => Model.Of(
            Post(0.14f, 0.1f, Walnut),
            Lathe(drink, (0.18f, 0.1f), (0.18f, 0.42f, 0.06f), (0.1f, 0.48f)).Glossy(),
            Cone(0.13f, 0.09f, Palette.White).On(0.47f),
            Box(0.04f, 0.08f, 0.1f, Brass).At(0, 0.14f, -0.2f));
    }

    private static Model SodaFountain()
    {
        var tap = Row(3, 0.22f, i => Model.Of(
            Tube(0.028f, Chrome, new(0, 0, 0), new(0, 0.36f, 0), new(0, 0.4f, -0.14f), new(0, 0.3f, -0.18f)).CutFor(0.5f),
            Ball(0.05f, Assorted(i)).On(0.44f)));
        // The three chrome bands start at heights 0.08, 0.2 and 0.32 and are 0.03 larger than the
        // body each way, so they stand out by 0.015. The chrome top ends at BarTop - 0.004,
        // leaving the red patch just above it rather than in the same plane.
        var counter = Model.Of(
            Slab(Outlines.Rectangle(2.5f, 0.72f, 0.35f), BarTop - 0.08f, Blush),
            Repeat(3, i => Slab(Outlines.Rectangle(2.53f, 0.75f, 0.36f), 0.045f, Chrome).On(0.08f + i * 0.12f)),
            Slab(Outlines.Rectangle(2.7f, 0.88f, 0.42f), 0.08f, Chrome).On(BarTop - 0.084f),
            Patch(Outlines.Rectangle(2.58f, 0.76f, 0.36f), Cherry).On(BarTop),
            tap.At(-0.75f, BarTop, 0.15f),
            Row(2, 0.3f, i => Treats.Milkshake(i == 0 ? Aqua : Butter)).At(0.05f, BarTop, -0.12f),
            Treats.Stand(Palette.White, Around(3, 0.13f, Treats.Doughnut(Neon))).At(0.85f, BarTop));
        // The gloss is applied before the stools are added, so it covers the counter and the goods
        // on it but leaves the stools with their own finish.
        return WithStools(counter.Glossy(0.6f), Seats.SwivelStool(Aqua));
    }

    private static Model TeaBar()
    {
        var samovar = Model.Of(
            SmoothLathe(Brass, (0.16f, 0), (0.04f, 0.1f), (0.26f, 0.26f), (0.2f, 0.52f), (0.04f, 0.56f), (0, 0.68f)).CutFor(0.6f),
            Arc(0.09f, 0.03f, Walnut).Turned(roll: -90).At(0.2f, 0.38f).Paired(),
            Box(0.04f, 0.06f, 0.14f, Walnut).At(0, 0.2f, -0.24f)).Glossy();
        // The trellis, 6 by 2 cells of 0.38, measures 2.28 by 0.76 and so fits the 2.4 by 0.81
        // front; at z -0.34 it stands 0.01 proud of the box, whose face is at -0.33.
        var counter = Model.Of(
            Box(2.4f, BarTop - 0.07f, 0.66f, Forest),
            Patterns.Trellis(6, 2, 0.38f, Palette.White).At(0, 0.03f, -0.34f),
            Board(2.6f, 0.07f, 0.82f, Palette.White).Glossy(0.5f).On(BarTop - 0.07f),
            samovar.At(-0.8f, BarTop),
            Row(3, 0.22f, i => Knickknacks.Jar(i == 1 ? Blush : Lilac, Brass)).At(-0.05f, BarTop, 0.2f),
            Knickknacks.Cup(Sage).At(0.1f, BarTop, -0.18f),
            Houseplants.Potted(0.16f, Greenery.Terracotta, Houseplants.Posy(0.3f, Lilac)).At(0.9f, BarTop),
            Houseplants.Trailing(0.7f, Blush).At(1.2f, BarTop, -0.36f));
        // The white spots are fitted to the cap, taken as half an ellipsoid 0.3 in radius and 0.2
        // high. At 0.18 from the axis its surface is 0.2 × 0.8 = 0.16 up, or 0.56 with the 0.4
        // below it, so the spots at 0.565 just clear it. The slope there is one in two, about 27
        // degrees, hence the pitch. A new cap shape needs new values for both.
        var toadstool = Model.Of(
            Lathe(Palette.Cream, (0.16f, 0), (0.1f, 0.42f)),
            Dome(0.3f, 0.2f, Palette.Coral).CutFor(0.5f).On(0.4f),
            Around(5, 0.18f, Circle(0.045f, Palette.White).Turned(pitch: -27)).On(0.565f));
        return WithStools(counter, toadstool);
    }

    /// <summary>
    /// With a radius of 0 the four stems share the pot's axis and differ only in direction and
    /// height, rising from 1.1 to 1.46 in steps of 0.12. Each leaf is placed at the last point of
    /// its stem, so the two must be moved together. Only the first is lime.
    /// </summary>
    private static Model WiltedPlant() => Model.Of(
        Greenery.Pot(0.36f, Greenery.Terracotta),
        Clutter.Crack(0.42f, Palette.Cocoa).Turned(pitch: -9).At(0.03f, 0.46f, -0.345f),
        Around(4, 0, i => Model.Of(
            Tube(0.025f, 0.014f, Walnut, new(0, -0.7f, 0), new(0, 0.1f, -0.12f), new(0, 0, -0.34f)),
            Houseplants.Leaf(0.38f, i == 0 ? Lime : Color.Hex(0xD3A94E), 0.6f).Turned(pitch: -55).At(0, 0, -0.34f)).On(1.1f + i * 0.12f))
            .Turned(yaw: 20),
        Clutter.FallenLeaves(5, 0.7f));

    /// <summary>
    /// The profile turns inwards after the rim at 0.92 and closes at 0.86, which leaves a shallow
    /// mouth. The sunflowers start at 0.8, below that floor, so no gap shows under the stems. The
    /// white band is 0.006 wider than the churn to stay visible.
    /// </summary>
    private static Model SunflowerChurn() => Model.Of(
        Lathe(Palette.Teal, (0.32f, 0), (0.32f, 0.6f, 0.06f), (0.19f, 0.78f), (0.25f, 0.92f), (0, 0.86f)).Glossy(0.6f),
        Lathe(Palette.White, (0.326f, 0.26f), (0.326f, 0.42f)),
        Houseplants.Sunflowers(5, 1.05f).On(0.8f),
        Critters.Hen().At(-0.25f, 0, -0.45f));

    private static Model GumballMachine()
    {
        // The globe's radius and the height of the neck beneath it. The globe starts 0.06 below
        // the neck's top, so its centre is at 1.36, and the layers of 7, 8 and 9 balls are fitted
        // inside it: in the lowest, ball centres are about 0.32 from the globe's centre, and 0.09
        // of ball brings that to 0.41 of the 0.42 available. A smaller globe would let them poke
        // through.
        const float Globe = 0.42f, Neck = 1;
        return Model.Of(
            Lathe(Cherry, (0.4f, 0), (0.38f, 0.08f), (0.2f, 0.2f, 0.1f), (0.3f, 0.7f), (0.3f, Neck), (0, Neck)).Glossy(),
            Board(0.24f, 0.3f, 0.08f, Chrome).With(Box(0.16f, 0.04f, 0.14f, Slate).On(0.16f)).At(0, 0.64f, -0.3f),
            Model.Of(new[] { 0.2f, 0.29f, 0.31f }.Select((radius, layer) =>
                Around(7 + layer, radius, i => Gumball(i + 2 * layer)).On(Neck + 0.02f + layer * 0.14f))),
            Around(4, 0.13f, Gumball).On(Neck + 0.38f),
            Ball(Globe, Glass).Glossy().On(Neck - 0.06f),
            Dome(0.2f, 0.12f, Cherry).Glossy().On(Neck + 2 * Globe - 0.12f));

        // Every fifth index from 3 is neon. Callers add 2 for each layer, so the colours shift
        // from one ring to the next instead of lining up in columns.
        static Model Gumball(int i) => Ball(0.09f, i % 5 == 3 ? Neon : Assorted(i)).CutFor(0.4f).Glossy().Glowing(0.3f);
    }

    private static Model Birdcage()
    {
        // Bars stand on Floor and end at Floor + Bars, where the dome of radius Radius begins. Its
        // three arches, 120 degrees apart, come down at six points 60 degrees apart, and the
        // twelve bars are 30 degrees apart, so each arch end meets a bar. The perch's top is at
        // Floor + 0.275 and the birds start 0.005 lower, so they do not float.
        const float Radius = 0.42f, Floor = 0.85f, Bars = 0.65f;
        return Model.Of(
            Lathe(Palette.White, (0.34f, 0), (0.06f, 0.14f), (0.1f, 0.45f, 0.2f), (0.05f, Floor - 0.1f),
                (Radius + 0.04f, Floor), (0, Floor)),
            Around(12, Radius, Box(0.022f, Bars, 0.022f, Brass)).On(Floor),
            Around(3, 0, Arc(Radius, 0.026f, Brass).CutFor(0.4f)).On(Floor + Bars),
            Lathe(Brass, (Radius + 0.015f, 0), (Radius + 0.015f, 0.045f)).On(Floor + Bars - 0.02f),
            Hoop(0.07f, 0.025f, Brass).On(Floor + Bars + Radius + 0.07f),
            Box(2 * Radius, 0.025f, 0.025f, Walnut).On(Floor + 0.25f),
            Critters.Bird(Palette.Marigold).Scaled(1.3f).At(0.19f, Floor + 0.27f),
            Critters.Bird(Palette.Sky).Scaled(1.3f).Mirrored().At(-0.19f, Floor + 0.27f),
            Houseplants.Vine(new(-0.15f, 0.15f, -0.1f), new(0.35f, Floor + 0.1f, -0.3f), Blush));
    }

    /// <summary>
    /// The pale panel is fixed to the door before the roll of 9 degrees, so the two hang crooked as
    /// one piece. Its z of -0.025 clears the door's face at -0.02.
    /// </summary>
    private static Model BrokenCupboard()
    {
        var paint = Denim.Lighter(0.2f);
        return Model.Of(
            Shelves(1.4f, 1.15f, 0.6f, paint, Walnut.Darker(0.2f), Clutter.Carton(0.45f).At(0.3f, 0), Knickknacks.Cup(Butter).At(0.3f, 0)),
            Box(0.7f, 1.08f, 0.04f, paint).With(Quad(0.46f, 0.8f, paint.Lighter(0.25f)).At(0, 0.14f, -0.025f))
                .Turned(roll: 9).At(-0.3f, 0.05f, -0.34f),
            Knickknacks.Plate(Palette.Coral).At(0.35f, 1.23f, 0.15f),
            Knickknacks.Candle(Rust).At(-0.4f, 1.23f),
            Clutter.Cobweb(0.45f).Mirrored().At(0.67f, 1.14f, -0.31f));
    }

    private static Model ChinaDresser()
    {
        // The cupboard's height and the base of the shelves. The crest goes 1.56 above it, just
        // over the 1.5 of the shelves, so a change to their height must be carried over there; the
        // heart is attached to the crest and follows by itself.
        const float Worktop = 0.85f;
        return Model.Of(
            Cupboard(1.7f, Worktop, 0.72f, Palette.Coral, Pine),
            Shelves(1.6f, 1.5f, 0.3f, Palette.Coral, Palette.Cream,
                Row(5, 0.27f, i => Knickknacks.Jar(i % 2 == 0 ? Cherry : Palette.Marigold, Palette.White)).At(0, 0, -0.1f),
                Row(4, 0.37f, Knickknacks.Plate(Palette.Teal)),
                Row(4, 0.37f, i => Knickknacks.Plate(i % 2 == 0 ? Palette.Marigold : Denim))).At(0, Worktop, 0.2f),
            Extrude([(-0.9f, 0), (0.9f, 0), (0.9f, 0.08f), (0.4f, 0.1f, 1), (0, 0.42f, 1), (-0.4f, 0.1f, 1), (-0.9f, 0.08f)],
                0.06f, Palette.Coral)
                .With(Cutout(Outlines.Heart(0.2f), Palette.Cream).At(0, 0.15f, -0.035f)).At(0, Worktop + 1.56f, 0.08f),
            Knickknacks.Teapot(Palette.Teal).At(0.55f, Worktop, -0.2f));
    }

    private static Model Refrigerator()
    {
        const float Height = 2.05f;
        // This row is reused on three shelves, at heights 0.36, 0.69 and 1.02, flattened to 0.4 of
        // its depth so that it barely stands out. The door is layered by z: body at -0.37, chrome
        // at -0.375, lit panel at -0.385 and bottles at -0.41. The panel is 0.1 smaller than the
        // chrome, which leaves a frame of 0.05 all round.
        var bottles = Row(5, 0.17f, i => Knickknacks.Bottle(i % 2 == 0 ? Cherry : Lime, Palette.White));
        return Model.Of(
            RoundedBox(1.35f, Height, 0.74f, Butter, 0.22f).Glossy(),
            Box(1.15f, 0.12f, 0.6f, Chrome),
            Cutout(Outlines.Rectangle(1.02f, 1.12f, 0.1f), Chrome).At(0, 0.85f, -0.375f),
            Cutout(Outlines.Rectangle(0.92f, 1.02f, 0.07f), Aqua.Lighter(0.6f)).Glowing().At(0, 0.85f, -0.385f),
            Repeat(3, i => bottles.Scaled(1, 1, 0.4f).With(Box(0.92f, 0.02f, 0.06f, Chrome)).At(0, 0.36f + i * 0.33f, -0.41f)),
            Rod(new(0.56f, 0.7f, -0.42f), new(0.56f, 1.15f, -0.42f), 0.03f, Chrome),
            Lettering.Word("SODA", 0.22f, Cherry).At(0, 1.66f, -0.37f),
            Knickknacks.Radio(Aqua).On(Height));
    }

    private static Model Terrarium()
    {
        const float Table = 0.8f, Width = 1.5f, Eaves = 1, Rise = 0.55f;
        // One sloping rod from the eaves to the ridge, mirrored to make a gable. Its ends use the
        // same Width and Rise as the glass outline below, which keeps frame and panes in step.
        var rafter = Rod(new(Width / 2, 0, 0), new(0, Rise, 0), 0.03f, Palette.White).Paired();
        // Heights here count from the table top, since the whole house is lifted by Table at the
        // end. Four posts need three gaps, so a spacing of Width / 3 puts the outer ones at the
        // ends, x of ±0.75. The glass is 0.58 deep, just within the frames 0.6 apart.
        var house = Model.Of(
            Box(Width, 0.1f, 0.62f, Palette.White),
            Row(3, 0.46f, i => Houseplants.Potted(0.15f, Greenery.Terracotta,
                i == 1 ? Houseplants.Cactus(0.7f) : Houseplants.Posy(0.25f, i == 0 ? Neon : Palette.Marigold))).On(0.1f),
            Grid(4, 2, Width / 3, 0.6f, Box(0.04f, Eaves, 0.04f, Palette.White)),
            Grid(1, 2, 0, 0.6f, rafter.With(Box(Width, 0.04f, 0.04f, Palette.White))).On(Eaves),
            Ball(0.07f, Brass).At(0, Eaves + Rise, -0.3f),
            Extrude([(-Width / 2, 0), (Width / 2, 0), (Width / 2, Eaves), (0, Eaves + Rise), (-Width / 2, Eaves)], 0.58f, Glass).Glossy());
        return Model.Of(Cupboard(1.65f, Table, 0.7f, Lilac, Palette.White), house.On(Table));
    }

    /// <summary>
    /// The white keys are one box, and the black ones lie over the joins, one fewer than the
    /// whites. Counting from C, there is none at joins 2 and 6 of each seven (E to F and B to C);
    /// Model.Empty holds those places so the spacing stays even. Six keys give black ones at 0, 1,
    /// 3 and 4.
    /// </summary>
    private static Model Keys(int count) => Model.Of(
        Box(count * 0.1f, 0.03f, 0.26f, Palette.White),
        Row(count - 1, 0.1f, i => i % 7 is 2 or 6 ? Model.Empty : Box(0.055f, 0.03f, 0.15f, Palette.Ink)).At(0, 0.03f, 0.05f));

    /// <summary>
    /// The post under the uncovered end of the keyboard is 0.66 high, the same height at which the
    /// keyboard's board begins.
    /// </summary>
    private static Model ShroudedPiano() => Model.Of(
        Clutter.DustSheet(1.8f, 1.45f, 0.6f, Linen, Palette.Coral).At(0, 0, 0.3f),
        Clutter.DustSheet(1.1f, 0.85f, 0.5f, Linen, Palette.Teal).At(-0.35f, 0, -0.15f),
        Board(0.72f, 0.12f, 0.45f, Walnut).With(Keys(6).At(0, 0.11f, -0.06f)).At(0.54f, 0.66f, -0.16f),
        Box(0.1f, 0.66f, 0.1f, Walnut).At(0.8f, 0, -0.3f),
        Clutter.Bucket(Palette.Marigold).At(-0.4f, 1.45f, 0.3f));

    private static Model UprightPiano()
    {
        // Tops and undersides that the other parts hang on: the case ends at Lid, and the front
        // legs reach up to Keybed. The key shelf is 0.13 thick and the keys start at Keybed +
        // 0.12, sunk by 0.01 so that no gap shows.
        const float Lid = 1.5f, Keybed = 0.7f;
        // Two pages 0.26 wide with centres 0.27 apart, leaving a gap of 0.01. They are paired
        // first and tilted later, so both lean back as one.
        var music = Quad(0.26f, 0.34f, Palette.White).With(Lettering.Scribble(3, 0.22f, Slate).On(0.26f).InFront()).At(0.135f, 0).Paired();
        return Model.Of(
            Board(1.85f, Lid, 0.5f, Palette.Teal).At(0, 0, 0.35f),
            Board(1.98f, 0.07f, 0.6f, Palette.Teal.Lighter(0.15f)).At(0, Lid, 0.35f),
            Board(1.85f, 0.13f, 0.42f, Palette.Teal).At(0, Keybed, -0.08f),
            Keys(16).At(0, Keybed + 0.12f, -0.12f),
            Lathe(Palette.Teal, (0.05f, 0), (0.09f, 0.5f, 0.2f), (0.05f, Keybed)).At(0.82f, 0, -0.2f).Paired(),
            Quad(0.42f, 0.42f, Palette.Cream).With(Houseplants.Blossom(0.16f, Palette.Marigold).Upright(0.42f).InFront())
                .At(0.6f, 0.98f, 0.095f).Paired(),
            music.Turned(pitch: 10).At(0, 0.95f, 0.02f),
            Legs(0.75f, 0.24f, 0.4f, Palette.Teal).With(Pad(0.95f, 0.14f, 0.38f, Palette.Marigold).On(0.36f)).At(0, 0, -0.58f),
            Knickknacks.Vase(Palette.White, Palette.Coral).Scaled(1.3f).At(0.6f, Lid + 0.07f, 0.35f),
            Frame(0.36f, 0.42f, Brass, Palette.Cream, Cutout(Outlines.Heart(0.17f), Palette.Coral))
                .Turned(pitch: 10).At(-0.55f, Lid + 0.28f, 0.4f),
            Knickknacks.Candle(Brass).At(-0.05f, Lid + 0.07f, 0.35f));
    }

    private static Model Jukebox()
    {
        // Height at which the straight sides turn into the arch. The case and both neon tubes use
        // it, so they curve from the same level. The outer tube reaches 0.66 + 0.06 = 0.72
        // sideways, inside the case's half width of 0.75.
        const float Spring = 1.35f;
        // Laid out around the case's own front and attached to it before the case is moved, 0.01
        // ahead of its face at z -0.31.
        var front = Model.Of(
            NeonArch(0.66f, Palette.Marigold),
            NeonArch(0.53f, Neon),
            Cutout(Arch(0.9f, 0.6f), Aqua.Lighter(0.5f)).Glowing()
                .With(Knickknacks.Record(0.24f, Cherry).On(0.28f).InFront()).On(Spring - 0.16f),
            Row(6, 0.14f, i => Box(0.1f, 0.1f, 0.08f, i % 2 == 0 ? Palette.White : Aqua)).On(1),
            Quad(0.8f, 0.76f, Slate).With(Patterns.Trellis(3, 3, 0.25f, Chrome).InFront()).On(0.16f),
            Extrude(Outlines.Star(5, 0.18f, 0.09f), 0.06f, Brass).At(0, 0.55f, -0.03f));
        var microphone = Model.Of(Cone(0.2f, 0.08f, Chrome), Post(0.02f, 1.2f, Chrome), Capsule(0.08f, 0.24f, Chrome).On(1.18f));
        return Model.Of(
            Post(1, 0.08f, Aqua).With(Around(14, 0.9f, Circle(0.045f, Lamplight).Glowing()).On(0.085f)).Scaled(1.15f, 1, 0.75f),
            Extrude(Arch(1.5f, Spring + 0.75f), 0.62f, Cherry, 0.04f).With(front.At(0, 0, -0.32f)).At(0, 0.08f, 0.28f),
            microphone.At(-0.88f, 0.08f, -0.25f)).Glossy(0.7f);

        // Joins an arc to two upright posts, whose radius of 0.06 is half the arc's thickness so
        // that the ends match. Being static, it can read Spring only because that is a constant.
        static Model NeonArch(float radius, Color color) =>
            Arc(radius, 0.12f, color).CutFor(0.6f).On(Spring).With(Post(0.06f, Spring, color).At(radius, 0).Paired()).Glowing();
    }

    private static Model Harp()
    {
        // The three corners of the frame. Pillar, sound box, neck and strings are all derived from
        // them, though the neck's middle points and the string tops are fixed numbers that need
        // adjusting if a corner moves.
        Vector3 foot = new(-0.35f, 0.15f, 0), crown = new(-0.5f, 2, 0), shoulder = new(0.62f, 1.55f, 0);
        // Each string starts i tenths of the way from foot to shoulder and keeps that x and z
        // while only Y changes, so it stands upright. The first runs from about 0.29 to 1.93 and
        // the eighth from 1.27 to 1.58, shortening towards the shoulder. Tenths 0, 9 and 10 are
        // left out to keep the corners free.
        var strings = Enumerable.Range(1, 8).Select(i =>
            Rod(Vector3.Lerp(foot, shoulder, i / 10f), Vector3.Lerp(foot, shoulder, i / 10f) with { Y = 1.98f - i * 0.05f },
                0.009f, Palette.White));
        var harp = Model.Of(
            Cone(0.32f, 0.16f, Brass, 0.22f).At(foot.X, 0),
            Rod(foot, crown, 0.06f, Brass),
            Tube(0.15f, 0.07f, Walnut, foot, shoulder),
            Tube(0.075f, Brass, crown, new(-0.15f, 2, 0), new(0.2f, 1.68f, 0), new(0.5f, 1.7f, 0), shoulder),
            Sphere(0.12f, Brass).At(crown)).Glossy().With(strings);
        var horn = Lathe(Blush, (0.03f, 0), (0.08f, 0.3f, 0.2f), (0.3f, 0.5f), (0, 0.32f)).Graded(Palette.Ink, Neon.Lighter(0.4f));
        // The cabinet's top is at 0.6 + 0.2 = 0.8. The record stands upright by default, so a
        // pitch of 90 degrees lays it flat, 0.005 above the wood. The horn is attached to its post
        // near the top, and so follows it.
        var gramophone = Model.Of(
            Legs(0.4f, 0.4f, 0.6f, Palette.White, 0.05f),
            Board(0.55f, 0.2f, 0.55f, Walnut).On(0.6f),
            Knickknacks.Record(0.21f, Lilac).Turned(pitch: 90).On(0.805f),
            Post(0.03f, 0.25f, Brass).With(horn.Turned(yaw: 35, pitch: -65).On(0.24f)).At(0.1f, 0.8f, 0.2f));
        return Model.Of(
            Patterns.RoundRug(0.95f, Forest, Palette.White, Lilac).Scaled(1.2f, 1, 0.75f),
            harp.At(-0.35f, 0, -0.05f),
            Houseplants.Vine(new(-0.72f, 0.3f, -0.05f), new(-0.85f, 1.9f, -0.05f), Blush),
            gramophone.At(0.78f, 0, 0.1f));
    }
}
