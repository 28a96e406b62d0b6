/*
 * Checks how touches, keys and the wheel, posted between frames, are dealt out to the frames that
 * follow. Tests post a burst without stepping, and PlayOut then steps and writes down what each
 * frame shows.
 */
namespace Marigold.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static Input Input => Runtime.Input;

    [Fact]
    public void Several_taps_within_one_frame_all_arrive_whole_and_in_order()
    {
        foreach (var x in (int[])[10, 20, 30])
        {
            Post(TouchPhase.Moved, x);
            Post(TouchPhase.Began, x);
            Post(TouchPhase.Ended, x);
        }

        Assert.Equal("Began 10, Ended 10, Began 20, Ended 20, Began 30, Ended 30", PlayOut());
    }

    [Fact]
    public void A_swipe_within_one_frame_is_seen_down_at_both_its_ends()
    {
        Post(TouchPhase.Began, 10);
        Post(TouchPhase.Moved, 50);
        Post(TouchPhase.Moved, 90);
        Post(TouchPhase.Ended, 90);

        // Moves that wait together are merged into the last, so 50 is skipped, but press and
        // release keep frames of their own.
        Assert.Equal("Began 10, Moved 90, Ended 90", PlayOut());
    }

    [Fact]
    public void Hovering_and_a_release_without_its_press_only_move_the_pointer()
    {
        Post(TouchPhase.Ended, 10);
        Post(TouchPhase.Moved, 40);

        Assert.Equal("", PlayOut());
        Assert.Equal(40, Input.PointerPosition.X);
    }

    [Fact]
    public void Two_fingers_and_the_wheel_both_pinch_and_a_notch_or_a_key_lasts_one_frame()
    {
        Input.PostWheel(-1);
        Input.Post(Key.Left);
        Step();
        Assert.True(Input.Pinch < 0 && Input.WasPressed(Key.Left));
        Step();
        Assert.True(Input.Pinch is null && !Input.WasPressed(Key.Left));

        Post(TouchPhase.Began, 100, finger: 1);
        Post(TouchPhase.Began, 200, finger: 2);
        // Both fingers must be down before the moves. Their distance then grows from 100 to 130,
        // with both moves of finger 2 counted.
        Step();
        Post(TouchPhase.Moved, 90, finger: 1);
        Post(TouchPhase.Moved, 210, finger: 2);
        Post(TouchPhase.Moved, 220, finger: 2);
        Step();
        Assert.Equal(30, Input.Pinch);
    }

    private static void Post(TouchPhase phase, float x, long finger = Touch.Mouse) =>
        Input.Post(new Touch(finger, phase, new Vector2(x, 0)));

    private static string PlayOut()
    {
        List<string> seen = [];
        // More frames than the six touches need at one a frame. Touches sharing a frame would show
        // the same position.
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            seen.AddRange(Input.Touches.Select(touch => $"{touch.Phase} {Input.PointerPosition.X}"));
        }
        return string.Join(", ", seen);
    }
}
