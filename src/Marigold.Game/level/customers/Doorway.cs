namespace Marigold.Levels;

/// <summary>Someone who walks through a <see cref="Doorway"/> by its rules.</summary>
public interface IWalksThroughDoorway
{
    /// <summary>Where it stands on the floor.</summary>
    Vector2 Place { get; }

    /// <summary>Where it is walking to.</summary>
    Vector2 Goal { get; }

    /// <summary>On its way in from the door.</summary>
    bool IsComingIn { get; }

    /// <summary>On its way back out through the door.</summary>
    bool IsGoingOut { get; }

    /// <summary>Seconds that it has stood to let someone through.</summary>
    float WaitedAtDoor { get; }

    bool IsGone { get; }
}

/// <summary>
/// The floor by the door where two people can't pass each other without being drawn in one figure. They go through it one way at a
/// time, and the one going out goes first: one coming in waits short of it while someone going out would get to it before the one
/// coming in is through, and one going out waits short of it while someone coming in is in it. One who stands where it is out of the
/// way, about to go out, can be held there until someone coming in is by.
/// Those who come from beyond it, or go back there, walk through it by its way, which keeps them where nothing hides them.
/// </summary>
/// <param name="way">
/// The points that someone coming in walks through, from the door into the room; someone going out walks them the other way round.
/// </param>
/// <param name="step">How near to the doorway someone is who is about to walk into it, and waits there for the other way.</param>
/// <param name="mostWait">The longest that anyone waits for it, whatever holds the other up.</param>
public sealed class Doorway(Footprint floor, IReadOnlyList<Vector3> way, float step = Doorway.Step, float mostWait = Doorway.MostWait)
{
    /// <summary>For guests, who come in one after another along the lane.</summary>
    public const float Step = 1.2f;

    /// <summary>For guests, who walk only from the door to the lane.</summary>
    public const float MostWait = 4;

    private readonly List<IWalksThroughDoorway> walkers = [];

    /// <summary>
    /// The points of its way that someone coming in walks through on the way to a point in the room, in order: those that lie nearer the
    /// door than that point does. Someone going out from there walks them the other way round.
    /// </summary>
    public IEnumerable<Vector3> WayTo(Vector3 point) =>
        way.Where(stop => stop == way[0] || Vector3.Distance(way[0], stop) < Vector3.Distance(way[0], point));

    /// <summary>Someone going from there into the room walks through it.</summary>
    public bool IsBeyond(Vector3 point) => !floor.Contains(Footprint.PointUnder(point));

    /// <summary>From now on the guest goes through it by its rules.</summary>
    public void Add(Customer guest)
    {
        Add((IWalksThroughDoorway)guest);
        guest.doorway = this;
    }

    /// <summary>From now on the visitor goes through it by its rules.</summary>
    public void Add(CustomerCrowd visitor)
    {
        Add((IWalksThroughDoorway)visitor);
        visitor.doorway = this;
    }

    /// <summary>From now on the walker is one whom those of the other way wait for, or who waits for them.</summary>
    public void Add(IWalksThroughDoorway walker) => walkers.Add(walker);

    /// <summary>
    /// Whether the walker should stand where it is for now. One coming in waits short of the doorway while someone going out would reach
    /// it before the one coming in is through it; one going out waits while someone coming in is in it.
    /// </summary>
    public bool MustWait(IWalksThroughDoorway walker)
    {
        walkers.RemoveAll(static other => other.IsGone);
        if (floor.Contains(walker.Place) || !IsAbout(walker) || walker.WaitedAtDoor > mostWait)
            return false;
        return walker.IsComingIn
            ? walkers.Exists(other => other != walker && other.IsGoingOut && IsThroughItAhead(other) && Gap(other) <= StillToGo(walker))
            : walker.IsGoingOut && walkers.Exists(other => other != walker && other.IsComingIn && floor.Contains(other.Place));
    }

    /// <summary>
    /// Whether one who is about to set off for the doorway from where it stands, out of everyone's way, should stand there a little
    /// longer: someone coming in would not be through the doorway by the time it got there, or has come through and has yet to get
    /// clear of its first step. Set off now, the two would meet in the doorway or where it opens into the room.
    /// </summary>
    /// <param name="firstStep">Where the one going out first walks to.</param>
    public bool HoldsBack(IWalksThroughDoorway walker, Vector2 firstStep)
    {
        walkers.RemoveAll(static other => other.IsGone);
        return walkers.Exists(other => other != walker && other.IsComingIn
            && (IsThroughItAhead(other) ? GapAt(firstStep) <= StillToGo(other) : IsOnItsWayPast(other, firstStep)));
    }

    /// <summary>Whether any of those who walk through it is so.</summary>
    public bool Has(Func<IWalksThroughDoorway, bool> which)
    {
        walkers.RemoveAll(static other => other.IsGone);
        return walkers.Exists(other => which(other));
    }

    /// <summary>In the doorway, or with it on the straight way to where it goes.</summary>
    private bool IsThroughItAhead(IWalksThroughDoorway walker) =>
        floor.Contains(walker.Place) || walker.Place != walker.Goal && floor.IsCrossedBy(walker.Place, walker.Goal);

    /// <summary>How far one who has the doorway ahead walks until it is a step beyond it, as the crow flies.</summary>
    private float StillToGo(IWalksThroughDoorway walker) =>
        Gap(walker) + Vector2.Distance(floor.Clamp(walker.Place), floor.Clamp(walker.Goal)) + step;

    /// <summary>Come out of the doorway, and still nearer to it than the point is, or near the point.</summary>
    private bool IsOnItsWayPast(IWalksThroughDoorway walker, Vector2 point) =>
        Gap(walker) < step && (Gap(walker) < GapAt(point) || Vector2.Distance(walker.Place, point) < step);

    /// <summary>How far it is from the doorway: whoever is nearer goes first, and of two as near the one going out.</summary>
    private float Gap(IWalksThroughDoorway walker) => GapAt(walker.Place);

    private float GapAt(Vector2 point) => Vector2.Distance(point, floor.Clamp(point));

    /// <summary>In the doorway, or near it with the doorway on the straight way to where it goes.</summary>
    private bool IsAbout(IWalksThroughDoorway walker) => Gap(walker) < step && IsThroughItAhead(walker);
}
