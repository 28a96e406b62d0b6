/*
 * Lays out the sea, the land and the scenery around the cafe. The land is three footprints, in
 * which Y stands for z, and Quay turns each into a block with a kerb and a fringe of foam. Ground
 * holds the flat surroundings as one model, and Scenery lists what stands or floats on them.
 * Bollards and the far row of houses are placed from the footprints' edges and follow when these
 * move, but boats, palms and the nearer houses have fixed places that must be checked by hand.
 */
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>
/// The harbour around Porto Forno. The cafe stands on a pier that runs from the village on its left to a lighthouse on its right,
/// with water before and behind. All of it reaches well beyond what the camera can be brought to see.
/// </summary>
internal static class PortoHarbour
{
    /// <summary>
    /// The quays' tops are near y = 0, so this is also how far the water lies below the ground on
    /// which people walk.
    /// </summary>
    public const float SeaLevel = -0.65f;

    /// <summary>
    /// Half the width of the sea, and the outer limit of the land.
    /// </summary>
    private const float Reach = 60;

    private static readonly Color Sea = Color.Hex(0x2DB0DC);
    private static readonly Color Shallows = Color.Hex(0x62D6E0);
    private static readonly Color Sandstone = Color.Hex(0xEEDDBC);

    /// <summary>
    /// This and the next footprints are built from one another, so they have to stay in this order
    /// and above Ground and Scenery.
    /// </summary>
    private static readonly Footprint Pier = new(-10.4f, -4.4f, 26, 12.7f);
    /// <summary>
    /// It ends where the pier begins, at x = -10.4, so the two blocks join without a gap.
    /// </summary>
    private static readonly Footprint Square = new(-Reach, 2, Pier.Min.X, 22);
    /// <summary>
    /// It starts at the back of the square, z = 22. Between it and the pier's back at 12.7 lies the
    /// water behind the cafe.
    /// </summary>
    private static readonly Footprint FarShore = new(-Reach, Square.Max.Y, Reach, Reach);

    /// <summary>The part of the grounds that is water.</summary>
    public static readonly Footprint Basin = new(FloorPlan.Grounds.Min, new Vector2(Pier.Min.X, Square.Min.Y));

    /// <summary>
    /// The paving starts 0.45 in from the front edges, which leaves room for the kerb. On the pier
    /// it leaves out the stretch from x = -9.3 to 9.3.
    /// </summary>
    public static Model Ground { get; } = Model.Of(
        Tile(2 * Reach, 2 * Reach, Sea).Glowing(0.35f).On(SeaLevel),
        Ripples(),
        Quay(Pier),
        Quay(Square),
        Quay(FarShore),
        Flagstones(new Footprint(-32, Square.Min.Y + 0.45f, Pier.Min.X - 0.2f, Square.Max.Y)),
        Flagstones(new Footprint(Pier.Min.X - 0.2f, Square.Min.Y + 0.45f, -9.3f, 12.23f)),
        Flagstones(new Footprint(9.3f, Pier.Min.Y + 0.45f, Pier.Max.X - 0.45f, Pier.Max.Y - 0.45f)));

    /// <summary>In pieces, so that those out of view are not drawn.</summary>
    public static IReadOnlyList<Model> Scenery { get; } =
    [
        Row(8, 4.6f, Seaside.Bollard(Navy)).At(7.5f, 0, Pier.Min.Y + 0.3f),
        Row(4, 4.4f, Seaside.Bollard(Navy)).At(-20.2f, 0, Square.Min.Y + 0.28f),
        Row(4, 9.2f, Seaside.Lifebuoy(0.22f, Tomato)).At(7.5f, -0.28f, Pier.Min.Y - 0.08f),
        Seaside.Gull().At(-4, 0.46f, Pier.Min.Y + 0.3f),
        Seaside.Lighthouse(7, Tomato).At(23.4f, 0, 8.6f),
        FishingGear().At(13, 0, -2.6f),
        FishingGear().Mirrored().At(-21.5f, 0, 3.4f),
        Street.Bench.At(22.6f, 0, 2),
        Street.Bench.At(-12.1f, 0, 13.4f),
        Afloat(Boats.Dinghy(Palette.White, Tomato), -5.5f, -5.6f, yaw: 4),
        Afloat(Boats.Dinghy(Lemon, Cobalt), 2.5f, -5.7f, yaw: -6),
        Afloat(Boats.Trawler(Tomato, Palette.White), 12, -7, yaw: 5),
        Afloat(Boats.Dinghy(Palette.Teal, Palette.White), -21, 0.4f, yaw: -12),
        Afloat(Boats.Sailboat(Palette.Teal, Lemon), -19, -8, yaw: 10),
        Afloat(Boats.Sailboat(Tomato, Tomato), -4.5f, 17.4f, yaw: -8),
        Afloat(Boats.Dinghy(Tomato, Palette.White), 0.6f, 14.9f, yaw: 14),
        Afloat(Boats.Sailboat(Cobalt, Lemon), 7.5f, 18.4f, yaw: 170),
        Afloat(Boats.Trawler(Cobalt, Lemon), 17, 18, yaw: -5),
        .. new Vector2[] { new(-10.5f, -7), new(-5.6f, 14.6f), new(6, -10), new(21, -9) }.Select(at => Afloat(Buoy(), at.X, at.Y)),
        .. Enumerable.Range(0, 5).Select(i => Village.House(i).At(-13.2f - i * 4.5f, 0, 14 + i % 2 * 0.6f)),
        .. Enumerable.Range(0, 2).Select(i => Village.House(i + 5).At(-23.5f - i * 4.6f, 0, 7.2f + i * 0.5f)),
        .. Enumerable.Range(0, 11).Select(i => Village.House(i + 2).At(-28 + i * 5.4f, 0, FarShore.Min.Y + 1.4f + i % 2 * 0.7f)),
        .. new[] { -20, -9.1f, 1.7f, 12.5f, 23.3f }.Select(x => Seaside.Cypress(4.2f).At(x, 0, FarShore.Min.Y + 1)),
        Seaside.Palm(3.8f).At(-19.3f, 0, 9.5f),
        Seaside.Palm(3.4f).Mirrored().At(21.4f, 0, -2.4f),
    ];

    /// <summary>
    /// Turned before it is moved, so that it turns about its own middle and not about the
    /// harbour's. Models have their waterline at y = 0, which this sets on the sea.
    /// </summary>
    private static Model Afloat(Model boat, float x, float z, float yaw = 0) => boat.Turned(yaw: yaw).At(x, SeaLevel, z);

    /// <summary>
    /// Lies 0.015 above the quay's top at -0.035 and still below y = 0, so it coincides with
    /// neither.
    /// </summary>
    private static Model Flagstones(Footprint area) => Floors.Paving(area, 1.25f, Sandstone).On(-0.02f);

    /// <summary>A block of land with a kerb, in a fringe of foam and shallow water.</summary>
    private static Model Quay(Footprint area)
    {
        const float Top = -0.035f;
        var (middle, size) = ((area.Min + area.Max) / 2, area.Size);
        // From the sea to the top, -0.035 + 0.65 = 0.615. The pieces below are measured from the
        // water, and the last At lowers them all to it.
        var height = Top - SeaLevel;
        // The fringes get narrower as they get higher, so each shows as a band around the next.
        // Stone less than 0.1 above the water is tinted as if wet. The kerb rounds its count down,
        // so the pier's 36.4 gets 33 stones that do not overhang, and runs along the front edge
        // only, standing 0.02 above the block.
        return Model.Of(
            Fringe(1.5f, Color.Lerp(Sea, Shallows, 0.5f)).On(0.01f),
            Fringe(0.75f, Shallows).On(0.02f),
            Fringe(0.16f, Palette.White).On(0.03f),
            Box(size.X, height, size.Y, Sandstone)
                .Painted((point, stone) => point.Y < 0.1f ? Color.Lerp(stone, Palette.Teal, 0.45f) : stone),
            Row((int)(size.X / 1.1f), 1.1f, i => Box(1.04f, 0.22f, 0.45f, Whitewash.Darker(i % 3 * 0.025f)))
                .At(0, height - 0.2f, 0.19f - size.Y / 2))
            .At(middle.X, SeaLevel, middle.Y);

        // Grows the area by the width on each side and rounds the corners by as much, so that the
        // band is equally wide all the way around.
        Model Fringe(float width, Color color) =>
            Patch(Outlines.Rectangle(size.X + 2 * width, size.Y + 2 * width, width), color).Glowing(0.35f);
    }

    private static Model Ripples()
    {
        const float Spacing = 2.3f;
        // A fixed seed gives the same sea each time. The numbers are drawn in the order scale, x,
        // z, so an extra or reordered draw changes the whole pattern.
        var chance = new Chance(5);
        Corner[] wave = [(-0.5f, 0), (-0.25f, -0.1f), (0, -0.03f), (0.25f, -0.1f), (0.5f, 0), (0.25f, -0.02f), (0, 0.1f), (-0.25f, -0.02f)];
        var crest = Patch(wave, Sea.Lighter(0.6f)).Glowing(0.5f);
        // Each crest strays by up to 1 from its place, less than half the spacing of 2.3, which
        // breaks up the grid without leaving large holes. The height of 0.025 is above the
        // shallows and below the white foam at 0.03.
        return Grid(28, 18, Spacing, Spacing, (_, _) =>
            crest.Scaled(chance.Range(0.6f, 1.1f)).At(chance.Range(-1f, 1), 0, chance.Range(-1f, 1)))
            .At(0, SeaLevel + 0.025f, 3);
    }

    /// <summary>
    /// The ring lies at y = 0, the waterline on which Afloat sets it.
    /// </summary>
    private static Model Buoy() => Model.Of(
        Ring(0.36f, 0.05f, Palette.White),
        Sphere(0.26f, Lemon).On(0.08f),
        Joinery.Post(0.02f, 0.8f, Navy),
        Cutout([(0, 0.8f), (0, 0.52f), (0.4f, 0.66f)], Tomato)).CutFor(0.5f);

    /// <summary>
    /// About 3 wide and uneven, so that the mirrored copy in Scenery does not look like the same
    /// heap.
    /// </summary>
    private static Model FishingGear() => Model.Of(
        Row(2, 0.75f, Seaside.LobsterPot()),
        Seaside.FishCrate(Azure).Turned(yaw: 15).At(1.4f, 0, -0.2f),
        Seaside.RopeCoil(0.3f).At(-1.3f, 0, -0.3f));
}
