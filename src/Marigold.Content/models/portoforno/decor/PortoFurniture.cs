/*
 * Makes small props that the tables, the arcade and the oven corner place for themselves. Each
 * method returns a model about its own origin, in most cases standing on it, and the caller moves
 * it to a table or a floor. The chairs have their backs at positive z, so unturned they face the
 * camera. Thin discs are stacked a few thousandths apart to keep their surfaces from coinciding.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The chairs and the table settings that Porto Forno's chunks of decor have in common.</summary>
internal static class PortoFurniture
{
    /// <summary>
    /// Things set on a table are placed at this height, so a table that is built by hand must bring
    /// its surface up to it.
    /// </summary>
    public const float Top = Tables.Height;

    /// <summary>A ladder back and a seat of rush.</summary>
    public static Model RushChair(Color paint) => Model.Of(
        Legs(0.42f, 0.42f, Seats.Height, paint, 0.06f),
        Board(0.5f, 0.07f, 0.5f, Rattan).On(Seats.Height - 0.03f),
        Row(2, 0.42f, Box(0.06f, 0.6f, 0.06f, paint)).At(0, Seats.Height, 0.22f),
        Repeat(3, i => Box(0.42f, 0.08f, 0.04f, paint).On(i * 0.16f)).At(0, Seats.Height + 0.17f, 0.22f));

    /// <summary>Striped canvas on crossed legs.</summary>
    public static Model CanvasChair(Color stripe) => Model.Of(
        Grid(1, 2, 0, 0.42f, Box(0.05f, 0.64f, 0.05f, Teak).Centred().Turned(roll: 48).Paired()).On(0.21f),
        Row(5, 0.1f, i => Box(0.1f, 0.04f, 0.48f, i % 2 == 0 ? stripe : Palette.White)).On(Seats.Height),
        Row(5, 0.1f, i => Box(0.1f, 0.26f, 0.03f, i % 2 == 0 ? stripe : Palette.White)).At(0, 0.68f, 0.24f),
        Model.Of(
            Box(0.05f, 0.55f, 0.05f, Teak).At(0, Seats.Height, 0.24f),
            Box(0.05f, 0.22f, 0.05f, Teak).At(0, Seats.Height, -0.2f),
            Box(0.08f, 0.04f, 0.54f, Teak).On(0.64f)).At(0.27f, 0).Paired());

    public static Model Bentwood() => Seats.Bistro(Walnut.Darker(0.15f), Tomato);

    /// <summary>As flat as paint.</summary>
    public static Model Pizza(float radius) => Model.Of(
        Post(radius, 0.03f, PizzeriaParts.Crust),
        Circle(radius * 0.84f, PizzeriaParts.Cheese).On(0.034f),
        Scatter(7, radius * 0.62f, i => Patch(Outlines.Polygon(7, radius * 0.17f), i % 3 == 0 ? Basil : Tomato)).On(0.038f));

    /// <summary>
    /// The rim is a whole disc and the white one covers its middle, leaving a coloured band 0.04
    /// wide. The plate is raised by 0.012, so callers can place it right at the table's height.
    /// </summary>
    public static Model Plate(Color rim) => Circle(0.15f, rim).With(Circle(0.11f, Palette.White).On(0.004f)).On(0.012f);

    /// <summary>
    /// The profile climbs outside the bowl to its lip at 0.1 and then returns to the axis at 0.08,
    /// which closes the top. The fruit starts at 0.05, partly sunk below that surface, so it seems
    /// to lie inside.
    /// </summary>
    public static Model Lemons(int count, Color bowl) =>
        Lathe(bowl, (0.1f, 0), (0.22f, 0.1f), (0, 0.08f)).With(Treats.Fruit(count, 0.11f, Lemon).On(0.05f));

    /// <summary>A candle in a straw-wrapped flask.</summary>
    public static Model Flask() => Model.Of(
        Lathe(Rattan, (0.06f, 0), (0.1f, 0.07f), (0.085f, 0.14f)),
        Lathe(Forest, (0.085f, 0.14f), (0.03f, 0.2f), (0.03f, 0.28f)).Glossy(),
        Knickknacks.Candle(Forest).Scaled(0.6f).On(0.22f));

    /// <summary>It hangs from the origin.</summary>
    public static Model Grapes(float length) => Houseplants.Raceme(length, Grape).Scaled(1.5f, 1, 1.5f).Glossy(0.5f);

    /// <summary>A glazed star, which faces up.</summary>
    public static Model Rosette(float radius, Color petals) =>
        Patch(Outlines.Star(8, radius, radius * 0.6f), petals).With(Patch(Outlines.Polygon(8, radius * 0.34f), Lemon).On(Floors.Lift));

    /// <summary>It faces up.</summary>
    public static Model CompassRose(float radius, Color ground) => Model.Of(
        Circle(radius, Navy),
        Circle(radius * 0.9f, ground).On(0.003f),
        Patch(Outlines.Star(4, radius * 0.7f, radius * 0.2f), Brass).Turned(yaw: 45).On(0.006f),
        Patch(Outlines.Star(4, radius * 0.95f, radius * 0.2f), Navy).On(0.009f),
        Circle(radius * 0.1f, Tomato).On(0.012f));

    /// <summary>It lies with its tap towards the camera.</summary>
    public static Model Cask(float radius, float length) => Model.Of(
        Clutter.Barrel(radius, length).On(-length / 2).Turned(pitch: -90),
        Box(0.06f, 0.12f, 0.1f, Brass).At(0, -radius * 0.55f, -length / 2 - 0.04f)).On(radius);
}
