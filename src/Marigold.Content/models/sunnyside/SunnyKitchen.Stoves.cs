/*
 * Builds the griddle and the pan on its burner in three looks each, with the points where food
 * lies on them. The constants tie the cooking surfaces to those points: HotPlate is built down
 * from HotPlateTop, and Skillet is raised to PanFloor. Change a height there and both the metal
 * and the food follow, but knobs, bodies and burners keep their own numbers.
 */
using static Marigold.Content.Appliances;
using static Marigold.Content.BreakfastParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class SunnyKitchen
{
    /// <summary>
    /// These are constants so that the food points and the builders share one value whatever the
    /// order of static initialisation.
    /// </summary>
    private const float HotPlateTop = 0.22f, PanFloor = 0.23f, PanRadius = 0.31f;

    public static readonly Vector3 GriddleFood = new(0, HotPlateTop, 0);
    public static readonly Vector3 PanFood = new(0, PanFloor, 0);

    /// <summary>
    /// The back panel of the last look lists its corners as x, height and an optional rounding. It
    /// is symmetric about x = 0, so a change to one side must be mirrored on the other.
    /// </summary>
    public static IReadOnlyList<Model> Griddle { get; } =
    [
        Model.Of(
            Feet(0.54f, 0.5f, 0.07f, Metals.Iron),
            RoundedBox(0.7f, 0.12f, 0.66f, Metals.Tin, rounding: 0.025f).On(0.06f),
            HotPlate(0.66f, 0.62f),
            Knob(0.045f, Metals.Iron).At(0.18f, 0.115f, -0.33f),
            Lamp(Ember).At(-0.2f, 0.115f, -0.33f)),
        Model.Of(
            GriddleBody(0.8f, Palette.Teal, Metals.Steel),
            Row(2, 0.4f, Knob(0.048f, Palette.Cream)).At(0, 0.1f, -0.37f),
            Lamp(Ember, 0.028f).At(0, 0.1f, -0.37f),
            RoundedBox(0.76f, 0.13f, 0.04f, Metals.Steel, rounding: 0.02f).At(0, 0.19f, 0.34f).Glossy()),
        Model.Of(
            GriddleBody(0.84f, Palette.Coral, Metals.Gold),
            Row(2, 0.56f, Knob(0.05f, Metals.Gold)).At(0, 0.1f, -0.37f),
            Row(5, 0.07f, RoundedBox(0.04f, 0.07f, 0.02f, Palette.Marigold, rounding: 0.01f).Glowing()).At(0, 0.065f, -0.368f),
            Arc(0.07f, 0.03f, Metals.Gold).Scaled(2.6f, 1, 1).Turned(yaw: 90, pitch: 90).At(0.41f, 0.15f).Paired().Glossy(),
            Extrude([(-0.4f, 0), (0.4f, 0), (0.4f, 0.17f, 0.06f), (0.2f, 0.17f, 0.05f), (0, 0.36f, 0.2f),
                    (-0.2f, 0.17f, 0.05f), (-0.4f, 0.17f, 0.06f)],
                0.06f, Palette.Coral, bevel: 0.02f).At(0, 0.19f, 0.35f).Glossy(),
            Gauge(0.085f, Metals.Gold).At(0, 0.355f, 0.32f),
            Row(2, 0.56f, Tableware.Star(0.045f, Metals.Gold)).At(0, 0.3f, 0.315f).Glossy()),
    ];

    /// <summary>
    /// The second handle of the last look is placed at +z and only then turned, so it swings round
    /// the pan's centre. Its yaw of -50 must match the one in Skillet to stay opposite the grip.
    /// </summary>
    public static IReadOnlyList<Model> Pan { get; } =
    [
        Model.Of(
            Cone(0.27f, 0.11f, Metals.Tin, topRadius: 0.24f, rounding: 0.02f),
            Knob(0.04f, Metals.Iron).At(-0.08f, 0.055f, -0.245f),
            Burner(Ember),
            Skillet(Metals.Iron, Metals.Iron.Lighter(0.15f), OldWood)),
        Model.Of(
            Hob(Palette.Cream, Metals.Steel),
            Knob(0.042f, Palette.Teal).At(-0.18f, 0.06f, -0.37f),
            Burner(GasFlame),
            Skillet(Palette.Teal, Palette.Teal.Lighter(0.3f), Palette.Ink)),
        Model.Of(
            Hob(Color.Hex(0x3F62B8), Metals.Gold),
            Row(3, 0.14f, Knob(0.042f, Metals.Gold)).At(-0.14f, 0.06f, -0.37f),
            Burner(GasFlame),
            Skillet(Metals.Copper, Metals.Gold, Palette.Cream),
            Arc(0.07f, 0.028f, Metals.Gold).Turned(pitch: 70).At(0, 0.3f, PanRadius).Turned(yaw: -50).Glossy(),
            Shaker(Palette.White).At(0.19f, 0.12f, 0.33f),
            Shaker(Palette.Cocoa).At(0.33f, 0.12f, 0.26f)),
    ];

    /// <summary>
    /// The iron ends at 0.218 and the pale ring lies at 0.22, the height of the food, so the two
    /// don't share a plane.
    /// </summary>
    private static Model HotPlate(float width, float depth) => Model.Of(
        RoundedBox(width, 0.05f, depth, Metals.Iron, rounding: 0.02f).On(HotPlateTop - 0.052f).Glossy(0.3f),
        Lathe(Metals.Iron.Lighter(0.14f), (0.275f, 0), (0.255f, 0)).On(HotPlateTop));

    /// <summary>
    /// The trim ends at 0.195 and the hot plate at 0.218, so the iron stands 0.023 proud. For a
    /// width of 0.8 the plate is 0.7 wide, which leaves 0.05 of trim on either side.
    /// </summary>
    private static Model GriddleBody(float width, Color enamel, Color trim) => Model.Of(
        Feet(width - 0.16f, 0.56f, 0.04f, trim),
        RoundedBox(width, 0.15f, 0.74f, enamel, rounding: 0.05f).On(0.025f).Glossy(),
        Slab(Outlines.Rectangle(width, 0.74f, rounding: 0.07f), 0.035f, trim, bevel: 0.015f).On(0.16f).Glossy(),
        HotPlate(width - 0.1f, 0.63f));

    /// <summary>
    /// Modelled with its cooking surface near y = 0 and raised as a whole at the end. The lining
    /// lies at -0.002, so food at PanFloor rests just above it, and the underside ends at 0.2. The
    /// grip starts at z = -0.39, inside the rod that ends at -0.4, so that the joint has no gap.
    /// Only the handle is turned, as the rest is round.
    /// </summary>
    private static Model Skillet(Color outside, Color rim, Color grip) => Model.Of(
        Lathe(outside, (0, -0.03f), (PanRadius - 0.03f, -0.03f, 0.04f), (PanRadius, 0.06f)).Glossy(),
        Lining(Metals.Iron, (PanRadius - 0.015f, 0.06f), (PanRadius - 0.045f, -0.002f, 0.02f), (0, -0.002f)).Glossy(0.3f),
        Ring(PanRadius - 0.008f, 0.028f, rim).On(0.048f).Glossy(),
        Model.Of(
            Rod(new(0, 0.04f, -PanRadius), new(0, 0.06f, -0.4f), 0.022f, rim),
            Tube(0.034f, 0.042f, grip, new(0, 0.06f, -0.39f), new(0, 0.085f, -0.55f))).Turned(yaw: -50).Glossy(0.6f)).On(PanFloor);

    private static Model Shaker(Color color) =>
        Model.Of(Cone(0.055f, 0.24f, color, topRadius: 0.04f, rounding: 0.015f), Dome(0.046f, 0.05f, Metals.Gold).On(0.235f)).Glossy();
}
