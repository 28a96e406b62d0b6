namespace Marigold.Levels;

// The level's clock, in whole seconds.
public sealed partial class CookingGame
{
    private Routine? levelTimer;
    private bool isTimerPaused;

    public bool levelTimerRunning => levelTimer is { IsRunning: true };

    private bool HasClock => Goal(TaskType.time) > 0;

    private bool IsTimeUp => HasClock && Count(TaskType.time) <= 0;

    public void StartLevelTimer()
    {
        if (IsUndecided && HasClock && !IsTimeUp && !levelTimerRunning)
            levelTimer = Run(CountDown());
    }

    public void StopLevelTimer() => levelTimer?.Stop();

    public void PauseTimer() => isTimerPaused = true;

    public void UnpauseTimer() => isTimerPaused = false;

    private IEnumerable<Wait> CountDown()
    {
        // What a frame overshoots a second by is carried over, so the level is as long at any frame rate.
        var nextTick = Runtime.Time.Elapsed;
        while (!IsTimeUp)
        {
            nextTick++;
            yield return Wait.Seconds((float)(nextTick - Runtime.Time.Elapsed));
            if (!isTimerPaused)
                currentTasks[TaskType.time].value--;
            OnLevelTimeChange.Raise(Count(TaskType.time));
        }

        StopLevelTimer();
        CheckTask();
    }
}
