/*
 * Composes the cafe's loop from lines of text, which each Musician turns into a staff. Compose
 * sets the chords beside the parts in three sections: the verse with its open end, the bridge, and
 * the verse with its closed end. Each section has eight bars, and shorter patterns repeat to fill
 * it. Chords and melody are matched only by their bars, so a bar added to one must be added to the
 * other. Music calls Compose and mixes the song down.
 */
namespace Marigold.Content;

/// <summary>"Open at Seven": an unhurried swing in F for electric piano, with a flute in the bridge.</summary>
internal static class CafeTheme
{
    private const string VerseChords = "Fmaj7 | Am7 | Bbmaj7 | C7 | Am7 | Dm7 |";
    /// <summary>
    /// The steps of a bar share it evenly, and the end of a row counts as a bar line: three rows of
    /// two bars meet the six chords. The bar line at the very end keeps the last bar apart from the
    /// ending that Compose appends.
    /// </summary>
    private const string Verse = """
        .  A4 C5 E5 -  C5 D5 C5 | E5 -  -  G5 -  -  .  .
        .  D5 F5 A5 -  F5 G5 F5 | E5 -  -  C5 -  -  .  .
        .  C5 E5 G5 -  E5 A5 G5 | F5 -  D5 A4 -  -  C5 D5 |
        """;

    private const string OpenEndChords = "Gm7 | C7";
    private const string OpenEnd = "F5 - D5 Bb4 - D5 - A4 | G4 - - - - - . .";

    /// <summary>
    /// Comes to rest on F6, the home chord, where the open end stops on C7 and pulls onward.
    /// </summary>
    private const string ClosedEndChords = "Gm7 C7 | F6";
    private const string ClosedEnd = "F5 - D5 Bb4 G4 - A4 G4 | F4 - - - - - . .";

    private const string BridgeChords = "Bbmaj7 | Bbm6 | Am7 | D7 | Gm7 | Am7 Dm7 | G7 | Gm7 C7";
    /// <summary>
    /// Two chords in a bar take half of it each. In the sixth bar E5 and C5 belong to Am7, then F5
    /// and D5 to Dm7.
    /// </summary>
    private const string Bridge = """
        D5  - -  - F5 - A5 -  | G5  - - F5 -  - Db5 -
        C5  - -  - E5 - G5 -  | F#5 - - E5 -  - D5  C5
        Bb4 - D5 - F5 - A5 G5 | E5  - - C5 F5 - -   D5
        B4  - D5 - E5 - D5 -  | D5  - - -  C5 - .   .
        """;

    private static readonly Musician Piano = new(Instruments.ElectricPiano, Volume: 0.68f, Pan: 0.1f, Echo: 0.4f);
    private static readonly Musician Flute = new(Instruments.Flute, Volume: 0.39f, Pan: -0.1f, Echo: 0.5f);
    private static readonly Musician Bell = new(Instruments.Bell, Volume: 0.12f, Pan: 0.5f, Echo: 0.7f);
    private static readonly Musician Guitar = new(Instruments.Guitar, Volume: 0.36f, Pan: -0.45f) { Strum = 0.012f };
    private static readonly Musician Keys = new(Instruments.ElectricPiano, Volume: 0.26f, Pan: 0.4f, Echo: 0.4f);
    private static readonly Musician Pad = new(Instruments.Pad, Volume: 0.08f, Pan: -0.3f, Echo: 0.6f);
    private static readonly Musician Bass = new(Instruments.UprightBass, Volume: 0.85f, Echo: 0.03f);
    private static readonly Musician Kick = new(Drums.Kick, Volume: 0.35f, Echo: 0);
    private static readonly Musician Brush = new(Drums.Brush, Volume: 0.38f, Pan: -0.2f);
    private static readonly Musician Shaker = new(Drums.Shaker, Volume: 0.2f, Pan: 0.5f);

    public static Song Compose()
    {
        Staff[] drums = [Kick.Beat("x . o ."), Brush.Beat(". x . x | . . x . . . x o"), Shaker.Beat("x . x o x . x o")];
        var strumming = Guitar.Chords("x - - o - . o . | x - - o - - . .", lowest: "G3");

        // Three sections of 8 bars, at four beats a bar, are 96 beats, so one round of the loop
        // lasts a minute.
        return new Song(beatsPerMinute: 96, swing: 0.13f)
            .Section(VerseChords + OpenEndChords,
                [Piano.Melody(Verse + OpenEnd), strumming, Bass.Bass("1 - 5 - | 1 - - 1 5 - - ."), .. drums])
            .Section(BridgeChords,
            [
                Flute.Melody(Bridge), Keys.Chords("1 2 3 4 1 3 2 4", lowest: "A3"), Pad.Chords("x x", lowest: "F3"),
                Bass.Bass("1 3 5 3 | 1 5 8 5"), .. drums,
            ])
            .Section(VerseChords + ClosedEndChords,
            [
                Piano.Melody(Verse + ClosedEnd), Bell.Chords(". | . . . . . 2 3 4", lowest: "A5"), strumming,
                Bass.Bass("1 - 5 3 | 1 - 5 -"), .. drums,
            ]);
    }
}
