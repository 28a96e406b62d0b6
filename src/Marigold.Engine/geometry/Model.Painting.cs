namespace Marigold.Engine;

public sealed partial class Model
{
    private delegate void Brush(ref Vertex vertex);

    /// <summary>All in one colour.</summary>
    public Model Recoloured(Color color) => Recoloured(_ => color);

    /// <summary>With one colour swapped for another.</summary>
    public Model Recoloured(Color from, Color to)
    {
        var (old, replacement) = (Vertex.Pack(from), Vertex.Pack(to));
        return Brushed((ref vertex) => vertex.Rgba = vertex.Rgba == old ? replacement : vertex.Rgba);
    }

    public Model Recoloured(Func<Color, Color> change) => Brushed((ref vertex) => vertex.Color = change(vertex.Color));

    /// <summary>Blended from one colour at its lowest point to another at its highest.</summary>
    public Model Graded(Color bottom, Color top) =>
        Painted((point, _) => Color.Lerp(bottom, top, Maths.Clamp01(Maths.Fraction(point.Y - Bounds.Min.Y, Size.Y))));

    /// <summary>Colours each vertex by its place in this model and its colour so far. Between vertices the colours blend.</summary>
    public Model Painted(Func<Vector3, Color, Color> paint) => new(builder =>
    {
        var first = builder.VertexCount;
        build(builder);
        if (!Matrix4x4.Invert(builder.Transform, out var toModel))
            return;
        foreach (ref var vertex in builder.VerticesFrom(first))
            vertex.Color = paint(Vector3.Transform(vertex.Position, toModel), vertex.Color);
    });

    /// <summary>With the highlight of china, metal or syrup.</summary>
    public Model Glossy(float amount = 1) => Brushed((ref vertex) => vertex.Gloss = Vertex.ToByte(amount));

    /// <summary>Shown in its own colour whatever the light: lamps, flames, screens, marks.</summary>
    public Model Glowing(float amount = 1) => Brushed((ref vertex) => vertex.Glow = Vertex.ToByte(amount));

    private Model Brushed(Brush brush) => new(builder =>
    {
        var first = builder.VertexCount;
        build(builder);
        foreach (ref var vertex in builder.VerticesFrom(first))
            brush(ref vertex);
    });
}
