/*
 * Follows the state of the button it is attached to and changes only the face, by scale, glow and
 * greyscale. Its node must be a Button, or the cast on enabling fails.
 */
namespace Marigold.Content;

/// <summary>Lights a button's face under the mouse, squashes it when pressed and greys it when disabled. The button stays put.</summary>
public sealed class ButtonFeel(Widget face) : Component
{
    private static readonly Vector3 Squashed = new(0.96f, 0.89f, 1);
    private static readonly Vector3 Raised = new(1.04f, 1.04f, 1);

    private Tween? spring;

    protected override void Enabled()
    {
        var button = (Button)Node;
        Listen(button.StateChanged, Show);
        // A spring stopped by disabling can leave the face half squashed, so it starts again at
        // full size.
        face.LocalScale = Vector3.One;
        Light(button.State);
    }

    protected override void Disabled() => spring?.Stop();

    private void Show(ButtonState state)
    {
        Light(state);
        // Two springs would pull at the same scale, so the old one ends first.
        spring?.Stop();
        // Pressing is quick, at 0.06 seconds; letting go takes 0.2 and overshoots a little.
        spring = state == ButtonState.Pressed
            ? face.ScaleTo(Squashed, 0.06f).Unscaled()
            : face.ScaleTo(state == ButtonState.Hovered ? Raised : Vector3.One, 0.2f).Eased(Ease.OutBack).Unscaled();
    }

    private void Light(ButtonState state)
    {
        face.Glow = state == ButtonState.Hovered ? 0.08f : 0;
        face.Greyscale = state == ButtonState.Disabled;
    }
}
