/*
 * Builds the donut stand's kitchen pieces once, together with the points where food and drink
 * belong on them. Those points come from the same levels as the models, so a change to the oil or
 * the tray moves the food too. Both drink machines are one Dispenser with a different top, and the
 * pink glaze is a GlazeBowl with a strawberry beside it. The points stand above the models because
 * static initialisers run in order and Dispenser reads DrinkSpout.
 */
using static Marigold.Content.Appliances;
using static Marigold.Content.DonutParts;
using static Marigold.Content.FairColors;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The kitchen of the donut stand. Nothing in it is upgraded, so each piece has one look.</summary>
public static class FairKitchen
{
    private const float OilLevel = 0.235f, TrayTop = 0.07f;

    /// <summary>
    /// Food sits 0.035 under the surface, so a donut about 0.14 high is a quarter sunk in the oil.
    /// </summary>
    public static readonly Vector3 FryerFood = new(0, OilLevel - 0.035f, 0);
    /// <summary>
    /// This is 0.001 above the tray's paper, whose top is at 0.069, so the two surfaces don't
    /// coincide.
    /// </summary>
    public static readonly Vector3 TrayFood = new(0, TrayTop, 0);
    public static readonly Vector3 DrinkFood = new(0, DripTrayTop, VesselZ);
    /// <summary>
    /// Dispenser puts its spout here; it must stay below the machine's head, whose underside is at
    /// 0.62.
    /// </summary>
    public static readonly Vector3 DrinkSpout = new(0, 0.56f, -0.12f);

    /// <summary>
    /// The raw donuts are about 0.36 wide and 0.39 apart, so they just clear each other. The roller
    /// starts at 0.13 because that centres its 0.36 on the 0.62 long pin.
    /// </summary>
    public static Model DoughBoard { get; } = Model.Of(
        Slab(Outlines.Rectangle(0.84f, 0.78f, rounding: 0.12f), 0.05f, Palette.Wood, bevel: 0.015f),
        Patch(Outlines.Blob(0.33f, seed: 3), Finishes.Pine.Lighter(0.3f)).On(0.053f),
        Row(2, 0.39f, FairFood.RawDonut.Scaled(0.88f)).At(0, 0.05f, -0.16f),
        Ellipsoid(0.44f, 0.3f, 0.34f, RawDough).At(-0.12f, 0.03f, 0.2f),
        Model.Of(Capsule(0.025f, 0.62f, Raspberry), Cylinder(0.055f, 0.36f, Finishes.Pine, 0.02f).On(0.13f))
            .Turned(pitch: 52, yaw: 20).At(0.2f, 0.08f, 0));

    /// <summary>
    /// The steel basin's rim is at 0.27, so OilLevel has to stay under that. The bubbles alternate
    /// between two sizes.
    /// </summary>
    public static Model Fryer { get; } = Model.Of(
        Feet(0.62f, 0.58f, 0.04f, Metals.Iron),
        RoundedBox(0.8f, 0.18f, 0.76f, Palette.Teal, rounding: 0.06f).On(0.035f).Glossy(),
        Crate(0.76f, 0.1f, 0.72f, Metals.Steel, wall: 0.06f).On(0.17f).Glossy(),
        Tile(0.66f, 0.62f, Oil).On(OilLevel).Glossy().Glowing(0.4f),
        Around(7, 0.28f, i => Dome(0.022f + i % 2 * 0.012f, 0.02f, Oil.Lighter(0.6f))).On(OilLevel),
        RoundedBox(0.76f, 0.42f, 0.07f, Metals.Steel, rounding: 0.03f).At(0, 0.04f, 0.37f).Glossy(),
        Gauge(0.065f, Palette.Teal).At(0, 0.37f, 0.335f),
        Row(2, 0.44f, Knob(0.045f, Palette.White)).At(0, 0.115f, -0.38f),
        Lamp(Ember, 0.028f).At(0, 0.115f, -0.38f));

    /// <summary>
    /// Grounded takes away the height the strawberry has on a plate; scaling comes after it, so the
    /// berry still rests on y = 0.
    /// </summary>
    public static Model PinkGlaze { get; } = GlazeBowl(Pink, Palette.White).With(
        FairFood.Strawberry().Grounded().Scaled(1.2f).At(-0.16f, 0, -0.42f));

    /// <summary>
    /// The gold rings have the radii of the two chocolate tiers, 0.24 and 0.15, and must change
    /// with them.
    /// </summary>
    public static Model ChocolateGlaze { get; } = Model.Of(
        Tableware.Bowl(0.37f, 0.17f, Metals.Gold, Chocolate),
        Circle(0.33f, Chocolate).On(0.14f),
        Lathe(Chocolate, (0.24f, 0.13f), (0.24f, 0.32f, 0.06f), (0.07f, 0.35f), (0.15f, 0.36f), (0.15f, 0.52f, 0.06f), (0, 0.56f))
            .Graded(Chocolate, Chocolate.Lighter(0.2f)),
        Ring(0.24f, 0.03f, Metals.Gold).On(0.28f),
        Ring(0.15f, 0.03f, Metals.Gold).On(0.48f),
        Ball(0.055f, Metals.Gold).On(0.54f)).Glossy();

    /// <summary>
    /// The sprinkles are centred on the jar's own radius, 0.21, so they stick half out of its wall.
    /// They roll by -55, 0 or 55 degrees, and each row is turned 15 degrees further and starts two
    /// paints later, so the rows don't line up.
    /// </summary>
    public static Model SprinkleJar { get; } = Model.Of(
        Slab(Outlines.Star(12, 0.4f, 0.34f, rounding: 0.04f), 0.025f, Finishes.Lilac),
        Cylinder(0.21f, 0.42f, Palette.White, 0.05f).On(0.02f).Glossy(),
        Joinery.Repeat(4, row => Around(11, 0.21f, i => Box(0.035f, 0.085f, 0.02f, Paint(i + row * 2))
            .Turned(roll: (i + row) % 3 * 55 - 55)).Turned(yaw: row * 15).On(0.07f + row * 0.085f)),
        Dome(0.225f, 0.13f, Palette.Violet).On(0.43f).Glossy(),
        Tableware.Star(0.13f, Metals.Gold).On(0.66f).Glowing(0.4f),
        Around(12, 0.31f, i => Box(0.07f, 0.025f, 0.028f, Sweet(i)).Turned(yaw: i * 50)).On(0.025f));

    /// <summary>
    /// The dispenser's head ends at 0.82, so parts set at 0.8 sink in slightly and leave no gap;
    /// CocoaMachine relies on this too.
    /// </summary>
    public static Model ShakeMachine { get; } = Dispenser(Mint).With(
        Cylinder(0.19f, 0.2f, Mint.Darker(0.12f)).At(0, 0.8f, 0.2f).Glossy(),
        Stack(Disc(0.22f, 0.1f, Palette.White), Disc(0.15f, 0.08f, Palette.White), Ball(0.07f, Finishes.Cherry).Glossy())
            .At(0, 0.98f, 0.2f));

    public static Model CocoaMachine { get; } = Dispenser(Palette.Violet).With(
        Dome(0.22f, 0.16f, Metals.Copper).At(0, 0.8f, 0.2f).Glossy(),
        Ball(0.045f, Chocolate).At(0, 0.95f, 0.2f));

    /// <summary>
    /// The posts run from 0.15 to 0.77, overlapping the base and the roof by 0.01 each. A top
    /// radius of 0 brings the stripes to a point, and the flattening in z fits the round roof and
    /// heap to the shallow case.
    /// </summary>
    public static Model PopcornMachine { get; } = Model.Of(
        RoundedBox(0.7f, 0.16f, 0.46f, Finishes.Cherry).At(0, 0, 0.2f).Glossy(),
        Box(0.62f, 0.56f, 0.03f, Finishes.Butter).At(0, 0.16f, 0.39f).Glowing(0.5f),
        FairFood.Kernels(26, 0.26f, heap: 0.2f).Scaled(1, 1, 0.65f).At(0, 0.15f, 0.18f),
        Grid(2, 2, 0.62f, 0.38f, Cylinder(0.022f, 0.62f, Metals.Gold)).At(0, 0.15f, 0.2f).Glossy(),
        Striped(12, 0.38f, 0, 0.2f, Finishes.Cherry).Scaled(1, 1, 0.72f).At(0, 0.76f, 0.22f),
        Ball(0.045f, Metals.Gold).At(0, 0.94f, 0.22f),
        Row(2, 0.42f, FairFood.Popcorn.Scaled(0.85f)).At(0, 0, -0.24f));

    /// <summary>
    /// The slab ends at 0.062 and the paper starts at 0.063, both measured from TrayTop, so food
    /// stays on the paper if that changes.
    /// </summary>
    public static Model Tray { get; } = Model.Of(
        Slab(Outlines.Rectangle(0.8f, 0.72f, rounding: 0.12f), TrayTop - 0.008f, Metals.Steel, bevel: 0.02f).Glossy(),
        Slab(Outlines.Star(14, 0.32f, 0.28f, rounding: 0.03f), 0.006f, Floss).On(TrayTop - 0.007f),
        Arc(0.07f, 0.03f, Raspberry).Scaled(2.4f, 1, 1).Turned(yaw: 90, pitch: 50).At(0.38f, 0.06f).Paired().Glossy());

    /// <summary>It stands on the floor.</summary>
    public static Model Bin { get; } = Model.Of(
        Striped(12, 0.25f, 0.3f, 0.62f, Palette.Teal),
        Disc(0.335f, 0.06f, Metals.Tin).On(0.6f).Glossy(),
        Dome(0.29f, 0.08f, Metals.Steel).On(0.65f).Glossy(),
        Arc(0.075f, 0.035f, Palette.Teal).On(0.72f).Glossy());

    /// <summary>
    /// Longer drips start lower by just as much, so all end at 0.29, by the rim: 0.19 + 0.1, 0.16 +
    /// 0.13 and 0.13 + 0.16.
    /// </summary>
    private static Model GlazeBowl(Color glaze, Color china) => Model.Of(
        Tableware.Bowl(0.37f, 0.28f, china, china),
        Dome(0.335f, 0.04f, glaze).On(0.235f).Glossy(),
        Ring(0.16f, 0.04f, glaze.Lighter(0.3f)).On(0.25f).Glossy(),
        Around(7, 0.355f, i => Capsule(0.036f, 0.1f + i % 3 * 0.03f, glaze).On(0.19f - i % 3 * 0.03f)).Glossy(),
        Rod(new(0.08f, 0.24f, 0.08f), new(0.3f, 0.62f, 0.22f), 0.028f, Finishes.Pine));

    /// <summary>
    /// Counting the five stripes from 1 makes the outer two white, so they stand out from the
    /// enamel at both edges.
    /// </summary>
    private static Model Dispenser(Color enamel) => Model.Of(
        DripTray(0.68f, enamel, Metals.Steel),
        RoundedBox(0.58f, 0.7f, 0.34f, enamel, rounding: 0.07f).At(0, 0, MachineZ).Glossy(),
        Row(5, 0.09f, i => Quad(0.09f, 0.5f, Stripe(i + 1, enamel.Lighter(0.4f)))).At(0, 0.1f, 0.06f),
        RoundedBox(0.66f, 0.2f, 0.46f, enamel, rounding: 0.07f).At(0, 0.62f, 0.19f).Glossy(),
        Row(3, 0.14f, Lamp(Lemon, 0.03f)).At(0, 0.72f, -0.04f),
        Spout(DrinkSpout, Metals.Steel));
}
