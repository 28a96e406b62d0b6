/*
 * Builds a new graph per call, with Standing as the hub: walking follows Speed, and a harvest clap
 * ends after 0.3 seconds.
 */
namespace Marigold.Content;

/// <summary>The poses of the sample's gatherers.</summary>
internal static class WoodcutterGraph
{
    public static StateGraph Build()
    {
        var graph = new StateGraph().Integers("Speed").Triggers("Harvest").Bools("Flee");
        var standing = graph.State("Standing", Posing.Of(Gestures.Stand));
        standing.Then("Walking", When.AtLeast("Speed", 1)).With(Posing.Of(Gestures.Stroll)).To(standing, When.Equal("Speed", 0));
        standing.Then("Harvesting", When.Trigger("Harvest")).With(Posing.Of(Gestures.Clap)).To(standing, When.After(0.3f));
        // Flee interrupts any state, and clearing it leads back to Standing.
        graph.FromAny(graph.State("Fleeing", Posing.Of(Gestures.Hurry)).To(standing, When.Not("Flee")), When.Is("Flee"));
        return graph;
    }
}
