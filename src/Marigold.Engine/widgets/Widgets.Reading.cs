namespace Marigold.Engine;

// What the player reads and taps on the screen, for whatever must keep clear of it.
public sealed partial class Widgets
{
    private const float FaintestRead = 0.5f;

    /// <summary>
    /// The texts, icons, pictures, buttons and bars that are drawn, with their rectangles on the screen, on the canvases beneath a given one.
    /// What lies under a widget that veils the whole screen is left out.
    /// </summary>
    public List<(Widget Widget, Rect Rect)> Readable(CanvasBase beneath)
    {
        var found = new List<(Widget, Rect)>();
        var screen = Rect.From(Vector2.Zero, Runtime.Screen.Size);
        foreach (var canvas in CanvasesInOrder())
        {
            if (canvas == beneath || (canvas is Canvas && beneath is Canvas && canvas.SortOrder >= beneath.SortOrder))
                continue;
            if (canvas.IsSeen)
                Walk(canvas, 1);
        }
        return found;

        void Walk(Node node, float opacity)
        {
            if (node is Widget widget)
            {
                if (widget is Showable { IsHiding: true } || (opacity *= widget.Opacity) < FaintestRead)
                    return;
                if (widget is Graphic { Veils: true, FillAmount: > 0 } veil and not Image { Picture: null }
                    && veil.ScreenRect is var rect && rect.Contains(screen.Min) && rect.Contains(screen.Max))
                    found.Clear();
                else if (widget is Label { PlainText: var text } label && !string.IsNullOrWhiteSpace(text) && !widget.Veils)
                    found.Add((label, label.TextRect.Transformed(label.World)));
                else if (widget is Image { Picture: IconPicture or ModelPicture } icon && !widget.Veils)
                    found.Add((icon, icon.ScreenRect));
                else if (widget is Button or ProgressBar)
                    found.Add((widget, widget.ScreenRect));
            }
            foreach (var child in node.Children)
            {
                if (child is { Active: true } and not CanvasBase)
                    Walk(child, opacity);
            }
        }
    }
}
