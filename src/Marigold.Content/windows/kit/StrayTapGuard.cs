namespace Marigold.Content;

/// <summary>
/// Keeps taps from a window's content while its view comes and goes, and for a while after it has shown, in which a tap meant for
/// what was under it may still land.
/// </summary>
public sealed class StrayTapGuard(Showable view, Widget content, float grace) : Component
{
    private float settledFor;

    protected override void Enabled() => settledFor = 0;

    protected override void Frame()
    {
        settledFor = view.IsAnimating ? 0 : settledFor + Runtime.Time.UnscaledDelta;
        content.IgnoresPointer = settledFor < grace;
    }
}
