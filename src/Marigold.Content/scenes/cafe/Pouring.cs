namespace Marigold.Content;

/// <summary>A drink as it is poured: the empty vessel, what rises in it, and the stream.</summary>
/// <param name="Spout">Where the stream begins, in the space of the machine.</param>
public sealed record Pouring(Model Vessel, Model Fill, Vector3 Spout, Color Stream);
