/*
 * Gives widget tests their common ground: the base constructor sets up screen and canvas before a
 * derived constructor adds to them, and the helpers turn mouse input into frames and compare
 * places.
 */
namespace Marigold.Engine.Tests;

/// <summary>A canvas on a screen of its reference size, so that a unit is a pixel, and a mouse.</summary>
public abstract class WidgetTest : EngineTest
{
    protected static readonly Vector2 Middle = new(960, 540);

    protected WidgetTest()
    {
        Runtime.Screen.Resize(1920, 1080);
        Canvas = Root.Add(new Canvas());
    }

    protected Canvas Canvas { get; }

    /// <summary>
    /// Runs a frame after every touch, so that a press and its release are never seen in the same
    /// one.
    /// </summary>
    protected static void Mouse(TouchPhase phase, Vector2 point)
    {
        Runtime.Input.Post(new Touch(Touch.Mouse, phase, point));
        Step();
    }

    protected static void Tap(Vector2 point)
    {
        Mouse(TouchPhase.Began, point);
        Mouse(TouchPhase.Ended, point);
    }

    protected static void Tap(Widget widget) => Tap(widget.ScreenRect.Center);

    protected static void AssertPlace(Widget widget, float left, float bottom, float width, float height)
    {
        var (rect, expected) = (widget.ScreenRect, Rect.From(new Vector2(left, bottom), new Vector2(width, height)));
        // Adds up how far two opposite corners are off, which catches a wrong place as well as a
        // wrong size.
        var error = Vector2.Distance(rect.Min, expected.Min) + Vector2.Distance(rect.Max, expected.Max);
        Assert.True(error < 0.1f, $"{rect} is not {expected}");
    }
}
