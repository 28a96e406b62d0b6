/*
 * Composes a house from a plaster block, one of three roofs, a door, windows and trailing
 * bougainvillea. The variants come from remainders of the house number, so a number gives the same
 * house each time. The smaller pieces depend on their arguments alone, and the arcade, the dining
 * room and the oven corner borrow some of them.
 */
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The whitewashed houses around Porto Forno. Their fronts are at z = 0.</summary>
public static class Village
{
    private const float Depth = 4;

    /// <summary>Each number gives another height, roof and paint.</summary>
    public static Model House(int number, float width = 4.4f)
    {
        // The remainder runs 0, 2, 1 for numbers 0, 1, 2, giving heights of 2.9, 4.4 and 3.65. The
        // roof goes by the number's own remainder of three, so the tall house, which alone gets
        // upper windows, comes with the gable.
        var height = 2.9f + number * 2 % 3 * 0.75f;
        var paint = (number % 4) switch { 1 => Palette.Teal, 3 => Azure, _ => Cobalt };
        // Even numbers give -1 and odd ones 1, which keeps door and window on opposite sides. A
        // negative odd number would give -3 and push them off the wall.
        var side = number % 2 * 2 - 1;
        return Model.Of(
            Block(width, height, Depth, number % 5 == 3 ? Ochre.Lighter(0.45f) : Whitewash),
            Roof(number % 3, width).At(0, height, Depth / 2),
            Door(paint).At(side * width * 0.24f, 0),
            Window(paint).At(-side * width * 0.22f, 0.95f),
            height > 4 ? Row(2, width * 0.46f, Window(paint)).On(2.8f) : Model.Empty,
            Repeat(3, i =>
                Seaside.Bougainvillea(0.6f - i * 0.12f, i).At(side * (width / 2 - 0.2f - i % 2 * 0.15f), height - i * 0.6f, -0.1f)));
    }

    /// <summary>A soft-edged cube with a sunken roof terrace.</summary>
    public static Model Block(float width, float height, float depth, Color plaster) => Model.Of(
        RoundedBox(width, height + 0.2f, depth, plaster, 0.14f).CutFor(0.5f).On(-0.2f),
        Tile(width - 0.6f, depth - 0.6f, Finishes.Stone).On(height + 0.01f)).At(0, 0, depth / 2);

    public static Model Door(Color paint) => Model.Of(
        Extrude(Arch(1.2f, 2.05f), 0.1f, Finishes.Stone),
        Extrude(Arch(0.92f, 1.9f), 0.16f, paint),
        Row(3, 0.23f, Quad(0.025f, 1.55f, paint.Darker(0.2f))).At(0, 0.05f, -0.085f),
        Box(1.4f, 0.1f, 0.7f, Finishes.Stone));

    public static Model Window(Color paint) => Model.Of(
        Walls.Window(0.6f, 0.9f, Palette.White, Navy, Azure),
        Shutter(0.32f, 0.98f, paint).At(0.54f, 0).Paired());

    /// <summary>
    /// The slats are 0.16 apart, with one left out at the top: a height of 0.98 gives 6 - 1 = 5
    /// slats, the last at 0.77.
    /// </summary>
    public static Model Shutter(float width, float height, Color paint) => Model.Of(
        Box(width, height, 0.08f, paint),
        Repeat((int)(height / 0.16f) - 1, i => Quad(width - 0.1f, 0.04f, paint.Darker(0.22f)).At(0, 0.13f + i * 0.16f, -0.045f)));

    public static Model Cupola(float radius) => Model.Of(
        Cylinder(radius * 1.06f, radius * 0.35f, Whitewash),
        Dome(radius, radius * 0.9f, Cobalt).Graded(Cobalt, Azure).Glossy(0.4f).On(radius * 0.35f),
        Ball(radius * 0.12f, Whitewash).On(radius * 1.22f)).CutFor(0.6f);

    private static Model Roof(int kind, float width) => kind switch
    {
        0 => Cupola(width * 0.3f),
        1 => Extrude([(-width / 2 - 0.2f, 0), (width / 2 + 0.2f, 0), (0, 1.1f)], Depth + 0.4f, Greenery.Terracotta, 0.05f),
        _ => Model.Of(
            Block(width * 0.5f, 1.5f, 2.2f, Whitewash).With(Roundel(0.28f, Cobalt).On(0.8f).InFront()).At(-width * 0.2f, 0, -0.4f),
            Seaside.Amphora(0.8f, Greenery.Terracotta, Whitewash).At(width * 0.25f, 0, -0.9f)),
    };
}
