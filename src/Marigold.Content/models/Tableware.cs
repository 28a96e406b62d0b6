/*
 * Makes crockery, coins and small counter pieces, mostly by turning a profile of radius and height
 * pairs about the upright axis. PlateOf serves both the plain plate and the golden one under the
 * cloche, and Bowl with Ear makes the spare cup. Fixed models are built once in static
 * initialisers, which run in textual order, so Coin has to stay above Tips, which reads it.
 */
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What every cafe serves with.</summary>
public static class Tableware
{
    /// <summary>
    /// PlateTop is the height of the flat middle, where food rests; the rim is higher, at 0.055.
    /// </summary>
    public const float PlateRadius = 0.28f, PlateTop = 0.028f;

    private const float CoinRadius = 0.125f, CoinHeight = 0.042f;

    public static Model Plate { get; } = PlateOf(Palette.White, Palette.Teal.Lighter(0.25f));

    /// <summary>The golden cover that stands for any dish.</summary>
    public static Model Cloche { get; } = Model.Of(
        PlateOf(Metals.Gold, Metals.OldGold),
        Dome(0.225f, 0.25f, Metals.Gold).Graded(Metals.OldGold, Metals.Gold.Lighter(0.2f)).On(0.05f),
        Ring(0.222f, 0.04f, Metals.Gold).On(0.035f),
        Cone(0.04f, 0.04f, Metals.OldGold, topRadius: 0.018f).On(0.29f),
        Ball(0.042f, Metals.Gold).On(0.315f),
        Star(0.075f, Palette.White).Turned(pitch: 28).At(0, 0.165f, -0.205f)).Glossy();

    /// <summary>
    /// The circle lies 0.002 above the disc so that their faces don't coincide. The star is 0.008
    /// thick from the same base, so it stands out through the circle.
    /// </summary>
    public static Model Coin { get; } = Model.Of(
        Disc(CoinRadius, CoinHeight, Metals.Gold, rounding: 0.012f).Graded(Metals.OldGold, Metals.Gold),
        Circle(CoinRadius * 0.74f, Metals.OldGold).On(CoinHeight + 0.002f),
        Slab(Outlines.Star(5, CoinRadius * 0.62f, CoinRadius * 0.3f), 0.008f, Metals.Gold.Lighter(0.45f)).On(CoinHeight))
        .Glossy().Glowing(0.25f);

    /// <summary>What a guest leaves on the counter.</summary>
    public static Model Tips { get; } = Model.Of(
        Coins(5).At(-0.06f, 0, 0.1f),
        Coins(3).At(0.17f, 0, 0),
        Coin.At(-0.19f, 0, -0.1f),
        Coin.Turned(pitch: -50).At(0, 0.095f, -0.11f));

    /// <summary>
    /// The china's profile runs out along the underside, over the rim and back to the centre. The
    /// band lies 0.002 outside and above that rim, so the china doesn't show through it.
    /// </summary>
    public static Model PlateOf(Color china, Color band) => Model.Of(
        Lathe(china, (0, 0), (0.17f, 0), (PlateRadius, 0.04f), (PlateRadius, 0.055f), (0.262f, 0.055f), (0.2f, PlateTop), (0, PlateTop)),
        Lathe(band, (PlateRadius + 0.002f, 0.04f), (PlateRadius + 0.002f, 0.057f, 0.008f), (0.258f, 0.057f))).Glossy(0.4f);

    /// <summary>A round-bellied bowl on a foot.</summary>
    public static Model Bowl(float radius, float height, Color outside, Color inside)
    {
        // The wall is 12% of the radius, capped at 0.035 from a radius of about 0.29 upwards. A
        // radius of 0.085 gives 0.0102.
        var wall = MathF.Min(radius * 0.12f, 0.035f);
        // The lining starts at the very point where the outside ends, which closes the lip without
        // a gap. Its corner at the lip lies half a wall above the given height.
        return Model.Of(
            Cylinder(radius * 0.55f, height * 0.12f, outside.Darker(0.1f)),
            Lathe(outside, (radius * 0.5f, height * 0.08f), (radius * 0.98f, height * 0.25f, radius), (radius, height - wall / 2)),
            Lining(inside, (radius, height - wall / 2), (radius - wall / 2, height + wall / 2, wall), (radius - wall, height - wall / 2),
                (radius * 0.85f, height * 0.3f, radius), (0, height * 0.25f))).Glossy(0.7f);
    }

    /// <summary>The ear of a cup or jug, on the +x side of the origin.</summary>
    public static Model Ear(float radius, Color color) => Arc(radius, radius * 0.55f, color, degrees: 240).Turned(roll: -90);

    /// <summary>A badge that faces -z.</summary>
    public static Model Star(float radius, Color color) =>
        Extrude(Outlines.Star(5, radius, radius * 0.48f, rounding: radius * 0.12f), radius * 0.3f, color, bevel: radius * 0.08f);

    /// <summary>A checked napkin to stand things on.</summary>
    public static Model Cloth(Color color) =>
        Grid(7, 6, 0.12f, 0.12f, (column, row) => Tile(0.12f, 0.12f, Color.Lerp(Palette.White, color, (column % 2 + row % 2) * 0.45f)))
            .On(0.004f);

    public static Model SpareCup() => Model.Of(
        Bowl(0.085f, 0.11f, Palette.White, Palette.White),
        Ear(0.032f, Palette.White).At(0.092f, 0.06f));

    /// <summary>
    /// Only the topmost coin is the full Coin, since the faces below it are covered. Each is pushed
    /// 0.012 off the axis in a direction 2.4 radians on from the last, which makes the stack uneven
    /// but repeatable.
    /// </summary>
    private static Model Coins(int count) => Model.Of(Enumerable.Range(0, count).Select(i =>
        (i == count - 1 ? Coin : Disc(CoinRadius, CoinHeight, Metals.Gold, 0.012f).Graded(Metals.OldGold, Metals.Gold).Glowing(0.25f))
        .At(0.012f * MathF.Sin(i * 2.4f), i * CoinHeight, 0.012f * MathF.Cos(i * 2.4f))));
}
