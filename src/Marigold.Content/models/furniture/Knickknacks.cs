/*
 * Assembles small props from primitive shapes and Joinery's parts, with no state kept between
 * calls. Apart from Record, which is centred on the origin, they stand at about y = 0, ready to be
 * raised onto a surface with On. The camera is on the -z side, so spines, pages and dials sit a
 * few thousandths past the front face, where the body can't hide them. Several lathe profiles stop
 * short of the axis and leave a hole that a lid, a cap or a disc of drink then closes.
 */
using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Small things that stand on tables and shelves.</summary>
public static class Knickknacks
{
    /// <summary>
    /// The wall turns in at the rim to a radius of 0.065. The drink, at 0.07, tucks under that lip
    /// just below the rim and hides the hollow, so the cup needs no inside.
    /// </summary>
    public static Model Cup(Color color) => Model.Of(
        Circle(0.13f, Palette.White).On(0.012f),
        Lathe(color, (0.05f, 0), (0.085f, 0.12f), (0.065f, 0.12f)).Glossy(),
        Circle(0.07f, Palette.Cocoa).On(0.115f),
        Box(0.06f, 0.06f, 0.02f, color).At(0.1f, 0.045f));

    public static Model Teapot(Color color) => Model.Of(
        Ellipsoid(0.28f, 0.23f, 0.28f, color).CutFor(0.6f),
        Cone(0.07f, 0.07f, Palette.White).On(0.215f),
        Tube(0.035f, 0.02f, color, new(-0.1f, 0.08f, 0), new(-0.22f, 0.2f, 0)),
        Arc(0.07f, 0.03f, color).Turned(roll: -90).At(0.13f, 0.12f)).Glossy();

    /// <summary>Propped on its rim.</summary>
    public static Model Plate(Color rim) =>
        Model.Of(Joinery.Roundel(0.16f, rim), Joinery.Roundel(0.11f, Palette.White).InFront()).On(0.16f).Turned(pitch: 12);

    public static Model Jar(Color contents, Color lid) =>
        Joinery.Post(0.085f, 0.19f, contents).Glossy().With(Joinery.Post(0.09f, 0.045f, lid).On(0.19f));

    /// <summary>
    /// The neck is left open at 0.24; the cap starts at 0.23 and overlaps it to close it.
    /// </summary>
    public static Model Bottle(Color color, Color cap) =>
        Lathe(color, (0.055f, 0), (0.055f, 0.17f), (0.022f, 0.24f)).Glossy().With(Joinery.Post(0.026f, 0.06f, cap).On(0.23f));

    public static Model Candle(Color holder) => Model.Of(
        Cone(0.08f, 0.08f, holder),
        Joinery.Post(0.03f, 0.24f, Palette.Cream),
        Lathe(Palette.Marigold, (0, 0), (0.035f, 0.04f), (0, 0.12f)).Glowing().On(0.24f));

    public static Model Vase(Color china, Color petals) => Model.Of(
        Lathe(china, (0.06f, 0), (0.09f, 0.08f), (0.045f, 0.19f), (0.06f, 0.23f)).Glossy(),
        Around(4, 0.02f, Houseplants.Leaf(0.22f, Palette.Leaf).Turned(pitch: 30)).On(0.22f),
        Scatter(3, 0.13f, Houseplants.Blossom(0.09f, petals), heap: 0.1f).On(0.32f));

    /// <summary>Ketchup, mustard and napkins.</summary>
    public static Model Condiments() => Model.Of(
        Bottle(Cherry, Palette.White).At(-0.14f, 0),
        Bottle(Palette.Marigold, Palette.White),
        Box(0.14f, 0.16f, 0.1f, Chrome).With(Quad(0.1f, 0.22f, Palette.White)).At(0.16f, 0));

    /// <summary>Spines along x; the last one leans.</summary>
    public static Model Books(int count, int seed = 0) => Row(count, 0.1f, i =>
    {
        // The remainder steps through four heights: with seed 0 they run 0.26, 0.295, 0.33, 0.365
        // and then repeat. A negative seed can give a negative remainder, and so a shorter book.
        var height = 0.26f + (i * 5 + seed) % 4 * 0.035f;
        var book = Box(0.09f, height, 0.22f, Assorted(i * 2 + seed)).With(Quad(0.06f, 0.03f, Butter).At(0, height * 0.7f, -0.115f));
        // A roll of 14 degrees carries the top of a 0.295 book sideways by about 0.07, and the
        // shift along x makes room for that. A single book is also the last, so it leans too.
        return i == count - 1 ? book.Turned(roll: 14).At(0.07f, 0) : book;
    });

    /// <summary>
    /// The white block is as deep as the cover but 0.005 further forward, so pages show only at the
    /// front. For seeds from 0 up the yaw stays within -20 to 19 degrees: with seed 0 it goes -20,
    /// 17, 14, 11.
    /// </summary>
    public static Model BookPile(int count, int seed = 0) => Joinery.Repeat(count, i =>
        Box(0.36f, 0.075f, 0.26f, Assorted(i + seed)).With(Box(0.33f, 0.045f, 0.26f, Palette.White).At(0, 0.015f, -0.005f))
            .Turned(yaw: (i * 37 + seed * 11) % 40 - 20).On(i * 0.075f));

    /// <summary>A gramophone record about the origin that faces the camera.</summary>
    public static Model Record(float radius, Color label) => Model.Of(
        Joinery.Roundel(radius, Palette.Ink).Glossy(),
        Joinery.Roundel(radius * 0.4f, label).InFront(),
        Joinery.Roundel(radius * 0.08f, Palette.White).InFront(2));

    /// <summary>
    /// The outline is centred on its own middle, so half its height of 0.32 lifts it onto y = 0.
    /// The dials lie at -0.105, just clear of the front face at -0.1.
    /// </summary>
    public static Model Radio(Color body) => Model.Of(
        Extrude(Outlines.Rectangle(0.5f, 0.32f, 0.1f), 0.2f, body, 0.02f).Glossy().On(0.16f),
        Joinery.Roundel(0.1f, Palette.Cream).At(-0.1f, 0.16f, -0.105f),
        Row(2, 0.1f, Joinery.Roundel(0.035f, Brass)).At(0.12f, 0.16f, -0.105f),
        Rod(new(0.15f, 0.3f, 0), new(0.3f, 0.55f, 0), 0.012f, Chrome));

    public static Model Lantern(Color frame) => Model.Of(
        Box(0.24f, 0.04f, 0.24f, frame),
        Box(0.18f, 0.3f, 0.18f, Lamplight).Glowing(),
        Joinery.Legs(0.19f, 0.19f, 0.3f, frame, 0.03f),
        Cone(0.19f, 0.15f, frame).On(0.3f));

    public static Model WateringCan(Color color) => Model.Of(
        Cone(0.17f, 0.3f, color, 0.14f),
        Tube(0.03f, 0.045f, color, new(-0.14f, 0.08f, 0), new(-0.38f, 0.32f, 0)),
        Arc(0.14f, 0.035f, color).Turned(roll: -45).At(0.08f, 0.24f)).Glossy(0.6f);

    /// <summary>
    /// The contents start slightly below the lining, so no gap shows under them: for a radius of
    /// 0.3 they start at 0.15, the lining is at 0.165 and the rim at 0.21.
    /// </summary>
    public static Model Basket(float radius, Model contents) => Model.Of(
        Lathe(Rattan, (radius * 0.8f, 0), (radius, radius * 0.7f), (radius * 0.88f, radius * 0.7f)),
        Circle(radius * 0.9f, Rattan.Darker(0.3f)).On(radius * 0.55f),
        contents.On(radius * 0.5f));
}
