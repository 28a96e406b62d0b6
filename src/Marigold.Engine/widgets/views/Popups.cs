namespace Marigold.Engine;

/// <summary>Makes popups by name, and shows the queued ones one after another.</summary>
public sealed class Popups
{
    /// <summary>Of the canvas that the popups are on. It outlives every scene.</summary>
    public const int SortOrder = 100;

    private readonly Dictionary<string, Func<Popup>> templates = [];
    private readonly Queue<Popup> waiting = [];
    private readonly List<Popup> visible = [];
    private Popup? fromQueue;
    private Canvas? canvas;

    public IEnumerable<string> Names => templates.Keys;

    /// <summary>From the bottom up, each until it has finished hiding.</summary>
    public IReadOnlyList<Popup> Visible => visible;

    public bool AnyVisible => visible.Count > 0;

    /// <summary>None waits, and none that came from the queue is still up.</summary>
    public bool IsQueueEmpty => fromQueue is null && waiting.Count == 0;

    public void Register(string name, Func<Popup> template) => templates[name] = template;

    public bool Exists(string name) => templates.ContainsKey(name);

    /// <summary>A fresh, hidden popup, to be prepared and then shown or queued.</summary>
    public Popup Create(string name) => templates.TryGetValue(name, out var template)
        ? template().Named(name)
        : throw new ArgumentException($"There is no popup named \"{name}\".");

    public Popup Show(string name, bool instant = false)
    {
        var popup = Create(name);
        popup.Show(instant);
        return popup;
    }

    public void Enqueue(string name) => Enqueue(Create(name));

    public void Enqueue(Popup popup)
    {
        waiting.Enqueue(popup);
        ShowNext();
    }

    /// <summary>Drops the waiting popups and hides the one that came from the queue. One queued next does not wait for that.</summary>
    public void ClearQueue(bool instant = false)
    {
        while (waiting.TryDequeue(out var dropped))
            dropped.Destroy();
        var shown = fromQueue;
        fromQueue = null;
        shown?.Hide(instant);
    }

    /// <summary>Shows the first waiting popup, unless one from the queue is up.</summary>
    public void ShowNext()
    {
        while (fromQueue is null && waiting.TryDequeue(out var next))
        {
            fromQueue = next.IsDestroyed ? null : next;
            fromQueue?.Show();
        }
    }

    internal void Mount(Popup popup)
    {
        if (visible.Contains(popup))
            return;
        canvas ??= Runtime.Scenes.Persistent.Root.Add(new Canvas("Popups") { SortOrder = SortOrder });
        canvas.Add(popup);
        visible.Add(popup);
    }

    internal void Unmount(Popup popup)
    {
        visible.Remove(popup);
        if (fromQueue == popup)
            fromQueue = null;
    }
}
