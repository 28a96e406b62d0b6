namespace Marigold.Content;

/// <summary>Builds people for scenes. Speeds are units a second.</summary>
public static class People
{
    public static Cook Mari(float speed = 5) => new(Cast.Mari, speed);

    /// <summary>A customer of a level.</summary>
    public static Person Guest(Appearance appearance, float speed = 2.4f) => new(appearance, GuestGraph.Build(), speed);

    /// <summary>Someone who looks round the cafe between levels.</summary>
    public static Person Visitor(Appearance appearance, float speed = 1.3f) => new(appearance, VisitorGraph.Build(), speed);
}
