/*
 * Reports each state that no transition leads to, in the state graphs of a running cafe's scene
 * and in those of the figures that People makes.
 */
using Marigold.Content;

namespace Marigold.Workbench;

public static class GraphChecks
{
    public static void CafeStatesAreReachable(Problems problems)
    {
        using var game = Playtest.InCafe();
        FindUnreachable(problems, Runtime.Scenes.FindAll<StateGraph>());
    }

    /// <summary>
    /// Needs no playtest; the first guest of the cast is tried both as a guest and as a visitor.
    /// </summary>
    public static void PosesAreReachable(Problems problems) =>
        FindUnreachable(problems, People.Mari().Graph, People.Guest(Cast.Guests[0]).Graph, People.Visitor(Cast.Guests[0]).Graph);

    private static void FindUnreachable(Problems problems, params IEnumerable<StateGraph> graphs)
    {
        foreach (var graph in graphs)
        {
            foreach (var state in graph.UnreachableStates)
                problems.Add($"the graph of {graph.Node.Path}", $"No transition leads to the state \"{state}\".");
        }
    }
}
