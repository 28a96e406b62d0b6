/*
 * Holds the colours, toppings and vessels from which the dishes are put together. Prawn, PakChoi
 * and Pepper are built once and shared, while the methods build a new model for the sizes or
 * colours they are given. Pieces stand on y 0 so that callers can stack them by height alone.
 * Basket puts its floor 0.04 below the rim, so food set inside must follow the basket's height.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The pieces that Lantern Alley's dishes and its kitchen have in common.</summary>
internal static class NoodleParts
{
    /// <summary>
    /// The colours must stay above Prawn, PakChoi and Pepper: static fields initialise in textual
    /// order, and a model placed higher would be built with default colours.
    /// </summary>
    public static readonly Color RawNoodle = Color.Hex(0xFFF0BE);
    public static readonly Color FriedNoodle = Color.Hex(0xFFC64D);
    public static readonly Color RawDough = Color.Hex(0xE9E2DA);
    public static readonly Color SteamedDough = Color.Hex(0xFFF8E8);
    public static readonly Color Cinder = Color.Hex(0x3A2D30);
    public static readonly Color Shrimp = Color.Hex(0xFF7350);
    public static readonly Color Chilli = Color.Hex(0xE3231C);
    public static readonly Color Greens = Color.Hex(0x2FA043);
    public static readonly Color Matcha = Color.Hex(0x8FCB3C);
    public static readonly Color Taro = Color.Hex(0xC79BF0);

    /// <summary>It stands curled on its head, with its tail in the air towards +x.</summary>
    public static readonly Model Prawn = Model.Of(
        Joinery.Repeat(7, i => Disc(0.06f - i * 0.0048f, 0.07f, i % 2 == 0 ? Shrimp : Shrimp.Lighter(0.45f))
            .Centred().Turned(roll: 90).On(0.095f).Turned(roll: 110 - i * 28)),
        Extrude([(0, 0.02f), (0.09f, -0.03f, 0.02f), (0.035f, -0.045f), (0.02f, -0.1f, 0.02f), (-0.02f, 0)], 0.03f, Chilli.Lighter(0.15f))
            .At(0.09f, 0.04f)).On(0.09f).CutFor(0.8f).Glossy(0.6f).Glowing(0.2f);

    /// <summary>A leaf of pak choi, upright on its white stalk.</summary>
    public static readonly Model PakChoi = Model.Of(
        Ellipsoid(0.085f, 0.2f, 0.05f, Palette.White).Graded(Palette.White, Finishes.Lime.Lighter(0.4f)),
        Ellipsoid(0.17f, 0.21f, 0.045f, Greens).Graded(Greens.Darker(0.1f), Greens.Lighter(0.2f)).At(0, 0.11f, 0.012f)).CutFor(0.8f)
        .Glowing(0.2f);

    /// <summary>Upright on its tip.</summary>
    public static readonly Model Pepper = Model.Of(
        Tube(0.012f, 0.052f, Chilli, new(0.06f, 0, 0), new(0, 0.07f, 0), new(-0.01f, 0.17f, 0), new(0.02f, 0.25f, 0)).Glossy(),
        Tube(0.036f, 0.012f, Greens, new(0.025f, 0.275f, 0), new(0.04f, 0.32f, 0), new(0.085f, 0.345f, 0))).Glowing(0.2f);

    /// <summary>A mound of wavy strands.</summary>
    public static Model Tangle(float radius, float height, Color color) => Model.Of(
        Dome(radius * 0.94f, height * 0.92f, Color.Lerp(color, Finishes.Rust, 0.4f).Darker(0.08f)),
        Joinery.Repeat(7, strand => Tube(radius * 0.085f, color.Lighter(strand % 2 * 0.2f), Enumerable.Range(0, 7).Select(step =>
        {
            // Runs from about -0.81 to 0.81 over the seven strands. Dividing by 3.7 rather than 3
            // keeps it short of 1, where the outer strands would shrink to nothing.
            var across = (strand - 3) / 3.7f;
            // Seven steps sweep half a turn, so a strand starts and ends at the mound's foot and
            // peaks at step 3.
            var (sin, cos) = float.SinCos(MathF.PI * step / 6);
            // Half-width of a unit circle at this offset: 1 for the middle strand, about 0.58 for
            // the outer two, which gives the mound a round plan.
            var reach = MathF.Sqrt(1 - across * across);
            // The last term makes the waves, pushing points sideways by 0.08 of the radius, to one
            // side on even steps and to the other on odd ones.
            return new Vector3(cos * reach * radius, sin * reach * height, (across + (step % 2 - 0.5f) * 0.16f) * radius);
        }))).Turned(yaw: 25).CutFor(0.7f)).Glowing(0.2f);

    /// <summary>A round one, pleated up to a knot.</summary>
    public static Model Dumpling(Color dough) => Model.Of(
        SmoothLathe(dough, (0, 0), (0.115f, 0), (0.105f, 0.11f), (0.02f, 0.135f), (0.03f, 0.18f), (0, 0.18f)),
        Around(6, 0, Rod(new(0.02f, 0.088f, -0.078f), new(0, 0.148f, -0.022f), 0.011f, Color.Lerp(dough, Palette.Wood, 0.3f)).CutFor(0.5f)))
        .Glowing(0.2f);

    /// <summary>
    /// Centres on a 0.115 circle are about 0.2 apart, less than a dumpling's 0.23 width, so the
    /// three press together.
    /// </summary>
    public static Model ThreeDumplings(Color dough) => Around(3, 0.115f, Dumpling(dough));

    /// <summary>A steaming basket whose floor is a little below its rim.</summary>
    public static Model Basket(float radius, float height, Color cane, Color bands) => Model.Of(
        Lathe(cane, (radius, 0), (radius, height), (radius - 0.028f, height), (radius - 0.028f, height - 0.04f)),
        Circle(radius - 0.02f, cane.Darker(0.25f)).On(height - 0.04f),
        Lathe(bands, (radius + 0.008f, 0), (radius + 0.008f, height * 0.24f), (radius, height * 0.24f)),
        Lathe(bands, (radius + 0.008f, height * 0.7f), (radius + 0.008f, height * 0.92f), (radius, height * 0.92f)));

    /// <summary>
    /// The dome is a little wider than the opening at the top of the rim, 0.88 against 0.85 of the
    /// radius, so no gap shows. The knob starts 0.01 below the dome's peak.
    /// </summary>
    public static Model Lid(float radius, Color cane, Color knob) => Model.Of(
        Lathe(cane, (radius, 0), (radius, 0.04f), (radius * 0.85f, 0.05f)),
        Dome(radius * 0.88f, 0.06f, cane.Lighter(0.2f)).On(0.04f),
        Arc(0.05f, 0.025f, knob).On(0.09f));

    /// <summary>They point from the origin up and towards +x.</summary>
    public static Model Chopsticks(Color color) =>
        Joinery.Repeat(2, i => Tube(0.009f, 0.016f, color, new(0, 0, i * 0.03f), new(0.3f, 0.22f + i * 0.06f, 0.04f + i * 0.03f)));

    /// <summary>
    /// Stands 0.16 high, which the stacked cakes in Mochi depend on. The overload that takes a
    /// flavour picks a colour and ends here.
    /// </summary>
    public static Model RiceCake(Color color) => SmoothLathe(color, (0, 0), (0.13f, 0), (0.115f, 0.16f), (0, 0.16f)).Glowing(0.2f);

    /// <summary>One of the three flavours, in turn.</summary>
    public static Model RiceCake(int flavour) =>
        RiceCake((flavour % 3) switch { 0 => Matcha.Lighter(0.3f), 1 => Palette.White, _ => NeonPink.Lighter(0.35f) });

    /// <summary>
    /// The band is tied to the bowl's radius and height, so it follows the rim at other sizes; for
    /// a height of 0.18 it lies at 0.162.
    /// </summary>
    public static Model BandedBowl(float radius, float height, Color china, Color band) =>
        Tableware.Bowl(radius, height, china, Palette.Cream).With(Ring(radius - 0.006f, 0.03f, band).On(height - 0.018f).Glossy());
}
