/*
 * Checks the order in which components hear of being created, enabled, started, run, paused and
 * destroyed. Watched nodes carry a Witness that writes into the shared story, and AssertStory
 * compares that story and empties it, so an assertion covers what happened since the one before.
 * Running takes a node past its first frame and clears the story, leaving the test with later
 * events.
 */
namespace Marigold.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> story = [];

    [Fact]
    public void A_tree_is_created_and_enabled_in_tree_order_and_starts_before_any_frame()
    {
        Root.Add(Watched("a").Holding(Watched("b"), Watched("hidden").Hidden(), Watched("c")));
        AssertStory("a created, a enabled, b created, b enabled, c created, c enabled");

        Step();
        // Callbacks go phase by phase through the tree: all starts, then all frames, then all late
        // frames. The hidden node has no line at all, not even for its creation.
        AssertStory("a started, b started, c started, a frame, b frame, c frame, a late, b late, c late");
    }

    [Fact]
    public void Showing_a_node_again_enables_it_without_creating_or_starting_it_again()
    {
        var node = Running(Watched("a"));

        node.Active = false;
        Step();
        node.Active = true;
        Step();

        AssertStory("a disabled, a enabled, a frame, a late");
    }

    [Fact]
    public void A_component_that_is_switched_off_is_created_but_waits_to_start()
    {
        var witness = Root.Attach(new Witness("a", story) { IsEnabled = false });
        Step();
        AssertStory("a created");

        witness.IsEnabled = true;
        Step();
        AssertStory("a enabled, a started, a frame, a late");
    }

    [Fact]
    public void Destroying_takes_effect_once_at_the_end_of_the_frame()
    {
        // The hidden child was never created, so its destruction must go unreported too.
        var node = Running(Watched("a").Holding(Watched("never shown").Hidden()));

        node.Destroy();
        node.Destroy();
        Step(2);

        // The node still gets its frame and late frame, because destruction waits for the frame's
        // end; the second Destroy adds nothing.
        AssertStory("a frame, a late, a disabled, a destroyed");
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void Switching_others_during_a_frame_skips_nobody_else_and_starts_a_newcomer_first()
    {
        var (leaving, arriving) = (Watched("b"), Watched("d").Hidden());
        var swapper = new Node();
        Running(new Node().Holding(swapper, leaving, Watched("c"), arriving));
        // Attached after Running, so the swap does not already happen in the first step. As the
        // newest component it runs after b and c, which is why both still have their frame. Its
        // own list keeps its lines out of the story.
        swapper.Attach(new Witness("a", []) { On = ("frame", _ => (leaving.Active, arriving.Active) = (false, true)) });

        Step();

        // The newcomer is started before its first late frame, though it came too late for this
        // step's frame.
        AssertStory("b frame, c frame, b disabled, d created, d enabled, d started, c late, d late");
    }

    [Fact]
    public void A_callback_that_throws_is_logged_with_its_place_and_the_frame_goes_on()
    {
        Root.Add(new Node("Oven").With(new Witness("a", []) { On = ("started", _ => throw new InvalidOperationException("no gas")) }));
        Root.Add(Watched("b"));

        Step();

        AssertStory("b created, b enabled, b started, b frame, b late");
        Assert.Matches("Test/Oven.*no gas", TakeError());
    }

    [Fact]
    public void Stopping_pauses_once_before_it_destroys()
    {
        Running(Watched("a"));

        Runtime.SetPaused(true);
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Runtime.Stop();

        // The repeated pause adds no line, and Stop sends its own pause because the game had been
        // resumed.
        AssertStory("a paused, a resumed, a paused, a disabled, a destroyed");
    }

    [Fact]
    public void An_adopted_node_stays_where_it_is_and_then_follows_its_parent()
    {
        // The cup is 2 along x from the tray, which in the tray's axes, turned by 90 degrees, is
        // (0, 0, 2). With the yaw back at 0 that offset puts it at (1, 0, 0) + (0, 0, 2) = (1, 0,
        // 2).
        var tray = Root.Add(new Node().At(1, 0, 0).Turned(yaw: 90));
        var cup = tray.Adopt(Root.Add(new Node().At(3, 0, 0)));
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 2), cup.LocalPosition), 1e-4);

        tray.Yaw = 0;
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, 2), cup.Position), 1e-4);
    }

    private Node Watched(string name) => new Node(name).With(new Witness(name, story));

    /// <summary>
    /// Returns the node once it is created, enabled and started, with those lines and its first
    /// frame dropped from the story.
    /// </summary>
    private Node Running(Node node)
    {
        Root.Add(node);
        Step();
        story.Clear();
        return node;
    }

    private void AssertStory(string expected)
    {
        Assert.Equal(expected, string.Join(", ", story));
        story.Clear();
    }
}
