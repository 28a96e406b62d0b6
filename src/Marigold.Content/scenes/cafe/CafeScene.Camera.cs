namespace Marigold.Content;

public sealed partial class CafeScene
{
    /// <summary>The camera's size in a level, on a wide screen.</summary>
    public const float LevelViewSize = 4.15f;

    private const float WidestViewSize = 6.8f;
    private const float CameraDistance = 40;

    /// <summary>Where the middle of the view may be dragged.</summary>
    private static readonly Footprint Roaming = new(-13, 0, 14, 11);

    private static Node CameraRig()
    {
        var node = new Node("Camera") { Tag = Camera.MainTag }.Turned(FloorPlan.CameraYaw, FloorPlan.CameraPitch);
        var back = node.Forward * -CameraDistance;
        return node.At(FloorPlan.DiningView + back).With(
            new Camera { Size = WidestViewSize, Background = Palette.Sky },
            new CameraMovement
            {
                touchZoomSpeed = 0.012f,
                zoomMinBound = 3,
                zoomMaxBound = WidestViewSize,
                zoomMaxBoundIPad = 8,
                cameraLeftBound = Roaming.Min.X + back.X,
                cameraRightBound = Roaming.Max.X + back.X,
                cameraBackBound = Roaming.Min.Y + back.Z,
                cameraForwardBound = Roaming.Max.Y + back.Z,
            },
            new CafeCameraController
            {
                defaultOrthographicSize = LevelViewSize,
                iPadOrthographicSize = 5.1f,
                kitchenWidth = 13.5f,
                cafeCameraPoint = FloorPlan.DiningView,
                kitchenCameraPoint = FloorPlan.KitchenView,
                wallCameraPoint = LoungePlan.View,
                loungeView = LoungePlan.ViewSize,

                // A move's length is measured from the camera itself, far behind what it looks at: this makes about 0.8 s.
                moveToPointSpeed = CameraDistance,
            });
    }
}
