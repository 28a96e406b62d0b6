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
