namespace Marigold.Content;

public sealed partial class CafeScene
{
    /// <summary>Seconds from the call for the effect until the camera has come over to see it.</summary>
    private const float UpgradeEffectDelay = 0.7f;

    private const float UpgradeEffectTime = 2.2f;

    private Node Upgrades() => new Node("Upgrades").With(new UpgradesManager { cafe = cafe });

    /// <summary>The piece jumps in a burst of sparkles, and twinkles for a while.</summary>
    private static UpgradeFX UpgradeEffect(Node station, Node body)
    {
        var twinkles = Effects.Twinkles(0.7f).Require<Particles>();
        var sparkles = new Node("Sparkles").At(0, 0.4f).Hidden()
            .Holding(Effects.Sparkles(0.7f), twinkles.Node, Effects.DustPuff().At(0, -0.4f));

        // A burst switches itself off when it is spent, and the piece may be upgraded again.
        sparkles.With(new OnEnabledEvent(() => sparkles.FindAll<Particles>().ToList().ForEach(particles => particles.Play())));
        var effect = station.Add(new Node("Upgrade effect").Holding(sparkles));
        effect.With(TweenAnimation.OnShow(node =>
            node.Tween(UpgradeEffectTime, Pose).Eased(Ease.Linear).Delayed(UpgradeEffectDelay).Then(() => node.Active = false)));
        return new UpgradeFX { fxObject = effect };

        void Pose(float progress)
        {
            const float JumpShare = 0.22f;
            var jump = MathF.Sin(MathF.PI * Maths.Clamp01(progress / JumpShare));
            body.At(0, 0.35f * jump).Scaled(1 + 0.25f * jump);
            sparkles.Active = progress is > 0 and < 1;
            twinkles.IsEmitting = progress < 0.6f;
        }
    }
}
