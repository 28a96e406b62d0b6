namespace Marigold.Engine;

/// <summary>What is asked of all the models on a node and below it.</summary>
public static class ModelViewing
{
    /// <summary>Marks them as scenery; see <see cref="ModelView.IsStill"/>.</summary>
    public static T Still<T>(this T node) where T : Node => node.WithViews(static view => view.IsStill = true);

    public static T Shadowless<T>(this T node) where T : Node => node.WithViews(static view => view.CastsShadow = false);

    public static T WithViews<T>(this T node, Action<ModelView> change) where T : Node
    {
        foreach (var view in node.FindAll<ModelView>())
            change(view);
        return node;
    }

    /// <summary>The box around them in the world, whether they are switched on or not.</summary>
    public static Bounds RenderedBounds(this Node node) =>
        node.FindAll<ModelView>().Select(static view => view.Bounds).DefaultIfEmpty(new Bounds(node.Position, node.Position))
            .Aggregate(static (all, next) => all.Including(next));
}
