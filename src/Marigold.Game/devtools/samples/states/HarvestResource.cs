/*
 * Once nextTake has passed, a tick takes one unit and sets nextTake a third of a second ahead.
 * Entering the state does not reset that time, so leaving and coming back does not shorten the
 * wait.
 */
namespace Marigold.DevTools.Samples;

/// <summary>Takes from the resource, a unit at a time.</summary>
public sealed class HarvestResource(Gatherer gatherer) : IState
{
    private const float _resourcesPerSecond = 3;

    private double nextTake;

    public void Tick()
    {
        if (gatherer.Target is null || Runtime.Time.Elapsed < nextTake)
            return;
        nextTake = Runtime.Time.Elapsed + 1 / _resourcesPerSecond;
        gatherer.TakeFromTarget();
        gatherer.poses.SetTrigger("Harvest");
    }
}
