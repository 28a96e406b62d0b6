namespace Marigold.DevTools.Samples;

/// <summary>Something to harvest. It shrinks as it is used up, and then hides.</summary>
public sealed class GatherableResource : Component
{
    private const float SnapDistance = 5;

    public int _totalAvailable = 20;

    public int _available { get; private set; }

    public bool IsDepleted => _available <= 0;

    public bool Take()
    {
        if (IsDepleted)
            return false;
        SetAvailable(_available - 1);
        return true;
    }

    public void SetAvailable(int amount)
    {
        _available = amount;
        Node.Scaled(Math.Min(1, Maths.Fraction(amount, _totalAvailable))).Active = !IsDepleted;
    }

    /// <summary>Moves it onto walkable floor, if there is any nearby.</summary>
    public void Snap()
    {
        var nearest = Runtime.Scenes.Find<NavGrid>()?.NearestWalkable(Node.Position);
        if (nearest is { } point && Vector3.Distance(point, Node.Position) <= SnapDistance)
            Node.Position = point;
    }

    protected override void Enabled() => SetAvailable(_totalAvailable);
}
