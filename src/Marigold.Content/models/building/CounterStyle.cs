namespace Marigold.Content;

/// <summary>The colours of a kitchen's counters, and the counters made in them.</summary>
/// <param name="Bar">The top of the serving counter.</param>
public sealed record CounterStyle(Color Body, Color Worktop, Color Bar, Color Handles)
{
    private const float TopThickness = 0.1f;
    private const float PlinthHeight = 0.1f;
    private const float Overhang = 0.06f;
    private const float BodyHeight = FloorPlan.CounterHeight - TopThickness - PlinthHeight;

    /// <summary>The island, both wings and the serving counter, where the floor plan has them.</summary>
    public Model AllCounters()
    {
        var wingDepth = FloorPlan.ServingBack - FloorPlan.WingFront;
        var wing = Cabinet(FloorPlan.CounterDepth + 0.1f, wingDepth, doors: 1, Worktop);
        var servingWidth = 2 * FloorPlan.WingX - FloorPlan.CounterDepth;
        return Model.Of(
            Cabinet(FloorPlan.IslandWidth, FloorPlan.CounterDepth, FloorPlan.IslandSpots, Worktop).At(0, 0, FloorPlan.IslandZ),
            wing.At(FloorPlan.WingX, 0.003f, FloorPlan.WingFront + wingDepth / 2).Paired(),
            Cabinet(servingWidth, FloorPlan.CounterDepth, doors: 10, Bar).At(0, 0, FloorPlan.ServingZ));
    }

    public Model Cabinet(float width, float depth, int doors, Color top)
    {
        var (bodyWidth, bodyDepth) = (width - 2 * Overhang, depth - 2 * Overhang);
        var doorWidth = (bodyWidth - 0.06f) / doors;
        return Model.Of(
            Shapes.Box(bodyWidth - 0.1f, PlinthHeight, bodyDepth - 0.1f, Body.Darker(0.45f)),
            Shapes.RoundedBox(bodyWidth, BodyHeight, bodyDepth, Body.Darker(0.12f), 0.03f).On(PlinthHeight),
            Shapes.Row(doors, doorWidth, Door(doorWidth - 0.08f)).At(0, PlinthHeight + 0.05f, -bodyDepth / 2),
            Shapes.RoundedBox(width, TopThickness, depth, top, 0.045f).Glossy(0.25f).On(FloorPlan.CounterHeight - TopThickness));
    }

    private Model Door(float width)
    {
        const float Height = BodyHeight - 0.12f;
        return Model.Of(
            Shapes.Extrude(Outlines.Rectangle(width, Height, 0.04f), 0.05f, Body, bevel: 0.015f).On(Height / 2),
            Shapes.Quad(width - 0.18f, Height - 0.24f, Body.Lighter(0.14f)).At(0, 0.07f, -0.028f),
            Shapes.Rod(new Vector3(-0.1f, 0, 0), new Vector3(0.1f, 0, 0), 0.022f, Handles).Glossy().At(0, Height - 0.1f, -0.05f));
    }
}
