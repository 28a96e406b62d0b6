/*
 * Checks how a signal treats its handlers when the list changes during a raise, when one throws,
 * and when the listener is a component that gets switched off. Handlers write into the shared
 * story; for components, a Witness starts listening through Hear as it is enabled.
 */
namespace Marigold.Engine.Tests;

public sealed class SignalTests : EngineTest
{
    private readonly List<string> story = [];

    [Fact]
    public void A_handler_added_during_a_raise_waits_and_one_removed_is_skipped()
    {
        var signal = new Signal<int>();
        // Declared ahead because the first handler captures it; it is assigned before the first
        // raise, which is when that handler needs it.
        Subscription? removed = null;
        signal.Add(round =>
        {
            story.Add($"first {round}");
            removed!.Dispose();
            if (round == 1)
                signal.Add(later => story.Add($"added {later}"));
        });
        removed = signal.Add(() => story.Add("removed"));
        signal.Add(() => story.Add("plain"));

        signal.Raise(1);
        signal.Raise(2);

        // "removed" is dropped before its turn in round 1, and the handler added in that round is
        // first heard in round 2.
        Assert.Equal(["first 1", "plain", "first 2", "plain", "added 2"], story);
    }

    [Fact]
    public void A_handler_that_throws_does_not_stop_the_others()
    {
        var signal = new Signal();
        signal.Add(() => throw new InvalidOperationException("spilt"));
        signal.Add(() => story.Add("heard"));

        signal.Raise();

        Assert.Equal(["heard"], story);
        Assert.Contains("spilt", TakeError());
    }

    [Fact]
    public void A_component_listens_only_while_it_runs()
    {
        var signal = new Signal();
        var node = Root.Add(new Node().With(new Witness("a", story) { On = ("enabled", witness => witness.Hear(signal)) }));

        node.Active = false;
        signal.Raise();
        node.Active = true;
        signal.Raise();
        Root.DestroyChildren();
        signal.Raise();

        // Of three raises, the one while the node is shown counts. The witness begins listening
        // twice, so a subscription left from the first time would give a second line.
        Assert.Single(story, "a heard");
    }

    [Fact]
    public void A_component_that_hides_itself_as_it_is_enabled_is_not_left_listening()
    {
        var signal = new Signal();

        Root.Add(new Node().With(new Witness("a", story) { On = ("enabled", HideThenListen) }));

        Assert.Equal(0, signal.ListenerCount);

        // Switching the node off disables the witness before Hear is called, so dropping
        // subscriptions at that moment is not enough; a later Listen must leave nothing behind
        // either.
        void HideThenListen(Witness witness)
        {
            witness.Node.Active = false;
            witness.Hear(signal);
        }
    }
}
