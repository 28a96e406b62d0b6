namespace Marigold.Engine;

/// <summary>A step of the flow: the views that it shows and the ways out of it. The first link that applies is taken.</summary>
public sealed class FlowState
{
    private readonly List<ViewId> views = [];
    private readonly List<FlowLink> links = [];

    internal FlowState(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<ViewId> Views => views;
    public IReadOnlyList<FlowLink> Links => links;
    public bool IsPassThrough { get; private set; }

    internal Signal Entered { get; } = new();
    internal Signal Exited { get; } = new();

    public FlowState Shows(string category, string name) => Shows(new ViewId(category, name));

    public FlowState Shows(params ReadOnlySpan<ViewId> ids)
    {
        views.AddRange(ids);
        return this;
    }

    /// <summary>Makes it a check on the way: it leaves the views of the state before it up, and going back skips it.</summary>
    public FlowState PassThrough()
    {
        IsPassThrough = true;
        return this;
    }

    public FlowState On(string message, string target, Func<bool>? when = null) => Link(new(FlowTrigger.Message, message, target, when));

    /// <param name="seconds">Real time since the entry. With 0 it is left at once, unless an entry action moves the flow.</param>
    public FlowState After(float seconds, string target, Func<bool>? when = null) => Link(new(FlowTrigger.Time, "", target, when, seconds));

    /// <summary>Runs once the state's views have started to show. It may send the message that moves the flow on.</summary>
    public FlowState OnEnter(Action action)
    {
        Entered.Add(action);
        return this;
    }

    public FlowState OnExit(Action action)
    {
        Exited.Add(action);
        return this;
    }

    public override string ToString() => Name;

    internal FlowLink? LinkFor(FlowTrigger trigger, string name = "", float seconds = 0)
    {
        foreach (var link in links)
        {
            if (link.Trigger == trigger && link.Name == name && link.Seconds <= seconds && link.IsOpen)
                return link;
        }
        return null;
    }

    private FlowState Link(FlowLink link)
    {
        links.Add(link);
        return this;
    }
}
