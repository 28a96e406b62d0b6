using System.Buffers;

namespace Marigold.Engine;

/// <summary>Collects the triangles of shapes, and tells each shape how finely to cut its curves at the size it ends up with.</summary>
internal sealed class MeshBuilder(float detail, bool measuresOnly = false) : IDisposable
{
    /// <summary>How far a facet may lie from the true curve at detail 1: about a third of a pixel in a cafe.</summary>
    private const float Tolerance = 0.0045f;

    private Vertex[] vertices = [];
    private int[] indices = [];
    private int indexCount;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private float scale;
    private bool isTransformNew = true;
    private uint rgba;

    /// <summary>From the space of the shape being added to that of the mesh.</summary>
    public Matrix4x4 Transform { get; set { field = value; isTransformNew = true; } } = Matrix4x4.Identity;

    public float Detail { get; set; } = detail;

    public int VertexCount { get; private set; }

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
        MakeRoom(ref vertices, VertexCount + 1);
        vertices[VertexCount] = new Vertex { Position = position, Normal = length > 0 ? normal / length : Vector3.UnitY, Rgba = rgba };
        return VertexCount++;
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
        MakeRoom(ref indices, indexCount + 3);
        (indices[indexCount], indices[indexCount + 1], indices[indexCount + 2]) = isReversed ? (a, c, b) : (a, b, c);
        indexCount += 3;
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

    public Span<Vertex> VerticesFrom(int first) => vertices.AsSpan(first..VertexCount);

    /// <param name="copies">Otherwise the mesh lies in this builder's memory, and is good until that is disposed.</param>
    public Mesh ToMesh(bool copies)
    {
        var solidCount = PutSolidTrianglesFirst();
        var (corners, order) = (vertices.AsMemory(0, VertexCount), indices.AsMemory(0, indexCount));
        var bounds = VertexCount > 0 ? Bounds : default;
        return copies ? new Mesh(corners.ToArray(), order.ToArray(), solidCount, bounds) : new Mesh(corners, order, solidCount, bounds);
    }

    public void Dispose()
    {
        Shelf<Vertex>.Pool.Return(vertices);
        Shelf<int>.Pool.Return(indices);
        (vertices, indices, VertexCount, indexCount) = ([], [], 0, 0);
    }

    private static void MakeRoom<T>(ref T[] items, int count)
    {
        const int Least = 4096;
        if (count <= items.Length)
            return;
        var larger = Shelf<T>.Pool.Rent(Math.Max(count, Least));
        items.CopyTo(larger, 0);
        Shelf<T>.Pool.Return(items);
        items = larger;
    }

    private int PutSolidTrianglesFirst()
    {
        var (solidCount, seeThroughCount, seeThrough) = (0, 0, Array.Empty<int>());
        for (var i = 0; i < indexCount; i += 3)
        {
            var triangle = indices.AsSpan(i, 3);
            if (vertices[triangle[0]].IsSeeThrough || vertices[triangle[1]].IsSeeThrough || vertices[triangle[2]].IsSeeThrough)
            {
                MakeRoom(ref seeThrough, seeThroughCount + 3);
                triangle.CopyTo(seeThrough.AsSpan(seeThroughCount));
                seeThroughCount += 3;
                continue;
            }
            triangle.CopyTo(indices.AsSpan(solidCount));
            solidCount += 3;
        }
        Array.Copy(seeThrough, 0, indices, solidCount, seeThroughCount);
        Shelf<int>.Pool.Return(seeThrough);
        return solidCount;
    }

    /// <summary>Working memory between uses. The shared pool would keep a set for each thread, and scenes are built on any.</summary>
    private static class Shelf<T>
    {
        public static readonly ArrayPool<T> Pool = ArrayPool<T>.Create(maxArrayLength: 1 << 20, maxArraysPerBucket: 3);
    }
}
