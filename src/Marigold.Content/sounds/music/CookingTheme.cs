/*
 * Composes the loop that Music gives the controller for use during a level. The text constants
 * hold chords and melodies bar by bar, and Compose pairs them in four sections of eight bars:
 * verse, verse, bridge, verse. The first verse has the open end and the others the closed one.
 * Parts are layered as it goes: the keys join in the second verse, and the bell in the last.
 */
namespace Marigold.Content;

/// <summary>"Order Up": a bustling two-step in C for marimba, over off-beat guitar.</summary>
internal static class CookingTheme
{
    private const string VerseChords = "C6 | A7 | Dm7 | G7 | C6 C7 | F6 Fm6 |";
    /// <summary>
    /// The altered notes follow the chords: C#5 is the third of A7, Bb5 the seventh of C7 and Ab5
    /// the third of Fm6, the last two in the half bars where those chords sound. A changed chord
    /// needs its bar of melody changed too.
    /// </summary>
    private const string Verse = """
        G4 C5 .  E5 G5  . E5 G5 | A5 .  G5 E5 .   C#5 E5 .
        A4 D5 .  F5 A5  . F5 A5 | B5 .  A5 G5 .   D5  F5 .
        E5 G5 C6 .  Bb5 . G5 E5 | F5 A5 .  F5 Ab5 .   F5 D5 |
        """;

    private const string OpenEndChords = "Em7 A7 | Dm7 G7";
    private const string OpenEnd = "E5 . G5 B4 C#5 . E5 A4 | D5 F5 E5 D5 B4 . . .";

    private const string ClosedEndChords = "Dm7 G7 | C6";
    private const string ClosedEnd = "F5 E5 D5 A4 B4 D5 G5 B4 | C5 . G4 . C5 . . .";

    /// <summary>
    /// Ends on G7, which leads back to the C6 that opens the verse.
    /// </summary>
    private const string BridgeChords = "F6 | G7 | Em7 | Am7 | Dm7 | E7 | Am7 D7 | G7";
    private const string Bridge = """
        A5 - -  F5 -   - C5 D5 | B4 - D5 -   G5 - -  .
        G5 - -  E5 -   - B4 D5 | C5 - E5 -   A5 - -  .
        F5 - -  A5 -   - F5 D5 | E5 - -  G#5 -  - B5 -
        C6 - A5 E5 F#5 - A5 -  | G5 - F5 -   D5 - B4 .
        """;

    private static readonly Musician Marimba = new(Instruments.Marimba, Volume: 0.9f, Pan: 0.15f);
    /// <summary>
    /// Plays broken chords in the bridge only, where the flute has the tune and the lead marimba is
    /// silent.
    /// </summary>
    private static readonly Musician LowMarimba = new(Instruments.Marimba, Volume: 0.35f, Pan: 0.45f);
    private static readonly Musician Flute = new(Instruments.Flute, Volume: 0.38f, Pan: -0.15f, Echo: 0.4f);
    private static readonly Musician Bell = new(Instruments.Bell, Volume: 0.12f, Pan: -0.4f, Echo: 0.5f);
    private static readonly Musician Guitar = new(Instruments.Guitar, Volume: 0.3f, Pan: -0.5f, Echo: 0.2f) { Strum = 0.005f };
    private static readonly Musician Keys = new(Instruments.ElectricPiano, Volume: 0.14f, Pan: 0.5f);
    private static readonly Musician Bass = new(Instruments.UprightBass, Volume: 0.85f, Echo: 0.03f);
    private static readonly Musician Kick = new(Drums.Kick, Volume: 0.5f, Echo: 0);
    private static readonly Musician Brush = new(Drums.Brush, Volume: 0.5f, Pan: -0.15f, Echo: 0.2f);
    private static readonly Musician Shaker = new(Drums.Shaker, Volume: 0.22f, Pan: 0.55f, Echo: 0.1f);
    private static readonly Musician Woodblock = new(Drums.Woodblock, Volume: 0.35f, Pan: -0.6f);

    public static Song Compose()
    {
        // The brush pattern is four bars long and runs twice in a section, so its busier last bar
        // falls on bars 4 and 8 and rounds off each half.
        Staff[] drums = [Kick.Beat("x o x o"), Brush.Beat(". x . x | . x . x | . x . x | . . x . . o x o"), Shaker.Beat("o x o x o x o x")];
        // What the three verses share. The bridge has its own guitar and bass parts, so it takes
        // only the drums; adding the band there would double both.
        Staff[] band = [Guitar.Chords(". x . o . x . o", lowest: "G3"), Bass.Bass("1 - 5 . 8 - 5 . | 1 - . 1 5 - 3 ."), .. drums];
        var stabs = Keys.Chords("x - . . x . . . | . x . . . x . .", lowest: "C4");

        // The 32 bars, at four beats each, are 128 beats, or about 56 seconds a round.
        return new Song(beatsPerMinute: 136, swing: 0.05f)
            .Section(VerseChords + OpenEndChords, [Marimba.Melody(Verse + OpenEnd), .. band])
            .Section(VerseChords + ClosedEndChords, [Marimba.Melody(Verse + ClosedEnd), stabs, .. band])
            .Section(BridgeChords,
            [
                Flute.Melody(Bridge), LowMarimba.Chords("1 3 2 4 1 3 2 4", lowest: "A3"), Guitar.Chords(". x . x", lowest: "G3"),
                Bass.Bass("1 3 5 3 | 1 5 8 5"), Woodblock.Beat("x . . x . . x . | . . x . x . . ."), .. drums,
            ])
            .Section(VerseChords + ClosedEndChords,
                [Marimba.Melody(Verse + ClosedEnd), Bell.Melody(Verse + ClosedEnd, octaves: 1), stabs, .. band]);
    }
}
