/*
 * Runs a harvesting round through a StateMachine that Created wires up and Frame ticks. The round
 * goes search, move, harvest, back to the pile, place and search again, and a detected beast
 * breaks into it from any state. The states share Target, StockPile, _gathered and Agent; the load
 * changes only through the internal methods here, which keep harvesting within _maxCarried and
 * unloading above zero.
 */
namespace Marigold.DevTools.Samples;

/// <summary>Walks to resources, harvests them, carries them to the stockpile, and flees from beasts.</summary>
public sealed class Gatherer : Component
{
    private const float Reach = 1;

    public readonly Signal<int> OnGatheredChanged = new();

    public int _maxCarried = 20;

    /// <summary>Takes the integer "Speed", the trigger "Harvest" and the bool "Flee".</summary>
    public required StateGraph poses;

    /// <summary>Switched on when it takes fright.</summary>
    public Node? fleeEffect;

    private readonly StateMachine _stateMachine = new();

    public GatherableResource? Target { get; set; }

    public StockPile? StockPile { get; set; }

    public int _gathered
    {
        get;
        private set
        {
            // The signal follows each write, even of an unchanged value, so dropping an empty load
            // still reports 0.
            field = value;
            OnGatheredChanged.Raise(value);
        }
    }

    internal NavAgent Agent { get; private set; } = null!;

    internal void TakeFromTarget()
    {
        if (_gathered < _maxCarried && Target?.Take() == true)
            _gathered++;
    }

    internal bool Take()
    {
        if (_gathered <= 0)
            return false;
        _gathered--;
        return true;
    }

    internal void DropAllResources()
    {
        if (_gathered > 0)
            Runtime.Scenes.Find<WoodDropper>()?.Drop(_gathered, Node.Position);
        _gathered = 0;
    }

    internal void WalkTo(Node goal)
    {
        Agent.IsEnabled = true;
        Agent.Destination = goal.Position;
        poses.SetInteger("Speed", 1);
    }

    internal void Halt()
    {
        // The path is cleared while the agent is still enabled; WalkTo enables it again before it
        // sets a goal.
        Agent.ResetPath();
        Agent.IsEnabled = false;
        poses.SetInteger("Speed", 0);
    }

    protected override void Created()
    {
        Agent = Node.Require<NavAgent>();
        var detector = Node.Attach(new EnemyDetector());
        var (search, move, harvest) = (new SearchForResource(this), new MoveToSelectedResource(this), new HarvestResource(this));
        var (back, place, flee) = (new ReturnToStockpile(this), new PlaceResourcesInStockpile(this), new Flee(this, detector));

        _stateMachine.AddTransition(search, move, () => Target is not null);
        _stateMachine.AddTransition(move, search, () => move.TimeStuck > 1);
        _stateMachine.AddTransition(move, harvest, () => IsAt(Target));
        // True for a missing or used-up target while there is room left: with a limit of 20, 12
        // carried leads to a new search, 20 to the stockpile.
        _stateMachine.AddTransition(harvest, search, () => Target is not { IsDepleted: false } && _gathered < _maxCarried);
        _stateMachine.AddTransition(harvest, back, () => _gathered >= _maxCarried);
        _stateMachine.AddTransition(back, place, () => IsAt(StockPile));
        _stateMachine.AddTransition(place, search, () => _gathered == 0);
        _stateMachine.AddAnyTransition(flee, () => detector._detectedBeast is not null);
        _stateMachine.AddTransition(flee, search, () => detector._detectedBeast is null);
        // Set last, because SetState picks up the state's transition list as it finds it; if
        // search had no transitions yet, ones added afterwards would not be seen.
        _stateMachine.SetState(search);
    }

    protected override void Frame() => _stateMachine.Tick();

    private bool IsAt(Component? goal) => goal is not null && Vector3.Distance(Node.Position, goal.Node.Position) < Reach;
}
