namespace Marigold.Cafes;

/// <summary>Offers the viewing points of one decor variant to the visitors, for as long as the variant is shown.</summary>
public sealed class PDecorInteractPoints : Component
{
    private const int SecondsPerPriority = 30;

    public static readonly Signal<PDecorInteractPoints> OnRegisterDecor = new();
    public static readonly Signal<PDecorInteractPoints> OnUnregisterDecor = new();

    /// <summary>It is a shabby look.</summary>
    public bool isBase;

    public List<InteractPoint> viewingPoints = [];

    /// <summary>Seconds for which a new piece draws the visitors.</summary>
    public int priorityReactionTimer = 90;

    /// <summary>The priority grows with the length of the run, so that the newest piece comes first.</summary>
    public void SetHighPriority()
    {
        SetPriority((int)Math.Ceiling(Runtime.Time.UnscaledElapsed / SecondsPerPriority));
        Run(PriorityTimer());
    }

    public void SetLowPriority() => SetPriority(0);

    protected override void Created() => viewingPoints.ForEach(point => point.isBase = isBase);

    protected override void Enabled()
    {
        if (viewingPoints.Count > 0)
            OnRegisterDecor.Raise(this);
    }

    protected override void Disabled()
    {
        // Hiding ends the wait that would have lowered it.
        SetLowPriority();
        if (viewingPoints.Count > 0)
            OnUnregisterDecor.Raise(this);
    }

    private IEnumerable<Wait> PriorityTimer()
    {
        yield return Wait.Seconds(priorityReactionTimer);
        SetLowPriority();
    }

    private void SetPriority(int priority) => viewingPoints.ForEach(point => point.priority = priority);
}
