namespace Marigold.Engine;

/// <summary>The triangles of a model. Seen from outside, their corners run clockwise.</summary>
public sealed class Mesh
{
    internal Mesh(ReadOnlyMemory<Vertex> vertices, ReadOnlyMemory<int> indices, int solidIndexCount, Bounds bounds) =>
        (Vertices, Indices, SolidIndexCount, Bounds) = (vertices, indices, solidIndexCount, bounds);

    public ReadOnlyMemory<Vertex> Vertices { get; }

    /// <summary>Three for each triangle: first the solid triangles, then the see-through ones.</summary>
    public ReadOnlyMemory<int> Indices { get; }

    public int SolidIndexCount { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    public bool HasSeeThrough => SolidIndexCount < Indices.Length;
}
