namespace Marigold.Engine;

/// <summary>What one musician plays over a section's chords.</summary>
public sealed record Staff(Musician Musician, Func<Harmony, IEnumerable<Note>> Notes);
