/*
 * Builds the landmarks of a small town map out of simple shapes. Sights with one fixed form are
 * properties, built once and shared; those that vary in size or colour, and the animals, are
 * methods that build a new Model on each call. Pagoda is stacked from Pavilion, which can also be
 * used alone. Windmill and Sails meet at WindmillHub: the shaft ends there, and the sails, built
 * about the origin, have to be moved there.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The sights of the town, at the map's scale, where a house is about 3 wide. What turns is a model of its own.</summary>
public static class Landmarks
{
    /// <summary>
    /// Must stay above Windmill, whose initialiser reads it; declared below, it would still be zero
    /// at that moment and the shaft would have no length.
    /// </summary>
    public static readonly Vector3 WindmillHub = new(0, 3.1f, -1.05f);

    /// <summary>
    /// The shaft starts on the tower's axis, at the hub's own height, and comes out to the hub at z
    /// = -1.05.
    /// </summary>
    public static Model Windmill { get; } = Model.Of(
        Cone(1.15f, 3, Palette.White, topRadius: 0.7f),
        Cone(1.18f, 0.45f, Finishes.Brick, topRadius: 1.12f),
        SmoothLathe(Palette.Coral, (0.88f, 0, 0.02f), (0.72f, 0.65f), (0, 1.05f, 0.01f)).On(2.9f),
        Extrude(Arch(0.55f, 1), 0.3f, Palette.Teal).At(0, 0, -1.05f),
        Rod(WindmillHub with { Z = 0 }, WindmillHub, 0.1f, Palette.Cocoa));

    /// <summary>Upright about the origin.</summary>
    public static Model Sails { get; } = Sphere(0.2f, Palette.Marigold).With(Repeat(4, i => Model.Of(
        Box(0.1f, 2.1f, 0.08f, Finishes.Walnut),
        Box(0.52f, 1.5f, 0.03f, Palette.Cream).At(0.28f, 0.55f),
        Repeat(4, slat => Box(0.56f, 0.04f, 0.06f, Palette.Wood).At(0.28f, 0.55f + slat * 0.49f))).Turned(roll: i * 90)));

    /// <summary>
    /// Storeys start at 0.25, 1.6 and 2.95 and are 1.9, 1.52 and 1.14 wide. A pavilion's roof
    /// begins 1.15 up and the next storey 1.35 up, so each upper storey rises out of the roof
    /// below.
    /// </summary>
    public static Model Pagoda { get; } = Model.Of(
        Board(2.7f, 0.25f, 2.7f, Granite),
        Repeat(3, floor => Pavilion(1.9f - floor * 0.38f, 1.9f - floor * 0.38f, Lacquer, RoofTile).On(0.25f + floor * 1.35f)),
        Cone(0.1f, 0.8f, Gilt).On(4.7f));

    public static Model Balloon { get; } = Model.Of(
        SmoothLathe(Palette.White, (0.2f, 0.55f, 0.01f), (0.95f, 1.3f), (0.95f, 2.3f), (0, 2.35f, 0.01f))
            .Graded(Palette.Marigold, Palette.Coral),
        Ring(0.88f, 0.14f, Palette.White).On(1.6f),
        Legs(0.3f, 0.3f, 0.6f, Palette.Cocoa, 0.025f),
        Board(0.4f, 0.28f, 0.4f, Finishes.Rattan));

    /// <summary>One storey of paper and posts under a swept roof, centred on the origin.</summary>
    public static Model Pavilion(float width, float depth, Color posts, Color tiles) => Model.Of(
        Box(width, 1.2f, depth, RicePaper),
        Legs(width, depth, 1.2f, posts, 0.14f),
        Box(width + 0.04f, 0.25f, depth + 0.04f, posts),
        Row(Math.Max((int)(width / 0.75f), 1), 0.7f, Box(0.42f, 0.5f, 0.04f, Amber).Glowing(0.6f)).At(0, 0.35f, -depth / 2),
        Roofs.Swept(width + 0.8f, depth + 0.8f, 0.65f, tiles, tiles.Lighter(0.35f)).On(1.15f));

    /// <summary>
    /// Five touching strips make a wall 1 wide, with paint on the even ones and so on both outer
    /// edges. The roof is 1.24 wide and 1.05 deep, which overhangs the walls on all sides.
    /// </summary>
    public static Model BeachHut(Color paint) => Model.Of(
        Row(5, 0.2f, i => Box(0.2f, 0.95f, 0.9f, i % 2 == 0 ? paint : Palette.White)),
        Extrude([(-0.62f, 0), (0.62f, 0), (0, 0.48f)], 1.05f, paint.Darker(0.1f)).On(0.95f),
        Box(0.36f, 0.7f, 0.04f, Palette.Cream).At(0, 0, -0.46f));

    /// <summary>Along z, from the origin out to sea.</summary>
    public static Model Jetty(float length) => Model.Of(
        Grid(1, (int)(length / 0.3f), 0, 0.3f, (_, i) => Box(1.1f, 0.07f, 0.27f, Palette.Wood.Lighter(i % 2 * 0.15f))).On(0.16f),
        Grid(2, 4, 1.1f, (length - 0.3f) / 3, Cylinder(0.08f, 0.45f, Finishes.Walnut))).At(0, 0, -length / 2);

    /// <summary>The two parapets of a bridge along x.</summary>
    public static Model Parapets(float width) => Grid(1, 2, 0, width, Extrude(
        [(-1.5f, 0), (1.5f, 0), (1.5f, 0.3f, 0.05f), (0, 0.6f, 3), (-1.5f, 0.3f, 0.05f)], 0.2f, Finishes.Brick, 0.03f)
        .With(Board(0.32f, 0.55f, 0.32f, Finishes.Stone).At(1.5f, 0).Paired()));

    /// <summary>
    /// Five rows 0.5 apart and 0.32 thick take up 2.32 of the 2.7 board, so the soil shows along
    /// the edges.
    /// </summary>
    public static Model Field(Color crop) =>
        Board(4, 0.06f, 2.7f, Finishes.Driftwood).With(Grid(1, 5, 0, 0.5f, RoundedBox(3.7f, 0.24f, 0.32f, crop, 0.11f)));

    /// <summary>
    /// The body starts at 0.1 and the legs reach 0.14, which hides their tops inside it. The head
    /// is at -0.32, so the sheep faces -x.
    /// </summary>
    public static Model Sheep() => Model.Of(
        Legs(0.3f, 0.16f, 0.14f, Finishes.Slate, 0.06f),
        Ellipsoid(0.6f, 0.42f, 0.42f, Palette.White).On(0.1f),
        Ball(0.12f, Finishes.Slate).At(-0.32f, 0.24f, -0.04f));

    /// <summary>It flies towards +x.</summary>
    public static Model FlyingGull() => Model.Of(
        Ellipsoid(0.5f, 0.14f, 0.15f, Palette.White),
        Slab([(0, -0.1f), (0.3f, 0.02f), (0.6f, -0.16f), (0.32f, 0.16f), (0, 0.1f)], 0.02f, Palette.White).Turned(roll: 16).Paired()
            .Turned(yaw: 90).On(0.08f),
        Ball(0.04f, Palette.Marigold).At(0.26f, 0.04f)).Glowing(0.4f);
}
