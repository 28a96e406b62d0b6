/*
 * Holds the running components and the queued starts and destructions that Runtime.Step works
 * through each frame. Component.Refresh adds and removes components as they begin and stop
 * running. StartPending has to come before Frame, because Walk skips whatever has not started.
 * Destructions wait for DestroyPending, so a callback can ask for the end of its own node.
 */
using System.Reflection;

namespace Marigold.Engine;

/// <summary>Calls the running components in the order in which they were enabled, and destroys at the end of the frame.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Type, (bool Frame, bool LateFrame)> overrides = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<Action> destructions = [];

    // A component that stops leaves a gap, so that a walk under way keeps its place.
    private readonly List<Component?> framed = [];
    private readonly List<Component?> lateFramed = [];

    public void Add(Component component)
    {
        // One that is switched off and on before it starts is queued twice; StartPending skips the
        // second entry because IsStarted is set by then.
        if (!component.IsStarted)
            unstarted.Enqueue(component);

        var (frame, lateFrame) = OverridesOf(component.GetType());
        if (frame)
            framed.Add(component);
        if (lateFrame)
            lateFramed.Add(component);
    }

    public void Remove(Component component)
    {
        var (frame, lateFrame) = OverridesOf(component.GetType());
        if (frame)
            framed[framed.IndexOf(component)] = null;
        if (lateFrame)
            lateFramed[lateFramed.IndexOf(component)] = null;
    }

    public void StartPending()
    {
        // A start that enables further components has them started in this same loop.
        while (unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, IsStarted: false })
                component.Start();
        }
    }

    public void Frame() => Walk(framed, static component => component.Frame());

    public void LateFrame() => Walk(lateFramed, static component => component.LateFrame());

    public void AppPaused(bool paused) => Broadcast(component => component.AppPaused(paused));

    public void AppFocused(bool focused) => Broadcast(component => component.AppFocused(focused));

    public void AtEndOfFrame(Action destruction) => destructions.Enqueue(destruction);

    public void DestroyPending()
    {
        while (destructions.TryDequeue(out var destruction))
            destruction();
    }

    private static void Walk(List<Component?> components, Action<Component> callback)
    {
        // The count is fixed beforehand, so a component added by a callback waits for the next
        // walk. Gaps are closed only after the loop, when no index depends on them.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsStarted: true } component)
                component.Call(callback);
        }
        components.RemoveAll(static component => component is null);
    }

    private static void Broadcast(Action<Component> callback)
    {
        // Copied first, because a callback may change the tree that FindAll is walking.
        foreach (var component in Runtime.Scenes.FindAll<Component>().ToList())
        {
            if (component is { IsRunning: true, IsStarted: true })
                component.Call(callback);
        }
    }

    private (bool Frame, bool LateFrame) OverridesOf(Type type)
    {
        if (!overrides.TryGetValue(type, out var found))
            overrides[type] = found = (Overrides(type, nameof(Component.Frame)), Overrides(type, nameof(Component.LateFrame)));
        return found;
    }

    /// <summary>
    /// Reflection returns the most derived version, so a declaring type other than Component means
    /// that the method is overridden somewhere below it.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
