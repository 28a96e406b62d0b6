using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Capitals bent from round wire, for signs.</summary>
public static class Lettering
{
    private const float Rows = 6;
    private const float Advance = 6;

    // Each stroke is a run of points, two digits each, on a grid that is 4 wide and 6 high.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        [' '] = "",
        ['A'] = "002640 1232",
        ['B'] = "0006364533424130 0030 0333",
        ['C'] = "4536160501103041",
        ['D'] = "00062644422000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1636 1030",
        ['J'] = "4641301001",
        ['K'] = "0006 460340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2026",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610233046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
    };

    /// <summary>An upright line of text, centred on the origin.</summary>
    public static Model Word(string text, float height, Color color) =>
        Row(text.Length, Advance, i => Letter(text[i], color)).Scaled(height / Rows);

    /// <summary>Wavy chalk lines that stand for small writing, from y = 0 downwards.</summary>
    public static Model Scribble(int lines, float width, Color color) => Joinery.Repeat(lines, i => Model.Of(
        Quad(width * (0.7f - i % 3 * 0.1f), 0.03f, color).At(-width * (0.15f + i % 3 * 0.05f), 0),
        Quad(width * 0.14f, 0.03f, Butter).At(width * 0.43f, 0)).On(-0.11f * i));

    private static Model Letter(char letter, Color color) => Model.Of(
        from stroke in Strokes[letter].Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let points = stroke.Chunk(2).Select(digits => new Vector3(digits[0] - '2', digits[1] - '3', 0)).ToList()
        from pair in points.Zip(points.Skip(1))
        select Rod(pair.First, pair.Second, 0.6f, color));
}
