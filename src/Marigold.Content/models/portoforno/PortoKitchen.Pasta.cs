/*
 * Builds the pasta and sauce side of the kitchen: jars of dry pasta, cooking pots, tomato sauce
 * and pesto. The looks are static lists filled once from helpers such as Stockpot, Sauce and
 * Mortar, which take colours and sizes so that humble and splendid versions share one geometry.
 * The pot's measures are constants used by the helper, the looks and the food point alike, which
 * keeps the dish at the water's surface.
 */
using static Marigold.Content.Appliances;
using static Marigold.Content.PizzeriaParts;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class PortoKitchen
{
    /// <summary>
    /// The pot's base, its water surface and its outer wall, leaving water 0.23 deep. Burners, hobs
    /// and the decorations' heights are plain numbers in Pot, so they need checking by eye when
    /// these change.
    /// </summary>
    private const float PotFloor = 0.19f, WaterLevel = 0.42f, PotRadius = 0.28f;

    /// <summary>
    /// Serves all the pots because none of them moves its Stockpot from the origin.
    /// </summary>
    public static readonly Vector3 PotFood = new(0, WaterLevel, 0);

    /// <summary>
    /// The pasta strips of the third look are flipped by a roll of 180 so that they hang from one
    /// line at 0.69, just over the rail, and differ at the lower end. Strip 2 is 0.42 + 2 * 0.04 =
    /// 0.50 long and ends at 0.19.
    /// </summary>
    public static IReadOnlyList<Model> PastaJar { get; } =
    [
        PastaTin(0.15f, Metals.Tin, Tomato).Scaled(1.15f),
        Model.Of(
            Joinery.Board(0.8f, 0.04f, 0.62f, Finishes.Walnut),
            PastaTin(0.14f, Palette.White, Cobalt).Scaled(1.2f).At(-0.18f, 0.04f, 0.08f),
            PastaTin(0.14f, Palette.White, Tomato).At(0.2f, 0.04f, -0.06f)),
        Model.Of(
            Platter(0.94f, 0.8f),
            Model.Of(
                Joinery.Post(0.022f, 0.66f, Metals.Gold).With(Ball(0.045f, Metals.Gold).On(0.65f)).At(0.4f, 0).Paired(),
                Rod(new(-0.4f, 0.62f, 0), new(0.4f, 0.62f, 0), 0.02f, Metals.Gold)).Glossy().At(0, 0.04f, 0.22f),
            Row(11, 0.064f, i => Box(0.045f, 0.42f + i % 3 * 0.04f, 0.055f, Semolina.Lighter(i % 2 * 0.2f)).Turned(roll: 180))
                .At(0, 0.69f, 0.22f),
            Row(2, 0.4f, Nest(0.17f, 0.14f, Semolina)).At(0, 0.05f, -0.15f)),
    ];

    /// <summary>
    /// Roundels on the second pot sit at PotRadius + 0.003 to stay proud of the wall. The gold pipe
    /// of the third ends at (0.12, 0.68, 0.15), about 0.19 from the axis, and so opens above the
    /// water, inside the 0.28 wall.
    /// </summary>
    public static IReadOnlyList<Model> Pot { get; } =
    [
        Model.Of(
            Feet(0.4f, 0.4f, 0.06f, Metals.Iron),
            Joinery.Board(0.56f, 0.06f, 0.56f, Metals.Iron).On(0.05f),
            Burner(Ember),
            Stockpot(Metals.Tin, Metals.Steel, Metals.Iron)),
        Model.Of(
            Hob(Palette.White, Metals.Steel),
            Knob(0.042f, Tomato).At(-0.18f, 0.06f, -0.37f),
            Burner(GasFlame),
            Stockpot(Tomato, Palette.White, Palette.Ink),
            Around(10, PotRadius + 0.003f, Joinery.Roundel(0.03f, Palette.White)).On(0.33f)),
        Model.Of(
            Hob(Navy, Metals.Gold),
            Row(3, 0.14f, Knob(0.042f, Metals.Gold)).At(0, 0.06f, -0.37f),
            Burner(GasFlame),
            Stockpot(Metals.Copper, Metals.Gold, Metals.Gold),
            Tableware.Star(0.07f, Metals.Gold).At(0, 0.32f, -PotRadius),
            Tube(0.028f, Metals.Gold, new(0.3f, 0.1f, 0.3f), new(0.3f, 0.68f, 0.3f), new(0.2f, 0.8f, 0.22f), new(0.12f, 0.68f, 0.15f))
                .Glossy()),
    ];

    /// <summary>
    /// Sauce must be narrower than its vessel's mouth: the urn of radius 0.3 narrows to 0.27 at the
    /// top and takes sauce of 0.25. In the row of four tomatoes i % 3 is 0 for the first and last,
    /// which sets them 0.05 back in a shallow curve.
    /// </summary>
    public static IReadOnlyList<Model> TomatoSauce { get; } =
    [
        Model.Of(
            Joinery.Post(0.19f, 0.34f, Metals.Steel).Glossy(),
            Lathe(Palette.Cream, (0.194f, 0.05f), (0.194f, 0.28f)),
            Joinery.Roundel(0.075f, Tomato).At(0, 0.165f, -0.198f),
            Sauce(0.165f, Tomato).On(0.34f),
            WholeTomato.Scaled(1.2f).At(0.27f, 0, -0.15f)),
        Model.Of(
            Tableware.Cloth(Tomato),
            Tableware.Bowl(0.3f, 0.24f, Palette.White, Palette.White)
                .With(Sauce(0.27f, Tomato).On(0.2f), Ladle(Palette.Wood)).At(-0.06f, 0, 0.05f),
            Row(2, 0.19f, WholeTomato.Scaled(1.1f)).Turned(yaw: -45).At(0.27f, 0, -0.21f)),
        Model.Of(
            Platter(0.94f, 0.8f),
            Model.Of(Urn(0.3f, 0.38f), Sauce(0.25f, Tomato).On(0.385f), Ladle(Metals.Gold).On(0.17f)).At(0, 0.04f, 0.1f),
            Tableware.Ear(0.08f, Metals.Gold).At(0.31f, 0.3f, 0.1f).Paired().Glossy(),
            Row(4, 0.19f, i => WholeTomato.At(0, 0, i % 3 == 0 ? 0.05f : 0)).At(0, 0.05f, -0.28f)),
    ];

    public static IReadOnlyList<Model> PestoMortar { get; } =
    [
        Model.Of(
            Disc(0.28f, 0.03f, Finishes.Driftwood),
            Knickknacks.Jar(Pesto, Palette.Cream).Scaled(2, 1.6f, 2).On(0.03f),
            Joinery.Roundel(0.08f, Palette.Cream).With(Joinery.Roundel(0.045f, Basil).InFront()).At(0, 0.18f, -0.174f)),
        Model.Of(
            Joinery.Board(0.78f, 0.04f, 0.66f, Finishes.Pine),
            Mortar(0.27f, Metals.Tin, Metals.Steel).At(-0.07f, 0.04f),
            OilBottle().At(0.28f, 0.04f, 0.16f)),
        Model.Of(
            Platter(0.94f, 0.8f),
            Cone(0.2f, 0.14f, Metals.Gold, topRadius: 0.12f).Glossy()
                .With(Mortar(0.3f, Palette.White, Metals.Gold).On(0.12f)).At(-0.08f, 0.04f, 0.05f),
            OilBottle().Scaled(1.2f).At(0.33f, 0.04f, 0.2f),
            Slab([(0, -0.13f), (0.11f, 0.1f), (-0.11f, 0.1f)], 0.11f, Cheese, 0.01f).Turned(yaw: 60).At(0.28f, 0.05f, -0.22f)),
    ];

    /// <summary>
    /// The band lies 0.004 outside the tin so that it shows. The sheaf has a fixed size whatever
    /// the radius, so a much narrower tin would let it poke through.
    /// </summary>
    private static Model PastaTin(float radius, Color tin, Color band) => Model.Of(
        Joinery.Post(radius, 0.26f, tin).Glossy(),
        Lathe(band, (radius + 0.004f, 0.08f), (radius + 0.004f, 0.19f)),
        Sheaf(0.34f, 14).Scaled(1.3f, 1, 1.3f).On(0.2f));

    /// <summary>
    /// The wall ends 0.02 above the water, and the water disc is 0.01 narrower than the wall, so
    /// its edge hides under the rim.
    /// </summary>
    private static Model Stockpot(Color outside, Color rim, Color grips) => Model.Of(
        Lathe(outside, (0, PotFloor), (PotRadius, PotFloor, 0.04f), (PotRadius, WaterLevel + 0.02f)),
        Ring(PotRadius - 0.01f, 0.05f, rim).On(WaterLevel - 0.005f),
        Circle(PotRadius - 0.01f, Finishes.Water.Lighter(0.35f)).On(WaterLevel),
        Arc(0.075f, 0.035f, grips).Turned(yaw: 90, pitch: 80).At(PotRadius, WaterLevel - 0.05f).Paired()).Glossy();

    /// <summary>
    /// The lighter swirl lies at 0.026, just under the dome's height of 0.03. Only the width
    /// follows the radius.
    /// </summary>
    private static Model Sauce(float radius, Color color) => Model.Of(
        Dome(radius, 0.03f, color),
        Arc(radius * 0.5f, 0.03f, color.Lighter(0.2f), degrees: 240).Turned(yaw: 160, pitch: 90).On(0.026f)).Glossy();

    /// <summary>
    /// The rod starts at height 0.2, the sauce level of the white bowl. The urn is deeper, so its
    /// ladle is raised by 0.17 to start at 0.37, just below sauce at 0.385.
    /// </summary>
    private static Model Ladle(Color color) => Rod(new(0.04f, 0.2f, 0.04f), new(0.27f, 0.52f, 0.14f), 0.026f, color).Glossy(0.5f);

    /// <summary>
    /// Pesto starts at 0.24 and domes up 0.03, level with the bowl's height of 0.27. The pestle
    /// colour also paints the rim.
    /// </summary>
    private static Model Mortar(float radius, Color stone, Color pestle) => Model.Of(
        Tableware.Bowl(radius, 0.27f, stone, stone),
        Ring(radius - 0.015f, 0.05f, pestle).On(0.245f).Glossy(),
        Sauce(radius - 0.035f, Pesto).On(0.24f),
        Tube(0.06f, 0.035f, pestle, new(-0.05f, 0.24f, 0.05f), new(-0.2f, 0.5f, 0.12f)).Glossy());

    private static Model OilBottle() => Knickknacks.Bottle(Color.Hex(0xBFC23A), Finishes.Walnut).Scaled(1.6f);
}
