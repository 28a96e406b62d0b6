namespace Marigold.UI;

/// <summary>Moves the hints that ride along bars.</summary>
internal static class BarHints
{
    private const float TolerancePixels = 0.01f;

    /// <summary>Moves a hint sideways to a fraction of a widget's width.</summary>
    public static void SlideOver(this Node hint, Widget target, float fraction)
    {
        var x = target.ScreenRect.At(new Vector2(fraction)).X;
        if (Math.Abs(hint.Position.X - x) > TolerancePixels)
            hint.Position = hint.Position with { X = x };
    }
}
