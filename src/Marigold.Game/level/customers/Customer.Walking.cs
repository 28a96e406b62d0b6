namespace Marigold.Levels;

// The way to the counter and back, and the poses on it.
public sealed partial class Customer
{
    private const float ArrivalDistance = 0.1f;
    private const float LeavePoseTime = 1;
    private const int IdlePoses = 4;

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

    /// <summary>The anchor of its slot.</summary>
    public Node? destParent { get; private set; }

    protected override void Frame()
    {
        var hasArrived = agent.RemainingDistance < ArrivalDistance;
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
        agent.Destination = slot.Position;
    }

    private void TakeSlot()
    {
        (isMovingToBarStand, rotateToPoint) = (false, true);
        agent.ResetPath();
        menu = After(Wait.Seconds(timeToReadTheMenu), PlaceOrder);
        poses?.SetInteger("idleState", new Chance((int)Runtime.Time.FrameCount).Range(0, IdlePoses));
        poses?.SetBool("isWaiting", true);
        destParent!.Adopt(Node);
    }

    private IEnumerable<Wait> LeaveDelay(bool isServed)
    {
        // A win can find it still on its way in, or reading the menu.
        isMovingToBarStand = false;
        agent.ResetPath();
        menu?.Stop();

        poses?.SetBool(isServed ? "isServed" : "isLeavingAngry", true);
        yield return Wait.Seconds(LeavePoseTime);

        poses?.SetBool("isLeaving", true);
        poses?.SetBool("isServed", false);
        poses?.SetBool("isWaiting", false);
        agent.Destination = startPoint.Position;
        (rotateToPoint, isLeaving) = (false, true);
    }
}
