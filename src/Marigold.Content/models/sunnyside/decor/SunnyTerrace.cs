/*
 * Builds the paving, parasol tables, arbours and fountains of a terrace, four designs of each, as
 * lists filled when the type is initialised. Static initialisers run from top to bottom, so the
 * footprints and Pavings must stay above Paving, and ParasolsSwatches above Parasols. Pavings
 * holds functions and not models, because each design is laid on two areas and also shown as a
 * swatch. The other builders take no area and return a finished Model about the origin. Position 0
 * is the worn design in all four sets.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The terrace beside Sunny Side, and the paving of all its side of the street corner.</summary>
public static class SunnyTerrace
{
    /// <summary>
    /// Things set on a table go at this height. The cable drum and the barrel, which stand in for
    /// tables, are built to it as well.
    /// </summary>
    private const float Top = Tables.Height;
    private const float TableSpacing = 4.6f;

    /// <summary>
    /// Shares its first and third numbers with Forecourt, so a change to either belongs in both if
    /// the two areas are to stay in line.
    /// </summary>
    private static readonly Footprint Terrace = new(-17, 6.1f, -9.4f, 13.9f);
    private static readonly Footprint Forecourt = new(-17, -3, -9.4f, 3.7f);
    /// <summary>
    /// The order here decides the order of both Paving and PavingSwatches. Were this field declared
    /// below them it would still be null when they are built, and Select would throw.
    /// </summary>
    private static readonly Func<Footprint, Model>[] Pavings = [BrokenFlags, Decking, Terrazzo, SteppingStones];

    /// <summary>
    /// Each design is called once per area and the two results are joined. The random ones make
    /// their Chance inside the call, so the draws for one area do not disturb the other.
    /// </summary>
    public static IReadOnlyList<Model> Paving { get; } = [.. Pavings.Select(paving => Model.Of(paving(Terrace), paving(Forecourt)))];

    public static IReadOnlyList<Model> PavingSwatches { get; } = [.. Pavings.Select(Swatches.OfFloor)];

    /// <summary>
    /// One table of each design, from which Parasols takes all but the first.
    /// </summary>
    public static IReadOnlyList<Model> ParasolsSwatches { get; } = [TornParasol(), PicnicTable(), DriveInTable(), PagodaTable()];

    /// <summary>
    /// A row of two stands at -2.3 and 2.3. The first design pairs a cable drum with the torn
    /// parasol, so it is written out, and Skip(1) keeps the swatch from giving a second entry for
    /// it. The other three repeat one table, which makes four in all.
    /// </summary>
    public static IReadOnlyList<Model> Parasols { get; } =
    [
        Row(2, TableSpacing, i => i == 0 ? CableDrum() : TornParasol()),
        .. ParasolsSwatches.Skip(1).Select(table => Row(2, TableSpacing, table)),
    ];

    public static IReadOnlyList<Model> Arbour { get; } = [WashingLine(), PorchSwing(), Caravan(), WisteriaPergola()];

    public static IReadOnlyList<Model> Fountain { get; } = [OldBathtub(), WishingWell(), CoffeeFountain(), LilyFountain()];

    private static Model BrokenFlags(Footprint area)
    {
        // Tiles and inlay must use the same size and area, or the cracks and weeds would not fall
        // on the flags.
        const float Size = 1.1f;
        // Both lambdas below draw from this one sequence. An added, removed or reordered draw
        // changes the pattern of all that comes after it.
        var chance = new Chance(11);
        var earth = Patch(Outlines.Blob(0.5f, 2, 0.2f), Color.Hex(0xB99268)).With(Clutter.Weed());
        // The switch leaves bare earth for 0, a crack for 1 and 2, leaves for 3 and nothing for
        // higher numbers. A crack hangs down 0.9 from its origin, so raising it by 0.45 centres it
        // before the pitch of 90 lays it flat. Floors.Lift then keeps the inlay clear of the
        // tiles.
        return Model.Of(
            Floors.Tiles(area, Size, 0.1f, Color.Hex(0xB2AE78), (_, _) => Color.Hex(0xD8BC94).Lighter(chance.Range(0, 0.3f))),
            Floors.Inlay(area, Size, (_, _) => chance.Range(0, 12) switch
            {
                0 => earth,
                1 or 2 => Clutter.Crack(0.9f, Driftwood.Darker(0.15f)).On(0.45f).Turned(yaw: chance.Range(0, 180), pitch: 90),
                3 => Clutter.FallenLeaves(3, 0.4f),
                _ => Model.Empty,
            }).On(Floors.Lift));
    }

    /// <summary>
    /// The planks are drawn in by 0.25, the width of the border, so the two meet without
    /// overlapping. Change both numbers together.
    /// </summary>
    private static Model Decking(Footprint area) => Model.Of(
        Floors.Planks(area.Grown(-0.25f), Color.Hex(0xE3A868), 0.38f, 2.6f, 0.18f),
        Floors.Border(area, 0.25f, Palette.White));

    private static Model Terrazzo(Footprint area)
    {
        const float Size = 1;
        var star = Patch(Outlines.Star(4, 0.28f, 0.09f), Palette.White);
        // Chequer and inlay share the shrunken area and the size, so a star falls on squares of
        // one colour only: column 2, row 1 adds up to 3 and gets one, column 2, row 2 adds up to 4
        // and does not. The 0.3 taken off the area is the width of the border.
        return Model.Of(
            Floors.Chequer(area.Grown(-0.3f), Size, Blush.Lighter(0.45f), Aqua.Lighter(0.2f)),
            Floors.Inlay(area.Grown(-0.3f), Size, (column, row) => (column + row) % 2 == 1 ? star : Model.Empty).On(Floors.Lift),
            Floors.Border(area, 0.3f, Cherry));
    }

    private static Model SteppingStones(Footprint area)
    {
        // The sequence is shared by all squares, and a daisy square takes one draw where a stone
        // takes four: the test, radius, shade and turn. Changing the 0.2 therefore changes the
        // later stones too, not just the number of daisies.
        var chance = new Chance(6);
        var daisies = Scatter(3, 0.3f, Houseplants.Blossom(0.08f, Palette.White).On(0.02f));
        // A stone's radius is at most 0.5, so in squares of 1 it does not reach its neighbours.
        // The inlay is drawn in by 0.25 and the border is 0.2 wide, which leaves 0.05 between
        // them, so both can lie at the same lift.
        return Model.Of(
            Floors.Plain(area, Color.Hex(0x7FC06A)),
            Floors.Inlay(area.Grown(-0.25f), 1, (_, _) => chance.Value < 0.2f ? daisies
                : Patch(Outlines.Polygon(7, chance.Range(0.42f, 0.5f)), Stone.Lighter(chance.Range(0, 0.5f)))
                    .Turned(yaw: chance.Range(0, 90)))
                .On(Floors.Lift),
            Floors.Border(area, 0.2f, Greenery.Terracotta).On(Floors.Lift));
    }

    /// <summary>
    /// The two discs are at 0 and Top - 0.08. Each is 0.08 thick, so the upper one ends exactly at
    /// Top, where the pot stands.
    /// </summary>
    private static Model CableDrum() => Model.Of(
        Post(0.3f, Top, Walnut),
        Repeat(2, i => Post(0.62f, 0.08f, Driftwood.Lighter(0.15f)).On(i * (Top - 0.08f))),
        Houseplants.Potted(0.14f, Tin, Clutter.Weed()).On(Top),
        Clutter.Crate(0.5f, 0.42f, 0.5f, Palette.Coral.Lighter(0.2f)).Turned(yaw: 20).At(0.95f, 0, -0.1f));

    /// <summary>
    /// The patch is pitched by -37 to lie along the slope of the canopy and is added before the
    /// roll of 13, so it leans with the parasol. The chair's pitch of 80 lays it almost flat, as if
    /// knocked over.
    /// </summary>
    private static Model TornParasol() => Model.Of(
        Clutter.Barrel(0.4f, Top),
        Tables.Parasol(6, 0.8f, 0.6f, Palette.Coral.Lighter(0.35f), Linen, Driftwood)
            .With(Clutter.Darn(Denim).Turned(pitch: -37).At(0, 2.4f, -0.5f)).Turned(roll: 13),
        Seats.Spindle(Sage, Driftwood).Turned(yaw: 60, pitch: 80).At(0.6f, 0.26f, -0.3f));

    /// <summary>
    /// The cloth is 0.004 above the table so that the two surfaces do not share a plane.
    /// </summary>
    private static Model PicnicTable() => Model.Of(
        Tables.Plank(1.15f, 1.2f, Palette.White, Palette.Teal),
        Patterns.Gingham(7, 9, 0.13f, Palette.Coral).On(Top + 0.004f),
        Seats.Facing(Seats.Bench(1.05f, Palette.Teal, Palette.White), 0.9f),
        Treats.Pie(Cherry).At(-0.2f, Top, -0.3f),
        Knickknacks.Cup(Palette.Teal).At(0.3f, Top, -0.3f),
        Tables.Parasol(10, 1.2f, 0.5f, Palette.Marigold, Palette.White, Palette.White));

    /// <summary>
    /// The canopy is a ring doughnut held up by two crossed bars, at 45 and 135 degrees. Icing goes
    /// on where y is over 0.4, measured in the ring's own shape, since Painted runs before the ring
    /// is flattened to 0.6 and raised to 2.1. The sprinkles fall on three tracks, because i % 3 - 1
    /// gives -1, 0 and 1, and are flattened with the ring.
    /// </summary>
    private static Model DriveInTable() => Model.Of(
        Tables.Round(0.62f, Palette.White, Chrome, Chrome),
        Around(3, 0.95f, Seats.SwivelStool(Cherry).Scaled(1, 0.75f, 1)).Turned(yaw: 180),
        Treats.Milkshake(Blush).At(0.28f, Top, -0.25f).Paired(),
        Post(0.04f, 2.3f, Chrome),
        Repeat(2, i => Box(1.2f, 0.04f, 0.04f, Chrome).Turned(yaw: 45 + 90 * i)).On(2.26f),
        Model.Of(
            Ring(0.72f, 0.75f, Color.Hex(0xE9A85C)).CutFor(0.7f).Painted((point, dough) => point.Y > 0.4f ? Neon.Lighter(0.3f) : dough),
            Around(16, 0.72f, i => Box(0.05f, 0.04f, 0.17f, Assorted(i + 1)).Turned(yaw: i * 67).At(0, 0, (i % 3 - 1) * 0.13f)).On(0.725f))
            .Scaled(1, 0.6f, 1).Glossy(0.5f).On(2.1f));

    /// <summary>
    /// The scallops sit at radius 1.15, the same as the roof's edge, and a little below it. The
    /// post ends at 2.3, inside the roof that starts at 2.15, and the ball at 2.95 covers the tip
    /// at 3.
    /// </summary>
    private static Model PagodaTable() => Model.Of(
        Tables.Clothed(0.55f, Lilac.Lighter(0.4f), Palette.White),
        Seats.Facing(Seats.Bistro(Palette.White, Blush), 0.88f),
        Knickknacks.Teapot(Forest).At(0.1f, Top, -0.28f),
        Post(0.035f, 2.3f, Brass),
        Lathe(Palette.Cream, (1.15f, 2.15f), (0.35f, 2.4f, 0.6f), (0, 3)).CutFor(0.4f).Graded(Blush, Palette.White),
        Around(22, 1.15f, Roundel(0.15f, Forest.Lighter(0.15f))).On(2.08f),
        Ball(0.07f, Brass).On(2.95f));

    private static Model WashingLine()
    {
        // The cloth hangs from y = 0 downwards. That lets the scaling below shorten every second
        // one to 0.7 from the bottom, while its upper edge stays on the line.
        var cloth = Cutout([(-0.28f, 0), (-0.3f, -0.7f), (0, -0.62f), (0.3f, -0.72f), (0.28f, 0)], Linen);
        return Model.Of(
            Street.Fence(2.6f, Driftwood).Turned(pitch: 10, roll: 3).At(-2.3f, 0, 0.3f),
            Street.Fence(2, Sage).Turned(pitch: -8, roll: -5).At(2.5f, 0, 0.3f),
            Box(0.1f, 2.1f, 0.1f, Driftwood).Turned(roll: 4).At(2.1f, 0).Paired(),
            Festoon(3.9f, 1, 5, 0.35f, Palette.Cocoa, i => cloth.Recoloured(Assorted(i).Lighter(0.3f))
                .Scaled(1, 1 - i % 2 * 0.3f, 1)).On(2),
            Knickknacks.Basket(0.38f, Dome(0.32f, 0.25f, Linen)).At(0.9f, 0, -0.2f),
            Clutter.Carton(0.7f).Turned(yaw: 15).At(-3.1f, 0, -0.15f),
            Row(3, 2.4f, Clutter.Weed().Scaled(1.6f)).At(0.1f, 0, -0.1f));
    }

    private static Model PorchSwing()
    {
        // Height of the beam. The ropes are Beam - 0.5 long and the seat is hung at 0.5, so they
        // end at the beam whatever its height.
        const float Beam = 2.35f;
        // A leg 2.4 long leaning 11 degrees moves its top by 2.4 * sin 11, about 0.46. That is how
        // far forward the foot stands, so the top ends over z = 0, under the beam. A copy turned
        // by 180 makes the other half of the A shape.
        var trestle = Box(0.12f, Beam + 0.05f, 0.12f, Palette.White).Turned(pitch: 11).At(0, 0, -0.46f);
        // Built as if it stood on the ground and raised as a whole later. The ropes are 1.74
        // apart, which keeps them just within the 1.8 board.
        var seat = Model.Of(
            Board(1.8f, 0.08f, 0.55f, Palette.Teal),
            Row(7, 0.26f, Box(0.18f, 0.55f, 0.04f, Palette.Teal)).At(0, 0.05f, 0.26f),
            Row(3, 0.55f, i => Seats.Cushion(i == 1 ? Palette.Coral : Palette.Marigold, Palette.White)).At(0, 0.08f, 0.08f),
            Row(2, 1.74f, Post(0.02f, Beam - 0.5f, Rattan)));
        return Model.Of(
            Street.Fence(7.4f, Palette.White).At(0, 0, 0.55f),
            trestle.With(trestle.Turned(yaw: 180)).At(1.3f, 0).Paired(),
            Board(3, 0.14f, 0.14f, Palette.White).On(Beam),
            Bunting(2.6f, 1, Assorted).At(0, Beam, -0.1f),
            seat.On(0.5f),
            Model.Of(
                Board(1.8f, 0.3f, 0.8f, Palette.Wood),
                Row(2, 0.8f, Houseplants.Sunflowers(3, 1.45f)).At(0, 0.3f, 0.15f),
                Row(3, 0.55f, i => Houseplants.Posy(0.32f, i == 1 ? Palette.White : Palette.Coral, i)).At(0, 0.3f, -0.18f))
                    .At(2.7f, 0).Paired());
    }

    private static Model Caravan()
    {
        // The body is 1.1 deep, so its face is at -0.55, and this is 0.01 before it.
        const float Front = -0.56f;
        Corner[] side = [(-2, 0.3f, 0.25f), (2, 0.3f, 0.25f), (2, 2.3f, 1), (-2, 2.3f, 1)];
        // Zero is the top of the counter: the board is 0.06 thick and starts at -0.06, so the
        // milkshakes stand on it at 0. Moving the group keeps window, counter and awning together.
        var hatch = Model.Of(
            Cutout(Outlines.Rectangle(1.7f, 0.8f, 0.12f), Lamplight).Glowing(0.8f).On(0.4f).InFront(),
            Board(1.9f, 0.06f, 0.4f, Cherry).At(0, -0.06f, -0.15f),
            Row(4, 0.4f, i => Treats.Milkshake(i % 2 == 0 ? Blush : Aqua)).At(0, 0, -0.18f),
            Walls.Awning(2, 0.45f, Cherry, Palette.White).On(1.05f));
        // The trunk bends out to 0.1 and comes back to x = 0 at 2.2, so the crown at 2.25 can be
        // centred on it. Leaves alternate between pitches of -14 and 10, from i % 2 * 24 - 14.
        var palm = Model.Of(
            Post(0.36f, 0.45f, Blush),
            Tube(0.11f, 0.07f, Walnut, new(0, 0.4f, 0), new(0.1f, 1.3f, 0), new(0, 2.2f, 0)),
            Around(8, 0, i => Houseplants.Leaf(1, i % 2 == 0 ? Palette.Leaf : Forest, 0.4f).Turned(pitch: i % 2 * 24 - 14)).On(2.25f));
        return Model.Of(
            Extrude(side, 1.1f, Chrome.Lighter(0.3f), 0.12f).Glossy(),
            Board(4.04f, 0.5f, 1.14f, Aqua).Glossy().On(0.45f),
            hatch.At(-0.55f, 1.1f, Front),
            Extrude(Arch(0.7f, 1.5f), 0.08f, Cherry).With(Hoop(0.18f, 0.05f, Chrome).With(Roundel(0.18f, Palette.Sky)).At(0, 1.1f, -0.05f))
                .At(1.15f, 0.4f, Front),
            Hoop(0.22f, 0.2f, Palette.Ink).With(Roundel(0.18f, Palette.White).InFront(10)).At(-1.3f, 0.32f, Front),
            Lettering.Word("SHAKES", 0.32f, Neon).Glowing().At(0, 2.52f, -0.2f),
            palm.At(3.1f, 0).Paired());
    }

    private static Model WisteriaPergola()
    {
        // The spacings are fractions of Width, so the pergola can be made longer without moving
        // its parts by hand.
        const float Width = 6.8f, Height = 2.4f;
        var column = Board(0.3f, 0.2f, 0.3f, Palette.White).With(Box(0.15f, Height, 0.15f, Palette.White));
        // Four columns at Width / 3 apart stand at about -3.4, -1.13, 1.13 and 3.4. The middle of
        // an outer bay is then at 2.27, again Width / 3, where trellis and trough go, and the
        // bench fills the middle bay. Flower lengths run 0.45, 0.75, 0.6 and repeat, from i * 2 %
        // 3, and the violet ones are the shortest.
        return Model.Of(
            Grid(4, 2, Width / 3, 0.9f, column),
            Grid(1, 2, 0, 0.9f, Box(Width + 0.6f, 0.14f, 0.1f, Palette.White)).On(Height),
            Row(13, Width / 12, Box(0.07f, 0.1f, 1.4f, Palette.White)).On(Height + 0.12f),
            Patterns.Trellis(4, 4, 0.55f, Palette.White).At(Width / 3, 0.1f, 0.45f).Paired(),
            Houseplants.Vine(new(-Width / 2, Height + 0.25f, -0.4f), new(Width / 2, Height + 0.25f, -0.4f)),
            Row(8, Width / 8, Houseplants.Fern(0.55f, 0.55f)).At(0, Height + 0.22f, 0.15f),
            Row(21, Width / 20, i => Houseplants.Raceme(0.45f + i * 2 % 3 * 0.15f, i % 3 == 0 ? Palette.Violet : Lilac))
                .At(0, Height + 0.05f, -0.58f),
            Houseplants.Vine(new(Width / 2, 0.2f, -0.48f), new(Width / 2, Height, -0.48f), Lilac).Paired(),
            Seats.Bench(1.7f, Forest, Palette.White),
            Houseplants.Trough(1.7f, Greenery.Terracotta, Blush, Palette.White).At(Width / 3, 0).Paired());
    }

    /// <summary>
    /// The profile climbs the outside, crosses a rim 0.16 wide and goes 0.1 down the inside. The
    /// water is 0.01 wider than that opening and 0.01 above the wall's lower end, so no gap shows.
    /// With radius 0.8 and height 0.7, the opening is 0.64 and the water 0.65, at 0.61. Radius must
    /// be over 0.16 and height over 0.1.
    /// </summary>
    private static Model Basin(float radius, float height, Color wall, Color water) => Model.Of(
        Lathe(wall, (radius, 0), (radius, height, 0.04f), (radius - 0.16f, height, 0.04f), (radius - 0.16f, height - 0.1f)),
        Circle(radius - 0.15f, water).Glossy().Glowing(0.3f).On(height - 0.09f)).CutFor(0.6f);

    /// <summary>
    /// Rust is painted where y is under 0.1 in the tub's own shape, before it is raised by 0.16, so
    /// it ends at 0.26. The water comes to 0.5 - 0.09 + 0.16 = 0.57, and the bird at 0.52 floats
    /// slightly sunk in it.
    /// </summary>
    private static Model OldBathtub() => Model.Of(
        Patch(Outlines.Blob(1.05f, 7), Lime.Darker(0.1f)).On(0.012f),
        Legs(1.1f, 0.5f, 0.2f, Rust, 0.12f),
        Basin(0.6f, 0.5f, Palette.White, Aqua).Scaled(1.6f, 1, 0.9f)
            .Painted((point, color) => point.Y < 0.1f ? Rust.Lighter(0.3f) : color).On(0.16f),
        Tube(0.04f, Rust, new(1.05f, 0, 0), new(1.05f, 1.05f, 0), new(0.8f, 1.15f, 0), new(0.7f, 1, 0)),
        Critters.Bird(Color.Hex(0xFFD93B)).Scaled(1.6f).At(-0.1f, 0.52f),
        Around(3, 0.95f, Clutter.Weed().Scaled(1.3f)).Turned(yaw: 25));

    private static Model WishingWell()
    {
        // Wall is the rim of the well and Eaves the level from which the roof is placed. The posts
        // start at Wall and reach Eaves + 0.35, up into the roof.
        const float Wall = 0.7f, Eaves = 1.85f;
        // Half of the roof: three rows of six tiles, their two shades alternating as x + i is even
        // or odd. Each tile is tipped by 8 degrees before the whole slope gets its -35. The slope
        // rises towards z = 0, so the copy turned by 180 below meets it at the ridge.
        var slope = Grid(1, 3, 0, 0.24f, (_, i) => Row(6, 0.32f, x => Box(0.31f, 0.05f, 0.3f, Palette.Coral.Lighter((x + i) % 2 * 0.15f))
            .Turned(pitch: 8)))
            .Turned(pitch: -35).At(0, Eaves + 0.2f, -0.3f);
        // Twelve bricks are 30 degrees apart, so turning each course by another 15 puts its joints
        // over the middle of the bricks beneath. Courses are 0.2 apart and bricks 0.17 high, which
        // leaves 0.03 for the joint. The rope runs from 1.25 to 1.55, where the rod is.
        return Model.Of(
            Basin(0.8f, Wall, Stone, Water),
            Repeat(3, course => Around(12, 0.8f, i => Box(0.36f, 0.17f, 0.06f, Brick.Lighter((i + course) % 3 * 0.12f)))
                .Turned(yaw: course * 15).On(0.03f + course * 0.2f)),
            Row(2, 1.45f, Box(0.11f, Eaves - Wall + 0.35f, 0.11f, Walnut)).On(Wall),
            slope.With(slope.Turned(yaw: 180)),
            Rod(new(-0.9f, 1.55f, 0), new(0.9f, 1.55f, 0), 0.05f, Pine),
            Post(0.015f, 0.3f, Rattan).On(1.25f),
            Clutter.Bucket(Palette.Teal).Scaled(0.8f).On(0.85f),
            Around(5, 1, i => Houseplants.Posy(0.3f, i % 2 == 0 ? Palette.Marigold : Palette.White, i)).Turned(yaw: 36));
    }

    /// <summary>A pot that pours for ever into a cup.</summary>
    private static Model CoffeeFountain() => Model.Of(
        Lathe(Palette.White, (0.9f, 0), (1.2f, 0.16f), (1.1f, 0.16f), (0, 0.08f)).CutFor(0.6f),
        Lathe(Cherry, (0.45f, 0.08f), (0.8f, 0.35f, 0.3f), (0.85f, 0.95f)).CutFor(0.6f),
        Lathe(Palette.White, (0.85f, 0.95f), (0.76f, 0.95f), (0.74f, 0.82f)).CutFor(0.6f),
        Circle(0.76f, Walnut).With(Patch(Outlines.Heart(0.6f), Palette.Cream).At(-0.15f, 0.006f, -0.1f)).On(0.84f),
        Around(9, 0.835f, Roundel(0.09f, Palette.White).Turned(pitch: -5)).On(0.66f),
        Arc(0.24f, 0.13f, Cherry, 200).Turned(roll: 90).At(-0.82f, 0.58f),
        Tube(0.09f, 0.055f, Walnut, new(0.1f, 0.84f, 0.2f), new(0.14f, 1.35f, 0.2f), new(0.26f, 1.66f, 0.2f)),
        Knickknacks.Teapot(Palette.Marigold).Scaled(3).Turned(roll: 42).At(1.14f, 1.66f, 0.2f)).Glossy(0.7f);

    private static Model LilyFountain()
    {
        var spray = Water.Lighter(0.55f);
        var lily = Patch(Outlines.Polygon(7, 0.17f), Palette.Leaf).With(Houseplants.Blossom(0.1f, Blush).On(0.03f));
        var stone = Stone.Lighter(0.4f);
        // The water in the basin lies at 0.31, so the lilies at 0.32 and the splash rings at 0.316
        // are just above it. Each bowl's water is 0.01 wider than its inner rim and 0.01 lower.
        // The upper water is added after On, so its 1.61 counts from the ground. The jets start at
        // the lower bowl's rim, 1.08, and are added with their rings so that both go round
        // together.
        return Model.Of(
            Basin(1.2f, 0.4f, stone, Water),
            Lathe(stone, (0.28f, 0.3f), (0.1f, 0.6f, 0.1f), (0.14f, 0.85f), (0.66f, 1.08f), (0.58f, 1.08f)).CutFor(0.6f),
            Lathe(stone, (0.14f, 1), (0.07f, 1.45f), (0.34f, 1.62f), (0.28f, 1.62f)).CutFor(0.6f),
            Circle(0.59f, Water).On(1.07f).With(Circle(0.29f, Water).On(1.61f)).Glossy(),
            Lathe(spray, (0.03f, 1.6f), (0.1f, 1.95f, 0.08f), (0, 2.05f)).Glowing(0.5f),
            Around(6, 0, Tube(0.02f, 0.035f, spray, new(0, 1.08f, -0.62f), new(0, 0.85f, -0.8f), new(0, 0.32f, -0.87f)).CutFor(0.5f)
                .With(Circle(0.1f, Palette.White).At(0, 0.316f, -0.87f))).Glowing(0.5f).Turned(yaw: 30),
            Around(5, 0.68f, lily).On(0.32f),
            Critters.Bird(Palette.Coral).Scaled(1.3f).At(0.55f, 1.08f, -0.25f));
    }
}
