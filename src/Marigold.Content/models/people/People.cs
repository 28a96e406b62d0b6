namespace Marigold.Content;

/// <summary>Builds people for scenes. Speeds are units a second.</summary>
public static class People
{
    /// <summary>How far guests and visitors keep from each other's middles, a little more than a shoulder's width apart.</summary>
    public const float Room = 0.3f;

    public static Cook Mari(float speed = 5) => new(Cast.Mari, speed);

    /// <summary>A customer of a level.</summary>
    public static Person Guest(Appearance appearance, float speed = 2.4f) => KeepingApart(new(appearance, GuestGraph.Build(), speed));

    /// <summary>Someone who looks round the cafe between levels.</summary>
    public static Person Visitor(Appearance appearance, float speed = 1.3f) => KeepingApart(new(appearance, VisitorGraph.Build(), speed));

    private static Person KeepingApart(Person person)
    {
        person.Agent.Radius = Room;
        return person;
    }
}
