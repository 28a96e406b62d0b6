namespace Marigold.Content;

/// <summary>The band's pitched instruments. The jingles use them too, so that everything sounds of a piece.</summary>
public static class Instruments
{
    /// <summary>A round tone that beats slowly against itself, with the tick of the tine on top.</summary>
    public static readonly Instrument ElectricPiano = new(Release: 0.22f, (hertz, seconds) => Waveform
        .Ringing(hertz, seconds,
            (1, 1, 1.1f), (1.003f, 0.25f, 1.4f), (2, 0.4f, 0.55f), (3, 0.16f, 0.3f), (4, 0.09f, 0.2f), (7, 0.06f, 0.05f))
        .Trembling(hertz: 4.5f, depth: 0.15f).Faded(rise: 0.003f));

    public static readonly Instrument Marimba = new(Release: 0.3f, (hertz, seconds) => Waveform
        .Ringing(hertz, seconds, (1, 1, 0.2f), (2, 0.07f, 0.1f), (4, 0.35f, 0.045f), (9.9f, 0.08f, 0.012f))
        .Faded(rise: 0.002f));

    public static readonly Instrument Bell = new(Release: 0.7f, (hertz, seconds) => Waveform
        .Ringing(hertz, seconds, (1, 1, 0.4f), (2.005f, 0.25f, 0.25f), (3, 0.1f, 0.14f), (5.4f, 0.07f, 0.04f))
        .Faded(rise: 0.002f));

    public static readonly Instrument Guitar = new(Release: 0.12f, (hertz, seconds) =>
        Plucked(hertz, seconds, harmonics: 14, mellowness: 1.25f, decay: 0.9f).Faded(rise: 0.003f));

    public static readonly Instrument UprightBass = new(Release: 0.07f, (hertz, seconds) =>
        Plucked(hertz, seconds, harmonics: 9, mellowness: 1.35f, decay: 0.6f).Faded(rise: 0.008f));

    /// <summary>A breathy pipe.</summary>
    public static readonly Instrument Flute = new(Release: 0.12f, (hertz, seconds) => Waveform
        .Tone(seconds, progress => hertz * Vibrato(progress * seconds), 0.25f, 0.14f, 0.04f, 0.02f)
        .Plus(Waveform.Noise(seconds).Around(hertz * 2, sharpness: 4), level: 0.12f)
        .Dying(decay: 3).Faded(rise: 0.04f));

    /// <summary>Three slightly mistuned voices that swell together.</summary>
    public static readonly Instrument Pad = new(Release: 0.5f, (hertz, seconds) => Waveform
        .Ringing(hertz, seconds,
            from harmonic in Enumerable.Range(1, 4)
            from voice in new (float Tuning, float Level)[] { (0.996f, 0.35f), (1, 1), (1.005f, 0.35f) }
            select (harmonic * voice.Tuning, voice.Level / (harmonic * harmonic), 8f))
        .Faded(rise: 0.4f));

    /// <summary>A string's higher harmonics are weaker and die sooner; those with a node under the finger are missing.</summary>
    private static Waveform Plucked(float hertz, float seconds, int harmonics, float mellowness, float decay)
    {
        const float FingerAlongString = 0.19f;
        return Waveform.Ringing(hertz, seconds,
            from harmonic in Enumerable.Range(1, harmonics)
            let level = MathF.Sin(MathF.PI * harmonic * FingerAlongString) / MathF.Pow(harmonic, mellowness)
            select ((float)harmonic, level, decay / (0.55f + 0.45f * harmonic)));
    }

    /// <summary>A factor on the pitch. It sets in gradually, so short notes stay straight.</summary>
    private static float Vibrato(float time) => 1 + 0.006f * Maths.Clamp01(2.5f * time - 0.3f) * MathF.Sin(MathF.Tau * 5.2f * time);
}
