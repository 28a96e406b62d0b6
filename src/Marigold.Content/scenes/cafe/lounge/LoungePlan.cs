namespace Marigold.Content;

/// <summary>
/// The measures of the lounge, to the right of the building. Its own space has the middle of its floor as the origin, the back wall
/// at +z and the side wall at -x.
/// </summary>
public static class LoungePlan
{
    public const float SideLength = 7;
    public const float WallHeight = 3.1f;

    /// <summary>Turns its corner towards the camera.</summary>
    public const float Yaw = 28;

    public const float DeckHeight = 0.24f;

    public const float WindowWidth = 2;
    public const float SillHeight = 1.2f;

    /// <summary>From the middle of each wall to its window, away from the corner.</summary>
    public const float WindowOffset = 2;

    public static readonly Vector3 Place = new(15.1f, DeckHeight, 7);
    public static readonly Footprint Floor = new(-SideLength / 2, -SideLength / 2, SideLength / 2, SideLength / 2);

    /// <summary>The middle of the mat inside the way in, on which nothing may stand.</summary>
    public static readonly Vector3 Doormat = new(-2, 0, -3.25f);

    /// <summary>The floor point in the middle of the view that leaves room for the shop on the left.</summary>
    public static readonly Vector3 View = Place with { Y = 0 } + Vector3.Transform(new(-3.55f, 0, 3), Angles.Yaw(FloorPlan.CameraYaw));

    public static readonly Vector2 ViewSize = new(19.4f, 10.9f);

    /// <summary>Something made for a wall along x at z = 0, on the back wall and, mirrored, on the side wall.</summary>
    public static Model OnBothWalls(Model model) =>
        Model.Of(model.At(0, 0, SideLength / 2), model.Mirrored().At(0, 0, SideLength / 2).Turned(yaw: -90));
}
