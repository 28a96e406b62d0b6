/*
 * Models spaghetti from the dry bundle through the pot to the finished dishes. Sheaf and Nest from
 * PizzeriaParts supply the dry and the boiled pasta, and the dishes add a colander, a plate or a
 * bowl. The models are built once, when the class is initialised, in the order in which they are
 * written, so PastaCooked has to stay above Pasta and PastaBurnt above BurntPasta, or the later
 * one would be given a value that is not yet set.
 */
using static Marigold.Content.PizzeriaParts;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class Pizzeria
{
    /// <summary>
    /// Two sheaves, one upside down, meet at 0.2, and the band from 0.165 to 0.235 hides the joint.
    /// </summary>
    public static Model DryPasta { get; } = Model.Of(
        Model.Of(Sheaf(0.3f, 16), Sheaf(0.2f, 16).Turned(roll: 180)).On(0.2f),
        Cylinder(0.085f, 0.07f, Cobalt, 0.02f).On(0.165f));

    /// <summary>
    /// Sunk by 0.06 so that the sticks seem to stand in the water, among bubbles in three sizes:
    /// 0.03, 0.038 and 0.046.
    /// </summary>
    public static Model PastaCooking { get; } = Model.Of(
        Sheaf(0.36f, 24).On(-0.06f),
        Around(7, 0.17f, i => Dome(0.03f + i % 3 * 0.008f, 0.03f, Palette.White)));

    public static Model PastaCooked { get; } = Nest(0.22f, 0.13f, Semolina);

    /// <summary>
    /// Nest makes its pasta glossy, which Glossy(0) takes back for the soot.
    /// </summary>
    public static Model PastaBurnt { get; } = Nest(0.22f, 0.11f, Soot).Glossy(0)
        .With(Scatter(5, 0.15f, Appliances.Lamp(Appliances.Ember, 0.014f), heap: 0.06f).On(0.085f));

    public static Model Pasta { get; } = Colander().With(PastaCooked.Scaled(0.92f).On(0.14f));

    public static Model TomatoPasta { get; } = Model.Of(
        Tableware.PlateOf(Palette.White, Cobalt),
        Nest(0.205f, 0.17f, Semolina).On(Tableware.PlateTop),
        Slab(Outlines.Blob(0.155f, seed: 2, wobble: 0.14f, lobes: 6), 0.06f, Tomato, bevel: 0.028f).Glossy().On(0.15f),
        Dome(0.11f, 0.06f, Tomato).Glossy().On(0.2f),
        Scatter(7, 0.07f, Box(0.035f, 0.01f, 0.014f, Palette.Cream), heap: 0.015f).On(0.248f),
        WholeTomato.Scaled(0.75f).At(0.19f, 0.045f, -0.13f),
        WholeTomato.Scaled(0.62f).At(0.08f, 0.04f, -0.22f));

    /// <summary>
    /// The nest starts at 0.165, near the rim at 0.19, so the heap shows above the bowl. The fork's
    /// tines start at 0.28, inside the heap.
    /// </summary>
    public static Model PestoPasta { get; } = Model.Of(
        Tableware.Bowl(0.24f, 0.19f, Cobalt, Palette.White),
        Around(10, 0.232f, Ellipsoid(0.045f, 0.045f, 0.016f, Palette.White)).On(0.1f),
        Nest(0.205f, 0.15f, Pesto).On(0.165f),
        Scatter(7, 0.13f, Ellipsoid(0.055f, 0.028f, 0.03f, Palette.Cream), heap: 0.06f).On(0.275f),
        Fork().Turned(roll: -26).At(0.04f, 0.28f));

    public static Model BurntPasta { get; } = Colander().With(PastaBurnt.Scaled(0.92f).On(0.14f));

    private static Model Colander() => Model.Of(
        Tableware.Bowl(0.24f, 0.17f, Metals.Steel, Metals.Tin),
        Around(12, 0.232f, Joinery.Roundel(0.014f, Metals.Iron)).On(0.1f),
        Arc(0.06f, 0.026f, Metals.Steel).Turned(yaw: 90, pitch: 80).At(0.235f, 0.15f).Paired());

    /// <summary>
    /// It stands on its tines, whose upper ends at 0.12 overlap the head, which begins at 0.1.
    /// </summary>
    private static Model Fork() => Model.Of(
        Row(3, 0.036f, Box(0.02f, 0.12f, 0.014f, Metals.Tin)),
        Extrude([(-0.047f, 0.1f), (0.047f, 0.1f), (0.014f, 0.17f), (0.03f, 0.34f, 0.03f), (-0.03f, 0.34f, 0.03f), (-0.014f, 0.17f)],
            0.016f, Metals.Tin))
        .Glossy();
}
