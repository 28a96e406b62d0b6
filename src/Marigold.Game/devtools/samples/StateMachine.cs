/*
 * Each Tick takes at most one transition and then ticks the current state, so a state entered in a
 * Tick also runs in it. Any-transitions are tested before the current state's own, and within a
 * list the first added that is due wins.
 */
namespace Marigold.DevTools.Samples;

/// <summary>Moves between states on conditions. Transitions belong to a state's class, not to the state itself.</summary>
public sealed class StateMachine
{
    public static readonly Signal<IState> OnStateChanged = new();

    /// <summary>
    /// Shared by all machines, so nothing may be added to it.
    /// </summary>
    private static readonly List<Transition> EmptyTransitions = [];

    private readonly Dictionary<Type, List<Transition>> _transitions = [];
    private readonly List<Transition> _anyTransitions = [];
    private List<Transition> _currentTransitions = EmptyTransitions;
    private IState? _currentState;

    public void Tick()
    {
        if ((_anyTransitions.Find(IsDue) ?? _currentTransitions.Find(IsDue)) is { } transition)
            SetState(transition.To);
        _currentState?.Tick();

        static bool IsDue(Transition transition) => transition.Condition();
    }

    public void SetState(IState state)
    {
        // An any-transition can stay due while its state is current; without this check that state
        // would exit and enter again on each Tick.
        if (state == _currentState)
            return;
        _currentState?.OnExit();
        _currentState = state;
        OnStateChanged.Raise(state);
        _currentTransitions = _transitions.GetValueOrDefault(state.GetType(), EmptyTransitions);
        state.OnEnter();
    }

    public void AddTransition(IState from, IState to, Func<bool> condition)
    {
        _transitions.TryAdd(from.GetType(), []);
        _transitions[from.GetType()].Add(new Transition(to, condition));
    }

    public void AddAnyTransition(IState state, Func<bool> condition) => _anyTransitions.Add(new Transition(state, condition));

    private sealed record Transition(IState To, Func<bool> Condition);
}
