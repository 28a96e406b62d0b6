using System.Runtime.CompilerServices;
using static Marigold.Content.Foley;
using static Marigold.Content.Instruments;

namespace Marigold.Content;

/// <summary>The sound effects, balanced against each other to be played at volume 1. Here: those of buttons and windows.</summary>
public static partial class Sounds
{
    // Loudness in decibels. The more often a sound is heard, or the longer it lasts, the softer it is.
    private const float Faint = -27;
    private const float Quiet = -22;
    private const float Plain = -19;
    private const float Festive = -17;

    public static readonly AudioClip Button = Effect(Quiet, tape => tape
        .Add(Pop(from: 480, to: 820, seconds: 0.06f))
        .Add(Knock(1300), volume: 0.3f));

    public static readonly AudioClip Toggle = Effect(Quiet, tape => tape
        .Add(Knock(880), volume: 0.7f)
        .Add(Knock(1320), at: 0.055f));

    public static readonly AudioClip WindowOpen = Effect(Quiet, tape => tape
        .Add(Whoosh(from: 500, to: 2200, seconds: 0.16f), volume: 0.5f)
        .Add(Pop(from: 390, to: 790, seconds: 0.12f), at: 0.08f));

    public static readonly AudioClip WindowClose = Effect(Quiet, tape => tape
        .Add(Whoosh(from: 1900, to: 450, seconds: 0.16f), volume: 0.5f)
        .Add(Pop(from: 620, to: 330, seconds: 0.11f), at: 0.02f));

    public static readonly AudioClip Refusal = Effect(Plain, tape => tape
        .Play(Guitar, "Eb4 . C4 -", seconds: 0.26f)
        .Add(Thud(130), at: 0.13f, volume: 0.4f));

    public static readonly AudioClip DialogueBlip = Effect(Faint, tape => tape
        .Add(Pop(from: 560, to: 640, seconds: 0.05f), echo: 0));

    /// <summary>The bell over a shop's door.</summary>
    public static readonly AudioClip EnterCafe = Effect(Plain, tape => tape
        .Add(Knock(260), volume: 0.6f)
        .Play(Bell, "G6 E6 G6 E6 C6+G6 - -", seconds: 0.5f, at: 0.06f)
        .Add(Whoosh(from: 400, to: 1600, seconds: 0.5f), volume: 0.4f));

    private static AudioClip Effect(float loudness, Func<Tape, Tape> record, [CallerMemberName] string name = "") =>
        new(name, () => record(new Tape()).MixDown(loudness));
}
