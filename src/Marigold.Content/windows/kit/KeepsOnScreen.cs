namespace Marigold.Content;

/// <summary>
/// Moves its widget as little as it takes to keep it whole on the screen, a margin from the edges, wherever its layout puts it:
/// a bubble beside something that can come close to an edge, as the goals do when the pause button is hidden.
/// </summary>
public sealed class KeepsOnScreen(float margin = 12) : Component
{
    /// <summary>What it moved the widget by at the last look, in its parent's space.</summary>
    private Vector3 moved;

    protected override void Disabled() => Undo();

    protected override void LateFrame()
    {
        var widget = (Widget)Node;
        Undo();
        var (area, room) = (widget.ScreenRect, Rect.From(Vector2.Zero, Runtime.Screen.Size).Inset(new Insets(margin, margin, margin, margin)));
        var along = new Vector2(Into(area.Min.X, area.Max.X, room.Min.X, room.Max.X), Into(area.Min.Y, area.Max.Y, room.Min.Y, room.Max.Y));
        if (along == Vector2.Zero)
            return;
        var scale = widget.Parent is { } parent ? new Vector2(parent.World.M11, parent.World.M22) : Vector2.One;
        moved = new Vector3(along / scale, 0);
        widget.LocalPosition += moved;
    }

    private void Undo()
    {
        Node.LocalPosition -= moved;
        moved = Vector3.Zero;
    }

    /// <summary>How far a span has to go to lie within the room, or to start at its start when it is longer.</summary>
    private static float Into(float start, float end, float roomStart, float roomEnd) =>
        start < roomStart || end - start > roomEnd - roomStart ? roomStart - start : end > roomEnd ? roomEnd - end : 0;
}
