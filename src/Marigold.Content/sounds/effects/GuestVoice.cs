/*
 * Synthesises the wordless sounds of guests in three voices, low, middle and high. The constructor
 * describes phrases as syllables, and Takes wraps each phrase in a clip with a function that makes
 * its sound. That function runs Say, which lays the syllables on a tape one after another, and
 * Utter, which shapes a buzzing tone with two gliding resonances. A voice's own pitch and
 * brightness are applied only there, so the same phrases serve all three.
 */
namespace Marigold.Content;

/// <summary>The wordless things that a guest says, a few takes of each.</summary>
public sealed class GuestVoice
{
    private const float Gap = 0.02f;

    // A vowel is the two frequencies at which the mouth resonates.
    private static readonly Vector2 Ah = new(750, 1200), Eh = new(540, 1800), Ee = new(320, 2250);
    private static readonly Vector2 Oh = new(480, 850), Oo = new(330, 760), Mm = new(250, 420);

    /// <summary>
    /// Strengths of harmonics 2 to 21, falling from about 0.44 to 0.03. The fundamental is not in
    /// the list.
    /// </summary>
    private static readonly float[] VocalCords = [.. Enumerable.Range(2, 20).Select(harmonic => MathF.Pow(harmonic, -1.2f))];

    // These are made of the vowels, so they have to come after them.
    public static readonly GuestVoice Low = new(nameof(Low), hertz: 135, brightness: 0.95f);
    public static readonly GuestVoice Middle = new(nameof(Middle), hertz: 225, brightness: 1.12f);
    public static readonly GuestVoice High = new(nameof(High), hertz: 340, brightness: 1.3f);

    private readonly float hertz;
    /// <summary>
    /// High has 1.3, which moves the resonances of Ah from 750 and 1200 to 975 and 1560.
    /// </summary>
    private readonly float brightness;

    /// <param name="brightness">A factor on the vowels' frequencies: the smaller the speaker, the higher.</param>
    private GuestVoice(string name, float hertz, float brightness)
    {
        (this.hertz, this.brightness) = (hertz, brightness);
        Order = Takes(name + nameof(Order), loudness: -22,
            [new(Eh, Eh, 2, 3, 0.1f), new(Oh, Oo, 0, 5, 0.2f)],
            [new(Mm, Ah, 0, 1, 0.1f), new(Oo, Ee, 4, 4, 0.09f), new(Mm, Oh, 2, 6, 0.16f)]);
        Idle = Takes(name + nameof(Idle), loudness: -27,
            [new(Mm, Mm, 0, 3, 0.35f)],
            [new(Mm, Oo, 4, 4, 0.15f), new(Mm, Oo, 2, 2, 0.15f), new(Mm, Oo, 0, 0, 0.26f)]);
        Happy = Takes(name + nameof(Happy), loudness: -20,
            [new(Ee, Ah, 3, 7, 0.13f), new(Eh, Ee, 9, 7, 0.24f)],
            [new(Oo, Oo, 2, 5, 0.12f), new(Oo, Oh, 11, 8, 0.27f)]);
        // Only these takes growl, and all their syllables fall in pitch.
        Angry = Takes(name + nameof(Angry), loudness: -20,
            [new(Mm, Ah, 2, -5, 0.3f, Growl: 0.6f)],
            [new(Ah, Ah, 1, 0, 0.11f, Growl: 0.4f), new(Oh, Mm, -2, -7, 0.3f, Growl: 0.7f)]);
    }

    public IReadOnlyList<AudioClip> Order { get; }
    public IReadOnlyList<AudioClip> Idle { get; }
    public IReadOnlyList<AudioClip> Happy { get; }
    public IReadOnlyList<AudioClip> Angry { get; }

    /// <summary>
    /// Takes are numbered from 1, so the first clip of the low voice's Order is LowOrder1.
    /// </summary>
    private AudioClip[] Takes(string name, float loudness, params Syllable[][] phrases) =>
        [.. phrases.Select((phrase, index) => new AudioClip($"{name}{index + 1}", () => Say(phrase).MixDown(loudness)))];

    private Tape Say(Syllable[] phrase)
    {
        var tape = new Tape();
        var at = 0f;
        foreach (var syllable in phrase)
        {
            tape.Add(Utter(syllable), at);
            // The gap follows the whole syllable: after one of 0.1 seconds the next starts at
            // 0.12.
            at += syllable.Seconds + Gap;
        }
        return tape;
    }

    private Waveform Utter(Syllable syllable)
    {
        var (from, to) = (syllable.Vowel * brightness, syllable.EndVowel * brightness);
        var pitch = Foley.Glide(Hertz(syllable.Pitch), Hertz(syllable.EndPitch));
        // Growl is the depth of the trembling, so its default of 0 leaves the buzz steady.
        var cords = Waveform.Tone(syllable.Seconds, pitch, VocalCords).Trembling(hertz: 32, syllable.Growl);
        // The two resonances carry the vowel, and a little of the plain tone keeps the pitch
        // audible. The fall scales with the length, so a syllable of 0.2 seconds fades over its
        // last 0.09.
        return new Waveform(syllable.Seconds)
            .Plus(Resonance(from.X, to.X, sharpness: 4))
            .Plus(Resonance(from.Y, to.Y, sharpness: 7), level: 0.9f)
            .Plus(Waveform.Tone(syllable.Seconds, pitch), level: 0.15f)
            .Below(3500).Faded(rise: 0.025f, fall: syllable.Seconds * 0.45f);

        Waveform Resonance(float start, float end, float sharpness) =>
            new Waveform(syllable.Seconds).Plus(cords).Around(Foley.Glide(start, end), sharpness);
    }

    /// <summary>
    /// An offset of 0 gives the speaker's own pitch, a whole octave up doubles it, from 135 to 270
    /// for Low, and negative offsets lower it.
    /// </summary>
    private float Hertz(float semitones) => hertz * MathF.Pow(2, semitones / Note.Octave);

    /// <summary>A slide from one vowel and pitch to another. Pitches are semitones above the speaker's own.</summary>
    private sealed record Syllable(Vector2 Vowel, Vector2 EndVowel, float Pitch, float EndPitch, float Seconds, float Growl = 0);
}
