/*
 * Turns four wallpaper designs into panels of any length, used at SideLength for both walls and at
 * SampleLength for samples. A design picks its colours and a pattern, and Papered puts the paper,
 * the panelling and the pattern together. Designs build their pattern from y = 0, and Papered
 * lifts it to the top of the panelling. Patterns made of pieces that face up are first stood up by
 * Upright.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.LoungePlan;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The lounge's wallpapers, on both walls and as samples.</summary>
public static class LoungeWallpapers
{
    private const float Dado = 0.95f;
    /// <summary>
    /// What is left of the wall above the panelling. The patterns are sized by it, so a change to
    /// Dado resizes them too.
    /// </summary>
    private const float PaperHeight = WallHeight - Dado;
    private const float SampleLength = 3.5f;

    /// <summary>Keeps the wall that the sun does not reach from looking dull.</summary>
    private const float Lamplit = 0.45f;

    /// <summary>
    /// Kept above Hung and Samples, which read it while static initialisers run in textual order.
    /// Both lists follow its order.
    /// </summary>
    private static readonly Func<float, Model>[] Designs = [Stripes, Daisies, Brickwork, Midnight];

    public static IReadOnlyList<Model> Hung { get; } = [.. Designs.Select(design => OnBothWalls(design(SideLength)))];

    public static IReadOnlyList<Model> Samples { get; } = [.. Designs.Select(design => design(SampleLength))];

    // The panels are flattened, so that furniture can stand against them.
    private static Model Papered(float length, Color paper, Color panels, Color rail, Model pattern) => Model.Of(
        Quad(length, WallHeight, paper),
        Walls.Panelling(length, panels, rail).Scaled(1, Dado / Walls.DadoHeight, 0.55f),
        pattern.On(Dado).InFront(0.5f)).Glowing(Lamplit);

    /// <summary>A motif that faces up, in staggered rows over the paper.</summary>
    private static Model Sprinkled(float length, Func<int, Model> motif)
    {
        const float Spacing = 0.7f;
        const int Rows = 4;
        // Odd rows have one motif fewer, and centring shifts them by half a step. A length of 3.5
        // gives rows of 5, 4, 5 and 4. Dividing by Rows + 0.4 leaves a margin above and below.
        // Passing i + row shifts the motif's variation from one row to the next.
        return Grid(1, Rows, 0, PaperHeight / (Rows + 0.4f), (_, row) =>
            Row(Maths.Round(length / Spacing) - row % 2, Spacing, i => motif(i + row))).Upright(PaperHeight);
    }

    /// <summary>
    /// Rounding keeps the stripes at a fixed pitch whatever the length, so 3.5 gives 7. Quads
    /// already stand upright, so this pattern needs no Upright.
    /// </summary>
    private static Model Stripes(float length) => Papered(length, Butter.Lighter(0.25f), Sage, Palette.White,
        Row(Maths.Round(length / 0.5f), 0.5f, Quad(0.22f, PaperHeight, Palette.White)));

    private static Model Daisies(float length) => Papered(length, Blush, Palette.White, Palette.Coral,
        Sprinkled(length, i => Houseplants.Blossom(i % 2 == 0 ? 0.19f : 0.13f, Palette.White)));

    private static Model Brickwork(float length) => Papered(length, Linen, Forest, Pine,
        Patterns.Bricks(Maths.Round(length / 0.5f), 8, Brick, length: 0.5f).Upright(PaperHeight));

    /// <summary>
    /// The remainder sets both size and colour: 0 gives a full-size brass star, 1 and 2 give
    /// lamplight ones at 0.75 and 0.5.
    /// </summary>
    private static Model Midnight(float length) => Papered(length, Color.Hex(0x4B54A8), Palette.Violet, Brass,
        Sprinkled(length, i => Patch(Outlines.Star(5, 0.15f, 0.07f), i % 3 == 0 ? Brass : Lamplight).Scaled(1 - i % 3 * 0.25f)));
}
