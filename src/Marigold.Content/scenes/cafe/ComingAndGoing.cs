namespace Marigold.Content;

/// <summary>Grows a figure out of nothing when it appears, and shrinks it over its last steps to an exit.</summary>
public sealed class ComingAndGoing(Vector3 exit) : Component
{
    private const float GrowingTime = 0.35f;
    private const float GoneAt = 0.5f;
    private const float WholeAt = 1;

    private float age;

    protected override void Enabled() => Node.Scaled(0.01f);

    protected override void LateFrame()
    {
        age += Runtime.Time.Delta;
        var staying = (Maths.GroundDistance(Node.Position, exit) - GoneAt) / (WholeAt - GoneAt);
        Node.Scaled(Ease.OutBack(Math.Clamp(Math.Min(age / GrowingTime, staying), 0.01f, 1)));
    }
}
