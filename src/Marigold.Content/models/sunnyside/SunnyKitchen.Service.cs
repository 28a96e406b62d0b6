/*
 * Builds the holding tray, a list with a single look, and the bin. HoldingTrayFood must be
 * initialised before HoldingTray, because Warmer places the white mat by it. The bin's ribs lean
 * by 5 degrees to follow a wall that widens by 0.05 over 0.58. Their yaw of 18 is half the 36
 * degrees between ribs, which turns a gap towards the pedal at the front.
 */
using static Marigold.Content.BreakfastParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class SunnyKitchen
{
    private const float HoldingTop = 0.09f;

    public static readonly Vector3 HoldingTrayFood = new(0, HoldingTop, -0.03f);

    public static IReadOnlyList<Model> HoldingTray { get; } =
    [
        Model.Of(Warmer(Palette.Coral, Metals.Steel), Row(3, 0.1f, Appliances.Lamp(Palette.Marigold)).At(0, 0.045f, -0.37f)),
    ];

    /// <summary>It stands on the floor.</summary>
    public static Model Bin { get; } = Model.Of(
        Disc(0.27f, 0.07f, Metals.Iron, rounding: 0.02f),
        Cone(0.25f, 0.58f, Metals.Steel, topRadius: 0.3f).Graded(Metals.Tin, Metals.Steel).On(0.05f).Glossy(),
        Around(10, 0, Capsule(0.018f, 0.42f, Metals.Tin).Turned(pitch: -5).At(0, 0.13f, -0.25f)).Turned(yaw: 18),
        Disc(0.325f, 0.06f, Palette.Leaf).On(0.6f).Glossy(),
        Dome(0.29f, 0.075f, Palette.Leaf).On(0.65f).Glossy(),
        Arc(0.075f, 0.035f, Metals.Steel).On(0.715f).Glossy(),
        RoundedBox(0.17f, 0.035f, 0.14f, Palette.Leaf, rounding: 0.015f).At(0, 0.03f, -0.31f));

    /// <summary>
    /// Heights are counted down from HoldingTop: the trim ends at 0.084 and the mat runs from 0.083
    /// to 0.089, so a dish at 0.09 rests 0.001 above it without flickering.
    /// </summary>
    private static Model Warmer(Color enamel, Color trim) => Model.Of(
        RoundedBox(0.82f, HoldingTop - 0.015f, 0.74f, enamel, rounding: 0.035f).Glossy(),
        Slab(Outlines.Rectangle(0.76f, 0.68f, rounding: 0.08f), 0.02f, trim, bevel: 0.008f).On(HoldingTop - 0.026f).Glossy(),
        Slab(Outlines.Star(16, 0.31f, 0.275f, rounding: 0.03f), 0.006f, Palette.White).At(HoldingTrayFood - new Vector3(0, 0.007f, 0)),
        Arc(0.07f, 0.03f, trim).Scaled(2.4f, 1, 1).Turned(yaw: 90, pitch: 50).At(0.4f, 0.07f).Paired().Glossy());
}
