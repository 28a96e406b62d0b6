namespace Marigold.Engine;

public sealed partial class Flow
{
    /// <summary>What is wrong with the graph: unknown targets and views, and states that cannot be reached or left.</summary>
    public IEnumerable<string> Problems(string firstState, IEnumerable<ViewId> existingViews)
    {
        var views = existingViews.ToHashSet();
        var reached = ReachedFrom(firstState);
        foreach (var state in States.Append(AnyState))
        {
            foreach (var link in state.Links.Where(link => link.Target != Back && !states.ContainsKey(link.Target)))
                yield return $"The flow's state \"{state}\" leads to the unknown state \"{link.Target}\".";
            foreach (var view in state.Views.Where(view => !views.Contains(view)))
                yield return $"The flow's state \"{state}\" shows the unknown view {view}.";

            // A mere step on the way is no loss in itself; any window that lies behind it is reported.
            if (state != AnyState && state is not { IsPassThrough: true, Views: [] } && !reached.Contains(state.Name))
                yield return $"The flow's state \"{state}\" cannot be reached.";
            if (state is { IsPassThrough: true, Links: [] })
                yield return $"The flow's state \"{state}\" is to be passed through, but has no way out.";
        }
    }

    private HashSet<string> ReachedFrom(string firstState)
    {
        HashSet<string> reached = [];
        Stack<string> open = new([firstState, .. AnyState.Links.Select(link => link.Target)]);
        while (open.TryPop(out var name))
        {
            if (!reached.Add(name) || !states.TryGetValue(name, out var state))
                continue;
            foreach (var link in state.Links)
                open.Push(link.Target);
        }
        return reached;
    }
}
