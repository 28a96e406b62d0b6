/*
 * Attaches one component at a time to a node, lets frames or seconds pass and checks its effect.
 * The world node is the root of the stage and holds the canvas; widgets go on the canvas and plain
 * nodes on the world. The constructor opens the stage once the field initialisers have made the
 * game, and Dispose ends it. ShowAgain hides and shows nodes, for the behaviours that act on being
 * shown.
 */
using System.Numerics;

namespace Marigold.Game.Tests;

/// <summary>The behaviours that are a few lines each, on a bare stage.</summary>
public sealed class SmallBehaviourTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty().Resize(1920, 1080);
    private readonly Canvas canvas = new();
    private readonly Node world = new();

    public SmallBehaviourTests() => Runtime.Scenes.Open("Stage", world.Holding(canvas));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The created action runs as the node is made and not again. The started one waits for the
    /// first frame. The enabled one runs at each showing, once when the node is added and once in
    /// ShowAgain, which makes two.
    /// </summary>
    [Theory]
    [InlineData("created", 1, 1)]
    [InlineData("started", 0, 1)]
    [InlineData("enabled", 1, 2)]
    public void An_action_runs_at_its_moment_of_a_nodes_life(string moment, int beforeFirstFrame, int afterSecondShow)
    {
        var runs = 0;
        Action count = () => runs++;
        var node = world.Add(new Node().With(moment switch
        {
            "created" => new OnCreatedEvent(count),
            "started" => new OnStartedEvent(count),
            _ => new OnEnabledEvent(count),
        }));
        Assert.Equal(beforeFirstFrame, runs);

        game.Step();
        ShowAgain(node);

        Assert.Equal(afterSecondShow, runs);
    }

    /// <summary>
    /// After 0.9 seconds the delay of 1 is not over; after 1.1 it is, but only if the game's clock
    /// runs. At scale 0 it stands still and neither action comes.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Delayed_actions_wait_on_the_games_clock(float timeScale, bool areDone)
    {
        var hasRun = false;
        var doomed = world.Add(new Node());
        Runtime.Time.Scale = timeScale;

        world.Attach(new DelayEvent { delay = 1, Event = () => hasRun = true }).Raise();
        doomed.Attach(new Destroyer()).DestroyObject(1);

        game.Wait(0.9f);
        Assert.False(hasRun || doomed.IsDestroyed);
        game.Wait(0.2f);
        Assert.Equal((areDone, areDone), (hasRun, doomed.IsDestroyed));
    }

    [Fact]
    public void Followers_take_after_their_sources_each_time_they_are_shown()
    {
        var source = canvas.Add(new Label("Tea", Content.TextStyles.Body).Sized(200, 100));
        var echo = source.Add(new Label("", Content.TextStyles.Body).With(new CopyParentText()));
        var pin = canvas.Add(new Widget().Sized(10).With(new AnchorUI { anchorTo = source }));

        source.At(300, -40).Text = "Coffee";
        // The source has changed and the echo has not: the text is copied when the echo is shown,
        // not whenever the source changes.
        Assert.Equal("Tea", echo.Text);
        ShowAgain(echo, pin);

        Assert.Equal(("Coffee", source.ScreenRect.Center), (echo.Text, pin.ScreenRect.Center));
    }

    /// <summary>
    /// Without compensation the centre is half the size, (100, 50). With it the pivot (0.5, 0) is
    /// allowed for: 200 * (0.5 - 0.5) = 0 and 100 * (0.5 - 0) = 50.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 50)]
    [InlineData(true, 0, 50)]
    public void A_collider_takes_a_widgets_size(bool compensatePivot, float x, float y)
    {
        var (source, box) = (canvas.Add(new Widget().Sized(200, 100)), new BoxCollider());
        var fitter = new ColliderFitter { sourceRect = source, compensatePivot = compensatePivot };

        canvas.Add(new Widget { Pivot = new Vector2(0.5f, 0) }.With(box, fitter));

        Assert.Equal((new Vector2(200, 100), new Vector2(x, y)), (box.Size.AsVector2(), box.Center.AsVector2()));
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    public void A_sprite_faces_the_camera_at_first_and_later_only_if_asked_to(bool looks, bool atStartOnly, bool keepsUp)
    {
        var camera = world.Add(new Node { Tag = Camera.MainTag }.Turned(yaw: 30).With(new Camera()));
        var sprite = world.Add(new Node());
        world.Attach(new SpriteController { sprite = sprite, isLookingAtCamera = looks, isOrientToCameraAtStartOnly = atStartOnly });
        // A dot product of 1 means the same direction. This holds in the third row too, so a
        // sprite that does not look at the camera is still turned to it once.
        Assert.Equal(1, Vector3.Dot(camera.Forward, sprite.Forward), 0.001f);

        // From 30 to 120 degrees is a right angle, so a sprite that stays as it was gives 0 and
        // one that follows gives 1.
        camera.Turned(yaw: 120);
        game.Step(2);

        Assert.Equal(keepsUp ? 1 : 0, Vector3.Dot(camera.Forward, sprite.Forward), 0.001f);
    }

    /// <summary>
    /// The rows fit 2 + distance / 10 * 3, which is 3.5 at 5 and 8 at 20, so the growth does not
    /// stop at maxDistance. At 1, nearer than minDistance, the mark keeps its scale of 2.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 3.5f)]
    [InlineData(20, 8)]
    public void A_mark_grows_with_its_distance_and_not_with_time(float distance, float scale)
    {
        var mark = world.Add(new Node { Position = new Vector3(0, 0, distance) }.Scaled(2));

        world.Attach(new DistanceScaling { renderObject = mark, minDistance = 2, maxDistance = 10, scalingAmount = 3 });
        // Several frames, because a scale worked out from the last one and not from the first
        // would keep growing.
        game.Step(5);

        Assert.Equal(scale, mark.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Controls_can_empty_the_popup_queue_open_a_link_and_shrink_a_canvas()
    {
        Runtime.Popups.Register("Note", () => new Popup());
        // Queued twice, so that hiding only the popup on the screen would let the second one come
        // up.
        Runtime.Popups.Enqueue("Note");
        Runtime.Popups.Enqueue("Note");
        var (tile, switcher) = (canvas.Add(new Widget().Sized(228)), canvas.Attach(new RefResolutionSwitcher()));

        world.Attach(new HideAllPopups()).HideAllPpups();
        world.Attach(new LinkButton()).OpenLink("https://example.com/");
        switcher.SetIPad();
        game.Wait(1);

        Assert.False(Runtime.Popups.AnyVisible);
        Assert.Equal(["https://example.com/"], game.OpenedLinks);
        // The iPad setting shrinks the tile from 228 to 192, by a factor of about 0.84, and the
        // default setting must undo it.
        Assert.Equal(192, tile.ScreenRect.Width, 0.5f);
        switcher.SetDefault();
        game.Step();
        Assert.Equal(228, tile.ScreenRect.Width, 0.5f);
    }

    /// <summary>
    /// With a hundred draws it is all but impossible to miss one of the three values, so the list
    /// shows both that 2 can come and that 5 does not.
    /// </summary>
    [Fact]
    public void A_whole_range_never_gives_its_end() =>
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => (2, 5).GetRandomRange(Runtime.Chance)).Distinct().Order());

    private void ShowAgain(params Node[] nodes)
    {
        foreach (var node in nodes)
        {
            node.Active = false;
            node.Active = true;
        }
        // Gives a frame to behaviours that act only when one passes.
        game.Step();
    }
}
