namespace Marigold.Engine;

/// <summary>What there is to draw, as plain data.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> still = [];
    private readonly List<DrawItem> moving = [];

    public void Add(in DrawItem item, bool isStill = false) => (isStill ? still : moving).Add(item);
}
