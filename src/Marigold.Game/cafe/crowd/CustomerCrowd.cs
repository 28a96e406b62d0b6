namespace Marigold.Cafes;

/// <summary>A visitor: walks from one viewing point to the next, poses and speaks there, and leaves.</summary>
public sealed class CustomerCrowd : Component, IWalksThroughDoorway
{
    private const string IdleStay = "idleStay";
    private const string RandomIdle = "randomIdle";
    private const int RandomIdles = 6;
    private const float ArrivalDistance = 0.1f;
    private const float ExitDistance = 0.5f;

    /// <summary>A way that ends further than this from its point ends where others stand: it looks at something else.</summary>
    private const float ShortOfPoint = 0.4f;

    /// <summary>Seconds that it waits for someone in its way before it looks at something else instead.</summary>
    private const float GivesUpAfter = 2;

    /// <summary>How far it has walked from a point that it looked from when the next visitor may be sent there.</summary>
    private const float WalkedOff = 1;

    public static readonly Signal<CustomerCrowd> OnCustomerCrowdInitaited = new();

    /// <summary>It has reached the exit.</summary>
    public static readonly Signal<CustomerCrowd> OnCustomerDestroyed = new();

    /// <summary>Builds a widget with a <see cref="CustomerDialogueObject"/>.</summary>
    public required Template bubble;

    public int maxInteractPoints = 3;
    public Node? phone;

    private NavAgent agent = null!;
    private StateGraph graph = null!;
    private List<InteractPoint> viewingPoints = [];
    private Node destroyer = null!;
    private InteractPointActions actions = null!;
    private CustomersCrowdSettings setting = null!;
    private Chance chance = null!;
    private Routine? speaking;

    /// <summary>Seconds of posing that are left at this point.</summary>
    private float idleStateDuration;

    public CustomerDialogueObject? dialogueObject { get; private set; }

    /// <summary>Where it stands, or is going.</summary>
    public InteractPoint? currentPoint { get; private set; }

    /// <summary>The point that it has just looked from, kept until it has walked off it, so that nobody is sent into its body.</summary>
    private InteractPoint? leftPoint;

    public int visitedPointsCount { get; private set; }

    /// <summary>Shared by the visitors of a cafe whose way in is too narrow for two.</summary>
    public Doorway? doorway { get; internal set; }

    /// <summary>
    /// The room, where a cafe's visitors also look at pieces outside it. One that has looked at something looks next at what is on the
    /// same side of the door, while there is such a piece free, so that few walk through the doorway.
    /// </summary>
    public Footprint? indoors { get; internal set; }

    /// <summary>On its way from the street to the first point that it looks from.</summary>
    private bool isArriving;

    /// <summary>On a way that takes it through the doorway into the room, or out of it.</summary>
    private bool isComingIn, isGoingOut;

    /// <summary>It stands to let someone through the doorway.</summary>
    private bool isHeldAtDoor;

    private float waitedAtDoor;

    public Vector2 Place => Footprint.PointUnder(Node.Position);

    /// <summary>Where it is walking to, or stands.</summary>
    public Vector2 Goal => Footprint.PointUnder(currentPoint?.transform.Position ?? Node.Position);

    bool IWalksThroughDoorway.IsComingIn => isComingIn;
    bool IWalksThroughDoorway.IsGoingOut => isGoingOut;
    float IWalksThroughDoorway.WaitedAtDoor => waitedAtDoor;
    bool IWalksThroughDoorway.IsGone => IsDestroyed || Node.IsDestroyed;

    /// <summary>It has seen enough and walks to the exit.</summary>
    public bool IsLeaving => currentPoint?.transform == destroyer;

    public void Init(
        List<InteractPoint> viewingPoints, Node destroyer, InteractPointActions actions, CustomersCrowdSettings settings, Chance chance)
    {
        (this.viewingPoints, this.destroyer, this.actions, setting, this.chance) = (viewingPoints, destroyer, actions, settings, chance);
        CreateBubble();
        phone?.Active = false;
        StopPosing();
        isArriving = true;
        GoToPoint(GetDestPoint());
        OnCustomerCrowdInitaited.Raise(this);
    }

    /// <summary>Puts it where it was going.</summary>
    public void SkipWalk()
    {
        (isArriving, isComingIn, isGoingOut) = (false, false, false);
        agent.Warp(currentPoint!.transform.Position);
        Node.Rotation = currentPoint.transform.Rotation;
    }

    protected override void Created() => (agent, graph) = (Node.Require<NavAgent>(), Node.Require<StateGraph>());

    protected override void Frame()
    {
        if (currentPoint is null)
            return;
        if (leftPoint is not null && Maths.GroundDistance(Node.Position, leftPoint.transform.Position) > WalkedOff)
            FreeLeftPoint();
        if (Vector3.Distance(Node.Position, destroyer.Position) < ExitDistance)
        {
            OnCustomerDestroyed.Raise(this);
            Node.Destroy();
            return;
        }

        if (doorway is not null && (isHeldAtDoor || !agent.IsStopped))
        {
            agent.IsStopped = isHeldAtDoor = doorway.MustWait(this);
            waitedAtDoor = isHeldAtDoor ? waitedAtDoor + Runtime.Time.Delta : 0;
            if (isHeldAtDoor)
                return;
        }

        var isStuck = !agent.IsStopped && agent.HeldFor > GivesUpAfter;
        // One held up on its way out looks at one thing more on the way, where a piece is free, or else finds its way out again.
        if (isStuck && IsLeaving)
        {
            GoToPoint(LastLook() ?? currentPoint);
        }
        else if (isStuck || !agent.IsStopped && agent.RemainingDistance < ArrivalDistance && IsShortOf(currentPoint))
        {
            currentPoint.isBusy = false;
            GoToPoint(GetDestPoint());
        }
        else if (!agent.IsStopped && agent.RemainingDistance < ArrivalDistance)
        {
            agent.IsStopped = true;
            (isArriving, isComingIn, isGoingOut) = (false, false, false);
            Run(Idle(currentPoint));
        }
        if (agent.IsStopped)
            TurnTo(Angles.YawOf(currentPoint.transform.Rotation), rate: 4);
        else if (agent.HasPath)
            TurnTo(Angles.YawOf(agent.SteeringTarget - Node.Position), rate: 5);

        if (Runtime.Input.WasPressed(Key.RightShift))
            CreateBubble();
    }

    private bool IsShortOf(InteractPoint point) =>
        point.transform != destroyer && Maths.GroundDistance(Node.Position, point.transform.Position) > ShortOfPoint;

    protected override void Destroyed()
    {
        FreeLeftPoint();
        dialogueObject?.Node.Destroy();
    }

    private void FreeLeftPoint()
    {
        leftPoint?.isBusy = false;
        leftPoint = null;
    }

    private void CreateBubble()
    {
        dialogueObject?.Node.Destroy();
        dialogueObject = bubble().Hidden().Require<CustomerDialogueObject>();
        dialogueObject.followObject = Node;

        // Beneath the HUD's buttons.
        UIController.mainCanvas?.Add(dialogueObject.Node).SiblingIndex = 0;
    }

    private InteractPoint GetDestPoint()
    {
        var free = viewingPoints.Shuffle(chance).Where(point => !point.isBusy && point != currentPoint).ToList();
        var hasSeenEnough = visitedPointsCount >= maxInteractPoints || chance.Value < setting.exitThreshold;
        if (indoors is { } room && visitedPointsCount > 0 && free.Where(point => IsIndoors(point) == room.Contains(Place)).ToList() is [_, ..] near)
            free = near;
        if (hasSeenEnough || free.MaxBy(point => point.priority) is not { } next)
            return new InteractPoint(destroyer, isBase: false);
        visitedPointsCount++;
        return next;
    }

    /// <summary>
    /// The free piece nearest to it, whatever it has seen; from there it leaves. Not one that someone walks away from, who has just
    /// given it up where others stood in the way, and is still beside it.
    /// </summary>
    private InteractPoint? LastLook() => viewingPoints
        .Where(point => !point.isBusy && point != leftPoint && !agent.IsPassedBy(point.transform.Position, WalkedOff))
        .MinBy(point => Vector2.Distance(Place, Footprint.PointUnder(point.transform.Position)));

    private bool IsIndoors(InteractPoint point) => indoors?.Contains(Footprint.PointUnder(point.transform.Position)) == true;

    private void GoToPoint(InteractPoint point)
    {
        speaking?.Stop();
        dialogueObject?.HideFrame();
        currentPoint = point;
        // One who gives up on its first point and turns back to the street is no longer coming in.
        isArriving &= point.transform != destroyer;
        // Where the room is known, whoever walks between it and what is outside goes through the doorway, whatever it has seen.
        (isComingIn, isGoingOut) = indoors is { } room
            ? (!room.Contains(Place) && IsIndoors(point), room.Contains(Place) && !IsIndoors(point))
            : (isArriving, point.transform == destroyer);
        point.isBusy = true;
        graph.SetBool("isWalk", true);
        agent.IsStopped = false;
        agent.Destination = point.transform.Position;
    }

    private void TurnTo(float yaw, float rate) =>
        Node.Rotation = Angles.Yaw(Angles.Lerp(Angles.YawOf(Node.Rotation), yaw, Runtime.Time.Delta * rate));

    private IEnumerable<Wait> Idle(InteractPoint point)
    {
        // The piece may have been replaced on the way here, and then there is nothing to say about it.
        if (viewingPoints.Contains(point) && actions.GetAction(point)?.GetRandomSpeech(chance) is { } speech)
        {
            speech.ShuffleSpeechVariations(chance);
            idleStateDuration = speech.animationParam.Sum(animation => animation.duration);
            speaking = Run(Speak(speech, point.dialoguePosition));
            foreach (var animation in speech.animationParam)
            {
                Pose(animation.idleAnimation);
                for (var left = animation.duration; left > 0; left -= Runtime.Time.Delta)
                {
                    yield return Wait.Frame;
                    idleStateDuration -= Runtime.Time.Delta;
                }
            }
            StopPosing();
        }
        FreeLeftPoint();
        leftPoint = point;
        GoToPoint(GetDestPoint());
    }

    private IEnumerable<Wait> Speak(Speech speech, DialoguePosition side)
    {
        while (speech.speechVariations.Count > 0)
        {
            var showTime = speech.speechVariationsDuration.GetRandomRange(chance);
            if (showTime > idleStateDuration)
                yield break;
            dialogueObject?.ShowFrame(speech.GetSpeechVariant(), side);
            yield return Wait.Seconds(showTime);
            dialogueObject?.HideFrame();
            yield return Wait.Seconds(speech.speechVariationsDelay.GetRandomRange(chance));
        }
    }

    private void Pose(Speech.IdleAnim pose)
    {
        if (pose == Speech.IdleAnim.RandomIdle)
            graph.SetInteger(RandomIdle, chance.Range(0, RandomIdles));
        else
            graph.SetInteger(IdleStay, (int)pose);
    }

    private void StopPosing()
    {
        graph.SetInteger(IdleStay, -1);
        graph.SetInteger(RandomIdle, -1);
    }
}
