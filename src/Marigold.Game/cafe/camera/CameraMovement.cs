namespace Marigold.Cafes;

/// <summary>Drags, glides, zooms and tweens the camera on its node over the floor. A controller decides when.</summary>
public sealed class CameraMovement : Component
{
    private static readonly Plane Floor = new(Vector3.UnitY, 0);

    /// <summary>Size for each pixel of a pinch.</summary>
    public float touchZoomSpeed = 0.012f;

    public float zoomMinBound;
    public float zoomMaxBound;
    public float zoomMaxBoundIPad;

    /// <summary>The part of the way back into the bounds that each move makes.</summary>
    public float springDamping = 0.3f;

    /// <summary>The part of its speed that a glide loses in each frame.</summary>
    public float smoothDamping = 0.12f;

    // Soft limits of the camera's own position.
    public float cameraLeftBound;
    public float cameraRightBound;
    public float cameraForwardBound;
    public float cameraBackBound;

    /// <summary>How far past those limits a drag or a glide can pull it.</summary>
    public float slack = 2;

    private Camera camera = null!;
    private bool isTouch;
    private bool isInertia;
    private Vector3 mouseStart;
    private Vector3 mouseMove;
    private Tween? move;
    private Tween? zoom;

    public (float Min, float Max) GetZoomBounds(bool isIpad) => (zoomMinBound, isIpad ? zoomMaxBoundIPad : zoomMaxBound);

    /// <summary>The one-finger drag and the glide after it; for the end of every frame.</summary>
    public void MoveCamera(bool isLock, bool horizontalOnly = false)
    {
        if (isLock)
        {
            isTouch = false;
            return;
        }

        if (Runtime.Input.Touches is [var touch])
            Follow(touch, horizontalOnly);

        if (isInertia)
        {
            mouseMove = Vector3.Lerp(mouseMove, mouseStart, Maths.Clamp01(smoothDamping));

            // It comes to a full stop, because the scenery is drawn again for as long as the camera moves.
            isInertia = Math.Max(CameraMove(horizontalOnly), Vector3.Distance(mouseMove, mouseStart)) > 0.001f;
        }
    }

    /// <summary>The pinch, or the wheel away from the UI; for the end of every frame.</summary>
    public void ZoomCamera(bool isLock, bool isIpad)
    {
        if (isLock || Runtime.Input.Pinch is not { } spread || (Runtime.Input.Wheel != 0 && Runtime.Widgets.IsPointerOverUI))
            return;

        isTouch = isInertia = false;
        zoom?.Stop();
        var (min, max) = GetZoomBounds(isIpad);
        camera.Size = Math.Clamp(camera.Size - spread * touchZoomSpeed, min, max);
    }

    /// <summary>Brings a point to the middle of the screen. It replaces any move under way.</summary>
    /// <param name="speed">Floor units a second.</param>
    /// <param name="size">The size to zoom to meanwhile; 0 keeps it.</param>
    public void MoveTo(Vector3 point, float speed, float size = 0)
    {
        var target = Node.Position + (point - GetPositionOnXZPlane(Runtime.Screen.Size / 2)) with { Y = 0 };
        var duration = Maths.GroundDistance(point, Node.Position) / speed;
        isTouch = isInertia = false;
        move?.Stop();
        move = Node.MoveTo(target, duration);
        if (size != 0)
            ZoomTo(size, duration);
    }

    public void ZoomTo(float size, float time)
    {
        zoom?.Stop();
        zoom = Node.TweenValue(() => camera.Size, value => camera.Size = value, size, time);
    }

    public Vector3 GetPositionOnXZPlane(Vector2 screenPoint) => camera.RayThrough(screenPoint).Hit(Floor) ?? Vector3.Zero;

    protected override void Created() => camera = Node.Require<Camera>();

    private void Follow(Touch touch, bool horizontalOnly)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began when !Runtime.Widgets.IsOverUI(touch.Finger):
                mouseStart = mouseMove = GetPositionOnXZPlane(touch.Position);
                (isTouch, isInertia) = (true, false);
                break;
            case TouchPhase.Moved when isTouch:
                move?.Stop();
                mouseMove = GetPositionOnXZPlane(touch.Position);
                CameraMove(horizontalOnly);
                break;
            case TouchPhase.Stationary when isTouch:
                mouseMove = Vector3.Lerp(mouseMove, mouseStart, 0.5f);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled when isTouch:
                (isTouch, isInertia) = (false, true);
                break;
        }
    }

    /// <returns>How far it moved.</returns>
    private float CameraMove(bool horizontalOnly)
    {
        var from = Node.Position;
        var to = from - (mouseMove - mouseStart);
        Node.Position = new Vector3(
            SpringBack(from.X, to.X, cameraLeftBound, cameraRightBound),
            from.Y,
            horizontalOnly ? from.Z : SpringBack(from.Z, to.Z, cameraBackBound, cameraForwardBound));
        return Vector3.Distance(from, Node.Position);
    }

    private float SpringBack(float from, float to, float min, float max)
    {
        // A tweened move may have gone beyond the slack. From there it springs back too, and does not jump.
        var pulled = Math.Clamp(to, Math.Min(from, min - slack), Math.Max(from, max + slack));
        return float.Lerp(pulled, Math.Clamp(pulled, min, max), Maths.Clamp01(springDamping));
    }
}
