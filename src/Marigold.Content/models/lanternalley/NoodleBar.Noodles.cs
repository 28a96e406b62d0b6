/*
 * Makes the noodle dish from raw nest to served bowl, with prawn and pak choi toppings. Served
 * builds the filled bowl that the unburnt servings start from, and toppings are placed relative to
 * NoodleTop. NoodlesBurnt must stay above BurntNoodles, which reads it while the class
 * initialises.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.NoodleParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What Lantern Alley cooks and serves.</summary>
public static partial class NoodleBar
{
    /// <summary>
    /// NoodleTop lies a little below the mound's peak in Served, 0.14 + 0.125 = 0.265, so toppings
    /// sink in rather than hover.
    /// </summary>
    private const float BowlRadius = 0.26f, BowlHeight = 0.18f, NoodleTop = 0.24f;

    public static Model RawNoodles { get; } = Model.Of(
        Basket(0.24f, 0.06f, Cane, Cane.Darker(0.15f)),
        Tangle(0.18f, 0.13f, RawNoodle).On(0.03f),
        Arc(0.16f, 0.045f, Lacquer).Scaled(1.8f, 1, 1).Scaled(0.66f, 0.92f, 1.4f).Turned(yaw: 115).On(0.03f));

    public static Model NoodlesCooking { get; } = Tangle(0.23f, 0.1f, RawNoodle);

    public static Model NoodlesCooked { get; } = Tangle(0.24f, 0.15f, FriedNoodle).Glossy(0.4f).With(SpringOnion().On(0.12f));

    /// <summary>
    /// Embers join after the recolouring, so they keep their own colour and glow.
    /// </summary>
    public static Model NoodlesBurnt { get; } = Tangle(0.22f, 0.11f, Cinder).Recoloured(Cinder).Glowing(0)
        .With(Scatter(5, 0.14f, Appliances.Lamp(Appliances.Ember, 0.015f), heap: 0.04f).On(0.09f));

    public static Model Noodles { get; } = Served(Lacquer, Gilt).With(Chopsticks(Ebony).At(-0.02f, NoodleTop, 0.04f));

    public static Model PrawnNoodles { get; } = Served(Indigo, Palette.White)
        .With(Prawn.Scaled(1.12f).Turned(pitch: 20).At(0.13f, NoodleTop - 0.02f).Paired());

    public static Model GreenNoodles { get; } = Served(Palette.White, Jade).With(Fan(3, 34).At(0, NoodleTop - 0.06f, 0.04f));

    public static Model PrawnGreenNoodles { get; } = Served(Ebony, Gilt).With(
        Fan(2, 30).Turned(roll: 28).At(-0.06f, NoodleTop - 0.06f, 0.05f),
        Prawn.Scaled(1.25f).Turned(pitch: 20).At(0.13f, NoodleTop - 0.03f, -0.04f));

    public static Model BurntNoodles { get; } = BandedBowl(BowlRadius, BowlHeight, Metals.Tin, Metals.Iron).With(NoodlesBurnt.On(0.13f));

    private static Model Served(Color china, Color band) =>
        BandedBowl(BowlRadius, BowlHeight, china, band).With(Tangle(0.215f, 0.125f, FriedNoodle).Glossy(0.4f).On(0.14f));

    /// <summary>
    /// Spreads the leaves evenly about upright: Fan(3, 34) rolls them -34, 0 and 34, Fan(2, 30)
    /// rolls them -15 and 15. Dividing by 2f keeps the half step that an even count needs. Pitch
    /// alternates between 14 and 22 so that neighbours do not lie in one plane.
    /// </summary>
    private static Model Fan(int leaves, float spread) =>
        Joinery.Repeat(leaves, i => PakChoi.Scaled(1.15f).Turned(pitch: 14 + i % 2 * 8, roll: (i - (leaves - 1) / 2f) * spread));

    private static Model SpringOnion() => Scatter(6, 0.13f, Cylinder(0.02f, 0.02f, Greens.Lighter(0.15f)), seed: 2, heap: 0.04f);
}
