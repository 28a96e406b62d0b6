/*
 * Builds four flat rugs, centred on the origin, from patterns and thin patches. Their layers are
 * separated by a few thousandths in height, in painting order, because layers in one plane would
 * have no clear front.
 */
using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The lounge's rugs.</summary>
public static class LoungeRugs
{
    public static Model Braided { get; } =
        Patterns.RoundRug(0.97f, Palette.Teal, Palette.Cream, Palette.Coral, Palette.Cream, Palette.Marigold, Palette.Cream, Palette.Teal);

    public static Model Kilim { get; } = Patterns.Rug(2.7f, 1.9f, Cherry.Darker(0.1f), Denim, Butter)
        .With(Row(3, 0.7f, Patterns.Diamond(0.3f, Butter).With(Patterns.Diamond(0.17f, Palette.Teal).On(0.002f))).On(0.026f));

    /// <summary>
    /// Petals are circles narrowed to 0.42 of their width. They reach from 0.38 to 1.38 from the
    /// centre, so their inner ends go under the 0.52 middle and their tips stay inside the 1.47
    /// edge.
    /// </summary>
    public static Model Daisy { get; } = Model.Of(
        Circle(1.47f, Sage).On(0.016f),
        Around(12, 0.88f, Circle(0.5f, Palette.White).Scaled(0.42f, 1, 1)).On(0.02f),
        Circle(0.52f, Palette.Marigold).On(0.024f),
        Around(8, 0.28f, Circle(0.05f, Butter)).On(0.028f));

    /// <summary>
    /// Arrows point along +x at a pitch of 0.3. A tip at 0.2 meets the next arrow's notch at 0.28,
    /// which leaves a stripe of 0.08 showing between them.
    /// </summary>
    public static Model Rainbow { get; } = Model.Of(
        Patch(Outlines.Rectangle(2.94f, 0.94f, 0.2f), Slate).On(0.016f),
        Row(9, 0.3f, i => Patch([(-0.2f, -0.38f), (0.02f, -0.38f), (0.2f, 0), (0.02f, 0.38f), (-0.2f, 0.38f), (-0.02f, 0)], Assorted(i)))
            .On(0.02f));
}
