/*
 * Plays with the cafe's camera through touches, wheel and pinch, and checks how it drags, glides,
 * zooms, stays within its bounds and locks during a level. The tests compare the camera's position
 * or the floor point under a screen point before and after a gesture. Settled lets two seconds
 * pass before it reads the position, so glides and springs have come to rest by then. Footprint
 * carries the comparisons with the ground and the bounds.
 */
using Marigold.Content;

namespace Marigold.Game.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// Looked up anew on each use, so it follows a change of scene such as entering the kitchen.
    /// </summary>
    private static Camera View => Camera.Main!;

    private static CameraMovement Movement => View.Node.Require<CameraMovement>();

    private static Vector2 Middle => Sight.Screen.Center;

    [Fact]
    public void The_floor_stays_under_the_finger_and_glides_to_a_stop()
    {
        using var game = InCafe();
        var (held, to) = (Movement.GetPositionOnXZPlane(Middle), Middle + new Vector2(150, 40));
        game.Press(Middle).MoveTo(to, seconds: 0.25f);
        // The floor point that was under the finger at the press must be under it at the end of
        // the drag too.
        Assert.InRange(Vector3.Distance(held, Movement.GetPositionOnXZPlane(to)), 0, 0.01f);

        var letGo = View.Node.Position;
        var rest = Settled(game.Release());
        // The finger moved right, so the camera glides on to the left, towards smaller X.
        Assert.InRange(letGo.X - rest.X, 0.5f, 3);
        Assert.Equal(rest, Settled(game));

        game.Drag("Decorate", new Vector2(300, 200));
        Assert.Equal(rest, Settled(game));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_glide_goes_as_far_and_as_fast_at_any_frame_rate(int framesPerSecond)
    {
        const int Steps = 15;
        using var game = InCafe();
        game.FrameLength = 1f / framesPerSecond;
        var start = View.Node.Position;
        game.Press(Middle).MoveTo(Middle + new Vector2(150, 0), Steps / 60f);
        var letGo = View.Node.Position;

        // At 60 frames a second, each frame keeps the same part of the last one's way.
        var (speed, kept) = (Vector3.Distance(start, letGo) / Steps, 1 - Movement.smoothDamping);
        // Sums a shrinking series: with a speed v and a kept part k, three steps give v * (k + k²
        // + k³). The drag lasted 15 steps of a sixtieth of a second, so the speed is in units per
        // such step whatever the real frame rate.
        float WayAfter(int steps) => Enumerable.Range(1, steps).Sum(step => speed * MathF.Pow(kept, step));

        // Together with the frame of the release this makes a tenth of a second, or 6 steps at 60
        // frames a second: 2 frames at 20, 24 at 240. The 120 steps below match the two seconds of
        // Settled.
        game.Release().Step(framesPerSecond / 10 - 1);
        Assert.Equal(WayAfter(6), Vector3.Distance(letGo, View.Node.Position), tolerance: 0.02f);
        Assert.Equal(WayAfter(120), Vector3.Distance(letGo, Settled(game)), tolerance: 0.02f);
    }

    [Fact]
    public void A_drag_that_ended_during_a_dialogue_is_not_taken_up_by_a_press_on_a_button()
    {
        using var game = InCafe().Press(Middle);
        var rest = View.Node.Position;
        DialogueController.OnDialogueStart.Raise();
        // The finger lifts while the dialogue is on. If the camera still held the old drag
        // afterwards, the next press, though on a button, would move it.
        game.Release();
        DialogueController.OnDialogueEnd.Raise();

        game.Drag("Decorate", new Vector2(300, 200));
        Assert.Equal(rest, Settled(game));
    }

    [Theory]
    [InlineData(2520, 1080)]
    [InlineData(1024, 768)]
    public void However_hard_it_is_flung_it_shows_only_ground_and_springs_back(int width, int height)
    {
        using var game = InCafe().Resize(width, height).Wheel(-30);
        var ground = Footprint.Under(Runtime.Scenes.Current.Root.Find("Scenery")!.RenderedBounds());
        var bounds = new Footprint(
            Movement.cameraLeftBound, Movement.cameraBackBound, Movement.cameraRightBound, Movement.cameraForwardBound);
        Vector2[] corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        foreach (var corner in corners)
        {
            for (var fling = 0; fling < 4; fling++)
            {
                // Starts on the far side of the screen and ends in the corner within 0.05 s, so
                // each fling is as hard as the screen allows. Four in a row push the camera
                // towards the same limit.
                game.Drag(Sight.Screen.At(new Vector2(0.8f) - 0.6f * corner), Sight.Screen.At(corner), seconds: 0.05f).Step(2);
                var seen = corners.Select(Sight.Screen.At).Select(Movement.GetPositionOnXZPlane);
                Assert.All(seen, point => Assert.True(ground.Contains(Footprint.PointUnder(point))));
            }
            // Right after the flings the camera must be beyond its bounds, which proves that there
            // is something to spring back from; two seconds later it must be inside again.
            Assert.False(bounds.Grown(0.1f).Contains(Footprint.PointUnder(View.Node.Position)));
            Assert.True(bounds.Grown(0.1f).Contains(Footprint.PointUnder(Settled(game))));
        }
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    public void Wheel_and_pinch_zoom_within_the_limits_of_the_screens_shape(int width, int height, bool isTablet)
    {
        using var game = InCafe().Resize(width, height);
        var (min, max) = (Movement.zoomMinBound, isTablet ? Movement.zoomMaxBoundIPad : Movement.zoomMaxBound);
        // A larger size shows more, so turning the wheel back ends at the upper limit, which is a
        // different one on a tablet. Over a button the wheel does nothing.
        Assert.Equal(max, Size(game.Wheel(-30)));
        Assert.Equal(max, Size(game.Wheel(3, over: "Decorate")));
        Assert.InRange(Size(game.Wheel(2)), min + 1, max - 0.5f);

        var position = View.Node.Position;
        // Fingers moving apart bring the camera closer, down to the lower limit, and closing them
        // takes it back; neither may shift its position.
        Assert.Equal(min, Size(Pinch(game, from: 20, to: 400)));
        Assert.Equal(max, Size(Pinch(game, from: 400, to: 20)));
        Assert.Equal(position, Settled(game));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_level_locks_it_on_the_whole_kitchen(int width, int height)
    {
        // The drag moves the camera off first, so a kitchen view in the middle is the work of
        // entering the level.
        using var game = InCafe().Resize(width, height).Drag(Middle, Middle * 1.8f).EnterKitchen();
        var (position, size) = (Settled(game), View.Size);
        Assert.InRange(Vector3.Distance(FloorPlan.KitchenView, Movement.GetPositionOnXZPlane(Middle)), 0, 0.05f);
        // Size is half the visible height, so this is the visible width in world units, which must
        // hardly differ between the two screen shapes.
        Assert.InRange(2 * size * width / height, 13.4f, 15);

        Pinch(game.Drag(Middle * 1.4f, Middle).Wheel(3), from: 20, to: 200);
        Assert.Equal((position, size), (Settled(game), View.Size));
    }

    private static Playtest InCafe() => Playtest.InCafe(level: 4).Wait(1.5f);

    private static float Size(Playtest game) => game.Find<Camera>().Size;

    private static Vector3 Settled(Playtest game) => game.Wait(2).Find<CameraMovement>().Node.Position;

    /// <summary>
    /// Sets two fingers level with each other, each at the given reach from the middle. Both
    /// touches are posted before the step, so the camera sees them in the same frame.
    /// </summary>
    private static Playtest Pinch(Playtest game, float from, float to)
    {
        foreach (var (phase, reach) in new[] { (TouchPhase.Began, from), (TouchPhase.Moved, to), (TouchPhase.Ended, to) })
        {
            Runtime.Input.Post(new Touch(1, phase, Middle - reach * Vector2.UnitX));
            Runtime.Input.Post(new Touch(2, phase, Middle + reach * Vector2.UnitX));
            game.Step();
        }
        return game;
    }
}
