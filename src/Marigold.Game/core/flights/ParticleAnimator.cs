namespace Marigold.Core;

/// <summary>One flight of icons across the screen, in screen pixels and on real time. One icon leaves in each frame.</summary>
public sealed class ParticleAnimator(Widget canvas, Chance chance)
{
    /// <summary>How far the icons fan out.</summary>
    private const float Spread = 120;

    private const float StartScale = 0.35f;
    private const float GrowTime = 0.4f;

    public required Template particle;
    public required Vector3 startPoint;
    public required Vector3 endPoint;
    public required int particleAmount;

    /// <summary>Pixels a second, along the straight line.</summary>
    public required float particleSpeed;

    /// <summary>Called when the last icon has arrived.</summary>
    public required Action OnComplete;

    public Easing ease = Ease.InSine;

    /// <summary>Bézier segments as <see cref="TweenPath.Bezier"/> takes them. Without any, each icon hops up and swoops.</summary>
    public IReadOnlyList<Vector3> path = [];

    private readonly List<Node> spawnedParticles = [];
    private Routine? spawning;

    public bool IsFlying => spawning is { IsRunning: true } || spawnedParticles.Count > 0;

    public void Start(Component owner) => spawning = owner.Run(Spawn());

    /// <summary>Ends the flight without completing it.</summary>
    public void DestroyAll()
    {
        spawning?.Stop();
        while (spawnedParticles.Count > 0)
            Remove(spawnedParticles[^1]);
    }

    private IEnumerable<Wait> Spawn()
    {
        // At least one, for it is the last icon that completes the flight.
        for (var left = Math.Max(particleAmount, 1); left > 0; left--)
        {
            yield return Wait.Frame;
            Launch(isLast: left == 1);
        }
    }

    private void Launch(bool isLast)
    {
        var icon = canvas.Add(particle());
        spawnedParticles.Add(icon);
        icon.Position = startPoint;
        icon.ScaleFrom(StartScale, GrowTime).Unscaled();

        var duration = Maths.Fraction(Vector3.Distance(startPoint, endPoint), particleSpeed);
        icon.MoveAlong(path.Count > 0 ? Scattered() : Hop(), duration).Eased(ease).Unscaled().Then(() =>
        {
            Remove(icon);
            if (isLast)
                OnComplete();
        });
    }

    private TweenPath Hop()
    {
        var side = chance.Value < 0.5f ? -1 : 1;
        var middle = startPoint + new Vector3(side * chance.Range(Spread / 1.4f, Spread), chance.Range(Spread / 2, Spread), 0);
        return TweenPath.Through(startPoint, middle, endPoint);
    }

    private TweenPath Scattered() => TweenPath.Bezier(startPoint, path.Select((point, i) =>
        i == 0 || i == path.Count - 3 ? point : point + new Vector3(Scatter(), Scatter(), 0)).ToList());

    private float Scatter() => chance.Range(-Spread * CurrencyAnimator.screenCoef.X, Spread * CurrencyAnimator.screenCoef.Y);

    private void Remove(Node icon)
    {
        Runtime.Tweens.Stop(icon);
        spawnedParticles.Remove(icon);
        icon.Destroy();
    }
}
