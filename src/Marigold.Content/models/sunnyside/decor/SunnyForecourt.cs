/*
 * Makes a menu board, a bench, something on wheels and a sign, in four styles apiece. The lists
 * share one order of styles, worn, homely, diner and flowery, so one index picks a matching set
 * and the orders must be kept in step. The builders run once, when the class is first used, and
 * read no static field of this class, so the lists may stand in any order. Menu and Name supply
 * lettering that several builders share.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What greets the street in front of Sunny Side's door.</summary>
public static class SunnyForecourt
{
    public static IReadOnlyList<Model> MenuBoard { get; } = [ProppedSlate(), Chalkboard(), GiantSundae(), FlowerEasel()];

    public static IReadOnlyList<Model> Bench { get; } = [BrokenBench(), PorchBench(), FillingStation(), TopiaryBench()];

    public static IReadOnlyList<Model> Wheels { get; } = [Wheelbarrow(), Bicycle(), Scooter(), FlowerCart()];

    public static IReadOnlyList<Model> Sign { get; } = [DanglingSign(), SunriseSign(), NeonPylon(), RoseSign()];

    /// <summary>
    /// Centred on its own middle, so a caller lifts it by half its height to stand it on the
    /// ground. At a scale of 0.75 that is about 0.41, and GiantSundae uses 0.42.
    /// </summary>
    private static Model Menu(Color frame, Color ground, Color ink) => Frame(0.9f, 1.1f, frame, ground,
        Lettering.Word("MENU", 0.15f, ink).On(0.3f).With(Lettering.Scribble(5, 0.58f, ink).On(0.08f)));

    private static Model Name(float height, Color color) => Lettering.Word("SUNNY SIDE", height, color);

    /// <summary>
    /// The slate is raised by half its height before it is turned, so it tips about its foot and
    /// leans back on the crate.
    /// </summary>
    private static Model ProppedSlate() => Model.Of(
        Clutter.Crate(0.7f, 0.6f, 0.5f).At(0, 0, 0.2f),
        Frame(0.8f, 0.95f, Driftwood, Slate, Lettering.Word("OPEN", 0.13f, Palette.White).On(0.2f)
            .With(Cutout(Outlines.Heart(0.24f), Blush).On(-0.12f))).On(0.48f).Turned(pitch: 20, roll: 4).At(0, 0, -0.3f),
        Clutter.Weed().At(0.6f, 0, -0.2f));

    /// <summary>
    /// The two boards start 0.63 apart at the foot and lean 14 degrees towards each other. Over a
    /// length of 1.25 that is about 0.3 each, so they meet near z = 0.05, under the bird.
    /// </summary>
    private static Model Chalkboard() => Model.Of(
        Menu(Pine, Slate, Palette.White).On(0.72f).With(Row(2, 0.8f, Box(0.08f, 0.3f, 0.06f, Pine))).Turned(pitch: 14).At(0, 0, -0.25f),
        Box(0.88f, 1.25f, 0.05f, Palette.Wood).Turned(pitch: -14).At(0, 0, 0.38f),
        Critters.Bird(Palette.Coral).Scaled(1.3f).At(0.2f, 1.24f, 0.03f),
        Houseplants.Potted(0.2f, Palette.Teal, Houseplants.Posy(0.32f, Palette.Marigold)).At(0.7f, 0, -0.1f));

    private static Model GiantSundae() => Model.Of(
        Treats.Milkshake(Blush).Scaled(5).At(0.25f, 0, 0.1f),
        Menu(Chrome, Cherry, Palette.White).Scaled(0.75f).On(0.42f).Turned(yaw: -8, pitch: 15).At(-0.42f, 0, -0.3f));

    /// <summary>
    /// One rod, from a foot at z = 0.45 to a tip on the upright axis, is copied three times about
    /// that axis, so the legs share their tip.
    /// </summary>
    private static Model FlowerEasel() => Model.Of(
        Around(3, 0, Rod(new(0, 0, 0.45f), new(0, 1.75f, 0), 0.03f, Rattan)),
        Menu(Brass, Forest, Palette.White).Turned(pitch: 8).At(0, 1.05f, -0.13f),
        Houseplants.Vine(new(-0.5f, 1.6f, -0.08f), new(0.5f, 1.66f, -0.08f), Blush),
        Houseplants.Trailing(0.6f, Blush).At(0.48f, 1.55f, -0.16f),
        Knickknacks.Lantern(Palette.White).At(-0.6f, 0, -0.25f));

    /// <summary>
    /// The roll of 12 degrees lifts the seat to about 0.44 at x = -0.8, where the crate of 0.42
    /// props it, and lets the other end down nearly to the ground.
    /// </summary>
    private static Model BrokenBench() => Model.Of(
        Clutter.Crate(0.5f, 0.42f, 0.5f).At(-0.8f, 0),
        Grid(1, 2, 0, 0.24f, (_, i) => Board(2, 0.06f, 0.22f, i == 0 ? Driftwood : Sage)).Turned(roll: -12).On(0.27f),
        Houseplants.Potted(0.26f, Greenery.Terracotta, Clutter.Weed()).At(1.45f, 0),
        Critters.Bird(Denim).Scaled(1.3f).At(-0.7f, 0.48f),
        Clutter.Barrel(0.32f, 0.7f).At(-1.5f, 0, 0.1f));

    private static Model PorchBench() => Model.Of(
        Seats.Bench(1.9f, Palette.Teal, Palette.White),
        Row(2, 1.2f, i => Seats.Cushion(Assorted(i), Palette.White)).At(0, Seats.Height + 0.02f, 0.1f),
        Clutter.Barrel(0.36f, 0.5f).With(Houseplants.Posy(0.45f, Palette.Marigold).On(0.45f)).At(1.45f, 0).Paired());

    private static Model FillingStation()
    {
        // The body's outline is centred, so lifting it by 0.675, half of 1.35, stands it on the
        // ground. Its face is 0.225 out, and the white strips at 0.23 just clear it.
        var pump = Model.Of(
            Extrude(Outlines.Rectangle(0.62f, 1.35f, 0.14f), 0.45f, Cherry, 0.03f).On(0.675f),
            Clock(0.19f, Chrome).At(0, 0.98f, -0.18f),
            Row(3, 0.13f, Quad(0.06f, 0.5f, Palette.White)).At(0, 0.12f, -0.23f),
            Ball(0.21f, Lamplight).Glowing().On(1.33f),
            Tube(0.03f, Slate, new(-0.3f, 1.05f, 0), new(-0.44f, 0.55f, -0.05f), new(-0.32f, 0.35f, -0.1f))).Glossy();
        return Model.Of(
            Box(1.9f, 0.06f, 0.08f, Chrome).With(Legs(1.6f, 0.4f, 0.05f, Chrome)).At(-0.3f, 0),
            Row(3, 0.66f, i => Seats.Diner(i == 1 ? Blush : Aqua)).At(-0.3f, 0),
            pump.At(1.4f, 0),
            Critters.Flamingo().At(-1.55f, 0, -0.1f));
    }

    private static Model TopiaryBench()
    {
        var topiary = Model.Of(
            Board(0.6f, 0.5f, 0.6f, Palette.White),
            Post(0.04f, 1.4f, Walnut),
            Ball(0.38f, Forest).CutFor(0.5f).Graded(Forest, Lime).On(0.6f),
            Ball(0.25f, Forest).CutFor(0.5f).Graded(Palette.Leaf, Lime).On(1.38f));
        // Feet of 0.36 and a slab of 0.1 put the seat at 0.46, the height given to the back and
        // the cat.
        return Model.Of(
            Row(2, 1.3f, Board(0.3f, 0.36f, 0.46f, Stone)),
            Slab(Outlines.Rectangle(2, 0.6f, 0.2f), 0.1f, Stone.Lighter(0.4f), 0.03f).On(0.36f),
            Row(3, 0.6f, i => Extrude(Arch(0.62f, i == 1 ? 0.72f : 0.52f), 0.1f, Stone.Lighter(0.4f))
                .With(Houseplants.Blossom(0.13f, Lilac).Turned(pitch: -90).At(0, i == 1 ? 0.42f : 0.27f, -0.055f))).At(0, 0.46f, 0.25f),
            Critters.SleepingCat(Slate.Lighter(0.25f)).At(0.4f, 0.46f, -0.02f),
            topiary.At(1.45f, 0).Paired());
    }

    /// <summary>
    /// The soil lies at 0.755, just above the tray's rim at 0.75. The second wheel is off and lies
    /// almost flat; it is centred first so that it tips about its hub.
    /// </summary>
    private static Model Wheelbarrow() => Model.Of(
        Extrude([(-0.45f, 0.35f), (0.4f, 0.35f), (0.55f, 0.75f), (-0.75f, 0.75f)], 0.7f, Rust).Graded(Rust, Palette.Teal.Lighter(0.2f)),
        Tile(1.15f, 0.58f, Palette.Cocoa).With(Row(2, 0.5f, Clutter.Weed())).At(-0.1f, 0.755f),
        Grid(1, 2, 0, 0.6f, Rod(new(-0.7f, 0.27f, 0), new(1.1f, 0.6f, 0), 0.035f, Driftwood)
            .With(Box(0.06f, 0.45f, 0.06f, Driftwood).At(0.4f, 0))),
        Wheel(0.27f, 0.08f, Slate, Rust).At(-0.75f, 0, -0.1f),
        Wheel(0.36f, 0.06f, Slate, Tin).Centred().Turned(pitch: 86).At(0.5f, 0.05f, -0.65f));

    private static Model Bicycle()
    {
        // Also the height of the axles, so that the wheels touch the ground.
        const float Radius = 0.42f;
        // The axles must stay equally far from x = 0, because a centred Row places both wheels and
        // mudguards from rear.X alone.
        Vector3 front = new(-0.68f, Radius, 0), rear = new(0.68f, Radius, 0), crank = new(0.1f, 0.38f, 0);
        // The neck is 30 percent of the way down from head to front axle. The stay from the rear
        // axle ends at saddle * 0.88, about (0.26, 0.90), which lies on the tube from crank to
        // saddle with these numbers; check it after moving either.
        Vector3 saddle = new(0.3f, 1.02f, 0), head = new(-0.45f, 1.2f, 0), neck = Vector3.Lerp(head, front, 0.3f);
        (Vector3 From, Vector3 To)[] tubes = [(front, head), (neck, crank), (crank, saddle), (crank, rear), (rear, saddle * 0.88f)];
        return Model.Of(
            Row(2, 2 * rear.X, Wheel(Radius, 0.08f, Palette.Cocoa, Palette.White)),
            Row(2, 2 * rear.X, Arc(Radius + 0.05f, 0.06f, Palette.Coral, 130).CutFor(0.5f)).On(Radius),
            Model.Of(tubes.Select(tube => Rod(tube.From, tube.To, 0.04f, Palette.Coral))).Glossy(),
            Ellipsoid(0.34f, 0.1f, 0.2f, Walnut).CutFor(0.4f).At(saddle),
            Tube(0.028f, Chrome, new(0.2f, 0, -0.3f), Vector3.Zero, new(0.2f, 0, 0.3f)).At(head),
            Knickknacks.Basket(0.27f, Houseplants.Posy(0.3f, Palette.Marigold)).At(-0.78f, 0.95f),
            Clutter.Crate(0.5f, 0.24f, 0.42f).With(Row(2, 0.2f, Treats.Loaf(0.6f).Turned(roll: 55)).On(0.25f)).At(0.78f, 0.92f))
                .Turned(yaw: -8);
    }

    private static Model Scooter() => Model.Of(
        Row(2, 1.35f, Hoop(0.18f, 0.17f, Palette.Ink).CutFor(0.6f).With(Roundel(0.15f, Palette.White).InFront(9))).On(0.26f),
        Ellipsoid(1, 0.58f, 0.58f, Aqua).At(0.55f, 0.24f),
        Ellipsoid(0.6f, 0.28f, 0.32f, Aqua).CutFor(0.6f).At(-0.7f, 0.36f),
        Board(0.9f, 0.08f, 0.46f, Chrome).At(-0.1f, 0.22f),
        Pad(0.14f, 0.85f, 0.56f, Aqua).Turned(roll: -10).At(-0.5f, 0.24f),
        Pad(0.7f, 0.14f, 0.36f, Cherry).At(0.36f, 0.78f),
        Rod(new(-0.36f, 1.18f, -0.34f), new(-0.36f, 1.18f, 0.34f), 0.035f, Chrome),
        Sphere(0.12f, Lamplight).Glowing().At(-0.45f, 1.17f),
        Board(0.48f, 0.44f, 0.5f, Palette.White).With(Cutout(Outlines.Heart(0.28f), Cherry).At(0, 0.22f, -0.255f)).At(0.95f, 0.8f))
        .Glossy().Turned(yaw: -12);

    private static Model FlowerCart()
    {
        // Height of the cart's top. The body, pots, posts and awning are measured from it and move
        // together, but the wheels and handles do not.
        const float Bed = 0.8f;
        // The row of four pots indexes this array, so a longer row would throw unless colours are
        // added.
        Color[] petals = [Blush, Lilac, Palette.White, Palette.Coral];
        return Model.Of(
            Board(1.8f, 0.36f, 0.85f, Forest).On(Bed - 0.36f),
            Grid(1, 2, 0, 0.95f, Wheel(0.44f, 0.07f, Palette.White, Palette.White)).At(-0.35f, 0),
            Grid(1, 2, 0, 0.7f, Box(0.07f, 0.5f, 0.07f, Palette.White).With(Rod(new(0, 0.6f, 0), new(0.45f, 0.75f, 0), 0.03f, Rattan)))
                .At(0.75f, 0),
            Row(4, 0.43f, i => Houseplants.Potted(0.14f, Tin, Houseplants.Posy(0.28f, petals[i], i))).At(0, Bed - 0.05f, -0.18f),
            Row(2, 1.7f, Box(0.05f, 1.35f, 0.05f, Palette.White)).At(0, Bed, 0.38f),
            Walls.Awning(1.95f, 0.75f, Lilac, Palette.White).At(0, Bed + 1.35f, 0.42f));
    }

    /// <summary>
    /// The planks are set evenly about zero, so the roll turns the sign about its middle. The
    /// lettering leaves a space for the N that lies on the ground.
    /// </summary>
    private static Model DanglingSign() => Model.Of(
        Box(0.16f, 2.3f, 0.16f, Driftwood).Turned(roll: 2).At(-1.4f, 0),
        Box(0.16f, 1.7f, 0.16f, Driftwood).Turned(roll: -5).At(1.3f, 0),
        Model.Of(
            Repeat(2, i => Clutter.NailedPlank(3, Sage.Lighter(0.15f + i * 0.2f)).Scaled(1, 1.4f, 1).On(i * 0.35f - 0.175f)),
            Lettering.Word("SU NY S DE", 0.25f, Palette.Coral).InFront(5)).Turned(roll: -12).At(0, 1.6f, -0.12f),
        Lettering.Word("N", 0.25f, Palette.Coral).Turned(yaw: 30, pitch: 90).At(-0.4f, 0.03f, -0.4f),
        Knickknacks.Basket(0.2f, Critters.Bird(Palette.Marigold)).At(-1.48f, 2.3f),
        Houseplants.Vine(new(1.3f, 0, -0.05f), new(1.42f, 1, -0.05f)),
        Clutter.Weed().At(-1.25f, 0, -0.2f));

    private static Model SunriseSign()
    {
        // Height of the name board's middle and also the length of the posts, so the board hides
        // their tops.
        const float Middle = 1.75f;
        // The face is drawn above the sun's centre because the board in front hides what is lower:
        // its top is at 2.15 and the centre at 2.13. Turning the arc half round makes a smile.
        var sun = Model.Of(
            Extrude(Outlines.Star(14, 0.95f, 0.7f), 0.06f, Palette.Marigold),
            Roundel(0.6f, Butter).InFront(5),
            Roundel(0.05f, Palette.Cocoa).At(0.2f, 0.33f).Paired().InFront(6),
            Roundel(0.08f, Palette.Coral).At(0.37f, 0.2f).Paired().InFront(6),
            Arc(0.13f, 0.04f, Palette.Cocoa, 140).Turned(roll: 180).At(0, 0.26f, -0.05f));
        return Model.Of(
            Row(2, 2.7f, Board(0.16f, Middle, 0.16f, Palette.White)),
            sun.At(0, Middle + 0.38f, 0.08f),
            Extrude(Outlines.Rectangle(3.4f, 0.8f, 0.2f), 0.14f, Palette.White).On(Middle),
            Cutout(Outlines.Rectangle(3.24f, 0.64f, 0.14f), Palette.Teal).With(Name(0.3f, Palette.Cream)).At(0, Middle, -0.09f),
            Houseplants.Trough(2.5f, Palette.Wood, Palette.Marigold, Palette.Coral).At(0, 0, -0.1f));
    }

    private static Model NeonPylon()
    {
        var cup = Model.Of(
            Extrude([(-0.3f, 0, 0.2f), (0.3f, 0, 0.2f), (0.42f, 0.52f), (-0.42f, 0.52f)], 0.2f, Palette.White),
            Arc(0.15f, 0.07f, Palette.White).Turned(roll: -90).At(0.38f, 0.28f),
            Cutout(Outlines.Heart(0.3f), Cherry).At(0, 0.28f, -0.105f));
        // The cup's foot, at 2.42, sinks just below the sign's sloping top, about 2.44 there, so
        // no gap shows. The arrow's eight bulbs span 1.82 of its 2.4.
        return Model.Of(
            Board(1.6f, 0.3f, 0.7f, Palette.White).With(Patterns.Chequer(12, 2, 0.125f, Palette.White, Slate)
                .Upright(0.3f).At(0, 0, -0.355f)),
            Box(0.14f, 1.6f, 0.14f, Chrome).Turned(roll: -12).At(0.3f, 0).Paired(),
            Extrude([(-1.7f, 1.75f, 0.15f), (1.5f, 1.55f, 0.15f), (1.8f, 2.55f, 0.15f), (-1.6f, 2.4f, 0.15f)],
                0.22f, Cherry, 0.03f).Glossy(),
            Name(0.3f, Lamplight).Glowing().At(0, 2.06f, -0.13f),
            Extrude([(-1, 0.17f), (-1, -0.17f), (0.8f, -0.17f), (0.8f, -0.36f), (1.4f, 0), (0.8f, 0.36f), (0.8f, 0.17f)], 0.12f, Aqua)
                .With(Row(8, 0.26f, Roundel(0.06f, Palette.White).Glowing()).At(0.08f, 0, -0.065f)).At(0, 1.15f, -0.14f),
            cup.Turned(roll: 8).At(-0.6f, 2.42f),
            Extrude(Outlines.Star(8, 0.45f, 0.17f), 0.08f, Palette.Marigold).Glowing(0.6f).At(1.4f, 2.75f, -0.16f));
    }

    private static Model RoseSign()
    {
        const float Half = 1.45f, Spring = 1.75f, Rise = 1.05f;
        // Seven points along half an ellipse, from (1.45, 1.75) over (0, 2.8) to (-1.45, 1.75).
        // They are kept as a list because they are read several times below.
        var bow = Enumerable.Range(0, 7).Select(i => new Vector3(Half * float.CosPi(i / 6f),
            Spring + Rise * float.SinPi(i / 6f), 0)).ToList();
        // Zip pairs a point with the next, so seven points give six lengths of vine. The brass
        // rods run from 2, behind the sign's top at 2.15, up to 2.7, where the bow passes at x =
        // 0.6; changing the bow means changing them.
        return Model.Of(
            Board(0.45f, 0.4f, 0.45f, Stone).With(Post(0.05f, Spring, Palette.White)).At(Half, 0).Paired(),
            Tube(0.05f, Palette.White, bow).CutFor(0.4f),
            Model.Of(bow.Zip(bow.Skip(1), (from, to) => Houseplants.Vine(from, to, Neon.Lighter(0.3f)))),
            Houseplants.Vine(new(Half, 0.4f, 0), new(Half, Spring, 0), Blush).Paired(),
            Row(2, 1.2f, Box(0.025f, 0.7f, 0.025f, Brass)).On(2),
            Model.Of(
                Extrude(Outlines.Rectangle(2.2f, 1.1f, 0.5f), 0.08f, Brass),
                Cutout(Outlines.Rectangle(2.06f, 0.96f, 0.44f), Forest).InFront(6),
                Lettering.Word("SUNNY", 0.29f, Palette.White).At(0, 0.2f, -0.06f),
                Lettering.Word("SIDE", 0.25f, Blush).At(0, -0.21f, -0.06f)).On(1.6f));
    }
}
