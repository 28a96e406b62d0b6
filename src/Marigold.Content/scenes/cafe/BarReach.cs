namespace Marigold.Content;

/// <summary>
/// Every bar hangs just below its piece, where it may cover the front of the piece before it. While it is shown, a tap on it is
/// meant for its own piece: a box under the bar, nearer to the camera than anything else there, takes that tap.
/// </summary>
public sealed class BarReach : Component
{
    /// <summary>How far the box stands out towards the camera from the bar's point.</summary>
    private const float Ahead = 2.5f;

    public required Node bar;
    public required BoxCollider reach;

    /// <param name="at">The bar's point in the piece's space.</param>
    public static Component[] Under(Node bar, Vector3 at)
    {
        // The bar's size on the screen, in metres, made into a box whose front the camera sees as that size.
        var size = KitchenMarks.BarSize / KitchenMarks.KitchenUnitsPerMetre;
        var toCamera = -Vector3.Transform(Vector3.UnitZ, Angles.Euler(FloorPlan.CameraYaw, FloorPlan.CameraPitch, 0));
        var pitch = float.DegreesToRadians(FloorPlan.CameraPitch);
        var reach = BoxCollider.Around(Bounds.Around(at + Ahead * toCamera, new Vector3(size.X, size.Y / MathF.Cos(pitch), 0.02f)));
        return [reach, new BarReach { bar = bar, reach = reach }];
    }

    protected override void LateFrame() => reach.IsEnabled = bar.IsActiveInScene;
}
