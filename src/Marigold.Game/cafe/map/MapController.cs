namespace Marigold.Cafes;

/// <summary>Tells the flow that the map is there.</summary>
public sealed class MapController : Component
{
    protected override void Started() => Runtime.Flow.Send("OnMapLoaded");
}
