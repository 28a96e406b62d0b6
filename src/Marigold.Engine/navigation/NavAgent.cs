namespace Marigold.Engine;

/// <summary>
/// Walks its node over the floor on scaled time, without turning it or changing its height. It keeps to the grid under it, or else
/// the nearest; with no grid at all it walks straight. Agents with a <see cref="Radius"/> keep apart; others pass through those who walk.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Seconds that it waits for someone in its way before it makes do with where it is, if that is near the end.</summary>
    private const float Patience = 2.5f;

    /// <summary>Seconds that it walks through others after a wait that has not ended, so that two who meet in a narrow way never stick.</summary>
    private const float Squeeze = 1;

    /// <summary>Seconds between new paths while it steps round someone.</summary>
    private const float DetourReplanning = 0.25f;

    // The ways it tries, in degrees from straight on, when someone is in the way: it keeps to the right first.
    private static readonly float[] Swerves = [-40, 40, -80, 80];

    private readonly List<Vector2> corners = [];
    private int plannedAtRevision;
    private bool isStanding;
    private float held;
    private float squeezing;
    private float replanIn;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>
    /// How far other agents with a radius keep from its middle, and the floor that it takes while it stands, which every agent walks
    /// round. With 0 it is neither.
    /// </summary>
    public float Radius { get; set; }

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
            Stand(false);
            Plan();
        }
    }

    public bool HasPath => corners.Count > 0;

    /// <summary>Along the path from where the node is now; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Here);
            foreach (var corner in corners)
                (distance, from) = (distance + Vector2.Distance(from, corner), corner);
            return distance;
        }
    }

    /// <summary>The next corner of the path, or the node's own position without one.</summary>
    public Vector3 SteeringTarget => HasPath ? AtOwnHeight(corners[0]) : Node.Position;

    private Vector2 Here => Footprint.PointUnder(Node.Position);

    public void ResetPath()
    {
        corners.Clear();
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
        if (HasPath && plannedAtRevision != Runtime.Navigation.Revision)
            Plan();
        if (IsStopped || !HasPath)
        {
            (Velocity, held) = (Vector3.Zero, 0);
            Stand(Radius > 0);
            return;
        }
        Stand(false);

        var (ahead, passed) = Ahead(Speed * seconds);
        squeezing -= seconds;
        var step = ahead - Here;

        // It looks one radius further than its step, so that it turns aside before it meets anyone.
        if (Radius > 0 && squeezing <= 0 && step != Vector2.Zero && IsInTheWay(ahead + Vector2.Normalize(step) * Radius))
        {
            if (Swerve(step) is not { } aside)
            {
                Hold(seconds);
                return;
            }
            (ahead, passed) = (aside, 0);
            replanIn -= seconds;
        }
        held = 0;
        corners.RemoveRange(0, passed);
        var reached = AtOwnHeight(ahead);
        Velocity = (reached - Node.Position) / seconds;
        Node.Position = reached;
        if (replanIn < 0)
        {
            replanIn = DetourReplanning;
            Plan();
        }
    }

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

    /// <summary>The floor that it takes while it stands.</summary>
    internal Footprint Footprint => new Footprint(Here, Here).Grown(Radius);

    private void Hold(float seconds)
    {
        Velocity = Vector3.Zero;
        held += seconds;

        if (held < Patience)
            return;

        // Whoever stands at the end of its way has taken the place: it waits beside them. Anyone else it squeezes past.
        if (RemainingDistance < 4 * Radius + 0.5f)
            ResetPath();
        else
            (squeezing, held) = (Squeeze, 0);
    }

    /// <summary>Someone it would come nearer to than both their radii allow.</summary>
    private bool IsInTheWay(Vector2 point)
    {
        foreach (var other in Runtime.Navigation.Bodies)
        {
            if (other == this || other.Radius == 0)
                continue;
            var there = Footprint.PointUnder(other.Node.Position);
            var distance = Vector2.Distance(point, there);
            if (distance < Radius + other.Radius && distance < Vector2.Distance(Here, there))
                return true;
        }
        return false;
    }

    private Vector2? Swerve(Vector2 step)
    {
        var grid = Runtime.Navigation.GridNear(Node.Position);
        foreach (var degrees in Swerves)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var turned = new Vector2(step.X * cos - step.Y * sin, step.X * sin + step.Y * cos);
            var point = Here + turned;
            var isClear = !IsInTheWay(point + Vector2.Normalize(turned) * Radius);
            if (isClear && (grid is null || grid.IsWalkable(new Vector3(point.X, 0, point.Y))))
                return point;
        }
        return null;
    }

    private Vector3 AtOwnHeight(Vector2 point) => new(point.X, Node.Position.Y, point.Y);

    private void Plan()
    {
        corners.Clear();
        plannedAtRevision = Runtime.Navigation.Revision;
        if (Runtime.Navigation.GridNear(Node.Position) is { } grid)
            grid.FindPath(Here, Footprint.PointUnder(Destination), corners);
        else
            corners.Add(Footprint.PointUnder(Destination));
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
