/*
 * Builds four floor models from one table of designs, in two forms. A design is a function from a
 * footprint to a model, so the same code can lay the whole lounge floor or be handed to
 * Swatches.OfFloor for a sample. Both lists are made once, when the type is initialised, and keep
 * the table's order, so an index means the same design in each.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.LoungePlan;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The lounge's floors, whole and as samples.</summary>
public static class LoungeFloors
{
    /// <summary>
    /// Has to stay above Laid and Samples, because static initialisers run in textual order and
    /// both read it.
    /// </summary>
    private static readonly Func<Footprint, Model>[] Designs = [Boards, Chequer, Parquet, Majolica];

    public static IReadOnlyList<Model> Laid { get; } = [.. Designs.Select(design => design(Floor))];

    public static IReadOnlyList<Model> Samples { get; } = [.. Designs.Select(Swatches.OfFloor)];

    private static Model Boards(Footprint area) => Floors.Planks(area, Pine);

    private static Model Chequer(Footprint area) => Floors.Chequer(area, 0.5f, Palette.Cream, Aqua)
        .With(Floors.Border(area, 0.12f, Palette.Teal).On(Floors.Lift));

    private static Model Parquet(Footprint area) => Floors.Parquet(area, 1, Walnut.Lighter(0.12f), Palette.Cocoa)
        .With(Floors.Border(area, 0.12f, Brass).On(Floors.Lift));

    /// <summary>
    /// Tile and inlay use the same parity test, so they stay in step: where column + row is even, a
    /// white tile gets the star, otherwise a pale blue one gets the diamond.
    /// </summary>
    private static Model Majolica(Footprint area) => Model.Of(
        Floors.Tiles(area, 1, joint: 0.04f, Stone, (column, row) => (column + row) % 2 == 0 ? Palette.White : Palette.Sky.Lighter(0.45f)),
        Floors.Inlay(area, 1, (column, row) => (column + row) % 2 == 0
            ? Patch(Outlines.Star(8, 0.42f, 0.24f), Denim).With(Circle(0.14f, Palette.Marigold).On(0.002f))
            : Patterns.Diamond(0.3f, Palette.White).With(Patterns.Diamond(0.13f, Palette.Coral).On(0.002f))).On(Coat / 2));
}
