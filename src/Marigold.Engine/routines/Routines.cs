/*
 * Start runs a routine to its first wait at once, and each resume pass advances those due before
 * dropping the stopped ones.
 */
namespace Marigold.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
internal sealed class Routines
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        // Listed first, so that StopAll reaches it even from within its first step.
        running.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        // Only marked, since removal would shift the list under a running Resume.
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume() => Resume(static routine => routine.IsDue);

    public void ResumeAtEndOfFrame() => Resume(static routine => routine.WaitsForEndOfFrame);

    private void Resume(Predicate<Routine> isDue)
    {
        // The fixed count leaves routines that a step starts for a later pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning && isDue(running[i]))
                running[i].Advance();
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
