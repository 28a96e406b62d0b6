namespace Marigold.Engine;

/// <summary>
/// Floor to walk on, in world space: a rectangle less its fixed obstacles and every running <see cref="NavObstacle"/>.
/// Obstacles may cut it into separate regions; a walker never leaves its own.
/// </summary>
public sealed class NavGrid : Component
{
    private FloorCells? cells;
    private PathFinder? finder;
    private int revision = -1;

    /// <summary>Where a walker's middle may be.</summary>
    public required Footprint Area { get; init; }

    public IReadOnlyList<Footprint> Obstacles { get; init; } = [];

    /// <summary>How far a walker's middle stays from obstacles.</summary>
    public float Clearance { get; init; } = 0.25f;

    public float CellSize { get; init; } = 0.2f;

    /// <summary>
    /// The way across the floor in which a camera looks, which draws one body over another that stands behind it; zero where no way
    /// is. Agents keep <see cref="DepthRoom"/> times as far from each other along it as across it.
    /// </summary>
    public Vector2 Depth { get; init; }

    public float DepthRoom { get; init; } = 1;

    private FloorCells Cells
    {
        get
        {
            cells ??= new FloorCells(Area, CellSize);
            if (revision != Runtime.Navigation.Revision)
            {
                revision = Runtime.Navigation.Revision;
                // No obstacle may be so thin that it fits between two cells' centres.
                var margin = MathF.Max(Clearance, CellSize / 2);
                var moving = Runtime.Navigation.Obstacles.SelectMany(obstacle => obstacle.Footprints);
                // Someone who stands is walked round at the room for two bodies, theirs and the walker's.
                var standing = Runtime.Navigation.Standing.Select(agent => StandingRoom(agent.Here, agent.Radius));
                cells.Block(Obstacles.Concat(moving).Select(obstacle => obstacle.Grown(margin)).Concat(standing));
            }
            return cells;
        }
    }

    /// <summary>How far apart two points are, with what lies along <see cref="Depth"/> counting for less.</summary>
    internal float Apart(Vector2 a, Vector2 b) => Apart(a, b, DepthRoom);

    /// <summary>How far apart two points are, with what lies along <see cref="Depth"/> counting as little as a room along it gives.</summary>
    internal float Apart(Vector2 a, Vector2 b, float depthRoom)
    {
        var gap = b - a;
        if (Depth == Vector2.Zero)
            return gap.Length();
        var along = Vector2.Dot(gap, Depth);
        var across = gap - along * Depth;
        return MathF.Sqrt(across.LengthSquared() + along * along / (depthRoom * depthRoom));
    }

    /// <summary>The floor that walkers keep off round someone who stands there.</summary>
    private Footprint StandingRoom(Vector2 point, float radius) => RoomAround(point, radius + MathF.Max(radius, CellSize / 2));

    /// <summary>Someone who stood at a point would leave a way open: no corner of it, and no leg between them, lies in their room.</summary>
    internal bool LeavesOpen(List<Vector2> way, Vector2 point, float radius)
    {
        var room = StandingRoom(point, radius).Grown(CellSize / 2);
        for (var corner = 0; corner < way.Count; corner++)
        {
            if (room.Contains(way[corner]) || corner > 0 && room.IsCrossedBy(way[corner - 1], way[corner]))
                return false;
        }
        return true;
    }

    /// <summary>The floor round a point that lies nearer to it than a distance apart: the box round the ellipse.</summary>
    private Footprint RoomAround(Vector2 point, float distance)
    {
        var across = new Vector2(Depth.Y, -Depth.X);
        var (along, aside) = (Depth * DepthRoom * distance, across * distance);
        var half = Depth == Vector2.Zero
            ? new Vector2(distance)
            : new Vector2(MathF.Sqrt(along.X * along.X + aside.X * aside.X), MathF.Sqrt(along.Y * along.Y + aside.Y * aside.Y));
        return new Footprint(point - half, point + half);
    }

    public bool IsWalkable(Vector3 position) => Cells.IsFree(Footprint.PointUnder(position));

    /// <summary>The position itself if it is walkable, or if nothing is.</summary>
    public Vector3 NearestWalkable(Vector3 position)
    {
        var point = Footprint.PointUnder(position);
        if (Cells.NearestCell(point) is not { } cell)
            return position;
        var nearest = Cells.Approach(cell, point);
        return new Vector3(nearest.X, position.Y, nearest.Y);
    }

    /// <summary>A walker's middle can go straight from one point to the other.</summary>
    internal bool IsInSight(Vector2 from, Vector2 to) => Cells.IsInSight(from, to);

    /// <summary>
    /// The free point nearest by a way through passable points that suits, no further than a distance; null where none does.
    /// </summary>
    internal Vector2? NearestThatSuits(Vector2 from, float within, Func<Vector2, bool> suits, Func<Vector2, bool> isPassable)
    {
        foreach (var point in Cells.Outward(from, within, isPassable))
        {
            if (suits(point))
                return point;
        }
        return null;
    }

    /// <summary>The corners of the way that a walker takes from one point to the reachable point nearest to the other, without the first.</summary>
    public IReadOnlyList<Vector2> Way(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector2>();
        FindPath(Footprint.PointUnder(from), Footprint.PointUnder(to), corners);
        return corners;
    }

    /// <summary>Fills in the corners of the way to the reachable point nearest to the destination.</summary>
    internal void FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        var floor = Cells;
        (finder ??= new PathFinder(floor)).Find(from, to, corners);
    }

    protected override void Enabled()
    {
        Runtime.Navigation.Grids.Add(this);
        Runtime.Navigation.Changed();
    }

    protected override void Disabled() => Runtime.Navigation.Grids.Remove(this);
}
