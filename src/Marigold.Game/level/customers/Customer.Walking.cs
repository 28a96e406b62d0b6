namespace Marigold.Levels;

// The way to the counter and back, and the poses on it.
public sealed partial class Customer
{
    private const float ArrivalDistance = 0.1f;
    private const float LeavePoseTime = 1;
    private const int IdlePoses = 4;

    /// <summary>
    /// How far straight behind its slot a guest comes to before it steps up to the counter, and goes back to when it leaves, so that
    /// it does not brush past those who stand at the counter beside it.
    /// </summary>
    public const float StepUp = 1.4f;

    /// <summary>Seconds from when its way first ended short of its slot that it looks for a way on to it.</summary>
    private const float ShortOfSlotPatience = 3;

    /// <summary>How near to the lane a leaver has come when the next guest may be sent to its slot.</summary>
    private const float LaneReached = 0.3f;

    /// <summary>How far from where it first steps to on its way out someone walking keeps it at the counter.</summary>
    private const float KeepClearOfPassers = 1.2f;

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

    /// <summary>Shared by the guests of a level, where the way in is too narrow for two.</summary>
    public Doorway? doorway { get; internal set; }

    private float shortOfSlotFor;

    /// <summary>Seconds that it has stood to let someone through the doorway.</summary>
    public float waitedAtDoor { get; private set; }

    /// <summary>On its way from the door to its slot.</summary>
    public bool isWalkingIn => isMovingToBarStand;

    /// <summary>On its way from its slot, or from short of it, back out.</summary>
    public bool isWalkingOut => isLeaving;

    /// <summary>
    /// Coming in, and not yet come down from the way past the slots into the lane behind its own: one who went out along that way
    /// now would meet it there, where two can't pass without one being drawn over the other.
    /// </summary>
    public bool IsOnTheWayIn => isMovingToBarStand && hasComeThroughTheDoor && wayOn.Count > 1;

    /// <summary>It has got to the first point of its walk, which for one who comes in from the street is in the door.</summary>
    private bool hasComeThroughTheDoor;

    /// <summary>Where it stands on the floor.</summary>
    public Vector2 Place => Footprint.PointUnder(Node.Position);

    bool IWalksThroughDoorway.IsComingIn => isWalkingIn;
    bool IWalksThroughDoorway.IsGoingOut => isWalkingOut;
    float IWalksThroughDoorway.WaitedAtDoor => waitedAtDoor;
    bool IWalksThroughDoorway.IsGone => IsDestroyed || Node.IsDestroyed;

    /// <summary>Where it is walking to: its slot, or back to where it came from.</summary>
    public Vector2 Goal => Footprint.PointUnder(isLeaving ? startPoint.Position : destParent?.Position ?? Node.Position);

    /// <summary>On its way out, and back in the lane or farther: its slot is clear for the next guest.</summary>
    public bool hasWalkedOff =>
        isLeaving && (destParent is null || Vector2.Distance(Place, Footprint.PointUnder(destParent.Position)) >= StepUp - LaneReached);

    protected override void Frame()
    {
        if (doorway is not null)
        {
            agent.IsStopped = (isMovingToBarStand || isLeaving) && doorway.MustWait(this);
            waitedAtDoor = agent.IsStopped ? waitedAtDoor + Runtime.Time.Delta : 0;
        }

        var hasArrived = agent.RemainingDistance < ArrivalDistance;
        if (hasArrived && wayOn.TryDequeue(out var next))
            (agent.Destination, hasArrived, hasComeThroughTheDoor) = (next, false, true);

        // One that has waited for a passer and made do short of its slot walks on to it: the slot is its own. Where someone keeps the
        // floor between them blocked, it steps the last of the way straight, through them, rather than wait for ever.
        var isShortOfSlot = hasArrived && isMovingToBarStand && !IsAt(destParent!.Position);
        if (isShortOfSlot || isMovingToBarStand && shortOfSlotFor > 0)
            shortOfSlotFor += Runtime.Time.Delta;
        if (isShortOfSlot && shortOfSlotFor < ShortOfSlotPatience)
            (agent.Destination, hasArrived) = (destParent!.Position, false);
        else if (isShortOfSlot)
            hasArrived = StepStraightTo(destParent!.Position);

        if (hasArrived && isMovingToBarStand)
            TakeSlot();
        else if (hasArrived && isLeaving)
            Node.Destroy();

        if (rotateToPoint)
            Turn(destParent!.Yaw, CounterTurnRate);
        else if (!hasArrived)
            Turn(Angles.YawOf((agent.HasPath ? agent.SteeringTarget : destParent!.Position) - Node.Position), WalkTurnRate);
    }

    private void Turn(float yaw, float rate)
    {
        if (MathF.Abs(Angles.Turn(Node.Yaw, yaw)) > 0.1f)
            Node.Yaw = Angles.Lerp(Node.Yaw, yaw, Runtime.Time.Delta * rate);
    }

    private void WalkIn(Node from, Node slot)
    {
        (startPoint, destParent, isMovingToBarStand, shortOfSlotFor) = (from, slot, true, 0);
        var throughDoor = doorway is { } door && door.IsBeyond(from.Position) ? door.WayTo(BehindSlot) : [];
        Walk([.. throughDoor, BehindSlot, slot.Position]);
    }

    private Vector3 BehindSlot
    {
        get
        {
            var back = -destParent!.Forward with { Y = 0 };
            return destParent.Position + Vector3.Normalize(back) * StepUp;
        }
    }

    /// <returns>Whether it is there.</returns>
    private bool StepStraightTo(Vector3 point)
    {
        agent.ResetPath();
        var (here, there) = (Footprint.PointUnder(Node.Position), Footprint.PointUnder(point));
        var step = agent.Speed * Runtime.Time.Delta;
        var reached = Vector2.Distance(here, there) <= step ? there : here + Vector2.Normalize(there - here) * step;
        Node.Position = new Vector3(reached.X, Node.Position.Y, reached.Y);
        return IsAt(point);
    }

    private bool IsAt(Vector3 point) =>
        Vector2.Distance(Footprint.PointUnder(Node.Position), Footprint.PointUnder(point)) < ArrivalDistance;

    private void Walk(params Vector3[] way)
    {
        hasComeThroughTheDoor = false;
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

    /// <summary>
    /// Someone walks, or is about to walk, where it would first step to, through the doorway that it goes out by, or along the way
    /// past the slots towards their own.
    /// </summary>
    private bool IsHeldBackAtCounter() =>
        agent.IsPassedBy(BehindSlot, KeepClearOfPassers) || doorway?.HoldsBack(this, Footprint.PointUnder(BehindSlot)) == true
        || doorway?.Has(walker => walker != this && walker is Customer { IsOnTheWayIn: true }) == true;

    private IEnumerable<Wait> LeaveDelay(bool isServed)
    {
        // A win can find it still on its way in, or reading the menu.
        isMovingToBarStand = false;
        wayOn.Clear();
        agent.ResetPath();
        menu?.Stop();

        poses?.SetBool(isServed ? "isServed" : "isLeavingAngry", true);
        yield return Wait.Seconds(LeavePoseTime);

        // At the counter it stands out of everyone's way. It lets those who walk behind it, and someone coming in through the doorway,
        // by before it turns to go.
        var wasAtCounter = rotateToPoint;
        for (var held = 0f; wasAtCounter && held < Doorway.MostWait && IsHeldBackAtCounter(); held += Runtime.Time.Delta)
            yield return Wait.Frame;

        poses?.SetBool("isLeaving", true);
        poses?.SetBool("isServed", false);
        poses?.SetBool("isWaiting", false);
        (rotateToPoint, isLeaving) = (false, true);
        List<Vector3> way = wasAtCounter ? [BehindSlot] : [];
        if (doorway is { } door && door.IsBeyond(startPoint.Position))
            way.AddRange(door.WayTo(wasAtCounter ? BehindSlot : Node.Position).Reverse());
        way.Add(startPoint.Position);
        Walk([.. way]);
    }
}
