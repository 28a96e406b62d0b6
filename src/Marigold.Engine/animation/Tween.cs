namespace Marigold.Engine;

/// <summary>A change over time. It plays from the next step on, eases out by default, and ends with its target.</summary>
public sealed class Tween
{
    private readonly Action? begin;
    private readonly Action<float> apply;
    private Easing ease = Ease.OutQuad;
    private Action? completed;
    private float delay;
    private int loops = 1;
    private bool swings;
    private bool isUnscaled;
    private bool hasBegun;
    private float elapsed;

    /// <param name="begin">Runs once, when the delay is first over: the moment to note where the change starts from.</param>
    internal Tween(Node target, float duration, Action<float> apply, Action? begin = null)
    {
        (Target, Duration, this.apply, this.begin) = (target, duration, apply, begin);
        Play();
    }

    public Node Target { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; }

    /// <summary>This tween's own speed, on top of the game's time scale.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>It plays towards an end that it has yet to reach: not one that loops for ever, nor one that the stopped clock holds.</summary>
    public bool IsUnderway => IsPlaying && loops > 0 && (isUnscaled || Runtime.Time.Delta > 0);

    private bool IsComplete => hasBegun && loops > 0 && elapsed >= delay + Duration * loops;

    public Tween Eased(Easing easing)
    {
        ease = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <param name="count">How often it plays; 0 is for ever.</param>
    /// <param name="swing">Every second loop runs backwards.</param>
    public Tween Looping(int count = 0, bool swing = false)
    {
        (loops, swings) = (count, swing);
        return this;
    }

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Goes on from where it stands; a completed tween stays at its end.</summary>
    public void Play()
    {
        if (IsComplete)
            return;
        IsPlaying = true;
        Runtime.Tweens.Schedule(this);
    }

    /// <summary>Leaves everything as it is, without completing.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Stops, and goes back to before its delay.</summary>
    public void Rewind()
    {
        Stop();
        elapsed = 0;
        if (hasBegun)
            apply(ease(0));
    }

    public void Restart()
    {
        Rewind();
        IsPlaying = true;
        Runtime.Tweens.Schedule(this);
    }

    internal void Advance()
    {
        var step = (isUnscaled ? Runtime.Time.UnscaledDelta : Runtime.Time.Delta) * TimeScale;
        elapsed += step;
        if (step == 0 || elapsed < delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            begin?.Invoke();
        }

        if (IsComplete)
        {
            Stop();
            apply(ease(swings && loops % 2 == 0 ? 0 : 1));
            completed?.Invoke();
            return;
        }

        // An endless tween forgets its whole cycles, so that hours of play leave its time as fine as it was at the start.
        var cycle = swings ? 2 * Duration : Duration;
        if (loops == 0 && cycle > 0 && elapsed - delay >= cycle)
            elapsed -= cycle * MathF.Floor((elapsed - delay) / cycle);

        var played = (elapsed - delay) / Duration;
        var runsBackwards = swings && (int)played % 2 == 1;
        apply(ease(runsBackwards ? 1 - played % 1 : played % 1));
    }
}
