namespace Marigold.Content;

/// <summary>Where a piece of the kitchen stands, and where the cook stands to use it.</summary>
public readonly record struct KitchenSpot(Vector3 Position, Vector3 Stop)
{
    /// <summary>
    /// Where a bar is, from its piece's position: in front of the piece and below it, in the plane that the camera sees edge on,
    /// so that the bar is drawn straight below the piece's middle.
    /// </summary>
    private static readonly Vector3 BelowAsSeen = StraightBelow(new Vector3(0, -0.15f, -0.6f));

    /// <summary>Where its bar is, from its position: just below the middle of the piece as the camera sees it, the same for every piece.</summary>
    public Vector3 Bar { get; init; } = BelowAsSeen;

    /// <summary>
    /// The position of the place in front of it, if it is seen over the piece there: then a tap on it reaches higher than that
    /// piece, and no deeper than its own.
    /// </summary>
    public Vector3? Behind { get; init; }

    /// <summary>
    /// The point less its part along the camera's right, which is level: it is as high on the screen and as far from the camera as
    /// before, and no way to the side. The camera looks askew at the counter, so a point straight in front of a piece is drawn to its left.
    /// </summary>
    private static Vector3 StraightBelow(Vector3 offset)
    {
        var right = Vector3.Transform(Vector3.UnitX, Angles.Yaw(FloorPlan.CameraYaw));
        return offset - Vector3.Dot(offset, right) * right;
    }
}
