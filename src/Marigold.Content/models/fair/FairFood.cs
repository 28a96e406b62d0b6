/*
 * Builds the food of the fair once, as models for each stage and each finished dish. Donuts start
 * from the shared dough and glaze; Served leans one on a plate, and toppings are added afterwards
 * in the plate's own space, so they don't lean with it. Drinks are put together from separate
 * vessels and fills that share a level. Models that reuse others, such as BurntDonut, Milkshake
 * and Cocoa, must stay below them, because static initialisers run from top to bottom.
 */
using static Marigold.Content.DonutParts;
using static Marigold.Content.FairColors;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The menu of Donut Days. A strawberry marks pink glaze, a wafer chocolate, and a star sprinkles.</summary>
public static class FairFood
{
    /// <summary>
    /// ShakeLevel ties together the fill's height, the glass's rim and the cream, so the shake can
    /// be made taller or shorter here. The straw's ends are fixed numbers and have to be moved by
    /// hand.
    /// </summary>
    private const float ShakeLevel = 0.4f, CocoaLevel = 0.25f;

    /// <summary>Degrees by which a served donut leans forward, to show its hole.</summary>
    private const float Lean = -20;

    /// <summary>
    /// The dough grows as it cooks: 0.85 of full width here, 0.95 while frying and 1 when fried.
    /// </summary>
    public static Model RawDonut { get; } = Dough(RawDough.Darker(0.08f), RawDough).Scaled(0.85f, 0.65f, 0.85f);

    /// <summary>
    /// The fried colour is below and the raw one above, as only the underside has been in the oil.
    /// </summary>
    public static Model DonutFrying { get; } = Dough(Fried, RawDough).Scaled(0.95f, 0.8f, 0.95f);

    public static Model DonutFried { get; } = Plain();

    public static Model DonutCharred { get; } = Dough(Palette.Ink.Darker(0.4f), Palette.Ink).Scaled(0.95f, 0.8f, 0.95f);

    public static Model BurntDonut { get; } = Served(DonutCharred);

    public static Model Donut { get; } = Served(Plain());

    public static Model PinkDonut { get; } = Served(Glazed(Pink)).With(Strawberry());

    public static Model ChocolateDonut { get; } = Served(Glazed(Chocolate)).With(Wafers());

    /// <summary>
    /// Sprinkles are added before serving so that they tilt with the glaze they lie on.
    /// </summary>
    public static Model PinkSprinkles { get; } = Served(Glazed(Pink).With(Sprinkles())).With(Strawberry(), StarPick());

    public static Model ChocolateSprinkles { get; } = Served(Glazed(Chocolate).With(Sprinkles())).With(Wafers(), StarPick());

    /// <summary>The event's picture.</summary>
    public static Model Emblem { get; } = Upright(Pink, width: 0.5f).Turned(yaw: 16, pitch: 38).Grounded();

    public static Model ShakeGlass { get; } = Model.Of(
        Lathe(Palette.White, (0.13f, 0), (0.12f, 0.025f), (0.045f, 0.05f), (0.06f, 0.1f)),
        Lathe(Metals.Glass.WithAlpha(0.14f), (0.06f, 0.09f), (0.155f, ShakeLevel + 0.02f)),
        Ring(0.152f, 0.022f, Palette.White).On(ShakeLevel + 0.005f)).Glossy();

    /// <summary>
    /// It has to stay inside the glass: at the top its radius is 0.143, where the glass is about
    /// 0.149.
    /// </summary>
    public static Model ShakeFill { get; } = Cone(0.025f, ShakeLevel, Mint, topRadius: 0.143f)
        .Graded(Color.Hex(0x2CBFA0), Mint).Glossy(0.5f).Glowing(0.35f);

    /// <summary>
    /// The straw starts at 0.42, just above the drink, so no part of it has to show through the
    /// glass.
    /// </summary>
    public static Model Milkshake { get; } = Model.Of(
        ShakeFill,
        ShakeGlass,
        Cream(0.14f).On(ShakeLevel),
        Ball(0.05f, Finishes.Cherry).Glossy().On(ShakeLevel + 0.15f),
        Rod(new(0.06f, 0.42f, 0.02f), new(0.2f, 0.66f, 0.02f), 0.02f, Raspberry));

    /// <summary>
    /// The lining starts at the very point where the outside ends, (0.185, 0.27); if one is moved
    /// without the other, the lip opens.
    /// </summary>
    public static Model Mug { get; } = Model.Of(
        Lathe(Palette.Violet, (0, 0), (0.17f, 0, 0.04f), (0.185f, 0.27f)),
        Lining(Palette.White, (0.185f, 0.27f), (0.175f, 0.292f, 0.012f), (0.16f, 0.27f), (0.15f, 0.04f), (0, 0.04f)),
        Tableware.Ear(0.08f, Palette.Violet).At(0.21f, 0.145f),
        Extrude(Outlines.Heart(0.13f), 0.03f, Palette.White).At(0, 0.135f, -0.172f)).Glossy();

    public static Model CocoaFill { get; } = Cone(0.14f, CocoaLevel, Chocolate.Lighter(0.12f), topRadius: 0.16f).Glossy(0.4f);

    /// <summary>
    /// The marshmallows start 0.01 below the surface so that they seem to float in it.
    /// </summary>
    public static Model Cocoa { get; } = Model.Of(
        Mug,
        CocoaFill,
        Around(3, 0.075f, i => Cylinder(0.045f, 0.07f, i == 1 ? Floss : Palette.White, 0.018f).Turned(pitch: 25)).On(CocoaLevel - 0.01f));

    /// <summary>
    /// The dome closes the tub beneath the loose kernels, so no gaps show between them. An even
    /// number of stripes lets the colours alternate all the way round.
    /// </summary>
    public static Model Popcorn { get; } = Model.Of(
        Striped(12, 0.115f, 0.175f, 0.33f, Finishes.Cherry),
        Dome(0.17f, 0.1f, Lemon).On(0.3f),
        Kernels(17, 0.17f, heap: 0.12f).On(0.3f));

    internal static Model Kernels(int count, float radius, float heap) =>
        Scatter(count, radius, i => Ball(0.052f, i % 3 == 0 ? Lemon.Lighter(0.3f) : Palette.Cream).Glowing(0.25f), heap: heap);

    /// <summary>
    /// It comes already placed for a plate, so use elsewhere has to undo that, as the glaze bowl
    /// does with Grounded.
    /// </summary>
    internal static Model Strawberry() => Model.Of(
        SmoothLathe(Finishes.Cherry, (0, 0), (0.11f, 0.15f), (0, 0.17f)).Glossy(),
        Slab(Outlines.Star(5, 0.08f, 0.035f), 0.022f, Palette.Leaf).On(0.15f)).Turned(pitch: -15, roll: 18).At(-0.13f, 0.23f, 0.08f);

    private static Model Served(Model donut) =>
        Tableware.PlateOf(Palette.White, Mint).With(donut.Turned(pitch: Lean).At(0, 0.06f, 0.02f));

    /// <summary>
    /// Five bands start and end with dough, and the two wafers lean at 42 and 20 degrees, so they
    /// fan out.
    /// </summary>
    private static Model Wafers() => Row(2, 0.075f, i => Stack(Enumerable.Range(0, 5).Select(band =>
        Cylinder(0.034f, 0.055f, band % 2 == 0 ? RawDough : Chocolate))).Turned(roll: 42 - i * 22)).At(-0.1f, 0.22f, 0.1f);

    private static Model StarPick() => Model.Of(
        Cylinder(0.012f, 0.16f, Palette.White),
        Tableware.Star(0.115f, Metals.Gold).Glowing(0.5f).On(0.2f)).Turned(roll: -18).At(0.1f, 0.22f, 0.1f);

    /// <summary>
    /// Each layer starts a little below the top of the last, as 0.055 is under 0.075, which hides
    /// the joints.
    /// </summary>
    private static Model Cream(float radius) => Model.Of(
        Disc(radius, 0.075f, Palette.White),
        Disc(radius * 0.72f, 0.07f, Palette.White).On(0.055f),
        Dome(radius * 0.42f, 0.06f, Palette.White).On(0.11f)).Glowing(0.3f);
}
