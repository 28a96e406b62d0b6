namespace Marigold.Content;

/// <summary>The colours of a kitchen's counters, and the counters made in them.</summary>
/// <param name="Bar">The rail along the guests' side of the serving counter.</param>
public sealed record CounterStyle(Color Body, Color Worktop, Color Bar, Color Handles)
{
    private const float TopThickness = 0.1f;
    private const float PlinthHeight = 0.1f;
    private const float Overhang = 0.06f;
    private const float BodyHeight = FloorPlan.CounterHeight - TopThickness - PlinthHeight;

    /// <summary>Makes one bay of a front from its width and height, for counters that have no doors.</summary>
    public Func<float, float, Model>? Bay { get; init; }

    /// <summary>The place mats are in two tints of it.</summary>
    public Color Mats { get; init; } = Body;

    /// <summary>The island, both wings and the serving counter, where the floor plan has them.</summary>
    public Model AllCounters()
    {
        var wingDepth = FloorPlan.ServingBack - FloorPlan.WingFront;
        var wing = Cabinet(FloorPlan.CounterDepth + 0.1f, wingDepth, doors: 1, Worktop);
        var servingWidth = 2 * FloorPlan.WingX - FloorPlan.CounterDepth;
        return Model.Of(
            Cabinet(FloorPlan.IslandWidth, FloorPlan.CounterDepth, FloorPlan.IslandSpots, Worktop).At(0, 0, FloorPlan.IslandZ),
            wing.At(FloorPlan.WingX, 0.003f, FloorPlan.WingFront + wingDepth / 2).Paired(),
            Cabinet(servingWidth, FloorPlan.CounterDepth, doors: 10, Worktop).At(0, 0, FloorPlan.ServingZ),
            Shapes.RoundedBox(servingWidth - 0.1f, 0.15f, 0.24f, Bar, 0.06f).Glossy(0.4f)
                .At(0, FloorPlan.CounterHeight - 0.08f, FloorPlan.ServingBack - 0.08f),
            Model.Of(Enumerable.Range(0, FloorPlan.GuestSlots).Select(PlaceMat)));
    }

    public Model Cabinet(float width, float depth, int doors, Color top)
    {
        var (bodyWidth, bodyDepth) = (width - 2 * Overhang, depth - 2 * Overhang);
        var doorWidth = (bodyWidth - 0.06f) / doors;
        var bay = Bay?.Invoke(doorWidth, BodyHeight) ?? Door(doorWidth - 0.08f).On(0.05f);
        return Model.Of(
            Shapes.Box(bodyWidth - 0.1f, PlinthHeight, bodyDepth - 0.1f, Body.Darker(0.45f)),
            Shapes.RoundedBox(bodyWidth, BodyHeight, bodyDepth, Body.Darker(0.12f), 0.03f).On(PlinthHeight),
            Shapes.Row(doors, doorWidth, bay).At(0, PlinthHeight, -bodyDepth / 2),
            Shapes.RoundedBox(width, TopThickness, depth, top, 0.045f).Glossy(0.25f).On(FloorPlan.CounterHeight - TopThickness));
    }

    private Model PlaceMat(int slot) => Model.Of(
        Shapes.Slab(Outlines.Rectangle(1.25f, 0.62f, 0.2f), 0.008f, Mats.Lighter(0.45f)),
        Shapes.Slab(Outlines.Rectangle(1.11f, 0.48f, 0.15f), 0.012f, Mats.Lighter(0.72f)))
        .At(FloorPlan.SlotX(slot), FloorPlan.CounterHeight, FloorPlan.ServingZ - 0.1f);

    private Model Door(float width)
    {
        const float Height = BodyHeight - 0.12f;
        return Model.Of(
            Shapes.Extrude(Outlines.Rectangle(width, Height, 0.04f), 0.05f, Body, bevel: 0.015f).On(Height / 2),
            Shapes.Quad(width - 0.18f, Height - 0.24f, Body.Lighter(0.14f)).At(0, 0.07f, -0.028f),
            Shapes.Rod(new Vector3(-0.1f, 0, 0), new Vector3(0.1f, 0, 0), 0.022f, Handles).Glossy().At(0, Height - 0.1f, -0.05f));
    }
}
