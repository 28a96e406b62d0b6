namespace Marigold.Engine;

/// <summary>The running grids and obstacles.</summary>
internal sealed class Navigation
{
    public List<NavGrid> Grids { get; } = [];

    public List<NavObstacle> Obstacles { get; } = [];

    /// <summary>The running agents.</summary>
    public List<NavAgent> Bodies { get; } = [];

    /// <summary>Those of them with a radius that stand still.</summary>
    public List<NavAgent> Standing { get; } = [];

    /// <summary>Goes up whenever the walkable floor changes.</summary>
    public int Revision { get; private set; }

    public void Changed() => Revision++;

    /// <summary>The grid under a point, or else the nearest.</summary>
    public NavGrid? GridNear(Vector3 position)
    {
        var point = Footprint.PointUnder(position);
        var (nearest, least) = (default(NavGrid), float.PositiveInfinity);
        foreach (var grid in Grids)
        {
            var distance = Vector2.Distance(grid.Area.Clamp(point), point);
            if (distance < least)
                (nearest, least) = (grid, distance);
        }
        return nearest;
    }
}
