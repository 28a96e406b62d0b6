/*
 * Assembles store goods from basic shapes, with the caller choosing the colours that tell one kind
 * from another.
 */
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What any kitchen keeps in store.</summary>
public static class Provisions
{
    private static readonly Color Sacking = Color.Hex(0xEBD5AA);

    /// <summary>
    /// Six balls lie three by two, and two more sit over the gaps between the columns. The spacing
    /// of 0.26 is just under a ball's width of 0.27, so neighbours touch.
    /// </summary>
    public static Model Crate(Color fruit) => Model.Of(
        Box(0.84f, 0.34f, 0.64f, Palette.Wood.Darker(0.25f)),
        Stack(2, Box(0.9f, 0.14f, 0.7f, Palette.Wood.Lighter(0.15f)).On(0.04f)),
        Grid(3, 2, 0.26f, 0.27f, Ball(0.135f, fruit).Glossy(0.5f)).On(0.28f),
        Row(2, 0.26f, Ball(0.135f, fruit).Glossy(0.5f)).On(0.44f));

    /// <summary>
    /// The profile narrows to 0.08 at height 0.74 and flares again above; the cord at 0.72 hides
    /// that neck.
    /// </summary>
    public static Model Sack(Color cord, Color emblem) => Model.Of(
        SmoothLathe(Sacking, (0, 0), (0.42f, 0), (0.4f, 0.62f), (0.08f, 0.74f), (0.24f, 0.92f), (0, 0.88f)),
        Ring(0.15f, 0.05f, cord).On(0.72f),
        Greenery.Flower(emblem, 0.15f).Turned(pitch: -62).At(0, 0.34f, -0.4f));

    /// <summary>Upright, about its middle.</summary>
    public static Model CitrusSlice(Color flesh) => Model.Of(
        Cylinder(0.1f, 0.026f, flesh.Darker(0.04f)),
        Circle(0.085f, Palette.Cream).On(0.028f),
        Around(6, 0.048f, Slab([(0, 0.04f), (-0.034f, -0.024f), (0, -0.033f), (0.034f, -0.024f)], 0.003f, flesh.Lighter(0.12f))).On(0.028f))
        .On(-0.013f).Turned(pitch: -90).Glowing(0.3f);
}
