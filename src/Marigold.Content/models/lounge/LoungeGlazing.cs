/*
 * Builds four window designs and offers them singly and fitted into the room. Each design is
 * modelled about x = 0 with its sill near y = 0 and the room towards negative z. Fitted takes the
 * finished samples, moves them to the plan's window position and has OnBothWalls repeat them, so a
 * change to a design shows in both lists and their indexes agree.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.LoungePlan;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The lounge's windows, one in each wall, and singly as samples.</summary>
public static class LoungeGlazing
{
    private const float PaneWidth = 1.4f;
    private const float PaneHeight = 1.35f;

    /// <summary>
    /// Must stay above Samples: that initialiser calls Plain and Curtained, which read this colour,
    /// and static initialisers run in textual order.
    /// </summary>
    private static readonly Color Haze = Color.Hex(0xE8F7FF);

    public static IReadOnlyList<Model> Samples { get; } = [Plain(), Curtained(), Shuttered(), Stained()];

    /// <summary>
    /// Reads Samples, so it has to come after it. The move along and up the wall comes before
    /// OnBothWalls, so that both walls get the same offset.
    /// </summary>
    public static IReadOnlyList<Model> Fitted { get; } =
        [.. Samples.Select(one => OnBothWalls(one.At(WindowOffset, SillHeight).InFront(2)))];

    private static Model Plain() => Walls.Window(PaneWidth, PaneHeight, Palette.White, Haze, Palette.Sky)
        .With(Houseplants.PottedFern(0.24f, Palette.Coral).At(0.42f, 0.04f, -0.1f));

    private static Model Curtained()
    {
        // Only one drape is drawn, with its straight edge at x = 0 and its folds towards the
        // middle; Paired mirrors it. The outline is narrowest near y = 0.55, where the tie crosses
        // it.
        var drape = Model.Of(
            Extrude([(0, 0), (-0.26f, 0), (-0.14f, 0.55f), (-0.55f, 1.1f, 0.4f), (-0.6f, 1.5f), (0, 1.5f)], 0.08f, Palette.Coral, 0.03f),
            Board(0.24f, 0.08f, 0.12f, Palette.Marigold).At(-0.08f, 0.5f));
        // The arches are rolled by 180 degrees, so they hang down from 1.55 to 1.25 and cover the
        // drapes' tops at 1.45. Their z of -0.18 keeps them in front of the drapes.
        return Model.Of(
            Walls.Window(PaneWidth, PaneHeight, Palette.White, Haze, Palette.Sky, panes: 3),
            drape.At(0.94f, -0.05f, -0.13f).Paired(),
            Row(7, 0.27f, i => Extrude(Arch(0.27f, 0.3f), 0.1f, i % 2 == 0 ? Palette.White : Palette.Coral).Turned(roll: 180))
                .At(0, PaneHeight + 0.2f, -0.18f));
    }

    private static Model Shuttered()
    {
        // Slats run from 0.15 to 0.79, which leaves the upper part free for the heart. At z =
        // -0.035 they sit just proud of the board, whose face is at -0.03.
        var shutter = Board(0.4f, PaneHeight + 0.1f, 0.06f, Palette.Teal).With(
            Repeat(5, i => Quad(0.28f, 0.05f, Palette.Teal.Darker(0.2f)).At(0, 0.15f + i * 0.16f, -0.035f)),
            Cutout(Outlines.Heart(0.2f), Palette.Cream).At(0, 1.15f, -0.035f));
        return Model.Of(
            Walls.Window(1.05f, PaneHeight, Pine, Butter, Palette.Sky),
            shutter.At(0.79f, 0, -0.03f).Paired(),
            Houseplants.Trough(1.3f, Walnut, Cherry, Palette.White).Scaled(1, 0.8f, 0.7f).At(0, -0.12f, -0.14f));
    }

    private static Model Stained()
    {
        const float Height = 1.65f;
        var rose = Model.Of(
            Around(8, 0.3f, i => Circle(0.11f, Assorted(i))).Turned(pitch: -90),
            Roundel(0.16f, Palette.Marigold).InFront());
        // Depth sets the layers: glass at -0.045, rose and diamonds at -0.055, hoop at -0.06. The
        // rose and the hoop share the centre 0.98, and the petals reach 0.3 + 0.11 = 0.41, inside
        // the hoop's 0.48.
        return Model.Of(
            Extrude(Arch(PaneWidth + 0.2f, Height), 0.08f, Walnut, 0.02f),
            Cutout(Arch(PaneWidth, Height - 0.15f), Aqua).Graded(Lamplight, Aqua).Glowing().At(0, 0.05f, -0.045f),
            rose.Glowing().At(0, 0.98f, -0.055f),
            Row(5, 0.27f, i => Cutout(Outlines.Polygon(4, 0.13f), i % 2 == 0 ? Palette.Coral : Palette.Violet))
                .Glowing().At(0, 0.25f, -0.055f),
            Hoop(0.48f, 0.04f, Walnut).At(0, 0.98f, -0.06f),
            Box(PaneWidth, 0.04f, 0.13f, Walnut).On(0.43f),
            Board(PaneWidth + 0.4f, 0.09f, 0.3f, Walnut).On(-0.05f));
    }
}
