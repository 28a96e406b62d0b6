/*
 * Runs particle emitters forward in time and checks how many particles live and what becomes of
 * their node. Each test attaches a Particles component to a new node through Emitter, lets time
 * pass, then reads Count. The expected numbers rest on a particle living about one second, as no
 * test sets a lifetime.
 */
namespace Marigold.Engine.Tests;

public class ParticleTests : EngineTest
{
    private static readonly Model[] Specks = [Shapes.Box(1, 1, 1, Color.White)];

    [Fact]
    public void A_burst_switches_its_node_off_and_can_be_played_again()
    {
        var burst = Emitter(new Particles { Looks = Specks, Burst = 5, WhenDone = ParticlesEnd.Deactivate });
        Pass(0.9f);
        Assert.Equal(5, burst.Count);

        Pass(0.2f);
        Assert.False(burst.Node.Active);

        burst.Play();
        Step();
        Assert.Equal(5, burst.Count);
    }

    [Fact]
    public void A_stream_holds_its_rate_and_dies_away_when_it_is_stopped()
    {
        var stream = Emitter(new Particles { Looks = Specks, Rate = 20, WhenDone = ParticlesEnd.Destroy });
        Pass(3);
        // The steady count is rate times lifetime, 20 × 1 s = 20, give or take one at the frame's
        // edge.
        Assert.InRange(stream.Count, 19, 21);

        stream.IsEmitting = false;
        Pass(0.5f);
        Assert.InRange(stream.Count, 9, 11);

        Pass(0.6f);
        Assert.True(stream.Node.IsDestroyed);
    }

    [Fact]
    public void Only_real_time_particles_go_on_in_a_pause_and_none_draws_on_the_games_chance()
    {
        var scaled = Emitter(new Particles { Looks = Specks, Burst = 3 });
        var real = Emitter(new Particles { Looks = Specks, Burst = 3, UsesRealTime = true });

        Runtime.Time.Scale = 0;
        Pass(2);

        Assert.Equal((3, 0), (scaled.Count, real.Count));
        // A new Chance with the same seed gives its first value, so the two match only if the
        // emitters left Runtime.Chance undrawn.
        Assert.Equal(new Chance(Runtime.Platform.Seed).Value, Runtime.Chance.Value);
    }

    private Particles Emitter(Particles particles) => Root.Add(new Node()).Attach(particles);
}
