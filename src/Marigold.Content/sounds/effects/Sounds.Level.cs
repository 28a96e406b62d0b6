/*
 * Holds the clips for a level, from its start to victory or defeat. Effect wraps each recipe in a
 * lambda, so initialising a field only stores the recipe, and the tape is filled and mixed down
 * when the clip runs it. The clip is named after its field, so renaming one renames the other. A
 * pattern's seconds are shared evenly by its steps, and many of the "at" values are picked to land
 * on a step, so the two must be changed together.
 */
using static Marigold.Content.Foley;
using static Marigold.Content.Instruments;

namespace Marigold.Content;

// The course of a level. The jingles are in C, like the cooking music.
public static partial class Sounds
{
    /// <summary>
    /// Eight steps in 0.8 seconds put the chord at 6 × 0.1 = 0.6, where the bell joins it.
    /// </summary>
    public static readonly AudioClip LevelStart = Effect(Festive, tape => tape
        .Play(Marimba, "G4 . G4 A4 B4 D5 C5+E5+G5 -", seconds: 0.8f)
        .Play(Bell, "C6", seconds: 0.3f, at: 0.6f, volume: 0.6f));

    public static readonly AudioClip Serve = Effect(Plain, tape => tape
        .Add(Clink(1900, ring: 0.03f), volume: 0.4f)
        .Play(Marimba, "E5 A5", seconds: 0.15f));

    public static readonly AudioClip Tips = Effect(Quiet, tape => tape
        .Add(Coins(seconds: 0.3f, count: 7))
        .Add(Pop(from: 600, to: 1200), volume: 0.4f));

    public static readonly AudioClip Combo1 = Effect(Plain, tape => tape
        .Play(ElectricPiano, "C5 E5 G5 -", seconds: 0.26f)
        .Add(Sparkle(0.3f), at: 0.13f, volume: 0.2f));

    /// <summary>
    /// Plain + 1 is -18 decibels, between the -19 of Combo1 and the -17 of Combo3, so the three
    /// grow louder.
    /// </summary>
    public static readonly AudioClip Combo2 = Effect(Plain + 1, tape => tape
        .Play(ElectricPiano, "E5 G5 A5 C6 -", seconds: 0.3f)
        .Add(Sparkle(0.5f), at: 0.18f, volume: 0.35f));

    public static readonly AudioClip Combo3 = Effect(Plain + 2, tape => tape
        .Play(ElectricPiano, "G5 A5 C6 D6 C6+E6+G6 - -", seconds: 0.4f)
        .Add(Sparkle(0.8f), at: 0.22f, volume: 0.7f));

    /// <summary>One second: a tick and a tock.</summary>
    public static readonly AudioClip ClockRunningOut = Effect(Plain, tape => tape
        .Add(Knock(1180), pan: -0.2f)
        .Add(Knock(880), at: 0.5f, pan: 0.2f));

    /// <summary>
    /// The marimba's 16 steps of 0.106 seconds run four to each chord step of 0.425. The sparkle at
    /// 3 × 0.425 = 1.275 therefore meets the final chord.
    /// </summary>
    public static readonly AudioClip Victory = Effect(Festive, tape => tape
        .Play(Marimba, "E5 G5 C6 . F5 A5 C6 . G5 B5 D6 . C6+E6 - - -", seconds: 1.7f)
        .Play(ElectricPiano, "C4+E4+G4 C4+F4+A4 D4+G4+B4 E4+G4+C5 -", seconds: 2.125f, volume: 0.35f, pan: -0.3f)
        .Play(UprightBass, "C3 F2 G2 C2 -", seconds: 2.125f, volume: 0.8f)
        .Add(Sparkle(1.3f), at: 1.275f, volume: 0.45f, pan: 0.3f, echo: 0.4f));

    public static readonly AudioClip Star = Effect(Plain, tape => tape
        .Add(Whistle(from: 780, to: 1570, seconds: 0.12f), volume: 0.5f)
        .Play(Bell, "E6+A6", seconds: 0.1f, at: 0.09f)
        .Add(Sparkle(0.4f), at: 0.1f, volume: 0.4f));

    /// <summary>A shrug rather than a dirge.</summary>
    public static readonly AudioClip Defeat = Effect(Plain, tape => tape
        .Play(Flute, "G5 - E5 Eb5 - D5 C5 - - -", seconds: 1.6f, volume: 0.7f)
        .Play(ElectricPiano, "A3+C4+F4 Ab3+C4+F4 G3+C4+Eb4 -", seconds: 1.92f, volume: 0.4f, pan: -0.3f)
        .Play(UprightBass, "F2 F2 C2 -", seconds: 1.92f, volume: 0.7f));
}
