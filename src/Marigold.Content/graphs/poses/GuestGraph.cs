/*
 * Builds the state machine for a customer. Arriving leads to the fidget that idleState names once
 * isWaiting is set; being served or leaving cuts in from any state. The conditions of those last
 * four states exclude one another, so no two are due at once, and a new one must keep it so.
 */
namespace Marigold.Content;

/// <summary>The poses of a level's customer, from the door to the counter and back.</summary>
internal static class GuestGraph
{
    /// <summary>By the parameter "idleState".</summary>
    private static readonly Motion[] Fidgets = [Gestures.LookAround, Gestures.Ponder, Gestures.Hum, Gestures.RubTummy];

    public static StateGraph Build()
    {
        var graph = new StateGraph().Integers("idleState").Bools("isWaiting", "isServed", "isLeavingAngry", "isLeaving");
        var arriving = graph.State("Arriving", Posing.Of(Gestures.Stroll));
        foreach (var (index, fidget) in Fidgets.Index())
        {
            // The periods run 5.5, 6.1, 6.7 and 7.3 seconds, so guests with different fidgets
            // drift out of step. States are named after the methods, which must therefore differ.
            arriving.Then(fidget.Method.Name, When.Is("isWaiting"), When.Equal("idleState", index))
                .With(Posing.Of(Gestures.NowAndThen(fidget, seconds: 3, period: 5.5f + index * 0.6f)));
        }

        graph.FromAny(graph.State("Served", Posing.Of(Gestures.Cheer)),
            When.Is("isServed"), When.Not("isLeavingAngry"), When.Not("isLeaving"));
        graph.FromAny(graph.State("Angry", Posing.Of(Gestures.Fume)), When.Is("isLeavingAngry"), When.Not("isLeaving"));
        graph.FromAny(graph.State("Leaving", Posing.Of(Gestures.Skip)), When.Is("isLeaving"), When.Not("isLeavingAngry"));
        graph.FromAny(graph.State("Stamping off", Posing.Of(Gestures.StampOff)), When.Is("isLeaving"), When.Is("isLeavingAngry"));
        return graph;
    }
}
