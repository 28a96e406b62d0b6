/*
 * Builds the prawn, greens and chilli stations, each as a list of three looks. The food comes from
 * NoodleParts, and the stands from Shelf and Salver, which belong to this same partial class. Food
 * is often set slightly lower than the surface under it, so that it looks bedded in and does not
 * float.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.NoodleParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class AlleyKitchen
{
    public static IReadOnlyList<Model> PrawnStation { get; } =
    [
        Tableware.Bowl(0.3f, 0.15f, Metals.Tin, Metals.Steel).With(Around(3, 0.12f, Prawn.Turned(pitch: 35)).Turned(yaw: 20).On(0.09f)),
        Model.Of(
            Appliances.Crate(0.78f, 0.15f, 0.62f, Jade),
            Box(0.7f, 0.12f, 0.54f, Palette.Sky.Lighter(0.6f)).Glossy(),
            Grid(2, 2, 0.34f, 0.26f, Prawn.Turned(pitch: 25)).At(0, 0.11f, -0.03f)),
        Model.Of(
            Salver(0.42f, 0.14f),
            Dome(0.37f, 0.14f, Palette.Sky.Lighter(0.6f)).Glossy().On(0.13f),
            Around(5, 0.29f, Prawn.Scaled(0.9f).Turned(pitch: 30)).On(0.15f),
            Joinery.Post(0.05f, 0.36f, Gilt).Glossy(),
            Prawn.Scaled(1.6f).Turned(pitch: 15).At(-0.03f, 0.34f, 0.04f)),
    ];

    /// <summary>
    /// The trims of the two shelves in the last look meet at z = 0.045, from -0.17 + 0.43 / 2 and
    /// 0.22 - 0.35 / 2.
    /// </summary>
    public static IReadOnlyList<Model> GreensStation { get; } =
    [
        Basket(0.27f, 0.14f, Finishes.Driftwood, Timber).With(Bunch().Scaled(1.15f).On(0.06f)),
        Appliances.Crate(0.78f, 0.16f, 0.52f, Cane).With(Row(2, 0.36f, Bunch().Scaled(1.1f)).On(0.07f)),
        Model.Of(
            Shelf(0.12f, 0.4f).With(Row(2, 0.4f, Bunch()).On(0.1f)).At(0, 0, -0.17f),
            Shelf(0.34f, 0.32f).With(Row(3, 0.25f, Bunch()).On(0.32f)).At(0, 0, 0.22f)),
    ];

    /// <summary>
    /// The middle two of the four hanging peppers are 0.1 higher, following the curve of the arch.
    /// </summary>
    public static IReadOnlyList<Model> ChilliStation { get; } =
    [
        OilPot(0.19f, Greenery.Terracotta, Palette.Cream).With(Pepper.Turned(pitch: 85, roll: 80).At(0.2f, 0.05f, -0.27f)),
        Model.Of(
            Joinery.Board(0.72f, 0.05f, 0.56f, Jade),
            OilPot(0.21f, Palette.White, Indigo).At(-0.11f, 0.05f),
            Row(2, 0.11f, i => Pepper.Scaled(1.15f).Turned(roll: 8 - i * 20)).At(0.21f, 0.05f, -0.05f)),
        Model.Of(
            Salver(0.38f, 0.07f),
            OilPot(0.25f, Ebony, Gilt).At(0, 0.07f, -0.04f),
            Arc(0.36f, 0.04f, Gilt).Scaled(1, 2.1f, 1).At(0, 0.08f, 0.22f).Glossy(),
            Row(4, 0.13f, i => Pepper.Scaled(0.75f).On(i is 1 or 2 ? 0.1f : 0)).At(0, 0.46f, 0.19f)),
    ];

    private static Model Bunch() => Around(4, 0.025f, PakChoi.CutFor(0.7f).Turned(pitch: -18)).Turned(yaw: 35);

    /// <summary>
    /// Drawn in multiples of the radius and scaled last, so every number here is relative. The
    /// belly is 1.25 wide: a radius of 0.25 gives a pot 0.3125 from axis to side and about 0.34
    /// tall at the rim. The oil lies 0.03 above that rim and the flecks 0.02 above the oil before
    /// scaling, which keeps the flat layers from coinciding.
    /// </summary>
    private static Model OilPot(float radius, Color china, Color band) => Model.Of(
        Lathe(china, (0.6f, 0), (1.25f, 0.7f, 0.7f), (0.85f, 1.35f)),
        Ring(0.85f, 0.22f, band).On(1.28f),
        Circle(0.8f, Chilli).Glowing(0.4f).On(1.38f),
        Scatter(6, 0.55f, Tile(0.12f, 0.07f, Finishes.Butter)).On(1.4f),
        Tube(0.07f, 0.12f, Cane, new(0.1f, 1.3f, 0.1f), new(0.9f, 2.2f, 0.4f))).Glossy().Scaled(radius);
}
