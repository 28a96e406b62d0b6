namespace Marigold.Engine;

/// <summary>
/// Reads scores such as <c>"C5 - E5 . | F#5 G4+Bb4"</c>. A "|" or a new line ends a bar, and the signs of a bar share its
/// time evenly. "-" holds the sign before it, "." is a rest, and "+" joins notes that sound together. Middle C is C4.
/// </summary>
public static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static IEnumerable<Note> Melody(string score) =>
        from sign in Signs(score)
        from name in sign.Text.Split('+')
        select new Note(sign.Start, sign.Length, Pitch(name));

    public static int Pitch(string name) =>
        int.TryParse(SplitRoot(name, out var root), out var octave)
            ? root + (octave + 1) * Note.Octave
            : throw new FormatException($"The note \"{name}\" has no octave.");

    internal static string[] Bars(string score) => score.Split(['|', '\n'], Tidy);

    /// <summary>Everything but the rests, timed in bars. A score shorter than <paramref name="barCount"/> is repeated.</summary>
    internal static List<(string Text, float Start, float Length)> Signs(string score, int? barCount = null)
    {
        var bars = Bars(score);
        var signs = new List<(string Text, float Start, float Length)>();
        for (var bar = 0; bar < (barCount ?? bars.Length); bar++)
        {
            var texts = bars[bar % bars.Length].Split(' ', Tidy);
            var step = 1f / texts.Length;
            for (var i = 0; i < texts.Length; i++)
            {
                if (texts[i] == "-" && signs.Count > 0)
                    signs[^1] = signs[^1] with { Length = signs[^1].Length + step };
                else
                    signs.Add((texts[i], bar + i * step, step));
            }
        }

        signs.RemoveAll(sign => sign.Text == ".");
        return signs;
    }

    /// <summary>Reads the letter and any sharp or flat as semitones above C, and returns what follows them.</summary>
    internal static string SplitRoot(string name, out int root)
    {
        root = "C D EF G A B".IndexOf(name[0]);
        if (root < 0)
            throw new FormatException($"\"{name}\" does not begin with a note.");
        var accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        root += accidental;
        return name[(accidental == 0 ? 1 : 2)..];
    }
}
