namespace Marigold.Engine;

/// <summary>A loop of music, written down section by section.</summary>
/// <param name="swing">How late the note between two beats comes, in beats: 0 is straight, 1/6 is a full triplet.</param>
public sealed class Song(float beatsPerMinute, int beatsPerBar = 4, float swing = 0)
{
    // Nobody plays two notes quite alike.
    private const float MostSecondsLate = 0.006f;
    private const float LeastForce = 0.85f;

    private readonly Tape tape = new();
    private readonly Chance touch = new(seed: 1);
    private int bars;

    public Song Section(string chords, params IEnumerable<Staff> staves)
    {
        var harmony = new Harmony(chords);
        foreach (var (musician, notes) in staves)
        {
            // The longest come first, so that the shorter ones are cut from what is already synthesised.
            foreach (var together in notes(harmony).OrderByDescending(note => note.Length).GroupBy(note => note.Start))
            {
                var start = SecondsAt(bars + together.Key);
                var late = touch.Range(0, MostSecondsLate);
                foreach (var note in together)
                {
                    var held = SecondsAt(bars + note.Start + note.Length) - start;
                    var volume = musician.Volume * note.Force * touch.Range(LeastForce, 1);
                    tape.Play(musician.Instrument, note.Hertz, start + late, held, volume, musician.Pan, musician.Echo);
                    late += musician.Strum;
                }
            }
        }

        bars += harmony.Bars;
        return this;
    }

    public short[] MixDown(float loudness) => tape.MixDownLoop(SecondsAt(bars), loudness);

    private float SecondsAt(float bar)
    {
        var beat = bar * beatsPerBar;
        var offBeat = 1 - Math.Abs(2 * (beat % 1) - 1);
        return (beat + swing * offBeat) * 60 / beatsPerMinute;
    }
}
