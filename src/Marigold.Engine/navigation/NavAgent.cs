namespace Marigold.Engine;

/// <summary>
/// Walks its node over the floor on scaled time, without turning it or changing its height. It keeps to the grid under it, or else
/// the nearest; with no grid at all it walks straight. Agents pass through each other.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly List<Vector2> corners = [];
    private int plannedAtRevision;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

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
            Velocity = Vector3.Zero;
            return;
        }

        var reached = AtOwnHeight(Walk(Speed * seconds));
        Velocity = (reached - Node.Position) / seconds;
        Node.Position = reached;
    }

    protected override void Disabled() => ResetPath();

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

    /// <summary>Drops the corners within a distance along the path, and gives the point reached.</summary>
    private Vector2 Walk(float distance)
    {
        var at = Here;
        while (HasPath)
        {
            var leg = Vector2.Distance(at, corners[0]);
            if (leg > distance)
                return Vector2.Lerp(at, corners[0], distance / leg);
            (at, distance) = (corners[0], distance - leg);
            corners.RemoveAt(0);
        }
        return at;
    }
}
