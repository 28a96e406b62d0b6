/*
 * Decides whether a state can be left for a target. The constructor resolves each condition's
 * parameter name once, and TryTake then checks the conditions in order and clears the triggers it
 * used.
 */
namespace Marigold.Engine;

/// <summary>A way into a state, open when all its conditions hold. With none it is always open.</summary>
public sealed class Transition
{
    private readonly When[] conditions;
    private readonly GraphParameter?[] parameters;

    internal Transition(GraphLayer layer, GraphState target, When[] conditions)
    {
        if (target.Layer != layer)
            throw new ArgumentException($"The state {target} is not on the layer {layer.Name}.");
        Target = target;
        this.conditions = conditions;
        // Find matches name and kind, so parameters must be declared before the transition is
        // added. A null entry marks a condition on time or a test.
        parameters = Array.ConvertAll(conditions, when => when.Parameter is null ? null : layer.Graph.Find(when.Parameter, when.Kind)
            ?? throw new ArgumentException($"A transition to {target} tests the undeclared {when.Kind} \"{when.Parameter}\"."));
        NeedsTrigger = parameters.Any(parameter => parameter is { Kind: ParameterKind.Trigger });
    }

    public GraphState Target { get; }

    public IReadOnlyList<When> Conditions => conditions;

    internal bool NeedsTrigger { get; }

    /// <summary>Whether it is open; if so, its triggers are used up.</summary>
    internal bool TryTake(float timeInState)
    {
        for (var i = 0; i < conditions.Length; i++)
        {
            // A test that returns false settles the matter; only a condition without a test falls
            // through to the time.
            var holds = parameters[i] is { } parameter ? conditions[i].Accepts(parameter.Value)
                : conditions[i].Test?.Invoke() ?? timeInState >= conditions[i].Seconds;
            if (!holds)
                return false;
        }

        // Triggers are cleared only after every condition has held, so a failed attempt leaves
        // them set for a later one.
        foreach (var parameter in parameters)
        {
            if (parameter is { Kind: ParameterKind.Trigger })
                parameter.Value = 0;
        }
        return true;
    }
}
