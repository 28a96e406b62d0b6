namespace Marigold.Engine;

// Each arranger takes one model to repeat, or a function that gives the model for each place.
public static partial class Shapes
{
    /// <summary>Each on the highest point of the one before.</summary>
    public static Model Stack(params IEnumerable<Model> layers)
    {
        var (placed, height) = (new List<Model>(), 0f);
        foreach (var layer in layers)
        {
            placed.Add(layer.On(height));
            height += layer.Top;
        }
        return Model.Of(placed);
    }

    public static Model Stack(int count, Model layer) => Stack(Enumerable.Repeat(layer, count));

    /// <summary>Along x, centred; <paramref name="spacing"/> is from middle to middle.</summary>
    public static Model Row(int count, float spacing, Func<int, Model> item) => Grid(count, 1, spacing, 0, (column, _) => item(column));

    public static Model Row(int count, float spacing, Model item) => Row(count, spacing, _ => item);

    /// <summary>Columns along x and rows along z, centred.</summary>
    public static Model Grid(int columns, int rows, float spacingX, float spacingZ, Func<int, int, Model> item) => Model.Of(
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select item(column, row).At((column - (columns - 1) / 2f) * spacingX, 0, (row - (rows - 1) / 2f) * spacingZ));

    public static Model Grid(int columns, int rows, float spacingX, float spacingZ, Model item) =>
        Grid(columns, rows, spacingX, spacingZ, (_, _) => item);

    /// <summary>Evenly round the y axis, each with its front (-z) turned outwards. The first is nearest to the camera.</summary>
    public static Model Around(int count, float radius, Func<int, Model> item) =>
        Model.Of(Enumerable.Range(0, count).Select(i => item(i).At(0, 0, -radius).Turned(yaw: 360f * i / count)));

    public static Model Around(int count, float radius, Model item) => Around(count, radius, _ => item);

    /// <summary>Strewn evenly over a circle, each turned at random. The same seed strews alike.</summary>
    /// <param name="heap">How much higher the middle lies than the edge, for things on a dome or in a pile.</param>
    public static Model Scatter(int count, float radius, Func<int, Model> item, int seed = 0, float heap = 0)
    {
        const float GoldenAngle = 137.5f;
        var chance = new Chance(seed);
        var start = chance.Range(0f, 360);
        return Model.Of(Enumerable.Range(0, count).Select(i =>
        {
            var share = (i + chance.Range(0.3f, 0.7f)) / count;
            return item(i).Turned(yaw: chance.Range(0f, 360))
                .At(0, heap * (1 - share), radius * MathF.Sqrt(share))
                .Turned(yaw: start + i * GoldenAngle + chance.Range(-8f, 8));
        }));
    }

    public static Model Scatter(int count, float radius, Model item, int seed = 0, float heap = 0) =>
        Scatter(count, radius, _ => item, seed, heap);
}
