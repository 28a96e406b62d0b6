/*
 * Shapes small animals from a handful of primitives, as new models with no movement and no shared
 * state. The hen is the bird in white with a comb, while the others are built on their own. The
 * fish and the butterfly are flat, and rely on small shifts towards the camera to keep eyes, wings
 * and body in order.
 */
using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Animals that keep still among the furniture. They look towards -x, or at the camera.</summary>
public static class Critters
{
    /// <summary>
    /// The head is assembled around its own middle and moved afterwards. Ears and eyes are paired
    /// by mirroring across x = 0, so that has to happen before the move.
    /// </summary>
    public static Model SleepingCat(Color fur) => Model.Of(
        Ellipsoid(0.5f, 0.26f, 0.38f, fur),
        Tube(0.045f, fur.Darker(0.12f), new(0.22f, 0.05f, 0), new(0.16f, 0.05f, -0.2f), new(-0.02f, 0.05f, -0.25f)),
        Model.Of(
            Ellipsoid(0.27f, 0.22f, 0.23f, fur.Lighter(0.12f)),
            Cone(0.055f, 0.11f, fur.Darker(0.12f)).Turned(roll: -18).At(0.07f, 0.18f).Paired(),
            Box(0.05f, 0.014f, 0.02f, Palette.Ink).At(0.055f, 0.14f, -0.095f).Paired(),
            Box(0.03f, 0.02f, 0.02f, Palette.Coral).At(0, 0.105f, -0.115f)).At(-0.18f, 0.05f, -0.13f)).CutFor(0.6f);

    /// <summary>
    /// The body is a cone tipped over, its point at x = 0.1 - 0.24 = -0.14, just short of the wedge
    /// that starts at -0.17. The ears are staggered in depth, and a single bar through the head
    /// makes both eyes.
    /// </summary>
    public static Model Mouse() => Model.Of(
        Cone(0.075f, 0.24f, Tin, rounding: 0.07f).Turned(roll: 90).At(0.1f, 0.07f),
        Row(2, 0.07f, i => Joinery.Roundel(0.045f, Blush).At(0, 0, -0.06f * (1 - i))).On(0.15f),
        Box(0.016f, 0.016f, 0.07f, Palette.Ink).At(-0.05f, 0.08f),
        Tube(0.01f, Blush, new(0.1f, 0.05f, 0), new(0.22f, 0.04f, 0), new(0.28f, 0.14f, 0)),
        Slab([(0, 0.08f), (-0.18f, 0), (0, -0.08f)], 0.08f, Palette.Marigold).At(-0.17f, 0));

    /// <summary>
    /// One dark bar through the head shows as an eye on either side, so it must stay longer than
    /// the head is deep at that point.
    /// </summary>
    public static Model Bird(Color feathers) => Model.Of(
        Ellipsoid(0.22f, 0.16f, 0.15f, feathers),
        Ball(0.06f, feathers.Lighter(0.15f)).At(-0.08f, 0.11f),
        Cone(0.022f, 0.06f, Palette.Marigold).Turned(roll: 90).At(-0.13f, 0.17f),
        Box(0.016f, 0.018f, 0.112f, Palette.Ink).At(-0.095f, 0.18f),
        Cone(0.01f, 0.14f, feathers.Darker(0.2f), 0.045f).Turned(roll: -55).At(0.07f, 0.09f)).CutFor(0.6f);

    /// <summary>
    /// The comb is placed in the small bird's measures and scaled along with it, ending up at about
    /// y = 0.52.
    /// </summary>
    public static Model Hen() => Bird(Palette.White)
        .With(Extrude(Outlines.Star(5, 0.045f, 0.028f), 0.02f, Cherry).At(-0.08f, 0.235f)).Scaled(2.2f);

    /// <summary>
    /// The legs are 0.6 high and the body starts at 0.55, so they run into it without a gap. The
    /// neck likewise begins inside the body, and the beak sits at its last point.
    /// </summary>
    public static Model Flamingo() => Model.Of(
        Row(2, 0.08f, Box(0.025f, 0.6f, 0.025f, Slate)),
        Ellipsoid(0.5f, 0.28f, 0.26f, Neon.Lighter(0.25f)).On(0.55f),
        Tube(0.05f, Neon.Lighter(0.25f), new(-0.18f, 0.7f, 0), new(-0.26f, 0.88f, 0), new(-0.16f, 1.1f, 0), new(-0.28f, 1.18f, 0)),
        Cone(0.04f, 0.15f, Palette.Ink).Turned(roll: 135).At(-0.3f, 1.17f)).CutFor(0.5f);

    /// <summary>Flat, about the origin.</summary>
    public static Model Fish(Color color) => Model.Of(
        Joinery.Roundel(0.12f, color).Scaled(1, 0.65f, 1),
        Cutout([(0.08f, 0), (0.2f, -0.08f), (0.2f, 0.08f)], color),
        Joinery.Roundel(0.014f, Palette.Ink).At(-0.06f, 0.015f).InFront());

    /// <summary>Flat, about the origin.</summary>
    public static Model Butterfly(float span, Color wings) => Model.Of(
        Joinery.Roundel(0.27f, wings).At(0.26f, 0.14f).Paired(),
        Joinery.Roundel(0.18f, wings.Lighter(0.35f)).At(0.18f, -0.2f, -0.01f).Paired(),
        Quad(0.07f, 0.6f, Palette.Ink).At(0, -0.3f, -0.02f)).Scaled(span);
}
