/*
 * Makes the ground of the map as one model from flat coats, each a little higher than the one
 * before, so that later coats cover earlier ones. Whole lists them from the sea up to the road's
 * dashes. Their edges come from the curves in TownPlan, which Band and River follow in short
 * straight strips.
 */
using static Marigold.Content.TownPlan;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The flat part of the town: sea, beach, grass, river and road, laid one over the other.</summary>
internal static class TownGround
{
    public static readonly Color Grass = Color.Hex(0x9ED66F);
    public static readonly Color Paving = Color.Hex(0xF1E1C6);

    private const float Step = 0.6f;
    private const float Coat = 0.006f;

    /// <summary>The road is the last coat, and lies at y = 0.</summary>
    private const int Coats = 14;

    private static readonly Color Sea = Color.Hex(0x2BA9DC);
    private static readonly Color Shallows = Color.Hex(0x74E0E2);
    private static readonly Color Sand = Color.Hex(0xFFE6AC);
    private static readonly Color Tarmac = Color.Hex(0x9795AE);

    /// <summary>
    /// Coats must equal the number of entries: the first lies at (1 - 14) * 0.006 = -0.078 and the
    /// last at 0, and one entry more would lift the dashes above the road's level. The colours must
    /// stay above this line, as static fields are set in order.
    /// </summary>
    public static Model Whole { get; } = Model.Of(new[]
    {
        Tile(2 * Reach, 2 * Reach, Sea).Glowing(0.35f),
        Inland(x => ShoreZ(x) - 2.9f + 0.4f * MathF.Sin(x * 0.8f), Color.Lerp(Sea, Shallows, 0.35f)).Glowing(0.35f),
        Inland(x => ShoreZ(x) - 1.4f + 0.25f * MathF.Sin(x * 1.1f + 2), Color.Lerp(Sea, Shallows, 0.8f)).Glowing(0.35f),
        Inland(x => ShoreZ(x) - 0.22f - 0.1f * MathF.Sin(x * 2.3f), Palette.White),
        Inland(ShoreZ, Color.Hex(0xF2CF8E)),
        Inland(x => ShoreZ(x) + 0.4f, Sand),
        Inland(DuneZ, Grass),
        Meadows(),
        River(1.25f, ShoreZ(CafeSpacing / 2) + 0.9f, Sand),
        River(0.9f, ShoreZ(CafeSpacing / 2) - 0.9f, Color.Lerp(Sea, Shallows, 0.8f)).Glowing(0.35f),
        Squares(),
        AlongRoad(RoadWidth + 1.3f, Paving),
        AlongRoad(RoadWidth, Tarmac),
        AlongRoad(0.1f, Palette.Cream, isDashed: true),
    }.Select((coat, i) => coat.On((i + 1 - Coats) * Coat)));

    /// <summary>
    /// Gives where each strip starts, and the last may end beyond the goal: 0 to 1.5 gives 0, 0.6
    /// and 1.2, and that strip ends at 1.8.
    /// </summary>
    private static IEnumerable<float> Span(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / Step) + 1).Select(i => from + i * Step);

    /// <summary>Everything behind a line.</summary>
    private static Model Inland(Func<float, float> edge, Color color) => Band(edge, _ => Reach, color);

    private static Model AlongRoad(float width, Color color, bool isDashed = false) =>
        Band(x => RoadZ(x) - width / 2, x => RoadZ(x) + width / 2, color, isDashed);

    /// <summary>
    /// Dashes are made by leaving out every second strip, so dash and gap are both one Step long.
    /// </summary>
    private static Model Band(Func<float, float> near, Func<float, float> far, Color color, bool isDashed = false) =>
        Model.Of(Span(-Reach, Reach).Where((_, i) => !isDashed || i % 2 == 0).Select(x =>
            Patch([(x, near(x)), (x + Step, near(x + Step)), (x + Step, far(x + Step)), (x, far(x))], color)));

    /// <summary>
    /// The width is measured along x, not across the flow.
    /// </summary>
    private static Model River(float halfWidth, float mouth, Color color) => Model.Of(Span(mouth, Reach / 2).Select(z =>
    {
        var (near, far) = (RiverX(z), RiverX(z + Step));
        return Patch([(near - halfWidth, z), (near + halfWidth, z), (far + halfWidth, z + Step), (far - halfWidth, z + Step)], color);
    }));

    private static Model Squares() => Row(3, CafeSpacing, Patch(Outlines.Rectangle(9.6f, 9, 2.6f), Paving)).At(0, 0, CafeZ - 1);

    /// <summary>
    /// The seed differs for each patch, as row stays below 3: column 2, row 1 has seed 7.
    /// </summary>
    private static Model Meadows() => Grid(16, 3, 7, 6, (column, row) =>
        Patch(Outlines.Blob(2.1f, seed: column * 3 + row), (column + row) % 2 == 0 ? Grass.Lighter(0.16f) : Color.Hex(0x8CCB66))
            .Scaled(1.3f, 1, 1).At(row * 2.6f, 0)).At(0, 0, 7);
}
