namespace Marigold.Engine;

// Hands the fingers, the mouse and the wheel to the widgets, before any component's frame.
public sealed partial class Widgets
{
    /// <summary>Any button was clicked; raised before the button's own signal.</summary>
    public readonly Signal<Button> ButtonClicked = new();

    private readonly List<Press> presses = [];
    private Widget? underPointer;
    private Button? hovered;
    private Vector2? whereFingerLeft;

    /// <summary>
    /// Any finger, or the mouse, was over a widget that blocks it when this frame began, or was put down on one. So it
    /// holds also in the frame in which a tap closes what it hit.
    /// </summary>
    public bool IsPointerOverUI => underPointer is not null || presses.Exists(static press => press.IsOverUI);

    /// <summary>Like <see cref="IsPointerOverUI"/>, for one finger.</summary>
    public bool IsOverUI(long finger) => PressOf(finger)?.IsOverUI ?? (finger == Touch.Mouse && underPointer is not null);

    internal void Dispatch(Input input)
    {
        presses.RemoveAll(static press => press.HasEnded);
        underPointer = input.PointerPosition == whereFingerLeft ? null : HitTest(input.PointerPosition);

        for (var i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            var hit = HitTest(touch.Position);
            if (touch.Phase == TouchPhase.Began)
                presses.Add(new Press(touch, hit));
            PressOf(touch.Finger)?.Follow(touch, hit);
            if (!touch.IsDown)
                whereFingerLeft = touch.Finger == Touch.Mouse ? null : touch.Position;
        }

        Hover(input.Touches.Count == 0 || input.PointerReleased ? underPointer?.FindAbove<Button>() : null);
        if (input.Wheel != 0 && underPointer?.FindAbove<ScrollView>() is { IsInteractable: true } list)
            list.Wheel(input.Wheel);
        if (input.WasPressed(Key.Escape))
            GoBack();
    }

    /// <summary>Asks the topmost widget that answers the back key, and presses its button if a tap could reach that now.</summary>
    private void GoBack()
    {
        var ordered = CanvasesInOrder();
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            if (ordered[i] is not Canvas || !ordered[i].IsSeen || !AnswersBack(ordered[i], out var button))
                continue;
            if (button is not null && IsInReach(button))
                button.Click();
            return;
        }
    }

    /// <summary>Looks from the top down, as a tap does, for one that says what the key does or that covers everything.</summary>
    private static bool AnswersBack(Node node, out Button? button)
    {
        button = null;
        var widget = node as Widget;
        if (widget is { LetsPointerThrough: true })
            return false;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child and not CanvasBase && AnswersBack(child, out button))
                return true;
        }
        if (widget?.Back is { } back)
        {
            button = back();
            return true;
        }
        return widget is { BlocksPointer: true } && CoversScreen(widget);
    }

    private static bool CoversScreen(Widget widget)
    {
        var screen = Rect.From(Vector2.Zero, Runtime.Screen.Size).Inset(new Insets(1, 1, 1, 1));
        return widget.Covers(screen.Min) && widget.Covers(screen.Max)
            && widget.Covers(new Vector2(screen.Min.X, screen.Max.Y)) && widget.Covers(new Vector2(screen.Max.X, screen.Min.Y));
    }

    /// <summary>Shown, enabled, and not in something that lets taps through, such as a window on its way out.</summary>
    private static bool IsInReach(Button button)
    {
        if (!button.IsActiveInScene || !button.IsInteractable)
            return false;
        for (Node? node = button; node is not null and not CanvasBase; node = node.Parent)
        {
            if (node is Widget { LetsPointerThrough: true })
                return false;
        }
        return true;
    }

    private void Hover(Button? button)
    {
        if (button == hovered)
            return;
        hovered?.IsHovered = false;
        hovered = button;
        hovered?.IsHovered = true;
    }

    private Press? PressOf(long finger)
    {
        foreach (var press in presses)
        {
            if (press.Finger == finger)
                return press;
        }
        return null;
    }
}
