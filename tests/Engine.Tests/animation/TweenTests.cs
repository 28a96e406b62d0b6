/*
 * Checks tweens by where they have moved a node after a given time. Slide takes the node to X = 1
 * in one second at an even speed, so X can be read as the progress of the tween. Pass advances the
 * runtime in frames of a sixtieth of a second, and the base class fails a test that leaves a
 * logged error behind.
 */
namespace Marigold.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    /// <summary>
    /// A little more than a frame's travel, which is 1/60 or about 0.017.
    /// </summary>
    private const double Near = 0.02;

    private readonly Node node;

    public TweenTests() => node = Root.Add(new Node());

    private float X => node.LocalPosition.X;

    [Fact]
    public void A_delayed_tween_starts_from_what_it_then_finds_and_completes_once_on_its_goal()
    {
        var completions = 0;
        Slide(node).Delayed(1).Then(() => completions++);
        Pass(0.5f);
        // Moved during the delay, the node slides from -1 to 1 and is at 0 half a second after the
        // start. A start noted at the call would give 0.5.
        node.At(-1, 0);

        Pass(1);
        Assert.Equal(0, X, Near);
        Pass(2);
        Assert.Equal((1, 1), (X, completions));
    }

    [Theory]
    [InlineData(0, false, 1.25f, 0.25f)]
    [InlineData(0, true, 1.25f, 0.75f)]
    [InlineData(2, false, 3, 1)]
    [InlineData(2, true, 3, 0)]
    public void Loops_repeat_or_swing(int loops, bool swing, float seconds, float expected)
    {
        // Zero loops means endless. After 1.25 seconds a repeat is at 0.25 and a swing, on its way
        // back, at 0.75. Two loops end after two seconds, the repeat on its goal and the swing
        // where it began.
        Slide(node).Looping(loops, swing);

        Pass(seconds);

        Assert.Equal(expected, X, Near);
    }

    [Fact]
    public void An_endless_tween_moves_as_finely_after_a_long_time_as_at_first()
    {
        var tween = Slide(node).Looping();
        // One frame now counts as a million seconds. Floats of that size lie 0.0625 apart, so a
        // frame's time added to such a sum would be lost.
        tween.TimeScale = 1e6f / FrameTime;
        Pass(FrameTime);
        var start = X;

        tween.TimeScale = 1;
        Pass(0.25f);

        Assert.Equal((start + 0.25f) % 1, X, Near);
    }

    [Fact]
    public void A_pause_holds_only_scaled_tweens_and_a_tween_has_a_speed_of_its_own()
    {
        var other = Root.Add(new Node());
        Slide(node);
        Slide(other).Unscaled().TimeScale = 0.5f;
        Runtime.Time.Scale = 0;

        Pass(1);

        Assert.Equal(0, X);
        Assert.Equal(0.5, other.LocalPosition.X, Near);
    }

    [Fact]
    public void A_tween_ends_with_its_target_without_completing()
    {
        // The logged error would fail the test when it is disposed.
        var tween = Slide(node).Then(() => Log.Error("It completed."));
        node.Destroy(delay: 0.5f);

        Pass(2);

        Assert.False(tween.IsPlaying);
        Assert.Equal(0.5, X, 2 * Near);
    }

    [Fact]
    public void A_named_animation_waits_for_its_id_and_restarts_from_where_it_first_began()
    {
        node.Attach(new TweenAnimation("slide", Slide));
        // The animation's node does not lie within this new one, so nothing may start.
        Runtime.Tweens.Play("slide", within: Root.Add(new Node()));
        Pass(1);
        Assert.Equal(0, X);

        Runtime.Tweens.Play("slide");
        Pass(2);
        // The node stands at 1 by now, so a restart from there would not move it. The second call
        // must change nothing.
        Runtime.Tweens.Restart("slide");
        Runtime.Tweens.Restart("slide");
        Pass(0.25f);
        Assert.Equal(0.25, X, Near);

        Runtime.Tweens.Rewind("slide");
        Pass(1);
        Assert.Equal(0, X);
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_speed_however_its_points_are_spaced()
    {
        node.MoveAlong(TweenPath.Through(Vector3.Zero, new Vector3(3, 0, 0), new Vector3(10, 0, 0)), 1).Eased(Ease.Linear);

        Pass(0.5f);

        // Half of the length of 10 is 5. Equal time for each stretch would give 3.
        Assert.Equal(5, X, Near);
    }

    private static Tween Slide(Node target) => target.MoveLocalTo(Vector3.UnitX, 1).Eased(Ease.Linear);
}
