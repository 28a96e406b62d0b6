/*
 * Builds the oven, the buffet, the music and the tree for the right end of the room, with four
 * looks of each, listed in the same order as in the dining room. The ovens share a plinth, and two
 * of them a wood store and a peel; the instruments share one body, and two trees a trunk. Pieces
 * are mostly assembled about their own origin, then turned and finally moved, and that order
 * matters, because a turn made after a move swings the piece round the origin.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoFurniture;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The right end of Porto Forno's dining room, around the great oven that it is named after.</summary>
public static class PortoOvenCorner
{
    /// <summary>
    /// The height of the surface on which dome, mouth and chimney stand; the ovens add it to their
    /// own measures.
    /// </summary>
    private const float Plinth = 0.8f;

    public static IReadOnlyList<Model> GreatOven { get; } = [ColdOven(), MosaicDome(), BrickOven(), SteamerOven()];

    public static IReadOnlyList<Model> Buffet { get; } = [EmptyCrates(), FishCounter(), CheeseCart(), TreasureChest()];

    public static IReadOnlyList<Model> Music { get; } = [StringlessGuitar(), Mandolins(), Gramophone(), ShipsBell()];

    public static IReadOnlyList<Model> Tree { get; } = [DeadTree(), LemonTree(), OliveTree(), PottedPalm()];

    /// <summary>
    /// The slab is 0.1 thick and the body that much lower, so the top comes out at exactly Plinth.
    /// The body's front is at z = -0.9, which is why details on it are placed at -0.91.
    /// </summary>
    private static Model Base(Color body, Color top) => Model.Of(
        Box(2.3f, Plinth - 0.1f, 1.8f, body),
        Board(2.45f, 0.1f, 1.95f, top).On(Plinth - 0.1f));

    /// <summary>
    /// No hole is cut in the plinth: a flat, soot-coloured arch just before its front passes for
    /// one, with the logs in front of it. At 0.62 it stays below the slab.
    /// </summary>
    private static Model WoodStore() =>
        Cutout(Arch(1.1f, 0.62f), Soot).With(PizzeriaParts.Woodpile(4, 0.1f, 0.1f).At(0, 0, -0.1f)).At(0, 0, -0.91f);

    private static Model Peel() => Seaside.Oar(2.1f, Pine).Scaled(1.6f, 1, 1).Turned(pitch: 10, roll: -5).At(-1.35f, 0, -0.2f);

    /// <summary>
    /// The pipe is 0.7 long and leans by 14 degrees, so its end is about 0.17 to the side and 0.68
    /// up from its foot, near (0.27, 2.33). That is where the gull's nest sits; it must follow if
    /// the pipe changes.
    /// </summary>
    private static Model ColdOven() => Model.Of(
        Base(Stone.Darker(0.1f), Tin),
        Dome(0.95f, 1, Stone).CutFor(0.5f).At(0, Plinth, 0.05f),
        Extrude(Arch(1.05f, 0.72f), 0.5f, Brick.Lighter(0.2f))
            .With(Cutout(Arch(0.75f, 0.56f), Soot).At(0, 0, -0.26f)).At(0, Plinth, -0.65f),
        Clutter.NailedPlank(1.2f, Driftwood).Turned(roll: 16).At(0, Plinth + 0.3f, -0.95f),
        Clutter.Crack(0.6f, Slate).At(0.6f, 0.68f, -0.91f),
        Post(0.16f, 0.7f, Rust).Turned(roll: -14).At(0.1f, 1.65f, 0.1f),
        Seaside.RopeCoil(0.2f).Recoloured(Rattan).With(Seaside.Gull()).At(0.28f, 2.33f, 0.1f),
        Scatter(4, 0.35f, Box(0.3f, 0.12f, 0.15f, Brick)).At(-0.7f, 0, -1.05f));

    /// <summary>
    /// The rings of diamonds are fitted to the dome by hand. At 0.32 up, a dome of radius 0.95 and
    /// height 1.2 is about 0.92 wide from its axis, and at 0.82 about 0.69, so radii of 0.935 and
    /// 0.715 keep the tiles just outside it. The pitches of -78 and -55 follow its slope. A new
    /// dome size needs new numbers here.
    /// </summary>
    private static Model MosaicDome() => Model.Of(
        Base(Whitewash, Cobalt),
        WoodStore(),
        Rosette(0.2f, Cobalt).Turned(pitch: -90).At(0.85f, 0.36f, -0.91f).Paired(),
        Model.Of(
            Dome(0.95f, 1.2f, Whitewash).CutFor(0.6f),
            Around(16, 0.935f, Patterns.Diamond(0.16f, Cobalt).Turned(pitch: -78)).On(0.32f),
            Around(12, 0.715f, Patterns.Diamond(0.12f, Azure).Turned(pitch: -55)).On(0.82f),
            Post(0.2f, 0.6f, Whitewash).With(Village.Cupola(0.26f).On(0.6f)).On(1.1f)).At(0, Plinth, 0.05f),
        PizzeriaParts.Mouth(0.8f, 0.58f, 0.55f, Cobalt).At(0, Plinth, -0.4f),
        Peel());

    private static Model BrickOven()
    {
        // Within this method the name means this height and hides the class Walls.
        const float Walls = 1.1f;
        // The gable rises 0.5 over a half width of 1, a slope of nearly 27 degrees. Each tile is
        // first tipped by 10 degrees on its own, so that it overlaps the next, and then the whole
        // row is turned to the slope.
        var slope = Row(7, 0.2f, i => Box(0.22f, 0.07f, 1.7f, Greenery.Terracotta.Lighter(i % 2 * 0.15f)).Turned(roll: 10))
            .Turned(roll: -27);
        // The gabled body is 1.4 deep and centred at 0.15, so its front is at z = -0.55. Bricks,
        // mouth and pizza are set at -0.56, just before it.
        return Model.Of(
            Base(Brick, Stone),
            WoodStore(),
            Extrude([(-1, 0), (1, 0), (1, Walls), (0, Walls + 0.5f), (-1, Walls)], 1.4f, Ochre).At(0, Plinth, 0.15f),
            Patterns.Bricks(6, 6, Brick, 0.33f).Upright(1).At(0, Plinth, -0.56f),
            slope.At(0.6f, Plinth + Walls + 0.22f, 0.12f).Paired(),
            Board(0.42f, 0.9f, 0.42f, Brick).With(Box(0.54f, 0.1f, 0.54f, Stone).On(0.9f)).At(0.5f, 2.1f, 0.4f),
            PizzeriaParts.Mouth(0.85f, 0.62f, 0.2f, Stone).At(0, Plinth, -0.56f),
            Pizza(0.17f).Turned(pitch: -90).At(0, Plinth + 1.22f, -0.56f),
            Peel());
    }

    /// <summary>
    /// The funnel's white and navy bands are wider than it by 0.005 and 0.01, enough to cover the
    /// red. The funnel is tilted about its foot and then set at 1.1, inside a boiler that reaches
    /// 1.2, so that no gap shows.
    /// </summary>
    private static Model SteamerOven() => Model.Of(
        Base(Navy, Teak),
        Row(3, 0.7f, Hoop(0.15f, 0.06f, Brass).CutFor(0.5f).With(Roundel(0.15f, Lamplight).Glowing())).At(0, 0.36f, -0.91f),
        Model.Of(
            Lathe(Metals.Copper, (0.85f, 0), (0.85f, 1.15f, 0.5f), (0, 1.2f)).Glossy(),
            Lathe(Brass, (0.87f, 0), (0.87f, 0.12f), (0.8f, 0.14f)).Glossy(),
            Model.Of(Post(0.3f, 1, Tomato), Lathe(Palette.White, (0.305f, 0.5f), (0.305f, 0.72f)), Post(0.31f, 0.2f, Navy).On(0.85f))
                .Turned(roll: -8).On(1.1f)).CutFor(0.6f).At(0, Plinth, 0.05f),
        PizzeriaParts.Mouth(0.72f, 0.52f, 0.35f, Brass).At(0, Plinth, -0.58f),
        Appliances.Gauge(0.15f, Brass).Turned(pitch: 25).At(0, Plinth + 0.88f, -0.76f),
        Tube(0.09f, 0.16f, Palette.White, new(1, Plinth, -0.5f), new(1, 1.6f, -0.5f), new(1, 1.7f, -0.75f)).CutFor(0.5f).Paired());

    /// <summary>
    /// The heights add up: crates of 0.4 below, one of 0.35 on them, and the cat at 0.75.
    /// </summary>
    private static Model EmptyCrates() => Model.Of(
        Row(2, 0.85f, i => Clutter.Crate(0.8f, 0.4f, 0.65f, i == 0 ? FadedBlue : Driftwood).Turned(yaw: i * 12)),
        Clutter.Crate(0.8f, 0.35f, 0.6f, Palette.Coral.Lighter(0.3f)).Turned(yaw: -10).At(-0.2f, 0.4f),
        Critters.SleepingCat(Tin).At(-0.2f, 0.75f),
        Critters.Fish(Palette.White).Scaled(1.4f).Turned(pitch: 90).At(0.55f, 0.41f, -0.1f));

    /// <summary>
    /// The posts start at 0.6 and are 1.25 long, so they end at 1.85, where the awning is fixed.
    /// </summary>
    private static Model FishCounter() => Model.Of(
        Board(1.9f, 0.66f, 0.85f, Whitewash),
        Row(4, 0.44f, Critters.Fish(Cobalt)).At(0, 0.34f, -0.43f),
        Row(2, 0.9f, i => Seaside.FishCrate(i == 0 ? Cobalt : Azure).Turned(pitch: -12)).At(0, 0.62f, -0.1f),
        Lemons(3, Whitewash).At(0, 0.8f, 0.25f),
        Row(2, 1.8f, Box(0.06f, 1.25f, 0.06f, Cobalt)).At(0, 0.6f, 0.38f),
        Walls.Awning(2, 0.5f, Azure, Palette.White).At(0, 1.85f, 0.45f));

    private static Model CheeseCart()
    {
        const float Bed = 0.72f;
        // With its paler face on top a cheese is 0.154 high, so steps of 0.155 stack them without
        // touching. Scaling makes the upper ones 0.85 and 0.7 as wide but leaves their height
        // alone.
        var wheelOfCheese = Cylinder(0.22f, 0.15f, Palette.Marigold, 0.02f).With(Circle(0.18f, PizzeriaParts.Cheese).On(0.154f));
        // The rail hangs at 1.05 above the bed. Sausages and cheeses are built standing up, and a
        // roll of 180 degrees turns them over to hang down from just beneath it.
        return Model.Of(
            Board(1.8f, 0.3f, 0.8f, Tomato).On(Bed - 0.3f),
            Tile(1.7f, 0.7f, Pine).On(Bed + 0.004f),
            Row(2, 1.1f, Wheel(0.33f, 0.07f, Walnut, Lemon)).At(0, 0, -0.44f),
            Grid(2, 1, 1.1f, 0, Box(0.07f, 0.45f, 0.07f, Walnut)).At(0, 0, 0.3f),
            Repeat(3, i => wheelOfCheese.Scaled(1 - i * 0.15f, 1, 1 - i * 0.15f).On(i * 0.155f)).At(-0.55f, Bed),
            Knickknacks.Basket(0.22f, Treats.Fruit(4, 0.12f, Tomato)).At(0, Bed, -0.1f),
            Knickknacks.Basket(0.22f, Treats.Fruit(4, 0.12f, Olive)).At(0.55f, Bed, -0.1f),
            Row(2, 1.7f, Box(0.06f, 1.05f, 0.06f, Walnut)).With(Box(1.9f, 0.07f, 0.07f, Walnut).On(1.05f)).At(0, Bed, 0.35f),
            Row(5, 0.3f, i =>
                (i % 2 == 0 ? Capsule(0.06f, 0.45f, Cherry.Darker(0.25f)) : Ellipsoid(0.2f, 0.32f, 0.18f, Butter)).CutFor(0.5f)
                .Turned(roll: 180)).At(0, Bed + 1.03f, 0.35f));
    }

    private static Model TreasureChest()
    {
        const float Rim = 0.66f;
        // The lid is shifted by -0.42 to bring its rear edge to the origin, which makes the pitch
        // of 100 degrees work like a hinge; it then moves to the back of the rim. The brass bands
        // are slightly larger than the chest, so they show on its faces. The pale filling ends at
        // Rim + 0.03, and the crab and the starfish lie at that height.
        return Model.Of(
            Board(1.8f, Rim, 0.85f, Teak),
            Row(3, 0.78f, Box(0.1f, Rim + 0.004f, 0.87f, Brass)).Glossy(),
            Extrude(Arch(0.85f, 0.3f), 1.8f, Teak).Turned(yaw: 90).At(0, 0, -0.42f).Turned(pitch: 100).At(0, Rim, 0.4f),
            Quad(1.6f, 0.66f, Navy).With(Seaside.Anchor(0.5f, Brass).At(0, 0.08f)).Turned(pitch: 10).At(0, Rim + 0.08f, 0.4f),
            Box(1.64f, 0.05f, 0.7f, Palette.Sky.Lighter(0.7f)).On(Rim - 0.02f),
            Crab().At(0, Rim + 0.03f, -0.05f),
            Seaside.Starfish(0.17f, Palette.Marigold).At(-0.58f, Rim + 0.03f, -0.12f),
            Treats.Fruit(4, 0.13f, Lemon).At(0.58f, Rim + 0.02f, -0.05f));

        static Model Crab() => Model.Of(
            Ellipsoid(0.42f, 0.18f, 0.3f, Tomato),
            Ellipsoid(0.13f, 0.17f, 0.1f, Tomato).At(0.27f, 0.12f, -0.12f).Paired(),
            Grid(1, 3, 0, 0.08f, Box(0.62f, 0.03f, 0.03f, Tomato)).On(0.04f),
            Ball(0.035f, Palette.White).With(Roundel(0.018f, Palette.Ink).At(0, 0.04f, -0.036f)).At(0.06f, 0.16f, -0.08f).Paired())
                .CutFor(0.6f);
    }

    /// <summary>A stringed instrument that stands on its end.</summary>
    private static Model Lute(IEnumerable<Corner> belly, Color wood, Color neck) => Model.Of(
        Extrude(belly, 0.14f, wood, 0.02f).Glossy(0.5f),
        Roundel(0.075f, Soot).At(0, 0.4f, -0.075f),
        Box(0.16f, 0.035f, 0.03f, neck).At(0, 0.16f, -0.08f),
        Box(0.08f, 0.55f, 0.05f, neck).At(0, 0.52f, -0.06f),
        Box(0.13f, 0.17f, 0.05f, wood).At(0, 1.05f, -0.06f));

    /// <summary>
    /// The outline is symmetrical about x = 0 and begins at y = 0, to suit the sound hole, bridge
    /// and neck, which Lute puts at fixed heights whatever the belly.
    /// </summary>
    private static Model Guitar(Color wood) => Lute(
        Outlines.Smooth((-0.32f, 0), (0.32f, 0), (0.28f, 0.3f), (0.14f, 0.38f), (0.24f, 0.66f), (-0.24f, 0.66f), (-0.14f, 0.38f),
            (-0.28f, 0.3f)),
        wood, Walnut);

    /// <summary>
    /// The patch lies flat when built, so it is pitched upright against the belly. It joins the
    /// guitar before the guitar is leaned back, and so leans with it.
    /// </summary>
    private static Model StringlessGuitar() => Model.Of(
        Clutter.Carton(0.8f).At(0.1f, 0, 0.2f),
        Guitar(Driftwood).With(Clutter.Darn(FadedBlue).Scaled(0.6f).Turned(pitch: -90).At(0.12f, 0.22f, -0.1f))
            .Turned(pitch: 20, roll: 14).At(-0.1f, 0, -0.4f));

    /// <summary>
    /// The round stage is 0.14 high, and stretching it sideways leaves that unchanged, so chair and
    /// guitar stand at 0.14. The mandolin is higher, at 0.6, resting on the chair.
    /// </summary>
    private static Model Mandolins() => Model.Of(
        Post(0.85f, 0.14f, Cobalt).With(Circle(0.76f, Whitewash).On(0.144f)).Scaled(1.1f, 1, 0.8f),
        RushChair(Lemon).Turned(yaw: 15).At(0.35f, 0.14f, 0.1f),
        Lute([(0, 0.66f), (-0.36f, 0.2f, 1), (0, -0.06f, 1), (0.36f, 0.2f, 1)], Palette.Marigold, Navy).Scaled(0.85f)
            .Turned(pitch: 14, roll: -14)
            .At(0.3f, 0.6f, 0.05f),
        Guitar(Azure).Scaled(1.15f).Turned(pitch: 14, roll: 6).At(-0.42f, 0.14f, -0.15f));

    /// <summary>
    /// The horn has a brass outside and a painted lining, which share the rim at (0.44, 0.58); the
    /// lining's points run the other way, from the rim inwards. Both turn as one, and the narrow
    /// end is placed close to the end of the brass tube at (0.15, 1.4).
    /// </summary>
    private static Model Gramophone() => Model.Of(
        Cupboard(1.2f, 0.75f, 0.75f, Walnut, Teak),
        Board(0.65f, 0.18f, 0.6f, Tomato).On(0.75f),
        Knickknacks.Record(0.25f, Lemon).Turned(pitch: 90).On(0.94f),
        Tube(0.035f, 0.06f, Brass, new(0.25f, 0.93f, 0.2f), new(0.3f, 1.25f, 0.25f), new(0.15f, 1.4f, 0.2f)),
        Model.Of(
            Lathe(Brass, (0.05f, 0), (0.12f, 0.35f, 0.3f), (0.44f, 0.58f)),
            Lining(Palette.Marigold, (0.44f, 0.58f), (0.11f, 0.36f, 0.3f), (0, 0.2f)).Graded(Rust, Butter)).Glossy()
                .Turned(yaw: 35, pitch: -62)
            .At(0.17f, 1.38f, 0.22f),
        Knickknacks.Record(0.25f, Tomato).Turned(pitch: 15).At(0.75f, 0.25f, -0.2f));

    /// <summary>
    /// The arch has a radius of 0.5, half the distance between the posts, and so springs from their
    /// tops. The bell's crown reaches 1.92, into the arch, and the rope's upper end at 1.25 is just
    /// inside its mouth at 1.22.
    /// </summary>
    private static Model ShipsBell() => Model.Of(
        Board(1.4f, 0.12f, 0.8f, Navy),
        Row(2, 1, Post(0.07f, 1.45f, Teak)),
        Arc(0.5f, 0.14f, Teak).CutFor(0.6f).On(1.45f),
        Lathe(Brass, (0, 0), (0.36f, 0), (0.24f, 0.14f, 0.1f), (0.22f, 0.52f, 0.18f), (0.04f, 0.55f), (0.04f, 0.7f)).Glossy().On(1.22f),
        Post(0.025f, 0.5f, Hemp).With(Sphere(0.06f, Tomato)).On(0.75f),
        Seaside.RopeCoil(0.26f).On(0.12f),
        Seaside.Lifebuoy(0.22f, Tomato).At(-0.5f, 0.65f, -0.13f));

    /// <summary>
    /// The lean moves the bend and the fork, but both tips stay at (-0.25, 1.5) and (0.35, 1.55).
    /// The dead tree's last leaf and the olive's foliage are placed by those tips, so they fit
    /// either trunk.
    /// </summary>
    private static Model Trunk(Color bark, float lean) => Model.Of(
        Tube(0.08f, 0.04f, bark, new(0, 0.4f, 0), new(lean, 0.95f, 0), new(-0.25f, 1.5f, 0)),
        Tube(0.05f, 0.03f, bark, new(lean * 0.8f, 0.9f, 0), new(0.3f, 1.2f, 0), new(0.35f, 1.55f, 0))).CutFor(0.6f);

    private static Model DeadTree() => Model.Of(
        Greenery.Pot(0.33f, Greenery.Terracotta.Lighter(0.2f)),
        Trunk(Driftwood, 0.05f),
        Houseplants.Leaf(0.22f, Palette.Marigold).Turned(pitch: -40).At(0.35f, 1.55f),
        Clutter.FallenLeaves(6, 0.6f));

    /// <summary>
    /// Each lemon is pushed out by 0.6, close to the crown's radius of 0.62, and then swung round
    /// its centre. The yaw steps by 83 degrees and wraps within -110 to 109, giving -110, -27, 56,
    /// -81 and so on, which scatters the fruit over the side that is seen.
    /// </summary>
    private static Model LemonTree() => Model.Of(
        Seaside.Amphora(0.8f, Whitewash, Cobalt).Scaled(1.3f, 1, 1.3f),
        Post(0.06f, 1.4f, Walnut),
        Sphere(0.62f, Forest).Graded(Forest, Lime).CutFor(0.5f).On(1.75f),
        Repeat(12, i => Ellipsoid(0.15f, 0.2f, 0.15f, Lemon).CutFor(0.5f).At(0, -0.1f, -0.6f)
            .Turned(yaw: i * 83 % 220 - 110, pitch: i * 7 - 20)).On(1.75f));

    private static Model OliveTree() => Model.Of(
        Greenery.Pot(0.38f, Greenery.Terracotta),
        Trunk(Walnut, 0.2f),
        Puff(0.42f).At(-0.28f, 1.55f),
        Puff(0.36f).At(0.36f, 1.4f, -0.1f),
        Puff(0.36f).At(0.1f, 1.9f, 0.1f));

    /// <summary>
    /// Foliage and leaves grow with the radius, while the olives keep their size of 0.04 and their
    /// number.
    /// </summary>
    private static Model Puff(float radius) => Model.Of(
        Ellipsoid(2 * radius, 1.2f * radius, 2 * radius, Olive).Graded(Olive.Darker(0.2f), Sage).CutFor(0.4f),
        Scatter(20, radius * 0.85f, Houseplants.Leaf(radius * 0.65f, Olive).Turned(pitch: 8), heap: radius * 0.35f).On(radius * 0.9f),
        Scatter(5, radius * 0.7f, Ball(0.04f, Grape.Darker(0.3f)), heap: radius * 0.2f).On(radius * 1.1f));

    /// <summary>
    /// The palm starts at 0.5, a little below the barrel's rim at 0.55, so its foot is hidden; the
    /// rope's 0.44 is wide enough to circle the barrel's 0.38.
    /// </summary>
    private static Model PottedPalm() => Clutter.Barrel(0.38f, 0.55f).With(Seaside.Palm(1.7f).On(0.5f), Seaside.RopeCoil(0.44f));
}
