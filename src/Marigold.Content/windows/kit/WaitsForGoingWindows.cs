namespace Marigold.Content;

/// <summary>
/// Keeps what a view above the windows shows out of sight while that view comes in and a window is still on its way out, as the
/// cafe's counters when a chest's window closes: they would lie over the window's top for a moment. It fades in once the window has
/// gone. A view that is already up stays as it is while a window goes.
/// </summary>
public sealed class WaitsForGoingWindows : Component
{
    private const float FadeTime = 0.15f;

    private bool isWaiting;

    protected override void Enabled()
    {
        isWaiting = IsAnyWindowGoing();
        ((Widget)Node).Opacity = isWaiting ? 0 : 1;
    }

    protected override void Frame()
    {
        var widget = (Widget)Node;
        isWaiting &= IsAnyWindowGoing();
        widget.Opacity = isWaiting ? 0 : Math.Min(1, widget.Opacity + Runtime.Time.UnscaledDelta / FadeTime);
    }

    private static bool IsAnyWindowGoing() =>
        Runtime.Views.Active.Any(view => view is { IsActiveInScene: true, IsHiding: true } && view.Id.Category == Framing.WindowCategory);
}
