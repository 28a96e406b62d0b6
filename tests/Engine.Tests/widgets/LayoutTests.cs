/*
 * Checks where widgets end up on the screen, in pixels, after resizing, scaling, text changes and
 * camera moves. Each test builds a small tree on the canvas from WidgetTest and compares screen
 * rectangles with sums worked out by hand. Many widgets are anchored at the bottom left, so that
 * their expected places can be read as plain offsets from zero.
 */
namespace Marigold.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. For 1024 x 768 these are 0.53
    /// and 0.71, so 0.53 applies and the reference area leaves room above and below.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(1024, 768, 1024 / 1920f)]
    [InlineData(2520, 1080, 1)]
    public void The_reference_area_fits_every_screen_and_corners_stay_in_the_corners(int width, int height, float scale)
    {
        var reference = Canvas.Add(new Widget().Sized(1920, 1080));
        var corner = Canvas.Add(new Widget().Sized(100, 50).Anchored(Anchor.TopRight, -10, -20));
        AssertPlace(corner, 1810, 1010, 100, 50);

        Runtime.Screen.Resize(width, height);

        AssertPlace(reference, (width - 1920 * scale) / 2, (height - 1080 * scale) / 2, 1920 * scale, 1080 * scale);
        AssertPlace(corner, width - 110 * scale, height - 70 * scale, 100 * scale, 50 * scale);
    }

    [Fact]
    public void A_position_is_in_screen_pixels_also_for_a_hidden_widget_in_a_scaled_parent()
    {
        var parent = Canvas.Add(new Widget().Fill(new Insets(Left: 100, Top: 40)).Scaled(0.5f));
        var pointer = parent.Add(new Widget().Sized(40).Pinned(Anchor.TopLeft).Hidden());

        // Position sets the centre: the 40 units shrink to 20 pixels in the half-size parent, so
        // the left edge is at 300 - 10 = 290 and the bottom at 200 - 10 = 190.
        pointer.Position = new Vector3(300, 200, 0);
        pointer.Active = true;

        AssertPlace(pointer, 290, 190, 20, 20);
    }

    [Fact]
    public void A_card_follows_its_content_as_text_grows_and_items_come_and_go()
    {
        var text = new Label("aaaa bbbb", new TextStyle { Size = 50, LineHeight = 1 }) { Wraps = true }.Sized(300, 0);
        var (first, second) = (new Widget().Sized(100, 60), new Widget().Sized(80, 40));
        var card = Canvas.Add(new Widget
        {
            Children =
            [
                new Column(10) { Children = [text, new Row(20) { Children = [first, second] }] },
                new Widget("Ribbon").Sized(900).Floating(),
            ],
        }.Padded(30).Anchored(Anchor.BottomLeft));
        // The width is 300 + 2 * 30, and the height is 30 + 50 for one line of text + 10 + 60 + 30
        // = 180. The floating ribbon, 900 wide, counts for nothing. The row is 200 wide and
        // centred in 300, which puts the second item at 30 + 50 + 100 + 20 = 200.
        AssertPlace(card, 0, 0, 360, 180);
        AssertPlace(second, 200, 40, 80, 40);

        text.Text = "aaaa bbbb cccc";
        AssertPlace(card, 0, 0, 360, 230);

        // An inactive item gives up its width, its gap and its height: the row is now 40 high
        // instead of 60, and the second item is centred alone at 30 + (300 - 80) / 2 = 140.
        first.Active = false;
        AssertPlace(card, 0, 0, 360, 210);
        AssertPlace(second, 140, 30, 80, 40);
    }

    [Fact]
    public void Growing_children_share_what_is_left_and_a_moved_child_leaves_the_others_alone()
    {
        // Of 520 units, the fixed cell takes 100 and the two gaps 20; the remaining 400 are shared
        // one to three, as 100 and 300.
        Widget[] cells = [new Widget().Sized(100, 50), new Widget().Fill().Growing(), new Widget().Fill().Growing(3)];
        Canvas.Add(new Row(10) { Children = cells }.Sized(520, 50).Anchored(Anchor.BottomLeft));

        cells[0].At(7, 0);

        AssertPlace(cells[0], 7, 0, 100, 50);
        AssertPlace(cells[1], 110, 0, 100, 50);
        AssertPlace(cells[2], 220, 0, 300, 50);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 55)]
    public void A_grid_takes_as_many_columns_as_fit_and_aligns_its_last_row(float alignment, float lastRowLeft)
    {
        // Zero columns means as many as fit: three of 100 with two gaps of 10 fill 320 exactly.
        // Five cells make two rows, and the last row of 210 leaves 110 free, half of which is the
        // 55 expected for centring.
        var grid = Canvas.Add(new Grid(columns: 0, 100, 50, spacing: 10) { Alignment = new Vector2(alignment, 1) }
            .Holding(Enumerable.Range(0, 5).Select(_ => new Widget().Fill())).Sized(320, 0).Anchored(Anchor.BottomLeft));

        AssertPlace(grid, 0, 0, 320, 110);
        AssertPlace((Widget)grid.Children[2], 220, 60, 100, 50);
        AssertPlace((Widget)grid.Children[3], lastRowLeft, 0, 100, 50);
    }

    [Theory]
    [InlineData("12345", 50, 50, false)]
    [InlineData("1234567890", 31, 33.4f, false)]
    [InlineData("12345678901234567890", 26, 26, true)]
    public void A_label_shrinks_to_fit_and_says_when_that_is_not_enough(string text, float least, float most, bool overflows)
    {
        var label = Canvas.Add(new Label("something else", new TextStyle { Size = 50 }).Sized(200, 60));
        // Block is read once for the old text, so that a layout kept from it would show up below.
        _ = label.Block;

        label.Text = text;

        Assert.InRange(label.Block.FontSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Colour_tags_take_no_room_and_reach_across_line_breaks()
    {
        var label = Canvas.Add(new Label("a <color=#ff0000ff>bb cc</color>/5\n\n<b>", new TextStyle { Size = 50 }) { Wraps = true });
        label.Sized(125, 0);

        var runs = label.Block.Runs.Select(run => (run.Text, run.Color));
        Color? red = new Color(1, 0, 0);
        // The width of 125 breaks the text into "a bb", "cc/5", an empty line and "<b>", four
        // lines of 60. The red run is split by the break, and the unknown tag stays as text.
        Assert.Equal([("a ", null), ("bb", red), ("cc", red), ("/5", null), ("<b>", null)], runs);
        Assert.Equal(4 * 60, label.Rect.Height, 0.01f);
    }

    [Fact]
    public void A_world_canvas_follows_its_node_and_the_camera_and_can_keep_to_the_screen()
    {
        var camera = Root.Add(new Node { Tag = Camera.MainTag }).Attach(new Camera { Size = 5.4f });
        var guest = Root.Add(new Node().At(1, 0, 5));
        var bubble = guest.Add(new WorldCanvas { UnitsPerMetre = 100 }.Sized(200, 100).At(0, 2));
        // A camera size of 5.4 is half the visible height, so 1080 pixels show 10.8 units, 100
        // pixels each. The bubble's centre at (1, 2) falls on (1060, 740), less half its size.
        // Doubling the camera size halves both distance and bubble.
        AssertPlace(bubble, 960, 690, 200, 100);

        camera.Size = 10.8f;
        Step();
        AssertPlace(bubble, 960, 615, 100, 50);

        (bubble.UnitsPerMetre, bubble.ScreenMargin) = (null, 10);
        // Without UnitsPerMetre the bubble keeps its size in pixels. The guest is now far off to
        // the right, so the margin holds the bubble at 1920 - 10 - 200 = 1710.
        guest.At(100, 0, 5);
        AssertPlace(bubble, 1710, 590, 200, 100);
    }
}
