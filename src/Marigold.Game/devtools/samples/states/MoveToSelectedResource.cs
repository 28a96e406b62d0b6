namespace Marigold.DevTools.Samples;

/// <summary>Walks to the chosen resource.</summary>
public sealed class MoveToSelectedResource(Gatherer gatherer) : IState
{
    private Vector3 lastPosition;

    /// <summary>Seconds of this walk in which it did not move at all.</summary>
    public float TimeStuck { get; private set; }

    public void OnEnter()
    {
        TimeStuck = 0;
        gatherer.WalkTo(gatherer.Target!.Node);
    }

    public void Tick()
    {
        if (gatherer.Node.Position == lastPosition)
            TimeStuck += Runtime.Time.Delta;
        lastPosition = gatherer.Node.Position;
    }

    public void OnExit() => gatherer.Halt();
}
