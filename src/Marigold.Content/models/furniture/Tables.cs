/*
 * Builds tables that stand on y = 0 with their upper surface at Height, so things can be placed on
 * them at that y. Parasol is measured from its own eaves instead, and its local function Panel
 * shares the sizes worked out before it.
 */
using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Tables, all of one height.</summary>
public static class Tables
{
    public const float Height = 0.74f;

    /// <summary>
    /// Room kept for the tabletop: in Round and Plank the supports end at Height - Top, 0.66, where
    /// the top begins.
    /// </summary>
    private const float Top = 0.08f;

    /// <summary>
    /// The rim's profile stops at radius - 0.06 and leaves a hole, which the slightly larger circle
    /// covers.
    /// </summary>
    public static Model Round(float radius, Color top, Color rim, Color foot) => Model.Of(
        Lathe(foot, (radius * 0.55f, 0), (radius * 0.5f, 0.04f), (0.06f, 0.14f), (0.05f, Height - Top)),
        Lathe(rim, (radius, Height - Top), (radius, Height, 0.02f), (radius - 0.06f, Height)),
        Circle(radius - 0.055f, top).On(Height));

    public static Model Plank(float width, float depth, Color top, Color legs) => Model.Of(
        Joinery.Legs(width - 0.24f, depth - 0.24f, Height - Top, legs, 0.11f),
        Box(width - 0.2f, 0.12f, depth - 0.2f, legs).On(Height - Top - 0.12f),
        Grid(1, 3, 0, depth / 3, (_, i) => Joinery.Board(width, Top, depth / 3, top.Lighter(i % 2 * 0.12f))).On(Height - Top));

    /// <summary>Laminate with a chromed edge.</summary>
    public static Model Diner(float width, float depth, Color top) => Model.Of(
        Lathe(Chrome, (0.3f, 0), (0.06f, 0.08f), (0.06f, Height - Top)),
        Slab(Outlines.Rectangle(width, depth, 0.22f), 0.11f, Chrome, 0.02f).On(Height - 0.114f),
        Patch(Outlines.Rectangle(width - 0.12f, depth - 0.12f, 0.17f), top).On(Height)).Glossy(0.5f);

    /// <summary>A round table under a cloth with a scalloped hem.</summary>
    public static Model Clothed(float radius, Color cloth, Color hem) => Model.Of(
        Joinery.Legs(radius, radius, 0.5f, Walnut),
        Lathe(cloth, (radius + 0.05f, 0.46f), (radius, Height, 0.04f), (0, Height)),
        Around(14, radius + 0.055f, Joinery.Roundel(radius * 0.25f, hem).Turned(pitch: 10)).On(0.47f));

    /// <summary>A canopy of panels in two colours on a pole.</summary>
    public static Model Parasol(int panels, float radius, float rise, Color first, Color second, Color pole)
    {
        const float Eaves = 2.15f;
        // Half the side of a regular polygon whose sides lie radius from the pole, so neighbouring
        // panels meet at their corners: 8 panels at 1.2 give about 0.5. It takes at least 3
        // panels.
        var half = radius * MathF.Tan(MathF.PI / panels);
        // The length of a panel from eaves to peak: a radius of 1.2 and a rise of 0.5 give 1.3.
        var slope = MathF.Sqrt(radius * radius + rise * rise);
        // Colours alternate by index, so an odd number of panels puts two of the first colour side
        // by side.
        return Model.Of(
            Joinery.Post(0.04f, Eaves + rise, pole),
            Ball(0.07f, pole).On(Eaves + rise - 0.03f),
            Around(panels, radius, i => Panel(i % 2 == 0 ? first : second)).On(Eaves));

        // The triangle is made upright and tipped by the angle whose tangent is radius / rise, 67
        // degrees for 1.2 and 0.5, which brings its tip to the pole. The valance isn't tipped, so
        // it hangs straight down.
        Model Panel(Color color) => Model.Of(
            Extrude([(-half, 0), (half, 0), (0, slope)], 0.02f, color).Turned(pitch: float.RadiansToDegrees(MathF.Atan2(radius, rise))),
            Cutout([(-half, 0), (-half, -0.17f, 0.14f), (half, -0.17f, 0.14f), (half, 0)], color));
    }
}
