/*
 * Turns a few numbers into short waveforms, either one shaped tone or noise, or many grains strewn
 * by Scatter. Crackle and Sparkle are Scatter with their own grains, and the effects pass it
 * others. Many fades are fractions of the length, so a sound keeps its shape when it is made
 * longer.
 */
namespace Marigold.Content;

/// <summary>The small noises that effects are put together from.</summary>
public static class Foley
{
    /// <summary>A frequency that slides evenly in pitch.</summary>
    public static Func<float, float> Glide(float from, float to) => progress => from * MathF.Pow(to / from, progress);

    /// <summary>A drop or a bubble when it rises, a gulp when it falls.</summary>
    public static Waveform Pop(float from, float to, float seconds = 0.08f) =>
        Waveform.Tone(seconds, Glide(from, to), 0.12f).Dying(seconds / 2.5f).Faded(rise: 0.003f, fall: seconds / 3);

    public static Waveform Whistle(float from, float to, float seconds) =>
        Waveform.Tone(seconds, Glide(from, to), 0.2f, 0.06f).Faded(rise: seconds / 4, fall: seconds / 2);

    /// <summary>
    /// The two fades add up to the whole length, so it swells and ebbs with no steady part between.
    /// </summary>
    public static Waveform Whoosh(float from, float to, float seconds) =>
        Waveform.Noise(seconds).Around(Glide(from, to), sharpness: 2).Below(6000).Faded(rise: seconds * 0.45f, fall: seconds * 0.55f);

    public static Waveform Thud(float hertz, float seconds = 0.2f) => Waveform
        .Tone(seconds, progress => hertz * (1 + 1.2f * MathF.Exp(-10 * progress)), 0.25f, 0.08f)
        .Dying(seconds / 4).Faded(rise: 0.002f, fall: seconds / 3);

    /// <summary>On wood.</summary>
    public static Waveform Knock(float hertz) =>
        Waveform.Ringing(hertz, 0.14f, (1, 1, 0.022f), (1.59f, 0.45f, 0.012f), (2.7f, 0.25f, 0.007f)).Faded(rise: 0.001f);

    /// <summary>Of china, or of a coin.</summary>
    public static Waveform Clink(float hertz, float ring = 0.06f) => Waveform
        .Ringing(hertz, ring * 6, (1, 1, ring), (1.51f, 0.35f, ring * 0.7f), (2.32f, 0.25f, ring * 0.5f), (3.7f, 0.1f, ring * 0.25f))
        .Faded(rise: 0.001f, fall: ring);

    /// <summary>Many small sounds at chance moments: crackling, bubbling, rattling.</summary>
    public static Waveform Scatter(float seconds, int count, Func<Chance, Waveform> grain)
    {
        // With the count as seed, the result is the same on each run, but another count changes
        // all the draws.
        var chance = new Chance(seed: count);
        var scatter = new Waveform(seconds);
        // Each grain starts at a chance point in its own slot, which spreads them out: of 6 in
        // 0.55 seconds, the third starts between 0.18 and 0.28. The grain draws from chance before
        // its level and its moment do, so reordering these arguments changes the sound. A count of
        // 0 leaves silence.
        for (var i = 0; i < count; i++)
            scatter.Plus(grain(chance), level: chance.Range(0.3f, 1), at: (i + chance.Value) * seconds / count);
        return scatter;
    }

    public static Waveform Crackle(float seconds, int count) =>
        Scatter(seconds, count, chance => Waveform.Ringing(chance.Range(1500f, 5500), 0.01f, (1, 1, 0.001f)));

    public static Waveform Sparkle(float seconds)
    {
        float[] pentatonic = [2093, 2349, 2637, 3136, 3520, 4186];
        // The cast rounds down: 0.4 seconds give 8.8, so 8 pings, and anything under 1/22 of a
        // second gives none.
        return Scatter(seconds, (int)(seconds * 22), chance => Waveform.Ringing(chance.Pick(pentatonic), 0.4f, (1, 1, 0.06f)).Faded(0.002f))
            .Faded(rise: 0.02f, fall: seconds * 0.7f);
    }
}
