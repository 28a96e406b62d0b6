/*
 * Sends mouse input through whole frames and checks what buttons, lists, scroll bars and progress
 * bars make of it. Buttons from NewButton write their names to the shared list of clicks, so its
 * order tells which button took which tap. Widgets added without an anchor sit in the middle of
 * the screen, where most taps go.
 */
namespace Marigold.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void A_button_goes_through_its_states_and_is_clicked_only_when_released_on_itself()
    {
        var button = Canvas.Add(NewButton("A"));
        var states = new List<ButtonState>();
        button.StateChanged.Add(states.Add);

        // The first press is released outside, the second begins outside and is released on the
        // button; neither has both ends on it, so neither clicks. The press outside changes no
        // state.
        Mouse(TouchPhase.Moved, Middle);
        Mouse(TouchPhase.Began, Middle);
        Mouse(TouchPhase.Ended, Vector2.Zero);
        Mouse(TouchPhase.Began, Vector2.Zero);
        Mouse(TouchPhase.Ended, Middle);
        Assert.Empty(clicks);
        Assert.Equal([ButtonState.Hovered, ButtonState.Pressed, ButtonState.Normal, ButtonState.Hovered], states);

        Mouse(TouchPhase.Began, Middle);
        Mouse(TouchPhase.Cancelled, Middle);
        Tap(button);
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void The_topmost_button_takes_the_tap_unless_it_lets_it_through()
    {
        Root.Add(new Node { Tag = Camera.MainTag }).Attach(new Camera());
        var overlay = Root.Add(new Canvas { SortOrder = 1, Children = [NewButton("Overlay").As(out var onTop)] });
        var group = Canvas.Add(new Widget { Children = [NewButton("Under"), NewButton("Over")] });
        Root.Add(new WorldCanvas { Children = [NewButton("Near")] }.At(0, 0, 1));
        Root.Add(new WorldCanvas { Children = [NewButton("Far")] }.At(0, 0, 9));

        // Five taps give four clicks. The overlay takes the first, then lets the second and third
        // through to Over, the later of the two siblings. The fourth is swallowed by the disabled
        // group instead of falling through to the world canvases; only when the group is scaled to
        // nothing does the nearer of these get the fifth.
        Tap(Middle);
        onTop.LetsPointerThroughAt = point => point == Middle;
        Tap(Middle);
        overlay.IgnoresPointer = true;
        Tap(Middle);
        group.Interactable = false;
        Tap(Middle);
        Assert.Equal(ButtonState.Disabled, Runtime.Widgets.HitTest(Middle)!.FindAbove<Button>()!.State);
        group.Scaled(0);
        Tap(Middle);

        Assert.Equal(["Overlay", "Over", "Over", "Near"], clicks);
    }

    [Fact]
    public void The_pointer_is_still_over_the_interface_in_the_frame_in_which_its_tap_closes_it()
    {
        var button = Canvas.Add(NewButton("Close"));
        button.OnClick(() => button.Active = false);

        Tap(button);
        // The button is inactive by now, but the answer holds until the next step, so code that
        // asks later in the same frame does not take the tap for one on the scene behind.
        Assert.True(Runtime.Widgets.IsPointerOverUI && Runtime.Widgets.IsOverUI(Touch.Mouse));

        Step();
        Assert.False(Runtime.Widgets.IsPointerOverUI || Runtime.Widgets.IsOverUI(Touch.Mouse));
    }

    [Fact]
    public void Dragging_a_list_cancels_the_press_and_a_fling_runs_on_even_while_paused()
    {
        var list = NewList();
        Runtime.Time.Scale = 0;

        Mouse(TouchPhase.Began, Middle);
        // The list follows the pointer one to one, five moves of 20 making 100. What it gains
        // beyond that after the release comes from the fling, which runs although the time scale
        // is zero.
        for (var i = 1; i <= 5; i++)
            Mouse(TouchPhase.Moved, Middle + new Vector2(0, 20 * i));
        Assert.Equal(100, list.Offset, 0.01f);
        Mouse(TouchPhase.Ended, Middle + new Vector2(0, 100));
        Pass(1);

        Assert.InRange(list.Offset, 200, 500);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_list_stops_at_its_ends_and_what_is_scrolled_out_cannot_be_tapped()
    {
        var list = NewList();
        // The list is 300 high around the middle and ends 150 below it. This tap, 200 below, would
        // meet a button that is laid out there but clipped.
        Tap(Middle - new Vector2(0, 200));
        Mouse(TouchPhase.Moved, Middle);

        Runtime.Input.PostWheel(-100);
        Pass(0.5f);
        Tap(Middle + new Vector2(3, 3));

        // At the far end the offset is 2000 - 300 = 1700 and the normalized position 0, while the
        // start counts as 1. The tap is 147 below the top edge, at 1847 in the content, which is
        // button 18.
        Assert.Equal((1700, 0), (list.Offset, list.NormalizedPosition));
        Assert.Equal(["18"], clicks);

        list.Content!.DestroyChildren();
        Assert.Equal((0, 1), (list.Offset, list.NormalizedPosition));
    }

    [Fact]
    public void A_scroll_bar_and_its_list_move_each_other()
    {
        var list = NewList();
        var handle = new Widget();
        Canvas.Add(new ScrollBar(list, handle).Sized(20, 1000).Anchored(Anchor.BottomLeft));
        // The list shows 300 of 2000, or 15 percent, so the handle is 150 of 1000 high and has 850
        // to travel. Dragging it down by 425 is half the way.
        AssertPlace(handle, 0, 850, 20, 150);

        Mouse(TouchPhase.Began, new Vector2(10, 990));
        Mouse(TouchPhase.Moved, new Vector2(10, 565));

        Assert.Equal(0.5f, list.NormalizedPosition, 0.001f);
        AssertPlace(handle, 0, 425, 20, 150);
    }

    [Fact]
    public void A_bar_glides_from_where_it_stands_and_holds_its_value_within_bounds()
    {
        var fill = new Panel(Color.White);
        var bar = Canvas.Add(new ProgressBar { Max = 10, FillGraphic = fill, Children = [fill] });

        bar.SetValue(25);
        Pass(0.1f);
        var partWay = fill.FillAmount;
        Assert.InRange(partWay, 0.1f, 0.9f);
        Assert.Equal(10, bar.Value);

        bar.SetValue(1);
        // The new target does not make the fill jump: it goes on from where the first glide had
        // brought it, down to 1 / 10.
        Assert.Equal(partWay, fill.FillAmount);
        Pass(0.5f);
        Assert.Equal(0.1f, fill.FillAmount, 0.001f);

        bar.SetProgress(float.NaN, instant: true);
        Assert.Equal(0, fill.FillAmount);
    }

    private Button NewButton(string name) => new Button(name).Sized(200, 100).OnClick(() => clicks.Add(name));

    private ScrollView NewList() => Canvas.Add(
        new ScrollView(Axis.Vertical, new Column().Holding(Enumerable.Range(0, 20).Select(i => NewButton($"{i}")))).Sized(200, 300));
}
