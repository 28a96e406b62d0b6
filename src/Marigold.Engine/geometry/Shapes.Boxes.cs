namespace Marigold.Engine;

/// <summary>The kit that models are made of. Unless it says otherwise, a shape stands on y = 0 and is centred in x and z.</summary>
public static partial class Shapes
{
    /// <summary>A box with sharp edges: 12 triangles.</summary>
    public static Model Box(float width, float height, float depth, Color color) => Model.Shape(color, builder =>
    {
        var half = new Vector3(width, height, depth) / 2;
        for (var axis = 0; axis < 3; axis++)
        {
            var (normal, across, along) = (Axis(axis), Axis(axis + 1) * half, Axis(axis + 2) * half);
            AddFace(builder, new Vector3(0, half.Y, 0) + normal * half, normal, across, along);
            AddFace(builder, new Vector3(0, half.Y, 0) - normal * half, -normal, across, along);
        }

        static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);
    });

    /// <param name="rounding">The radius of the edges; at most half the shortest side.</param>
    public static Model RoundedBox(float width, float height, float depth, Color color, float rounding = 0.04f) =>
        Model.Shape(color, builder => AddRoundedBox(builder, width, height, depth, rounding));

    /// <summary>A flat rectangle that faces up: 2 triangles. Lift it by 0.002 or more above what it lies on.</summary>
    public static Model Tile(float width, float depth, Color color) => Model.Shape(color, builder =>
        AddFace(builder, Vector3.Zero, Vector3.UnitY, new Vector3(width / 2, 0, 0), new Vector3(0, 0, depth / 2)));

    /// <summary>A flat upright rectangle that faces the camera's side, -z.</summary>
    public static Model Quad(float width, float height, Color color) => Tile(width, height, color).Turned(pitch: -90).On(height / 2);

    private static void AddRoundedBox(MeshBuilder builder, float width, float height, float depth, float rounding)
    {
        var radius = MathF.Min(rounding, MathF.Min(width, MathF.Min(height, depth)) / 2);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        var steps = builder.StepsFor(radius, MathF.PI / 2);
        var perLoop = 4 * (steps + 1);
        var first = builder.VertexCount;

        // A ball cut into eight, with the pieces moved apart to the corners.
        for (var loop = 0; loop < 2 * (steps + 1); loop++)
        {
            var isUpper = loop > steps;
            var (sinUp, cosUp) = float.SinCosPi(((isUpper ? loop - 1 : loop) / (float)steps - 1) / 2);
            for (var i = 0; i < perLoop; i++)
            {
                var quarter = i / (steps + 1);
                var (sin, cos) = float.SinCosPi((i - quarter) / (2f * steps));
                var normal = new Vector3(cos * cosUp, sinUp, sin * cosUp);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, quarter < 2 ? 1 : -1);
                builder.Add(core * corner + normal * radius + new Vector3(0, height / 2, 0), normal);
            }
            if (loop > 0)
                builder.Band(first + (loop - 1) * perLoop, first + loop * perLoop, perLoop);
        }
        foreach (var lid in (ReadOnlySpan<int>)[first, builder.VertexCount - perLoop])
            builder.Quad(lid, lid + perLoop / 4, lid + perLoop / 2, lid + perLoop * 3 / 4);
    }

    private static void AddFace(MeshBuilder builder, Vector3 centre, Vector3 normal, Vector3 across, Vector3 along) => builder.Quad(
        builder.Add(centre - across - along, normal), builder.Add(centre + across - along, normal),
        builder.Add(centre + across + along, normal), builder.Add(centre - across + along, normal));
}
