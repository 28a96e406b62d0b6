namespace Marigold.Engine;

/// <summary>Brings the end of another thread's work back into a frame, whatever scenes come and go meanwhile.</summary>
public sealed class Background : Component
{
    private readonly Task task;
    private readonly Action finish;

    private Background(Task task, Action finish) => (this.task, this.finish) = (task, finish);

    /// <param name="then">Is given the task when it has ended, in whichever way.</param>
    public static void Await<T>(T task, Action<T> then) where T : Task =>
        Runtime.Scenes.Persistent.Root.Attach(new Background(task, () => then(task)));

    protected internal override void Frame()
    {
        if (!task.IsCompleted)
            return;
        Remove();
        finish();
    }
}
