/*
 * Holds the looks of two drink machines, each a list of three versions from the narrowest to the
 * widest. The lists are built once, when the class is initialised, and then shared. Kettle, Shaker
 * and Tank make the common parts, while the spout positions stay the same across versions, so a
 * wider machine still pours at the same point.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.Appliances;
using static Marigold.Content.NoodleParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class AlleyKitchen
{
    public static readonly Vector3 DrinkFood = new(0, DripTrayTop, VesselZ);
    /// <summary>
    /// Must stay above TeaUrn: static initialisers run in the order they are written, and Kettle
    /// reads this while that list is built. Declared later, it would still be zero and the spout
    /// would sit at the origin. BubbleTeaSpout and BubbleTeaMachine depend on each other's order in
    /// the same way.
    /// </summary>
    public static readonly Vector3 TeaSpout = new(0, 0.5f, -0.12f);
    public static readonly Vector3 BubbleTeaSpout = new(0, 0.58f, -0.12f);

    public static IReadOnlyList<Model> TeaUrn { get; } =
    [
        Model.Of(
            DripTray(0.56f, Timber, Finishes.Driftwood),
            Cone(0.17f, 0.4f, Greenery.Terracotta, topRadius: 0.2f).At(0, 0, MachineZ),
            Kettle(0.21f, Metals.Iron, Cane)),
        Model.Of(
            DripTray(0.7f, Jade, Metals.Steel),
            RoundedBox(0.56f, 0.4f, 0.36f, Cane, rounding: 0.04f).At(0, 0, MachineZ),
            Kettle(0.26f, Jade, Metals.Steel),
            Emblem(0.08f, Palette.White).Turned(pitch: 30).At(0, 0.72f, 0.02f)),
        Model.Of(
            DripTray(0.82f, Lacquer, Gilt),
            RoundedBox(0.76f, 0.4f, 0.36f, Lacquer, rounding: 0.04f).At(0, 0, MachineZ).Glossy(),
            Kettle(0.3f, Gilt, Lacquer),
            Row(2, 0.56f, Gauge(0.06f, Gilt)).At(0, 0.27f, 0.055f),
            Emblem(0.1f, Lacquer).Turned(pitch: 30).At(0, 0.77f, -0.015f)),
    ];

    /// <summary>
    /// The tanks start at 0.62, just inside the cabinet's top at 0.63. In the second version they
    /// are 0.33 apart, and their lids, 0.315 across, just clear each other.
    /// </summary>
    public static IReadOnlyList<Model> BubbleTeaMachine { get; } =
    [
        Shaker(0.5f, Metals.Tin, Metals.Iron).With(Tank(0.16f, Taro, Metals.Iron).At(0, 0.62f, MachineZ)),
        Shaker(0.72f, Jade, Metals.Steel).With(
            Row(2, 0.33f, i => Tank(0.15f, i == 0 ? Taro : Palette.Cream, Metals.Steel)).At(0, 0.62f, MachineZ)),
        Shaker(0.84f, Plum, Gilt).With(
            Row(2, 0.56f, i => Tank(0.125f, i == 0 ? Petal : Matcha, Gilt)).At(0, 0.62f, MachineZ),
            Tank(0.16f, Taro, Gilt).With(Cylinder(0.03f, 0.24f, NeonPink).Turned(roll: -14).On(0.32f)).At(0, 0.66f, MachineZ),
            Box(0.03f, 0.42f, 0.02f, NeonBlue).Glowing().At(0.34f, 0.12f, 0.05f).Paired()),
    ];

    /// <summary>
    /// The body is made 2 wide and 1.6 high and then scaled, so a radius of 0.21 reaches from 0.38
    /// to about 0.72. The spout stays outside the scaled group because TeaSpout is already in final
    /// units.
    /// </summary>
    private static Model Kettle(float radius, Color body, Color trim) => Model.Of(
        Model.Of(
            Ellipsoid(2, 1.6f, 1.7f, body),
            Dome(0.48f, 0.2f, trim).With(Ball(0.14f, trim).On(0.16f)).On(1.48f),
            Arc(0.85f, 0.14f, trim).On(1.3f)).Scaled(radius).At(0, 0.38f, MachineZ),
        Spout(TeaSpout, body)).Glossy();

    private static Model Shaker(float width, Color enamel, Color trim) => Model.Of(
        DripTray(width, enamel, trim),
        RoundedBox(width - 0.04f, 0.63f, 0.36f, enamel, rounding: 0.05f).At(0, 0, MachineZ).Glossy(),
        Lamp(Ready).At(width * 0.28f, 0.54f, 0.05f),
        Spout(BubbleTeaSpout, trim));

    /// <summary>
    /// The pearls' ring, at 0.82 of the radius, is so close to the wall, which starts at 0.85, that
    /// they break through it and show from outside. Odd ones sit 0.045 higher, for two staggered
    /// rows.
    /// </summary>
    private static Model Tank(float radius, Color drink, Color lid) => Model.Of(
        Cone(radius * 0.85f, 0.26f, drink, topRadius: radius).Glowing(0.35f),
        Around(8, radius * 0.82f, i => Ball(0.026f, Ebony).CutFor(0.6f).On(0.02f + i % 2 * 0.045f)),
        Dome(radius * 1.05f, 0.08f, lid).On(0.26f)).Glossy();
}
