namespace Marigold.Engine;

/// <summary>
/// Behaviour carried by a node. Its fields are set before <see cref="Created"/>. An exception in any of its callbacks is
/// logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private bool isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs while this is on and its node is active.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Between <see cref="Enabled"/> and <see cref="Disabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Runtime.Lifecycle.AtEndOfFrame(() => Node.Detach(this));

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void Created() { }

    /// <summary>Each time the component begins to run. The place to <c>Listen</c>.</summary>
    protected virtual void Enabled() { }

    /// <summary>Once, before the first frame, after everything loaded with it was created and enabled.</summary>
    protected virtual void Started() { }

    protected internal virtual void Frame() { }

    /// <summary>After every component's frame, the routines and the tweens.</summary>
    protected internal virtual void LateFrame() { }

    protected virtual void Disabled() { }

    protected virtual void Destroyed() { }

    protected internal virtual void AppPaused(bool paused) { }

    protected internal virtual void AppFocused(bool focused) { }

    /// <summary>Runs a routine at once, up to its first wait. It ends when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> routine) => Runtime.Routines.Start(this, routine);

    /// <summary>Runs an action after a wait, as a routine.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(WaitThenAct());

        IEnumerable<Wait> WaitThenAct()
        {
            yield return wait;
            action();
        }
    }

    protected internal void StopRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Brings the component in line with its node. Any callback may switch either again, so nothing is cached.</summary>
    internal void Refresh()
    {
        if (!isCreated && !IsDestroyed && Node.IsActiveInScene)
        {
            isCreated = true;
            Call(static component => component.Created());
        }

        var shouldRun = IsEnabled && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun && !IsRunning)
        {
            IsRunning = true;
            Runtime.Lifecycle.Add(this);
            Call(static component => component.Enabled());

            // It may have switched itself off halfway through, and gone on to listen.
            if (!IsRunning)
                StopListening();
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Runtime.Lifecycle.Remove(this);
            StopListening();
            Call(static component => component.Disabled());
        }

        if (isCreated && (IsDestroyed || !Node.IsActiveInScene))
            StopRoutines();
    }

    internal void Start()
    {
        IsStarted = true;
        Call(static component => component.Started());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        StopListening();
        if (isCreated)
            Call(static component => component.Destroyed());
    }

    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on {Node.Path}: {exception}");
        }
    }
}
