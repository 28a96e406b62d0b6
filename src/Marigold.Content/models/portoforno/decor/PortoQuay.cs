/*
 * Builds the quayside scenery as lists of four alternatives each: shaded tables, signs, landmarks
 * and boats. Private methods assemble one model apiece from shared shape helpers, and the public
 * lists call them once, when the class is initialised, so later readers get the same instances.
 * Initialisers run from top to bottom, so a list that reads another has to stay below it.
 * Throughout, y is up and -z is the front: lettering and trim get a slightly smaller z than the
 * face behind them.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoFurniture;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The quay outside Porto Forno's door, and the boat that is moored at it.</summary>
public static class PortoQuay
{
    /// <summary>From the middle of one shaded table to the other's.</summary>
    public const float TableSpacing = 3.9f;

    public static IReadOnlyList<Model> ShadesSwatches { get; } = [WindblownParasol(), StrawParasol(), VineArbour(), SailShade()];

    /// <summary>
    /// Sets out two of each swatch table, in the same order as ShadesSwatches. Placed above that
    /// property, this would pass null to Select and the class would fail to initialise.
    /// </summary>
    public static IReadOnlyList<Model> Shades { get; } = [.. ShadesSwatches.Select(table => Row(2, TableSpacing, table))];

    public static IReadOnlyList<Model> Sign { get; } = [DriftwoodSign(), BellGable(), PizzaSign(), AnchorSign()];

    public static IReadOnlyList<Model> Landmark { get; } = [RustyAnchor(), Windmill(), FishFountain(), LittleLighthouse()];

    /// <summary>Their waterline is y = 0.</summary>
    public static IReadOnlyList<Model> Boat { get; } = [Wreck(), Caique(), Gondola(), PaddleSteamer()];

    /// <summary>
    /// The 14 degree roll covers the table and its parasol only; the barrel, crate and weed are
    /// separate parts, so they stay level on the ground.
    /// </summary>
    private static Model WindblownParasol() => Model.Of(
        Tables.Parasol(6, 0.85f, 0.4f, FadedBlue, Linen, Rust).Scaled(0.85f).Turned(roll: 14),
        Clutter.Barrel(0.38f, 0.7f),
        Clutter.Crate(0.5f, 0.4f, 0.5f, Driftwood).Turned(yaw: 25).At(0.85f, 0),
        Clutter.Weed().At(-0.7f, 0, -0.3f));

    /// <summary>
    /// The thatch is three tiers of 14 patches. Tier 0, 1 and 2 are scaled to 1, 0.73 and 0.46,
    /// pitched -22, -26 and -30 degrees, and raised to 2.45, 2.51 and 2.57. Patches sit about 25.7
    /// degrees apart, so the extra 13 degree yaw puts the middle tier's patches over the gaps of
    /// the one below. Change the count of 14 and that yaw should change with it.
    /// </summary>
    private static Model StrawParasol() => Model.Of(
        Tables.Round(0.52f, Palette.White, Cobalt, Cobalt),
        Seats.Facing(RushChair(Cobalt), 0.82f),
        Lemons(3, Azure).At(0, Top, -0.25f),
        Post(0.04f, 2.3f, Whitewash),
        Repeat(3, tier =>
            Around(14, 0, i => Patch([(0, 0), (0.26f, -0.95f), (0, -1.1f), (-0.26f, -0.95f)], Rattan.Lighter(tier * 0.12f + i % 2 * 0.1f))
            .Turned(pitch: -22 - tier * 4)).Scaled(1 - tier * 0.27f).Turned(yaw: tier * 13).On(2.45f + tier * 0.06f)),
        Ball(0.09f, Cobalt).On(2.53f));

    /// <summary>
    /// Heights build on each other: the legs are 2.2 tall, the 0.1 thick beams lie on them at 2.2
    /// and the cross slats on those at 2.3. The beams are 1.1 apart to match the depth of the legs.
    /// The cloth floats 0.004 above Top so that it does not share a plane with the table.
    /// </summary>
    private static Model VineArbour() => Model.Of(
        Tables.Plank(1, 0.9f, Teak, Walnut),
        Patterns.Gingham(7, 7, 0.12f, Tomato).On(Top + 0.004f),
        Pizza(0.24f).On(Top),
        Seats.Facing(Bentwood(), 0.76f),
        Legs(2.2f, 1.1f, 2.2f, Walnut, 0.1f),
        Grid(1, 2, 0, 1.1f, Box(2.6f, 0.1f, 0.1f, Walnut)).On(2.2f),
        Row(5, 0.55f, Box(0.08f, 0.08f, 1.5f, Teak)).On(2.3f),
        Grid(1, 2, 0, 1, Houseplants.Vine(new(-1.2f, 2.45f, 0), new(1.2f, 2.45f, 0))),
        Row(3, 0.8f, Grapes(0.4f)).At(0, 2.25f, -0.68f));

    /// <summary>
    /// Each strip of the sail climbs from y = 1.95 at z = -0.45 to y = 2.8 at z = 0.55, which is
    /// where the two rods run, so the rods and this formula must change together. The sine makes it
    /// billow: halfway along it is at about 2.55, where a straight sheet would be at 2.375. A strip
    /// is 0.28 wide, the same as the row's spacing, so the strips meet edge to edge.
    /// </summary>
    private static Model SailShade() => Model.Of(
        Tables.Round(0.55f, Palette.White, Brass, Teak),
        CompassRose(0.46f, Palette.White).On(Top + 0.003f),
        Seats.Facing(CanvasChair(Tomato), 0.85f),
        Post(0.05f, 3.1f, Teak).At(0, 0, 0.6f),
        Row(7, 0.28f, i => Surface(i % 2 == 0 ? Navy : Palette.White, 1, 4, (u, v) =>
            new Vector3((0.5f - u) * 0.28f, 1.95f + 0.85f * MathF.Sin(v * MathF.PI / 2), v - 0.45f))),
        Rod(new(-1.1f, 2.8f, 0.55f), new(1.1f, 2.8f, 0.55f), 0.04f, Teak),
        Rod(new(-1.1f, 1.95f, -0.45f), new(1.1f, 1.95f, -0.45f), 0.035f, Teak),
        Cutout([(0, 3.1f), (0, 2.88f), (0.5f, 3)], Tomato).At(0.04f, 0, 0.6f));

    /// <summary>
    /// Sets the two words 0.7 of the letter height above and below the origin, so callers place the
    /// pair by its middle. At a height of 0.34 they are at +0.238 and -0.238, or 0.476 apart.
    /// </summary>
    private static Model Name(float height, Color color) =>
        Lettering.Word("PORTO", height, color).On(height * 0.7f)
            .With(Lettering.Word("FORNO", height, color).On(-height * 0.7f)).CutFor(0.5f);

    /// <summary>
    /// Writes its words itself instead of calling Name, because each half hangs on its own plank
    /// with its own tilt and a letter missing. The plank is stretched before the word is added, so
    /// the letters keep their shape, and both are rolled together before they are lifted. The posts
    /// are 1.9 and 1.6 tall.
    /// </summary>
    private static Model DriftwoodSign() => Model.Of(
        Row(2, 1.7f, i => Box(0.12f, 1.9f - i * 0.3f, 0.12f, Driftwood.Darker(0.15f))).At(0, 0, 0.1f),
        Clutter.NailedPlank(2.1f, Driftwood).Scaled(1, 1.8f, 1)
            .With(Lettering.Word("PO TO", 0.26f, Linen).At(0, 0, -0.04f)).Turned(roll: -6).On(1.5f),
        Clutter.NailedPlank(2, FadedBlue).Scaled(1, 1.8f, 1)
            .With(Lettering.Word("FO NO", 0.26f, Linen).At(0, 0, -0.04f)).Turned(roll: -24).On(0.72f),
        Clutter.Weed().At(-0.7f, 0, -0.2f));

    /// <summary>
    /// The wall is 0.35 thick around z = 0, so its front is at -0.175; the name at -0.19 and the
    /// arch at -0.18 lie just before it. The three bougainvilleas shrink from 0.36 to 0.26 as they
    /// step down the edge from 1.7 to 0.7.
    /// </summary>
    private static Model BellGable() => Model.Of(
        Extrude([(-1.25f, 0), (1.25f, 0), (1.25f, 1.7f, 0.2f), (0.55f, 1.75f, 0.2f), (0.5f, 2.6f, 0.5f), (-0.5f, 2.6f, 0.5f),
            (-0.55f, 1.75f, 0.2f),
            (-1.25f, 1.7f, 0.2f)], 0.35f, Whitewash, 0.04f).Glowing(0.25f),
        Box(2.56f, 0.3f, 0.4f, Cobalt),
        Name(0.34f, Cobalt).At(0, 1.05f, -0.19f),
        Cutout(Arch(0.55f, 0.65f), Cobalt).With(Sphere(0.16f, Lemon).On(0.3f)).At(0, 1.72f, -0.18f),
        Repeat(3, i => Seaside.Bougainvillea(0.36f - i * 0.05f, i).At(-1.2f, 1.7f - i * 0.5f, -0.1f)));

    /// <summary>
    /// The pizza is doubled in y while it still lies flat, so that it gets thicker; the pitch then
    /// stands it up to face the front. With its middle at y = 2 and a radius of 0.75 it reaches
    /// down to 1.25, behind the board, whose top is at 1.7.
    /// </summary>
    private static Model PizzaSign() => Model.Of(
        Row(2, 2, Box(0.14f, 1.7f, 0.14f, Walnut)).At(0, 0, 0.1f),
        Pizza(0.75f).Scaled(1, 2, 1).Turned(pitch: -90).At(0, 2, 0.14f),
        Board(2.3f, 1.05f, 0.12f, Forest).On(0.65f),
        Row(3, 0.72f, i => Box(0.72f, 0.08f, 0.14f, i switch { 0 => Basil, 1 => Palette.White, _ => Tomato })).On(0.6f),
        Name(0.31f, Palette.Cream).At(0, 1.2f, -0.08f),
        Houseplants.Trough(2.1f, Greenery.Terracotta, Tomato, Palette.White).At(0, 0, -0.1f));

    /// <summary>
    /// The panels are layered by z. The white one has its front at -0.21, the smaller navy one at
    /// -0.23, which leaves a white border, and the name is at -0.24.
    /// </summary>
    private static Model AnchorSign() => Model.Of(
        Board(2, 0.2f, 0.7f, Teak),
        Seaside.Anchor(2.5f, Brass).Glossy().On(0.2f),
        Extrude(Outlines.Rectangle(2.3f, 1.05f, 0.3f), 0.1f, Palette.White).At(0, 1.3f, -0.16f),
        Extrude(Outlines.Rectangle(2.16f, 0.92f, 0.25f), 0.1f, Navy).At(0, 1.3f, -0.18f),
        Name(0.28f, Palette.White).At(0, 1.3f, -0.24f),
        Seaside.Gull().At(0.45f, 2.1f));

    private static Model RustyAnchor() => Model.Of(
        Dome(0.95f, 0.25f, Color.Hex(0xF3DCA4)).CutFor(0.4f),
        Seaside.Anchor(1.6f, Rust).Turned(pitch: 15, roll: 22).At(0.2f, 0),
        Seaside.RopeCoil(0.3f).At(-0.55f, 0.08f, -0.45f),
        Clutter.Weed().At(0.8f, 0.05f, -0.4f));

    /// <summary>
    /// Each of the eight arms stands on the origin before it is rolled, so it swings out from the
    /// hub like a spoke, 45 degrees from the next. The finished wheel is pitched and only then
    /// moved to the hub. At that height the tower's radius is about 0.69, so the hub at z = -0.9
    /// stands clear of the wall.
    /// </summary>
    private static Model Windmill() => Model.Of(
        Cone(0.85f, 2.1f, Whitewash, topRadius: 0.68f).Glowing(0.2f),
        Cone(0.82f, 0.75f, Rattan).On(2.1f),
        Extrude(Arch(0.45f, 0.8f), 0.2f, Cobalt).At(0, 0, -0.77f),
        Repeat(8, i => Box(0.04f, 1.15f, 0.04f, Teak)
            .With(Extrude([(0.02f, 0.25f), (0.5f, 0.95f), (0.02f, 1.12f)], 0.015f, i % 2 == 0 ? Azure : Cobalt)).Turned(roll: 45 * i + 10))
            .With(Sphere(0.11f, Lemon)).Turned(pitch: 8).At(0, 1.95f, -0.9f),
        Seaside.Bougainvillea(0.3f).At(0.72f, 0.25f, -0.5f).Paired());

    private static Model FishFountain()
    {
        var fish = Model.Of(
            Tube(0.26f, 0.08f, Palette.Teal, new(0, 0.75f, 0), new(0.14f, 0.35f, 0), new(-0.05f, 0.05f, 0)),
            Extrude([(-0.05f, 0.2f), (-0.4f, 0), (0.3f, 0)], 0.08f, Aqua),
            Extrude([(0.2f, 0.7f), (0.52f, 0.55f), (0.25f, 0.3f)], 0.05f, Aqua),
            Sphere(0.06f, Palette.White).With(Sphere(0.035f, Palette.Ink).At(0, 0.01f, -0.04f)).At(-0.03f, 0.85f, -0.21f));
        // Starts at 1.95, about the top of the fish once that is raised by 0.95 (0.95 + 0.75 + a
        // radius of 0.26 = 1.96), and ends at 0.4, just under the water at 0.425. Raise the fish
        // or the basin and these points must follow.
        var jet = Tube(0.035f, Water.Lighter(0.5f), new(0, 1.95f, 0), new(0, 2.3f, -0.3f), new(0, 1.6f, -0.7f), new(0, 0.4f, -0.8f));
        // The jet already holds its own distance from the middle, so Around gets a radius of 0 and
        // merely turns the copies. The yaw of 45 sends them out along the diagonals.
        return Model.Of(
            Slab(Outlines.Polygon(8, 1.1f), 0.42f, Ochre, 0.03f),
            Patch(Outlines.Polygon(8, 0.92f), Water).Glowing(0.4f).On(0.425f),
            Lathe(Stone, (0.25f, 0.4f), (0.14f, 0.75f), (0.5f, 0.95f), (0, 0.95f)),
            fish.Glossy().On(0.95f),
            Around(4, 0, jet).Turned(yaw: 45).Glowing(0.5f)).CutFor(0.5f);
    }

    /// <summary>
    /// Rock heights cycle through 0.28, 0.36 and 0.44, and the shade alternates, so that the ring
    /// looks uneven. The lighthouse starts at 0.15, below the rock tops, which hide its foot.
    /// </summary>
    private static Model LittleLighthouse() => Model.Of(
        Around(7, 0.65f, i => Dome(0.36f, 0.28f + i % 3 * 0.08f, Tin.Lighter(i % 2 * 0.2f)).CutFor(0.3f)),
        Seaside.Lighthouse(3, Navy).On(0.15f),
        Seaside.Starfish(0.17f, Palette.Coral).Turned(pitch: -30).At(0.5f, 0.36f, -0.55f));

    /// <summary>
    /// The closing roll tips the whole boat about its waterline, moving the ends of the 3.8 long
    /// hull up or down by about 0.23, and the boat is then sunk by 0.08. The mast's own 15 degrees
    /// is set against that -7, so it ends up leaning about 8.
    /// </summary>
    private static Model Wreck() => Model.Of(
        Boats.Hull(3.8f, 1.6f, 0.6f, FadedBlue, Linen, Driftwood),
        Clutter.Puddle(0.5f, Water).Scaled(1.8f, 1, 1).At(0.3f, 0.36f),
        Post(0.06f, 1.3f, Driftwood).With(Clutter.Darn(Linen).Scaled(2).Turned(pitch: -90).At(0.28f, 1)).Turned(roll: 15).At(-0.5f, 0.3f),
        Clutter.NailedPlank(0.9f, Pine).Turned(roll: 10).At(-0.3f, 0.35f, -0.8f),
        Seaside.Gull().At(-1.7f, 0.8f)).Turned(roll: -7).On(-0.08f);

    /// <summary>
    /// The awning has seven slats of 0.24, 1.68 in all, so it overhangs the 1.4 wide legs. It is
    /// built from y = 0 and lifted with the legs to 0.42, the height that the crates and lifebuoy
    /// stand at too.
    /// </summary>
    private static Model Caique() => Model.Of(
        Boats.Hull(4.6f, 1.8f, 0.7f, Whitewash, Cobalt, Pine, sheer: 0.6f),
        Roundel(0.12f, Palette.White).With(Roundel(0.06f, Navy).InFront()).Turned(yaw: 25).At(-1.6f, 0.62f, -0.58f),
        Legs(1.4f, 1.1f, 1.3f, Whitewash, 0.06f)
            .With(Row(7, 0.24f, i => Box(0.24f, 0.05f, 1.35f, i % 2 == 0 ? Cobalt : Palette.White)).On(1.3f))
            .At(0.7f, 0.42f),
        Row(2, 0.62f, Provisions.Crate(Lemon).Scaled(0.65f).CutFor(0.5f)).At(-0.7f, 0.42f, -0.05f),
        Seaside.Lifebuoy(0.2f, Tomato).At(0.5f, 0.42f, -0.92f));

    /// <summary>
    /// The striped poles belong to the mooring: they rise from the waterline at z = 0.9, outside
    /// the hull's half width of 0.65. Seven pieces of 0.32 make 2.24, so the ball at 2.22 sits
    /// slightly sunk into the top.
    /// </summary>
    private static Model Gondola() => Model.Of(
        Boats.Hull(5, 1.3f, 0.5f, Palette.Ink, Brass, Tomato, sheer: 1.3f).Glossy(0.6f),
        Extrude([(0.1f, -0.1f), (0.05f, 0.35f), (0.15f, 0.6f, 0.1f), (-0.25f, 0.65f, 0.1f), (-0.1f, 0.3f), (-0.08f, -0.1f)], 0.06f, Chrome)
            .At(-2.48f, 1.1f),
        Seats.Sofa(1, Tomato, Palette.Cream, 0.9f).Scaled(0.85f).Turned(yaw: 90).At(0.8f, 0.25f),
        Post(0.3f, 0.3f, Palette.White).With(Pizza(0.24f).On(0.3f)).At(-0.2f, 0.3f),
        Houseplants.Posy(0.32f, Blush).At(-1.1f, 0.35f),
        Row(2, 3.4f, Repeat(7, i => Post(0.09f, 0.32f, i % 2 == 0 ? Tomato : Palette.White).On(i * 0.32f))
            .With(Ball(0.12f, Brass).On(2.22f)))
            .At(0, 0, 0.9f));

    /// <summary>
    /// The cabin runs from 0.4 to 1.2 and carries the roof at 1.2. Its front is at z = -0.525, so
    /// the portholes at -0.53 barely stand out. The funnel's dark cap is 0.01 wider than the
    /// funnel, which keeps it visible around it, and both tilt as one.
    /// </summary>
    private static Model PaddleSteamer() => Model.Of(
        Boats.Hull(4.8f, 1.8f, 0.65f, Navy, Palette.White, Teak),
        Board(2.1f, 0.8f, 1.05f, Palette.White).At(0, 0.4f),
        Board(2.35f, 0.08f, 1.25f, Teak).On(1.2f),
        Row(3, 0.45f, Roundel(0.13f, Brass).With(Roundel(0.09f, Palette.Sky).InFront())).At(-0.3f, 0.92f, -0.53f),
        Model.Of(Post(0.24f, 0.8f, Tomato), Post(0.25f, 0.16f, Palette.Ink).On(0.7f)).Turned(roll: -8).At(0.3f, 1.26f),
        Seaside.Helm(0.2f).At(-0.65f, 1.55f, -0.1f),
        Extrude(Arch(1.3f, 0.85f), 0.3f, Tomato).With(Wheel(0.42f, 0.07f, Brass, Brass).At(0, -0.1f, -0.17f)).At(0.75f, 0, -0.9f),
        Post(0.03f, 1.2f, Teak).With(Cutout([(0, 1.2f), (0, 0.9f), (0.55f, 1.05f)], Lemon)).At(-1.7f, 0.4f));
}
