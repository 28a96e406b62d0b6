/*
 * Makes the pictures, clock, sign and shelf for a wall whose face is z = 0, with the room towards
 * negative z. Each piece is built about its own origin and then raised to a height taken from
 * EyeLevel, so no further lift is needed when it is placed. Flat artwork is layered with InFront,
 * where a larger number lies nearer the viewer.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What hangs on the lounge's walls, at its height on a wall at z = 0.</summary>
public static class LoungeHangings
{
    private const float EyeLevel = 2.1f;

    public static Model SunClock { get; } = Model.Of(
        Extrude(Outlines.Star(12, 0.48f, 0.34f, 0.03f), 0.04f, Palette.Marigold).InFront(4),
        Clock(0.28f, Palette.Coral)).On(EyeLevel);

    public static Model Portrait { get; } = Frame(0.85f, 1.05f, Brass, Forest, CatsHead()).On(EyeLevel);

    /// <summary>
    /// The sea's flat part ends at -0.175 and the arches rise to -0.1, so only their tops show as
    /// waves. Five arches of 0.33 match its width of 1.65. The boat lies one layer further forward,
    /// so its hull isn't hidden.
    /// </summary>
    public static Model Seascape { get; } = Frame(1.8f, 1.1f, Walnut, Palette.Sky, Model.Of(
        Roundel(0.17f, Palette.Marigold).At(0.5f, 0.2f),
        Quad(1.65f, 0.3f, Palette.Teal).On(-0.475f).InFront(),
        Row(5, 0.33f, Cutout(Arch(0.33f, 0.17f), Palette.Teal)).On(-0.27f).InFront(),
        Sailboat().At(-0.25f, -0.14f).InFront(2))).On(EyeLevel);

    /// <summary>
    /// The z of -0.17 is half the board's depth of 0.32 plus 0.01, which keeps its back edge just
    /// clear of the wall. The things on it stand at 0.07, the board's thickness.
    /// </summary>
    public static Model PlantShelf { get; } = Model.Of(
        Board(1.8f, 0.07f, 0.32f, Pine),
        Box(0.06f, 0.2f, 0.2f, Walnut).At(0.65f, -0.2f, 0.06f).Paired(),
        Houseplants.PottedFern(0.32f, Palette.Coral).With(Houseplants.Trailing(0.55f).At(0, 0.15f, -0.2f)).At(-0.6f, 0.07f),
        Houseplants.Potted(0.12f, Palette.White, Houseplants.Cactus(0.36f)).At(-0.1f, 0.07f),
        Knickknacks.Books(5).At(0.5f, 0.07f)).At(0, EyeLevel - 0.1f, -0.17f);

    public static Model NeonSign { get; } = Model.Of(
        Extrude(Outlines.Rectangle(1.85f, 0.85f, 0.3f), 0.05f, Slate).InFront(4),
        Lettering.Word("RELAX", 0.32f, Neon).Glowing().At(0, 0.08f, -0.09f),
        Row(7, 0.2f, Sphere(0.04f, Aqua)).Glowing().At(0, -0.25f, -0.08f)).On(EyeLevel);

    /// <summary>
    /// One ear and one eye are drawn at positive x and mirrored by Paired. The layers go from the
    /// chest and ears through the face, then the eyes and muzzle, to the nose in front.
    /// </summary>
    private static Model CatsHead() => Model.Of(
        Cutout(Arch(0.5f, 0.36f), Palette.Coral).On(-0.45f),
        Cutout([(0.05f, 0.2f), (0.23f, 0.08f), (0.22f, 0.36f)], Palette.Marigold).Paired(),
        Roundel(0.24f, Palette.Marigold).On(0.04f).InFront(),
        Roundel(0.035f, Palette.Ink).At(0.09f, 0.08f).Paired().InFront(2),
        Roundel(0.08f, Palette.Cream).On(-0.06f).InFront(2),
        Roundel(0.03f, Cherry).On(-0.02f).InFront(3));

    /// <summary>
    /// The hull's top edge is y = 0, so that is the line to place the boat by. The sails start 0.03
    /// above it and leave a gap of 0.04 between them.
    /// </summary>
    private static Model Sailboat() => Model.Of(
        Cutout([(-0.3f, 0), (-0.2f, -0.14f), (0.2f, -0.14f), (0.3f, 0)], Cherry),
        Cutout([(0.02f, 0.03f), (0.28f, 0.03f), (0.02f, 0.52f)], Palette.White),
        Cutout([(-0.24f, 0.03f), (-0.02f, 0.03f), (-0.02f, 0.4f)], Butter));
}
