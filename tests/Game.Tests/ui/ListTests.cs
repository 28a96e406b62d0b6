/*
 * Checks scrolling lists with their arrows, keys, wheel, boosters and tabs on a bare canvas of
 * 1920 by 1080. The test framework makes a new instance for each case, so game and canvas are
 * fresh each time; the constructor opens the stage on them. WithArrows builds a window of 300 over
 * items of 100, so three items fit and the greatest offset is (items - 3) * 100.
 */
namespace Marigold.Game.Tests;

public sealed class ListTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty().Resize(1920, 1080);
    private readonly Canvas canvas = new();

    public ListTests() => Runtime.Scenes.Open("Stage", new Node { Children = [canvas] });

    private (bool Left, bool Right) Arrows => (game.Sees("Left"), game.Sees("Right"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Arrows_and_keys_step_by_whole_items_and_go_on_from_where_the_wheel_left_the_list()
    {
        var list = WithArrows(items: 6).scrollRect;
        Assert.Equal((false, true), Arrows);

        // Two taps make 200. The two keys after them would make 400, but six items allow only 300,
        // and there the right arrow goes.
        game.Tap("Right").Tap("Right").Wait(0.5f);
        Assert.Equal(200, list.Offset, 0.1f);
        game.PressKey(Key.Right).PressKey(Key.Right).Wait(0.5f);
        Assert.Equal((300, (true, false)), (list.Offset, Arrows));

        // The wheel takes the list back to its start, so the next step must give 100 and not go on
        // from the old 300.
        game.Wheel(10, over: "List").Wait(0.5f);
        Assert.Equal((false, true), Arrows);
        game.Tap("Right").Wait(0.5f);
        Assert.Equal(100, list.Offset, 0.1f);
    }

    [Fact]
    public void An_upright_list_steps_down_from_its_top()
    {
        var list = WithArrows(items: 5, Axis.Vertical).scrollRect;

        // On an upright list the button named Left is the one that goes down.
        game.Tap("Left").Wait(0.5f);

        Assert.Equal(100, list.Offset, 0.1f);
    }

    /// <summary>
    /// The window spans 810 to 1110. Two items are 200 wide, so their middle is at 960 when centred
    /// and at 810 + 100 = 910 when they start at the left edge.
    /// </summary>
    [Theory]
    [InlineData(true, 960)]
    [InlineData(false, 910)]
    public void A_short_list_has_no_arrows_and_may_stand_in_the_middle(bool centred, float middleX)
    {
        var list = WithArrows(items: 2, prepare: arrows => arrows.isArrangeToCenter = centred).scrollRect;

        Assert.Equal((false, false), Arrows);
        Assert.Equal(middleX, list.Content!.ScreenRect.Center.X, 0.1f);
    }

    [Fact]
    public void A_list_with_boosters_scrolls_to_its_end_by_itself_counting_from_when_it_was_last_shown()
    {
        var arrows = WithArrows(items: 5, prepare: arrows => arrows.hasEnergyBoosters = true);
        // These two seconds must not count. Two seconds after the list is shown again it still
        // stands at 0, though four have passed in all, and one second later it is at its end.
        game.Wait(2);
        arrows.IsEnabled = false;
        arrows.IsEnabled = true;

        game.Wait(2);
        Assert.Equal(0, arrows.scrollRect.Offset);
        game.Wait(1);
        Assert.Equal((200, (true, false)), (arrows.scrollRect.Offset, Arrows));
    }

    /// <summary>
    /// Item 4 has its middle at 450, less half the window gives 300. Item 0 would give -100 and
    /// item 9 would give 800, so they are held to the ends, 0 and 700.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 300)]
    [InlineData(9, 700)]
    public void An_item_is_brought_to_the_middle_even_in_a_window_that_has_yet_to_pop_in(int index, float offset)
    {
        // At scale 0 the list has no extent on the screen, so the position cannot be worked out
        // from screen rectangles.
        var list = WithArrows(items: 10).scrollRect.Scaled(0);
        list.Offset = 120;

        list.ContentPosition = list.GetSnapToPositionToBringChildIntoView((Widget)list.Content!.Children[index]);

        Assert.Equal(offset, list.Offset, 0.1f);
    }

    [Fact]
    public void Tabs_switch_what_scrolls_and_can_be_filled_before_they_are_shown()
    {
        var list = new ScrollViewFix().Sized(300);
        var tabs = new TabsUI { scrollRect = list, tabs = [NewTab("Rugs"), NewTab("Lamps")] };
        var buttons = new Row().Holding(tabs.tabs.Select(tab => tab.button)).Anchored(Anchor.Top);
        var bar = new ScrollBar(list, new Widget()).Sized(20, 300).Anchored(Anchor.Left);
        tabs.tabsDic["Lamps"].tab.Add(new Widget().Sized(100, 2000));
        canvas.Add(new Widget { Children = [list, buttons, bar] }.Fill().With(tabs));
        // The first tab, Rugs, is empty, so there is nothing to scroll yet.
        Assert.Equal(0, list.Range);

        game.Tap("Lamps").Tap("Rugs").Tap("Lamps");

        // A content of 2000 in a window of 300 leaves 1700 to scroll. The handle is 0.5 long, not
        // the 0.15 that 300 / 2000 would give.
        Assert.Equal((1700, 0.5f), (list.Range, bar.HandleSize));
        Assert.Equal([(false, Color.Grey), (true, Color.White)], tabs.tabs.Select(tab => (tab.tab.Active, tab.colorChange.image.Color)));
        game.Tap("Rugs");
        Assert.Equal(["Rugs", "Lamps"], buttons.Children.Select(button => button.Name));

        Tab NewTab(string name) => new()
        {
            name = name,
            button = new Button(name).Sized(200, 80),
            tab = list.Add(new Column()),
            colorChange = new ColorChange { image = new Image() },
        };
    }

    private ScrollArrowsUI WithArrows(int items, Axis axis = Axis.Horizontal, Action<ScrollArrowsUI>? prepare = null)
    {
        Line content = axis == Axis.Horizontal ? new Row() : new Column();
        // The hidden widget at the end must not count: with it six items would scroll to 400 and
        // not to 300.
        content.Holding(Enumerable.Range(0, items).Select(_ => new Widget().Sized(100))).Holding(new Widget().Sized(100).Hidden());
        var arrows = new ScrollArrowsUI
        {
            scrollRect = canvas.Add(new ScrollView(axis, content).Named("List").Sized(300)),
            buttonLeft = canvas.Add(new Button("Left").Sized(80).At(-300, 0)),
            buttonRight = canvas.Add(new Button("Right").Sized(80).At(300, 0)),
        };
        // Comes before Attach, so that the component finds its settings when it starts.
        prepare?.Invoke(arrows);
        canvas.Attach(arrows);
        game.Step();
        return arrows;
    }
}
