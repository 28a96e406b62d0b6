/*
 * Builds the syrup station, the berry station and the toaster in three looks each. The stations
 * combine shared breakfast models with the bowls, pots and urn built below, while the toasters all
 * come from ToasterOf with different sizes. Knobs, lamps and gauges are added to a finished
 * toaster, so their places depend on the depth that ToasterOf works out from its number of slots.
 */
using static Marigold.Content.Appliances;
using static Marigold.Content.BreakfastParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class SunnyKitchen
{
    /// <summary>
    /// Serves both as the thickness of a mat and as the height of what stands on it, so the two
    /// can't drift apart.
    /// </summary>
    private const float MatTop = 0.03f;

    public static IReadOnlyList<Model> SyrupStation { get; } =
    [
        Model.Of(Disc(0.29f, MatTop, OldWood), SyrupBottle().Scaled(1.35f).On(MatTop), Puddle().At(0.14f, MatTop, -0.17f)),
        Model.Of(
            Crate(0.8f, 0.1f, 0.52f, Palette.Teal),
            SyrupBottle().Scaled(1.4f).At(-0.16f, MatTop, 0.02f),
            SyrupPot().At(0.2f, MatTop, -0.03f)),
        SyrupUrn(),
    ];

    /// <summary>
    /// In the crate, blueberries scaled to about 0.105 stand 0.098 and 0.105 apart, so they touch
    /// and hide most of the dark filling. The pink berries are Blueberry recoloured, which works
    /// only while its skin is BerryBlue.
    /// </summary>
    public static IReadOnlyList<Model> BerryStation { get; } =
    [
        Model.Of(
            Crate(0.68f, 0.15f, 0.5f, OldWood),
            Box(0.62f, 0.1f, 0.44f, BerryBlue.Darker(0.4f)),
            Grid(3, 4, 0.098f, 0.105f, Blueberry.Scaled(1.22f)).At(-0.15f, 0.09f),
            Grid(2, 3, 0.145f, 0.14f, Strawberry.Scaled(1.1f)).At(0.15f, 0.1f)),
        Model.Of(
            Tableware.Cloth(Cornflower),
            BerryBowl(Palette.White, Blueberry.Scaled(1.15f), BerryBlue, 13).At(-0.22f, 0, -0.1f),
            BerryBowl(Palette.Teal, Strawberry, BerryRed, 7).Scaled(1.1f).At(0.21f, 0, 0.1f)),
        Model.Of(
            Slab(Outlines.Rectangle(0.98f, 0.8f, rounding: 0.25f), MatTop, Metals.Gold, bevel: 0.012f).Glossy(),
            Slab(Outlines.Rectangle(0.9f, 0.72f, rounding: 0.22f), MatTop + 0.004f, Palette.White),
            BerryBowl(Metals.Gold, Blueberry.Scaled(1.15f), BerryBlue, 13).At(-0.24f, MatTop, -0.15f),
            BerryBowl(Metals.Gold, Blueberry.Recoloured(BerryBlue, Color.Hex(0xF0528A)).Scaled(1.15f), BerryRed, 13)
                .At(0.24f, MatTop, -0.15f),
            Cone(0.15f, 0.3f, Metals.Gold, topRadius: 0.04f).At(0, MatTop, 0.16f).Glossy(),
            BerryBowl(Metals.Gold, Strawberry, BerryRed, 8).Scaled(1.1f).At(0, 0.3f, 0.16f)),
    ];

    /// <summary>
    /// The two larger toasters have two slots and are therefore 0.47 deep, with their front at z =
    /// -0.235, where the fittings go. A different number of slots means moving them. The grid of
    /// bars is laid out flat and pitched by 90 to stand against the front, with the bars starting
    /// at x = 0.105, clear of the gauge's 0.085.
    /// </summary>
    public static IReadOnlyList<Model> Toaster { get; } =
    [
        ToasterOf(0.56f, Metals.Tin, Metals.Iron, rounding: 0.05f, slots: 1),
        ToasterOf(0.64f, Palette.Teal.Lighter(0.2f), Metals.Steel, rounding: 0.13f, slots: 2)
            .With(Knob(0.06f, Palette.Cream).At(0, 0.19f, -0.235f), Lamp(Ember).At(0.14f, 0.19f, -0.235f)),
        ToasterOf(0.84f, Palette.Coral, Metals.Gold, rounding: 0.14f, slots: 2, slicesInSlot: 2).With(
            Gauge(0.085f, Metals.Gold).At(0, 0.21f, -0.235f),
            Grid(2, 3, 0.36f, 0.055f, Capsule(0.012f, 0.15f, Metals.Gold).Centred().Turned(roll: 90))
                .Turned(pitch: 90).At(0, 0.2f, -0.238f).Glossy()),
    ];

    private static Model Puddle() => Slab(Outlines.Blob(0.06f, seed: 2), 0.012f, Maple, bevel: 0.006f).Glossy();

    /// <summary>
    /// The syrup lies at 0.265, just under the pot's rim at 0.27, and the tube carries it over the
    /// edge and down the front.
    /// </summary>
    private static Model SyrupPot() => Model.Of(
        Lathe(Palette.Cream, (0, 0), (0.12f, 0), (0.19f, 0.14f, 0.12f), (0.125f, 0.27f)).Glossy(),
        Ring(0.125f, 0.04f, Palette.Marigold).On(0.25f).Glossy(),
        Circle(0.115f, Maple).On(0.265f).Glossy(),
        Tube(0.025f, 0.03f, Maple, new(0, 0.275f, -0.1f), new(0, 0.265f, -0.145f), new(0, 0.17f, -0.16f)).Glossy(),
        Model.Of(Capsule(0.016f, 0.26f, Palette.Wood), Ball(0.032f, Palette.Wood).On(0.24f)).Turned(roll: -24).On(0.24f));

    /// <summary>
    /// The vessel is set back by 0.1, while the tap, stream and bowl are placed outside that group.
    /// The stream rises from 0.03 by 0.2 to 0.23, exactly where the tap ends, and all three share z
    /// = -0.28; move them together.
    /// </summary>
    private static Model SyrupUrn() => Model.Of(
        Model.Of(
            Lathe(Metals.Gold, (0, 0), (0.25f, 0, 0.02f), (0.23f, 0.05f), (0.09f, 0.1f, 0.08f), (0.2f, 0.23f), (0, 0.23f)),
            Lathe(Maple, (0.18f, 0.22f), (0.31f, 0.42f, 0.2f), (0.2f, 0.63f)).Graded(Maple, Crust),
            Ring(0.205f, 0.05f, Metals.Gold).On(0.605f),
            Dome(0.2f, 0.11f, Metals.Gold).On(0.63f),
            Ball(0.05f, Palette.Coral).On(0.725f),
            Tableware.Ear(0.1f, Metals.Gold).At(0.29f, 0.46f).Paired(),
            Tableware.Star(0.085f, Palette.Cream).Turned(pitch: 10).At(0, 0.48f, -0.262f)).At(0, 0, 0.1f),
        Tube(0.03f, Metals.Gold, new(0, 0.3f, -0.1f), new(0, 0.3f, -0.23f), new(0, 0.23f, -0.28f)),
        Cylinder(0.014f, 0.2f, Maple).At(0, 0.03f, -0.28f),
        Tableware.Bowl(0.13f, 0.08f, Palette.White, Palette.White).With(Circle(0.112f, Maple).On(0.065f)).At(0, 0, -0.28f)).Glossy();

    /// <summary>
    /// The heap's radius of 0.18 keeps the berries inside the bowl's 0.225, and its base at 0.12
    /// lets them rise above the rim at 0.16.
    /// </summary>
    private static Model BerryBowl(Color china, Model berry, Color juice, int count) =>
        Model.Of(Tableware.Bowl(0.225f, 0.16f, china, Palette.White), Heap(berry, juice, count, 0.18f).On(0.12f));

    private static Model ToasterOf(float width, Color body, Color trim, float rounding, int slots, int slicesInSlot = 1)
    {
        const float Height = 0.36f, SlotSpacing = 0.16f;
        // One slot gives a depth of 0.31 and two give 0.47.
        var depth = 0.15f + slots * SlotSpacing;
        // A slot is a dark slab and not a hole: its top at 0.404 lies just above the trim's at
        // 0.4, so it stays visible.
        var slot = Model.Of(
            Slab(Outlines.Rectangle(width - 0.2f, 0.1f, rounding: 0.03f), 0.024f, Palette.Ink).On(Height + 0.02f),
            Row(slicesInSlot, 0.325f, Breakfast.Toast.Scaled(slicesInSlot == 1 ? 0.8f : 0.72f).Turned(pitch: -90))
                .At(0, Height + 0.09f, 0.026f));
        // The grid has one column and a row for each slot, centred on the body, so two slots lie
        // at z = -0.08 and 0.08. The lever follows the width and sticks out at the right.
        return Model.Of(
            RoundedBox(width + 0.03f, 0.07f, depth + 0.03f, trim, rounding: 0.035f).Glossy(),
            RoundedBox(width, Height, depth, body, rounding).On(0.025f).Glossy(),
            Slab(Outlines.Rectangle(width - 0.14f, depth - 0.14f, rounding: 0.05f), 0.04f, trim, bevel: 0.012f).On(Height).Glossy(),
            Grid(1, slots, 0, SlotSpacing, slot),
            RoundedBox(0.1f, 0.04f, 0.12f, Palette.Ink, rounding: 0.018f).At(width / 2 + 0.025f, 0.24f));
    }
}
