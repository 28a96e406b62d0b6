namespace Marigold.Content;

/// <summary>Where a piece of the kitchen stands, and where the cook stands to use it.</summary>
public readonly record struct KitchenSpot(Vector3 Position, Vector3 Stop);
