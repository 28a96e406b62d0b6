/*
 * Composes the fair's still props out of simple shapes, building a new model on each call and
 * keeping no state. The larger props call the smaller: a tent wears a canopy, a canopy ends in a
 * flag, a garland stands on candy poles and a booth carries a sign. Canopies, tents, booths and
 * poles take their inner measures from a few arguments or constants, so that parts still meet when
 * a size changes. Placing is left to the caller, and the front is towards -z.
 */
using static Marigold.Content.DonutParts;
using static Marigold.Content.FairColors;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What stands about a fairground.</summary>
internal static class FairProps
{
    public static Model CandyPole(float height, Color color)
    {
        // The band height comes from the rounded count, so the stack ends exactly at the height
        // where the ball sits: a pole of 2.9 gets 10 bands of 0.29. A height that rounds to no
        // bands leaves just the ball.
        var bands = Maths.Round(height / 0.3f);
        return Stack(Enumerable.Range(0, bands).Select(i => Cylinder(0.085f, height / bands, Stripe(i, color))))
            .With(Sphere(0.15f, Metals.Gold).On(height)).Glossy(0.6f);
    }

    public static Model Balloons(int count, int firstColor = 0) => Model.Of(
        Cone(0.13f, 0.14f, Metals.Gold, topRadius: 0.06f),
        Around(count, 0, i =>
        {
            // Three tiers in turn, at heights 1.25, 1.58 and 1.91. Higher knots sit closer to the
            // middle (z = -0.36, -0.28, -0.2), so neighbours overlap less.
            var knot = new Vector3(0, 1.25f + i % 3 * 0.33f, -0.36f + i % 3 * 0.08f);
            return Model.Of(
                Rod(Vector3.Zero, knot, 0.008f, Palette.White),
                Ellipsoid(0.46f, 0.55f, 0.46f, Paint(i + firstColor)).Glossy().At(knot));
        }));

    public static Model Flag(Color color) =>
        Cylinder(0.025f, 0.75f, Palette.White).With(Extrude([(0, 0.4f), (0.6f, 0.58f), (0, 0.75f)], 0.02f, color));

    /// <summary>A striped roof with a scalloped edge and a flag. Its eaves are at y = 0.</summary>
    public static Model Canopy(int stripes, float radius, float rise, Color color)
    {
        // Half a side of the regular polygon whose sides lie at this radius, so the scallops meet
        // at its corners: 16 stripes at radius 2.05 give about 0.41. It needs at least 3 stripes,
        // as the tangent has no use at 2.
        var half = radius * MathF.Tan(MathF.PI / stripes);
        // The scallops hang 0.34 below the eaves, so leave that much room underneath. They take
        // the same stripe index and colour as the roof.
        return Model.Of(
            Striped(stripes, radius, 0, rise, color),
            Around(stripes, radius, i => Extrude([(-half, 0), (-half, -0.34f, 1), (half, -0.34f, 1), (half, 0)], 0.02f, Stripe(i, color))),
            Around(stripes, radius * 1.02f, Sphere(0.07f, Finishes.Lamplight).CutFor(0.5f).Glowing()),
            Sphere(0.14f, Metals.Gold).Glossy().On(rise),
            Flag(Lemon).On(rise));
    }

    public static Model Tent(float radius, Color color)
    {
        // Larger tents are also taller: radius 1.6 gives eaves at 1.68 and radius 3.4 at 2.22. The
        // door ends 0.3 below them, and the wider canopy's scallops hang 0.34 down in front of its
        // tip.
        var eaves = 1.2f + radius * 0.3f;
        return Model.Of(
            Striped(16, radius, radius * 0.94f, eaves, color),
            Extrude([(-radius * 0.3f, 0), (radius * 0.3f, 0), (0, eaves - 0.3f)], 0.1f, Color.Hex(0x5B3466)).At(0, 0, -radius),
            Canopy(16, radius * 1.08f, radius * 0.65f, color).On(eaves));
    }

    /// <param name="wares">They stand on its counter.</param>
    public static Model Booth(string name, Color color, Model wares)
    {
        const float Width = 2.9f, CounterHeight = 0.85f, Eaves = 2.55f;
        // The counter's front face is at z = -0.1 - 0.4 = -0.5, and the stripes stand 0.005 before
        // it so that the two don't flicker. The wares start at 0.93, on top of the 0.08 thick
        // board.
        return Model.Of(
            Box(Width, Eaves, 0.7f, color.Lighter(0.6f)).At(0, 0, 0.65f),
            Box(Width, CounterHeight, 0.8f, color).At(0, 0, -0.1f),
            Row(9, Width / 9, i => Quad(Width / 9, CounterHeight, Stripe(i, color))).At(0, 0, -0.505f),
            Joinery.Board(Width + 0.2f, 0.08f, 0.95f, Finishes.Pine).At(0, CounterHeight, -0.12f),
            wares.At(0, CounterHeight + 0.08f, -0.25f),
            Walls.Awning(Width + 0.3f, 0.7f, color, Palette.White).At(0, Eaves, 0.3f),
            Box(Width + 0.3f, 0.08f, 0.8f, color).At(0, Eaves - 0.04f, 0.68f),
            Sign(name, 0.32f, color.Darker(0.2f)).At(0, Eaves + 0.4f, 0.4f));
    }

    /// <summary>A word on a board with a rim, about the origin.</summary>
    public static Model Sign(string word, float height, Color board)
    {
        // One letter's height more than the word needs, as a margin: DUCKS at 0.32 gets 6 * 0.32 =
        // 1.92. Nine letters would reach 3.2, wider than a booth.
        var width = (word.Length + 1) * height;
        // Rim, board and letters step forward (half of 0.1, half of 0.14, then 0.08), so that no
        // layer shares a face with the one behind.
        return Model.Of(
            Extrude(Outlines.Rectangle(width + 0.16f, height * 2 + 0.16f, height), 0.1f, Palette.White),
            Extrude(Outlines.Rectangle(width, height * 2, height * 0.9f), 0.14f, board),
            Lettering.Word(word, height, Palette.White).CutFor(0.5f).Glowing(0.8f).At(0, 0, -0.08f));
    }

    public static Model Duck() => Model.Of(
        Ellipsoid(0.4f, 0.26f, 0.28f, Lemon),
        Ball(0.11f, Lemon).At(-0.11f, 0.2f),
        Ellipsoid(0.14f, 0.05f, 0.1f, Palette.Coral).At(-0.23f, 0.27f),
        Sphere(0.02f, Palette.Ink).At(-0.15f, 0.34f, -0.095f)).Glossy(0.5f);

    public static Model CandyFloss(Color color) =>
        Cone(0.02f, 0.3f, Palette.White, topRadius: 0.06f).With(Ellipsoid(0.38f, 0.44f, 0.38f, color).On(0.24f));

    /// <summary>
    /// Rows of 3, 2 and 1 tins; the centred rows put each upper tin over a gap. Paint indices run 0
    /// to 2, then 3 and 4, then 6.
    /// </summary>
    public static Model TinPyramid() => Joinery.Repeat(3, row =>
        Row(3 - row, 0.24f, i => Cylinder(0.1f, 0.24f, Paint(i + row * 3)).Glossy()).On(row * 0.24f));

    /// <summary>A table like a great glazed donut, with its stools.</summary>
    public static Model DonutTable(Color glaze, Color stools) => Model.Of(
        Cone(0.3f, 0.5f, Palette.White, topRadius: 0.12f),
        Glazed(glaze).With(Sprinkles()).Scaled(2.9f, 1.9f, 2.9f).On(0.42f),
        Around(3, 1.1f, Seats.Stool(stools, Palette.White, height: 0.42f)).Turned(yaw: 60));

    /// <summary>
    /// The yaw is (i * 23) % 30 - 12, which gives -12, 11, 4, -3 and -10 for the first five boxes:
    /// an untidy pile that is the same each time.
    /// </summary>
    public static Model DonutBoxes(int count) => Stack(Enumerable.Range(0, count).Select(i => Model.Of(
        RoundedBox(0.6f, 0.13f, 0.5f, i % 2 == 0 ? Floss : Palette.White, 0.015f),
        Box(0.1f, 0.134f, 0.505f, Pink)).Turned(yaw: i * 23 % 30 - 12)));

    public static Model HayBale() => Model.Of(
        RoundedBox(1.1f, 0.5f, 0.62f, Color.Hex(0xF3CF6B), 0.1f),
        Row(2, 0.5f, RoundedBox(0.05f, 0.515f, 0.635f, Finishes.Rust, 0.02f)));

    /// <summary>Flags and lights between poles along x.</summary>
    public static Model Garland(float length, int spans)
    {
        const float Height = 2.9f;
        // One pole more than there are spans: a length of 10 with 3 spans has 4 poles 3.33 apart.
        // At least one span is needed, because the spacing divides by it.
        return Model.Of(
            Row(spans + 1, length / spans, CandyPole(Height, Pink)),
            Joinery.Bunting(length, spans, Paint).On(Height - 0.1f));
    }
}
