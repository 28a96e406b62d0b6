namespace Marigold.Content;

/// <summary>One look of a decor item. It has no triangles until first shown, wobbles when previewed and lands when bought.</summary>
public sealed class DecorLook(DecorPlan plan, int look, PDecor decor) : Component
{
    private const float LandingTime = 0.8f;
    private const float Touchdown = 0.35f;
    private const float WobbleTime = 0.3f;

    // Over the time of a landing: the height, as a part of the leap; how flat it is squashed; and how brightly it flashes.
    private static readonly Curve Leap = new((0, 0), (0.18f, 1), (Touchdown, 0), (0.5f, 0), (0.62f, 0.14f), (0.75f, 0), (1, 0));
    private static readonly Curve Squash =
        new((0, 0), (0.15f, -0.1f), (Touchdown, -0.04f), (0.44f, 0.2f), (0.6f, -0.05f), (0.8f, 0.04f), (1, 0));
    private static readonly Curve Flash = new((0, 0), (0.3f, 0), (0.4f, 0.3f), (1, 0));

    private ModelView view = null!;
    private Tween? motion;

    /// <summary>Floors and what is on the walls are too wide to be squashed, and would leap through the furniture.</summary>
    private bool IsFurniture => plan.Blocks.Count > 0;

    // Guests walk round whatever of it stands in their way, and visitors round the floor in front of it too, but only while it is shown.
    protected override void Created() =>
        view = Node.Add(plan.Show(look).With(new NavObstacle(plan.Looks[look]) { KeepsFrontClear = true })).Require<ModelView>();

    protected override void Enabled()
    {
        Listen(PDecorationController.OnBuyDecorComplete, bought =>
        {
            if (bought == decor)
                Land();
        });
        if (look != decor.currentVariantIndex)
            Move(WobbleTime, t => Pose(height: 0, squash: 0.1f * Ease.Shake(t), flash: 0.2f * (1 - t)));
    }

    protected override void Disabled() => Settle();

    private void Land()
    {
        var leap = IsFurniture ? 0.9f : 0.12f;
        Move(LandingTime, t => Pose(leap * Leap.Evaluate(t), Squash.Evaluate(t), Flash.Evaluate(t)));
        UISounds.Play(Sounds.Purchase);
        After(Wait.Seconds(LandingTime * Touchdown), () =>
        {
            UISounds.Play(Sounds.DecorLanding);
            var box = view.Bounds;
            Burst(Effects.Sparkles(1.3f), plan.ButtonPoint + 0.4f * Vector3.UnitY);
            Burst(Effects.Sparkles(Math.Min(box.Size.X / 2, 5)), box.Center with { Y = Math.Max(box.Center.Y, 0.6f) });
            foreach (var block in plan.Blocks)
                Burst(Effects.DustPuff(), new Vector3((block.Min.X + block.Max.X) / 2, 0.1f, block.Min.Y));
        });
    }

    private void Burst(Node effect, Vector3 at)
    {
        effect.Require<Particles>().WhenDone = ParticlesEnd.Destroy;
        Node.Add(effect.At(at));
    }

    private void Move(float seconds, Action<float> pose)
    {
        motion?.Stop();

        // While it moves it is no scenery, or all the scenery would be drawn again in every frame.
        view.IsStill = false;
        motion = Node.Tween(seconds, pose).Eased(Ease.Linear).Then(Settle);
    }

    private void Settle()
    {
        motion?.Stop();
        Pose(height: 0, squash: 0, flash: 0);
        view.IsStill = true;
    }

    private void Pose(float height, float squash, float flash)
    {
        view.Node.Position = plan.Place + Math.Max(height, 0) * Vector3.UnitY;
        view.Node.LocalScale = IsFurniture ? new Vector3(1 + squash / 3, 1 - squash, 1 + squash / 3) : Vector3.One;
        view.Highlight = Color.Lerp(Color.Clear, Palette.Cream, IsFurniture ? flash : flash / 2);
    }
}
