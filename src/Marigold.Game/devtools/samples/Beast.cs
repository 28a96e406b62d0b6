/*
 * Whenever less than 1 remains to the goal, sends the agent to the next point and wraps after the
 * last: three points run 0, 1, 2, 0. The list needs at least one.
 */
namespace Marigold.DevTools.Samples;

/// <summary>Walks its round, for ever.</summary>
public sealed class Beast : Component
{
    public required List<Vector3> _destinations;

    private NavAgent agent = null!;
    private int _index;

    protected override void Created() => agent = Node.Require<NavAgent>();

    protected override void Frame()
    {
        if (agent.RemainingDistance >= 1)
            return;
        agent.Destination = _destinations[_index];
        _index = (_index + 1) % _destinations.Count;
    }
}
