/*
 * Builds plants from a few rounded shapes, shaded from a deep to a light colour. Foliage makes the
 * leaves of the bush and of both trees, and TreeOf puts them on a trunk. FlowerClump scatters
 * copies of Flower over a mound, and Planter sets such clumps in a row. The fixed plants are built
 * once, while the methods build to the size and colour they are given.
 */
namespace Marigold.Content;

/// <summary>Plants, indoors and out.</summary>
public static class Greenery
{
    /// <summary>
    /// These colours and Terracotta must stay above the fixed plants, whose initialisers read them
    /// in textual order.
    /// </summary>
    private static readonly Color DeepLeaf = Color.Hex(0x3E9150);
    private static readonly Color YoungLeaf = Color.Hex(0x9BD463);
    private static readonly Color Bark = Color.Hex(0x96623F);
    private static readonly Color Soil = Color.Hex(0x6B4634);

    public static readonly Color Terracotta = Color.Hex(0xDE7F55);

    public static Model Bush { get; } = Foliage(0.5f, DeepLeaf, YoungLeaf).On(0.3f);

    public static Model Tree { get; } = TreeOf(DeepLeaf, YoungLeaf);

    public static Model BlossomTree { get; } = TreeOf(Color.Hex(0xF08FA6), Color.Hex(0xFFD9DF));

    /// <summary>
    /// Seven leaning fronds alternate between 0.85 long at -32 degrees and 1 long at -44, around
    /// three steeper ones. They start at 0.42, below the soil at 0.469, which hides their feet.
    /// </summary>
    public static Model PottedPalm { get; } = Pot(0.3f, Terracotta).With(
        Shapes.Around(7, 0.05f, i => Frond(0.85f + i % 2 * 0.15f).Turned(pitch: -32 - i % 2 * 12)).On(0.42f),
        Shapes.Around(3, 0.02f, Frond(1.15f).Turned(pitch: -10)).On(0.42f));

    /// <summary>
    /// The rim overlaps the cone and ends at 1.55 times the radius, with the soil a hair above it.
    /// For radius 0.3 the rim runs from 0.375 to 0.465.
    /// </summary>
    public static Model Pot(float radius, Color color) => Model.Of(
        Shapes.Cone(radius * 0.72f, radius * 1.4f, color, topRadius: radius * 0.95f),
        Shapes.Cylinder(radius * 1.05f, radius * 0.3f, color.Lighter(0.12f), radius * 0.08f).On(radius * 1.25f),
        Shapes.Circle(radius * 0.88f, Soil).On(radius * 1.55f + Floors.Lift));

    /// <summary>A blossom that leans towards the camera.</summary>
    public static Model Flower(Color petals, float radius = 0.12f) => Model.Of(
        Shapes.Slab(Outlines.Star(6, radius, radius * 0.62f), radius * 0.15f, petals),
        Shapes.Cone(radius * 0.38f, radius * 0.3f, Palette.Cocoa.Lighter(0.25f)).On(radius * 0.15f)).Turned(pitch: -25);

    /// <summary>A low mound of leaves, dotted with flowers.</summary>
    public static Model FlowerClump(float radius, Color petals, int seed = 0) => Model.Of(
        Shapes.Dome(radius, radius * 0.8f, DeepLeaf).Graded(DeepLeaf, Palette.Leaf),
        Shapes.Scatter(6, radius * 0.72f, Flower(petals, radius * 0.34f), seed, heap: radius * 0.28f).On(radius * 0.6f));

    /// <summary>A box along x, full of flowers.</summary>
    public static Model Planter(float length, Color box, params Color[] petals) => Model.Of(
        Shapes.RoundedBox(length, 0.36f, 0.56f, box),
        Shapes.Row((int)(length / 0.5f), 0.5f, i => FlowerClump(0.3f, petals[i % petals.Length], i)).On(0.32f));

    /// <summary>A clipped hedge along x.</summary>
    public static Model Hedge(float length) =>
        Shapes.RoundedBox(length, 0.8f, 0.8f, DeepLeaf, 0.25f).Graded(DeepLeaf, Palette.Leaf.Lighter(0.1f));

    private static Model Frond(float length) =>
        Shapes.Ellipsoid(length * 0.24f, length, 0.05f, Palette.Leaf).Graded(DeepLeaf, YoungLeaf);

    /// <summary>
    /// The trunk ends at 1.9, well inside the leaves, which reach down to about 1.35.
    /// </summary>
    private static Model TreeOf(Color shade, Color light) =>
        Shapes.Cone(0.24f, 1.9f, Bark, topRadius: 0.15f).With(Foliage(1.15f, shade, light).On(2.5f));

    /// <summary>
    /// Grading comes last, over the whole cluster, so the balls share one run of colour instead of
    /// each having its own.
    /// </summary>
    private static Model Foliage(float radius, Color shade, Color light) => Model.Of(
        Shapes.Sphere(radius, shade),
        Shapes.Around(4, radius * 0.68f, Shapes.Sphere(radius * 0.62f, shade)).Turned(yaw: 30).On(-radius * 0.25f)).Graded(shade, light);
}
