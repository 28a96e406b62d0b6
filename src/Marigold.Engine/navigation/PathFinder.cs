namespace Marigold.Engine;

/// <summary>
/// A* over a floor's cells, pulled straight afterwards. It keeps its working memory between searches. Given the floor that is
/// clear, the rest of the free floor costs more to cross, so that a way crosses it only where it starts or ends there, or where
/// there is no way round it; and no straight stretch of the way crosses it where the cells did not.
/// </summary>
internal sealed class PathFinder(int cells)
{
    /// <summary>How many times as far a step over floor that is not clear counts.</summary>
    private const float UnclearCost = 6;

    private readonly PriorityQueue<int, float> frontier = new();
    private readonly float[] costs = new float[cells];
    private readonly int[] onward = new int[cells];
    private readonly bool[] isSettled = new bool[cells];
    private readonly List<Vector2> steps = [];
    private readonly List<bool> isUnclear = [];
    private FloorCells floor = null!;
    private FloorCells? clear;

    /// <param name="floor">The floor to walk, of as many cells as the finder was made for.</param>
    /// <param name="clear">The same floor less what it is best to keep off, or null.</param>
    public void Find(FloorCells floor, FloorCells? clear, Vector2 from, Vector2 to, List<Vector2> corners)
    {
        (this.floor, this.clear) = (floor, clear);
        if (floor.IsInSight(from, to) && (clear is null || clear.IsInSight(from, to)))
        {
            corners.Add(to);
            return;
        }
        if (floor.NearestCell(from) is not { } first || floor.NearestCell(to, reachableFrom: first) is not { } last)
            return;

        Search(first, last);
        steps.Clear();
        steps.Add(floor.Approach(first, from));
        for (var cell = first; cell != last; cell = onward[cell])
            steps.Add(floor.CenterOf(cell));
        steps.Add(floor.CenterOf(last));
        steps.Add(floor.Approach(last, to));
        isUnclear.Clear();
        isUnclear.AddRange(steps.Select(step => clear is not null && !clear.IsFree(step)));

        if (steps[0] != from)
            corners.Add(steps[0]);
        for (var at = 0; at < steps.Count - 1;)
        {
            at = FarthestInSight(at);
            corners.Add(steps[at]);
        }
    }

    /// <summary>Searches backwards, so that <see cref="onward"/> leads from the first cell to the last.</summary>
    private void Search(int first, int last)
    {
        Span<int> buffer = stackalloc int[8];
        var goal = floor.CenterOf(first);
        Array.Fill(costs, float.PositiveInfinity);
        Array.Clear(isSettled);
        frontier.Clear();
        costs[last] = 0;
        frontier.Enqueue(last, 0);
        while (frontier.TryDequeue(out var cell, out _) && cell != first)
        {
            if (isSettled[cell])
                continue;
            isSettled[cell] = true;
            var center = floor.CenterOf(cell);
            foreach (var next in floor.Neighbours(cell, buffer))
            {
                var nextCenter = floor.CenterOf(next);
                var cost = costs[cell] + Vector2.Distance(center, nextCenter) * (Weight(cell) + Weight(next)) / 2;
                if (cost >= costs[next])
                    continue;
                (costs[next], onward[next]) = (cost, cell);
                frontier.Enqueue(next, cost + Vector2.Distance(nextCenter, goal));
            }
        }
    }

    private float Weight(int cell) => clear is not null && clear.IsBlocked(cell) ? UnclearCost : 1;

    /// <summary>
    /// A straight stretch may leave out steps where it keeps to the clear floor, or where all of them lie off it: it never crosses
    /// floor that is not clear which the steps went round.
    /// </summary>
    private int FarthestInSight(int from)
    {
        var farthest = steps.Count - 1;
        while (farthest > from + 1 && !IsStraight(from, farthest))
            farthest--;
        return farthest;
    }

    private bool IsStraight(int from, int to) =>
        floor.IsInSight(steps[from], steps[to])
        && (clear is null || clear.IsInSight(steps[from], steps[to]) || isUnclear.GetRange(from, to - from + 1).TrueForAll(step => step));
}
