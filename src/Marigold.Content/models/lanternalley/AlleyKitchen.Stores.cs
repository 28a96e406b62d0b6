/*
 * Builds the noodle, dumpling and mochi stores, the holding tray and the bin as models that are
 * put together once, when the class is initialised. The three stores come as lists of three looks,
 * while the holding tray has a single one. The private helpers make the pieces that the looks
 * share, and the topping stations of this class also use Shelf and Salver. Pieces rise from y = 0,
 * with the front towards negative z.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.NoodleParts;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

public static partial class AlleyKitchen
{
    /// <summary>
    /// Shared by the tray and by the point where its food rests, so the two move together.
    /// </summary>
    private const float HoldingTop = 0.1f;

    public static readonly Vector3 HoldingTrayFood = new(0, HoldingTop, 0);

    public static IReadOnlyList<Model> NoodleRack { get; } =
    [
        Basket(0.34f, 0.12f, Finishes.Driftwood, Timber).With(Tangle(0.27f, 0.17f, RawNoodle).On(0.08f)),
        Model.Of(Nests(Jade), DryingRail(0.5f, Cane, strands: 7)),
        Model.Of(
            Nests(Lacquer),
            DryingRail(0.66f, Lacquer, strands: 10),
            Roofs.Swept(0.88f, 0.3f, 0.15f, Jade, Gilt).At(0, 0.7f, 0.28f)),
    ];

    /// <summary>
    /// In the last look the low shelf's trim ends at z = -0.15 + 0.49 / 2 = 0.095, just where the
    /// high shelf's begins at 0.25 - 0.31 / 2. A change of depth needs a matching change of
    /// position.
    /// </summary>
    public static IReadOnlyList<Model> DumplingBoard { get; } =
    [
        Joinery.Board(0.66f, 0.05f, 0.52f, Timber).With(ThreeDumplings(RawDough).Scaled(1.15f, 1, 1).On(0.05f)),
        Model.Of(
            Appliances.Crate(0.78f, 0.09f, 0.58f, Jade),
            Folded(3, 2).On(0.04f),
            Rod(new(-0.32f, 0.05f, 0.36f), new(0.32f, 0.05f, 0.36f), 0.045f, Finishes.Pine)),
        Model.Of(
            Shelf(0.08f, 0.46f).With(Folded(3, 2).Scaled(1, 1, 0.9f).On(0.08f)).At(0, 0, -0.15f),
            Shelf(0.32f, 0.28f).With(Folded(3, 1).On(0.32f)).At(0, 0, 0.25f)),
    ];

    public static IReadOnlyList<Model> MochiStand { get; } =
    [
        Joinery.Board(0.62f, 0.05f, 0.52f, Finishes.Driftwood).With(Around(3, 0.14f, RiceCake).On(0.05f)),
        Model.Of(
            Appliances.Crate(0.8f, 0.1f, 0.56f, Jade),
            Grid(3, 2, 0.24f, 0.24f, (column, row) => RiceCake(column + row).Scaled(0.92f)).On(0.04f),
            Joinery.Board(0.8f, 0.4f, 0.04f, Jade).With(Emblem(0.12f, Petal).At(0, 0.24f, -0.025f)).Turned(pitch: 12).At(0, 0.06f, 0.28f)),
        Model.Of(
            Salver(0.4f, 0.08f).With(Around(7, 0.27f, i => RiceCake(i).Scaled(0.88f)).On(0.08f)),
            Joinery.Post(0.03f, 0.62f, Gilt).Glossy(),
            Salver(0.25f, 0.05f).With(Around(3, 0.13f, i => RiceCake(i + 2).Scaled(0.85f)).On(0.05f)).On(0.32f),
            Emblem(0.11f, Petal).On(0.68f)),
    ];

    public static IReadOnlyList<Model> HoldingTray { get; } =
    [
        Shelf(HoldingTop, 0.72f)
            .With(Lanterns.OnPost(0.85f, Lacquer, Lanterns.Round(0.12f, Scarlet)).Scaled(0.9f).At(-0.32f, 0.05f, 0.36f)),
    ];

    /// <summary>It stands on the floor.</summary>
    public static Model Bin { get; } = Model.Of(
        RoundedBox(0.54f, 0.66f, 0.54f, Metals.Tin, 0.06f).Graded(Granite, Metals.Steel),
        Row(4, 0.11f, Box(0.035f, 0.42f, 0.56f, Granite)).On(0.1f),
        RoundedBox(0.64f, 0.1f, 0.64f, Jade).On(0.62f),
        Arc(0.09f, 0.04f, Gilt).On(0.71f),
        RoundedBox(0.2f, 0.04f, 0.14f, Jade, 0.015f).At(0, 0.03f, -0.32f)).Glossy(0.6f);

    private static Model Nests(Color tray) => Model.Of(
        Appliances.Crate(0.8f, 0.08f, 0.46f, tray),
        Row(2, 0.37f, Tangle(0.17f, 0.14f, RawNoodle)).On(0.04f)).At(0, 0, -0.12f);

    /// <summary>
    /// The strands are flipped in y, so they hang from the rail instead of standing on it. Their
    /// lengths cycle through 0.7, 0.77 and 0.84 of the height: at 0.5 the longest is 0.42 and ends
    /// 0.115 above the floor. The step of 0.6 / strands keeps them between the posts, and needs at
    /// least one strand.
    /// </summary>
    private static Model DryingRail(float height, Color wood, int strands) => Model.Of(
        Box(0.05f, height + 0.05f, 0.05f, wood).At(0.36f, 0).Paired(),
        Rod(new(-0.38f, height, 0), new(0.38f, height, 0), 0.022f, wood),
        Row(strands, 0.6f / strands, i => Capsule(0.022f, height * (0.7f + i % 3 * 0.07f), RawNoodle).Scaled(1, -1, 1).Glowing(0.25f))
            .At(0, height + 0.035f, -0.02f)).At(0, 0, 0.28f);

    private static Model Folded(int columns, int rows) => Grid(columns, rows, 0.23f, 0.23f, Dumpling(RawDough).CutFor(0.7f));

    /// <summary>
    /// The inset ends exactly at the given height, so food can be set down with the same number.
    /// For 0.1 the body is 0.08 tall and the trim spans 0.076 to 0.096. Depth has to be more than
    /// 0.05, or the inset has no size.
    /// </summary>
    private static Model Shelf(float height, float depth) => Model.Of(
        RoundedBox(0.8f, height - 0.02f, depth, Lacquer, rounding: 0.025f),
        Slab(Outlines.Rectangle(0.83f, depth + 0.03f, 0.04f), 0.02f, Gilt).On(height - 0.024f),
        Tile(0.75f, depth - 0.05f, Ebony).On(height)).Glossy(0.6f);

    private static Model Salver(float radius, float height) =>
        Cone(radius * 0.7f, height, Lacquer, topRadius: radius).With(Ring(radius, 0.028f, Gilt).On(height - 0.014f)).Glossy();

    /// <summary>
    /// Not the same as AlleyParts.Emblem, which draws a bowl.
    /// </summary>
    private static Model Emblem(float radius, Color petals) => Houseplants.Blossom(radius, petals).Turned(pitch: -90).Glowing(0.3f);
}
