namespace Marigold.Engine;

/// <summary>
/// Walks its node over the floor on scaled time, without turning it or changing its height. It keeps to the grid under it, or else
/// the nearest; with no grid at all it walks straight. Agents with a <see cref="Radius"/> keep apart; others pass through those who walk.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>
    /// Seconds that it waits for someone in its way before it makes do with where it is, if that is near the end, or else steps out of
    /// their way. After twice as long with nowhere to step to, it squeezes past.
    /// </summary>
    private const float Patience = 2.5f;

    /// <summary>
    /// Seconds that it waits for someone who waits for it in turn, or who has stepped aside for it and is still in its way, before it
    /// goes on as if it had waited its whole patience.
    /// </summary>
    private const float FaceToFacePatience = 0.5f;

    /// <summary>
    /// Seconds that it keeps less room from others along the grid's depth after a wait that has not ended and with nowhere to step
    /// aside to: first as much as the square root of its room there, which still draws the one a little behind with its head above
    /// the other's, and only if that wait does not end either, none but its radius.
    /// </summary>
    private const float Loosened = 3;

    /// <summary>
    /// Seconds that it walks through others when even that wait does not end, so that two who meet in a narrow way never stick.
    /// </summary>
    private const float Squeeze = 1;

    /// <summary>How far it looks for a place out of the way of the one it waits for, and the most seconds that it waits there.</summary>
    private const float AsideWithin = 4, AsideAtMost = 4;

    /// <summary>How much more than two bodies a place out of someone's way keeps from it, and from the rest of the way.</summary>
    private const float AsideRoom = 0.2f;

    /// <summary>How much of the way of the one it makes way for it keeps clear.</summary>
    private const float AheadToKeepClear = 6;

    /// <summary>Seconds between new paths while it steps round someone.</summary>
    private const float DetourReplanning = 0.25f;

    /// <summary>
    /// How far it must get from a spot for its steps to count as walking on. Swerving round others who swerve round it can keep it
    /// stepping to and fro on one spot; a <see cref="Patience"/> of that counts as a wait of as long.
    /// </summary>
    private const float Headway = 0.5f;

    // The ways it tries, in degrees from straight on, when someone is in the way: it keeps to the right first.
    private static readonly float[] Swerves = [-40, 40, -80, 80];

    private readonly List<Vector2> corners = [];
    private NavAgent? inTheWay;
    private NavAgent? makingWayFor;
    private Vector2 aside;
    private float asideFor;
    private int plannedAtRevision;
    private bool isStanding;
    private float held;
    private float squeezing;
    private float loosened;
    private float looseDepthRoom = 1;
    private float replanIn;
    private Vector2 walkedFrom;
    private float gettingNowhere;
    private NavGrid? floor;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>
    /// How far other agents with a radius keep from its middle, further along the grid's <see cref="NavGrid.Depth"/>; while it stands,
    /// every agent walks round it at twice this, room for its body and a passer's. With 0 it is neither.
    /// </summary>
    public float Radius { get; set; }

    /// <summary>
    /// It squeezes past someone at last, walking through them for a moment, when it has waited long and loosened its room and still
    /// nobody has moved. One whose own rules give up on a way that is blocked, and choose another, need not; nor does it loosen its
    /// room, which keeps it from being drawn in anyone.
    /// </summary>
    public bool SqueezesPast { get; set; } = true;

    /// <summary>
    /// It keeps off the floor just in front of furniture (<see cref="NavGrid.ClearInFront"/>), where it would be drawn as if it stood in
    /// it, wherever there is a way round: it walks into the front of a piece that it goes to stand at, and out of it, the short way, and
    /// steps aside there only where there is nowhere else.
    /// </summary>
    public bool KeepsClearInFront { get; set; }

    /// <summary>How it moved in its last frame in which time passed.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>It stands still, but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Setting it finds the path at once. Where it cannot be reached, the path ends at the nearest point that can.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            field = value;
            (makingWayFor, held) = (null, 0);
            Stand(false);
            Plan();
        }
    }

    /// <summary>It has a way to walk, or waits aside for someone to pass before it walks on.</summary>
    public bool HasPath => corners.Count > 0 || makingWayFor is not null;

    /// <summary>Seconds that it has waited for someone in its way, without a step.</summary>
    public float HeldFor => held;

    /// <summary>
    /// Along the path from where the node is now; 0 without one. While it makes way for someone, the way aside and from there straight
    /// on to the destination.
    /// </summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Here);
            foreach (var corner in corners)
                (distance, from) = (distance + Vector2.Distance(from, corner), corner);
            return makingWayFor is null ? distance : distance + Vector2.Distance(from, Footprint.PointUnder(Destination));
        }
    }

    /// <summary>The next corner of the path, or the node's own position without one.</summary>
    public Vector3 SteeringTarget => corners.Count > 0 ? AtOwnHeight(corners[0]) : Node.Position;

    internal Vector2 Here => Footprint.PointUnder(Node.Position);

    /// <summary>
    /// Whether someone else who keeps apart is walking within that of the point, or has it that near on the next of their way: one who
    /// stands there to step off would walk into them.
    /// </summary>
    public bool IsPassedBy(Vector3 point, float within)
    {
        var spot = Footprint.PointUnder(point);
        foreach (var other in Runtime.Navigation.Bodies)
        {
            if (other != this && other.Radius > 0 && other.IsWalking && !IsOutOf(other.WayAhead(), spot, within))
                return true;
        }
        return false;
    }

    public void ResetPath()
    {
        corners.Clear();
        makingWayFor = null;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the node somewhere at once, and drops the path.</summary>
    public void Warp(Vector3 position)
    {
        Node.Position = position;
        ResetPath();
    }

    protected internal override void Frame()
    {
        var seconds = Runtime.Time.Delta;
        if (seconds == 0)
            return;
        floor = Runtime.Navigation.GridNear(Node.Position);
        // One who waits aside has arrived: were it to plan again for the room that it stands in itself, it would step off its place
        // and back, and every step would have the others plan again.
        if (corners.Count > 0 && plannedAtRevision != Runtime.Navigation.Revision)
            Plan();
        if (makingWayFor is { } other && corners.Count == 0 && !IsStopped)
        {
            (walkedFrom, gettingNowhere) = (Here, 0);
            WaitAside(other, seconds);
            return;
        }
        if (IsStopped || !HasPath)
        {
            (Velocity, held, walkedFrom, gettingNowhere) = (Vector3.Zero, 0, Here, 0);
            Stand(Radius > 0);
            return;
        }
        Stand(false);
        if (Vector2.Distance(Here, walkedFrom) > Headway)
            (walkedFrom, gettingNowhere) = (Here, 0);
        else
            gettingNowhere += seconds;

        var (ahead, passed) = Ahead(Speed * seconds);
        squeezing -= seconds;
        loosened -= seconds;
        var step = ahead - Here;
        var hasSwerved = false;

        // It looks one radius further than its step, so that it turns aside before it meets anyone, and never takes a step that
        // brings it nearer to someone it is already too near.
        if (Radius > 0 && squeezing <= 0 && step != Vector2.Zero && (IsInTheWay(ahead) || IsInTheWay(ahead + Vector2.Normalize(step) * Radius)))
        {
            if (gettingNowhere > Patience || Swerve(step) is not { } swerved)
            {
                held = MathF.Max(held, gettingNowhere - seconds);
                Hold(seconds);
                return;
            }
            (ahead, passed, hasSwerved) = (swerved, 0, true);
            replanIn -= seconds;
        }
        held = 0;
        corners.RemoveRange(0, passed);
        var reached = AtOwnHeight(ahead);
        Velocity = (reached - Node.Position) / seconds;
        Node.Position = reached;
        // A step aside can leave the next corner behind something that stands in the way.
        if (replanIn < 0 || hasSwerved && corners.Count > 0 && Runtime.Navigation.GridNear(Node.Position)?.IsInSight(Here, corners[0]) == false)
        {
            replanIn = DetourReplanning;
            Plan();
        }
    }

    /// <summary>Every agent that is enabled: whoever walks in the scenes.</summary>
    public static IReadOnlyList<NavAgent> Walking => Runtime.Navigation.Bodies;

    protected override void Enabled() => Runtime.Navigation.Bodies.Add(this);

    protected override void Disabled()
    {
        Runtime.Navigation.Bodies.Remove(this);
        Stand(false);
        ResetPath();
    }

    /// <summary>Someone who stands still is walked round, as furniture is; someone who walks is stepped aside from.</summary>
    private void Stand(bool standing)
    {
        if (standing == isStanding)
            return;
        isStanding = standing;
        if (standing)
            Runtime.Navigation.Standing.Add(this);
        else
            Runtime.Navigation.Standing.Remove(this);
        Runtime.Navigation.Changed();
    }

    private void Hold(float seconds)
    {
        Velocity = Vector3.Zero;
        held += seconds;

        var isFaceToFace = inTheWay is { } blocker && (blocker.inTheWay == this && blocker.held > 0 || blocker.makingWayFor == this);
        if (held < (isFaceToFace ? FaceToFacePatience : Patience))
            return;

        // Whoever stands at the end of its way has taken the place: it waits beside them. For one who walks it steps out of the way
        // and lets them pass; only where there is nowhere to step to does it come closer than its room, and at last squeeze past.
        if (RemainingDistance < 4 * Radius + 0.5f && inTheWay is not { IsWalking: true })
            ResetPath();
        else if (inTheWay is { IsWalking: true } other && other != makingWayFor && MakeWayFor(other))
            held = 0;
        // One whose own rules choose another way keeps its whole room: nearer, the one behind is drawn as if it stood in the other.
        else if (!SqueezesPast)
            return;
        else if (loosened <= 0 && floor is { DepthRoom: > 1 })
            (loosened, looseDepthRoom, held) = (Loosened, MathF.Sqrt(floor.DepthRoom), 0);
        else if (loosened > 0 && looseDepthRoom > 1 && held >= Patience)
            (loosened, looseDepthRoom, held) = (Loosened, 1, 0);
        else if (SqueezesPast && (held >= 2 * Patience || loosened > 0 && held >= Patience))
            (squeezing, held) = (Squeeze, 0);
    }

    private bool IsWalking => HasPath && !IsStopped && makingWayFor is null;

    /// <summary>Finds the nearest place that keeps clear of someone and of the next of their way, and walks there.</summary>
    private bool MakeWayFor(NavAgent other)
    {
        if (Runtime.Navigation.GridNear(Node.Position) is not { } grid)
            return false;
        var room = Radius + other.Radius + AsideRoom;
        var way = other.WayAhead();
        // It gets there without passing them.
        var suits = (Vector2 point) => IsOutOf(way, point, room) && !IsNearAnyone(point, AsideRoom);
        var isPassable = (Vector2 point) => !IsNearAnyone(point, 0);
        // Best where the room that it keeps while it stands leaves their way open, or they would have to turn back round it.
        var leavesWayOpen = (Vector2 point) => suits(point) && grid.LeavesOpen(way, point, Radius);
        var nearest = (Func<Vector2, bool> fits) => grid.NearestThatSuits(Here, AsideWithin, fits, isPassable);
        // One that keeps clear in front of furniture steps aside in front of a piece only where there is no other place, or it
        // would stand in the way with nowhere to go.
        var clear = (Func<Vector2, bool> fits) => (Vector2 point) => fits(point) && !(KeepsClearInFront && grid.IsInFront(point));
        if ((nearest(clear(leavesWayOpen)) ?? nearest(clear(suits)) ?? nearest(leavesWayOpen) ?? nearest(suits)) is not { } place)
            return false;

        (makingWayFor, aside, asideFor) = (other, place, AsideAtMost);
        other.held = 0;
        Plan();
        return true;
    }

    /// <summary>Where it stands for as long as the other one needs to pass, or it gives up on them.</summary>
    private void WaitAside(NavAgent other, float seconds)
    {
        Velocity = Vector3.Zero;
        Stand(Radius > 0);
        asideFor -= seconds;
        var hasPassed = !other.IsWalking || IsOutOf(other.WayAhead(), Here, Radius + other.Radius + AsideRoom)
            && Apart(other.Here, Here) > 2 * (Radius + other.Radius);
        if (hasPassed || asideFor <= 0 || !other.IsRunning)
        {
            makingWayFor = null;
            Stand(false);
            Plan();
        }
    }

    /// <summary>Its position and the corners of its way, as far as it walks in a few seconds.</summary>
    private List<Vector2> WayAhead()
    {
        var (way, length) = (new List<Vector2> { Here }, 0f);
        foreach (var corner in corners)
        {
            if (length > AheadToKeepClear)
                break;
            length += Vector2.Distance(way[^1], corner);
            way.Add(corner);
        }
        return way;
    }

    private static bool IsOutOf(List<Vector2> way, Vector2 point, float room)
    {
        if (Vector2.Distance(way[0], point) < room)
            return false;
        for (var leg = 1; leg < way.Count; leg++)
        {
            if (Maths.DistanceToLeg(point, way[leg - 1], way[leg]) < room)
                return false;
        }
        return true;
    }

    private bool IsNearAnyone(Vector2 point, float room)
    {
        foreach (var other in Runtime.Navigation.Bodies)
        {
            if (other != this && other.Radius > 0 && Apart(point, other.Here) < Radius + other.Radius + room)
                return true;
        }
        return false;
    }

    /// <summary>Someone it would come nearer to than both their radii allow.</summary>
    private bool IsInTheWay(Vector2 point)
    {
        foreach (var other in Runtime.Navigation.Bodies)
        {
            if (other == this || other.Radius == 0)
                continue;
            var distance = Apart(point, other.Here);
            if (distance < Radius + other.Radius && distance < Apart(Here, other.Here))
            {
                inTheWay = other;
                return true;
            }
        }
        return false;
    }

    /// <summary>How far apart two points are as the grid under it counts the room between bodies.</summary>
    private float Apart(Vector2 a, Vector2 b) => floor is not { } grid ? Vector2.Distance(a, b)
        : grid.Apart(a, b, loosened <= 0 ? grid.DepthRoom : looseDepthRoom);

    private Vector2? Swerve(Vector2 step)
    {
        var grid = Runtime.Navigation.GridNear(Node.Position);
        foreach (var degrees in Swerves)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var turned = new Vector2(step.X * cos - step.Y * sin, step.X * sin + step.Y * cos);
            var point = Here + turned;
            var isClear = !IsInTheWay(point) && !IsInTheWay(point + Vector2.Normalize(turned) * Radius);
            if (isClear && (grid is null || grid.IsWalkable(new Vector3(point.X, 0, point.Y))))
                return point;
        }
        return null;
    }

    private Vector3 AtOwnHeight(Vector2 point) => new(point.X, Node.Position.Y, point.Y);

    /// <summary>The way to its destination, or to the place where it makes way for someone.</summary>
    private void Plan()
    {
        corners.Clear();
        plannedAtRevision = Runtime.Navigation.Revision;
        var to = makingWayFor is null ? Footprint.PointUnder(Destination) : aside;
        if (Runtime.Navigation.GridNear(Node.Position) is { } grid)
            grid.FindPath(Here, to, corners, KeepsClearInFront, walksOutBetween: !SqueezesPast);
        else
            corners.Add(to);
    }

    /// <summary>The point a distance along the path, and how many corners lie before it.</summary>
    private (Vector2 Point, int Passed) Ahead(float distance)
    {
        var at = Here;
        for (var corner = 0; corner < corners.Count; corner++)
        {
            var leg = Vector2.Distance(at, corners[corner]);
            if (leg > distance)
                return (Vector2.Lerp(at, corners[corner], distance / leg), corner);
            (at, distance) = (corners[corner], distance - leg);
        }
        return (at, corners.Count);
    }
}
