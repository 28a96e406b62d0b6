/*
 * Checks loading, opening and unloading scenes on a platform that loads in the background. Tests
 * register a builder under a name, ask for the scene and step frames until it is there, while
 * witnesses and the SceneLoaded signal write into one story that shows their order.
 */
namespace Marigold.Engine.Tests;

public sealed class ScenesTests() : EngineTest(new Platform { LoadsInBackground = true })
{
    private readonly List<string> story = [];

    [Fact]
    public void Frames_go_on_while_a_scene_is_built_and_it_is_announced_before_it_starts()
    {
        var built = new TaskCompletionSource<Node>();
        // The builder blocks until the test supplies the node, which keeps the load unfinished for
        // as long as needed. Run on the stepping thread, it would wait for ever.
        Runtime.Scenes.Register("Cafe", () => built.Task.Result);
        Runtime.Scenes.SceneLoaded.Add(scene => story.Add($"{scene.Name} loaded"));

        Runtime.Scenes.Load("Cafe");
        Step(5);
        Assert.Equal("Test", Runtime.Scenes.Current.Name);

        built.SetResult(new Node().With(new Witness("a", story)));
        FinishLoading();
        Assert.Equal(["a created", "a enabled", "Cafe loaded", "a started", "a frame", "a late"], story);
        Assert.Equal(["Test", "Cafe"], Runtime.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void A_persistent_branch_outlives_its_scene_undisturbed()
    {
        // The keeper leaves the scene from inside its own Created, while the scene is still being
        // opened, and from two levels down.
        var keeper = new Node().With(new Witness("kept", story) { On = ("created", witness => witness.Node.MakePersistent()) });
        var other = new Node().With(new Witness("gone", story));
        var scene = Runtime.Scenes.Open("First", new Node().Holding(new Node().Holding(keeper), other));
        Step();
        story.Clear();

        Runtime.Scenes.Unload(scene);
        Step();

        // The kept node shows no disabling or second creation, just its next frame.
        Assert.Equal(["gone disabled", "gone destroyed", "kept frame", "kept late"], story);
    }

    // One name was never registered and the other has a builder that throws; the Cafe requested
    // after them must still become current.
    [Theory]
    [InlineData("Unknown", "no scene named \"Unknown\"")]
    [InlineData("Broken", "no floor")]
    public void A_scene_that_cannot_load_is_logged_and_holds_up_no_other(string name, string error)
    {
        Runtime.Scenes.Register("Broken", () => throw new InvalidOperationException("no floor"));
        Runtime.Scenes.Register("Cafe", () => new Node());

        Runtime.Scenes.Load(name);
        Runtime.Scenes.Load("Cafe");
        FinishLoading();

        Assert.Contains(error, TakeError());
        Assert.Equal("Cafe", Runtime.Scenes.Current.Name);
    }

    // Loading advances with the frames, so this steps until nothing is pending. Builders must be
    // able to finish before it is called.
    private static void FinishLoading()
    {
        while (Runtime.Scenes.IsLoading)
            Step();
    }
}
