namespace Marigold.Engine;

/// <summary>A* over a floor's cells, pulled straight afterwards. It keeps its working memory between searches.</summary>
internal sealed class PathFinder(FloorCells floor)
{
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly float[] costs = new float[floor.Count];
    private readonly int[] onward = new int[floor.Count];
    private readonly bool[] isSettled = new bool[floor.Count];
    private readonly List<Vector2> steps = [];

    public void Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        if (floor.IsInSight(from, to))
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
                var cost = costs[cell] + Vector2.Distance(center, nextCenter);
                if (cost >= costs[next])
                    continue;
                (costs[next], onward[next]) = (cost, cell);
                frontier.Enqueue(next, cost + Vector2.Distance(nextCenter, goal));
            }
        }
    }

    private int FarthestInSight(int from)
    {
        var farthest = steps.Count - 1;
        while (farthest > from + 1 && !floor.IsInSight(steps[from], steps[farthest]))
            farthest--;
        return farthest;
    }
}
