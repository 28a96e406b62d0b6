namespace Marigold.Content;

/// <summary>What particles are made of: white, so that they take any tint, a unit across, and facing -z.</summary>
public static class ParticleLooks
{
    /// <summary>A spot that fades out towards its edge.</summary>
    public static Model Puff { get; } = Shapes.Lathe(Color.White, (0.5f, 0), (0.38f, 0), (0.22f, 0), (0, 0))
        .Painted((point, color) => color.WithAlpha(0.99f * Maths.Clamp01(1 - 4 * point.LengthSquared())))
        .Turned(pitch: -90).CutFor(0.15f).Glowing();

    /// <summary>A solid, lit billow.</summary>
    public static Model Cloud { get; } = Model.Of(
        Shapes.Sphere(0.38f, Color.White).At(0, 0.1f),
        Shapes.Sphere(0.3f, Color.White).At(-0.3f, -0.1f),
        Shapes.Sphere(0.26f, Color.White).At(0.32f, -0.1f)).CutFor(0.2f).Glowing(0.55f);

    public static Model Drop { get; } = Shapes.Sphere(0.5f, Color.White).CutFor(0.05f).Glowing();

    public static Model Twinkle { get; } = Shapes.Extrude(Outlines.Star(4, 0.5f, 0.13f), 0.01f, Color.White).Glowing();

    public static Model Star { get; } = Plump(Outlines.Star(5, 0.58f, 0.27f, rounding: 0.08f));

    public static Model Heart { get; } = Plump(Outlines.Heart(1));

    public static Model Paper { get; } = Shapes.Box(1, 0.55f, 0.02f, Color.White).Centred().Glowing(0.5f);

    private static Model Plump(IEnumerable<Corner> outline) =>
        Shapes.Extrude(outline, 0.2f, Color.White, bevel: 0.07f).CutFor(0.4f).Glossy().Glowing(0.5f);
}
