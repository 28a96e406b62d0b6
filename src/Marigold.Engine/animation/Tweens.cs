namespace Marigold.Engine;

/// <summary>Advances the playing tweens, and finds the named ones of <see cref="TweenAnimation"/> by their id.</summary>
public sealed class Tweens
{
    private readonly List<Tween> scheduled = [];
    private readonly List<TweenAnimation> picked = [];

    internal List<TweenAnimation> Named { get; } = [];

    /// <param name="within">Only the animations on this node and below it.</param>
    public void Play(string id, Node? within = null) => ForEach(id, within, static tween => tween.Play());

    public void Restart(string id, Node? within = null) => ForEach(id, within, static tween => tween.Restart());

    public void Rewind(string id, Node? within = null) => ForEach(id, within, static tween => tween.Rewind());

    /// <summary>Whether a tween that is <see cref="Tween.IsUnderway"/> moves a node of which this holds.</summary>
    public bool AnyUnderway(Func<Node, bool> of) => scheduled.Exists(tween => tween.IsUnderway && of(tween.Target));

    /// <summary>Stops every tween of a target where it stands.</summary>
    public void Stop(Node target)
    {
        foreach (var tween in scheduled)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    internal void Schedule(Tween tween)
    {
        if (!tween.IsScheduled)
            scheduled.Add(tween);
        tween.IsScheduled = true;
    }

    internal void Advance()
    {
        for (int i = 0, count = scheduled.Count; i < count; i++)
        {
            var tween = scheduled[i];
            try
            {
                if (tween.Target.IsDestroyed)
                    tween.Stop();
                else if (tween.IsPlaying)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Error($"A tween of {tween.Target.Path}: {exception}");
            }
        }

        foreach (var tween in scheduled)
            tween.IsScheduled = tween.IsPlaying;
        scheduled.RemoveAll(static tween => !tween.IsScheduled);
    }

    private void ForEach(string id, Node? within, Action<Tween> action)
    {
        // An action may add or remove animations, so those that are meant are picked first.
        var first = picked.Count;
        foreach (var named in Named)
        {
            if (named.Id == id && (within is null || named.Node.IsWithin(within)))
                picked.Add(named);
        }
        for (int i = first, end = picked.Count; i < end; i++)
            action(picked[i].Tween);
        picked.RemoveRange(first, picked.Count - first);
    }
}
