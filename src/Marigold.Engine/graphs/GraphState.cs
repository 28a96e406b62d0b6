namespace Marigold.Engine;

/// <summary>A state of a <see cref="StateGraph"/>. Its transitions are tried in the order in which they were added.</summary>
public sealed class GraphState
{
    private readonly List<StateBehaviour> behaviours = [];
    private readonly List<Transition> transitions = [];

    internal GraphState(GraphLayer layer, string name) => (Layer, Name) = (layer, name);

    public GraphLayer Layer { get; }

    public string Name { get; }

    public IReadOnlyList<StateBehaviour> Behaviours => behaviours;

    public IReadOnlyList<Transition> Transitions => transitions;

    public GraphState With(params IEnumerable<StateBehaviour> added)
    {
        foreach (var behaviour in added)
        {
            behaviour.State = this;
            behaviours.Add(behaviour);
        }
        return this;
    }

    /// <summary>Adds a transition, and returns this state for more.</summary>
    public GraphState To(GraphState target, params When[] conditions)
    {
        transitions.Add(new Transition(Layer, target, conditions));
        return this;
    }

    /// <summary>Adds a new state that follows this one, and returns the new one, so that a sequence reads as a chain.</summary>
    public GraphState Then(string name, params When[] conditions)
    {
        var next = Layer.State(name);
        To(next, conditions);
        return next;
    }

    public override string ToString() => Name;

    internal void Enter() => Tell(static behaviour => behaviour.Entered());

    internal void Exit() => Tell(static behaviour => behaviour.Exited());

    private void Tell(Action<StateBehaviour> callback)
    {
        foreach (var behaviour in behaviours)
        {
            try
            {
                callback(behaviour);
            }
            catch (Exception exception)
            {
                Log.Error($"{behaviour.GetType().Name} in the state {Name}: {exception}");
            }
        }
    }
}
