/*
 * Builds the surroundings as Ground, a single model of water and quays, and Scenery, a list of
 * separate pieces. The bank constants place both, so the quays, bridges, railings and ripples keep
 * to the same canals. Parts are mostly drawn at the origin and then moved, and repeated ones go
 * through Place or an index that varies their look. Lit things are added after the walls and roofs
 * have been dimmed with Moonlit, which keeps them bright. The street's ground lies slightly below
 * y = 0.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.AlleyParts;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The canals and shops around Lantern Alley. They reach beyond all that the camera can be brought to see.</summary>
internal static class AlleyStreet
{
    private const float Reach = 60, WaterLevel = -0.7f, Below = -0.02f, CanalWidth = 5;
    /// <summary>
    /// Banks are edges of land: the front one is a z and the side one an x.
    /// </summary>
    private const float FrontBank = -5.2f, SideBank = -17.8f, ShopFronts = 16.4f;
    /// <summary>
    /// The opposite banks, at z = -10.2 and x = -22.8. Widening the canals moves these and leaves
    /// the near banks alone.
    /// </summary>
    private const float FarFrontBank = FrontBank - CanalWidth, FarSideBank = SideBank - CanalWidth;

    private static readonly Color Cobble = Color.Hex(0x484A7C);
    private static readonly Color Canal = Color.Hex(0x1C3570);

    /// <summary>
    /// The canals are not shapes of their own but the gaps between three quays over one sheet of
    /// water. The front canal runs the whole width, and the side canal leads from it towards
    /// positive z. Only the nearer part of a quay is paved, and that part has to lie within its
    /// land. The two colours above must be initialised before this.
    /// </summary>
    public static Model Ground { get; } = Model.Of(
        Tile(2 * Reach, 2 * Reach, Canal).Glowing(0.6f).On(WaterLevel),
        Quay(new Footprint(SideBank, FrontBank, Reach, Reach), paved: new Footprint(SideBank, FrontBank, 32, ShopFronts)),
        Quay(new Footprint(-Reach, FrontBank, FarSideBank, Reach), paved: new Footprint(-34, FrontBank, FarSideBank, 22)),
        Quay(new Footprint(-Reach, -Reach, Reach, FarFrontBank), paved: new Footprint(-30, -16, 32, FarFrontBank)),
        Ripples());

    /// <summary>In pieces, so that those out of view are not drawn.</summary>
    public static IReadOnlyList<Model> Scenery { get; } =
    [
        Bridge(CanalWidth + 0.8f, 2.3f, Timber, Lacquer, Gilt).At(SideBank - CanalWidth / 2 - 0.2f, 0, 4.7f),
        Bridge(CanalWidth + 0.8f, 2.3f, Timber, Lacquer, Gilt).Turned(yaw: 90).At(13, 0, FrontBank - CanalWidth / 2),
        Railing(29, Lacquer.Darker(0.2f), Gilt).At(-3.1f, 0, FrontBank + 0.2f),
        Railing(20, Lacquer.Darker(0.2f), Gilt).At(24.6f, 0, FrontBank + 0.2f),
        Railing(8.2f, Lacquer.Darker(0.2f), Gilt).Turned(yaw: 90).At(SideBank + 0.2f, 0, -0.9f),
        Railing(10, Lacquer.Darker(0.2f), Gilt).Turned(yaw: 90).At(SideBank + 0.2f, 0, 11.2f),
        SteppingStones(),
        Boat().At(-4, WaterLevel, FrontBank - 2.2f),
        Boat().Turned(yaw: 80).At(SideBank - 2.6f, WaterLevel, 11.5f),
        .. Enumerable.Range(0, 8).Select(i => Shop(i).At(-14.2f + i * 6.6f, 0, ShopFronts)),
        .. Enumerable.Range(0, 8).Select(i => DistantHouse(i).At(-13 + i * 7, 0, ShopFronts + 7)),
        .. Enumerable.Range(0, 4).Select(i => Shop(i + 3).At(-28.5f - i % 2 * 6.6f, 0, 10 + i / 2 * 9)),
        .. Enumerable.Range(0, 5).Select(i => LanternLine(i).At(-4.6f + i * 7.2f, 0, 14.2f)),
        .. Place(StreetLantern(), (-17, 2.9f), (-17, 6.5f), (-10, -4.4f), (10.6f, -4.4f), (15, -4.4f), (22, -4.4f), (21.5f, 6),
            (-24.5f, 2.8f)),
        .. Place(CherryTree().Scaled(1.25f).With(Petals(16, 2)), (-7.5f, 14.6f), (23, 11), (24, 0), (-26, -1.5f), (-25, 7.4f), (29, 6),
            (30, -2)),
        .. Place(Bamboo(5, 2.8f).Moonlit(), (-16.8f, 15), (-10, 15), (21.5f, 14.6f), (27, -3)),
        .. Place(FloatingLantern(), (-13, -7), (-10.5f, -8.3f), (-8, -6.9f), (0.5f, -7.2f), (3, -8.4f), (5.5f, -6.9f), (8.5f, -7.8f),
            (18, -7.4f),
            (23, -8), (-20, -6.5f), (-19.6f, -2), (-21, 0.6f), (-19.4f, 8), (-20.6f, 16.5f)),
    ];

    private static Model Quay(Footprint land, Footprint paved)
    {
        var middle = (land.Min + land.Max) / 2;
        // The top of the box is at -0.7 + 0.64 = -0.06, the paving at -0.02 and the border at
        // -0.01. These steps keep the layers from coinciding, and all of them stay under y = 0.
        return Model.Of(
            Box(land.Size.X, -WaterLevel + 3 * Below, land.Size.Y, Cobble.Darker(0.1f)).At(middle.X, WaterLevel, middle.Y),
            Floors.Planks(paved, Cobble, plankWidth: 0.7f, plankLength: 1.15f, unevenness: 0.08f).On(Below),
            Floors.Border(land, 0.4f, Granite.Darker(0.3f)).On(Below / 2));
    }

    private static Model Ripples()
    {
        // A fixed seed gives the same ripples on every run. The numbers are drawn in the order
        // length, x, z, so one more draw in between would shift all that follow.
        var chance = new Chance(11);
        // Every third ripple, 50 of 150, goes to the side canal and the others to the front one.
        // The margin of 0.7 is more than half of the longest ripple, 0.65, so none runs into the
        // side banks.
        return Repeat(150, i => Tile(chance.Range(0.4f, 1.3f), 0.06f, Canal.Lighter(0.16f)).Glowing().At(
            i % 3 == 0 ? chance.Range(FarSideBank + 0.7f, SideBank - 0.7f) : chance.Range(-30f, 32f),
            WaterLevel + Floors.Lift,
            i % 3 == 0 ? chance.Range(FrontBank, 24) : chance.Range(FarFrontBank, FrontBank)));
    }

    /// <summary>From the bridge to the door.</summary>
    private static Model SteppingStones() => Model.Of(
        Grid(8, 2, 1.02f, 0.92f, (column, row) =>
            Patch(Outlines.Rectangle(0.94f, 0.84f, 0.14f), Granite.Darker(0.1f + (column + row) % 3 * 0.05f))),
        Glows.Pool(3.4f, Amber, 0.3f)).At(-13.5f, 0, 4.8f);

    private static Model StreetLantern() =>
        Lanterns.OnPost(2.3f, Ebony, Lanterns.Drum(0.22f, Scarlet)).With(Glows.Pool(2.3f, Amber).At(0.45f, 0));

    /// <summary>
    /// Lowers itself to the water, so it can go through Place, which puts things at y = 0. Boat
    /// does not, and has to be given WaterLevel where it is placed.
    /// </summary>
    private static Model FloatingLantern() => Model.Of(
        Box(0.42f, 0.06f, 0.42f, Timber),
        Box(0.3f, 0.32f, 0.3f, Amber).Graded(Amber, RicePaper).Glowing().On(0.06f)).Turned(yaw: 25).With(Glows.Pool(1.1f, Amber))
        .On(WaterLevel);

    /// <summary>
    /// The span of 7.2 is also the step between lines in Scenery, so the posts of neighbours fall
    /// on the same spot. The index shifts which lanterns are amber: 0 and 3 in the first line, 2
    /// and 5 in the second. Only the festoon is lifted to 4.4, while the posts and the light stay
    /// on the ground.
    /// </summary>
    private static Model LanternLine(int index) =>
        Festoon(7.2f, 1, 6, 0.55f, Ebony, i => Lanterns.Round(0.25f, (i + index) % 3 == 0 ? Amber : Scarlet)).On(4.4f)
            .With(Row(2, 7.2f, Box(0.1f, 4.5f, 0.1f, Ebony)), Glows.Pool(2.4f, Amber, 0.3f).Scaled(1.6f, 1, 0.7f));

    /// <summary>
    /// Drawn with the underside of the hull at y = 0. The five hoops are stretched to about 0.34
    /// along the boat and stand 0.3 apart, so they overlap into a closed roof of two alternating
    /// shades.
    /// </summary>
    private static Model Boat() => Model.Of(
        Slab([(-2.1f, 0), (-1.2f, -0.65f, 1), (1.2f, -0.65f, 1), (2.1f, 0), (1.2f, 0.65f, 1), (-1.2f, 0.65f, 1)], 0.34f, Timber, 0.05f),
        Patch(Outlines.Rectangle(2.7f, 0.95f, 0.4f), Timber.Lighter(0.2f)).On(0.345f),
        Row(5, 0.3f, i => Arc(0.5f, 0.14f, Cane.Darker(0.25f + i % 2 * 0.12f)).Scaled(1, 1.2f, 2.4f).Turned(yaw: 90)).On(0.34f),
        Lanterns.OnPost(1.2f, Ebony, RedLantern(0.2f)).At(1.3f, 0.34f),
        Glows.Pool(1.8f, Amber, 0.35f).At(1.7f, 0));

    /// <summary>
    /// The front is at z = 0 and the house extends behind it, so a shop is placed by its front. The
    /// index picks the trade, the height, the curtain and the neon, and must not be negative, since
    /// the remainder is used to index the trades.
    /// </summary>
    private static Model Shop(int index)
    {
        const float Width = 5.8f, Depth = 4.6f, Storey = 2.5f;
        string[] trades = ["TEA", "BOOKS", "BATHS", "KITES", "INN", "FANS", "SILK", "TOYS"];
        // Even shops are 4.2 high and odd ones 4.7, which breaks the line of the roofs.
        var top = Storey + 1.7f + index % 2 * 0.5f;
        // The inner group alone is dimmed; the screens, sign and lanterns outside it keep their
        // full colour. The walnut box is 0.04 larger than the linen one, so it covers the lower
        // storey without sharing its faces. The sign's rim takes the next neon colour, which
        // differs from that of its letters.
        return Model.Of(
            Model.Of(
                Box(Width, top, Depth, Finishes.Linen).At(0, 0, Depth / 2),
                Box(Width + 0.04f, Storey, Depth + 0.04f, Finishes.Walnut).At(0, 0, Depth / 2),
                Row(4, Width / 3 - 0.05f, Box(0.18f, top, 0.12f, Timber)),
                Roofs.Swept(Width + 0.7f, 1.9f, 0.5f, RoofTile.Lighter(0.25f), RoofTile).At(0, Storey - 0.1f, 0.1f),
                Roofs.Swept(Width + 1.1f, Depth + 1.2f, 1.7f, RoofTile.Lighter(0.25f), RoofTile).At(0, top, Depth / 2)).Moonlit(),
            Row(3, 1.88f, i => PaperScreen(1.3f, i == 1 ? 1.9f : 1.2f, Ebony, Amber.Lighter(0.3f)).On(i == 1 ? 0 : 0.6f)).At(0, 0, -0.06f),
            Row(2, 3.76f, PaperScreen(1.1f, 0.75f, Ebony, Amber.Lighter(0.15f))).At(0, Storey + 0.55f, -0.04f),
            Curtain(3, 0.55f, index % 2 == 0 ? Indigo : Lacquer, Palette.White).At(0, 1.9f, -0.16f),
            Sign(trades[index % trades.Length], 0.28f, Midnight, NeonOf(index), NeonOf(index + 1)).At(0, Storey + 0.65f, -0.5f),
            Row(2, Width - 0.5f, RedLantern()).At(0, Storey - 0.15f, -0.8f),
            Glows.Pool(2.4f, Amber, 0.4f).Scaled(1.3f, 1, 0.7f).At(0, 0, -0.7f));
    }

    /// <summary>
    /// The walls are 4.5, 5.1 or 5.7 high, and the roof repeats that sum, so both have to be
    /// changed together. Moving it back by 2.5, half the depth, puts the front at z = 0.
    /// </summary>
    private static Model DistantHouse(int index) => Model.Of(
        Box(6, 4.5f + index % 3 * 0.6f, 5, Finishes.Walnut),
        Roofs.Swept(7.4f, 6.4f, 2, RoofTile, RoofTile.Darker(0.2f)).On(4.5f + index % 3 * 0.6f)).Moonlit().At(0, 0, 2.5f);

    /// <summary>
    /// The model is built once, before the call, and set down at every place, so the copies are
    /// alike. Places give x and z, and the height is 0 throughout.
    /// </summary>
    private static IEnumerable<Model> Place(Model model, params (float X, float Z)[] places) =>
        places.Select(place => model.At(place.X, 0, place.Z));
}
