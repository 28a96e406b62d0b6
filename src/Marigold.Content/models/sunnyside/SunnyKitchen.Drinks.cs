/*
 * Builds the three looks of the coffee machine and of the juicer, with the points where their
 * vessels stand and their drinks come out. The looks of one machine share one spout point, so a
 * stream drawn from it fits each of them. The spout points must stay above the lists, because the
 * list initialisers read them, directly or through EspressoMachine and JuiceTank. The front of a
 * machine faces -z.
 */
using static Marigold.Content.Appliances;
using static Marigold.Content.BreakfastParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class SunnyKitchen
{
    /// <summary>
    /// Both machines take the tray's height and the vessel's depth from the shared appliance
    /// values, so a cup stands alike under either of them.
    /// </summary>
    public static readonly Vector3 CoffeeMachineFood = new(0, DripTrayTop, VesselZ);
    public static readonly Vector3 JuicerFood = new(0, DripTrayTop, VesselZ);

    /// <summary>Where the coffee comes out.</summary>
    public static readonly Vector3 CoffeeSpout = new(0, 0.46f, -0.1f);

    public static readonly Vector3 JuiceSpout = new(0, 0.55f, -0.12f);

    /// <summary>
    /// The simple machine is built in place; the other two add their own gauges, lamps and toppings
    /// to EspressoMachine. Its top plate ends at 0.802, which is why the things on it are placed at
    /// 0.79 or 0.8.
    /// </summary>
    public static IReadOnlyList<Model> CoffeeMachine { get; } =
    [
        Model.Of(
            DripTray(0.56f, Metals.Iron, Metals.Tin),
            RoundedBox(0.48f, 0.68f, 0.32f, Palette.Cream.Darker(0.08f), rounding: 0.05f).At(0, 0, MachineZ),
            RoundedBox(0.5f, 0.17f, 0.44f, Palette.Cocoa, rounding: 0.05f).At(0, 0.58f, 0.18f),
            Lamp(Ember).At(0.14f, 0.665f, -0.04f),
            Spout(CoffeeSpout, Metals.Tin),
            Beans(0.13f, Metals.Iron).At(0, 0.74f, 0.22f)),
        EspressoMachine(0.76f, Palette.Teal, Metals.Steel).With(
            Gauge(0.065f, Metals.Steel).At(-0.2f, 0.67f, -0.02f),
            Row(3, 0.085f, i => Lamp(i == 0 ? Ready : Palette.Cream, 0.026f)).At(0.17f, 0.67f, -0.02f),
            Beans(0.14f, Metals.Steel).At(0.17f, 0.79f, 0.22f),
            Tableware.SpareCup().At(-0.19f, 0.8f, 0.2f)),
        EspressoMachine(0.92f, Palette.Coral, Metals.Gold).With(
            Row(2, 0.56f, Gauge(0.07f, Metals.Gold)).At(0, 0.67f, -0.02f),
            Row(3, 0.09f, Lamp(Ready, 0.024f)).At(0, 0.68f, -0.02f),
            Row(2, 0.74f, Cylinder(0.035f, 0.52f, Metals.Gold)).At(0, DripTrayTop, 0.04f).Glossy(),
            Model.Of(
                Lathe(Metals.Gold, (0.19f, 0), (0.19f, 0.03f), (0.16f, 0.04f), (0.17f, 0.22f, 0.14f), (0, 0.24f)),
                Tableware.Star(0.085f, Metals.Gold).On(0.3f)).At(0, 0.8f, 0.2f).Glossy(),
            Row(2, 0.62f, Tableware.SpareCup()).At(0, 0.8f, 0.2f)),
    ];

    /// <summary>
    /// In the last look, four oranges of 0.15 make a stack of 0.6 inside a glass tube of 0.62. The
    /// tubes stand at x = -0.36 and 0.36, and their rims of radius 0.1 end at 0.46, just within the
    /// tray's half width of 0.47.
    /// </summary>
    public static IReadOnlyList<Model> Juicer { get; } =
    [
        Model.Of(
            DripTray(0.56f, OldWood, Metals.Tin),
            RoundedBox(0.42f, 0.48f, 0.32f, Metals.Tin, rounding: 0.04f).At(0, 0, MachineZ),
            Model.Of(
                Tableware.Bowl(0.21f, 0.2f, Palette.Cream, Palette.White),
                Circle(0.185f, Orange).On(0.16f),
                Dome(0.12f, 0.13f, Orange).On(0.22f).Glossy(0.5f),
                Cylinder(0.122f, 0.015f, Palette.Cream).On(0.21f),
                Cylinder(0.06f, 0.06f, Palette.Cream).On(0.16f)).At(0, 0.47f, 0.21f),
            Spout(JuiceSpout, Metals.Tin),
            WholeOrange.Scaled(1.2f).At(0.36f, 0, 0.12f)),
        Model.Of(
            JuiceTank(0.64f, Palette.Leaf, Metals.Steel),
            Model.Of(Dome(0.215f, 0.08f, Palette.Leaf), Ball(0.04f, Palette.White).On(0.07f)).At(0, 0.88f, 0.2f).Glossy(),
            Oranges().At(0.38f, 0, 0.2f)),
        Model.Of(
            JuiceTank(0.94f, Palette.White, Metals.Gold),
            Model.Of(Tableware.Bowl(0.22f, 0.1f, Metals.Gold, Metals.Gold), Oranges().Scaled(1.1f).On(0.05f)).At(0, 0.87f, 0.2f),
            Row(2, 0.72f, Model.Of(
                Stack(4, WholeOrange).On(0.02f),
                Cylinder(0.09f, 0.62f, Metals.Glass).Glossy(),
                Disc(0.1f, 0.04f, Metals.Gold).Glossy(),
                Dome(0.1f, 0.07f, Metals.Gold).On(0.62f).Glossy())).At(0, DripTrayTop, 0.2f)),
    ];

    /// <summary>
    /// The width drives the tray, body, panel, head and top plate: 0.76 gives a body of 0.7 and a
    /// panel of 0.5. The spout, the handle and the steam pipe stay at fixed places, with the pipe
    /// reaching x = 0.31, so a much narrower machine would leave it outside the body.
    /// </summary>
    private static Model EspressoMachine(float width, Color enamel, Color trim) => Model.Of(
        DripTray(width, enamel, trim),
        RoundedBox(width - 0.06f, 0.66f, 0.34f, enamel, rounding: 0.07f).At(0, 0, MachineZ).Glossy(),
        RoundedBox(width - 0.26f, 0.44f, 0.03f, Palette.Cream, rounding: 0.015f).At(0, 0.1f, 0.065f),
        RoundedBox(width, 0.25f, 0.44f, enamel, rounding: 0.07f).At(0, 0.54f, 0.2f).Glossy(),
        Slab(Outlines.Rectangle(width - 0.12f, 0.33f, rounding: 0.05f), 0.022f, trim, bevel: 0.01f).At(0, 0.78f, 0.2f).Glossy(),
        Disc(0.09f, 0.07f, trim, rounding: 0.02f).At(0, 0.49f, -0.03f).Glossy(),
        Spout(CoffeeSpout, trim),
        Rod(new(-0.08f, 0.51f, -0.06f), new(-0.24f, 0.5f, -0.16f), 0.028f, Palette.Ink).Glossy(),
        Tube(0.015f, trim, new(0.26f, 0.56f, 0.02f), new(0.3f, 0.46f, -0.06f), new(0.31f, 0.24f, -0.1f)).Glossy());

    /// <summary>
    /// The hopper narrows to 0.6 of its radius at the foot. The beans keep to 0.8 of the radius, so
    /// for 0.14 they spread over 0.112 and stay inside the metal ring.
    /// </summary>
    private static Model Beans(float radius, Color metal) => Model.Of(
        Cone(radius * 0.6f, 0.13f, Espresso, topRadius: radius),
        Ring(radius, 0.025f, metal).On(0.12f).Glossy(),
        Scatter(9, radius * 0.8f, Ellipsoid(0.06f, 0.035f, 0.042f, Espresso.Lighter(0.12f)).Glossy(), heap: 0.03f).On(0.125f));

    /// <summary>
    /// Only the drip tray follows the width; the body stays 0.5 wide. The tank starts at 0.49, sunk
    /// 0.01 into the body, and its clear upper band ends 0.39 higher, at 0.88. Lids and bowls that
    /// callers put on top depend on that height.
    /// </summary>
    private static Model JuiceTank(float width, Color enamel, Color trim) => Model.Of(
        DripTray(width, enamel, trim),
        RoundedBox(0.5f, 0.5f, 0.36f, enamel, rounding: 0.07f).At(0, 0, MachineZ).Glossy(),
        Model.Of(
            Disc(0.22f, 0.05f, trim).Glossy(),
            Cylinder(0.195f, 0.3f, Orange).Graded(Color.Hex(0xFF7A0A), Palette.Marigold).On(0.04f).Glossy().Glowing(0.4f),
            Cylinder(0.2f, 0.06f, Palette.Sky.Lighter(0.7f)).On(0.33f).Glossy(),
            Ring(0.2f, 0.035f, trim).On(0.375f).Glossy()).At(0, 0.49f, 0.2f),
        OrangeSlice.Scaled(0.85f).At(0, 0.76f, -0.005f),
        Spout(JuiceSpout, trim));

    /// <summary>
    /// The top orange is raised by 0.115, less than an orange's 0.15, so it settles into the hollow
    /// between the lower three.
    /// </summary>
    private static Model Oranges() => Model.Of(Around(3, 0.08f, WholeOrange), WholeOrange.On(0.115f));
}
