/*
 * Divides a floor area into a grid of equal cells and answers what is free, in sight or reachable
 * on it. Block marks the cells whose centres are covered, then floods the rest, so that two free
 * cells share a region number exactly when steps through Neighbours join them. NearestCell
 * compares these numbers instead of searching for a path. IsFree and IsInSight test the obstacles'
 * exact rectangles, so they can refuse a point inside a free cell. Until Block has run, no cell
 * counts as blocked.
 */
namespace Marigold.Engine;

/// <summary>A floor cut into numbered cells, each blocked or part of a connected region.</summary>
internal sealed class FloorCells
{
    private const int Blocked = -1;
    private const int Unvisited = 0;

    private readonly List<Footprint> obstacles = [];
    private readonly Stack<int> flooding = [];
    private readonly Footprint area;
    private readonly Vector2 cellSize;
    private readonly int columns;
    private readonly int rows;
    /// <summary>
    /// One entry per cell, row by row: Blocked, Unvisited, or the positive number of its region.
    /// </summary>
    private readonly int[] regions;

    public FloorCells(Footprint area, float largestCell)
    {
        this.area = area;
        // Rounding up keeps cells no larger than asked: a width of 10 with a largest cell of 3
        // gives 4 columns of 2.5.
        columns = Math.Max(1, (int)MathF.Ceiling(area.Size.X / largestCell));
        rows = Math.Max(1, (int)MathF.Ceiling(area.Size.Y / largestCell));
        cellSize = area.Size / new Vector2(columns, rows);
        regions = new int[columns * rows];
    }

    public int Count => regions.Length;

    /// <summary>Its centre lies in an obstacle.</summary>
    public bool IsBlocked(int cell) => regions[cell] == Blocked;

    public Vector2 CenterOf(int cell) => area.Min + new Vector2(cell % columns + 0.5f, cell / columns + 0.5f) * cellSize;

    public void Block(IEnumerable<Footprint> footprints)
    {
        obstacles.Clear();
        obstacles.AddRange(footprints);
        Array.Fill(regions, Unvisited);

        // A cell is blocked when its centre is within an obstacle.
        foreach (var obstacle in obstacles)
        {
            // Column c has its centre at c + 0.5 cells, hence the half taken off. With cells of
            // size 1, an obstacle from 1.2 to 3.5 blocks columns 1 to 3. One from 1.6 to 2.4
            // covers no centre, so first exceeds last and the loop does nothing.
            var first = Vector2.Max(Vector2.Zero, Ceiling((obstacle.Min - area.Min) / cellSize - new Vector2(0.5f)));
            var last = Vector2.Min(new Vector2(columns - 1, rows - 1), Floor((obstacle.Max - area.Min) / cellSize - new Vector2(0.5f)));
            for (var row = (int)first.Y; row <= (int)last.Y; row++)
            {
                for (var column = (int)first.X; column <= (int)last.X; column++)
                    regions[row * columns + column] = Blocked;
            }
        }
        for (var cell = 0; cell < Count; cell++)
        {
            // Adding 1 keeps cell 0's region distinct from Unvisited.
            if (regions[cell] == Unvisited)
                Flood(cell, region: cell + 1);
        }

        static Vector2 Ceiling(Vector2 v) => new(MathF.Ceiling(v.X), MathF.Ceiling(v.Y));
        static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));
    }

    public bool IsFree(Vector2 point)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Contains(point))
                return false;
        }
        return area.Contains(point);
    }

    /// <summary>
    /// The comparison of extents cheaply skips obstacles far from the leg. The area is a rectangle,
    /// so if both ends are inside, the whole leg is.
    /// </summary>
    public bool IsInSight(Vector2 from, Vector2 to)
    {
        var (low, high) = (Vector2.Min(from, to), Vector2.Max(from, to));
        foreach (var obstacle in obstacles)
        {
            var isNear = obstacle.Max.X >= low.X && obstacle.Min.X <= high.X && obstacle.Max.Y >= low.Y && obstacle.Min.Y <= high.Y;
            if (isNear && obstacle.IsCrossedBy(from, to))
                return false;
        }
        return area.Contains(from) && area.Contains(to);
    }

    /// <summary>The nearest free cell, or the nearest that can be walked to from another.</summary>
    public int? NearestCell(Vector2 point, int? reachableFrom = null)
    {
        // Null when no cell qualifies, which includes a blocked starting cell, as no free cell
        // shares its number. On a tie the lowest cell wins.
        var (nearest, least) = (default(int?), float.PositiveInfinity);
        for (var cell = 0; cell < Count; cell++)
        {
            if (regions[cell] == Blocked || (reachableFrom is { } start && regions[cell] != regions[start]))
                continue;
            var distance = Vector2.DistanceSquared(CenterOf(cell), point);
            if (distance < least)
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    /// <summary>How near to a point one gets by walking straight at it from a cell.</summary>
    public Vector2 Approach(int cell, Vector2 point)
    {
        const int Halvings = 12;
        var (center, beyond) = (CenterOf(cell), point);
        if (IsInSight(center, point))
            return point;

        // Bisects between a point known to be in sight and one that is not, so the result errs
        // towards the cell. Twelve halvings leave a gap of 1/4096 of the distance.
        var reached = center;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (reached + beyond) / 2;
            if (IsInSight(center, middle))
                reached = middle;
            else
                beyond = middle;
        }
        return reached;
    }

    /// <summary>
    /// The centres of the free cells that can be walked to from a point through passable ones, fewest steps first, no further than a
    /// distance.
    /// </summary>
    public IEnumerable<Vector2> Outward(Vector2 from, float within, Func<Vector2, bool> isPassable)
    {
        if (NearestCell(from) is not { } first)
            yield break;
        var (seen, next, buffer) = (new HashSet<int> { first }, new Queue<int>([first]), new int[8]);
        while (next.TryDequeue(out var cell))
        {
            // The first cell is returned without being held to the distance or to isPassable.
            yield return CenterOf(cell);
            foreach (var around in Neighbours(cell, buffer))
            {
                var centre = CenterOf(around);
                if (Vector2.Distance(centre, from) <= within && isPassable(centre) && seen.Add(around))
                    next.Enqueue(around);
            }
        }
    }

    /// <summary>The free cells around one, in a buffer of eight. A diagonal step never cuts a blocked corner.</summary>
    public Span<int> Neighbours(int cell, Span<int> buffer)
    {
        var (column, row, count) = (cell % columns, cell / columns, 0);
        for (var y = row - 1; y <= row + 1; y++)
        {
            for (var x = column - 1; x <= column + 1; x++)
            {
                // A diagonal step also needs both cells beside it: from (1, 1) to (2, 2), both (2,
                // 1) and (1, 2) must be open.
                if ((x != column || y != row) && IsOpen(x, y) && IsOpen(x, row) && IsOpen(column, y))
                    buffer[count++] = y * columns + x;
            }
        }
        // The result is a slice of the caller's buffer, so the next call with that buffer
        // overwrites it.
        return buffer[..count];
    }

    /// <summary>
    /// The range checks come first because a column off the edge would otherwise index a cell in a
    /// neighbouring row.
    /// </summary>
    private bool IsOpen(int x, int y) => x >= 0 && x < columns && y >= 0 && y < rows && regions[y * columns + x] != Blocked;

    private void Flood(int start, int region)
    {
        Span<int> buffer = stackalloc int[8];
        regions[start] = region;
        flooding.Push(start);
        while (flooding.TryPop(out var cell))
        {
            foreach (var next in Neighbours(cell, buffer))
            {
                if (regions[next] != Unvisited)
                    continue;
                // Numbering a cell as it is pushed, not when popped, keeps it from being pushed
                // twice.
                regions[next] = region;
                flooding.Push(next);
            }
        }
    }
}
