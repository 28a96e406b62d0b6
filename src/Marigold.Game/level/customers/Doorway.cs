namespace Marigold.Levels;

/// <summary>
/// The floor by the door where two guests can't pass each other without being drawn in one figure. They go through it one way at a
/// time, and those going out first: one coming in waits short of it while someone walks out through it, or is about to; one going
/// out waits short of it while someone comes in through it.
/// Those who come from beyond it, or go back there, walk through it by one point, which keeps them where nothing hides them.
/// </summary>
public sealed class Doorway(Footprint floor, Vector3 through)
{
    /// <summary>How near to the doorway someone is who is about to walk into it.</summary>
    public const float Step = 1.2f;

    /// <summary>The longest that anyone waits for it, whatever holds the other up.</summary>
    public const float MostWait = 4;

    private readonly List<Customer> guests = [];

    /// <summary>Where someone who walks through it passes.</summary>
    public Vector3 Through => through;

    /// <summary>Someone going from there into the room walks through it.</summary>
    public bool IsBeyond(Vector3 point) => !floor.Contains(Footprint.PointUnder(point));

    /// <summary>From now on the guest goes through it by its rules.</summary>
    public void Add(Customer guest)
    {
        guests.Add(guest);
        guest.doorway = this;
    }

    /// <summary>Whether the guest should stand where it is for now.</summary>
    public bool MustWait(Customer guest)
    {
        guests.RemoveAll(other => other.IsDestroyed || other.Node.IsDestroyed);
        if (floor.Contains(guest.Place) || !IsAbout(guest) || guest.waitedAtDoor > MostWait)
            return false;
        return guest.isWalkingIn
            ? guests.Exists(other => other != guest && other.isWalkingOut && IsAbout(other))
            : guest.isWalkingOut && guests.Exists(other => other != guest && other.isWalkingIn && floor.Contains(other.Place));
    }

    /// <summary>In the doorway, or near it with the doorway between it and where it goes.</summary>
    private bool IsAbout(Customer guest)
    {
        var (place, goal) = (guest.Place, guest.Goal);
        var nearest = floor.Clamp(place);
        return floor.Contains(place)
            || (Vector2.Distance(place, nearest) < Step && Vector2.Distance(nearest, goal) < Vector2.Distance(place, goal));
    }
}
