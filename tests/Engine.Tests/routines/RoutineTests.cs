/*
 * Checks when routines begin, resume and end, with a Witness as the component that owns them. Tick
 * adds to the shared ticks once when it begins and once whenever its wait is over, so the number
 * tells how often a routine was resumed.
 */
namespace Marigold.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Component owner;
    private int ticks;

    public RoutineTests() => owner = Root.Add(new Node()).Attach(new Witness("owner", []));

    /// <summary>
    /// A step is a sixtieth of a second: at double speed a scaled second takes 30 frames, while a
    /// real one takes 60 even at scale 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 60)]
    [InlineData(false, 2, 30)]
    [InlineData(true, 0, 60)]
    public void A_routine_runs_at_once_and_a_second_lasts_by_its_own_clock(bool real, float timeScale, int frames)
    {
        Runtime.Time.Scale = timeScale;
        owner.Run(Tick(real ? Wait.RealSeconds(1) : Wait.Seconds(1)));

        Step(frames - 1);
        Assert.Equal(1, ticks);
        Step();
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_routine_survives_its_components_switch_but_ends_with_its_node()
    {
        var routine = owner.Run(Tick(Wait.Frame));
        owner.IsEnabled = false;
        Step();
        Assert.Equal(2, ticks);

        owner.Node.Active = false;
        // Run on an inactive node adds no tick, and switching the node on again revives neither
        // routine, so the count stays at 2.
        owner.Run(Tick(Wait.Frame));
        owner.Node.Active = true;
        Step();
        Assert.Equal(2, ticks);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void The_end_of_the_frame_comes_after_its_destructions()
    {
        var doomed = Root.Add(new Node());
        var wasGone = false;
        owner.After(Wait.EndOfFrame, () => wasGone = doomed.IsDestroyed);
        doomed.Destroy();

        Step();

        Assert.True(wasGone);
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        owner.After(Wait.Frame, () => throw new InvalidOperationException("dropped"));
        owner.Run(Tick(Wait.Frame));

        Step(3);

        // One tick on starting and one in each of the three steps make 4, despite the other
        // routine's exception.
        Assert.Equal(4, ticks);
        Assert.Contains("dropped", TakeError());
    }

    private IEnumerable<Wait> Tick(Wait wait)
    {
        while (true)
        {
            ticks++;
            yield return wait;
        }
    }
}
