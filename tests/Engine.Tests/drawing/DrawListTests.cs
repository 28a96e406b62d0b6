/*
 * Checks how a DrawList sorts the cubes of a scene into solids, shadow casters, blended items and
 * scenery. Collect runs frames and gathers the list after each, so what a test changes on Root is
 * seen at the next call.
 */
namespace Marigold.Engine.Tests;

public class DrawListTests : EngineTest
{
    private static readonly Model Cube = Shapes.Box(1, 1, 1, Color.White);

    private readonly DrawList list = new();
    private readonly Camera camera;

    /// <summary>
    /// Looks straight down, so height stands for nearness.
    /// </summary>
    public DrawListTests() => camera = Root.Add(new Node().Turned(pitch: 90)).Attach(new Camera { Size = 5 });

    [Fact]
    public void Only_what_is_seen_is_drawn_but_a_shadow_may_fall_in_from_outside()
    {
        // Light moves one to the right for each one it falls. From height 3 the cube at -7 throws
        // its shadow to -4, in view, and the one at 7 throws it to 10.
        Root.Attach(new Lighting { Direction = new Vector3(1, -1, 0) });
        Root.Holding(Cube.ToNode(), Cube.ToNode().Hidden(), Cube.ToNode().At(-7, 3), Cube.ToNode().At(7, 3));

        Collect();

        Assert.Equal([0f], list.Solids.ToArray().Select(item => item.World.Translation.X));
        Assert.Equal([0f, -7], list.Casters.ToArray().Select(item => item.World.Translation.X));
    }

    [Fact]
    public void What_is_faded_is_drawn_from_the_back()
    {
        // Added out of order on purpose; the one with opacity 0 must be left out altogether.
        foreach (var (height, opacity) in new[] { (2, 0.5f), (1, 0.5f), (4, 0), (3, 0.5f) })
            Root.Add(Cube.ToStillNode().At(0, height).WithViews(view => view.Opacity = opacity));

        Collect();

        Assert.Equal([1f, 2, 3], list.Blended.ToArray().Select(item => item.World.Translation.Y));
        Assert.True(list.Solids.IsEmpty && list.Scenery.IsEmpty);
    }

    [Fact]
    public void Scenery_that_is_animated_changes_the_version_only_as_it_starts_and_settles()
    {
        var lamp = Root.Add(Cube.ToStillNode());
        var guest = Root.Add(Cube.ToNode());
        Collect();
        var before = list.SceneryVersion;

        guest.MoveTo(Vector3.One, 2);
        lamp.MoveTo(Vector3.UnitX, 0.5f);
        Collect(frames: 120);

        // One change as the lamp leaves the scenery and one as it returns, none for the frames
        // between or for the guest.
        Assert.Equal(before + 2, list.SceneryVersion);
        Assert.Equal(Vector3.UnitX, Assert.Single(list.Scenery.ToArray()).World.Translation);
    }

    [Fact]
    public void A_frame_allocates_nothing()
    {
        Root.Holding(Cube.ToStillNode(), Cube.ToNode(), Cube.ToNode().At(1, 1));
        Root.Attach(new Particles { Looks = [Cube], Rate = 30, Colors = [Color.White.WithAlpha(0.5f)] });
        // Lets the particles and buffers reach their full size before anything is measured.
        Collect(frames: 120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Collect(frames: 60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Collect(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
            list.Collect(camera, aspect: 1);
        }
    }
}
