using Marigold.Content;

namespace Marigold.Workbench;

public static class GraphChecks
{
    /// <summary>In the graphs that run in a cafe, and in those of the people who come later.</summary>
    public static void StatesAreReachable(Problems problems)
    {
        using var game = Playtest.InCafe();
        Person[] people = [People.Mari(), People.Guest(Cast.Guests[0]), People.Visitor(Cast.Guests[0])];
        foreach (var graph in Runtime.Scenes.FindAll<StateGraph>().Concat(people.Select(person => person.Graph)))
        {
            foreach (var state in graph.UnreachableStates)
                problems.Add($"the graph of {graph.Node.Path}", $"No transition leads to the state \"{state}\".");
        }
    }
}
