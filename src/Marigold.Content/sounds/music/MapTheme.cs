/*
 * Composes the map's loop, which Music mixes down. Compose joins the three-bar verse to one of two
 * five-bar endings and sets it around an eight-bar bridge, with chords and melody kept to the same
 * number of bars. The rhythm parts run through all four sections, while the pad enters in the
 * second and stays. The flute has the tune in the verses and the bell in the bridge.
 */
namespace Marigold.Content;

/// <summary>"The Coast Road": an airy waltz in G for flute and bells, over picked guitar.</summary>
internal static class MapTheme
{
    private const string VerseChords = "G | Bm | C |";
    /// <summary>
    /// A bar of three steps moves in beats and one of six in half beats. The closing bar line is
    /// needed, or the last bar would run into the first of the ending.
    /// </summary>
    private const string Verse = "D5 - - B4 D5 G5 | F#5 - D5 | E5 - - C5 E5 A5 |";

    private const string OpenEndChords = "G | Am7 | Em | A7 | D7";
    private const string OpenEnd = "G5 - D5 | C5 E5 G5 | B5 - - A5 G5 - | E5 - C#5 - E5 G5 | F#5 - .";

    private const string ClosedEndChords = "Cm6 | G | D7 | G | G";
    /// <summary>
    /// The tune rests in the eighth bar. In the last section the chimes, which sound in every
    /// second bar, climb the chord there and fill the gap.
    /// </summary>
    private const string ClosedEnd = "G5 - Eb5 | D5 G5 B5 | A5 - - F#5 E5 F#5 | G5 - - | .";

    private const string BridgeChords = "Em | Bm | Cmaj7 | G | Am7 | B7 | C | D7";
    private const string Bridge = """
        B4 - E5 F#5 G5 - | F#5 D5 B4  | C5 - E5 G5 B5 -  | B5 G5 D5
        C6 - B5 A5  E5 - | F#5 A5 D#5 | E5 - G5 E5 C5 E5 | D5 C5 A4
        """;

    private static readonly Musician Flute = new(Instruments.Flute, Volume: 0.4f, Pan: 0.1f, Echo: 0.6f);
    private static readonly Musician Bell = new(Instruments.Bell, Volume: 0.65f, Pan: 0.2f, Echo: 0.6f);
    private static readonly Musician Chimes = new(Instruments.Bell, Volume: 0.13f, Pan: 0.55f, Echo: 0.8f);
    private static readonly Musician Picking = new(Instruments.Guitar, Volume: 0.5f, Pan: -0.45f, Echo: 0.45f);
    /// <summary>
    /// The same guitar at the same place as Picking, whose part it takes over in the bridge, so the
    /// two don't sound together.
    /// </summary>
    private static readonly Musician Strumming = new(Instruments.Guitar, Volume: 0.28f, Pan: -0.45f) { Strum = 0.012f };
    private static readonly Musician Pad = new(Instruments.Pad, Volume: 0.1f, Pan: 0.35f, Echo: 0.7f);
    private static readonly Musician Bass = new(Instruments.UprightBass, Volume: 0.85f, Echo: 0.03f);
    private static readonly Musician Kick = new(Drums.Kick, Volume: 0.3f, Echo: 0);
    private static readonly Musician Brush = new(Drums.Brush, Volume: 0.3f, Pan: -0.2f);
    private static readonly Musician Shaker = new(Drums.Shaker, Volume: 0.18f, Pan: 0.5f);

    public static Song Compose()
    {
        Staff[] rhythm = [Bass.Bass("1 - - | 1 - 5"), Kick.Beat("x . ."), Brush.Beat(". x o"), Shaker.Beat("o . x o x o")];
        var picking = Picking.Chords("1 2 3 4 3 2", lowest: "G3");
        var strumming = Strumming.Chords(". x o", lowest: "G3");
        var pad = Pad.Chords("x", lowest: "B3");

        // Three beats a bar make it a waltz: 32 bars are 96 beats, or about 51 seconds a round.
        return new Song(beatsPerMinute: 112, beatsPerBar: 3)
            .Section(VerseChords + OpenEndChords, [Flute.Melody(Verse + OpenEnd), picking, .. rhythm])
            .Section(VerseChords + ClosedEndChords, [Flute.Melody(Verse + ClosedEnd), picking, pad, .. rhythm])
            .Section(BridgeChords, [Bell.Melody(Bridge), strumming, pad, .. rhythm])
            .Section(VerseChords + ClosedEndChords,
                [Flute.Melody(Verse + ClosedEnd), Chimes.Chords(". | . . 1 2 3 4", lowest: "G5"), picking, pad, .. rhythm]);
    }
}
