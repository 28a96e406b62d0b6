namespace Marigold.Engine;

/// <summary>One mesh to draw, in one place.</summary>
/// <param name="Tint">Multiplies the mesh's colours, alpha included.</param>
/// <param name="Highlight">Added to the lit colour.</param>
public readonly record struct DrawItem(Mesh Mesh, Matrix4x4 World, Color Tint, Color Highlight = default, bool CastsShadow = true)
{
    public Bounds Bounds { get; } = Mesh.Bounds.Transformed(World);

    public bool IsFaded => Tint.A < 1;
}
