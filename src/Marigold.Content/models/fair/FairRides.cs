/*
 * Builds the big wheel and the carousel in two halves: fixed stands, made once as models, and
 * moving nodes, made anew on each call. The shapes of the moving parts are shared static models,
 * and the nodes made from them are what the looping animations pose. The caller must put a stand
 * and its moving node at the same place, because both are measured from the same origin with the
 * constants here.
 */
using static Marigold.Content.FairColors;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The big wheel and the carousel: what stands still of each is a model, and what turns is a node.</summary>
internal static class FairRides
{
    private const int Cabins = 8, Horses = 6;
    /// <summary>
    /// These hang together: the lowest cabin is pinned at 3.35 - 2.2 = 1.15 and reaches 0.85 down,
    /// to 0.3, just above the stand's base of 0.22. A larger wheel needs a higher hub.
    /// </summary>
    private const float WheelRadius = 2.2f, HubHeight = 3.35f, CarouselRadius = 2.15f, Deck = 0.3f, Eaves = 2.75f;

    /// <summary>Seconds for a whole turn.</summary>
    private const float WheelTime = 48, CarouselTime = 20;

    /// <summary>
    /// Twice as many spokes as cabins, 22.5 degrees apart, so a cabin hangs at every second one.
    /// The 180f keeps the division from dropping the half degree.
    /// </summary>
    private static readonly Model Wheel = Model.Of(
        Joinery.Hoop(WheelRadius, 0.13f, Raspberry),
        Joinery.Hoop(WheelRadius * 0.66f, 0.08f, Lemon),
        Joinery.Repeat(2 * Cabins, i => Model.Of(
            Box(0.06f, WheelRadius, 0.06f, Palette.White),
            Sphere(0.085f, Finishes.Lamplight).CutFor(0.5f).Glowing().At(0, WheelRadius, -0.08f)).Turned(roll: i * 180f / Cabins)),
        DonutParts.Upright(Pink, width: 1.5f).At(0, 0, -0.15f));

    /// <summary>
    /// Kept apart from the wheel's model, since the cabins travel round with it but must stay
    /// level.
    /// </summary>
    private static readonly Model[] CabinLooks = [.. Enumerable.Range(0, Cabins).Select(i => Cabin(Paint(i)))];

    /// <summary>
    /// Horses stand 0.2 and 0.45 above the deck in turn. An even count keeps that pattern unbroken
    /// all the way round.
    /// </summary>
    private static readonly Model Riders = Around(Horses, CarouselRadius - 0.5f, i => Model.Of(
        Cylinder(0.035f, Eaves - Deck, Metals.Gold).Glossy(),
        Horse(Paint(i)).On(0.2f + i % 2 * 0.25f))).On(Deck);

    /// <summary>
    /// The legs meet behind the wheel at hub height. At y = 1.5 they are about 0.91 from the
    /// middle, which is where the crossbar's ends at 0.9 meet them; move the bar along with the
    /// legs.
    /// </summary>
    public static Model WheelStand { get; } = Model.Of(
        RoundedBox(4.2f, 0.22f, 1.9f, Mint, 0.08f),
        Rod(new(1.6f, 0.1f, 0.45f), new(0, HubHeight, 0.3f), 0.11f, Palette.Teal).Paired(),
        Rod(new(-0.9f, 1.5f, 0.4f), new(0.9f, 1.5f, 0.4f), 0.07f, Palette.Teal),
        Street.Fence(4, Palette.White).Scaled(1, 0.6f, 1).At(0, 0.2f, -0.88f));

    public static Model CarouselStand { get; } = Model.Of(
        Disc(CarouselRadius + 0.3f, Deck / 2, Palette.White, 0.04f),
        Disc(CarouselRadius, Deck, Finishes.Lilac, 0.05f),
        Around(18, CarouselRadius, Sphere(0.055f, Metals.Gold).CutFor(0.5f)).On(Deck * 0.75f),
        DonutParts.Striped(12, 0.55f, 0.55f, Eaves, Mint),
        FairProps.Canopy(16, CarouselRadius - 0.1f, rise: 1.1f, Pink).On(Eaves));

    public static Node TurningWheel()
    {
        var wheel = Wheel.ToNode();
        Node[] cabins = [.. CabinLooks.Select(look => look.ToNode())];
        // The inner node puts the origin at the hub, so that the pose can work in plain circle
        // coordinates around zero.
        return new Node("Big wheel").Holding(new Node().At(0, HubHeight).Holding([wheel, .. cabins])).With(Turning(WheelTime, Pose));

        void Pose(float turn)
        {
            wheel.Turned(roll: 360 * turn);
            for (var i = 0; i < Cabins; i++)
            {
                // SinCosPi returns the sine first, hence up before across. The cast matters:
                // whole-number division would put all cabins in one spot. At turn 0, cabin 0 is
                // level with the hub at +x and cabin 2 is at the top.
                var (up, across) = float.SinCosPi(2 * (turn + (float)i / Cabins));
                // Position alone changes, with no roll, so the cabins hang upright in front of the
                // spokes.
                cabins[i].At(WheelRadius * across, WheelRadius * up, -0.42f);
            }
        }
    }

    public static Node TurningHorses()
    {
        var horses = Riders.ToNode("Carousel");
        return horses.With(Turning(CarouselTime, turn => horses.Turned(yaw: 360 * turn)));
    }

    /// <summary>
    /// Linear easing keeps the speed even where the loop starts again, and the jump from 360
    /// degrees to 0 can't be seen.
    /// </summary>
    private static TweenAnimation Turning(float seconds, Action<float> pose) =>
        TweenAnimation.OnShow(node => node.Tween(seconds, pose).Eased(Ease.Linear).Looping());

    /// <summary>It hangs from the origin.</summary>
    private static Model Cabin(Color paint) => Model.Of(
        Dome(0.36f, 0.2f, paint).On(-0.16f),
        Cylinder(0.025f, 0.6f, Palette.White).On(-0.7f),
        Tableware.Bowl(0.36f, 0.34f, paint, Palette.White).On(-0.85f)).CutFor(0.5f).Glossy(0.6f);

    /// <summary>It gallops towards -x.</summary>
    private static Model Horse(Color saddle) => Model.Of(
        Ellipsoid(0.85f, 0.42f, 0.36f, Palette.White).On(0.3f),
        Rod(new(-0.25f, 0.58f, 0), new(-0.4f, 0.92f, 0), 0.11f, Palette.White),
        Rod(new(-0.4f, 0.95f, 0), new(-0.62f, 0.84f, 0), 0.1f, Palette.White),
        Rod(new(-0.33f, 1.04f, 0), new(-0.16f, 0.74f, 0), 0.075f, saddle),
        Rod(new(0.42f, 0.58f, 0), new(0.58f, 0.32f, 0), 0.07f, saddle),
        Ellipsoid(0.36f, 0.3f, 0.4f, saddle).On(0.45f),
        Grid(1, 2, 0, 0.18f, Rod(new(0.22f, 0.42f, 0), new(0.42f, 0.08f, 0), 0.05f, Palette.White).Paired()),
        Grid(1, 2, 0, 0.18f, Sphere(0.022f, Palette.Ink).At(-0.47f, 0.96f))).CutFor(0.5f).Glossy(0.5f);
}
