namespace Marigold.Levels;

/// <summary>Where the cook stands to use this node; she takes the nearest of several. On a counter slot, it serves its customer.</summary>
public sealed class StopPoint : Component
{
    public required Node stopPoint;
}
