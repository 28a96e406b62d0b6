/*
 * Lays out the whole fair: flat layers of ground, a list of still scenery and the nodes that live.
 * The ground and scenery are built once, when the class is first used, while the rides and
 * visitors are made on each call. The rides are split between the two lists, with stands in the
 * scenery and turning parts among the living, and shared place fields keep them together. Static
 * initialisers run from top to bottom, so colours and places must stay above the models that read
 * them.
 */
using static Marigold.Content.FairColors;
using static Marigold.Content.FairProps;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The fair around the donut stand. It reaches well beyond all that the camera can be brought to see.</summary>
internal static class Fairground
{
    private const float Reach = 60;
    /// <summary>
    /// One step between flat layers, so that they don't flicker through each other: meadow at -0.1,
    /// its stripes at -0.08, kerbs at -0.06, sand at -0.04, the sunburst at -0.02 and confetti at
    /// -0.01.
    /// </summary>
    private const float Below = -0.02f;

    private static readonly Color Meadow = Color.Hex(0x96D47C);
    private static readonly Color Sand = Color.Hex(0xFBE6C4);

    /// <summary>
    /// Read by both the scenery and the living nodes, so moving it takes the stand and the wheel
    /// along together.
    /// </summary>
    private static readonly Vector3 WheelPlace = new(6.2f, 0, 12);
    private static readonly Vector3 CarouselPlace = new(-7.4f, 0, 9.3f);
    /// <summary>
    /// The sunburst and the walk through the gate take their x from here, but their z values are
    /// written out and must be moved by hand.
    /// </summary>
    private static readonly Vector3 GatePlace = new(-0.6f, 0, 10.3f);

    /// <summary>
    /// The 24 stripes run from x = -60 to 55 in steps of 5, so their count depends on the reach.
    /// The confetti's circle of radius 11 is squashed to about 22 by 7.9, which keeps it on the
    /// square.
    /// </summary>
    public static Model Ground { get; } = Model.Of(
        Tile(2 * Reach, 2 * Reach, Meadow).On(5 * Below),
        Joinery.Repeat(24, i => Tile(2.5f, 2 * Reach, Meadow.Lighter(0.1f)).At(i * 5 - Reach, 4 * Below)),
        Walks(margin: 0.25f, Palette.White).On(3 * Below),
        Walks(margin: 0, Sand).On(2 * Below),
        Sunburst().At(GatePlace.X, Below, 7.2f),
        Scatter(170, 11, i => Tile(0.2f, 0.07f, Paint(i)).Turned(yaw: i * 47)).Scaled(1, 1, 0.36f).At(-0.5f, Below / 2, 7.8f));

    /// <summary>In pieces, so that those out of view are not drawn.</summary>
    public static IReadOnlyList<Model> Scenery { get; } =
    [
        DonutStand.Gate.At(GatePlace),
        FairRides.WheelStand.At(WheelPlace),
        FairRides.CarouselStand.At(CarouselPlace),
        DonutTable(Pink, Mint).At(7.1f, 0, 9.35f),
        DonutTable(Chocolate, Lemon).At(5.1f, 0, 7.2f),
        DonutTable(Mint, Pink).At(8.5f, 0, 6.4f),
        Booth("DUCKS", Palette.Teal, Row(4, 0.62f, Duck())).At(12.6f, 0, 7.6f),
        Booth("FLOSS", Palette.Violet, Row(5, 0.5f, i => CandyFloss(Paint(i).Lighter(0.4f)))).At(-12.7f, 0, 7.2f),
        Booth("PRIZES", Palette.Coral, Row(3, 0.9f, TinPyramid())).At(-17.2f, 0, 7.2f),
        Booth("TICKETS", Palette.Marigold, Row(2, 1.6f, TinPyramid())).At(17.2f, 0, 7.6f),
        Tent(3.4f, Raspberry).At(-0.6f, 0, 18.4f),
        Tent(2.3f, Palette.Teal).At(-13.2f, 0, 13.6f),
        Tent(2.5f, Palette.Violet).At(13, 0, 14.4f),
        Tent(1.6f, Pink).At(-13.2f, 0, -0.6f),
        Tent(1.7f, Palette.Coral).At(13.6f, 0, -0.4f),
        Tent(2.8f, Palette.Marigold).At(-22, 0, 16),
        Tent(2.8f, Pink).At(23, 0, 17),
        Garland(10, spans: 3).At(-8.2f, 0, 15.6f),
        Garland(10, spans: 3).At(7, 0, 15.6f),
        Row(4, 4.4f, i => Greenery.Planter(2.6f, Mint, Pink, i % 2 == 0 ? Lemon : Palette.White)).At(0, 0, -3.1f),
        .. Balloons(6).Dotted((-4.2f, 11.4f), (10.4f, 8.6f), (-15, 7), (10.6f, -2.4f), (-10.4f, -2.6f)),
        .. HayBale().Dotted((-10.6f, 1.6f), (10.7f, 1.7f), (16.2f, 2), (-16, 1.8f), (3.4f, 14.2f), (-5, -8), (6, -8.2f)),
        .. Greenery.BlossomTree.Dotted(
            (-7.2f, 17.6f), (6.4f, 18), (18.5f, 12.5f), (-18, 11.8f), (-19, -2), (20, -2.5f), (-12, -10), (13, -11)),
        .. Greenery.Tree.Dotted(
            (-11.5f, 19.5f), (10.5f, 20), (17, 20), (-17, 20), (-25, 9), (25, 9.5f), (-25, -3), (27, -1), (1, -13), (3, 24)),
        .. Greenery.Bush.Dotted((-4.4f, 14.4f), (-5.5f, 14.7f), (9.6f, 14), (-16.4f, -1), (16.8f, -1.2f), (-1, -8.2f), (10, -8), (-9, -8)),
        .. Greenery.FlowerClump(0.4f, Pink).Dotted((-10.8f, -0.6f), (11, -0.3f), (-9.4f, 14), (4.8f, 14.2f), (2, -8), (-15.4f, -2.6f)),
    ];

    /// <summary>The rides, and some people who never queue at the stand and keep out of a level's view.</summary>
    public static IEnumerable<Node> Life() =>
    [
        FairRides.TurningWheel().At(WheelPlace),
        FairRides.TurningHorses().At(CarouselPlace),
        People.Visitor(Cast.SweetTooth).At(-10.4f, 0, 6.9f).Turned(yaw: 150),
        People.Visitor(Cast.Professor).At(9.5f, 0, 8.3f).Turned(yaw: 200),
        People.Visitor(Cast.Charmer).At(10.2f, 0, 4.6f).Turned(yaw: 215),
    ];

    /// <summary>The square before the stand, and the ways that lead off it.</summary>
    private static Model Walks(float margin, Color color)
    {
        // Called twice: a white set with a margin of 0.25 lies under a sand set with none, which
        // leaves a white kerb around the outline. Within a set the patches overlap at one height,
        // which doesn't show as they share a colour. The last walk runs from z = 9 through the
        // gate and under the front of the big tent at 15.
        return Model.Of(
            Walk(width: 22.5f, depth: 10.4f).At(-0.3f, 0, 8),
            Walk(width: 19, depth: 12).At(0, 0, 0),
            Walk(2 * Reach, depth: 4.4f).At(0, 0, 5.2f),
            Walk(2 * Reach, depth: 2.8f).At(0, 0, -5.4f),
            Walk(width: 3.6f, depth: 8).At(GatePlace.X, 0, 13));

        // The margin is added on both sides, so the centre stays put and the kerb is equally wide
        // all round.
        Model Walk(float width, float depth) => Patch(Outlines.Rectangle(width + 2 * margin, depth + 2 * margin, rounding: 1.4f), color);
    }

    /// <summary>Pale rays in the paving, which are a calm ground for the guests and their bubbles.</summary>
    private static Model Sunburst()
    {
        // Keep this even, or two rays of the same colour would meet where the circle closes.
        const int Rays = 24;
        const float Radius = 5.6f;
        // Half of a ray's outer edge, about 0.74, so that neighbouring rays touch without a gap.
        var half = Radius * MathF.Tan(MathF.PI / Rays);
        // The small lifts order the layers inside the sunburst. Together they run from -0.028 to
        // -0.014 once placed, which must stay between the sand and the confetti.
        return Model.Of(
            Circle(Radius + 0.3f, Pink).On(-0.008f),
            Around(Rays, 0, i => Patch([(0, 0), (-half, -Radius), (half, -Radius)], i % 2 == 0 ? Floss : Palette.Cream)),
            Circle(1.05f, Palette.White).On(0.003f),
            Patch(Outlines.Star(5, 0.9f, 0.42f, rounding: 0.08f), Lemon).On(0.006f));
    }
}
