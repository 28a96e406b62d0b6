/*
 * Builds three still lifes once, in static initialisers, and keeps them as properties. The private
 * methods make the parts they share: Coin feeds both CoinStack and Heap, and Bow tops the lid of
 * the box and the handle of the hamper. Parts are made about their own origin, so they are turned
 * first and moved into place afterwards.
 */
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The pictures of the offers.</summary>
public static class OfferGoods
{
    private const float CoinRadius = 0.13f, CoinThickness = 0.045f;

    /// <summary>
    /// Static initialisers run in textual order, so Gold and Pig must stay above the pictures,
    /// whose building reads them.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFC531);
    private static readonly Color Pig = Color.Hex(0xFFA3B8);

    public static Model WelcomeBox { get; } = Model.Of(
        Ribboned(width: 1, height: 0.62f),
        Heap(radius: 0.44f).On(0.6f),
        Ribboned(width: 1.1f, height: 0.16f).With(Bow().On(0.16f)).Turned(pitch: 38, roll: -16).At(0.1f, 1.16f, 0.3f),
        Gem(0.26f).Turned(roll: 14).At(-0.2f, 0.76f, -0.24f),
        Notes().Turned(pitch: -60, roll: -24).At(0.3f, 0.86f, -0.2f),
        CoinStack(4).At(-0.68f, 0, -0.42f),
        CoinStack(2).At(-0.46f, 0, -0.7f),
        Gem(0.17f).Turned(roll: -24).At(0.6f, 0, -0.68f));

    /// <summary>
    /// The five rings widen from 0.46 to 0.56 as they rise. The bow joins the handle after the
    /// stretch by 1.4, so it keeps its shape; the handle's top is then at 0.55 * 1.4 = 0.77, just
    /// under the bow at 0.79.
    /// </summary>
    public static Model Hamper { get; } = Model.Of(
        Repeat(5, row => Ring(0.46f + row * 0.025f, 0.12f, row % 2 == 0 ? Finishes.Rattan : Palette.Wood).On(row * 0.095f)),
        Slab(Outlines.Star(10, 0.66f, 0.54f, 0.06f), 0.04f, PortoPaints.Azure).On(0.49f),
        Arc(0.55f, 0.09f, Finishes.Rattan).Scaled(1, 1.4f, 1).With(Bow().Scaled(0.8f).On(0.79f)).On(0.5f),
        Heap(radius: 0.46f).On(0.52f),
        Pizzeria.PizzaCooked.Scaled(1.5f).Turned(pitch: -62, roll: 8).At(-0.16f, 0.86f, 0.24f),
        Gem(0.22f).Turned(roll: -14).At(0.26f, 0.62f, -0.24f),
        Pizzeria.Lemonade.Scaled(1.25f).At(0.7f, 0, -0.4f),
        CoinStack(3).At(-0.66f, 0, -0.42f),
        Gem(0.15f).Turned(roll: 24).At(-0.32f, 0, -0.66f));

    /// <summary>
    /// The inner model groups the pig, so that the gloss and the yaw of 20 leave the coins, notes
    /// and gem alone.
    /// </summary>
    public static Model PiggyBank { get; } = Model.Of(
        Model.Of(
            Ellipsoid(0.95f, 0.85f, 1.1f, Pig).On(0.1f),
            Grid(2, 2, 0.46f, 0.5f, Cylinder(0.11f, 0.3f, Pig, 0.04f)),
            Disc(0.17f, 0.16f, Pig.Darker(0.1f), 0.05f).With(Circle(0.034f, Palette.Cocoa).At(0.06f, 0.163f).Paired())
                .Turned(pitch: -80).At(0, 0.5f, -0.48f),
            Sphere(0.045f, Palette.Ink).At(0.19f, 0.71f, -0.44f).Paired(),
            Ellipsoid(0.22f, 0.3f, 0.09f, Pig.Darker(0.1f)).Turned(pitch: -15, roll: -28).At(0.2f, 0.8f, -0.24f).Paired(),
            Hoop(0.08f, 0.04f, Pig).Turned(yaw: 90).At(0, 0.72f, 0.55f),
            Coin().Scaled(1.4f).Turned(pitch: -90).At(0, 1.06f, 0.08f)).Glossy(0.25f).Turned(yaw: 20),
        CoinStack(5).At(0.62f, 0, -0.3f),
        CoinStack(2).At(0.44f, 0, -0.58f),
        Notes().Turned(yaw: -20).At(-0.56f, 0, -0.44f),
        Gem(0.16f).Turned(roll: -20).At(0.08f, 0, -0.72f));

    /// <summary>
    /// The ribbons are slightly taller and longer than the box, so they show on its faces. The
    /// second lies 0.003 higher, which keeps their tops from sharing a plane where they cross.
    /// </summary>
    private static Model Ribboned(float width, float height) => Model.Of(
        RoundedBox(width, height, width, Palette.Teal, 0.05f),
        Around(2, 0, i => Box(0.2f, height + 0.01f, width + 0.02f, Palette.Coral).Turned(yaw: i * 90).On(i * 0.003f)));

    private static Model Bow() => Ball(0.08f, Palette.Coral).With(
        Hoop(0.12f, 0.07f, Palette.Coral).Scaled(1.3f, 0.8f, 2).Turned(roll: 22).At(0.19f, 0.13f).Paired());

    private static Model Coin() => Model.Of(
        Disc(CoinRadius, CoinThickness, Gold),
        Patch(Outlines.Star(6, 0.085f, 0.055f, 0.02f), Color.Hex(0xF29B16)).On(CoinThickness + 0.003f)).Glossy().Glowing(0.2f);

    /// <summary>
    /// Odd coins shift by 0.025, so the stack looks hand-laid: coin 3 lies at x 0.025, height
    /// 0.135.
    /// </summary>
    private static Model CoinStack(int count) => Repeat(count, i => Coin().At(i % 2 * 0.025f, i * CoinThickness));

    private static Model Heap(float radius) => Dome(radius, 0.18f, Gold).With(
        Scatter(16, radius * 0.85f, i => Coin().Turned(pitch: -12 - i % 3 * 14), seed: 3, heap: 0.16f).On(0.07f));

    /// <summary>It stands on its point.</summary>
    private static Model Gem(float radius)
    {
        const int Facets = 6;
        var (girdle, table) = (radius * 1.1f, radius * 1.55f);
        // Three bands make a side: from the point out to the girdle, in to 0.6 of the radius, then
        // flat across the table. For radius 0.26 the girdle is at height 0.286 and the table at
        // 0.403.
        return Repeat(Facets, i => Model.Of(
            Facet(i, Color.Hex(0x3B9BEA), 0.001f, 0, radius, girdle),
            Facet(i, Color.Hex(0x7FD2FF), radius, girdle, radius * 0.6f, table),
            Facet(i, Color.Hex(0xC9EEFF), radius * 0.6f, table, 0.001f, table))).Glossy().Glowing(0.3f);

        static Model Facet(int side, Color color, float lowRadius, float low, float highRadius, float high) =>
            Surface(color.Lighter(side % 2 * 0.2f), 1, 1, (u, v) =>
            {
                var reach = float.Lerp(lowRadius, highRadius, v);
                // In a regular hexagon an edge is as long as the corner radius and lies √3/2 of it
                // from the centre. A reach of 0.26 gives an edge 0.26 wide at a distance of 0.225.
                // This holds for six sides only, so changing Facets needs another formula here.
                return new Vector3((0.5f - u) * reach, float.Lerp(low, high, v), -reach * MathF.Sqrt(3) / 2);
            }).Turned(yaw: side * 360f / Facets);
    }

    private static Model Notes() => Model.Of(
        RoundedBox(0.46f, 0.09f, 0.26f, Palette.Leaf, 0.02f),
        Tile(0.38f, 0.18f, Finishes.Lime.Lighter(0.4f)).On(0.093f),
        Box(0.1f, 0.1f, 0.27f, Palette.Cream));
}
