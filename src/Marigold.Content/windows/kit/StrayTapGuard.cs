namespace Marigold.Content;

/// <summary>
/// Keeps taps from a window's content while its view comes and goes, and for a while after it has shown, in which a tap meant for
/// what was under it may still land. A finger that goes on tapping there meanwhile is still tapping what was under it: the while
/// begins again at each of its taps, so that a player who taps the kitchen as the level ends does not start what lies under the
/// finger in the window that has come up, as an advertisement or a continue. It lasts at most <see cref="HeldAtMost"/> longer, so
/// that one who taps a button again and again because it has not answered gets through.
/// </summary>
public sealed class StrayTapGuard(Showable view, Widget content, float grace) : Component
{
    /// <summary>Seconds beyond the grace for which taps that keep coming hold the content back.</summary>
    public const float HeldAtMost = 1.5f;

    private float settledFor;
    private float upFor;

    protected override void Enabled() => settledFor = upFor = 0;

    protected override void Frame()
    {
        var delta = Runtime.Time.UnscaledDelta;
        upFor = view.IsAnimating ? 0 : upFor + delta;
        var isHeld = upFor < grace + HeldAtMost;
        var isTappedBeforeSettling = isHeld && settledFor < grace && Runtime.Input.PointerPressed;
        settledFor = view.IsAnimating || isTappedBeforeSettling ? 0 : settledFor + delta;
        content.IgnoresPointer = isHeld && settledFor < grace;
    }
}
