namespace Marigold.Content;

/// <summary>A chunk of decor as it lies in a cafe's scene. Points are in the world.</summary>
/// <param name="Data">The path of its <see cref="PDecorChunk"/>.</param>
/// <param name="Focus">The floor point that the camera centres on to show the whole chunk.</param>
/// <param name="Zoom">From 0 for the camera's closest view to 1 for its widest.</param>
/// <param name="EnergyPoint">Where its energy widget floats.</param>
/// <param name="Items">In the order of the chunk's data.</param>
public sealed record DecorChunkPlan(string Data, Vector3 Focus, float Zoom, Vector3 EnergyPoint, IReadOnlyList<DecorPlan> Items);
