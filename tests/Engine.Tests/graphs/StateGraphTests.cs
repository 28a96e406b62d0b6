/*
 * Checks when a StateGraph changes state and what its behaviours are told. Witness adds +Name on
 * entry and -Name on exit to a list shared with the test, so a whole history can be compared at
 * once. A graph attached to Root advances with Step and Pass, while the tests of declarations and
 * reachability use one that never runs.
 */
namespace Marigold.Engine.Tests;

public sealed class StateGraphTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_trigger_waits_for_the_other_conditions_and_is_then_used_up()
    {
        var graph = Root.Attach(new StateGraph().Triggers("Knock").Bools("Locked"));
        var closed = graph.State("Closed", new Witness(heard));
        closed.Then("Open", When.Trigger("Knock"), When.Not("Locked")).With(new Witness(heard)).To(closed, When.After(1));

        graph.SetBool("Locked", true);
        graph.SetTrigger("Knock");
        // The trigger stays set through these frames while the lock holds the transition back.
        Step(5);
        Assert.Equal(["+Closed"], heard);

        graph.SetBool("Locked", false);
        // Long enough to open, fall shut after 1 and open again, which would happen if the trigger
        // were still set.
        Pass(3);
        Assert.Equal(["+Closed", "-Closed", "+Open", "-Open", "+Closed"], heard);
    }

    [Fact]
    public void Any_state_transitions_come_first_and_enter_their_own_state_again_only_on_a_trigger()
    {
        var graph = Root.Attach(new StateGraph().Triggers("Again").Integers("Level"));
        graph.State("Start").Then("Passed over", When.AtLeast("Level", 1));
        var alarm = graph.State("Alarm", new Witness(heard));
        // Holds on every frame at level 3, the upper end included, yet must not enter Alarm again;
        // the trigger below does.
        graph.FromAny(alarm, When.Between("Level", 2, 3));
        graph.FromAny(alarm, When.Trigger("Again"));

        graph.SetInteger("Level", 3);
        Step(5);
        Assert.Equal(["+Alarm"], heard);

        graph.SetTrigger("Again");
        Step(5);
        Assert.Equal(["+Alarm", "-Alarm", "+Alarm"], heard);
    }

    [Theory]
    [InlineData(false, "Waiting")]
    [InlineData(true, "Done")]
    public void Only_a_graph_on_real_time_runs_out_its_waits_while_time_is_stopped(bool usesRealTime, string expected)
    {
        var graph = Root.Attach(new StateGraph { UsesRealTime = usesRealTime });
        graph.State("Waiting").Then("Done", When.After(0.5f));
        // Scaled time stands still from here, so only a graph on real time gets through its 0.5.
        Runtime.Time.Scale = 0;
        Pass(1);
        Assert.Equal(expected, graph.Current!.Name);
    }

    [Fact]
    public void Undeclared_parameters_cannot_be_tested_and_setting_them_does_nothing()
    {
        var graph = new StateGraph().Integers("Level");
        // Level is declared as an integer, so setting it as a bool is ignored and it stays 0.
        graph.SetBool("Level", true);
        graph.SetTrigger("Unknown");

        Assert.Equal(0, graph.GetInteger("Level"));
        Assert.False(graph.IsTriggerSet("Unknown"));
        Assert.Throws<ArgumentException>(() => graph.State("A").Then("B", When.Is("Level")));
    }

    [Fact]
    public void States_that_lead_only_to_each_other_are_unreachable()
    {
        var graph = new StateGraph();
        graph.State("Start").Then("Next");
        var island = graph.State("Island");
        // Both states have a way in, but only from each other. Next is reached from Start, the
        // first state, and Alarm from any.
        island.Then("Beach").To(island);
        graph.FromAny(graph.State("Alarm"), When.After(1));

        Assert.Equal(["Island", "Beach"], graph.UnreachableStates.Select(state => state.Name));
    }

    [Fact]
    public void A_failing_behaviour_does_not_hold_up_the_graph()
    {
        var graph = Root.Attach(new StateGraph());
        // The null list makes the first behaviour throw on entry; the second must be entered all
        // the same.
        graph.State("Start", new Witness(null!), new Witness(heard));
        Step(2);

        Assert.Contains("Start", TakeError());
        Assert.Equal(["+Start"], heard);
    }

    private sealed class Witness(List<string> heard) : StateBehaviour
    {
        protected override void Entered() => heard.Add($"+{State}");

        protected override void Exited() => heard.Add($"-{State}");
    }
}
