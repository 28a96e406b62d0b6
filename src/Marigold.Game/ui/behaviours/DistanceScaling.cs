namespace Marigold.UI;

/// <summary>Enlarges a mark in the scene the farther it is from this node, so that it stays readable.</summary>
public sealed class DistanceScaling : Component
{
    public required Node renderObject;

    /// <summary>Nearer than this, the mark keeps its own size.</summary>
    public float minDistance;

    /// <summary>At this distance its scale has grown by <see cref="scalingAmount"/>.</summary>
    public required float maxDistance;

    public float scalingAmount;

    private float initialSize;

    protected override void Started() => initialSize = renderObject.LocalScale.X;

    protected override void Frame()
    {
        var dist = Vector3.Distance(Node.Position, renderObject.Position);
        var normalizedDistance = dist < minDistance ? 0 : dist / maxDistance;
        renderObject.Scaled(initialSize + scalingAmount * normalizedDistance);
    }
}
