/*
 * Makes the moving things of the map: cars, gulls, a Ferris wheel, windmill sails, a balloon,
 * boats and walkers. Most go through Moving, whose Posed component calls a function of the elapsed
 * seconds, so a pose is worked out afresh and no error builds up from frame to frame. Walkers
 * instead get a Strolling component, which steers their navigation agent.
 */
using static Marigold.Content.TownPlan;

namespace Marigold.Content;

/// <summary>What moves on the map.</summary>
internal static class TownLife
{
    private const float CarSpeed = 1.7f;
    private const float PersonScale = 0.62f;
    private const float Pavement = RoadWidth / 2 + 0.3f;

    private static readonly Model[] Cars = [.. Enumerable.Range(0, 5).Select(i => Street.Car(Town.Paint(i)).Scaled(0.48f))];
    private static readonly Model Sailboat = Boats.Sailboat(Palette.Coral, Palette.Marigold).Scaled(0.5f).Turned(yaw: 180);
    private static readonly Model Trawler = Boats.Trawler(Palette.Teal, Palette.White).Scaled(0.5f);
    private static readonly Model Dinghy = Boats.Dinghy(Palette.Marigold, Palette.White).Scaled(0.55f);

    public static Node Build() => new Node("Life")
        .Holding(Enumerable.Range(0, 8).Select(Car))
        .Holding(Enumerable.Range(0, 6).Select(Gull))
        .Holding(
            FairRides.TurningWheel().Scaled(Town.WheelScale).At(Town.Funfair),
            Moving(Landmarks.Sails, (node, time) => node.Turned(roll: -25 * time)).At(Town.Windmill + Landmarks.WindmillHub),
            Moving(Landmarks.Balloon, (node, time) => node.At(9 + 2 * MathF.Sin(time * 0.08f), 4 + 0.25f * MathF.Sin(time * 0.7f), 7)),
            Afloat(Trawler, x: 1, z: -11.4f, speed: 0),
            Afloat(Dinghy, x: -3.3f, z: -10.9f, speed: 0),
            Afloat(Sailboat, x: -13, z: -14.3f, speed: 0.35f),
            Afloat(Sailboat, x: 20, z: -14.3f, speed: 0.35f),
            Walker(0, from: -15, to: -23, Pavement),
            Walker(3, from: -11, to: -3, -Pavement),
            Walker(6, from: 3, to: -9, Pavement),
            Walker(9, from: 14, to: 24, -Pavement));

    /// <summary>
    /// A pose that sets the position overrides an At applied to the returned node. The windmill can
    /// be placed that way because its pose only turns the sails.
    /// </summary>
    private static Node Moving(Model model, Action<Node, float> pose) => Town.Coarse(model).ToNode().With(new Posed(pose));

    /// <summary>What leaves the town at one end, out of sight, comes back at the other.</summary>
    private static float Wrapped(float x) => x - 2 * Reach * MathF.Floor((x + Reach) / (2 * Reach));

    private static Node Car(int number)
    {
        var way = number % 2 == 0 ? 1 : -1;
        return Moving(Cars[number % Cars.Length], (node, time) =>
        {
            // Even cars drive towards larger x, odd ones the other way, starting 14.3 apart.
            // Wrapped keeps x from -Reach up to, but not including, Reach: were Reach 10, 12 would
            // become -8.
            var x = Wrapped(number * 14.3f - 52 + way * CarSpeed * time);
            var slope = (RoadZ(x + 0.1f) - RoadZ(x - 0.1f)) / 0.2f;
            // A quarter of the road's width is the middle of a lane, and the sign of way picks the
            // side. Yaw is 0 or 180 less the road's angle, so a slope of 1 gives -45 or 135.
            node.At(OnRoad(x, -way * RoadWidth / 4)).Turned(yaw: 90 - 90 * way - float.RadiansToDegrees(MathF.Atan(slope)));
        });
    }

    /// <summary>
    /// Using x as a phase keeps boats at different places from rocking in step. The height runs
    /// from -0.11 to -0.05.
    /// </summary>
    private static Node Afloat(Model boat, float x, float z, float speed) => Moving(boat, (node, time) => node
        .At(Wrapped(x + speed * time), 0.03f * MathF.Sin(time * 1.3f + x) - 0.08f, z).Turned(pitch: 4 * MathF.Sin(time + x)));

    /// <summary>Two circle over the shore in front of each cafe.</summary>
    private static Node Gull(int number) => Moving(Landmarks.FlyingGull(), (node, time) =>
    {
        var angle = time * 0.4f + number * 2.2f;
        var (sin, cos) = MathF.SinCos(angle);
        var radius = 2 + number % 2;
        // Integer division pairs the gulls: 0 and 1 circle at the first cafe, 2 and 3 at the
        // second, 4 and 5 at the third. Within a pair the radii are 2 and 3.
        node.At((number / 2 - 1) * CafeSpacing + 4 + radius * sin, 2.2f + 0.2f * MathF.Sin(time * 2 + number), -13 + radius * cos)
            .Turned(yaw: float.RadiansToDegrees(angle));
    });

    /// <summary>
    /// Strolling casts its node to Person, so it can only be added to a person. The sign of inland
    /// picks the pavement.
    /// </summary>
    private static Node Walker(int guest, float from, float to, float inland) =>
        People.Visitor(Cast.Guests[guest], speed: 0.75f).Scaled(PersonScale).With(new Strolling(from, to, inland));
}
