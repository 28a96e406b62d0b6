/*
 * Builds the bar side of the kitchen: lemonade taps, espresso makers, gelato cases, a holding tray
 * and a bin, along with the points where a drink or dish stands on them. Every model is put
 * together once, when the static properties initialise, from shared shapes and the private helpers
 * at the bottom. Both drinks machines pass the same spout point to each of their looks, so a
 * caller needs only one set of positions whichever look is shown. The customer side is negative z,
 * which is why gauges and price tiles have negative z offsets.
 */
using static Marigold.Content.Appliances;
using static Marigold.Content.PizzeriaParts;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class PortoKitchen
{
    /// <summary>
    /// Height at which a dish stands on the holding tray. The tray's disc is 0.064 high and its
    /// diamonds lie at 0.067, so a dish at 0.07 clears both.
    /// </summary>
    private const float TrayTop = 0.07f;

    public static readonly Vector3 DrinkFood = new(0, DripTrayTop, VesselZ);
    /// <summary>
    /// Read by the initialisers of LemonadeTap and EspressoMaker, so it must stay above them:
    /// static initialisers run in textual order, and further down it would still be (0, 0, 0) when
    /// the spouts are built.
    /// </summary>
    public static readonly Vector3 DrinkSpout = new(0, 0.48f, -0.14f);
    public static readonly Vector3 TrayFood = new(0, TrayTop, 0);

    /// <summary>
    /// Each vessel sinks slightly into its stand so that no gap shows: in the second look the stand
    /// is 0.46 high and the jar starts at 0.45. The two basil leaves of the third look turn by 70 -
    /// i * 140, giving 70 and -70 degrees, a mirrored pair.
    /// </summary>
    public static IReadOnlyList<Model> LemonadeTap { get; } =
    [
        Model.Of(
            DripTray(0.58f, Finishes.Driftwood, Metals.Tin),
            Clutter.Crate(0.46f, 0.42f, 0.36f, Finishes.Driftwood).At(0, 0, MachineZ),
            Clutter.Barrel(0.2f, 0.42f).With(WholeLemon.Scaled(1.3f).On(0.41f)).At(0, 0.42f, 0.22f),
            Spout(DrinkSpout, Metals.Tin)),
        Model.Of(
            DripTray(0.66f, Palette.White, Metals.Steel),
            Cone(0.21f, 0.46f, Palette.White, topRadius: 0.15f).At(0, 0, MachineZ).Glossy(),
            Model.Of(
                Lathe(Lemon, (0.13f, 0), (0.3f, 0.18f, 0.2f), (0.16f, 0.42f)).Graded(Lemon, Lemon.Lighter(0.45f)).Glowing(0.4f),
                Dome(0.19f, 0.09f, Cobalt).On(0.4f),
                Ball(0.04f, Palette.White).On(0.48f)).Glossy().At(0, 0.45f, 0.21f),
            Provisions.CitrusSlice(Lemon.Darker(0.08f)).Turned(pitch: 20).At(0, 0.72f, -0.02f),
            Spout(DrinkSpout, Metals.Steel)),
        Model.Of(
            DripTray(0.92f, Navy, Metals.Gold),
            Urn(0.24f, 0.46f).At(0, 0, MachineZ),
            WholeLemon.Scaled(4.1f).Glossy().At(0, 0.45f, 0.22f),
            Row(2, 0.05f, i => BasilLeaf(0.3f, Basil).Turned(yaw: 70 - i * 140, pitch: 35)).At(0, 0.96f, 0.2f),
            Tableware.Star(0.08f, Palette.White).Turned(pitch: 25).At(0, 0.81f, -0.02f),
            Row(2, 0.68f, Tableware.Bowl(0.11f, 0.09f, Metals.Gold, Metals.Gold).With(WholeLemon.On(0.04f))).At(0, DripTrayTop, 0.05f),
            Spout(DrinkSpout, Metals.Gold)),
    ];

    /// <summary>
    /// The star of the third look is placed beside the boiler, not inside it, so it won't follow if
    /// the boiler's height of 0.82 changes. Its single lever is moved sideways first and paired
    /// afterwards, which puts one on each side.
    /// </summary>
    public static IReadOnlyList<Model> EspressoMaker { get; } =
    [
        Model.Of(
            DripTray(0.56f, Metals.Iron, Metals.Tin),
            Model.Of(
                Cone(0.22f, 0.34f, Metals.Tin, topRadius: 0.14f),
                Joinery.Post(0.15f, 0.05f, Metals.Iron).On(0.33f),
                Cone(0.14f, 0.3f, Metals.Steel, topRadius: 0.21f).On(0.38f),
                Cone(0.22f, 0.09f, Metals.Tin).On(0.68f),
                Ball(0.04f, Palette.Ink).On(0.75f),
                Tableware.Ear(0.11f, Palette.Ink).At(0.21f, 0.53f)).Glossy().At(0, DripTrayTop, 0.21f),
            Spout(DrinkSpout, Metals.Tin)),
        Model.Of(
            DripTray(0.72f, Tomato, Metals.Steel),
            Boiler(0.21f, 0.68f, Tomato, Metals.Steel),
            Lever(Metals.Steel, Palette.Ink).At(0.12f, 0),
            Spout(DrinkSpout, Metals.Steel)),
        Model.Of(
            DripTray(0.94f, Navy, Metals.Gold),
            Boiler(0.23f, 0.82f, Metals.Copper, Metals.Gold),
            Tableware.Star(0.09f, Metals.Gold).At(0, 1.12f, 0.22f).Glossy(),
            Row(2, 0.68f, Stack(Joinery.Post(0.11f, 0.46f, Metals.Gold).Glossy(), Tableware.SpareCup())).At(0, DripTrayTop, 0.24f),
            Lever(Metals.Gold, Palette.White).At(0.15f, 0).Paired(),
            Spout(DrinkSpout, Metals.Gold)),
    ];

    /// <summary>
    /// Tiles on the front of the second look stand at z -0.313, just ahead of the face of a box
    /// 0.62 deep, whose front is at -0.31; flush with it they would fight for the same surface.
    /// Tubs take their flavour from their place in the row.
    /// </summary>
    public static IReadOnlyList<Model> GelatoCase { get; } =
    [
        Model.Of(
            Cone(0.22f, 0.26f, Metals.Tin, topRadius: 0.27f).Glossy().With(Scoops(0.11f).On(0.26f)).At(-0.1f, 0, 0.03f),
            Cornet(0.85f).At(0.27f, 0, -0.16f)),
        Model.Of(
            RoundedBox(0.88f, 0.24f, 0.62f, Palette.White, 0.06f).Glossy(),
            Row(5, 0.15f, Quad(0.075f, 0.14f, Raspberry)).At(0, 0.05f, -0.313f),
            Row(3, 0.27f, i => Tub(i)).At(0, 0.22f, -0.12f),
            Row(2, 0.36f, Cornet(0.75f)).At(0, 0.22f, 0.17f)),
        Model.Of(
            RoundedBox(0.92f, 0.26f, 0.66f, Raspberry, 0.07f).Glossy().On(0.06f),
            Slab(Outlines.Rectangle(0.96f, 0.7f, 0.08f), 0.03f, Metals.Gold).Glossy().On(0.31f),
            Row(2, 0.56f, Joinery.Wheel(0.14f, 0.04f, Palette.White, Metals.Gold)).At(0, 0, -0.35f),
            Row(3, 0.28f, i => Tub(i)).At(0, 0.32f, -0.17f),
            Row(2, 0.6f, Cornet(0.7f)).At(0, 0.33f, 0.17f),
            Cornet(1.3f).At(0, 0.33f, 0.17f)),
    ];

    /// <summary>
    /// Holds a single look, unlike the machines above, so an index above 0 is out of range here.
    /// </summary>
    public static IReadOnlyList<Model> HoldingTray { get; } =
    [
        Model.Of(
            Disc(0.42f, TrayTop - 0.006f, Palette.White, 0.02f),
            Ring(0.4f, 0.05f, Lemon).On(TrayTop - 0.03f),
            Around(12, 0.31f, Patterns.Diamond(0.05f, Cobalt)).On(TrayTop - 0.003f),
            Arc(0.09f, 0.035f, Lemon).Turned(yaw: 90, pitch: 60).At(0.4f, TrayTop).Paired()).Glossy(0.6f),
    ];

    /// <summary>It stands on the floor.</summary>
    public static Model Bin { get; } = Model.Of(
        Cone(0.24f, 0.62f, Metals.Tin, topRadius: 0.3f).Graded(Metals.Tin, Metals.Steel),
        Lathe(Cobalt, (0.266f, 0.22f), (0.284f, 0.4f)),
        Critters.Fish(Palette.White).Scaled(0.85f).At(-0.02f, 0.31f, -0.288f),
        Disc(0.325f, 0.06f, Cobalt).On(0.6f),
        Cone(0.29f, 0.09f, Cobalt, topRadius: 0.08f).On(0.65f),
        Arc(0.075f, 0.035f, Metals.Steel).On(0.73f),
        Tableware.Ear(0.06f, Metals.Iron).At(0.3f, 0.48f).Paired()).Glossy();

    /// <summary>
    /// Any index other than 0 or 1 gives walnut, so a longer row repeats the last flavour and
    /// doesn't throw.
    /// </summary>
    private static Color Flavour(int index) => index switch { 0 => Pistachio, 1 => Raspberry, _ => Finishes.Walnut };

    /// <summary>
    /// The ring is 1.15 radii wide so that three scoops just touch: their centres lie 1.15 * 1.73,
    /// about 1.99 radii apart, against a scoop's width of 2.
    /// </summary>
    private static Model Scoops(float radius) => Around(3, radius * 1.15f, i => Scoop(radius, Flavour(i)));

    private static Model Tub(int flavour) =>
        Joinery.Post(0.13f, 0.06f, Metals.Steel).Glossy().With(Scoop(0.105f, Flavour(flavour)).On(0.06f));

    /// <summary>
    /// The stand is added before scaling, so it grows with the cornet and its foot stays at the
    /// origin.
    /// </summary>
    private static Model Cornet(float scale) => Pizzeria.Gelato.With(Cone(0.1f, 0.09f, Metals.Steel, topRadius: 0.05f)).Scaled(scale);

    /// <summary>
    /// Trim positions follow from height and radius. With a height of 0.68 the upper ring sits at
    /// 0.65, the dome at 0.68, the knob at 0.82 and the gauge at 0.57 on the front. The boiler
    /// already puts itself on the drip tray, so callers don't move it.
    /// </summary>
    private static Model Boiler(float radius, float height, Color body, Color trim) => Model.Of(
        Joinery.Post(radius, height, body),
        Ring(radius, 0.045f, trim),
        Ring(radius, 0.045f, trim).On(height - 0.03f),
        Dome(radius, 0.16f, trim).On(height),
        Ball(0.04f, trim).On(height + 0.14f),
        Gauge(0.07f, trim).At(0, height - 0.11f, -radius)).Glossy().At(0, DripTrayTop, 0.22f);

    /// <summary>
    /// Two rods share the point (0.12, 0.74, -0.02), where the thin arm enters the grip; change it
    /// in both or they come apart. The arm starts at x 0, leaving the sideways offset to the
    /// caller.
    /// </summary>
    private static Model Lever(Color metal, Color grip) => Model.Of(
        Rod(new(0, 0.55f, 0.08f), new(0.12f, 0.74f, -0.02f), 0.018f, metal),
        Rod(new(0.12f, 0.74f, -0.02f), new(0.19f, 0.86f, -0.07f), 0.036f, grip)).Glossy();
}
