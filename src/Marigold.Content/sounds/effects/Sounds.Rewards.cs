/*
 * Builds the clips for what the player earns and buys, each from a recipe that Effect runs on a
 * new tape. Foley noises give the event its material and a pitched figure often answers them. The
 * chance sounds come out the same each time, since Scatter seeds itself with the number of grains.
 * Coins also serves the level's Tips, through the partial class.
 */
using static Marigold.Content.Foley;
using static Marigold.Content.Instruments;

namespace Marigold.Content;

// Earning and spending.
public static partial class Sounds
{
    /// <summary>
    /// The pitches are the first three of Sparkle's scale. The last clink is 6 × 0.09 = 0.54
    /// seconds long against 0.24 for the others, so the run ends on a ring.
    /// </summary>
    public static readonly AudioClip CoinArrival = Effect(Quiet, tape => tape
        .Add(Clink(2093, ring: 0.04f), volume: 0.6f)
        .Add(Clink(2349, ring: 0.04f), at: 0.045f, volume: 0.7f)
        .Add(Clink(2637, ring: 0.09f), at: 0.09f));

    public static readonly AudioClip GemArrival = Effect(Quiet, tape => tape
        .Play(Bell, "A6 E7 C7", seconds: 0.15f)
        .Add(Sparkle(0.4f), at: 0.08f, volume: 0.5f, echo: 0.5f));

    public static readonly AudioClip Reward = Effect(Festive, tape => tape
        .Play(Marimba, "C5 G5 E5 A5 G5+C6 -", seconds: 0.5f)
        .Play(Bell, "E6", seconds: 0.2f, at: 0.33f, volume: 0.6f)
        .Add(Sparkle(0.7f), at: 0.33f, volume: 0.4f));

    /// <summary>The till: its drawer, its bell and the change.</summary>
    public static readonly AudioClip Purchase = Effect(Plain, tape => tape
        .Add(Knock(420))
        .Add(Crackle(seconds: 0.09f, count: 8), volume: 0.5f)
        .Play(Bell, "C6+G6", seconds: 0.1f, at: 0.1f, volume: 0.6f)
        .Add(Coins(seconds: 0.3f, count: 5), at: 0.16f, volume: 0.4f));

    /// <summary>
    /// The knocks are 0.13 seconds apart, and so are the chords. The third chord starts at 0.28 + 2
    /// × 0.13 = 0.54, together with the sparkle.
    /// </summary>
    public static readonly AudioClip UpgradeDone = Effect(Festive, tape => tape
        .Add(Knock(520))
        .Add(Knock(580), at: 0.13f)
        .Play(ElectricPiano, "F4+A4+C5 G4+B4+D5 C5+E5+G5 - -", seconds: 0.65f, at: 0.28f, volume: 0.5f)
        .Add(Sparkle(0.8f), at: 0.54f, volume: 0.45f));

    public static readonly AudioClip DecorLanding = Effect(Plain, tape => tape
        .Add(Thud(105))
        .Add(Whoosh(from: 1400, to: 400, seconds: 0.25f), volume: 0.3f)
        .Play(Bell, "F6 A6 C7", seconds: 0.21f, at: 0.1f, volume: 0.35f)
        .Add(Sparkle(0.8f), at: 0.15f, volume: 0.35f, echo: 0.5f));

    public static readonly AudioClip ChestShake = Effect(Plain, tape => tape
        .Add(Scatter(seconds: 0.55f, count: 6, chance => Knock(chance.Range(190f, 300))))
        .Add(Coins(seconds: 0.55f, count: 9), volume: 0.2f));

    /// <summary>
    /// The pad takes 0.4 seconds to swell. Starting at 0.1, it is full at 0.5, just as the bell
    /// reaches its top chord at 0.12 + 5 × 0.075 = 0.495.
    /// </summary>
    public static readonly AudioClip ChestOpen = Effect(Festive, tape => tape
        .Add(Knock(310))
        .Add(Whoosh(from: 300, to: 2600, seconds: 0.4f), volume: 0.5f)
        .Play(Bell, "C5 E5 G5 B5 D6 E6+G6 - -", seconds: 0.6f, at: 0.12f, volume: 0.6f)
        .Play(Pad, "C4+G4+E5", seconds: 0.9f, at: 0.1f, volume: 0.25f)
        .Add(Sparkle(1.2f), at: 0.45f, volume: 0.5f, echo: 0.5f));

    public static readonly AudioClip Energy = Effect(Plain, tape => tape
        .Add(Whistle(from: 440, to: 1320, seconds: 0.22f).Trembling(hertz: 38, depth: 0.8f))
        .Play(ElectricPiano, "A5+E6", seconds: 0.12f, at: 0.18f, volume: 0.6f));

    /// <summary>
    /// The fade-out covers the last quarter, such as 0.075 of 0.3 seconds, so the rattle thins out
    /// instead of stopping short.
    /// </summary>
    private static Waveform Coins(float seconds, int count) =>
        Scatter(seconds, count, chance => Clink(chance.Range(2100f, 3300), ring: 0.035f)).Faded(rise: 0, fall: seconds / 4);
}
