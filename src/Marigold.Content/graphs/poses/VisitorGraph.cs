/*
 * Builds the state machine for a visitor, whose motion is chosen by one of two integers. Each
 * integer is an index into its own array, and None means no choice. Entering a chosen state clears
 * the other integer, so the older choice cannot pull the visitor back. Walking needs isWalk and
 * both integers at None.
 */
namespace Marigold.Content;

/// <summary>The poses of someone who looks round the cafe.</summary>
internal static class VisitorGraph
{
    private const string Stay = "idleStay";
    private const string Random = "randomIdle";
    private const int None = -1;

    /// <summary>In the order of the named idle animations.</summary>
    private static readonly Motion[] Reactions =
    [
        Gestures.Complain, Gestures.Talk, Gestures.TalkWithHands, Gestures.LookDown, Gestures.Clap,
        Gestures.Cheer, Gestures.PointOut, Gestures.Sulk, Gestures.Fume,
    ];

    private static readonly Motion[] Pastimes =
    [
        Gestures.LookAround, Gestures.ReadPhone, Gestures.TakeSelfie, Gestures.CheckWatch, Gestures.ScratchHead,
        Gestures.NowAndThen(Gestures.Stretch, seconds: 2.2f, period: 7),
    ];

    public static StateGraph Build()
    {
        var graph = new StateGraph().Integers(Stay, Random).Bools("isWalk");
        // 0 is the index of a motion, so having no choice must be set as -1 before the graph runs.
        graph.SetInteger(Stay, None);
        graph.SetInteger(Random, None);

        graph.State("Standing", Posing.Of(Gestures.Stand));
        graph.FromAny(graph.State("Walking", Posing.Of(Gestures.Stroll)),
            When.Is("isWalk"), When.Equal(Stay, None), When.Equal(Random, None));
        AddChoice(graph, Stay, Reactions, other: Random);
        AddChoice(graph, Random, Pastimes, other: Stay);
        return graph;
    }

    private static void AddChoice(StateGraph graph, string parameter, Motion[] motions, string other)
    {
        // With idleStay at 3 the visitor looks down and randomIdle is cleared. Reordering an array
        // changes what its numbers mean. Posing goes before Clearing, as a state's look must be
        // its first behaviour.
        foreach (var (index, motion) in motions.Index())
            graph.FromAny(graph.State($"{parameter} {index}", Posing.Of(motion), new Clearing(other)), When.Equal(parameter, index));
    }

    /// <summary>A visitor sets one of the two choices without clearing the other, and the later one is meant.</summary>
    private sealed class Clearing(string parameter) : StateBehaviour
    {
        protected override void Entered() => Graph.SetInteger(parameter, None);
    }
}
