/*
 * Makes the breakfast drinks, and a muffin, as models that are built once. Empty vessels and their
 * fills are separate properties, so a fill can be animated alone, and the finished drinks combine
 * the two with a garnish. A finished drink has to stay below the parts it reads, and in the same
 * file, since C# sets no initialisation order between the files of a partial class.
 */
using static Marigold.Content.BreakfastParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

// Each drink is its vessel and its fill. A fill stands on y = 0 too, so it rises when it is scaled from 0 to 1 in y.
public static partial class Breakfast
{
    /// <summary>
    /// Heights of the liquid surfaces, kept under the rims at about 0.28 for the cup and 0.42 for
    /// the glass.
    /// </summary>
    private const float CoffeeLevel = 0.245f, JuiceLevel = 0.37f;

    public static Model EmptyCup { get; } = Model.Of(
        Tableware.PlateOf(Palette.White, Palette.Coral).Scaled(0.82f),
        Lathe(Palette.Coral, (0.075f, 0.02f), (0.165f, 0.06f, 0.1f), (0.175f, 0.26f)).Glossy(),
        Lining(Palette.White, (0.175f, 0.26f), (0.165f, 0.282f, 0.012f), (0.15f, 0.26f), (0.135f, 0.09f, 0.06f), (0, 0.08f)).Glossy(0.5f),
        Tableware.Ear(0.066f, Palette.Coral).At(0.195f, 0.165f).Glossy());

    /// <summary>
    /// The crust ring is painted before it is lifted, while a point's length is still its radius:
    /// the inner edge at 0.115 turns Espresso and the outer at 0.15 keeps Crust. After the lift the
    /// inner edge would measure about 0.27 and nothing would be repainted.
    /// </summary>
    public static Model CoffeeFill { get; } = Model.Of(
        Lathe(Espresso, (0, 0), (0.05f, 0), (0.14f, 0.11f), (0.15f, CoffeeLevel), (0, CoffeeLevel)),
        Lathe(Crust, (0.15f, 0), (0.115f, 0))
            .Painted((point, color) => point.Length() < 0.13f ? Espresso : color).On(CoffeeLevel + 0.002f));

    public static Model Coffee { get; } = Model.Of(
        EmptyCup,
        CoffeeFill,
        Slab(Outlines.Heart(0.14f), 0.004f, Palette.Cream).On(CoffeeLevel + 0.002f).Glowing(0.5f));

    public static Model EmptyGlass { get; } = Model.Of(
        Disc(0.112f, 0.035f, Palette.Sky.Lighter(0.65f), rounding: 0.01f),
        Lathe(Metals.Glass, (0.11f, 0.03f), (0.152f, 0.42f)),
        Ring(0.148f, 0.016f, Palette.White).On(0.412f)).Glossy();

    public static Model JuiceFill { get; } = Cone(0.1f, JuiceLevel, Orange, topRadius: 0.139f)
        .Graded(Color.Hex(0xFF7A0A), Color.Hex(0xFFB01F)).Glossy(0.5f).Glowing(0.45f);

    /// <summary>
    /// The glass is made fainter so that the juice shows through. Recoloured finds it by its
    /// colour, so EmptyGlass has to go on using Metals.Glass.
    /// </summary>
    public static Model OrangeJuice { get; } = Model.Of(
        JuiceFill,
        EmptyGlass.Recoloured(Metals.Glass, Metals.Glass.WithAlpha(0.08f)),
        OrangeSlice.Turned(yaw: -10).At(0.15f, 0.42f, -0.03f),
        Tube(0.018f, Palette.Teal,
            new(-0.02f, 0.3f, 0.03f), new(-0.06f, 0.51f, 0.04f), new(-0.09f, 0.555f, 0.04f), new(-0.2f, 0.575f, 0.04f)).Glossy());

    /// <summary>
    /// The pleats follow the paper case: it widens by 0.047 over 0.18, a slope of about 14.6
    /// degrees and a slant of 0.186, which give their pitch and length.
    /// </summary>
    public static Model Muffin { get; } = Model.Of(
        Cone(0.125f, 0.18f, Palette.Violet, topRadius: 0.172f),
        Around(14, 0, Box(0.03f, 0.186f, 0.02f, Palette.Violet.Lighter(0.35f)).Turned(pitch: -14.6f).At(0, 0, -0.122f)),
        Model.Of(
            Lathe(Crust, (0.15f, 0), (0.245f, 0.02f, 0.06f), (0.17f, 0.19f, 0.12f), (0, 0.2f))
                .Graded(Color.Hex(0xD9822E), Color.Hex(0xFAC56A)),
            Around(6, 0.19f, Chip()).Turned(yaw: 20).On(0.07f),
            Around(4, 0.115f, Chip()).Turned(yaw: -15).On(0.145f),
            Chip().On(0.175f)).On(0.16f));

    private static Model Chip() => Ball(0.028f, BerryBlue.Darker(0.2f)).Glossy();
}
