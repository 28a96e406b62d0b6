namespace Marigold.Content;

/// <summary>Poses its node in every frame, by the seconds since it was first shown.</summary>
public sealed class Posed(Action<Node, float> pose) : Component
{
    private float seconds;

    protected override void Enabled() => pose(Node, seconds);

    protected override void Frame() => pose(Node, seconds += Runtime.Time.Delta);
}
