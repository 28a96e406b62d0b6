/*
 * Turns one finger's touches into a drag, a button click or the hiding of a popup, never more than
 * one of them. Button and popup are fixed by the widget first pressed, and Follow compares them
 * with what is under the finger now.
 */
namespace Marigold.Engine;

/// <summary>One finger, from when it is put down until the end of the frame in which it is lifted.</summary>
internal sealed class Press(Touch first, Widget? pressed)
{
    private readonly Button? button = pressed?.FindAbove<Button>();
    private readonly Popup? popup = pressed?.FindAbove<Popup>();
    private IDraggable? dragged;

    public long Finger => first.Finger;
    public bool IsOverUI { get; private set; }
    public bool HasEnded { get; private set; }

    /// <param name="hit">What is under the finger now.</param>
    public void Follow(Touch touch, Widget? hit)
    {
        IsOverUI = pressed is not null || hit is not null;
        HasEnded = !touch.IsDown;

        // Searched on each call until a widget takes the drag; from then on the press can't click,
        // even back over its button.
        dragged ??= FindDrag(touch.Position);
        dragged?.Drag(touch.Position);
        var isOnButton = dragged is null && button is not null && hit?.FindAbove<Button>() == button;
        button?.IsPressed = isOnButton && touch.IsDown;

        if (touch.Phase != TouchPhase.Ended)
            return;
        if (dragged is not null)
            dragged.EndDrag();
        else if (isOnButton)
            button!.Click();
        else if (button is null && popup is { HideOnClickAnywhere: true } && hit?.FindAbove<Popup>() == popup)
            popup.Hide();
    }

    /// <summary>
    /// Walks outward from the pressed widget, so the innermost willing one wins; an inactive widget
    /// ends the search.
    /// </summary>
    private IDraggable? FindDrag(Vector2 point)
    {
        for (var widget = pressed; widget is { IsActiveInScene: true }; widget = widget.Container)
        {
            if (widget is IDraggable draggable && widget.IsInteractable && draggable.BeginsDrag(first.Position, point))
                return draggable;
        }
        return null;
    }
}
