/*
 * Builds the furniture of one corner as four lists of four ready models: armchairs, lamps,
 * bookcases and hearths. The lists are filled once, when the type is initialised, by private
 * builders that join simple shapes into one Model, so later reads give the same instances. The
 * same position in the four lists has the same look: worn things at 0, cottage things at 1, chrome
 * and bright paint at 2, natural forms at 3. Keep to that order when swapping an entry. Fronts
 * face -z, so a detail that must show sits at a slightly lower z than the surface behind it.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The back left corner of Sunny Side.</summary>
public static class SunnyReadingNook
{
    /// <summary>
    /// Height of the low tables' tops. LowTable squashes a table to it and the callers stand things
    /// on it, so both follow when it changes.
    /// </summary>
    private const float SideTable = 0.5f;

    public static IReadOnlyList<Model> Armchairs { get; } = [SprungArmchair(), WingChairs(), TailfinSofa(), PeacockChairs()];

    public static IReadOnlyList<Model> Lamp { get; } = [CrackedLamp(), FringedLamp(), RocketLamp(), BluebellLamp()];

    public static IReadOnlyList<Model> Bookcase { get; } = [CollapsedShelves(), CottageBookcase(), Television(), LadderShelves()];

    public static IReadOnlyList<Model> Hearth { get; } = [RustyStove(), BrickFireplace(), Pinball(), Aquarium()];

    /// <summary>
    /// The chair is turned and moved aside before Paired makes the second from it. Pairing first
    /// would leave both chairs on one spot and then shift them together.
    /// </summary>
    private static Model TwoChairs(Model chair) => chair.Turned(yaw: 28).At(0.95f, 0, 0.05f).Paired();

    /// <summary>
    /// Only y is scaled, by SideTable / Tables.Height, which brings the top of a standard round
    /// table down to 0.5 and keeps its 0.36 size across. Things added with With afterwards are not
    /// squashed, so callers place them at SideTable.
    /// </summary>
    private static Model LowTable(Color top, Color foot) => Tables.Round(0.36f, top, foot, foot).Scaled(1, SideTable / Tables.Height, 1);

    private static Model SprungArmchair()
    {
        // A spring of 13 points on a circle of radius 0.07. Each step turns 1.6 radians and climbs
        // 0.025, so the last point is 12 * 1.6 = 19.2 radians on, about three turns, and 0.3 up.
        var coil = Enumerable.Range(0, 13).Select(i => new Vector3(0.07f * MathF.Cos(i * 1.6f), i * 0.025f, 0.07f * MathF.Sin(i * 1.6f)));
        // Spring and patch are added before the chair is turned and moved below, so they lean with
        // it. The patch is first twisted by 12 degrees and then tipped up against the backrest.
        var chair = Seats.Sofa(1, Color.Hex(0xCF8468), Color.Hex(0xE3AE7E)).With(
            Tube(0.014f, Tin, coil).At(0.1f, 0.45f, -0.15f),
            Clutter.Darn(Denim).Turned(yaw: 12).Turned(pitch: -90).At(-0.12f, 0.74f, 0.165f));
        // The second dust sheet is 1 high against 0.55 and stands 0.3 further back, so the two
        // together read as a covered chair with a backrest. They are joined before the turn, which
        // keeps them lined up.
        return Model.Of(
            chair.Turned(yaw: -22, roll: 3).At(-0.8f, 0),
            Clutter.DustSheet(0.95f, 0.55f, 0.8f, Sage.Lighter(0.45f), Palette.Coral)
                .With(Clutter.DustSheet(0.9f, 1, 0.36f, Sage.Lighter(0.45f), Butter).At(0, 0, 0.3f)).Turned(yaw: 24).At(0.85f, 0),
            Knickknacks.BookPile(4).At(0.05f, 0, -0.4f));
    }

    /// <summary>
    /// Heights add up through the nesting: the cup is 0.15 up on the books and the books are 0.5 up
    /// on the table, so the cup stands at 0.65. The round rug is stretched to an oval, 1.35 times
    /// in x and 0.9 times in z.
    /// </summary>
    private static Model WingChairs() => Model.Of(
        Patterns.RoundRug(1.25f, Palette.Coral, Palette.Cream, Palette.Teal, Palette.Cream, Palette.Marigold).Scaled(1.35f, 1, 0.9f),
        TwoChairs(Seats.Sofa(1, Palette.Coral, Palette.Cream, 1.15f)
            .With(Seats.Cushion(Palette.Marigold, Palette.White).At(0, 0.46f, 0.06f))),
        LowTable(Pine, Palette.White).With(Knickknacks.BookPile(2).With(Knickknacks.Cup(Palette.Teal).On(0.15f)).On(SideTable))
            .At(0, 0, -0.35f));

    /// <summary>The back end of a car, upholstered.</summary>
    private static Model TailfinSofa()
    {
        // The side outline is drawn in x and y and then turned by -90 degrees, so its length runs
        // along the depth of the sofa. The white disc sits at 0.145, just past the 0.14 thickness
        // of the wheel, and is added before the roll so that it ends up on the wheel's outer face.
        var fin = Model.Of(
            Extrude([(-0.5f, 0.15f), (0.5f, 0.15f), (0.5f, 0.62f, 0.1f), (-0.58f, 0.98f, 0.04f)], 0.3f, Aqua, 0.05f).Turned(yaw: -90),
            Capsule(0.075f, 0.3f, Cherry).Glowing(0.6f).Turned(pitch: -90).At(0, 0.68f, -0.36f),
            Post(0.24f, 0.14f, Palette.Ink).With(Circle(0.14f, Palette.White).On(0.145f)).Turned(roll: -90).At(0.08f, 0.24f, 0.05f));
        // The six back pads are 0.3 wide and 0.3 apart, so they touch and fill 1.8, the width of
        // the white seat pad. A change to one width needs the other changed too. Glossy comes last
        // and covers the whole sofa.
        return Model.Of(
            Patch(Outlines.Blob(1.2f, 4, 0.14f, 3), Blush).Scaled(1.4f, 1, 0.9f).On(0.016f),
            Pad(1.9f, 0.28f, 0.95f, Aqua).On(0.1f),
            fin.At(1.05f, 0).Paired(),
            Pad(1.8f, 0.16f, 0.75f, Palette.White).At(0, 0.36f, -0.02f),
            Row(6, 0.3f, i => Pad(0.3f, 0.65f, 0.2f, i % 2 == 0 ? Palette.White : Blush)).At(0, 0.38f, 0.38f),
            Rod(new(-1.15f, 0.2f, -0.54f), new(1.15f, 0.2f, -0.54f), 0.07f, Chrome),
            Box(0.44f, 0.2f, 0.04f, Palette.Marigold).With(Lettering.Word("YUM", 0.1f, Slate).At(0, 0.1f, -0.02f)).At(0, 0.12f, -0.62f))
                .Glossy(0.6f);
    }

    private static Model PeacockChairs()
    {
        // The slats are laid out flat round the centre and then stood up by the pitch of -90. Each
        // is 0.44 long and centred 0.3 out, so it reaches from 0.08 to 0.52 and stays inside the
        // hoop at 0.54.
        var back = Model.Of(
            Extrude(Outlines.Polygon(16, 0.54f), 0.04f, Rattan.Lighter(0.4f)),
            Hoop(0.54f, 0.08f, Rattan).CutFor(0.6f),
            Around(14, 0.3f, Tile(0.03f, 0.44f, Rattan.Darker(0.12f))).Turned(pitch: -90).InFront(3));
        // The pairs are radius and height, from the floor up. The profile narrows to 0.24 and
        // widens again, and its last point goes back to radius 0 at 0.4, which closes the seat.
        // The green dome rests on that height.
        var chair = Model.Of(
            Lathe(Rattan, (0.36f, 0), (0.24f, 0.2f), (0.4f, 0.4f), (0, 0.4f)),
            Dome(0.36f, 0.13f, Forest).CutFor(0.5f).On(0.4f),
            back.Turned(pitch: 8).At(0, 0.88f, 0.32f),
            Seats.Cushion(Blush, Palette.White).At(0, 0.5f, 0.14f));
        return Model.Of(
            Patterns.Rug(3.2f, 1.9f, Forest.Lighter(0.15f), Blush, Palette.Cream),
            TwoChairs(chair),
            LowTable(Palette.White, Brass).With(Knickknacks.Vase(Lilac, Palette.White).On(SideTable)).At(0, 0, -0.3f));
    }

    /// <summary>
    /// A lamp foot and pole in one profile of radius and height. The pole starts at 0.12, so height
    /// has to be greater than that, or the profile would turn back down into the foot.
    /// </summary>
    private static Model Standard(float height, Color color) => Lathe(color, (0.28f, 0), (0.26f, 0.05f), (0.04f, 0.12f), (0.03f, height));

    /// <summary>
    /// Shade and crack form a group of their own so that they tilt together. The shade rolls by -24
    /// and the whole lamp by 4, both about z, so the shade ends at -20 while the pole leans 4 the
    /// other way.
    /// </summary>
    private static Model CrackedLamp() => Model.Of(
        Standard(1.45f, Rust),
        Ball(0.1f, Lamplight).Glowing().On(1.35f),
        Model.Of(
            Cone(0.38f, 0.44f, Color.Hex(0xE9C58C), 0.22f).Glowing(0.3f),
            Clutter.Crack(0.4f, Palette.Cocoa).Turned(pitch: 20).At(0, 0.42f, -0.24f)).Turned(roll: -24).At(0.02f, 1.48f),
        Clutter.Cobweb(0.5f).At(0.02f, 1.45f)).Turned(roll: 4);

    /// <summary>
    /// The fringe hangs at radius 0.45 and height 1.53, just within the shade's rim of 0.46 at
    /// 1.55. Fourteen discs on that circle are about 0.2 apart. Moving or widening the shade means
    /// moving the fringe as well.
    /// </summary>
    private static Model FringedLamp() => Model.Of(
        Standard(1.6f, Walnut),
        Lathe(Walnut, (0.03f, 0.7f), (0.09f, 0.82f, 0.08f), (0.03f, 1)),
        Lathe(Butter, (0.46f, 0), (0.3f, 0.2f, 0.2f), (0.22f, 0.52f), (0, 0.5f)).Graded(Palette.Marigold, Lamplight)
            .Glowing(0.7f).On(1.55f),
        Around(14, 0.45f, Roundel(0.07f, Palette.Coral)).On(1.53f));

    /// <summary>
    /// The three rods meet at 0.6, and the pole starts at 0.55 so that it overlaps them. The shades
    /// are at 1.4, 1.73 and 2.06, below the pole's top at 2.15. Each is drawn hanging below its own
    /// origin, so the tilt of 55 swings it about its upper end.
    /// </summary>
    private static Model RocketLamp() => Model.Of(
        Around(3, 0, Rod(new(0, 0, -0.3f), new(0, 0.6f, 0), 0.025f, Chrome)),
        Post(0.028f, 1.6f, Chrome).On(0.55f),
        Around(3, 0.06f, i => Model.Of(
            Lathe(i switch { 0 => Cherry, 1 => Aqua, _ => Palette.Marigold }, (0.2f, -0.36f), (0.06f, -0.04f),
                (0.1f, 0.1f), (0, 0.1f)).Glossy(),
            Sphere(0.13f, Lamplight).CutFor(0.5f).Glowing().On(-0.36f)).Turned(pitch: 55).On(1.4f + i * 0.33f)).Turned(yaw: 40));

    /// <summary>
    /// Each stem starts 0.9 below its own origin, and the origins are raised to 1.6, 1.85 and 2.1.
    /// The stems therefore begin at 0.7, 0.95 and 1.2, all beneath the pole's top at 1.3, and seem
    /// to grow out of it.
    /// </summary>
    private static Model BluebellLamp() => Model.Of(
        Standard(1.3f, Forest),
        Around(5, 0, Houseplants.Leaf(0.6f, Palette.Leaf, 0.3f).Turned(pitch: 55)).On(0.1f),
        Around(3, 0, i => Model.Of(
            Tube(0.025f, Forest, new(0, -0.9f, 0), new(0, 0.1f, -0.12f), new(0, 0.16f, -0.34f), new(0, 0, -0.42f)).CutFor(0.5f),
            Lathe(Lilac, (0.21f, -0.3f), (0.13f, -0.2f), (0.12f, -0.04f, 0.08f), (0, 0)).Graded(Lamplight, Lilac)
                .Glowing(0.8f).At(0, 0, -0.42f))
            .On(1.6f + i * 0.25f)).Turned(yaw: -50));

    /// <summary>
    /// The lean of 3 degrees drops one bottom corner by about 0.7 * sin 3 = 0.037, and the lift of
    /// 0.03 takes most of that back. The cobweb leans with the shelves, but the carton is added
    /// outside the turn and stays level.
    /// </summary>
    private static Model CollapsedShelves() => Model.Of(
        Shelves(1.4f, 1.7f, 0.45f, Driftwood, Walnut.Darker(0.15f),
            Knickknacks.BookPile(2).At(-0.3f, 0),
            Box(1.35f, 0.05f, 0.36f, Pine).With(Knickknacks.Books(3).At(0.35f, 0.05f)).Turned(roll: -16).On(0.2f),
            Knickknacks.Jar(Sage, Rust).At(0.4f, 0)).With(Clutter.Cobweb(0.55f).At(-0.67f, 1.7f, -0.24f)).Turned(roll: 3).On(0.03f),
        Clutter.Carton(0.5f).Turned(yaw: 14).At(0.15f, 1.8f));

    /// <summary>
    /// Where With follows At, the added thing is measured from the middle of the shelf and not from
    /// the books, as with the teapot at 0.42. The fern and the hen stand at 2.13, just over the
    /// 2.05 case, and must move if its height changes.
    /// </summary>
    private static Model CottageBookcase() => Model.Of(
        Shelves(1.5f, 2.05f, 0.5f, Palette.White, Palette.Teal,
            Row(2, 0.68f, Knickknacks.Basket(0.28f, Model.Empty).Scaled(1, 1.5f, 0.8f)),
            Knickknacks.Books(12).At(-0.06f, 0),
            Knickknacks.Books(6, 2).At(-0.35f, 0).With(Knickknacks.Teapot(Palette.Coral).At(0.42f, 0)),
            Knickknacks.Books(8, 1).At(0.18f, 0).With(Knickknacks.Jar(Palette.Marigold, Palette.White).At(-0.52f, 0))),
        Houseplants.PottedFern(0.36f, Palette.Marigold).With(Houseplants.Trailing(0.8f).At(0.15f, 0.2f, -0.25f)).At(0.5f, 2.13f),
        Critters.Hen().At(-0.35f, 2.13f));

    private static Model Television()
    {
        // Height at which the television stands. The shelves start at 0.3 and are Cabinet - 0.38 =
        // 0.57 high, which reaches 0.87 and leaves 0.08 for the top board.
        const float Cabinet = 0.95f;
        // The case is 0.55 deep, so its front is at -0.275. The white surround at -0.28, the knobs
        // at -0.285 and the screen at -0.29 are each set a little further forward, since surfaces
        // in one plane would flicker.
        var set = Model.Of(
            Pad(1.2f, 0.9f, 0.55f, Cherry).Glossy(),
            Cutout(Outlines.Rectangle(0.86f, 0.7f, 0.18f), Palette.White).At(-0.1f, 0.45f, -0.28f),
            Cutout(Outlines.Rectangle(0.76f, 0.6f, 0.15f), Palette.Teal).With(Treats.Egg(0.22f).Turned(pitch: -90).InFront())
                .Glowing().At(-0.1f, 0.45f, -0.29f),
            Grid(1, 3, 0, 0.2f, Circle(0.05f, Chrome)).Turned(pitch: -90).At(0.45f, 0.45f, -0.285f),
            Rod(Vector3.Zero, new(0.35f, 0.5f, 0), 0.016f, Slate).With(Sphere(0.045f, Palette.Marigold).At(0.35f, 0.5f)).Paired().On(0.9f));
        return Model.Of(
            Legs(1.3f, 0.4f, 0.3f, Chrome, 0.05f),
            Shelves(1.55f, Cabinet - 0.38f, 0.58f, Aqua, Slate,
                Knickknacks.Books(7).At(-0.35f, 0).With(Knickknacks.Record(0.2f, Neon).At(0.44f, 0.2f, -0.1f))).On(0.3f),
            set.On(Cabinet));
    }

    private static Model LadderShelves()
    {
        // Listed from the lowest shelf up, as the index sets both the height and the width of the
        // board below.
        Model[] rows =
        [
            Knickknacks.Books(8).At(-0.25f, 0).With(Knickknacks.WateringCan(Brass).At(0.55f, 0)),
            Row(3, 0.46f, i => Houseplants.Potted(0.13f, Greenery.Terracotta, Houseplants.Posy(0.21f, i == 1 ? Lilac : Blush, i))),
            Knickknacks.Books(5, 3).At(0.2f, 0).With(Houseplants.PottedFern(0.28f, Palette.White).At(-0.35f, 0)),
            Houseplants.PottedFern(0.36f, Lilac).With(Houseplants.Trailing(0.7f).At(0.3f, 0.2f, -0.1f)),
        ];
        // Boards lie at 0.2, 0.8, 1.4 and 2.0 and narrow from 1.7 to 0.98. The rails lean 12
        // degrees, so over 0.6 of height each comes in by 0.6 * tan 12, about 0.13, and the 0.24
        // taken off per board follows the pair of them. A fifth row would lie at 2.6, above the
        // 2.2 rails.
        return Model.Of(
            Grid(1, 2, 0, 0.36f, Box(0.07f, 2.2f, 0.07f, Rattan).Turned(roll: 12)).At(0.78f, 0).Paired(),
            Model.Of(rows.Select((things, i) => Board(1.7f - i * 0.24f, 0.05f, 0.55f, Palette.White)
                .With(things.On(0.05f)).On(0.2f + i * 0.6f))));
    }

    /// <summary>
    /// The glowing door is at -0.51, close to the widest radius of the round body, 0.52. The pale
    /// sleeve on the pipe has radius 0.125 against the pipe's 0.11, so that it shows around it.
    /// </summary>
    private static Model RustyStove() => Model.Of(
        Patterns.Bricks(5, 5, Brick).On(0.012f),
        Legs(0.5f, 0.45f, 0.25f, Slate),
        SmoothLathe(Slate, (0, 0.2f), (0.46f, 0.2f), (0.52f, 0.7f), (0.3f, 1.05f), (0, 1.05f)).Graded(Slate, Rust),
        Cutout(Arch(0.36f, 0.34f), Palette.Marigold).Glowing()
            .With(Row(3, 0.1f, Quad(0.035f, 0.34f, Slate)).InFront()).At(0, 0.38f, -0.51f),
        Tube(0.11f, Rust, new(0, 1, 0.1f), new(0, 1.7f, 0.1f), new(0.35f, 2.05f, 0.15f), new(0.4f, 2.6f, 0.2f), new(0.4f, 2.75f, 0.5f)),
        Post(0.125f, 0.16f, Linen).At(-0.02f, 1.4f, 0.1f),
        Knickknacks.Teapot(Denim).At(-0.1f, 1.02f, -0.16f),
        Logs().At(-0.85f, 0));

    private static Model Logs()
    {
        // The log is made upright with its pale end at the top, then tipped so that this end faces
        // the front. It is raised by its radius of 0.09 to rest on the floor and moved by half its
        // length to centre it in z.
        var log = Post(0.09f, 0.5f, Walnut).With(Circle(0.07f, Pine).On(0.504f)).Turned(pitch: -90).At(0, 0.09f, 0.25f);
        // Two logs 0.19 apart leave a hollow in which a third of the same radius would touch at
        // about 0.153, so 0.16 rests it just on top.
        return Row(2, 0.19f, log).With(log.On(0.16f));
    }

    private static Model BrickFireplace()
    {
        // The chimney breast is 0.68 deep and centred at 0.1, so its face is at -0.24. Front lies
        // 0.01 before it, which keeps the bricks and the opening visible.
        const float Mantel = 1.36f, Front = -0.25f;
        // One flame is made here and reused three times below. The middle copy is scaled to 1.1
        // and brought forward by InFront(1), the outer two to 0.75 with InFront(0), so the big one
        // overlaps its neighbours.
        var flame = Cutout([(0, 0), (0.22f, 0.08f, 0.2f), (0.14f, 0.34f, 0.2f), (0.02f, 0.6f), (-0.08f, 0.34f, 0.1f), (-0.24f, 0.1f, 0.2f)],
            Palette.Coral)
            .Graded(Butter, Color.Hex(0xFF6A2B)).Glowing();
        // The upper chimney starts at Mantel and ends 0.35 short of Walls.Height. The mantel board
        // is 0.12 thick, so candles and plates stand at Mantel + 0.12. The wreath is laid flat,
        // with a blossom on every second leaf, and then stood up against the chimney.
        return Model.Of(
            Board(2.2f, 0.1f, 0.95f, Stone).At(0, 0, -0.03f),
            Box(1.85f, Mantel, 0.68f, Linen).At(0, 0, 0.1f),
            Patterns.Bricks(5, 7, Brick).Upright(1.26f).At(0, 0.1f, Front),
            Box(1.45f, Walls.Height - Mantel - 0.35f, 0.3f, Palette.Cream).At(0, Mantel, 0.3f),
            Cutout(Arch(1.05f, 0.92f), Palette.Cocoa).Graded(Rust, Palette.Ink).Glowing(0.6f).At(0, 0.1f, Front).InFront(),
            Row(3, 0.22f, i => flame.Scaled(i == 1 ? 1.1f : 0.75f).InFront(i % 2)).At(0, 0.16f, Front - 0.04f),
            Rod(new(-0.36f, 0.17f, Front - 0.1f), new(0.36f, 0.17f, Front - 0.1f), 0.07f, Walnut),
            Board(2.15f, 0.12f, 0.8f, Walnut).At(0, Mantel, 0.05f),
            Knickknacks.Candle(Brass).At(0.85f, Mantel + 0.12f, -0.1f).Paired(),
            Row(3, 0.4f, i => Knickknacks.Plate(Assorted(i))).At(0, Mantel + 0.12f, 0.05f),
            Around(14, 0.36f, i => Houseplants.Leaf(0.24f, Palette.Leaf, 0.7f).Turned(yaw: 60)
                .With(i % 2 == 0 ? Houseplants.Blossom(0.11f, Palette.Marigold).On(0.05f) : Model.Empty))
                .Turned(pitch: -90).At(0, 2.5f, 0.12f),
            Critters.SleepingCat(Palette.Marigold).At(0.78f, 0.1f, -0.42f));
    }

    private static Model Pinball()
    {
        // Machine captures this, so it has to be assigned before the call in the return statement.
        var bumper = Post(0.08f, 0.06f, Lamplight).With(Circle(0.045f, Cherry).On(0.065f)).Glowing();
        return Row(2, 1.12f, i => Machine(i == 0 ? Palette.Marigold : Palette.Violet, i == 0 ? "POW" : "ZAP"));

        // Playfield, bumpers and flippers lie at 0.304, just over the 0.3 board, and are grouped
        // with it so that the slope of 10 degrees moves them together. The upright back is outside
        // that group and stays vertical.
        Model Machine(Color paint, string name) => Model.Of(
            Legs(0.76f, 0.75f, 0.75f, Chrome, 0.06f),
            Model.Of(
                Board(0.92f, 0.3f, 0.95f, paint),
                Model.Of(
                    Tile(0.78f, 0.82f, Palette.Teal).Glowing(0.5f),
                    Around(3, 0.16f, bumper).At(0, 0, 0.1f),
                    Box(0.18f, 0.03f, 0.05f, Palette.White).Turned(yaw: -25).At(0.13f, 0, -0.3f).Paired()).On(0.304f),
                Row(3, 0.24f, Cutout(Outlines.Star(5, 0.09f, 0.045f), Palette.White)).At(0, 0.15f, -0.48f)).Turned(pitch: -10).On(0.7f),
            Board(0.98f, 1, 0.18f, paint).At(0, 1.02f, 0.32f),
            Model.Of(
                Quad(0.84f, 0.8f, Slate).On(-0.4f),
                Cutout(Outlines.Star(9, 0.39f, 0.28f), Neon).InFront(),
                Lettering.Word(name, 0.19f, Lamplight).InFront(3)).Glowing().At(0, 1.56f, 0.22f)).Glossy(0.5f);
    }

    private static Model Aquarium()
    {
        // Stand is the cupboard's height and Height the water's. The lid goes at 0.8 + 1.1 = 1.9
        // and the ferns, above its 0.1 thickness, at 2.0.
        const float Stand = 0.8f, Width = 1.9f, Height = 1.1f;
        (float X, float Y, Color Color)[] fish =
            [(-0.5f, 0.62f, Palette.Coral), (0.1f, 0.4f, Palette.Marigold), (0.55f, 0.75f, Palette.White), (-0.05f, 0.85f, Neon)];
        // Three blades, 0.7, 0.56 and 0.42 high, each brought forward a little more than the last
        // so that overlapping blades do not share a plane.
        var weed = Row(3, 0.09f, i => Cutout([(0, 0), (0.07f, 0.25f, 1), (0, 0.7f - i * 0.14f), (-0.06f, 0.2f, 1)], i == 1 ? Lime : Forest)
            .InFront(i * 0.2f));
        // The scene is flat and drawn about z = 0, with InFront setting what covers what: fish at
        // 3 pass before the sand at 2. The bubbles rise from 0.25 to 0.61 and grow, and i % 2 *
        // 0.06f is read as (i % 2) * 0.06, which moves every second one aside.
        var scene = Model.Of(
            Cutout([(-Width / 2, 0), (Width / 2, 0), (Width / 2, 0.2f), (0, 0.08f, 1), (-Width / 2, 0.16f)], Butter).InFront(2),
            weed.At(0.72f, 0.05f).Paired().InFront(),
            Model.Of(fish.Select(one => Critters.Fish(one.Color).At(one.X, one.Y))).InFront(3),
            Repeat(4, i => Roundel(0.02f + i * 0.006f, Palette.White).At(-0.3f + i % 2 * 0.06f, 0.25f + i * 0.12f)).InFront());
        // The water is 0.6 deep, so moving the scene to -0.3 puts it on the front face. It is
        // added before Glowing, so it lights up with the water.
        return Model.Of(
            Cupboard(Width + 0.1f, Stand, 0.75f, Forest, Brass, doors: 3),
            Box(Width, Height, 0.6f, Water).Graded(Color.Hex(0x2E9FC9), Aqua.Lighter(0.3f))
                .With(scene.At(0, 0, -0.3f)).Glowing(0.75f).On(Stand),
            Legs(Width, 0.62f, Height, Brass, 0.07f).On(Stand),
            Board(Width + 0.16f, 0.1f, 0.74f, Brass).On(Stand + Height),
            Row(3, 0.65f, i => Houseplants.PottedFern(i == 1 ? 0.5f : 0.34f, Palette.White)).On(Stand + Height + 0.1f));
    }
}
