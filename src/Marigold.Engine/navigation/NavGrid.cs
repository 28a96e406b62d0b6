namespace Marigold.Engine;

/// <summary>
/// Floor to walk on, in world space: a rectangle less its fixed obstacles and every running <see cref="NavObstacle"/>.
/// Obstacles may cut it into separate regions; a walker never leaves its own.
/// </summary>
public sealed class NavGrid : Component
{
    private FloorCells? cells, clearCells, unstoodCells;
    private PathFinder? finder;
    private int revision = -1, clearRevision = -1, unstoodRevision = -1, frontsRevision = -1;

    /// <summary>The floor just in front of each piece of furniture, and just behind it.</summary>
    private List<Footprint> fronts = [], backs = [];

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

    /// <summary>
    /// How far in front of furniture (<see cref="NavObstacle.KeepsFrontClear"/>), towards the camera along <see cref="Depth"/>, the
    /// floor is kept clear by those who keep clear in front: a walker drawn nearer in front of it is drawn over it from the feet up,
    /// and seems to stand in it. Zero where nobody does.
    /// </summary>
    public float ClearInFront { get; init; }

    /// <summary>
    /// How far the camera's line of sight runs across the floor, away from it, for each metre that it falls; zero where no camera looks
    /// down. Furniture hides the legs of whoever stands behind it within that much for each metre that it rises above their knees,
    /// and they seem to stand in it: those who keep clear in front keep off that floor too, though never farther than
    /// <see cref="ClearInFront"/>.
    /// </summary>
    public float SightRun { get; init; }

    /// <summary>Legs hidden below the knee still read as someone standing behind a piece.</summary>
    private const float Knee = 0.4f;

    /// <summary>What a piece hides above the hips is someone's body, not their legs; a piece that high reads as one they are behind.</summary>
    private const float Hips = 1.1f;

    private FloorCells Cells => Current(ref cells, ref revision, Blocked);

    /// <summary>The floor less also what lies just in front of furniture and just behind it.</summary>
    private FloorCells ClearCells => Current(ref clearCells, ref clearRevision, () => Blocked().Concat(Fronts).Concat(Backs));

    /// <summary>The floor but for the room round those who stand.</summary>
    private FloorCells UnstoodCells => Current(ref unstoodCells, ref unstoodRevision, GrownObstacles);

    /// <summary>The cells of a floor, blocked afresh when the walkable floor has changed since they last were.</summary>
    private FloorCells Current(ref FloorCells? floor, ref int blockedAt, Func<IEnumerable<Footprint>> blocked)
    {
        floor ??= new FloorCells(Area, CellSize);
        if (blockedAt != Runtime.Navigation.Revision)
        {
            blockedAt = Runtime.Navigation.Revision;
            floor.Block(blocked());
        }
        return floor;
    }

    /// <summary>No obstacle may be so thin that it fits between two cells' centres.</summary>
    private float Margin => MathF.Max(Clearance, CellSize / 2);

    /// <summary>The obstacles, grown by a walker's margin.</summary>
    private IEnumerable<Footprint> GrownObstacles() =>
        Obstacles.Concat(Runtime.Navigation.Obstacles.SelectMany(obstacle => obstacle.Footprints)).Select(obstacle => obstacle.Grown(Margin));

    /// <summary>
    /// The obstacles, and the room round everyone who stands: someone who stands is walked round at the room for two bodies, theirs
    /// and the walker's.
    /// </summary>
    private IEnumerable<Footprint> Blocked() =>
        GrownObstacles().Concat(Runtime.Navigation.Standing.Select(agent => StandingRoom(agent.Here, agent.Radius)));

    /// <summary>The floor just in front of furniture as it stands now.</summary>
    private List<Footprint> Fronts => FringesNow().Fronts;

    /// <summary>The floor just behind furniture as it stands now.</summary>
    private List<Footprint> Backs => FringesNow().Backs;

    private (List<Footprint> Fronts, List<Footprint> Backs) FringesNow()
    {
        if (frontsRevision != Runtime.Navigation.Revision)
            (frontsRevision, fronts, backs) = (Runtime.Navigation.Revision, [.. Fringes(inFront: true)], [.. Fringes(inFront: false)]);
        return (fronts, backs);
    }

    /// <summary>
    /// The floor just in front of each piece of furniture, or just behind it, grown by a walker's margin: the piece moved towards the
    /// camera, or away from it, step by step, each step shorter than the piece is deep, so that together they cover it all.
    /// </summary>
    private IEnumerable<Footprint> Fringes(bool inFront)
    {
        const float Step = 0.25f;
        if (ClearInFront <= 0 || Depth == Vector2.Zero)
            yield break;
        // Grown by the margin, the piece reaches that much nearer already.
        var reach = MathF.Max(0, ClearInFront - Margin);
        foreach (var obstacle in Runtime.Navigation.Obstacles.Where(obstacle => obstacle.KeepsFrontClear))
        {
            var distance = inFront ? -reach : Math.Clamp((MathF.Min(obstacle.Top, Hips) - Knee) * SightRun - Margin, 0, reach);
            var steps = (int)MathF.Ceiling(MathF.Abs(distance) / Step);
            foreach (var footprint in obstacle.Footprints.Select(footprint => footprint.Grown(Margin)))
            {
                for (var step = 1; step <= steps; step++)
                {
                    var moved = Depth * (distance * step / steps);
                    yield return new Footprint(footprint.Min + moved, footprint.Max + moved);
                }
            }
        }
    }

    /// <summary>Whether a point lies just in front of furniture, where those who keep clear in front do not stand.</summary>
    internal bool IsInFront(Vector2 point) => Fronts.Exists(front => front.Contains(point));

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
    /// <param name="clearInFront">
    /// It keeps off the floor just in front of furniture where it can: it leaves that floor, and walks into the front of the piece
    /// that it goes to, by the short way, and crosses it elsewhere only where the pieces leave no way round their fronts.
    /// </param>
    /// <param name="walksOutBetween">
    /// Where those who stand round it leave it no way on, it walks out between them, as near as its own room lets it: one that never
    /// squeezes past would stand there until they go.
    /// </param>
    internal void FindPath(Vector2 from, Vector2 to, List<Vector2> corners, bool clearInFront = false, bool walksOutBetween = false)
    {
        var floor = Cells;
        var clear = clearInFront && ClearInFront > 0 ? ClearCells : null;
        finder ??= new PathFinder(floor.Count);
        finder.Find(floor, clear, from, to, corners);
        // Within a metre of where it goes, it has got as near as those who stand there let it: it makes do, or goes somewhere else.
        const float Near = 1;
        var reached = corners.Count > 0 ? corners[^1] : from;
        if (!walksOutBetween || Vector2.Distance(reached, from) > CellSize || Vector2.Distance(reached, to) < Near)
            return;
        corners.Clear();
        finder.Find(UnstoodCells, clear, from, to, corners);
    }

    protected override void Enabled()
    {
        Runtime.Navigation.Grids.Add(this);
        Runtime.Navigation.Changed();
    }

    protected override void Disabled() => Runtime.Navigation.Grids.Remove(this);
}
