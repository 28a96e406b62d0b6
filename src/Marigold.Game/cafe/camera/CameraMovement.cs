namespace Marigold.Cafes;

/// <summary>Drags, glides, zooms and tweens the camera on its node over the floor. A controller decides when.</summary>
public sealed class CameraMovement : Component
{
    /// <summary>Speeds and dampings are given for a step of this many seconds, whatever the frame rate.</summary>
    private const float StepTime = 1 / 60f;

    /// <summary>The part of its speed that a resting finger keeps in each step.</summary>
    private const float RestDamping = 0.5f;

    /// <summary>Floor units a step. A glide comes to a full stop, because the scenery is drawn again while the camera moves.</summary>
    private const float StopSpeed = 0.001f;

    /// <summary>What is left of a frame below this is rounding, and too little to tell whether the camera still moves.</summary>
    private const float LeastStep = 0.01f;

    private static readonly Plane XZPlane = new(Vector3.UnitY, 0);

    /// <summary>Size for each pixel of a pinch.</summary>
    public float touchZoomSpeed = 0.2f;

    public float zoomMinBound;
    public float zoomMaxBound;
    public float zoomMaxBoundIPad;

    /// <summary>The part of the way back into the bounds that each move of a drag, and each step of a glide, makes.</summary>
    public float springDamping = 0.3f;

    /// <summary>The part of its speed that a glide loses in each step.</summary>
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

    /// <summary>The floor point that the finger holds.</summary>
    private Vector3 mouseStart;

    /// <summary>The finger's, in floor units a step. The glide takes it over.</summary>
    private Vector3 velocity;

    private float stepsAtRest;
    private Tween? move;
    private Tween? zoom;

    private static float FrameSteps => Runtime.Time.UnscaledDelta / StepTime;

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
        for (var left = FrameSteps; isInertia && left > LeastStep; left--)
            Glide(Math.Min(left, 1), horizontalOnly);
    }

    /// <summary>The pinch, or the wheel away from the UI; for the end of every frame.</summary>
    public void ZoomCamera(bool isLock, bool isIpad)
    {
        if (isLock || Runtime.Input.Pinch is not { } spread || (Runtime.Input.Wheel != 0 && Runtime.Widgets.IsPointerOverUI))
            return;

        isTouch = isInertia = false;
        Zoom(spread, touchZoomSpeed, isIpad);
    }

    /// <param name="delta">Above 0 it zooms in.</param>
    public void Zoom(float delta, float speed, bool isIpad)
    {
        var (min, max) = GetZoomBounds(isIpad);
        zoom?.Stop();
        camera.Size = Math.Clamp(camera.Size - delta * speed, min, max);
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

    public Vector3 GetPositionOnXZPlane(Vector2 screenPoint) => camera.RayThrough(screenPoint).Hit(XZPlane) ?? Vector3.Zero;

    public Vector3 GetMousePositionOnXZPlane() => GetPositionOnXZPlane(Runtime.Input.PointerPosition);

    protected override void Created() => camera = Node.Require<Camera>();

    private void Follow(Touch touch, bool horizontalOnly)
    {
        switch (touch.Phase)
        {
            // The end of the last drag may have gone unseen during a pause.
            case TouchPhase.Began when Runtime.Widgets.IsOverUI(touch.Finger):
                isTouch = false;
                break;
            case TouchPhase.Began:
                (isTouch, isInertia) = (true, false);
                (mouseStart, velocity, stepsAtRest) = (GetMousePositionOnXZPlane(), Vector3.Zero, 0);
                break;
            case TouchPhase.Moved when isTouch:
                Drag(touch, horizontalOnly);
                break;
            case TouchPhase.Stationary when isTouch:
                velocity *= MathF.Pow(RestDamping, FrameSteps);
                stepsAtRest += FrameSteps;
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled when isTouch:
                (isTouch, isInertia) = (false, true);
                break;
        }
    }

    private void Drag(Touch touch, bool horizontalOnly)
    {
        var mouseMove = GetMousePositionOnXZPlane();

        // A mouse may report less often than frames come, and then its move has taken the frames between as well.
        var steps = Math.Max(FrameSteps, Math.Min(FrameSteps + stepsAtRest, 1));
        if (steps > 0)
            velocity = (mouseMove - GetPositionOnXZPlane(touch.Position - touch.Delta)) / steps;
        stepsAtRest = 0;
        move?.Stop();
        CameraMove(mouseMove - mouseStart, Maths.Clamp01(springDamping), horizontalOnly);
    }

    /// <param name="steps">Up to 1. The parts of a step add up to what the whole step does.</param>
    private void Glide(float steps, bool horizontalOnly)
    {
        var (from, lost) = (Node.Position, Maths.Clamp01(smoothDamping));
        var kept = MathF.Pow(1 - lost, steps);
        var way = velocity * (lost > 0 ? (1 - lost) * (1 - kept) / lost : steps);
        velocity *= kept;
        CameraMove(way, 1 - MathF.Pow(1 - Maths.Clamp01(springDamping), steps), horizontalOnly);
        isInertia = velocity.Length() > StopSpeed || Vector3.Distance(from, Node.Position) > StopSpeed * steps;
    }

    /// <summary>Shifts the floor under the camera, which then makes a part of the way back into its bounds.</summary>
    private void CameraMove(Vector3 shift, float spring, bool horizontalOnly)
    {
        var (from, to) = (Node.Position, Node.Position - shift);
        Node.Position = new Vector3(
            SpringBack(from.X, to.X, cameraLeftBound, cameraRightBound, spring),
            from.Y,
            horizontalOnly ? from.Z : SpringBack(from.Z, to.Z, cameraBackBound, cameraForwardBound, spring));
    }

    private float SpringBack(float from, float to, float min, float max, float spring)
    {
        // A tweened move may have gone beyond the slack. From there it springs back too, and does not jump.
        var pulled = Math.Clamp(to, Math.Min(from, min - slack), Math.Max(from, max + slack));
        return float.Lerp(pulled, Math.Clamp(pulled, min, max), spring);
    }
}
