namespace Marigold.Engine;

/// <summary>A chord such as "Bbmaj7": its root in semitones above C, and its tones in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        int[] intervals = Notation.SplitRoot(name, out var root) switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            // The ninth stands in for the root, which would rub against the seventh. The bass has the root.
            "maj7" => [2, 4, 7, 11],
            _ => throw new FormatException($"\"{name}\" is no known chord."),
        };
        return new Chord(root, intervals);
    }

    public int RootFrom(int lowest) => Raise(Root, lowest);

    /// <summary>Its tones within the octave from a pitch, rising. One chord thus leads to the next by small steps.</summary>
    public int[] TonesFrom(int lowest) => [.. Intervals.Select(interval => Raise(Root + interval, lowest)).Order()];

    private static int Raise(int pitch, int lowest) => lowest + ((pitch - lowest) % Note.Octave + Note.Octave) % Note.Octave;
}
