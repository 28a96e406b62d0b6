/*
 * Assembles the donut stand as three models built once: the deck, the fittings on it, and the gate
 * with the sign. The deck's footprint sets the planks, the border, the back fence and its poles,
 * so these follow when it changes, whereas the balloons, sacks, crate and barrel have fixed
 * places. Small helpers supply the striped counter fronts, the lollipops and the sacks.
 */
using static Marigold.Content.FairColors;
using static Marigold.Content.FairProps;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The stand of Donut Days: striped counters on a wooden deck, and its great sign behind the guests.</summary>
internal static class DonutStand
{
    /// <summary>
    /// The bounds are x and z, so Min.Y is the z of the edge where the fence stands. Floor and
    /// Fittings read this while they are initialised, so it must stay above them.
    /// </summary>
    private static readonly Footprint Deck = new(-8.6f, -2.4f, 8.6f, FloorPlan.ServingBack);

    /// <summary>
    /// It must be set before Fittings, whose initialiser builds the counters with it.
    /// </summary>
    private static readonly CounterStyle Counters = new(Pink, Palette.White, Raspberry, Metals.Gold) { Bay = StripedBay };

    public static Model Floor { get; } = Model.Of(
        Floors.Planks(Deck, Finishes.Pine.Lighter(0.12f), unevenness: 0.07f),
        Floors.Border(Deck, 0.22f, Raspberry).On(Floors.Lift));

    /// <summary>
    /// The cones of lollipops are one slot apart, so they keep step with the floor plan. Scaling
    /// only the fence's height, from 0.88 to about 0.62, leaves its length equal to the deck's.
    /// </summary>
    public static Model Fittings { get; } = Model.Of(
        Counters.AllCounters(),
        Row(3, FloorPlan.SlotX(1) - FloorPlan.SlotX(0), Lollipops).At(-0.1f, FloorPlan.CounterHeight, FloorPlan.ServingZ + 0.08f),
        DonutBoxes(3).At(FloorPlan.Island(0).Position),
        DonutBoxes(2).At(FloorPlan.Island(9).Position),
        Street.Fence(Deck.Size.X, Palette.White).Scaled(1, 0.7f, 1).At(0, 0, Deck.Min.Y),
        Row(2, Deck.Size.X, CandyPole(1.2f, Pink)).At(0, 0, Deck.Min.Y),
        Model.Of(Balloons(5).At(-7.3f, 0, 2.7f), Sack(0).At(-7.3f, 0, 0.9f), Sack(40).Scaled(0.85f).At(-7.9f, 0, 0.3f)),
        Model.Of(Provisions.Crate(Finishes.Cherry).Turned(yaw: 10).At(-7.4f, 0, -1.2f), Clutter.Barrel(0.4f, 0.8f).At(7.7f, 0, -1.3f)),
        Model.Of(Balloons(5, firstColor: 3).At(7.4f, 0, 2.7f), DonutBoxes(5).Scaled(1.4f).At(7.5f, 0, 0.7f)));

    /// <summary>It stands over the walk between the rides, with its middle on the origin.</summary>
    public static Model Gate { get; } = Model.Of(
        Row(2, 5.6f, CandyPole(3, Pink).Scaled(1.5f, 1, 1.5f)),
        Walls.Awning(5.4f, 0.5f, Pink, Palette.White).On(2),
        Sign("DONUT DAYS", 0.46f, Raspberry).At(0, 2.5f, -0.1f),
        Row(12, 0.42f, Sphere(0.06f, Finishes.Lamplight).CutFor(0.5f).Glowing()).At(0, 3.02f, -0.18f),
        DonutParts.Upright(Pink, width: 1.6f).Turned(pitch: 12).At(0, 3.75f, 0.1f),
        DonutParts.Upright(Chocolate, width: 1.2f).Turned(pitch: 12).At(-1.4f, 3.5f, 0.2f),
        DonutParts.Upright(Mint, width: 1.2f).Turned(pitch: 12).At(1.4f, 3.5f, 0.2f));

    /// <summary>
    /// The stripes and the two scallops lie at different depths, -0.012 and -0.03, so that the
    /// scallops show in front.
    /// </summary>
    private static Model StripedBay(float width, float height) => Model.Of(
        Row(4, width / 4, i => Quad(width / 4, height, Stripe(i, Pink))).At(0, 0, -0.012f),
        Row(2, width / 2, Cutout([(-width / 4, 0), (-width / 4, -0.2f, 1), (width / 4, -0.2f, 1), (width / 4, 0)], Raspberry))
            .At(0, height, -0.03f));

    /// <summary>
    /// Each place takes the next two paints: place 2 gets numbers 4 and 5, so three places use all
    /// six without a repeat. The two sticks lean 16 degrees to opposite sides.
    /// </summary>
    private static Model Lollipops(int place) => Model.Of(
        Cone(0.09f, 0.17f, Mint, topRadius: 0.12f).Glossy(),
        Row(2, 0.04f, i => Model.Of(
            Cylinder(0.012f, 0.36f, Palette.White),
            Ball(0.085f, Paint(place * 2 + i)).Glossy().On(0.32f)).Turned(roll: 16 - i * 32)));

    private static Model Sack(float yaw) => Provisions.Sack(Raspberry, Pink).Turned(yaw);
}
