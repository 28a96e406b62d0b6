namespace Marigold.Levels;

// How long it waits, and for how much of that it would still give a like.
public sealed partial class Customer
{
    public required CustomerTimer timer;

    /// <summary>The like lasts until this part of the bar, counted from the last, has emptied.</summary>
    public int timerParstForLike = 4;

    /// <summary>Its bubble stops showing the order after <see cref="timeToForget"/> seconds of waiting.</summary>
    public bool isForgetible;

    public float timeToForget;

    /// <summary>Shown in place of each forgotten dish.</summary>
    public Picture? forgottenOrderObj;

    private Routine? patience;
    private float timeToWaitDecrease;
    private float startTime;
    private float timerSpeedMultiplier = 1;
    private bool isLikeTask;
    private bool isFreezeTimer;

    /// <summary>Its whole patience, in seconds.</summary>
    public float timeToWait { get; private set; }

    /// <summary>Seconds of patience used.</summary>
    public float timerCounter { get; private set; }

    /// <summary><see cref="timerCounter"/> as of the last frame in which it ran; the tips go by this.</summary>
    public float waitingTime { get; private set; }

    /// <summary>Serving it now would earn a like.</summary>
    public bool isLike { get; private set; }

    /// <summary>Gives back all patience, if it is waiting for its order.</summary>
    public void ResetTimer()
    {
        if (!isOrderPlaced)
            return;
        isFreezeTimer = false;
        StartPatience(usedFraction: 0);
    }

    public void PauseTimer() => timerSpeedMultiplier = 0;

    public void UnpauseTimer() => timerSpeedMultiplier = 1;

    public void StopTimer() => patience?.Stop();

    private void StartPatience(float usedFraction)
    {
        StopTimer();
        var parts = timer.timerParts.Count;
        var likeParts = Math.Max(Math.Min(timerParstForLike, parts - 1), 1);
        (timerCounter, waitingTime, isLike) = (timeToWait * usedFraction, 0, true);
        timer.InitTimer(isLikeTask ? likeParts : 0);
        timer.UpdateTimerView(timerCounter, timeToWait);
        if (!isFreezeTimer)
            patience = Run(WaitForOrder(likeLimit: timeToWait / parts * (parts - likeParts + 1)));
    }

    private IEnumerable<Wait> WaitForOrder(float likeLimit)
    {
        var hasForgotten = false;
        do
        {
            yield return Wait.Frame;
            waitingTime = timerCounter += Runtime.Time.Delta * timerSpeedMultiplier;
            timer.UpdateTimerView(timerCounter, timeToWait);
            isLike = timerCounter < likeLimit;
            timer.ShowLike(isLike);

            if (isForgetible && !hasForgotten && waitingTime >= timeToForget)
            {
                hasForgotten = true;
                OnOrderForgotten.Raise();
            }
        }
        while (timerCounter <= timeToWait);
        ServeFailed();
    }
}
