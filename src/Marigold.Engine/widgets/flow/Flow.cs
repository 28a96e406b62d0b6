namespace Marigold.Engine;

/// <summary>The graph of which views are up. Messages and time move it; a message that no link answers is ignored.</summary>
public sealed partial class Flow
{
    /// <summary>As a target: the state from which the present one was reached.</summary>
    public const string Back = "(back)";

    private const int MostMovesAtOnce = 100;

    public readonly Signal<FlowState> StateEntered = new();

    /// <summary>Raised for every message, answered or not.</summary>
    public readonly Signal<string> MessageSent = new();

    private readonly Dictionary<string, FlowState> states = [];
    private readonly Queue<string> pending = [];
    private readonly List<FlowState> trail = [];
    private List<ViewId> shown = [];
    private double enteredAt;
    private bool isMoving;

    public FlowState? Current { get; private set; }
    public IEnumerable<FlowState> States => states.Values;

    /// <summary>Its links apply in every state that has none of its own for the message.</summary>
    public FlowState AnyState { get; } = new("(any state)");

    /// <summary>The state of that name, made when first asked for, so that any feature can add to any state.</summary>
    public FlowState State(string name) => states.TryGetValue(name, out var state) ? state : states[name] = new FlowState(name);

    /// <summary>Enters a state without a link: the first one, or one that a tool wants to see.</summary>
    public void Start(string state) => Move(state);

    /// <summary>Moves the flow at once; a message sent during a move waits until that is complete.</summary>
    public void Send(string message)
    {
        pending.Enqueue(message);
        MessageSent.Raise(message);
        Move();
    }

    /// <summary>Takes every link that is due.</summary>
    internal void Move(string? firstTarget = null)
    {
        if (isMoving)
            return;
        isMoving = true;
        try
        {
            var moves = 0;
            for (var target = firstTarget ?? NextTarget(); target is not null; target = NextTarget())
            {
                if (++moves > MostMovesAtOnce)
                    throw new InvalidOperationException($"The flow goes round in circles through \"{Current}\".");
                Enter(Resolve(target));
            }
        }
        catch (Exception exception)
        {
            pending.Clear();
            Log.Error(exception);
        }
        isMoving = false;
    }

    private string? NextTarget()
    {
        while (pending.TryDequeue(out var message))
        {
            if ((Current?.LinkFor(FlowTrigger.Message, message) ?? AnyState.LinkFor(FlowTrigger.Message, message)) is { } link)
                return link.Target;
        }
        return Current?.LinkFor(FlowTrigger.Time, seconds: (float)(Runtime.Time.UnscaledElapsed - enteredAt))?.Target;
    }

    private FlowState Resolve(string target) =>
        (target == Back ? trail.FindLast(state => state != Current) : states.GetValueOrDefault(target))
        ?? throw new InvalidOperationException($"The flow cannot go from \"{Current}\" to \"{target}\".");

    [RaisesSignalsOf(typeof(FlowState), "A state is only data; the flow that moves between states tells each one when it is entered and left.")]
    private void Enter(FlowState state)
    {
        Current?.Exited.Raise();
        (Current, enteredAt) = (state, Runtime.Time.UnscaledElapsed);
        Remember(state);

        var before = shown;
        shown = [.. state.IsPassThrough ? before.Union(state.Views) : state.Views];
        foreach (var view in before.Except(shown))
            Runtime.Views.Hide(view.Category, view.Name);
        foreach (var view in state.Views)
            Runtime.Views.Show(view.Category, view.Name);

        StateEntered.Raise(state);
        state.Entered.Raise();
    }

    /// <summary>Coming to a state that is already on the trail forgets the detour since.</summary>
    private void Remember(FlowState state)
    {
        if (trail.IndexOf(state) is >= 0 and var index)
            trail.RemoveRange(index, trail.Count - index);
        if (!state.IsPassThrough)
            trail.Add(state);
    }
}
