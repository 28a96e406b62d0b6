namespace Marigold.Engine;

public static partial class Shapes
{
    /// <summary>
    /// A smooth sheet through the points that a function gives for u and v from 0 to 1. Where u runs along +x and v along +y, its
    /// one visible side faces +z.
    /// </summary>
    /// <param name="columns">Pieces along u at the size of a cafe; close-ups get more.</param>
    public static Model Surface(Color color, int columns, int rows, Func<float, float, Vector3> pointAt) => Model.Shape(color, builder =>
    {
        var (across, along, first) = (builder.Refined(columns), builder.Refined(rows), builder.VertexCount);
        for (var row = 0; row <= along; row++)
        {
            for (var column = 0; column <= across; column++)
            {
                var (u, v) = ((float)column / across, (float)row / along);
                builder.Add(pointAt(u, v), NormalOf(pointAt, u, v));
                var corner = first + row * (across + 1) + column;
                if (row > 0 && column > 0)
                    builder.Quad(corner - across - 2, corner - across - 1, corner, corner - 1);
            }
        }
    });

    /// <summary>Taken a little way in from the edges, where a sheet may be gathered into a point.</summary>
    private static Vector3 NormalOf(Func<float, float, Vector3> pointAt, float u, float v)
    {
        const float Step = 0.004f;
        (u, v) = (Math.Clamp(u, 2 * Step, 1 - 2 * Step), Math.Clamp(v, 2 * Step, 1 - 2 * Step));
        return Vector3.Cross(pointAt(u + Step, v) - pointAt(u - Step, v), pointAt(u, v + Step) - pointAt(u, v - Step)) / (Step * Step);
    }
}
