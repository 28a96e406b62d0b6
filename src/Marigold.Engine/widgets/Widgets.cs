namespace Marigold.Engine;

/// <summary>The active canvases, and what lies where on them.</summary>
public sealed partial class Widgets
{
    private readonly List<CanvasBase> canvases = [];

    internal Widgets(Screen screen) => screen.Resized.Add(() => canvases.ForEach(static canvas => canvas.FitScreen()));

    /// <summary>The canvases from back to front, those in the world placed for the camera as it stands now.</summary>
    public IReadOnlyList<CanvasBase> CanvasesInOrder()
    {
        // An insertion sort is stable and has next to nothing to do from one frame to the next.
        for (var i = 0; i < canvases.Count; i++)
        {
            (canvases[i] as WorldCanvas)?.FollowCamera();
            for (var j = i; j > 0 && Rank(canvases[j - 1]).CompareTo(Rank(canvases[j])) > 0; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
        return canvases;
    }

    /// <summary>The topmost widget that blocks the pointer at a screen point; null where a tap reaches the world.</summary>
    public Widget? HitTest(Vector2 point)
    {
        var ordered = CanvasesInOrder();
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            if (ordered[i].IsSeen && HitWithin(ordered[i], point) is { } hit)
                return hit;
        }
        return null;
    }

    internal void SetActive(CanvasBase canvas, bool isActive)
    {
        canvases.Remove(canvas);
        if (isActive)
            canvases.Add(canvas);
    }

    private static (int Kind, int Order, float Nearness) Rank(CanvasBase canvas) =>
        canvas is WorldCanvas inWorld ? (0, canvas.SortOrder, -inWorld.Depth) : (1, canvas.SortOrder, 0);

    private static Widget? HitWithin(Node node, Vector2 point)
    {
        var widget = node as Widget;
        if (widget is not null && (widget.LetsPointerThrough || (widget.ClipsChildren && !widget.Covers(point))))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child and not CanvasBase && HitWithin(child, point) is { } hit)
                return hit;
        }
        return widget is { BlocksPointer: true } && widget.Covers(point) && widget.LetsPointerThroughAt?.Invoke(point) != true ? widget : null;
    }
}
