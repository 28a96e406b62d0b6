namespace Marigold.Engine;

/// <summary>
/// States joined by transitions on named parameters. Late in each frame every layer takes at most one transition.
/// Setting a parameter that was not declared has no effect.
/// <code>
/// var graph = new StateGraph().Triggers("Knock").Bools("Locked");
/// var closed = graph.State("Closed");
/// var open = closed.Then("Open", When.Trigger("Knock"), When.Not("Locked")).With(new Creak());
/// open.To(closed, When.After(2));
/// </code>
/// </summary>
public sealed class StateGraph : Component
{
    private readonly Dictionary<string, GraphParameter> parameters = [];
    private readonly List<GraphLayer> layers = [];

    public StateGraph() => BaseLayer = Layer("Base", weight: 1);

    /// <summary>Its timed transitions keep running while the game's time is stopped.</summary>
    public bool UsesRealTime { get; init; }

    public GraphLayer BaseLayer { get; }

    public IReadOnlyList<GraphLayer> Layers => layers;

    public IReadOnlyCollection<GraphParameter> Parameters => parameters.Values;

    /// <summary>The base layer's state; null before the graph's first frame.</summary>
    public GraphState? Current => BaseLayer.Current;

    public IEnumerable<GraphState> States => layers.SelectMany(layer => layer.States);

    public IEnumerable<GraphState> UnreachableStates => layers.SelectMany(layer => layer.UnreachableStates());

    public StateGraph Triggers(params IEnumerable<string> names) => Declare(ParameterKind.Trigger, names);

    public StateGraph Integers(params IEnumerable<string> names) => Declare(ParameterKind.Integer, names);

    public StateGraph Bools(params IEnumerable<string> names) => Declare(ParameterKind.Bool, names);

    /// <summary>Adds a layer, which has a current state of its own.</summary>
    public GraphLayer Layer(string name, float weight)
    {
        layers.Add(new GraphLayer(this, name) { Weight = weight });
        return layers[^1];
    }

    /// <summary>Adds a state to the base layer, which begins in its first.</summary>
    public GraphState State(string name, params IEnumerable<StateBehaviour> behaviours) => BaseLayer.State(name, behaviours);

    /// <inheritdoc cref="GraphLayer.FromAny"/>
    public void FromAny(GraphState target, params When[] conditions) => BaseLayer.FromAny(target, conditions);

    /// <summary>A trigger stays set until a transition uses it up or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0);

    public void SetInteger(string name, int value) => Set(name, ParameterKind.Integer, value);

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public int GetInteger(string name) => Find(name, ParameterKind.Integer)?.Value ?? 0;

    public bool GetBool(string name) => Find(name, ParameterKind.Bool)?.Value == 1;

    public bool IsTriggerSet(string name) => Find(name, ParameterKind.Trigger)?.Value == 1;

    public void SetLayerWeight(string name, float weight)
    {
        foreach (var layer in layers)
        {
            if (layer.Name == name)
                layer.Weight = Maths.Clamp01(weight);
        }
    }

    protected internal override void LateFrame()
    {
        var seconds = UsesRealTime ? Runtime.Time.UnscaledDelta : Runtime.Time.Delta;
        foreach (var layer in layers)
            layer.Advance(seconds);
    }

    internal GraphParameter? Find(string name, ParameterKind kind) =>
        parameters.TryGetValue(name, out var parameter) && parameter.Kind == kind ? parameter : null;

    private void Set(string name, ParameterKind kind, int value) => Find(name, kind)?.Value = value;

    private StateGraph Declare(ParameterKind kind, IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (Find(name, kind) is null)
                parameters.Add(name, new GraphParameter(name, kind));
        }
        return this;
    }
}
