namespace Marigold.Testing;

/// <summary>Plays the running level by pointer taps alone. It lets the cook finish each walk before it sends her on the next.</summary>
internal sealed class LevelPlayer(Playtest game, CookingGame level, Pace pace)
{
    /// <summary>Seconds after which a tip is picked up even though the cook is left standing for it.</summary>
    private const float TipPatience = 2;

    private readonly KitchenView view = new(level, pace.Reaction);
    private double lastTap = Runtime.Time.UnscaledElapsed;

    /// <summary>Taps something, or lets a frame pass.</summary>
    public void Act()
    {
        view.Watch();
        var isReady = Runtime.Time.UnscaledElapsed - lastTap >= pace.TapInterval && !view.Cook.isPause;
        if (isReady && Targets().Select(target => Aim.At(target).Point).FirstOrDefault(point => point is not null) is { } point)
        {
            lastTap = Runtime.Time.UnscaledElapsed;
            game.TapAt(point);
        }
        else
        {
            game.Step();
        }
    }

    private IEnumerable<Node> Targets() =>
    [
        .. view.Tips.Where(stack => view.AgeOf(stack) > TipPatience).Select(stack => stack.Node),
        .. view.Cook.PendingCommands == 0 ? new KitchenPlan(view).Taps() : [],
        .. view.Tips.Select(stack => stack.Node),
    ];
}
