namespace Marigold.Content;

/// <summary>
/// Keeps taps from a window's content while its view comes and goes, and for a while after it has shown, in which a tap meant for
/// what was under it may still land. A finger that goes on tapping there meanwhile is still tapping what was under it: the while
/// begins again at each of its taps, so that a player who taps the kitchen as the level ends does not start what lies under the
/// finger in the window that has come up, as an advertisement.
/// </summary>
public sealed class StrayTapGuard(Showable view, Widget content, float grace) : Component
{
    private float settledFor;

    protected override void Enabled() => settledFor = 0;

    protected override void Frame()
    {
        var isTappedBeforeSettling = settledFor < grace && Runtime.Input.PointerPressed;
        settledFor = view.IsAnimating || isTappedBeforeSettling ? 0 : settledFor + Runtime.Time.UnscaledDelta;
        content.IgnoresPointer = settledFor < grace;
    }
}
