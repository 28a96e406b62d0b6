namespace Marigold.Engine;

/// <summary>A mesh in memory that goes to the next one when this is disposed.</summary>
public sealed class BorrowedMesh : IDisposable
{
    private readonly MeshBuilder builder;

    internal BorrowedMesh(MeshBuilder builder) => (this.builder, Mesh) = (builder, builder.ToMesh(copies: false));

    public Mesh Mesh { get; }

    public void Dispose() => builder.Dispose();
}
