/*
 * Builds paper lanterns at a radius of 1, hanging down from y = 0, and then scales them to the
 * radius asked for. Round and Drum pass their shade through Lit, which paints a hot spot on it,
 * and add a halo last. OnPost hangs a lantern by its origin, so it suits the paper ones; OfStone
 * stands on y = 0 instead.
 */
using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Lanterns of paper and stone. The paper ones hang from the origin.</summary>
public static class Lanterns
{
    /// <summary>
    /// The colour that Lit and the paper lanterns' halos blend towards, and that the stone
    /// lantern's fire box has outright.
    /// </summary>
    private static readonly Color Flame = Color.Hex(0xFFD27A);

    /// <summary>
    /// Before scaling, the paper spans -1.85 to -0.15, so its middle is at -1 and the halo goes to
    /// -radius. The halo is added after Scaled, so its own numbers must carry the radius; inside
    /// the scaled group it would count twice.
    /// </summary>
    public static Model Round(float radius, Color paper) => Model.Of(
        Lit(Ellipsoid(2, 1.7f, 2, paper), paper).On(-1.85f),
        Joinery.Post(0.42f, 0.24f, Brass).On(-0.26f).Glowing(0.5f),
        Lathe(Brass, (0.2f, -2.7f), (0.06f, -2), (0.42f, -1.95f), (0.42f, -1.75f)).Glowing(0.5f)).Scaled(radius).CutFor(0.55f)
        .With(Glows.Halo(radius * 2.7f, Color.Lerp(paper, Flame, 0.35f)).On(-radius));

    /// <summary>A tall one with dark hoops.</summary>
    public static Model Drum(float radius, Color paper) => Model.Of(
        Lit(Lathe(paper, (0.6f, 0), (1, 0.45f), (1.04f, 1.4f), (1, 2.35f), (0.6f, 2.8f)), paper).On(-3),
        Joinery.Post(0.62f, 0.25f, Palette.Ink).On(-0.25f),
        Joinery.Post(0.62f, 0.25f, Palette.Ink).On(-3.2f)).Scaled(radius).CutFor(0.55f)
        .With(Glows.Halo(radius * 3.2f, Color.Lerp(paper, Flame, 0.35f)).On(-radius * 1.6f));

    /// <summary>One that has gone out and sagged.</summary>
    public static Model Torn(float radius, Color paper) => Model.Of(
        Ellipsoid(1.9f, 1.5f, 1.9f, paper).On(-1.65f),
        Clutter.Crack(1, Palette.Ink).Scaled(2.4f, 0.95f, 1).Turned(pitch: 25).At(0.15f, -0.1f, -0.74f),
        Joinery.Post(0.42f, 0.24f, Rust).On(-0.26f)).Scaled(radius).Turned(roll: 12).CutFor(0.55f);

    /// <summary>A post that holds a lantern out towards +x.</summary>
    public static Model OnPost(float height, Color wood, Model lantern) => Model.Of(
        Box(0.22f, 0.2f, 0.22f, Slate),
        Box(0.1f, height, 0.1f, wood),
        Box(0.72f, 0.07f, 0.07f, wood).At(0.22f, height - 0.14f),
        lantern.At(0.45f, height - 0.14f));

    /// <summary>A garden lantern, 1.3 tall.</summary>
    public static Model OfStone(Color stone) => Model.Of(
        Lathe(stone, (0.3f, 0), (0.28f, 0.1f), (0.13f, 0.18f), (0.12f, 0.5f), (0.3f, 0.6f), (0.3f, 0.66f), (0, 0.66f)),
        Box(0.28f, 0.3f, 0.28f, Flame).Glowing().On(0.66f),
        Joinery.Legs(0.29f, 0.29f, 0.3f, stone, 0.06f).On(0.66f),
        Lathe(stone, (0.38f, 1), (0.16f, 1.08f), (0.05f, 1.2f), (0.08f, 1.26f), (0, 1.34f)),
        Glows.Halo(0.6f, Flame).At(0.05f, 0.85f, -0.25f)).CutFor(0.6f);

    /// <summary>Brightest where a cafe's camera looks straight at the flame.</summary>
    private static Model Lit(Model shade, Color paper)
    {
        // The middle comes from the shade's own bounds, so the spot lands correctly wherever the
        // shade was built.
        var (middle, towardsCamera) = (shade.Bounds.Center, Vector3.Normalize(new Vector3(0.15f, 0.45f, -0.8f)));
        // The fifth power keeps the spot small: the share of Flame is 0.75 straight on, about 0.37
        // at 30 degrees and 0.02 at 60. Without the clamp, points on the far side would give a
        // negative share.
        return shade.Glowing().Painted((point, _) => Color.Lerp(
            paper, Flame, 0.75f * MathF.Pow(Maths.Clamp01(Vector3.Dot(Vector3.Normalize(point - middle), towardsCamera)), 5)));
    }
}
