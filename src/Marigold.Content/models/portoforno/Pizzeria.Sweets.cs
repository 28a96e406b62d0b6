/*
 * Models the espresso, the lemonade and the gelato. The drinks are split into an empty vessel and
 * a fill that share an origin, so that either can be shown alone and the full drink is simply both
 * together with a garnish. The radii of a fill follow its vessel's profile and have to be changed
 * along with it. The full drinks reuse the vessels and fills, which therefore have to be
 * initialised above them.
 */
using static Marigold.Content.PizzeriaParts;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class Pizzeria
{
    private const float EspressoLevel = 0.2f, LemonadeLevel = 0.31f;

    /// <summary>
    /// The profile climbs the outside to 0.225 and comes back down the inside to a floor at 0.06,
    /// which gives the cup a wall. The blue band keeps about 0.003 outside that wall.
    /// </summary>
    public static Model EmptyCup { get; } = Model.Of(
        Tableware.PlateOf(Cobalt, Azure).Scaled(0.76f),
        Lathe(Palette.White, (0.08f, 0.02f), (0.105f, 0.04f, 0.02f), (0.145f, 0.225f, 0.01f), (0.125f, 0.225f), (0.09f, 0.06f), (0, 0.06f))
            .Glossy(),
        Lathe(Cobalt, (0.125f, 0.12f), (0.137f, 0.175f)),
        Tableware.Ear(0.052f, Cobalt).At(0.155f, 0.14f).Glossy());

    /// <summary>
    /// At its surface the coffee's radius of 0.122 is a little more than the cup's inner 0.12, so
    /// no gap shows at the edge.
    /// </summary>
    public static Model EspressoFill { get; } = Model.Of(
        Cone(0.07f, EspressoLevel, Roast, topRadius: 0.122f),
        Patch(Outlines.Blob(0.06f, seed: 3), Color.Hex(0xC98444)).On(EspressoLevel + 0.002f));

    public static Model Espresso { get; } = Model.Of(
        EmptyCup,
        EspressoFill,
        Disc(0.06f, 0.035f, Crust).With(Scatter(4, 0.035f, Circle(0.01f, Roast)).On(0.037f)).Turned(pitch: -35).At(-0.13f, 0.06f, -0.12f));

    public static Model EmptyJar { get; } = Model.Of(
        Disc(0.125f, 0.025f, Palette.Sky.Lighter(0.6f), rounding: 0.01f),
        Lathe(Metals.Glass, (0.125f, 0.02f), (0.19f, 0.14f, 0.12f), (0.115f, 0.3f, 0.05f), (0.13f, 0.37f)),
        Ring(0.128f, 0.024f, Azure).On(0.355f),
        Tableware.Ear(0.08f, Azure).At(0.175f, 0.23f)).Glossy();

    /// <summary>
    /// Its radii stay 0.005 to 0.01 inside the jar's, and the last corner at radius 0 closes the
    /// surface.
    /// </summary>
    public static Model LemonadeFill { get; } =
        Lathe(Lemon, (0.115f, 0), (0.18f, 0.14f, 0.12f), (0.11f, LemonadeLevel), (0, LemonadeLevel))
            .Graded(Color.Hex(0xFFD21F), Color.Hex(0xFFF08A)).Glossy(0.5f).Glowing(0.45f);

    /// <summary>
    /// The jar's glass is found by its colour, so EmptyJar has to use Metals.Glass itself for it to
    /// be thinned here. The straw starts at 0.3, just under the surface.
    /// </summary>
    public static Model Lemonade { get; } = Model.Of(
        LemonadeFill,
        EmptyJar.Recoloured(Metals.Glass, Metals.Glass.WithAlpha(0.08f)),
        Provisions.CitrusSlice(Lemon.Darker(0.05f)).At(-0.125f, 0.38f, -0.04f),
        Sprig(0.11f).At(0.02f, 0.35f),
        Rod(new(0.03f, 0.3f, 0.05f), new(0.11f, 0.56f, 0.07f), 0.018f, Tomato).Glossy());

    /// <summary>
    /// The lower scoops are 1.15 * 0.105 = 0.121 high and end near 0.42, where the top one sits.
    /// </summary>
    public static Model Gelato { get; } = Model.Of(
        Cornet(),
        Scoop(0.105f, Pistachio).Turned(roll: 18).At(-0.065f, 0.3f),
        Scoop(0.105f, Finishes.Walnut).Turned(roll: -18).At(0.07f, 0.3f, 0.01f),
        Scoop(0.105f, Raspberry).At(0, 0.42f, -0.01f),
        Ball(0.032f, Tomato).Glossy().On(0.53f));

    /// <summary>
    /// The cone widens by about 0.0255 for each 0.07 of height. The rings grow by 0.0265, so they
    /// stay just outside it.
    /// </summary>
    private static Model Cornet() => Model.Of(
        Cone(0.012f, 0.31f, Crust, topRadius: 0.125f).Graded(Crust.Darker(0.08f), Crust.Lighter(0.25f)),
        Model.Of(Enumerable.Range(1, 3).Select(i => Ring(0.012f + i * 0.0265f, 0.012f, Crust.Darker(0.2f)).On(i * 0.07f))));
}
