namespace Marigold.Engine;

/// <summary>The chords of a section, such as <c>"F | Gm7 C7"</c>, and the accompaniments that repeated patterns make of them.</summary>
public sealed class Harmony(string chords)
{
    private const float Soft = 0.6f;
    private static readonly int LowestBass = Notation.Pitch("A1");

    private readonly List<(string Text, float Start, float Length)> changes = Notation.Signs(chords);

    public int Bars { get; } = Notation.Bars(chords).Length;

    /// <summary>"x" is the whole chord and "o" the same softly; a number is one tone, counted upwards from the lowest.</summary>
    public IEnumerable<Note> Chords(string pattern, string lowest)
    {
        foreach (var (text, start, length) in Notation.Signs(pattern, Bars))
        {
            var tones = At(start).TonesFrom(Notation.Pitch(lowest));
            if (int.TryParse(text, out var number))
            {
                var (octaves, index) = Math.DivRem(number - 1, tones.Length);
                yield return new Note(start, length, tones[index] + octaves * Note.Octave);
                continue;
            }

            foreach (var tone in tones)
                yield return new Note(start, length, tone, Force(text));
        }
    }

    /// <summary>"1", "3", "5" and "8" are the chord's root, third, fifth and octave. Where a chord begins, its root is played.</summary>
    public IEnumerable<Note> Bass(string pattern) =>
        from sign in Notation.Signs(pattern, Bars)
        let chord = At(sign.Start)
        let degree = changes.Exists(change => change.Start == sign.Start) ? "1" : sign.Text
        select new Note(sign.Start, sign.Length, chord.RootFrom(LowestBass) + degree switch
        {
            "1" => 0,
            "3" => chord.Intervals[1],
            "5" => chord.Intervals[2],
            "8" => Note.Octave,
            _ => throw new FormatException($"A bass cannot play \"{degree}\"."),
        });

    /// <summary>"x" is a hit and "o" a soft one.</summary>
    public IEnumerable<Note> Beat(string pattern) =>
        Notation.Signs(pattern, Bars).Select(sign => new Note(sign.Start, sign.Length, Pitch: 0, Force(sign.Text)));

    public IEnumerable<Note> Melody(string score) =>
        Notation.Bars(score).Length == Bars
            ? Notation.Melody(score)
            : throw new FormatException($"The melody over \"{chords}\" is not {Bars} bars long.");

    private static float Force(string hit) =>
        hit switch { "x" => 1, "o" => Soft, _ => throw new FormatException($"\"{hit}\" is not a hit.") };

    private Chord At(float bar) => Chord.Parse(changes.FindLast(change => change.Start <= bar).Text);
}
