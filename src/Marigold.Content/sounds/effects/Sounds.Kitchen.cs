/*
 * Composes the sounds of the cook's hands and the equipment from layered pops, knocks, clinks,
 * whooshes and filtered noise. Effect takes a loudness level, Faint for long cooking sounds and
 * Quiet or Plain for the rest of the short ones, and a function that fills the tape. Bubbles is
 * shared by Boil and Pour, which differ in length, count and lowest pitch.
 */
using static Marigold.Content.Foley;
using static Marigold.Content.Instruments;

namespace Marigold.Content;

// The cook's hands and the equipment. Cooking sounds play once, so they die down by themselves.
public static partial class Sounds
{
    public static readonly AudioClip PickUp = Effect(Quiet, tape => tape
        .Add(Pop(from: 330, to: 990, seconds: 0.1f))
        .Add(Whoosh(from: 1200, to: 3000, seconds: 0.07f), volume: 0.25f));

    /// <summary>
    /// The clink comes 12 milliseconds after the knock, close enough to be heard as one contact.
    /// </summary>
    public static readonly AudioClip PutDown = Effect(Quiet, tape => tape
        .Add(Knock(340))
        .Add(Clink(1750, ring: 0.025f), at: 0.012f, volume: 0.35f));

    /// <summary>
    /// Hiss and crackle both last 3 seconds and lean to opposite sides. Their fades of 1.2 and 2
    /// seconds keep the end from cutting off.
    /// </summary>
    public static readonly AudioClip Sizzle = Effect(Faint, tape => tape
        .Add(Waveform.Noise(3).Around(4200).Below(7000).Dying(decay: 1.6f).Faded(rise: 0.03f, fall: 1.2f), volume: 0.7f, pan: -0.2f)
        .Add(Crackle(seconds: 3, count: 130).Faded(rise: 0.01f, fall: 2), pan: 0.2f));

    public static readonly AudioClip Boil = Effect(Faint, tape => tape
        .Add(Bubbles(seconds: 3, count: 44, lowest: 200).Faded(rise: 0.05f, fall: 1.5f), echo: 0.2f)
        .Add(Waveform.Noise(3).Around(450).Below(1500).Faded(rise: 0.2f, fall: 1.5f), volume: 0.25f));

    /// <summary>The door shuts and the fire catches.</summary>
    public static readonly AudioClip Oven = Effect(Quiet, tape => tape
        .Add(Thud(110))
        .Add(Clink(620, ring: 0.03f), volume: 0.4f)
        .Add(Waveform.Noise(2.2f).Around(Glide(220, 520)).Below(1200).Faded(rise: 0.25f, fall: 1.6f), at: 0.08f, volume: 0.6f)
        .Add(Crackle(seconds: 2, count: 15).Faded(rise: 0.1f, fall: 1), at: 0.25f, volume: 0.25f));

    /// <summary>
    /// Three strokes of half a second start at 0, 0.5 and 1, so they follow without a gap. Pitch
    /// rises, falls and rises again, while the sound moves from left to right and then to the
    /// middle.
    /// </summary>
    public static readonly AudioClip Rolling = Effect(Faint, tape => tape
        .Add(Knock(240), volume: 0.7f)
        .Add(Whoosh(from: 260, to: 520, seconds: 0.5f).Trembling(hertz: 24, depth: 0.7f), pan: -0.2f)
        .Add(Whoosh(from: 520, to: 260, seconds: 0.5f).Trembling(hertz: 21, depth: 0.7f), at: 0.5f, pan: 0.2f)
        .Add(Whoosh(from: 280, to: 560, seconds: 0.5f).Trembling(hertz: 24, depth: 0.7f), at: 1, volume: 0.7f));

    /// <summary>The note of the cup rises as it fills.</summary>
    public static readonly AudioClip Pour = Effect(Faint, tape => tape
        .Add(Waveform.Noise(1.4f).Around(Glide(600, 1700), sharpness: 7).Trembling(hertz: 13, depth: 0.5f).Faded(rise: 0.06f, fall: 0.4f))
        .Add(Bubbles(seconds: 1.3f, count: 26, lowest: 480).Faded(rise: 0.02f, fall: 0.6f), volume: 0.6f));

    /// <summary>
    /// A falling pop, then a shorter rising one that starts at 0.08, just before the first ends.
    /// </summary>
    public static readonly AudioClip Topping = Effect(Quiet, tape => tape
        .Add(Pop(from: 700, to: 300, seconds: 0.09f))
        .Add(Pop(from: 900, to: 1400, seconds: 0.05f), at: 0.08f, volume: 0.6f)
        .Add(Crackle(seconds: 0.18f, count: 9), at: 0.03f, volume: 0.35f));

    /// <summary>
    /// The knock at 1570 hertz lies almost on the bell's G6, about 1568, so it adds an attack
    /// without a second pitch.
    /// </summary>
    public static readonly AudioClip DishReady = Effect(Plain, tape => tape
        .Play(Bell, "G6", seconds: 0.15f)
        .Add(Knock(1570), volume: 0.25f));

    /// <summary>
    /// Whoosh and whistle both slide down, the whistle by exactly an octave, from 370 to 185.
    /// </summary>
    public static readonly AudioClip Burnt = Effect(Plain, tape => tape
        .Add(Whoosh(from: 3800, to: 700, seconds: 0.7f), volume: 0.8f)
        .Add(Crackle(seconds: 0.6f, count: 28).Faded(rise: 0.01f, fall: 0.4f), volume: 0.5f)
        .Add(Whistle(from: 370, to: 185, seconds: 0.5f).Trembling(hertz: 11, depth: 0.5f), volume: 0.7f));

    /// <summary>
    /// The thud lands at 0.1, as the whoosh is ending. The second clink is quieter and later, like
    /// a lid settling.
    /// </summary>
    public static readonly AudioClip Bin = Effect(Plain, tape => tape
        .Add(Whoosh(from: 1600, to: 500, seconds: 0.13f), volume: 0.4f)
        .Add(Thud(120), at: 0.1f)
        .Add(Clink(410, ring: 0.045f), at: 0.11f, volume: 0.6f)
        .Add(Clink(450, ring: 0.03f), at: 0.24f, volume: 0.3f));

    private static Waveform Bubbles(float seconds, int count, float lowest) => Scatter(seconds, count, chance =>
    {
        // A bubble starts at 1 to 2.6 times the lowest pitch: 200 to 520 hertz for Boil, 480 to
        // 1248 for Pour.
        var hertz = lowest * chance.Range(1, 2.6f);
        // The pitch climbs by a factor of 1.7, so a bubble that starts at 200 ends at 340.
        return Pop(from: hertz, to: hertz * 1.7f, seconds: chance.Range(0.04f, 0.09f));
    });
}
