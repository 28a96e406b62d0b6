namespace Marigold.DevTools.Samples;

/// <summary>Drops the load and runs from the beast.</summary>
public sealed class Flee(Gatherer gatherer, EnemyDetector detector) : IState
{
    private const float FLEE_SPEED = 6;
    private const float FLEE_DISTANCE = 5;

    private float walkingSpeed;

    private NavAgent Agent => gatherer.Agent;

    public void OnEnter()
    {
        Agent.IsEnabled = true;
        gatherer.DropAllResources();
        gatherer.poses.SetBool("Flee", true);
        (walkingSpeed, Agent.Speed) = (Agent.Speed, FLEE_SPEED);
        gatherer.fleeEffect?.Active = true;
    }

    public void Tick()
    {
        if (Agent.RemainingDistance >= 1 || detector._detectedBeast is not { } beast)
            return;

        // The agent itself ends its path at the nearest point that it can reach.
        var here = gatherer.Node.Position;
        var away = Angles.Yaw(Angles.YawOf(here - beast.Node.Position));
        Agent.Destination = here + Vector3.Transform(Vector3.UnitZ * FLEE_DISTANCE, away);
    }

    public void OnExit()
    {
        Agent.Speed = walkingSpeed;
        gatherer.Halt();
        gatherer.poses.SetBool("Flee", false);
    }
}
