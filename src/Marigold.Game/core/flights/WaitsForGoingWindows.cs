namespace Marigold.Core;

/// <summary>
/// Keeps counters that lie over the windows out of sight while they come in and a window or popup is still on its way out, as when
/// a chest's window closes back to the cafe, or a flight brings the counters up over the window whose button sent it: they would lie
/// over the window's top for a moment. They fade in once it has gone. Counters that are already up stay as they are while a window goes.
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

    /// <summary>Any view on its way out but those of the HUD, which the counters belong to.</summary>
    private bool IsAnyWindowGoing()
    {
        var own = Node.FindAbove<View>()?.Id.Category;
        return Runtime.Views.Active.Any(view => view is { IsActiveInScene: true, IsHiding: true } && view.Id.Category != own);
    }
}
