/*
 * Grows plants from two flat pieces, a folded leaf and a five-petalled blossom, which ferns,
 * posies and vines arrange in rings, heaps and lines. Troughs are rows of posies, and trailing
 * plants are vines that run straight down. Variety comes mainly from remainders of the index, so a
 * plant looks the same each time it is built. Leaves are tilted about their stem at the origin, so
 * they must be turned before they are moved into place.
 */
using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Plants made of flat leaves and blossoms, so that a room can hold many.</summary>
public static class Houseplants
{
    /// <summary>It lies flat and points from the origin towards the camera; a positive pitch lifts its tip.</summary>
    public static Model Leaf(float length, Color color, float breadth = 0.5f)
    {
        // Half the leaf's full width, which is length * breadth: 0.28 long at 0.35 makes 0.098
        // across, so 0.049 here.
        var side = length * breadth / 2;
        // One half, from stem to tip along the outer edge, widest at 0.55 of the length. The
        // straight closing edge is the midrib at x = 0.
        Corner[] half = [(0, 0), (side * 0.9f, -length * 0.22f), (side, -length * 0.55f), (0, -length)];
        // Each half is tilted about the midrib, and mirroring after the tilt raises both edges
        // into a shallow fold. The lighter half makes the crease visible.
        return Model.Of(Patch(half, color).Turned(roll: 14), Patch(half, color.Lighter(0.14f)).Turned(roll: 14).Mirrored());
    }

    /// <summary>It faces up.</summary>
    public static Model Blossom(float radius, Color petals) => Model.Of(
        Around(5, 0, Patch([(0, 0), (-0.46f, -0.7f), (-0.2f, -1), (0.2f, -1), (0.46f, -0.7f)], petals)).Scaled(radius),
        Patch(Outlines.Polygon(5, radius * 0.36f), petals == Palette.Marigold ? Rust : Palette.Marigold).On(0.006f));

    /// <summary>Two whorls of leaves.</summary>
    public static Model Fern(float size, float breadth = 0.36f) => Model.Of(
        Around(8, 0, i => Leaf(size, i % 2 == 0 ? Forest : Palette.Leaf, breadth).Turned(pitch: 12 + i % 2 * 10)),
        Around(5, 0, Leaf(size * 0.9f, Lime.Darker(0.08f), breadth).Turned(pitch: 42)).Turned(yaw: 36));

    /// <summary>
    /// The soil is wider than the rim's opening (0.85 against 0.82), so no gap shows at its edge.
    /// The plant needs its foot at its own origin, and is lifted by the pot's height of 1.5 radii.
    /// </summary>
    public static Model Potted(float radius, Color pot, Model plant) => Model.Of(
        Lathe(pot, (radius * 0.7f, 0), (radius, radius * 1.5f), (radius * 0.82f, radius * 1.5f)),
        Circle(radius * 0.85f, Palette.Cocoa).On(radius * 1.42f),
        plant.On(radius * 1.5f));

    public static Model PottedFern(float size, Color pot) => Potted(size * 0.45f, pot, Fern(size));

    /// <summary>Broad leaves on long stalks.</summary>
    public static Model Monstera(float height) => Around(9, 0, i =>
    {
        // Multiplying by 4 and taking the remainder of 9 visits 0 to 8 once each, as 0, 4, 8, 3, 7
        // and so on, so neighbours differ in height. Stalks reach 0.4 to 1 of the height, and the
        // tallest lean out least. The 9 must match the number of stalks.
        var tip = new Vector3(0, height * (0.4f + i * 4 % 9 * 0.075f), -height * (0.22f - i * 4 % 9 * 0.018f));
        var leaf = Leaf(height * 0.46f, i % 3 == 0 ? Palette.Leaf : Forest.Lighter(i % 3 * 0.05f), 0.85f);
        return Rod(Vector3.Zero, tip, 0.016f, Palette.Leaf).With(leaf.Turned(pitch: -8).At(tip));
    });

    /// <summary>A leafy mound in flower.</summary>
    public static Model Posy(float radius, Color petals, int seed = 0) => Model.Of(
        Dome(radius * 0.75f, radius * 0.7f, Forest).CutFor(0.25f),
        Around(7, radius * 0.3f, Leaf(radius * 0.95f, Palette.Leaf).Turned(pitch: 12)).On(radius * 0.25f),
        Scatter(6, radius * 0.75f, Blossom(radius * 0.33f, petals), seed, heap: radius * 0.35f).On(radius * 0.55f));

    /// <summary>A trough along x, in flower.</summary>
    public static Model Trough(float length, Color box, params Color[] petals) => Joinery.Board(length, 0.26f, 0.34f, box)
        .With(Row((int)(length / 0.4f), 0.4f, i => Posy(0.27f, petals[i % petals.Length], i)).On(0.24f));

    /// <summary>
    /// The flower is made lying flat, and the pitch of -55 tips its face towards the camera before
    /// it is moved to the top.
    /// </summary>
    public static Model Sunflower(float height) => Model.Of(
        Joinery.Post(0.022f, height, Palette.Leaf),
        Leaf(0.3f, Palette.Leaf, 0.7f).Turned(yaw: 70, pitch: 15).On(height * 0.55f).Paired(),
        Model.Of(Patch(Outlines.Star(12, 0.23f, 0.14f), Palette.Marigold), Circle(0.1f, Palette.Cocoa).On(0.01f))
            .Turned(pitch: -55).At(0, height, -0.05f));

    /// <summary>
    /// They fan outwards: three lean by 11, 0 and -11 degrees. The 2f keeps an even count
    /// symmetrical, so two lean by 5.5 each way. Odd ones are shorter and stand 0.1 nearer the
    /// camera.
    /// </summary>
    public static Model Sunflowers(int count, float height) =>
        Row(count, 0.06f, i => Sunflower(height * (1 - i % 2 * 0.22f)).Turned(roll: ((count - 1) / 2f - i) * 11).At(0, 0, i % 2 * -0.1f));

    /// <summary>
    /// The arms are drawn for a height of 1 and scaled, whereas the trunk and flower take the
    /// height directly.
    /// </summary>
    public static Model Cactus(float height) => Model.Of(
        Capsule(height * 0.17f, height, Palette.Leaf),
        Tube(0.09f, Palette.Leaf, new(0, 0.35f, 0), new(0.3f, 0.42f, 0), new(0.34f, 0.7f, 0)).Scaled(height).Paired(),
        Blossom(height * 0.14f, Neon).On(height + 0.005f)).CutFor(0.6f);

    /// <summary>Leaves that face the camera along a straight line, with a blossom now and then if it has petals.</summary>
    public static Model Vine(Vector3 from, Vector3 to, Color? petals = null)
    {
        // A length of 1 gives 7 + 1 = 8 leaves. The added one means that there is a leaf even when
        // both ends coincide, and that the division by count below is never by zero.
        var count = (int)(Vector3.Distance(from, to) / 0.13f) + 1;
        return Joinery.Repeat(count, i =>
        {
            var leaf = Leaf(0.26f, (i % 3) switch { 0 => Forest.Lighter(0.08f), 1 => Palette.Leaf, _ => Lime }, 0.7f).Turned(yaw: i * 137);
            // Without petals this is the bare leaf; with them, leaves 1, 5, 9 and so on carry a
            // blossom.
            var sprig = petals is { } color && i % 4 == 1 ? leaf.With(Blossom(0.11f, color).On(0.08f)) : leaf;
            // The pitch follows the leaf's own yaw, so the whole spray tips towards the camera
            // whichever way a leaf points. The half step centres the leaves along the line, with
            // equal margins at both ends.
            return sprig.Turned(pitch: -62).At(Vector3.Lerp(from, to, (i + 0.5f) / count)).At(0, 0, -0.1f);
        });
    }

    /// <summary>A vine that hangs from the origin.</summary>
    public static Model Trailing(float length, Color? petals = null) => Vine(Vector3.Zero, new Vector3(0, -length, 0), petals);

    /// <summary>A cluster of wisteria that hangs from the origin.</summary>
    public static Model Raceme(float length, Color color) => Joinery.Repeat(8, i =>
    {
        // Runs from 0 to 0.875 down the cluster, so the lowest floret keeps some size and sideways
        // offset.
        var share = i / 8f;
        // Florets alternate left and right, closing in from 0.06 to 0.0075 as they shrink and
        // pale. The small step in z keeps overlapping ones from flickering, with upper florets in
        // front.
        return Cutout(Outlines.Polygon(6, 0.085f - share * 0.045f), color.Lighter(share * 0.45f + i % 3 * 0.1f)).Glowing(0.3f)
            .At((i % 2 * 2 - 1) * 0.06f * (1 - share), -0.06f - length * share, i * 0.002f);
    });
}
