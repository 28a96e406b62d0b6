using System.Runtime.InteropServices;

namespace Marigold.Engine;

/// <summary>Collects the triangles of shapes, and tells each shape how finely to cut its curves at the size it ends up with.</summary>
internal sealed class MeshBuilder(float detail, bool measuresOnly = false)
{
    /// <summary>How far a facet may lie from the true curve at detail 1: about a third of a pixel in a cafe.</summary>
    private const float Tolerance = 0.0045f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private float scale;
    private bool isTransformNew = true;
    private uint rgba;

    /// <summary>From the space of the shape being added to that of the mesh.</summary>
    public Matrix4x4 Transform { get; set { field = value; isTransformNew = true; } } = Matrix4x4.Identity;

    public float Detail { get; set; } = detail;

    public int VertexCount => vertices.Count;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public void BeginShape(Color color)
    {
        rgba = Vertex.Pack(color);
        if (!isTransformNew)
            return;
        isTransformNew = false;

        // Cofactors in place of the inverse, so that a shape squashed flat keeps its normals.
        var (x, y, z) = (Transform.X.AsVector3(), Transform.Y.AsVector3(), Transform.Z.AsVector3());
        var handedness = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1 : 1;
        normalTransform.X = new Vector4(Vector3.Cross(y, z) * handedness, 0);
        normalTransform.Y = new Vector4(Vector3.Cross(z, x) * handedness, 0);
        normalTransform.Z = new Vector4(Vector3.Cross(x, y) * handedness, 0);
        scale = MathF.Max(x.Length(), MathF.Max(y.Length(), z.Length()));
    }

    /// <summary>The number of straight pieces that make an arc look round.</summary>
    public int StepsFor(float radius, float radians) =>
        Math.Clamp((int)MathF.Ceiling(radians * MathF.Sqrt(MathF.Abs(radius) * scale * Detail / (8 * Tolerance)) - 0.25f), 1, 64);

    /// <summary>The same for a whole circle. A multiple of four touches the circle's bounds on every side.</summary>
    public int SidesFor(float radius) => StepsFor(radius, MathF.Tau) is > 6 and var steps ? (steps + 3) / 4 * 4 : 6;

    /// <summary>The number of pieces for a curve that looks round with <paramref name="steps"/> of them at detail 1.</summary>
    public int Refined(int steps) => Math.Clamp(Maths.Round(steps * MathF.Sqrt(scale * Detail)), steps, 128);

    public int Add(Vector3 position, Vector3 normal)
    {
        position = Vector3.Transform(position, Transform);
        Bounds = Bounds.Including(position);
        if (measuresOnly)
            return 0;
        normal = Vector3.TransformNormal(normal, normalTransform);
        var length = normal.Length();
        vertices.Add(new Vertex { Position = position, Normal = length > 0 ? normal / length : Vector3.UnitY, Rgba = rgba });
        return vertices.Count - 1;
    }

    /// <summary>The corners may come in any order: the triangle faces the way their normals do. One without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        if (measuresOnly)
            return;
        var all = VerticesFrom(0);
        var facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (facing.LengthSquared() < 1e-16f)
            return;
        var isReversed = Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) < 0;
        indices.AddRange(a, isReversed ? c : b, isReversed ? b : c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two closed loops of as many vertices each, given by their first ones.</summary>
    public void Band(int first, int second, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            Quad(first + i, first + next, second + next, second + i);
        }
    }

    public Span<Vertex> VerticesFrom(int first) => CollectionsMarshal.AsSpan(vertices)[first..];

    public Mesh ToMesh()
    {
        var all = VerticesFrom(0);
        var sorted = new int[indices.Count];
        var seeThrough = new List<int>();
        var solidCount = 0;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var triangle = CollectionsMarshal.AsSpan(indices).Slice(i, 3);
            if (all[triangle[0]].IsSeeThrough || all[triangle[1]].IsSeeThrough || all[triangle[2]].IsSeeThrough)
            {
                seeThrough.AddRange(triangle);
                continue;
            }
            triangle.CopyTo(sorted.AsSpan(solidCount));
            solidCount += 3;
        }
        seeThrough.CopyTo(sorted, solidCount);
        return new Mesh([.. vertices], sorted, solidCount, vertices.Count > 0 ? Bounds : default);
    }
}
