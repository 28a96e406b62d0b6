namespace Marigold.Engine;

public static partial class Shapes
{
    /// <summary>An outline of (x, y) points, where they are, given a thickness that is centred on z = 0: a sign, a star, a leaf.</summary>
    /// <param name="bevel">The width of the softened edge.</param>
    public static Model Extrude(IEnumerable<Corner> outline, float thickness, Color color, float bevel = 0)
    {
        var corners = Contour.Tidy(outline, isClosed: true);
        return Model.Shape(color, builder =>
            AddPrism(builder, Contour.Trace(corners, isClosed: true, builder), thickness / 2, MathF.Min(bevel, thickness / 2)));
    }

    /// <summary>An outline of (x, z) points that lies on the floor, given a height: a slice of toast, a puddle, a table top.</summary>
    public static Model Slab(IEnumerable<Corner> outline, float height, Color color, float bevel = 0) =>
        Extrude(outline, height, color, bevel).Turned(pitch: 90).On(height / 2);

    /// <summary>Only the front of <see cref="Extrude"/>, at z = 0: a painted mark, for a quarter of the triangles.</summary>
    public static Model Cutout(IEnumerable<Corner> outline, Color color)
    {
        var corners = Contour.Tidy(outline, isClosed: true);
        return Model.Shape(color, builder =>
        {
            var (line, first) = (Contour.Trace(corners, isClosed: true, builder), builder.VertexCount);
            foreach (var (point, _) in line)
                builder.Add(new Vector3(point, 0), -Vector3.UnitZ);
            foreach (var (a, b, c) in Contour.Fill([.. line.Select(static at => at.Point)]))
                builder.Triangle(first + a, first + b, first + c);
        });
    }

    /// <summary>A <see cref="Cutout"/> of (x, z) points that faces up.</summary>
    public static Model Patch(IEnumerable<Corner> outline, Color color) => Cutout(outline, color).Turned(pitch: 90);

    private static void AddPrism(MeshBuilder builder, List<(Vector2 Point, Vector2 Normal)> line, float half, float bevel)
    {
        var face = line.Select((at, i) => at.Point - Mitre(line, i) * bevel).ToList();
        var triangles = Contour.Fill([.. line.Select(static at => at.Point)]).ToList();
        var firstRim = 0;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var lid = builder.VertexCount;
            foreach (var point in face)
                builder.Add(new Vector3(point, side * half), new Vector3(0, 0, side));
            foreach (var (a, b, c) in triangles)
                builder.Triangle(lid + a, lid + b, lid + c);

            var rim = builder.VertexCount;
            foreach (var (point, normal) in line)
                builder.Add(new Vector3(point, side * (half - bevel)), new Vector3(normal, 0));
            builder.Band(lid, rim, line.Count);
            if (side < 0)
                firstRim = rim;
            else
                builder.Band(firstRim, rim, line.Count);
        }
    }

    /// <summary>The way out from a point, such that the two copies of a hard corner move together.</summary>
    private static Vector2 Mitre(List<(Vector2 Point, Vector2 Normal)> line, int at)
    {
        var (point, normal) = line[at];
        var (before, after) = (line[(at + line.Count - 1) % line.Count], line[(at + 1) % line.Count]);
        var other = Contour.Coincide(before.Point, point) ? before.Normal : Contour.Coincide(after.Point, point) ? after.Normal : normal;
        return (normal + other) / MathF.Max(1 + Vector2.Dot(normal, other), 0.3f);
    }
}
