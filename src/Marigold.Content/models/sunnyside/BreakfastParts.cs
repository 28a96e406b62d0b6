/*
 * Builds the colours and small food models that Sunny Side's pieces reuse. Fixed models are
 * assembled once in static fields, while the methods build a new one from the colours or sizes
 * they are given. Static initialisers run from top to bottom, so the colours must stay above the
 * models: Strawberry, for one, reads Butter through Seed. Heap hides the gaps between its berries
 * with a darker dome and uses the count as the scatter's seed, so changing the count changes the
 * seed too.
 */
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The pieces that Sunny Side's dishes and its kitchen have in common.</summary>
internal static class BreakfastParts
{
    public static readonly Color RawBatter = Color.Hex(0xFFE6A3);
    public static readonly Color Crumb = Color.Hex(0xFFDC94);
    public static readonly Color Crust = Color.Hex(0xEDA040);
    public static readonly Color Maple = Color.Hex(0xA8480F);
    public static readonly Color Butter = Color.Hex(0xFFE866);
    public static readonly Color Charcoal = Color.Hex(0x382C30);
    public static readonly Color Espresso = Color.Hex(0x63351D);
    public static readonly Color Orange = Color.Hex(0xFF9A1F);
    public static readonly Color BerryRed = Color.Hex(0xE9304A);
    public static readonly Color BerryBlue = Color.Hex(0x5560D0);
    public static readonly Color BrownShell = Color.Hex(0xF3BE8C);
    public static readonly Color Cornflower = Color.Hex(0x62A0EA);
    public static readonly Color Wicker = Color.Hex(0xD9A05B);
    public static readonly Color Straw = Color.Hex(0xF7D774);
    public static readonly Color OldWood = Color.Hex(0xC08F62);

    /// <summary>
    /// The ball stands on its base and is 0.086 high, so the dark circle at 0.087 clears its top by
    /// 0.001.
    /// </summary>
    public static readonly Model Blueberry = Model.Of(
        Ball(0.043f, BerryBlue).Glossy(0.7f),
        Circle(0.014f, BerryBlue.Darker(0.45f)).On(0.087f));

    /// <summary>It stands on its shoulders, tip up.</summary>
    public static readonly Model Strawberry = Model.Of(
        SmoothLathe(BerryRed, (0, 0), (0.075f, 0), (0.058f, 0.085f), (0.018f, 0.135f), (0, 0.135f)).Glossy(),
        Slab(Outlines.Star(5, 0.085f, 0.035f), 0.012f, Palette.Leaf).On(0.006f),
        Around(5, 0.059f, Seed()).On(0.06f),
        Around(4, 0.04f, Seed()).Turned(yaw: 40).On(0.098f));

    public static readonly Model WholeOrange = Model.Of(
        Ball(0.075f, Orange).Glossy(0.4f),
        Slab(Outlines.Star(3, 0.03f, 0.012f), 0.008f, Palette.Leaf).On(0.146f));

    public static readonly Model OrangeSlice = Provisions.CitrusSlice(Orange);

    /// <summary>
    /// A ball of radius 0.5 is 1 across, so the scale factors are the egg's real size: 0.15 wide
    /// and 0.2 high.
    /// </summary>
    public static Model Shell(Color color) =>
        Ball(0.5f, color).Scaled(0.15f, 0.2f, 0.15f).Glossy(0.5f);

    /// <summary>A slice that lies flat, with its rounded top towards +z.</summary>
    public static Model Bread(Color crust, Color crumb)
    {
        Corner[] right = [(0.18f, -0.19f, 0.04f), (0.17f, 0.06f, 0.01f), (0.235f, 0.12f, 0.06f), (0.16f, 0.22f, 0.1f)];
        // The mirrored half is reversed so that the outline runs up the right side and back down
        // the left. Without that, it would jump from top to bottom and cross itself.
        Corner[] loaf = [.. right, .. right.Reverse().Select(corner => corner with { X = -corner.X })];
        // The crumb is 0.004 thicker than the crust, so it shows above it, and 0.86 as wide and
        // long, so a border of crust stays visible.
        return Model.Of(Slab(loaf, 0.065f, crust, bevel: 0.014f), Slab(loaf, 0.069f, crumb).Scaled(0.86f, 1, 0.86f));
    }

    /// <summary>A mound of berries about as wide as <paramref name="radius"/>.</summary>
    public static Model Heap(Model berry, Color color, int count, float radius) => Model.Of(
        Dome(radius, radius * 0.4f, color.Darker(0.35f)),
        Scatter(count, radius * 0.88f, berry, seed: count, heap: radius * 0.4f));

    /// <summary>
    /// The label is an open band that stands about 0.003 to 0.004 outside the glass; change the
    /// body's profile and the label and its star must move too.
    /// </summary>
    public static Model SyrupBottle() => Model.Of(
        Lathe(Maple, (0, 0), (0.125f, 0, 0.03f), (0.135f, 0.27f, 0.09f), (0.045f, 0.32f, 0.04f), (0.045f, 0.41f), (0, 0.41f))
            .Graded(Maple, Crust).Glossy(),
        Lathe(Palette.Cream, (0.13f, 0.06f), (0.136f, 0.19f)),
        Extrude(Outlines.Star(5, 0.055f, 0.03f), 0.012f, Palette.Coral).At(0, 0.125f, -0.134f),
        Tableware.Ear(0.052f, Crust).At(0.08f, 0.33f).Glossy(),
        Disc(0.058f, 0.06f, Palette.Coral, rounding: 0.018f).On(0.4f).Glossy());

    private static Model Seed() => Quad(0.009f, 0.014f, Butter).Turned(pitch: 18).At(0, 0, -0.003f);
}
