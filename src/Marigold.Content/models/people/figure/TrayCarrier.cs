namespace Marigold.Content;

/// <summary>
/// Keeps the trays and what is on them upright on a figure's hands. While she carries any, it twists her at the waist so that they stay
/// on the camera's left and right of her, and never behind her head.
/// </summary>
internal sealed class TrayCarrier : Component
{
    /// <summary>Degrees by which her shoulders may be turned from square to the camera. From behind, her head hides more.</summary>
    private const float FrontLeeway = 24, BackLeeway = 8;

    /// <summary>Within so many degrees of facing away from the camera, she shows it her back rather than her front.</summary>
    private const float BackTurned = 66;

    private static readonly Vector3 AboveHand = new(0, 0.06f, 0);

    public required Figure figure;
    public required Node leftTray;
    public required Node rightTray;
    public required Node handContainer;

    private float twist;

    public Pose Twisted(Pose pose)
    {
        var facing = Angles.Turn(Camera.Main?.Node.Yaw ?? 0, Node.Yaw);
        var (offSquare, leeway) = MathF.Abs(facing) < BackTurned ? (facing, BackLeeway) : (Angles.Turn(180, facing), FrontLeeway);
        var wanted = leftTray.Active || rightTray.Active ? Math.Clamp(offSquare, -leeway, leeway) - offSquare : 0;
        twist = float.Lerp(wanted, twist, MathF.Exp(-18 * Runtime.Time.Delta));
        return pose with { Trunk = pose.Trunk + new Vector3(twist, 0, 0), Head = pose.Head - new Vector3(twist * 0.6f, 0, 0) };
    }

    protected override void LateFrame()
    {
        Carry(leftTray, handContainer.Children[0], Joint.LeftGrip);
        Carry(rightTray, handContainer.Children[1], Joint.RightGrip);
    }

    private void Carry(Node tray, Node anchor, Joint grip)
    {
        tray.LocalPosition = figure.Skeleton[grip].Position + AboveHand;
        anchor.LocalPosition = tray.LocalPosition + new Vector3(0, Belongings.TrayThickness, 0);

        // A dish keeps its front to the camera.
        anchor.Rotation = Quaternion.Identity;
    }
}
