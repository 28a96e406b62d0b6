namespace Marigold.Content;

/// <summary>
/// A mark of a piece of the kitchen, which is drawn over every model, grows faint while the cook stands in front of it and over it as
/// the camera sees her, as though she hid it: her face and the dishes she carries stay in sight, and the mark comes back as she steps
/// away. A cook behind the mark leaves it as it is.
/// </summary>
public sealed class FadesBehindTheCook : Component
{
    /// <summary>Enough to read the mark through her, little enough to see her face: she may stand there while it fills.</summary>
    public const float Faint = 0.4f;

    private const float FadeTime = 0.15f;

    private Node? cook;

    protected override void Enabled() => ((Widget)Node).Opacity = 1;

    protected override void LateFrame()
    {
        var canvas = (WorldCanvas)Node;
        var target = IsHidden(canvas) ? Faint : 1;
        var step = Runtime.Time.UnscaledDelta / FadeTime * (1 - Faint);
        canvas.Opacity = Math.Clamp(target, canvas.Opacity - step, canvas.Opacity + step);
    }

    private bool IsHidden(WorldCanvas canvas)
    {
        cook ??= Runtime.Scenes.Find<PlayerController>()?.Node;
        if (cook is not { IsActiveInScene: true } || Camera.Main is not { } camera || !canvas.Children.Any(mark => mark.IsActiveInScene))
            return false;

        if (camera.WorldToScreen(cook.Position).Z > camera.WorldToScreen(canvas.WorldPoint).Z)
            return false;
        var area = canvas.ScreenRect;
        return cook.FindAll<ModelView>().Any(view => view.Node.IsActiveInScene && camera.ScreenRect(view.Bounds).Overlaps(area));
    }
}
