namespace Marigold.Content;

/// <summary>Walks its person up and down a stretch of the map's pavement.</summary>
/// <param name="inland">From the middle of the road.</param>
public sealed class Strolling(float from, float to, float inland) : Component
{
    private const float Stride = 0.8f;

    private float direction = Math.Sign(to - from);

    protected override void Created() => Node.At(TownPlan.OnRoad(from, inland));

    protected override void Frame()
    {
        var agent = ((Person)Node).Agent;
        if (agent.RemainingDistance > Stride / 2)
            return;

        var x = Node.Position.X;
        direction = x < Math.Min(from, to) ? 1 : x > Math.Max(from, to) ? -1 : direction;
        agent.Destination = TownPlan.OnRoad(x + direction * Stride, inland);
        var ahead = agent.Destination - Node.Position;
        Node.Turned(yaw: float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z)));
    }
}
