namespace Marigold.Levels;

/// <summary>The bar over a piece of equipment: first the cooking, then the burning on top of it. It shows and hides its own node.</summary>
public sealed class TimerObject : Component
{
    public required ProgressBar cookingBar;
    public required ProgressBar burningBar;

    /// <summary>It empties instead of filling.</summary>
    public bool isBackward;

    private bool isSecondTimer;

    /// <summary>Shows the bar at the start of the cooking, or of the burning.</summary>
    public void InitTimer(bool isBurnt)
    {
        Node.Active = true;
        burningBar.Active = isSecondTimer = isBurnt;
        cookingBar.SetProgress(1, instant: true);
        UpdateTimerView(0, 1);
    }

    public void UpdateTimerView(float value, float endValue)
    {
        var done = Maths.Clamp01(Maths.Fraction(value, endValue));
        (isSecondTimer ? burningBar : cookingBar).SetProgress(isBackward ? 1 - done : done, instant: true);
    }

    public void StopTimer() => Node.Active = false;
}
