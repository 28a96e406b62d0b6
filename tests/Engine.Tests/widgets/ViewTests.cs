/*
 * Checks how views fade in and out and how popups take turns in the queue. Views are shown and
 * hidden by category and name or directly; popups are built by the factories that the constructor
 * registers, and close on a tap anywhere. Time is moved on by Pass and Step, since a fade needs
 * frames to finish.
 */
namespace Marigold.Engine.Tests;

public sealed class ViewTests : WidgetTest
{
    public ViewTests()
    {
        foreach (var name in "ABC")
            Runtime.Popups.Register($"{name}", () => new Popup { HideOnClickAnywhere = true });
    }

    private static string VisiblePopups => string.Concat(Runtime.Popups.Visible.Select(popup => popup.Name));

    [Fact]
    public void A_view_comes_and_goes_while_paused_and_takes_no_taps_on_its_way_out()
    {
        var clicks = 0;
        var view = Canvas.Add(new View("Windows", "Pause") { Children = [new Button().Sized(100).OnClick(() => clicks++)] });
        Runtime.Time.Scale = 0;

        Runtime.Views.Show("Windows", "Pause");
        Assert.True(Runtime.Views.IsVisible("Windows", "Pause"));
        Pass(0.3f);
        Assert.Equal(1, view.Opacity);
        Tap(Middle);

        view.Hide();
        Tap(Middle);
        // While it fades out, the view is still active but no longer counts as visible, and the
        // second tap is not counted.
        Assert.Equal((1, true, false), (clicks, view.Active, view.IsVisible));
        Pass(0.2f);
        Assert.False(view.Active);
    }

    [Fact]
    public void A_view_shown_again_while_it_hides_turns_round_and_stays()
    {
        var view = Canvas.Add(new View("HUD", "Cafe"));
        var shows = 0;
        Runtime.Views.ShowStarted.Add(() => shows++);
        view.Show(instant: true);
        // Showing a view that is already shown raises no further ShowStarted. Only the instant
        // show and the one that interrupts the hiding count, hence two.
        view.Show();
        view.Hide();
        Step(4);
        var faded = view.Opacity;

        view.Show();

        Assert.Equal(faded, view.Opacity);
        Pass(1);
        Assert.Equal((true, 1, 2), (view.IsVisible, view.Opacity, shows));
    }

    [Fact]
    public void Queued_popups_take_turns_and_one_shown_at_once_does_not_wait()
    {
        var first = Runtime.Popups.Create("A");
        Runtime.Popups.Enqueue(first);
        Runtime.Popups.Enqueue("B");
        Runtime.Popups.Show("C");

        // C stands beside A because Show passes by the queue. The first tap closes C, the second
        // A, which lets B in. The queue is not empty even while B, its last popup, is showing.
        foreach (var expected in (string[])["AC", "A", "B"])
        {
            Assert.Equal((expected, false), (VisiblePopups, Runtime.Popups.IsQueueEmpty));
            Tap(Middle);
            Pass(0.3f);
        }

        Assert.True(first.IsDestroyed && Runtime.Popups.IsQueueEmpty && !Runtime.Popups.AnyVisible);
    }

    [Fact]
    public void After_the_queue_is_cleared_the_next_popup_shows_at_once()
    {
        Runtime.Popups.Enqueue("A");
        Runtime.Popups.Enqueue("B");
        Pass(0.3f);

        Runtime.Popups.ClearQueue();
        Runtime.Popups.Enqueue("C");
        Runtime.Popups.Enqueue("B");
        Runtime.Popups.ShowNext();

        // C came up beside A without waiting, and B still waits behind C despite ShowNext.
        Assert.Equal("AC", VisiblePopups);
        Pass(0.3f);
        Assert.Equal("C", VisiblePopups);
    }

    [Fact]
    public void Destroyed_popups_do_not_hold_up_the_queue()
    {
        Popup[] doomed = [Runtime.Popups.Create("A"), Runtime.Popups.Create("B")];
        Array.ForEach(doomed, Runtime.Popups.Enqueue);
        Runtime.Popups.Enqueue("C");

        // A is at the head of the queue and B is waiting when both are destroyed, so the queue has
        // to step over both kinds to reach C.
        Array.ForEach(doomed, popup => popup.Destroy());
        Step(2);

        Assert.Equal("C", VisiblePopups);
    }
}
