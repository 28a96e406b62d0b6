namespace Marigold.Core;

/// <summary>A number on the HUD that counts up or down to each new value.</summary>
public abstract class CounterController : Component
{
    public bool useNumbersAnimation = true;

    /// <summary>Seconds.</summary>
    public float animationDuration = 0.3f;

    private Routine? counting;

    /// <param name="max">Written after a slash, unless it is 0.</param>
    public static void SetText(Label label, int current, int max) => label.Text = max == 0 ? $"{current}" : $"{current}/{max}";

    public void ChangeNumber(Label label, int from, int to, int max)
    {
        StopCounting();
        counting = Run(Count(label, from, to, max));
    }

    /// <summary>Counts on from the number that the label shows, or jumps if it shows none.</summary>
    protected void Show(Label label, int value, int max = 0, bool instant = false)
    {
        StopCounting();
        if (useNumbersAnimation && !instant && int.TryParse(label.Text.Split('/')[0], out var shown) && shown != value)
            ChangeNumber(label, shown, value, max);
        else
            SetText(label, value, max);
    }

    protected void StopCounting() => counting?.Stop();

    // On real time, so that a counter is never left halfway while the game is paused.
    private IEnumerable<Wait> Count(Label label, int from, int to, int max)
    {
        var (distance, frameTime) = (Math.Abs(to - from), Runtime.Time.UnscaledDelta);
        var delay = animationDuration / distance;
        var step = delay > frameTime ? 1 : Math.Max(Maths.Round(distance * frameTime / animationDuration), 1);
        for (var left = distance - step; left > 0; left -= step)
        {
            SetText(label, to - Math.Sign(to - from) * left, max);
            yield return delay > frameTime ? Wait.RealSeconds(delay) : Wait.Frame;
        }
        SetText(label, to, max);
    }
}
