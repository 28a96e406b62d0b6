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
/// time: one waits short of it while someone of the other way walks through it, or is about to and is nearer to it, and of two as
/// near the one going out goes first.
/// Those who come from beyond it, or go back there, walk through it by one point, which keeps them where nothing hides them.
/// </summary>
/// <param name="step">How near to the doorway someone is who is about to walk into it, and waits there for the other way.</param>
/// <param name="mostWait">The longest that anyone waits for it, whatever holds the other up.</param>
public sealed class Doorway(Footprint floor, Vector3 through, float step = Doorway.Step, float mostWait = Doorway.MostWait)
{
    /// <summary>For guests, who come in one after another along the lane.</summary>
    public const float Step = 1.2f;

    /// <summary>For guests, who walk only from the door to the lane.</summary>
    public const float MostWait = 4;

    private readonly List<IWalksThroughDoorway> walkers = [];

    /// <summary>Where someone who walks through it passes.</summary>
    public Vector3 Through => through;

    /// <summary>Someone going from there into the room walks through it.</summary>
    public bool IsBeyond(Vector3 point) => !floor.Contains(Footprint.PointUnder(point));

    /// <summary>From now on the guest goes through it by its rules.</summary>
    public void Add(Customer guest)
    {
        walkers.Add(guest);
        guest.doorway = this;
    }

    /// <summary>From now on the visitor goes through it by its rules.</summary>
    public void Add(CustomerCrowd visitor)
    {
        walkers.Add(visitor);
        visitor.doorway = this;
    }

    /// <summary>Whether the walker should stand where it is for now.</summary>
    public bool MustWait(IWalksThroughDoorway walker)
    {
        walkers.RemoveAll(static other => other.IsGone);
        if (floor.Contains(walker.Place) || !IsAbout(walker) || walker.WaitedAtDoor > mostWait)
            return false;
        return walker.IsComingIn
            ? walkers.Exists(other => other != walker && other.IsGoingOut && IsAbout(other) && Gap(other) <= Gap(walker))
            : walker.IsGoingOut && walkers.Exists(other => other != walker && other.IsComingIn
                && (floor.Contains(other.Place) || IsAbout(other) && Gap(other) < Gap(walker)));
    }

    /// <summary>How far it is from the doorway: whoever is nearer goes first, and of two as near the one going out.</summary>
    private float Gap(IWalksThroughDoorway walker) => Vector2.Distance(walker.Place, floor.Clamp(walker.Place));

    /// <summary>In the doorway, or near it with the doorway on the straight way to where it goes.</summary>
    private bool IsAbout(IWalksThroughDoorway walker)
    {
        var (place, goal) = (walker.Place, walker.Goal);
        return floor.Contains(place)
            || (Vector2.Distance(place, floor.Clamp(place)) < step && place != goal && floor.IsCrossedBy(place, goal));
    }
}
