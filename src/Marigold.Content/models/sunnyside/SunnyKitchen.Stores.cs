/*
 * Builds the batter bowl, the egg basket and the muffin stand, each as a list of three looks put
 * together from the private builders below. The lists are filled once, when the class is
 * initialised, and the same models are handed out afterwards. The class is spread over several
 * parts, and C# fixes the order of static initialisers only within one part. A list may therefore
 * read constants from another part, but should not read its static fields or properties.
 */
using static Marigold.Content.BreakfastParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>
/// Sunny Side's equipment. Each list is a humble, a good and a splendid look, at most 1 wide and 0.85 deep. A point that ends in
/// Food is where a dish stands on that piece, in all three looks.
/// </summary>
public static partial class SunnyKitchen
{
    /// <summary>
    /// The dots sit at radius 0.354, just inside the bowl's 0.36, so they are half sunk into its
    /// side; a new bowl radius needs a new dot radius.
    /// </summary>
    public static IReadOnlyList<Model> BatterBowl { get; } =
    [
        Model.Of(MixingBowl(0.33f, Metals.Tin, Metals.Steel), WoodenSpoon()),
        Model.Of(
            Tableware.Cloth(Palette.Coral),
            MixingBowl(0.36f, Cornflower, Palette.White),
            Around(12, 0.354f, Ellipsoid(0.06f, 0.06f, 0.02f, Palette.White)).On(0.18f),
            Whisk().Turned(yaw: -20, roll: -38).At(0.02f, 0.2f, 0.03f)),
        StandMixer(),
    ];

    /// <summary>
    /// In the tray, the parity of column plus row alternates the shells like a chessboard, which
    /// gives three cream and three brown eggs.
    /// </summary>
    public static IReadOnlyList<Model> EggBasket { get; } =
    [
        Model.Of(
            RoundedBox(0.68f, 0.11f, 0.46f, Color.Hex(0xB9C4B0)),
            RoundedBox(0.68f, 0.36f, 0.06f, Color.Hex(0xC9D3BF)).Turned(pitch: 16).At(0, 0.06f, 0.23f),
            Grid(3, 2, 0.21f, 0.21f, (column, row) => Shell((column + row) % 2 == 0 ? Palette.Cream : BrownShell).Scaled(1.15f)).On(0.05f)),
        Model.Of(
            Nest(0.36f, Wicker, Wicker.Darker(0.15f), 8),
            Arc(0.35f, 0.045f, Wicker.Darker(0.15f)).Scaled(1, 1.2f, 1).Turned(pitch: 18).On(0.2f)),
        Model.Of(
            Disc(0.3f, 0.04f, Metals.Gold).Glossy(),
            Nest(0.4f, Palette.Teal, Metals.Gold, 10).Glossy(0.6f).On(0.03f),
            Hen().Turned(yaw: -25).At(0, 0.3f, 0.17f)),
    ];

    /// <summary>
    /// Muffins are raised by the same height that their stand is given, such as 0.17 in the second
    /// look. The upper plate of the last look starts at 0.46 and is 0.03 thick, so its muffins
    /// stand at 0.49.
    /// </summary>
    public static IReadOnlyList<Model> MuffinStand { get; } =
    [
        Model.Of(Appliances.Crate(0.8f, 0.06f, 0.7f, Metals.Tin), Grid(2, 2, 0.36f, 0.32f, SmallMuffin(0.7f)).On(0.035f)),
        Model.Of(CakeStand(0.41f, 0.17f, Palette.Teal.Lighter(0.3f)), Around(5, 0.245f, SmallMuffin(0.62f)).On(0.17f)),
        Model.Of(
            CakeStand(0.42f, 0.1f, Palette.White),
            Ring(0.41f, 0.028f, Metals.Gold).On(0.09f).Glossy(),
            Around(5, 0.28f, SmallMuffin(0.6f)).On(0.1f),
            Cylinder(0.022f, 0.78f, Metals.Gold).Glossy(),
            Model.Of(Disc(0.25f, 0.03f, Palette.White), Ring(0.245f, 0.026f, Metals.Gold).On(0.015f).Glossy()).On(0.46f),
            Around(3, 0.135f, SmallMuffin(0.52f)).On(0.49f),
            Tableware.Star(0.085f, Metals.Gold).On(0.83f).Glossy()),
    ];

    /// <summary>
    /// The batter is 0.035 narrower than the bowl so that it doesn't poke through the wall, and its
    /// top at 0.26 stays below the rim at 0.3. The pitch of 90 lays the swirl flat on it.
    /// </summary>
    private static Model MixingBowl(float radius, Color outside, Color inside) => Model.Of(
        Tableware.Bowl(radius, 0.3f, outside, inside),
        Dome(radius - 0.035f, 0.025f, RawBatter).On(0.235f).Glossy(0.4f),
        Arc(radius * 0.5f, 0.03f, RawBatter.Lighter(0.3f), degrees: 220).Turned(yaw: 200, pitch: 90).On(0.253f));

    private static Model WoodenSpoon() => Model.Of(Ellipsoid(0.15f, 0.2f, 0.05f, Palette.Wood), Capsule(0.024f, 0.55f, Palette.Wood))
        .Turned(yaw: -25, roll: -48).At(0, 0.2f, 0.02f);

    /// <summary>
    /// Built upright with the wires at the bottom, for the caller to tip. With radius 0, Around
    /// only turns its copies about the axis, so three full loops cross each other. Stretched and
    /// raised, they end at about 0.282, and the handle starts at 0.27 to overlap them.
    /// </summary>
    private static Model Whisk() => Model.Of(
        Around(3, 0, Arc(0.08f, 0.014f, Metals.Steel, degrees: 360).Scaled(1, 1.9f, 1)).On(0.13f),
        Capsule(0.033f, 0.26f, Palette.Coral).On(0.27f)).Glossy();

    /// <summary>
    /// The head is built upright and then rolled by 90, which lays it towards -x: it starts at x =
    /// 0.48 and, being 0.68 long, ends at -0.2, above the bowl. The beater's two loops need their
    /// own yaw. Around turns the second by 180, which would put a full loop back onto the first, so
    /// the extra 90 sets them crosswise.
    /// </summary>
    private static Model StandMixer() => Model.Of(
        RoundedBox(0.92f, 0.06f, 0.56f, Palette.Coral).Glossy(),
        RoundedBox(0.17f, 0.58f, 0.24f, Palette.Coral, rounding: 0.08f).At(0.36f, 0.02f, 0.03f).Glossy(),
        Model.Of(
            Capsule(0.125f, 0.68f, Palette.Coral),
            Ring(0.118f, 0.035f, Metals.Gold).On(0.5f),
            Disc(0.05f, 0.04f, Metals.Gold).On(0.665f)).Turned(roll: 90).At(0.48f, 0.65f, 0.03f).Glossy(),
        Appliances.Knob(0.055f, Metals.Gold).At(0.35f, 0.65f, -0.08f),
        Cylinder(0.022f, 0.3f, Metals.Steel).At(-0.08f, 0.26f, 0.03f).Glossy(),
        Around(2, 0, i => Arc(0.085f, 0.02f, Metals.Steel, degrees: 360).Turned(yaw: 90 * i + 30)).At(-0.08f, 0.35f, 0.03f).Glossy(),
        MixingBowl(0.35f, Metals.Gold, Metals.Gold.Lighter(0.4f)).At(-0.09f, 0.05f, -0.02f));

    /// <summary>
    /// The three coils rise by 0.058 each but are 0.075 thick, so no gap shows between them. With a
    /// radius of 0.4 they widen from 0.312 through 0.34 to 0.368. Each third egg from the first is
    /// brown: of 8 eggs, numbers 0, 3 and 6. The fixed seed keeps the layout the same on each run.
    /// </summary>
    private static Model Nest(float radius, Color weave, Color rim, int eggs) => Model.Of(
        Model.Of(Enumerable.Range(0, 3).Select(i =>
            Ring(radius * (0.78f + 0.07f * i), 0.075f, i == 1 ? weave.Lighter(0.15f) : weave).On(0.058f * i))),
        Ring(radius - 0.015f, 0.06f, rim).On(0.175f),
        Slab(Outlines.Star(13, radius * 1.04f, radius * 0.8f), 0.02f, Straw).On(0.225f),
        Scatter(eggs, radius * 0.68f, i => Shell(i % 3 == 0 ? BrownShell : Palette.Cream).Scaled(1.1f).Turned(pitch: 16),
            seed: 3, heap: 0.07f).On(0.17f));

    /// <summary>A china hen that looks towards -x.</summary>
    private static Model Hen() => Model.Of(
        Ellipsoid(0.42f, 0.3f, 0.32f, Palette.White),
        Capsule(0.088f, 0.3f, Palette.White).Turned(roll: 10).At(-0.1f, 0.14f),
        Row(3, 0.05f, i => Ball(0.035f, Palette.Coral).On(i % 2 * 0.018f)).At(-0.145f, 0.415f),
        Cone(0.035f, 0.08f, Palette.Marigold).Turned(roll: 90).At(-0.21f, 0.34f),
        Ellipsoid(0.04f, 0.07f, 0.04f, Palette.Coral).At(-0.215f, 0.25f),
        Sphere(0.016f, Palette.Ink).At(-0.17f, 0.37f, -0.075f),
        Ellipsoid(0.22f, 0.14f, 0.07f, Palette.Marigold).Turned(roll: 15).At(0.05f, 0.1f, -0.14f),
        Model.Of(Enumerable.Range(0, 3).Select(i =>
                Ellipsoid(0.09f, 0.24f, 0.08f, i == 1 ? Palette.Coral : Palette.Marigold).Turned(roll: -12 - 24 * i)))
            .At(0.12f, 0.17f)).Glossy(0.7f);

    /// <summary>
    /// The plate is 0.035 thick and starts that much below the height, so its top lies exactly at
    /// the height and callers can place things there. The paper on it adds only 0.003.
    /// </summary>
    private static Model CakeStand(float radius, float height, Color color) => Model.Of(
        Lathe(color, (0, 0), (radius * 0.5f, 0), (0.05f, 0.04f, 0.08f), (0.07f, height - 0.02f)),
        Disc(radius, 0.035f, color).On(height - 0.035f),
        Slab(Outlines.Star(14, radius * 0.96f, radius * 0.84f), 0.003f, Palette.White).On(height)).Glossy(0.6f);

    /// <summary>
    /// Scales the dish's own muffin, so a change to that model shows on the stands too.
    /// </summary>
    private static Model SmallMuffin(float scale) => Breakfast.Muffin.Scaled(scale);
}
