namespace Marigold.Engine;

public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>Is clicked by a finger that is put down and lifted on it. Its children are its look.</summary>
public class Button : Widget
{
    public readonly Signal Clicked = new();
    public readonly Signal<ButtonState> StateChanged = new();

    public Button(string name = "") : base(name) => BlocksPointer = true;

    public ButtonState State { get; private set; }

    internal bool IsHovered { get; set { field = value; RefreshState(); } }
    internal bool IsPressed { get; set { field = value; RefreshState(); } }

    /// <summary>Does what a tap does.</summary>
    [RaisesSignalsOf(typeof(Widgets), "Every click is told to the widgets' registry, which has no other way to hear of it.")]
    public void Click()
    {
        if (!IsInteractable)
            return;
        Runtime.Widgets.ButtonClicked.Raise(this);
        Act();
    }

    internal void RefreshState()
    {
        var state = !IsInteractable ? ButtonState.Disabled : IsPressed ? ButtonState.Pressed
            : IsHovered ? ButtonState.Hovered : ButtonState.Normal;
        // A look answers with tweens, which must not start while a scene is being built.
        if (state == State || !IsActiveInScene)
            return;
        State = state;
        StateChanged.Raise(state);
    }

    private protected virtual void Act() => Clicked.Raise();

    protected override void ActivityChanged() => RefreshState();
}
