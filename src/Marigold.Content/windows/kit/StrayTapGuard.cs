namespace Marigold.Content;

/// <summary>
/// Keeps taps from a window's content while its view comes and goes, and for a while after it has shown, in which a tap meant for
/// what was under it may still land. A finger that goes on tapping there meanwhile is still tapping what was under it: the while
/// begins again at each of its taps, so that a player who taps the kitchen as the level ends does not start what lies under the
/// finger in the window that has come up, as an advertisement or a continue. Taps that keep to the places that the finger tapped
/// before the window settled hold it back until they stop; others hold it back at most <see cref="HeldAtMost"/> longer, so that one
/// who taps about the window because it has not answered gets through.
/// </summary>
public sealed class StrayTapGuard(Showable view, Widget content, float grace) : Component
{
    /// <summary>Seconds beyond the grace for which taps that keep coming hold the content back, unless they keep to the same places.</summary>
    public const float HeldAtMost = 1.5f;

    /// <summary>How near to a place that it tapped, as a share of the screen's height, a finger taps the same thing again.</summary>
    private const float SamePlace = 0.06f;

    /// <summary>Where the finger tapped before the window settled, for as long as its taps keep to them.</summary>
    private readonly List<Vector2> tapped = [];

    private float settledFor;
    private float upFor;

    protected override void Enabled()
    {
        settledFor = upFor = 0;
        tapped.Clear();
    }

    protected override void Frame()
    {
        var delta = Runtime.Time.UnscaledDelta;
        upFor = view.IsAnimating ? 0 : upFor + delta;
        var isPressed = Runtime.Input.PointerPressed;
        var isHeld = upFor < grace + HeldAtMost || tapped.Count > 0;
        if (isPressed && settledFor < grace && isHeld)
        {
            var at = Runtime.Input.PointerPosition;
            if (upFor < grace)
                tapped.Add(at);
            else if (tapped.Count > 0 && !tapped.Exists(place => Vector2.Distance(place, at) < SamePlace * Runtime.Screen.Size.Y))
                tapped.Clear();
            isHeld = upFor < grace + HeldAtMost || tapped.Count > 0;
        }
        var isTappedBeforeSettling = isHeld && settledFor < grace && isPressed;
        settledFor = view.IsAnimating || isTappedBeforeSettling ? 0 : settledFor + delta;
        if (settledFor >= grace)
            tapped.Clear();
        content.IgnoresPointer = isHeld && settledFor < grace;
    }
}
