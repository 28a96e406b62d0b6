/*
 * Makes the egg dishes and the looks an egg goes through in the pan. SunnySideUp draws the
 * cooking, cooked and burnt looks with one outline in different colours, and the plated dishes
 * reuse those results. Initialisers run in order, so each dish stays below the egg or toast it
 * uses.
 */
using static Marigold.Content.BreakfastParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class Breakfast
{
    public static Model Egg { get; } = Model.Of(
        Lathe(Palette.Coral, (0, 0), (0.13f, 0, 0.015f), (0.12f, 0.03f), (0.04f, 0.055f, 0.03f), (0.15f, 0.1f, 0.08f), (0.158f, 0.2f))
            .Glossy(),
        Ring(0.152f, 0.026f, Palette.White).On(0.19f),
        SmoothLathe(Palette.Cream, (0, 0.1f), (0.15f, 0.1f), (0.16f, 0.29f), (0.085f, 0.46f), (0, 0.46f)).Glossy(0.6f));

    /// <summary>
    /// At 0.88 of the cooked size, with duller colours, so the egg spreads and whitens when
    /// EggCooked takes its place.
    /// </summary>
    public static Model EggCooking { get; } = SunnySideUp(Color.Hex(0xE6DFC8), Color.Hex(0xD2C8AC), Orange).Scaled(0.88f).Glossy();

    public static Model EggCooked { get; } = SunnySideUp(Palette.White, Crust, Palette.Marigold);

    /// <summary>
    /// The gloss is removed before the embers are added, so the lamps keep their own finish.
    /// </summary>
    public static Model EggBurnt { get; } = SunnySideUp(Charcoal, Charcoal.Darker(0.3f), Espresso).Glossy(0)
        .With(Scatter(4, 0.19f, Appliances.Lamp(Appliances.Ember, 0.013f), seed: 4).On(0.03f));

    public static Model FriedEgg { get; } = Model.Of(
        Tableware.PlateOf(Palette.Teal, Palette.Teal.Lighter(0.4f)),
        EggCooked.On(Tableware.PlateTop + 0.012f),
        Chives().On(0.076f));

    public static Model Toast { get; } = Bread(Color.Hex(0xB9672A), Color.Hex(0xF2B960));

    /// <summary>
    /// Egg and chives are grouped with the upper slice, so they lean with it. The egg shrinks in x
    /// and z only, to keep its thickness.
    /// </summary>
    public static Model EggOnToast { get; } = Model.Of(
        Tableware.Plate,
        Toast.Scaled(1.08f).Turned(yaw: 25).On(0.04f),
        Model.Of(Toast.Scaled(1.08f), EggCooked.Scaled(0.74f, 1, 0.74f).On(0.07f), Chives().Scaled(0.8f).On(0.108f))
            .Turned(yaw: -12, pitch: -14).On(0.135f));

    public static Model BurntEgg { get; } = Model.Of(Tableware.Plate, EggBurnt.On(Tableware.PlateTop + 0.012f));

    /// <summary>
    /// Lace and white share seed and wobble, so the lace shows as an even rim of about 0.01;
    /// different seeds would let the white cross it. The yolk starts at 0.03, inside the 0.034
    /// thick white.
    /// </summary>
    private static Model SunnySideUp(Color white, Color lace, Color yolk) => Model.Of(
        Slab(Outlines.Blob(0.215f, seed: 11, wobble: 0.17f), 0.012f, lace),
        Slab(Outlines.Blob(0.205f, seed: 11, wobble: 0.17f), 0.034f, white, bevel: 0.016f).Glossy(0.3f),
        Dome(0.095f, 0.075f, yolk).Graded(Color.Lerp(yolk, Maple, 0.15f), yolk).At(0.015f, 0.03f, 0.01f).Glossy());

    private static Model Chives() => Around(5, 0.135f, i => Box(0.032f, 0.01f, 0.013f, Palette.Leaf).Turned(yaw: i * 50));
}
