/*
 * Redraws the remaining time as text, colour and fill on each time signal, measured against the
 * time goal read when it is enabled, until a win, the level's exit or disabling stops the motion.
 */
namespace Marigold.Levels;

/// <summary>The level's countdown on the HUD.</summary>
public sealed class LevelTimerUI : Component
{
    /// <summary>The id of the tweens that play through the last seconds.</summary>
    public const string EndAnimation = "timer_end_anim";

    private const int LastSeconds = 10;

    /// <summary>Hidden in a level without a clock.</summary>
    public required Node clock;

    public required Label timerText;
    public required Graphic timerFill;

    /// <summary>From a full clock to an empty one.</summary>
    public required Gradient timerFillGradient;

    private int levelTime;
    private Tween? draining;

    protected override void Enabled()
    {
        Listen(CookingGame.OnLevelTimeChange, UpdateTimer);
        Listen(CookingGame.OnLevelWin, StopTimer);
        Listen(CookingGame.OnCookingGameStateExit, StopTimer);

        levelTime = LevelController.currentLevel?.tasks[TaskType.time].value ?? 0;
        clock.Active = levelTime > 0;
        // Set before the first update, because the drain starts from whatever fill is showing.
        timerFill.FillAmount = 1;
        UpdateTimer(levelTime);
    }

    protected override void Disabled() => StopTimer();

    private void UpdateTimer(int value)
    {
        timerText.Text = TimeText.MinutesAndSeconds(value);
        // Zero rewinds the animation too, as does bought time that lifts the count above ten.
        if (value is > 0 and <= LastSeconds)
            Runtime.Tweens.Play(EndAnimation, within: Node);
        else
            Runtime.Tweens.Rewind(EndAnimation, within: Node);

        // With 15 of 60 seconds left, the fill heads for 0.25 and the gradient is read at 0.75.
        var left = Maths.Fraction(value, levelTime);
        timerFill.Color = timerFillGradient.Evaluate(1 - left);
        // An older drain still running would write to the same fill.
        draining?.Stop();
        draining = Node.TweenValue(() => timerFill.FillAmount, fill => timerFill.FillAmount = fill, left, 1).Eased(Ease.Linear);
    }

    private void StopTimer()
    {
        draining?.Stop();
        Runtime.Tweens.Rewind(EndAnimation, within: Node);
    }
}
