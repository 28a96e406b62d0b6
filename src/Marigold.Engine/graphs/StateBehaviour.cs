namespace Marigold.Engine;

/// <summary>What a state does when its graph enters and leaves it. An exception in either is logged and the graph goes on.</summary>
public abstract class StateBehaviour
{
    public GraphState State { get; internal set; } = null!;

    public StateGraph Graph => State.Layer.Graph;

    protected internal virtual void Entered() { }

    protected internal virtual void Exited() { }
}
