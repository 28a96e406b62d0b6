namespace Marigold.Content;

/// <summary>
/// The measures that all cafes share. From front to back: the island with ten spots, the cook's aisle between two wings,
/// the serving counter with four slots, and the dining room. Guests come in on the left.
/// </summary>
public static class FloorPlan
{
    public const float CameraYaw = -12;
    public const float CameraPitch = 37;

    /// <summary>The way across the floor in which the camera looks.</summary>
    public static readonly Vector2 CameraDepth = Footprint.PointUnder(Vector3.Transform(Vector3.UnitZ, Angles.Yaw(CameraYaw)));

    public const float CounterHeight = 0.8f;
    public const float CounterDepth = 1.05f;

    public const int IslandSpots = 10;
    public const float SpotWidth = 1.05f;
    public const float IslandWidth = IslandSpots * SpotWidth + 0.1f;
    public const float IslandZ = -0.35f;

    public const float WingX = 5.6f;
    public const float WingFront = 0.62f;
    public const float ServingZ = 3.05f;
    public const float ServingBack = ServingZ + CounterDepth / 2;

    public const int WingSpots = 3;

    /// <summary>The island's spots, and those of both wings.</summary>
    public const int MostStations = IslandSpots + 2 * WingSpots;

    public const int GuestSlots = 4;
    public const float GuestZ = ServingBack + 0.42f;

    /// <summary>The kitchen and the dining room together.</summary>
    public static readonly Footprint Building = new(-9, -3.2f, 9, 13.1f);

    public static readonly Footprint Kitchen = Building with { Max = new Vector2(Building.Max.X, ServingBack) };
    public static readonly Footprint DiningRoom = Building with { Min = new Vector2(Building.Min.X, ServingBack) };

    /// <summary>All the floor that anyone walks on, with the terrace outside the door.</summary>
    public static readonly Footprint Grounds = new(-17, -2.8f, 8.7f, 12.8f);

    /// <summary>Where the cook's feet may be.</summary>
    public static readonly Footprint Aisle = new(-4.75f, 0.6f, 4.75f, 2.15f);

    /// <summary>The lane from the door along the counter, as far back as guests walk in it. Nothing may stand in it.</summary>
    public static readonly Footprint GuestLane = new(-12, ServingBack + 0.3f, 5.5f, 6);

    /// <summary>
    /// The way from the door round the floor behind the left wing's back spot, which nobody walks on where a tall station stands there.
    /// It is as wide as one guest, and nothing may stand in it.
    /// </summary>
    public static readonly Footprint RoundTheWing = new(Building.Min.X, 6, -WingX + 0.85f, 7.1f);

    /// <summary>
    /// From the door round the floor behind the left wing: between that and what stands behind it there is no room for two people to
    /// pass without one being drawn over the other.
    /// </summary>
    public static readonly Footprint Doorway = new(Building.Min.X - 0.3f, ServingBack, RoundTheWing.Max.X + 0.2f, RoundTheWing.Max.Y);

    /// <summary>
    /// The doorway that guests go through to the counter. It reaches on along the lane as far as the first slot's place in it: one who
    /// steps back there from the first slot is in the doorway's way.
    /// </summary>
    public static readonly Footprint GuestsDoorway = Doorway with { Max = new Vector2(SlotX(0) - 0.1f, Doorway.Max.Y) };

    /// <summary>Where guests pass through the doorway: on the line of the lane, clear of the wall beside the door.</summary>
    public static readonly Vector3 ThroughTheDoor = new(-8.4f, 0, 5.5f);

    /// <summary>
    /// The way by which guests pass the slots before their own: they do not walk the lane behind those who wait there, where the
    /// camera draws their heads just above the heads in front, one figure standing on another. From a little to the left of the first
    /// slot's guest, as the camera sees it, they walk behind all the slots so far back that their feet are drawn clear above the
    /// tallest hat, as far as straight behind their own slot, and come straight down the picture into the lane behind it. The first
    /// slot's own guest comes down to it from the way's first point. Going out, they walk it the other way round.
    /// </summary>
    /// <remarks>
    /// The slots stand along the counter, which the camera sees at a slant: each lies a little nearer to it than the one on its left.
    /// A straight way from behind one to behind the next would come nearer than <see cref="Overhead"/> to the head of the guest whom
    /// it starts behind as soon as it leaves that point, and draw the feet of whoever walks it on that head. So the way keeps that
    /// far behind each slot from a little to its left to as far to its right, as the camera sees them, and only beyond that comes
    /// forward to the next.
    /// </remarks>
    public static readonly IReadOnlyList<Vector3> PastTheSlots =
    [
        .. Enumerable.Range(0, GuestSlots).SelectMany(slot => (Vector3[])(slot switch
        {
            0 => [BesideOverlooking(0, -Beside), BesideOverlooking(0, Beside)],
            GuestSlots - 1 => [BesideOverlooking(slot, -Beside), Overlooking(slot)],
            _ => [BesideOverlooking(slot, -Beside), Overlooking(slot), BesideOverlooking(slot, Beside)],
        })),
    ];

    /// <summary>The point of the way past the slots so far to the right of straight behind a slot, as the camera sees it.</summary>
    private static Vector3 BesideOverlooking(int slot, float aside) => FromSeen(Seen(SlotPlace(slot)) + aside, Depth(SlotPlace(slot)) + Overhead);

    /// <summary>
    /// How far behind someone at the counter, in the camera's depth, another's feet are drawn clear above the tallest hat: the camera
    /// draws a point deeper by d that much higher, 0.754 × d, and guests stand up to 2.1 m tall.
    /// </summary>
    public const float Overhead = 3.3f;

    /// <summary>
    /// How far to either side of a slot's guest, as the camera sees it, the way past the slots keeps clear above its head: clear of its
    /// body. The way begins so far to the left of the first slot's guest.
    /// </summary>
    private const float Beside = 0.75f;

    /// <summary>How far to either side of the way past the slots nothing may stand: a guest's width, and room to see its legs.</summary>
    private const float WayWidth = 0.35f;

    /// <summary>The points that guests walk through between the door and the lane, from the door.</summary>
    public static readonly IReadOnlyList<Vector3> GuestsWay = [ThroughTheDoor, .. PastTheSlots];

    /// <summary>The point of the way past the slots that lies straight behind a slot, from which its guest comes down to it.</summary>
    public static Vector3 Overlooking(int slot) => SlotPlace(slot) + new Vector3(CameraDepth.X, 0, CameraDepth.Y) * Overhead;

    /// <summary>Whether a point lies on the way past the slots, or on the way down from it to a slot, where nothing may stand.</summary>
    public static bool IsPastTheSlots(Vector2 point) => WaysPastTheSlots.Any(leg => Maths.DistanceToLeg(point, leg.From, leg.To) < WayWidth);

    /// <summary>
    /// How far behind the guests' way, in the camera's depth, nothing that they could be seen to stand in may begin: one who walks in
    /// front of a table nearer than this is drawn from the feet up over its chairs, with the top at its waist, and seems to walk through
    /// it. From this far back, floor shows between its feet and the chairs.
    /// </summary>
    public const float ClearBehind = 1.4f;

    /// <summary>
    /// Whether a point lies behind the guests' way, from the door to every slot, by less than <see cref="ClearBehind"/> as the camera
    /// sees it, where no furniture may stand.
    /// </summary>
    public static bool IsJustBehindTheWay(Vector2 point)
    {
        var ways = GuestsWay.Zip(GuestsWay.Skip(1)).Select(leg => (From: Footprint.PointUnder(leg.First), To: Footprint.PointUnder(leg.Second)))
            .Concat(WaysPastTheSlots).ToList();
        const float Step = 0.05f;
        return Enumerable.Range(0, (int)(ClearBehind / Step) + 1).Select(i => point - CameraDepth * (i * Step))
            .Any(nearer => ways.Exists(leg => Maths.DistanceToLeg(nearer, leg.From, leg.To) < WayWidth));
    }

    /// <summary>The way past the slots, and the ways down from it to each slot.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> WaysPastTheSlots
    {
        get
        {
            var first = Footprint.PointUnder(PastTheSlots[0]);
            var along = PastTheSlots.Select(Footprint.PointUnder).ToList();
            return Enumerable.Range(0, GuestSlots)
                .Select(slot => (From: slot == 0 ? first : Footprint.PointUnder(Overlooking(slot)), To: Footprint.PointUnder(InTheLane(slot))))
                .Concat(along.Zip(along.Skip(1)));
        }
    }

    /// <summary>The way across the floor from left to right as the camera sees it.</summary>
    private static Vector3 Across => new(CameraDepth.Y, 0, -CameraDepth.X);

    /// <summary>How far to the right the camera sees a point.</summary>
    private static float Seen(Vector3 point) => Vector3.Dot(point with { Y = 0 }, Across);

    /// <summary>How deep into the picture the camera sees a point.</summary>
    private static float Depth(Vector3 point) => Vector2.Dot(Footprint.PointUnder(point), CameraDepth);

    /// <summary>The floor point that the camera sees so far to the right and so deep.</summary>
    private static Vector3 FromSeen(float across, float depth) => Across * across + new Vector3(CameraDepth.X, 0, CameraDepth.Y) * depth;

    /// <summary>Outside the door, beyond the edge of a level's view.</summary>
    public static readonly Vector3 Entrance = new(-11.5f, 0, 4.95f);

    // Where visitors step onto the grounds, and off them.
    public static readonly Vector3 StreetArrival = new(-16.8f, 0, 5.5f);
    public static readonly Vector3 StreetExit = new(-16.8f, 0, 3.9f);

    public static readonly Vector3 CookStart = new(0, 0, 1.4f);

    /// <summary>The floor point in the middle of a level's view.</summary>
    public static readonly Vector3 KitchenView = new(-0.6f, 0, 4.55f);

    public static readonly Vector3 DiningView = new(-1, 0, 6.6f);

    public static KitchenSpot Bin => new(new Vector3(6.05f, 0, IslandZ), new Vector3(4.7f, 0, 0.65f));

    /// <summary>From 0, on the left.</summary>
    public static KitchenSpot Island(int index)
    {
        var x = (index - (IslandSpots - 1) / 2f) * SpotWidth;
        return new KitchenSpot(new Vector3(x, CounterHeight, IslandZ), new Vector3(x, 0, 0.75f));
    }

    /// <summary>0 is the front spot and 1 the back one, where the kitchens of the first cafes stand; 2 is between them.</summary>
    public static KitchenSpot LeftWing(int index) => Wing(-1, index);

    /// <inheritdoc cref="LeftWing"/>
    public static KitchenSpot RightWing(int index) => Wing(1, index);

    /// <summary>The x of a place at the serving counter, from 0 on the left.</summary>
    public static float SlotX(int slot) => (slot - (GuestSlots - 1) / 2f) * 2.45f - 0.1f;

    /// <summary>Where the guest of a slot stands at the counter.</summary>
    public static Vector3 SlotPlace(int slot) => new(SlotX(slot), 0, GuestZ);

    /// <summary>Where the guest of a slot walks the lane, straight behind its place at the counter as the camera sees it.</summary>
    public static Vector3 InTheLane(int slot) => SlotPlace(slot) + new Vector3(CameraDepth.X, 0, CameraDepth.Y) * Customer.StepUp;

    private static KitchenSpot Wing(int side, int index) => index switch
    {
        0 => new(new Vector3(side * (WingX + 0.03f), CounterHeight, 1.12f), new Vector3(side * 4.6f, 0, 1.15f)),
        1 => new(new Vector3(side * (WingX - 0.25f), CounterHeight, 3.05f), new Vector3(side * 4.6f, 0, 2.05f)),
        2 => new(new Vector3(side * (WingX + 0.03f), CounterHeight, 2.08f), new Vector3(side * 4.6f, 0, 1.6f)) { Behind = Wing(side, 0).Position },
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, $"A wing has {WingSpots} spots."),
    };
}
