namespace Marigold.Engine;

/// <summary>A tween that content defines and rules play, by reference or by id. Ids reach it once its node has been active.</summary>
/// <param name="define">Makes the tween from this component's node, on first use.</param>
public sealed class TweenAnimation(string id, Func<Node, Tween> define) : Component
{
    private Tween? tween;

    public string Id => id;

    /// <summary>Restarts whenever the node is shown, and rewinds when it is hidden.</summary>
    public bool PlaysOnEnable { get; init; }

    public Tween Tween
    {
        get
        {
            if (tween is null)
            {
                tween = define(Node);
                tween.Stop();
            }
            return tween;
        }
    }

    /// <summary>An animation that needs no id: it plays whenever its node is shown.</summary>
    public static TweenAnimation OnShow(Func<Node, Tween> define) => new("", define) { PlaysOnEnable = true };

    protected override void Created() => Runtime.Tweens.Named.Add(this);

    protected override void Enabled()
    {
        if (PlaysOnEnable)
            Tween.Restart();
    }

    protected override void Disabled()
    {
        if (PlaysOnEnable)
            Tween.Rewind();
    }

    protected override void Destroyed()
    {
        tween?.Stop();
        Runtime.Tweens.Named.Remove(this);
    }
}
