namespace Marigold.Engine;

/// <summary>A view or a popup: fills its parent, starts hidden, and animates on real time. Taps go through it while it hides.</summary>
public abstract class Showable : Widget
{
    /// <summary>Raised once it is active, so its own components hear it.</summary>
    public readonly Signal ShowStarted = new();

    public readonly Signal ShowFinished = new();
    public readonly Signal HideStarted = new();

    /// <summary>Raised once it is inactive: hear it from outside, or with <c>Add</c>.</summary>
    public readonly Signal HideFinished = new();

    private Tween? passage;
    private float presence = 1;

    private protected Showable(string name) : base(name) => this.Fill().Hidden();

    public float ShowTime { get; set; } = 0.25f;
    public float HideTime { get; set; } = 0.15f;

    /// <summary>Poses it for an even progress from 0, gone, to 1, fully there. Without it, it fades.</summary>
    public Action<float>? Animation { get; set; }

    /// <summary>From the start of its showing to the start of its hiding.</summary>
    public bool IsVisible => IsActiveInScene && !IsHiding;

    public bool IsHiding { get; private set; }
    public bool IsAnimating => passage is { IsPlaying: true };

    internal override bool LetsPointerThrough => IsHiding || base.LetsPointerThrough;

    public virtual void Show(bool instant = false)
    {
        if (!Active || IsHiding)
        {
            Pose(Active ? presence : 0);
            IsHiding = false;
            Travel(1, ShowTime, FinishShowing);
            Active = true;
            // Whoever hears of it may hide it again at once.
            if (Active && !IsHiding)
                AnnounceShow();
        }
        if (instant && IsAnimating && !IsHiding)
            FinishShowing();
    }

    public void Hide(bool instant = false)
    {
        if (Active && !IsHiding)
        {
            IsHiding = true;
            Travel(0, HideTime, FinishHiding);
            AnnounceHide();
        }
        if (instant && IsHiding)
            FinishHiding();
    }

    /// <summary>Does something with it posed as it will be once it has come in, or as it was before it began to go, and poses it back.</summary>
    public void AsShown(Action act)
    {
        var was = presence;
        Pose(1);
        try
        {
            act();
        }
        finally
        {
            Pose(was);
        }
    }

    private protected virtual void AnnounceShow() => ShowStarted.Raise();

    private protected virtual void AnnounceHide() => HideStarted.Raise();

    private protected virtual void AnnounceGone() => HideFinished.Raise();

    private void FinishShowing()
    {
        Settle();
        ShowFinished.Raise();
    }

    private void FinishHiding()
    {
        // Left in its full pose, so that it looks right if it is merely activated, and what is in it can be aimed at.
        Settle();
        IsHiding = false;
        Active = false;
        AnnounceGone();
    }

    private void Settle()
    {
        passage?.Stop();
        Pose(1);
    }

    private void Travel(float goal, float fullTime, Action arrive)
    {
        passage?.Stop();
        passage = this.TweenValue(() => presence, Pose, goal, fullTime * Math.Abs(goal - presence))
            .Eased(Ease.Linear).Unscaled().Then(arrive);
    }

    private void Pose(float value)
    {
        presence = value;
        if (Animation is null)
            Opacity = value;
        else
            Animation(value);
    }
}
