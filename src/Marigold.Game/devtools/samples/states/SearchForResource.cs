namespace Marigold.DevTools.Samples;

/// <summary>Picks one of the five nearest resources that have something left.</summary>
public sealed class SearchForResource(Gatherer gatherer) : IState
{
    public void Tick()
    {
        var nearest = Runtime.Scenes.FindAll<GatherableResource>()
            .Where(resource => !resource.IsDepleted)
            .OrderBy(resource => Vector3.Distance(gatherer.Node.Position, resource.Node.Position))
            .Take(5).ToList();
        gatherer.Target = nearest.Count > 0 ? Runtime.Chance.Pick(nearest) : null;
    }
}
