/*
 * Makes the tea, bubble tea and mochi. Each drink is an empty vessel and a separate fill modelled
 * about the same origin, so the two combine without being moved. The vessels and fills must stay
 * above GreenTea and BubbleTea, which read them during initialisation.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.NoodleParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class NoodleBar
{
    /// <summary>
    /// Both levels must stay below the rims, 0.295 for the cup and 0.41 for the beaker's glass.
    /// </summary>
    private const float TeaLevel = 0.255f, MilkLevel = 0.39f;

    public static Model EmptyTeaCup { get; } = Model.Of(
        Joinery.Board(0.38f, 0.035f, 0.38f, Lacquer).Glossy(),
        Lathe(Jade, (0.08f, 0.03f), (0.15f, 0.07f, 0.06f), (0.16f, 0.28f)).Graded(Jade, Celadon).Glossy(),
        Lining(Palette.White, (0.16f, 0.28f), (0.152f, 0.295f, 0.01f), (0.14f, 0.28f), (0.125f, 0.09f, 0.04f), (0, 0.08f)));

    /// <summary>
    /// Starts at y 0, under the cup's inner floor at 0.08, so no gap shows beneath the tea.
    /// </summary>
    public static Model TeaFill { get; } =
        Lathe(Matcha, (0, 0), (0.05f, 0), (0.13f, 0.11f), (0.139f, TeaLevel), (0, TeaLevel)).Glowing(0.35f);

    public static Model GreenTea { get; } = Model.Of(
        EmptyTeaCup,
        TeaFill,
        Joinery.Repeat(2, i => Ellipsoid(0.09f, 0.19f, 0.025f, Greens).Turned(pitch: 20, roll: -15 - i * 50)).At(0.11f, 0.27f, 0.04f));

    public static Model EmptyBeaker { get; } = Model.Of(
        Cone(0.105f, 0.02f, Palette.White, topRadius: 0.107f),
        Lathe(Metals.Glass.WithAlpha(0.16f), (0.107f, 0.02f), (0.148f, 0.41f)),
        Ring(0.146f, 0.026f, Palette.White).On(0.4f),
        Around(9, 0.092f, Pearl()).On(0.025f),
        Around(9, 0.1f, Pearl()).Turned(yaw: 20).On(0.09f)).Glossy();

    /// <summary>
    /// Kept narrower than the glass, 0.138 against about 0.146 at the top, while the pearls poke
    /// out through its side and stay visible.
    /// </summary>
    public static Model BubbleTeaFill { get; } =
        Cone(0.098f, MilkLevel, Taro, topRadius: 0.138f).Graded(Palette.Cream, Taro.Darker(0.08f)).Glowing(0.35f);

    public static Model BubbleTea { get; } = Model.Of(
        BubbleTeaFill,
        EmptyBeaker,
        Dome(0.135f, 0.085f, Taro.Lighter(0.35f)).Glossy().On(MilkLevel + 0.01f),
        Cylinder(0.03f, 0.28f, NeonPink).Turned(roll: -14).On(MilkLevel).Glowing(0.3f));

    /// <summary>
    /// The lower cakes top out at 0.2, so the third, set at 0.17, sinks 0.03 between them. Row
    /// passes its index as the flavour, which gives the three cakes different colours.
    /// </summary>
    public static Model Mochi { get; } = Model.Of(
        Slab(Outlines.Rectangle(0.54f, 0.3f, 0.05f), 0.04f, Finishes.Walnut, bevel: 0.012f),
        Row(2, 0.235f, RiceCake).On(0.04f),
        RiceCake(2).On(0.17f),
        Houseplants.Blossom(0.06f, Palette.White).Turned(pitch: -20).At(0, 0.335f, -0.02f));

    private static Model Pearl() => Ball(0.03f, Ebony).CutFor(0.7f);
}
