namespace Marigold.Engine;

/// <summary>An instrument and its place in the mix. <see cref="Harmony"/> describes the patterns that it plays.</summary>
public sealed record Musician(Instrument Instrument, float Volume, float Pan = 0, float Echo = 0.3f)
{
    /// <summary>The seconds from one note of a chord to the next.</summary>
    public float Strum { get; init; }

    public Staff Melody(string score, int octaves = 0) =>
        new(this, harmony => harmony.Melody(score).Select(note => note with { Pitch = note.Pitch + octaves * Note.Octave }));

    public Staff Chords(string pattern, string lowest) => new(this, harmony => harmony.Chords(pattern, lowest));

    public Staff Bass(string pattern) => new(this, harmony => harmony.Bass(pattern));

    public Staff Beat(string pattern) => new(this, harmony => harmony.Beat(pattern));
}
