namespace Marigold.Engine;

/// <summary>A set of states of which one is current, beginning with the first that was added.</summary>
public sealed class GraphLayer
{
    private readonly List<GraphState> states = [];
    private readonly List<Transition> fromAny = [];

    internal GraphLayer(StateGraph graph, string name) => (Graph, Name) = (graph, name);

    public StateGraph Graph { get; }

    public string Name { get; }

    /// <summary>From 0 to 1: how much the layer counts for whoever shows it. Its states run whatever the weight.</summary>
    public float Weight { get; internal set; }

    /// <summary>Null before the graph's first frame.</summary>
    public GraphState? Current { get; private set; }

    public float TimeInState { get; private set; }

    public IReadOnlyList<GraphState> States => states;

    public GraphState State(string name, params IEnumerable<StateBehaviour> behaviours)
    {
        states.Add(new GraphState(this, name).With(behaviours));
        return states[^1];
    }

    /// <summary>
    /// Adds a transition from every state, tried before the state's own. From the target itself it is taken only on a trigger,
    /// since any other condition would enter it again every frame.
    /// </summary>
    public void FromAny(GraphState target, params When[] conditions) => fromAny.Add(new Transition(this, target, conditions));

    public IEnumerable<GraphState> UnreachableStates()
    {
        var reached = new HashSet<GraphState>();
        var pending = new Stack<GraphState>(states.Take(1).Concat(fromAny.Select(transition => transition.Target)));
        while (pending.TryPop(out var state))
        {
            if (!reached.Add(state))
                continue;
            foreach (var transition in state.Transitions)
                pending.Push(transition.Target);
        }
        return states.Except(reached);
    }

    internal void Advance(float seconds)
    {
        if (states.Count == 0)
            return;
        if (Current is null)
            MoveTo(states[0]);
        else
            TimeInState += seconds;

        if (Next(Current!) is { } next)
            MoveTo(next);
    }

    private GraphState? Next(GraphState current)
    {
        foreach (var transition in fromAny)
        {
            if ((transition.Target != current || transition.NeedsTrigger) && transition.TryTake(TimeInState))
                return transition.Target;
        }

        for (var i = 0; i < current.Transitions.Count; i++)
        {
            if (current.Transitions[i].TryTake(TimeInState))
                return current.Transitions[i].Target;
        }
        return null;
    }

    private void MoveTo(GraphState state)
    {
        Current?.Exit();
        Current = state;
        TimeInState = 0;
        state.Enter();
    }
}
