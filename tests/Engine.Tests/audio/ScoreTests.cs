/*
 * Checks how written notes become timed pitches, how mistakes in them are named, and how a loop
 * carries its own tail.
 */
namespace Marigold.Engine.Tests;

public sealed class ScoreTests
{
    /// <summary>
    /// Times are in bars. F#4 starts at 0.5 and lasts a quarter, a held quarter and the held half
    /// of the next bar, 1 in all.
    /// </summary>
    [Fact]
    public void Signs_share_their_bar_and_holds_cross_the_bar_line() => Assert.Equal(
        [new(0, 0.25f, 60), new(0.5f, 1, 66), new(1.5f, 0.5f, 58), new Note(1.5f, 0.5f, 74)],
        Notation.Melody("C4 . F#4 - |\n - Bb3+D5"));

    [Fact]
    public void Patterns_repeat_and_follow_the_chords()
    {
        var harmony = new Harmony("C | Am G7");

        Assert.Equal(Pitches("C2 G2 A1 G2"), harmony.Bass("1 5").Select(note => note.Pitch));
        // Voiced upwards from G3, the fourth note of C is G4, its lowest an octave up, and that of
        // G7 is its seventh, F4.
        Assert.Equal(Pitches("G3+C4+E4 G4 A3+C4+E4 F4"), harmony.Chords("x 4", lowest: "G3").Select(note => note.Pitch));

        static IEnumerable<int> Pitches(string names) => Notation.Melody(names).Select(note => note.Pitch);
    }

    [Theory]
    [InlineData("C", "H4", "H4")]
    [InlineData("C", "E", "no octave")]
    [InlineData("Csus", "E4", "Csus")]
    [InlineData("C | F", "E4", "2 bars")]
    public void A_slip_of_the_pen_is_named(string chords, string melody, string named)
    {
        var musician = new Musician(new Instrument(0.1f, (hertz, seconds) => Waveform.Tone(seconds, _ => hertz)), Volume: 1);

        var error = Assert.Throws<FormatException>(() => new Song(120).Section(chords, musician.Melody(melody), musician.Bass("1")));

        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        const int Lap = 2 * AudioMixer.SampleRate * AudioMixer.Channels;
        // Rings from 1.8 s to 2.3 s, so 0.3 s and the echo pass the end of the 2 s loop.
        var tape = new Tape().Add(Waveform.Ringing(hertz: 440, seconds: 0.5f, (1, 1, 0.2f)), at: 1.8f, echo: 0.5f);

        var once = tape.MixDown(loudness: -20);
        var loop = tape.MixDownLoop(seconds: 2, loudness: -20);

        // Nothing else sounds at the start of the loop, so it must equal the tail, give or take
        // rounding.
        Assert.InRange(once[Lap..].Zip(loop, (tail, start) => Math.Abs(tail - start)).Max(), 0, 2);
    }
}
