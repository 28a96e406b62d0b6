/*
 * Makes the pancakes, from batter to burnt, with their syrup and berries. Pancake draws a single
 * one, Pancakes stacks three on a plate, and the topped versions add parts to that stack at
 * heights taken from StackTop. SyrupPour and BerryCrown include that height already, while
 * WhippedCream starts at y = 0 and must be lifted by its caller.
 */
using static Marigold.Content.BreakfastParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>
/// Sunny Side's food. A look that ends in Cooking, Cooked or Burnt lies bare on the griddle or in the pan; the rest is carried.
/// </summary>
public static partial class Breakfast
{
    private const float PancakeRadius = 0.205f, PancakeHeight = 0.062f;
    private const int PancakesInStack = 3;
    /// <summary>
    /// Comes to the plate's top plus 3 x 0.062 = 0.186. It leaves out the 0.002 by which each
    /// pancake's face stands higher.
    /// </summary>
    private const float StackTop = Tableware.PlateTop + PancakesInStack * PancakeHeight;

    public static Model Batter { get; } = Model.Of(
        Lathe(Cornflower, (0, 0), (0.16f, 0, 0.04f), (0.2f, 0.12f, 0.1f), (0.165f, 0.25f, 0.04f), (0.18f, 0.3f)).Glossy(),
        Ring(0.172f, 0.032f, Palette.White).On(0.285f).Glossy(),
        Tableware.Ear(0.085f, Cornflower).At(0.205f, 0.17f).Glossy(),
        Around(8, 0.188f, Ellipsoid(0.05f, 0.05f, 0.016f, Palette.White)).On(0.11f),
        Dome(0.165f, 0.04f, RawBatter).On(0.28f).Glossy(0.5f),
        Tube(0.042f, 0.026f, RawBatter, new(-0.08f, 0.29f, -0.06f), new(-0.145f, 0.295f, -0.11f), new(-0.155f, 0.19f, -0.118f))
            .Glossy(0.5f));

    /// <summary>
    /// The bubbles come in radii of 0.014, 0.018 and 0.022, and sit at 0.034 so that they are
    /// partly sunk into the 0.04 thick batter.
    /// </summary>
    public static Model PancakeCooking { get; } = Model.Of(
        Slab(Outlines.Blob(0.235f, seed: 3, wobble: 0.07f), 0.04f, RawBatter, bevel: 0.02f).Glossy(0.4f),
        Scatter(8, 0.16f, i => Ring(0.014f + i % 3 * 0.004f, 0.012f, Crumb.Darker(0.1f))).On(0.034f));

    /// <summary>
    /// The enlargement brings the radius to about 0.23, close to the 0.235 of the raw one it
    /// follows; pancakes in the stack stay at 0.205.
    /// </summary>
    public static Model PancakeCooked { get; } = Pancake(Crumb, Crust).Scaled(1.12f);

    public static Model PancakeBurnt { get; } = Model.Of(
        Slab(Outlines.Blob(0.225f, seed: 5, wobble: 0.14f, lobes: 7), 0.055f, Charcoal, bevel: 0.02f),
        Scatter(5, 0.14f, i => Slab(Outlines.Blob(0.045f, i, wobble: 0.4f, lobes: 3), 0.008f, Espresso)).On(0.052f),
        Scatter(4, 0.15f, Appliances.Lamp(Appliances.Ember, 0.014f), seed: 2).On(0.056f));

    /// <summary>
    /// Only the middle pancake is shifted, as i % 2 is 0 for the others, so the stack looks
    /// hand-made but remains centred.
    /// </summary>
    public static Model Pancakes { get; } = Model.Of(
        Tableware.Plate,
        Stack(Enumerable.Range(0, PancakesInStack).Select(i => Pancake(Crumb, Crust).At(i % 2 * 0.014f, 0, i % 2 * -0.008f)))
            .On(Tableware.PlateTop));

    /// <summary>
    /// The syrup's surface is at StackTop + 0.02, so the butter at + 0.012 is sunk a little into
    /// it.
    /// </summary>
    public static Model SyrupPancakes { get; } = Pancakes.With(
        SyrupPour(),
        RoundedBox(0.13f, 0.075f, 0.12f, Butter, rounding: 0.018f).Turned(yaw: 35).On(StackTop + 0.012f).Glossy(0.5f));

    public static Model BerryPancakes { get; } = Pancakes.With(
        BerryCrown(),
        Strawberry.Scaled(1.35f).On(StackTop));

    /// <summary>
    /// The crown is raised by another 0.012 to clear the syrup. The cream reaches about 0.173 above
    /// the stack, so the strawberry at 0.16 settles into it.
    /// </summary>
    public static Model SyrupBerryPancakes { get; } = Pancakes.With(
        SyrupPour(),
        BerryCrown().On(0.012f),
        WhippedCream().On(StackTop),
        Strawberry.On(StackTop + 0.16f));

    public static Model BurntPancakes { get; } = Model.Of(
        Tableware.Plate,
        PancakeBurnt.Scaled(0.95f).On(Tableware.PlateTop),
        PancakeBurnt.Scaled(0.85f).Turned(yaw: 70, roll: 9).On(0.095f));

    public static Model Syrup { get; } = SyrupBottle().Scaled(1.15f);

    public static Model Berries { get; } = Model.Of(
        Tableware.Bowl(0.24f, 0.15f, Palette.Teal, Palette.White),
        Heap(Blueberry.Scaled(1.1f), BerryBlue, 18, 0.195f).On(0.11f),
        Around(3, 0.075f, Strawberry.Turned(pitch: -22)).On(0.21f));

    /// <summary>
    /// The face begins at radius 0.197 and height 0.054, then flattens at 0.064. Points below 0.062
    /// are mixed half with the side colour, so the browning softens at the edge.
    /// </summary>
    private static Model Pancake(Color side, Color face) => Model.Of(
        Disc(PancakeRadius, PancakeHeight, side).Graded(Color.Lerp(side, face, 0.9f), side),
        Lathe(face, (PancakeRadius - 0.008f, PancakeHeight - 0.008f),
                (PancakeRadius - 0.035f, PancakeHeight + 0.002f), (0, PancakeHeight + 0.002f))
            .Painted((point, color) => point.Y < PancakeHeight ? Color.Lerp(side, color, 0.5f) : color));

    private static Model SyrupPour()
    {
        // One drip per entry, so the array sets their number as well as their lengths. They hang
        // from StackTop, 0.186 above the plate's top, so the longest, 0.15 with an end radius of
        // 0.027, just stays clear of it.
        float[] dripLengths = [0.15f, 0.07f, 0.12f, 0.06f, 0.14f, 0.08f, 0.1f];
        return Model.Of(
            Slab(Outlines.Blob(0.178f, seed: 4, wobble: 0.1f, lobes: 7), 0.022f, Maple, bevel: 0.011f).On(StackTop - 0.002f),
            Around(dripLengths.Length, 0, i => Tube(0.021f, 0.027f, Maple,
                new(0, 0, -0.14f), new(0, -0.015f, -0.196f), new(0, -dripLengths[i], -0.204f)).Scaled(1.35f, 1, 1))
                    .Turned(yaw: 12).On(StackTop),
            Ellipsoid(0.2f, 0.025f, 0.11f, Maple).At(-0.03f, 0.038f, -0.2f)).Glossy();
    }

    /// <summary>
    /// Every second berry is made red by replacing BerryBlue, which works only while Blueberry uses
    /// that colour. The last two lie low beside the stack, and are raised too when a caller lifts
    /// the crown.
    /// </summary>
    private static Model BerryCrown() => Model.Of(
        Around(8, 0.135f, i => i % 2 == 0 ? Blueberry.Scaled(1.1f) : Blueberry.Recoloured(BerryBlue, BerryRed).Scaled(1.1f))
            .On(StackTop - 0.005f),
        Blueberry.At(0.17f, 0.045f, -0.17f),
        Blueberry.At(-0.2f, 0.045f, -0.13f));

    /// <summary>
    /// Each disc starts below the top of the one beneath, at 0.07 under 0.09 and 0.118 under 0.135,
    /// so the opposite tilts open no gaps.
    /// </summary>
    private static Model WhippedCream() => Model.Of(
        Disc(0.11f, 0.09f, Palette.White),
        Disc(0.095f, 0.065f, Palette.White).Turned(roll: 7).On(0.07f),
        Disc(0.07f, 0.055f, Palette.White).Turned(roll: -6).On(0.118f)).Glowing(0.25f);
}
