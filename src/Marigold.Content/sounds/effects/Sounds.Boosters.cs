/*
 * Composes the booster sounds by layering short synthesised noises and notes on a tape, where at
 * sets a layer's start in seconds and volume and pan its place in the mix.
 */
using static Marigold.Content.Foley;
using static Marigold.Content.Instruments;

namespace Marigold.Content;

// The boosters.
public static partial class Sounds
{
    /// <summary>Any booster that is switched on before a level.</summary>
    public static readonly AudioClip Booster = Effect(Plain, tape => tape
        .Add(Whistle(from: 520, to: 1050, seconds: 0.16f), volume: 0.6f)
        .Play(Marimba, "G5+C6", seconds: 0.1f, at: 0.12f)
        .Add(Sparkle(0.35f), at: 0.12f, volume: 0.4f));

    /// <summary>
    /// Both layers start together and rise, one panned to each side.
    /// </summary>
    public static readonly AudioClip SpeedBooster = Effect(Plain, tape => tape
        .Add(Whoosh(from: 400, to: 4200, seconds: 0.45f), pan: -0.3f)
        .Add(Whistle(from: 330, to: 1570, seconds: 0.4f).Trembling(hertz: 26, depth: 0.6f), volume: 0.6f, pan: 0.3f));

    public static readonly AudioClip PatienceBooster = Effect(Plain, tape => tape
        .Play(Guitar, "C4 G4 C5 E5 G5 A5 - -", seconds: 0.55f)
        .Play(Pad, "E5+G5+C6", seconds: 0.5f, volume: 0.25f));

    /// <summary>
    /// The bell enters at 0.18, before the whoosh of 0.25 seconds has ended, so the two run into
    /// one another.
    /// </summary>
    public static readonly AudioClip CookingBooster = Effect(Plain, tape => tape
        .Add(Whoosh(from: 300, to: 1500, seconds: 0.25f))
        .Play(Bell, "D6 G6", seconds: 0.16f, at: 0.18f, volume: 0.7f));

    /// <summary>
    /// Three stages overlap: a pop, the bell from 0.08 and a sparkle from 0.3.
    /// </summary>
    public static readonly AudioClip DishBooster = Effect(Plain, tape => tape
        .Add(Pop(from: 260, to: 1040, seconds: 0.14f))
        .Play(Bell, "C6 D6 E6 F#6 G#6 C7", seconds: 0.33f, at: 0.08f, volume: 0.5f)
        .Add(Sparkle(0.6f), at: 0.3f, volume: 0.4f));
}
