/*
 * Builds a bare stage with a canvas and a main camera, adds buttons or pans to it, and taps them
 * by name through the playtest. The outcome is read from the names in clicks, from the message of
 * the error, or from a ray through the place where the pointer ended.
 */
namespace Marigold.Game.Tests;

/// <summary>The playtest's own hand: other tests mean something only if it can't reach what a player can't.</summary>
public sealed class PointerTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();
    private readonly List<string> clicks = [];
    private readonly Canvas canvas = new();

    public PointerTests()
    {
        // The field initialisers have run by now, so the scene and the handler below go into a
        // game that is already running. The camera stands at z = -10, so a pan with a larger z is
        // farther away.
        Runtime.Scenes.Open("Stage", new Node().Holding(canvas, new Node { Tag = Camera.MainTag }.At(0, 0, -10).With(new Camera())));
        Runtime.Widgets.ButtonClicked.Add(button => clicks.Add(button.Name));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_is_found_by_its_text_even_under_a_title_that_reads_the_same_and_is_waited_for()
    {
        // The title is a label that can't be clicked, so the search has to pass it over for the
        // button that holds the same text.
        var window = canvas.Add(new View("Shop", "Window").Holding(new Label("Buy").At(0, 300), Button("Deal").Holding(new Label("Buy"))));
        window.Show();

        game.Tap("Buy").Tap("Window > Deal");

        Assert.Equal(["Deal", "Deal"], clicks);
    }

    [Fact]
    public void A_list_is_scrolled_to_a_button_far_down()
    {
        var items = Enumerable.Range(1, 30).Select(number => Button($"Item {number}"));
        canvas.Add(new ScrollView(Axis.Vertical, new Column().Holding(items)).Sized(400, 400));

        // Each button is 100 high in a view of 400, so item 27 starts at least 2600 down, and item
        // 2 then needs scrolling back up.
        game.Tap("Item 27").Tap("Item 2");

        Assert.Equal(["Item 27", "Item 2"], clicks);
    }

    [Theory]
    [InlineData("Hidden", "is hidden")]
    [InlineData("Disabled", "is disabled")]
    [InlineData("Covered", "is covered by Stage/Canvas/Lid")]
    [InlineData("Astray", "is off the screen")]
    [InlineData("Pan behind a button", "is covered by Stage/Canvas/Disabled")]
    [InlineData("Far pan", "is covered by Stage/Near pan")]
    [InlineData("Unknown", "nothing has that name")]
    public void What_a_player_cannot_tap_is_an_error_that_says_why(string name, string reason)
    {
        // The order matters: Lid comes after Covered at the same place and so lies on top.
        // Disabled, in the middle, also serves as the cover for the pan behind it.
        canvas.Holding(
            Button("Hidden").Hidden(),
            new Button("Disabled") { Interactable = false }.Sized(200, 200),
            Button("Covered").At(0, 300),
            Button("Lid").At(0, 300),
            Button("Astray").At(3000, 0));
        canvas.Parent!.Holding(Pan("Pan behind a button", 0, 0), Pan("Near pan", 4, 0), Pan("Far pan", 4, 3));

        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => game.Tap(name)).Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_scene_object_that_is_half_covered_is_tapped_where_it_shows()
    {
        // An offset of 0.4 leaves part of the far pan in view, so the tap has to find a point
        // there.
        canvas.Parent!.Holding(Pan("Near pan", 0.4f, 0), Pan("Far pan", 0, 3));

        game.Tap("Far pan");

        var ray = Camera.Main!.RayThrough(Runtime.Input.PointerPosition);
        Assert.Equal("Far pan", Runtime.Physics.Raycast(ray, LayerMask.All)?.Node.Name);
    }

    private static Button Button(string name) => new Button(name).Sized(200, 100);

    private static Node Pan(string name, float x, float z) => new Node(name).At(x, 0, z).With(new BoxCollider());
}
