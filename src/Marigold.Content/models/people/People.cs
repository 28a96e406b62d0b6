namespace Marigold.Content;

/// <summary>Builds people for scenes. Speeds are units a second.</summary>
public static class People
{
    /// <summary>How far guests keep from each other's middles, a little more than a shoulder's width apart.</summary>
    public const float Room = 0.3f;

    /// <summary>
    /// How far visitors keep from each other's middles: half a head's width with its hair or hat, which is wider than the shoulders.
    /// Guests walk the ways laid out for them one behind another; visitors wander between the pieces and meet side by side, where
    /// at a shoulder's width their heads would be drawn in one another.
    /// </summary>
    public const float VisitorRoom = 0.38f;

    public static Cook Mari(float speed = 5) => new(Cast.Mari, speed);

    /// <summary>A customer of a level.</summary>
    public static Person Guest(Appearance appearance, float speed = 2.4f) => KeepingApart(new(appearance, GuestGraph.Build(), speed), Room);

    /// <summary>Someone who looks round the cafe between levels.</summary>
    public static Person Visitor(Appearance appearance, float speed = 1.3f)
    {
        var visitor = KeepingApart(new(appearance, VisitorGraph.Build(), speed), VisitorRoom);
        // Held up, it looks at something else, or on its way out takes another way; it never walks through anyone.
        visitor.Agent.SqueezesPast = false;
        // It walks round the front of the furniture, as guests do by their ways, but where it goes to look at a piece.
        visitor.Agent.KeepsClearInFront = true;
        return visitor;
    }

    private static Person KeepingApart(Person person, float room)
    {
        person.Agent.Radius = room;
        return person;
    }
}
