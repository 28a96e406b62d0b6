namespace Marigold.Engine;

/// <summary>A note of a score. Its start and length are in bars; its pitch is in semitones, with middle C at 60.</summary>
public readonly record struct Note(float Start, float Length, int Pitch, float Force = 1)
{
    public const int Octave = 12;

    public float Hertz => 440 * MathF.Pow(2, (Pitch - 69f) / Octave);
}
