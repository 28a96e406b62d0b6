/*
 * Makes shabby props for a neglected room, each as a new model from its arguments, with no state
 * kept. What stands has its foot at or near y = 0, while the cobweb and the crack start at the
 * origin and run down, ready to be pinned to a corner or a wall. Counts of slats, folds and rungs
 * follow from the size asked for. Thin layers are set a few thousandths apart, so that they don't
 * flicker.
 */
using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What lies about a cafe that has been shut for years.</summary>
public static class Clutter
{
    public static Model Crate(float width, float height, float depth, Color? paint = null)
    {
        var wood = paint ?? Palette.Wood;
        // A slat for about every 0.2 of height, but at least two: a crate of 0.6 gets 3, each 0.16
        // high, starting at 0.01, 0.21 and 0.41.
        var slats = Math.Max(2, Maths.Round(height / 0.2f));
        // The dark box inside shows through the 0.04 gaps between slats as shadow. The slats lose
        // that gap from their height, so a crate must be taller than 0.08.
        return Model.Of(
            Box(width - 0.05f, height - 0.02f, depth - 0.05f, wood.Darker(0.4f)),
            Joinery.Repeat(slats, i =>
                Box(width - 0.02f, height / slats - 0.04f, depth - 0.02f, wood.Lighter(i % 2 * 0.12f)).On(i * height / slats + 0.01f)),
            Joinery.Legs(width - 0.07f, depth - 0.07f, height - 0.01f, wood.Lighter(0.22f), 0.09f),
            Grid(1, 3, 0, depth / 3, Box(width, 0.03f, depth / 3 - 0.03f, wood.Lighter(0.16f))).On(height - 0.03f));
    }

    /// <summary>
    /// The tape is slightly deeper and higher than the box (0.81 against 0.8 of the size), so it
    /// shows on the front, back and top.
    /// </summary>
    public static Model Carton(float size) => Model.Of(
        Joinery.Board(size, size * 0.72f, size * 0.8f, Cardboard),
        Box(size * 0.16f, size * 0.25f, size * 0.81f, Linen).On(size * 0.475f),
        Quad(size * 0.22f, size * 0.14f, Palette.Coral).At(size * 0.26f, size * 0.14f, -size * 0.405f));

    /// <summary>
    /// Modelled with a radius and height of 1 and scaled at the end, so the profile numbers are
    /// shares of the real size.
    /// </summary>
    public static Model Barrel(float radius, float height)
    {
        var staves = Walnut.Lighter(0.12f);
        // The upper half, from the waist at y = 0 to the rim at 0.5; flipping it gives the lower
        // half.
        var half = Model.Of(
            Lathe(staves, (1, 0), (0.97f, 0.2f)),
            Lathe(Tin, (0.97f, 0.2f), (1, 0.2f), (0.96f, 0.32f), (0.93f, 0.32f)),
            Lathe(staves, (0.94f, 0.32f), (0.82f, 0.5f)));
        // The seams lie 0.005 outside the staves and reach 0.19 up and down, just short of the
        // hoops that start at 0.2.
        var seams = Around(12, 1.005f, Quad(0.03f, 0.38f, Walnut.Darker(0.2f)).On(-0.19f));
        // The lift comes before the scaling, so that the foot lands on y = 0 for any height.
        return Model.Of(half, half.Scaled(1, -1, 1), seams, Circle(0.82f, Pine).On(0.5f)).On(0.5f).Scaled(radius, height, radius);
    }

    /// <summary>
    /// The water's radius of 0.185 is a little more than the inner wall at that level, so its edge
    /// is hidden in the metal.
    /// </summary>
    public static Model Bucket(Color color) => Model.Of(
        Lathe(color, (0.16f, 0), (0.22f, 0.34f), (0.19f, 0.34f), (0.18f, 0.26f)).Glossy(0.4f),
        Circle(0.185f, Water).Glossy().On(0.27f),
        Arc(0.22f, 0.025f, Slate).Turned(pitch: 40).On(0.32f));

    public static Model PaintTin(Color paint) => Model.Of(
        Joinery.Post(0.15f, 0.26f, Chrome),
        Lathe(paint, (0.154f, 0.07f), (0.154f, 0.18f)),
        Circle(0.125f, paint).Glossy().On(0.265f));

    /// <summary>A patched cloth that hangs in folds over something of this size.</summary>
    public static Model DustSheet(float width, float height, float depth, Color cloth, Color patch)
    {
        // At least two, since the spacing divides by folds - 1. A width of 1.8 gives 5 folds, 0.4
        // apart.
        var folds = Math.Max(2, Maths.Round(width / 0.36f));
        // The sheet starts 0.1 below the floor, which hides its rounded lower edge. Painting comes
        // last so that it shades all the parts: 0.1 darker at the floor, fading to nothing at the
        // full height.
        return Model.Of(
            RoundedBox(width, height + 0.1f, depth, cloth, 0.14f).On(-0.1f),
            Row(folds, (width - 0.2f) / (folds - 1), Fold).At(0, 0, 0.05f - depth / 2),
            Row(2, depth * 0.45f, Fold).Turned(yaw: 90).At(width / 2 - 0.05f, 0, depth * 0.15f).Paired(),
            Darn(patch).Turned(yaw: 18).At(width * 0.2f, height + 0.004f)).Painted((point, color) =>
                color.Darker(0.1f * Maths.Clamp01(1 - point.Y / height)));

        // The foot alternates between two widths and the height cycles through 0.92, 0.82 and
        // 0.72, so the pattern repeats after six folds.
        Model Fold(int i) => Lathe(cloth, (0.15f + i % 2 * 0.04f, 0), (0.02f, height * (0.92f - i % 3 * 0.1f)));
    }

    /// <summary>A square of cloth with stitches, which faces up.</summary>
    public static Model Darn(Color color) =>
        Tile(0.28f, 0.28f, color).With(Around(4, 0.125f, Row(3, 0.07f, Tile(0.016f, 0.05f, Palette.White))).On(0.003f));

    /// <summary>Spun in a corner at the origin; it hangs down and towards +x.</summary>
    public static Model Cobweb(float size)
    {
        const int Spokes = 4;
        // Four spokes span the corner with three gaps of 30 degrees, from level along +x to
        // straight down.
        const float Between = 90f / (Spokes - 1);
        var spokes = Enumerable.Range(0, Spokes).Select(i => Thread(size).On(size / 2).Turned(roll: -90 - i * Between));
        // Three rungs in each gap. The factor 0.54 is about 2 * tan(15 degrees), the distance
        // between two spokes 30 degrees apart, so it must change with the number of spokes. The
        // thread is laid crosswise, moved out and then swung to the middle of its gap; another
        // order would misplace it.
        var rungs =
            from gap in Enumerable.Range(0, Spokes - 1)
            from ring in Enumerable.Range(1, 3)
            let distance = size * ring * 0.28f
            select Thread(distance * 0.54f).Turned(roll: 90).On(distance).Turned(roll: -90 - (gap + 0.5f) * Between);
        return Model.Of(spokes.Concat(rungs)).Glowing(0.5f);

        // Centred on the origin, so that a rung can be turned about its middle.
        static Model Thread(float length) => Quad(0.018f, length, Palette.White).On(-length / 2);
    }

    /// <summary>An upright zigzag that runs down from the origin.</summary>
    public static Model Crack(float length, Color color) => Cutout(
        [(0, 0), (-0.14f, -0.3f), (0.02f, -0.48f), (-0.1f, -1), (0.08f, -0.46f), (-0.07f, -0.28f), (0.08f, 0)], color).Scaled(length);

    /// <summary>Nailed up along x, centred on the origin.</summary>
    public static Model NailedPlank(float length, Color wood) =>
        Box(length, 0.24f, 0.05f, wood).On(-0.12f).With(Row(2, length - 0.24f, Joinery.Roundel(0.03f, Slate)).At(0, 0, -0.03f));

    /// <summary>
    /// Rungs are counted by 0.34 but set 0.32 apart, which keeps the top one below the ends: a
    /// height of 2 gives 5, the last at 1.6. Below 0.34 there are none.
    /// </summary>
    public static Model Ladder(float height, Color wood) => Model.Of(
        Row(2, 0.5f, Box(0.07f, height, 0.07f, wood)),
        Model.Of(Enumerable.Range(1, (int)(height / 0.34f)).Select(i => Box(0.5f, 0.05f, 0.09f, wood.Lighter(0.15f)).On(i * 0.32f))));

    public static Model Broom() => Model.Of(
        Cone(0.2f, 0.4f, Butter, 0.05f).Scaled(1, 1, 0.5f),
        Joinery.Post(0.06f, 0.06f, Palette.Coral).On(0.34f),
        Joinery.Post(0.025f, 1.45f, Walnut));

    public static Model Puddle(float radius, Color color, int seed = 0) =>
        Patch(Outlines.Blob(radius, seed, 0.25f), color).Glossy().On(0.014f);

    /// <summary>A dandelion.</summary>
    public static Model Weed() => Model.Of(
        Around(6, 0, Houseplants.Leaf(0.28f, Palette.Leaf, 0.35f).Turned(pitch: 28)),
        Houseplants.Blossom(0.08f, Palette.Marigold).On(0.22f));

    /// <summary>
    /// The leaves lie at 0.02, above a puddle's 0.014, so the two can share a floor.
    /// </summary>
    public static Model FallenLeaves(int count, float radius, int seed = 0) =>
        Scatter(count, radius, i => Houseplants.Leaf(0.2f, i % 2 == 0 ? Palette.Marigold : Rust, 0.7f).On(0.02f), seed);
}
