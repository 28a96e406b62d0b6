namespace Marigold.Levels;

// The way to the counter and back, and the poses on it.
public sealed partial class Customer
{
    private const float ArrivalDistance = 0.1f;
    private const float LeavePoseTime = 1;
    private const int IdlePoses = 4;

    /// <summary>
    /// How far behind its slot a guest walks the lane and steps up to the counter from, so that it passes behind those who stand at
    /// the counter instead of brushing past them, and leaves the same way.
    /// </summary>
    private const float StepUp = 1.8f;

    // Fractions of the remaining angle that it turns in a second.
    private const float CounterTurnRate = 12;
    private const float WalkTurnRate = 5;

    private NavAgent agent = null!;
    private StateGraph? poses;
    private Node startPoint = null!;
    private Routine? menu;
    private bool isMovingToBarStand;
    private bool rotateToPoint;
    private bool isLeaving;

    /// <summary>The rest of the way, after the agent's destination.</summary>
    private readonly Queue<Vector3> wayOn = [];

    /// <summary>The anchor of its slot.</summary>
    public Node? destParent { get; private set; }

    protected override void Frame()
    {
        var hasArrived = agent.RemainingDistance < ArrivalDistance;
        if (hasArrived && wayOn.TryDequeue(out var next))
            (agent.Destination, hasArrived) = (next, false);

        // One that has waited for a passer and made do short of its slot walks on to it: the slot is its own.
        if (hasArrived && isMovingToBarStand && !IsAt(destParent!.Position))
            (agent.Destination, hasArrived) = (destParent.Position, false);

        if (hasArrived && isMovingToBarStand)
            TakeSlot();
        else if (hasArrived && isLeaving)
            Node.Destroy();

        if (rotateToPoint)
            Turn(destParent!.Yaw, CounterTurnRate);
        else if (!hasArrived)
            Turn(Angles.YawOf(agent.SteeringTarget - Node.Position), WalkTurnRate);
    }

    private void Turn(float yaw, float rate)
    {
        if (MathF.Abs(Angles.Turn(Node.Yaw, yaw)) > 0.1f)
            Node.Yaw = Angles.Lerp(Node.Yaw, yaw, Runtime.Time.Delta * rate);
    }

    private void WalkIn(Node from, Node slot)
    {
        (startPoint, destParent, isMovingToBarStand) = (from, slot, true);
        Walk(BehindSlot, slot.Position);
    }

    private Vector3 BehindSlot
    {
        get
        {
            var back = -destParent!.Forward with { Y = 0 };
            return destParent.Position + Vector3.Normalize(back) * StepUp;
        }
    }

    private bool IsAt(Vector3 point) =>
        Vector2.Distance(Footprint.PointUnder(Node.Position), Footprint.PointUnder(point)) < ArrivalDistance;

    private void Walk(params Vector3[] way)
    {
        wayOn.Clear();
        foreach (var point in way.Skip(1))
            wayOn.Enqueue(point);
        agent.Destination = way[0];
    }

    private void TakeSlot()
    {
        (isMovingToBarStand, rotateToPoint) = (false, true);

        // The last few centimetres, so that what is drawn over the guest, and tapped, lies where the slot expects.
        agent.Warp(destParent!.Position);
        menu = After(Wait.Seconds(timeToReadTheMenu), PlaceOrder);
        poses?.SetInteger("idleState", new Chance((int)Runtime.Time.FrameCount).Range(0, IdlePoses));
        poses?.SetBool("isWaiting", true);
        destParent!.Adopt(Node);
    }

    private IEnumerable<Wait> LeaveDelay(bool isServed)
    {
        // A win can find it still on its way in, or reading the menu.
        isMovingToBarStand = false;
        wayOn.Clear();
        agent.ResetPath();
        menu?.Stop();

        poses?.SetBool(isServed ? "isServed" : "isLeavingAngry", true);
        yield return Wait.Seconds(LeavePoseTime);

        poses?.SetBool("isLeaving", true);
        poses?.SetBool("isServed", false);
        poses?.SetBool("isWaiting", false);
        var wasAtCounter = rotateToPoint;
        (rotateToPoint, isLeaving) = (false, true);
        if (wasAtCounter)
            Walk(BehindSlot, startPoint.Position);
        else
            Walk(startPoint.Position);
    }
}
