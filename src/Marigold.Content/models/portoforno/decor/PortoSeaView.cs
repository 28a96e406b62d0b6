/*
 * Builds two sets of furnishings: seating for a row of window nooks, and storage pieces. Each
 * seating method takes the nook's number, so one style can vary along the row; the swatches show
 * nook 0 alone, while the window seats ask for nooks 0 to 2. The models are made once, when the
 * class is initialised, from the Seatings table, which must therefore stay above the lists that
 * read it. As the trim shows, -z is the front.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoFurniture;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What stands along Porto Forno's arcade.</summary>
public static class PortoSeaView
{
    private const int Nooks = 3;

    /// <summary>
    /// Holds the methods, not their results, so that each list can call them with the nook numbers
    /// it needs. The order here is the order of both SeatsSwatches and WindowSeats.
    /// </summary>
    private static readonly Func<int, Model>[] Seatings = [FishermansStore, PlasterDivan, CaskBooth, Deckchairs];

    public static IReadOnlyList<Model> SeatsSwatches { get; } = [.. Seatings.Select(seating => seating(0))];

    /// <summary>
    /// Row calls the method once per nook, spaced by the arcade's bay so the seats line up with it.
    /// If Nooks grows, FishermansStore repeats its last arrangement for the added ones.
    /// </summary>
    public static IReadOnlyList<Model> WindowSeats { get; } = [.. Seatings.Select(seating => Row(Nooks, PortoArcade.Bay, seating))];

    public static IReadOnlyList<Model> Pantry { get; } = [BareShelves(), PlateNiche(), WineCellar(), BoatShelves()];

    private static Model FishermansStore(int nook) => nook switch
    {
        0 => Row(3, 0.72f, Seaside.LobsterPot()).With(Seaside.LobsterPot().Turned(yaw: 25).At(-0.3f, 0.46f)),
        1 => Clutter.DustSheet(2, 0.7f, 1, Linen, FadedBlue)
            .With(Seaside.Oar(1.8f, FadedBlue).Turned(pitch: 22, roll: -12).At(1.1f, 0, -0.3f)),
        _ => Model.Of(
            Clutter.Barrel(0.38f, 0.8f).At(-0.6f, 0),
            Seaside.Lifebuoy(0.3f, Rust).Turned(pitch: 20).At(-0.5f, 0.36f, -0.5f),
            Clutter.Carton(0.75f).Turned(yaw: 15).At(0.5f, 0)),
    };

    /// <summary>
    /// The layers stack up: plaster to 0.34, then the azure pad to 0.48, with the back cushions
    /// starting at 0.46. Each diamond is put 0.005 in front of its cushion before the pitch of 18,
    /// so the two lean together. The middle nook gets a pizza, the others a teapot.
    /// </summary>
    private static Model PlasterDivan(int nook) => Model.Of(
        Board(2.6f, 0.34f, 0.8f, Whitewash).At(0, 0, 0.3f),
        Pad(0.3f, 0.72f, 1.2f, Whitewash).At(1.2f, 0, 0.1f).Paired(),
        Board(2.1f, 0.14f, 0.76f, Azure).At(0, 0.34f, 0.28f),
        Row(3, 0.66f, i => Board(0.5f, 0.42f, 0.14f, i == 1 ? Lemon : Palette.White)
            .With(Patterns.Diamond(0.14f, Azure).Turned(pitch: -90).At(0, 0.21f, -0.075f)).Turned(pitch: 18)).At(0, 0.46f, 0.48f),
        Post(0.14f, 0.42f, Whitewash)
            .With(Post(0.4f, 0.06f, Lemon).On(0.42f), (nook == 1 ? Pizza(0.26f) : Knickknacks.Teapot(Cobalt)).On(0.48f))
            .At(0, 0, -0.45f));

    private static Model CaskBooth(int nook)
    {
        // The back is five staves, 0.46, 0.54, 0.62, 0.54 and 0.46 long. Each is moved out to z =
        // 0.32 first and turned afterwards, so they fan around the tub from -68 to 68 degrees;
        // turned first, they would spin on the spot.
        var tub = Model.Of(
            Clutter.Barrel(0.36f, 0.4f),
            Dome(0.3f, 0.1f, Forest).CutFor(0.4f).On(0.4f),
            Repeat(5, i => Box(0.2f, 0.62f - Math.Abs(i - 2) * 0.08f, 0.05f, Teak.Lighter(i % 2 * 0.12f)).At(0, 0.36f, 0.32f)
                .Turned(yaw: (i - 2) * 34)));
        // The board is 0.06 thick and starts at Top - 0.06, so its upper face is exactly at Top,
        // where the flask and pizza stand. The barrel ends 0.01 inside it, which leaves no gap.
        return Model.Of(
            Clutter.Barrel(0.32f, Top - 0.05f),
            Board(0.95f, 0.06f, 0.95f, Teak).On(Top - 0.06f),
            Patterns.Gingham(7, 7, 0.12f, nook == 1 ? Basil : Tomato).On(Top + 0.004f),
            Seats.Facing(tub, 0.9f),
            Flask().At(0.15f, Top, 0.25f),
            Pizza(0.22f).At(-0.05f, Top, -0.15f));
    }

    private static Model Deckchairs(int nook)
    {
        var stripe = nook == 1 ? Tomato : Navy;
        // Five canvas strips of 0.12 make a 0.6 wide seat, and the rails at 0.33 run just outside
        // it. The rails cross, and their upper ends are at about y = 1.04 behind and 0.41 in
        // front, where the canvas ends too.
        var chair = Model.Of(
            Row(5, 0.12f, i => Canvas(i % 2 == 0 ? stripe : Palette.White)),
            Model.Of(
                Box(0.05f, 1.4f, 0.05f, Teak).Turned(pitch: 42).At(0, 0, -0.4f),
                Box(0.05f, 1.1f, 0.05f, Teak).Turned(pitch: -68).At(0, 0, 0.5f)).At(0.33f, 0).Paired());
        return Model.Of(
            chair.Turned(yaw: 12).At(0.82f, 0).Paired(),
            Board(0.6f, 0.45f, 0.5f, Teak),
            Row(2, 0.36f, Box(0.06f, 0.46f, 0.51f, Brass)),
            (nook == 1 ? Boats.Sailboat(Tomato, Azure).Scaled(0.19f).CutFor(0.5f) : Knickknacks.Lantern(Navy)).On(0.46f));

        // Both pieces start at the origin and tilt opposite ways, so that point is the fold,
        // lifted to 0.27 at the end. The back rises 0.95 x cos 36, about 0.77, to 1.04; the seat's
        // front edge comes to about 0.41. Change a length or angle and the rails in chair have to
        // be matched again.
        static Model Canvas(Color color) => Model.Of(
            Box(0.12f, 0.95f, 0.02f, color).Turned(pitch: 36),
            Box(0.12f, 0.5f, 0.02f, color).Turned(pitch: -74)).At(0, 0.27f, -0.03f);
    }

    /// <summary>
    /// The 3 degree lean takes in the shelves and what lies on them, while the cobweb and broom are
    /// placed on their own.
    /// </summary>
    private static Model BareShelves() => Model.Of(
        Shelves(1.7f, 1.9f, 0.5f, Driftwood, Driftwood.Darker(0.25f),
            Clutter.Carton(0.5f).At(0.4f, 0), Knickknacks.Jar(Tin, Rust).At(-0.4f, 0),
            Knickknacks.Bottle(Forest, Forest).Turned(roll: 90).On(0.06f))
            .Turned(roll: 3),
        Clutter.Cobweb(0.6f).At(-0.9f, 1.86f, -0.26f),
        Clutter.Broom().Turned(roll: 12).At(1.2f, 0, -0.2f));

    /// <summary>
    /// The lower shelf has four plates and the upper three. Adding the shelf number to i swaps the
    /// colours, so the lower starts with cobalt and the upper with lemon. The azure panel lies 0.01
    /// before the wall's front at -0.1.
    /// </summary>
    private static Model PlateNiche() => Model.Of(
        Extrude(Arch(2.1f, 2.5f), 0.4f, Whitewash, 0.04f).At(0, 0, 0.1f),
        Cutout(Arch(1.7f, 1.5f), Azure).At(0, 0.8f, -0.11f),
        Cupboard(2, 0.8f, 0.7f, Cobalt, Whitewash, doors: 3),
        Repeat(2, shelf => Box(1.7f - shelf * 0.2f, 0.05f, 0.25f, Whitewash)
            .With(Row(4 - shelf, 0.38f, i => Knickknacks.Plate((i + shelf) % 2 == 0 ? Cobalt : Lemon)).On(0.05f))
                .At(0, 1.3f + shelf * 0.45f, -0.2f)),
        Lemons(5, Cobalt).At(0, 0.8f, -0.22f),
        Seaside.Amphora(0.42f, Greenery.Terracotta, Whitewash).At(0.68f, 0.8f, -0.24f).Paired());

    /// <summary>
    /// The plank on the casks ends at 0.72 + 0.08 = 0.8, which is where the rack and flasks stand.
    /// The bottle ends are laid out flat and then stood upright, 0.005 before the trellis; the (x +
    /// y) % 3 test makes diagonals, with 7 of the 20 in cherry.
    /// </summary>
    private static Model WineCellar() => Model.Of(
        Row(3, 0.72f, Cask(0.35f, 0.7f)),
        Board(2.3f, 0.08f, 0.75f, Teak).On(0.72f),
        Model.Of(
            Box(2, 1.35f, 0.35f, Walnut.Darker(0.35f)),
            Patterns.Trellis(6, 4, 0.32f, Pine).At(0, 0.04f, -0.18f),
            Grid(5, 4, 0.32f, 0.32f, (x, y) => Patch(Outlines.Polygon(8, 0.075f), (x + y) % 3 == 0 ? Cherry : Basil)).Upright(1.28f)
                .At(0, 0.04f, -0.185f),
            Board(2.2f, 0.1f, 0.5f, Teak).On(1.35f)).At(0, 0.8f, 0.18f),
        Houseplants.Vine(new(-1.05f, 2.3f, -0.05f), new(1.05f, 2.3f, -0.05f)),
        Row(2, 1.9f, Grapes(0.4f)).At(0, 2.2f, -0.2f),
        Flask().At(0.6f, 0.8f, -0.2f).Paired());

    private static Model BoatShelves()
    {
        // One outline serves the hull and both inner panels. The smaller copies lie 0.005 and
        // 0.015 before the hull's front at -0.15, leaving a tomato rim and a white one around the
        // teak.
        Corner[] bow = [(-0.7f, 0), (0.7f, 0), (0.85f, 1.7f, 1), (0, 2.7f), (-0.85f, 1.7f, 1)];
        Model[] cargo =
        [
            Knickknacks.Books(9),
            Row(4, 0.28f, i => Knickknacks.Jar(Assorted(i), Brass).Scaled(1.3f)),
            Boats.Sailboat(Navy, Tomato).Scaled(0.15f).CutFor(0.5f).With(Knickknacks.Bottle(Aqua, Teak).At(0.45f, 0).Paired()),
            Clock(0.16f, Brass).On(0.22f),
        ];
        // Shelves stand at 0.1, 0.67, 1.24 and 1.81, one per entry in cargo. The last is cut to
        // 0.95 because the hull narrows towards its tip, where 1.3 would overrun the teak. A fifth
        // entry would land at 2.38 and go back to 1.3, so the width test would need changing as
        // well.
        return Model.Of(
            Extrude(bow, 0.5f, Tomato, 0.03f).At(0, 0, 0.1f),
            Cutout(bow, Palette.White).Scaled(0.93f, 0.96f, 1).At(0, 0.02f, -0.155f),
            Cutout(bow, Teak).Scaled(0.82f, 0.9f, 1).At(0, 0.05f, -0.165f),
            Repeat(cargo.Length, i =>
                Box(i == 3 ? 0.95f : 1.3f, 0.05f, 0.3f, Palette.White).With(cargo[i].On(0.05f)).At(0, 0.1f + i * 0.57f, -0.3f)),
            Seaside.Anchor(0.8f, Brass).Turned(pitch: 12).At(1.1f, 0, -0.2f));
    }
}
