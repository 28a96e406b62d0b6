namespace Marigold.Content;

/// <summary>Fades its widget out of sight and out of reach while a view is up, without switching it off.</summary>
public sealed class GivesWay(ViewId view) : Component
{
    private const float FadeTime = 0.2f;

    protected override void Enabled() => Fade(step: 1);

    protected override void Frame() => Fade(Runtime.Time.UnscaledDelta / FadeTime);

    private void Fade(float step)
    {
        var widget = (Widget)Node;
        widget.IgnoresPointer = Runtime.Views.IsVisible(view.Category, view.Name);
        widget.Opacity = Maths.Clamp01(widget.Opacity + (widget.IgnoresPointer ? -step : step));
    }
}
