namespace Marigold.Content;

/// <summary>Answers a tap within a radius of its node, as the camera sees it. A drag is no tap.</summary>
public sealed class TapNear(float radius, Action tapped) : Component
{
    /// <summary>How far a tap may stray, in world units.</summary>
    private const float Slip = 0.3f;

    private Vector2? pressedAt;

    protected override void Frame()
    {
        if (Runtime.Input.Touches is not [var touch] || Camera.Main is not { } camera)
            return;

        if (touch.Phase == TouchPhase.Began)
        {
            var isNear = Vector2.Distance(touch.Position, camera.WorldToScreen(Node.Position).AsVector2()) < radius * camera.PixelsPerUnit;
            pressedAt = isNear && !Runtime.Widgets.IsOverUI(touch.Finger) ? touch.Position : null;
        }
        if (pressedAt is not { } start)
            return;

        if (Vector2.Distance(start, touch.Position) > Slip * camera.PixelsPerUnit)
            pressedAt = null;
        else if (touch.Phase == TouchPhase.Ended)
            tapped();
    }
}
