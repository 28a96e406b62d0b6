namespace Marigold.Engine;

/// <summary>The handle of a routine that a component started.</summary>
public sealed class Routine
{
    // Frame times add up with rounding errors; without it sixty frames of 1/60 s could fall just short of a second.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double waitingSince;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> routine) => (Owner, steps) = (owner, routine.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => wait.Kind == Wait.WaitKind.EndOfFrame;

    internal bool IsDue =>
        !WaitsForEndOfFrame && Runtime.Time.FrameCount > waitingSinceFrame && Clock - waitingSince >= wait.Duration - Tolerance;

    private double Clock => wait.Kind == Wait.WaitKind.Real ? Runtime.Time.UnscaledElapsed : Runtime.Time.Elapsed;

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            (waitingSince, waitingSinceFrame) = (Clock, Runtime.Time.FrameCount);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {Owner.GetType().Name} on {Owner.Node.Path}: {exception}");
        }
    }
}
