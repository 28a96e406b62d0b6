/*
 * Stacks simple shapes into food that rests on y = 0, so that Stand can lift a treat onto its dish
 * at 0.15. Toppings either sink a little into what is below, which leaves no gap, or lie a few
 * thousandths above it, which keeps flat layers from flickering.
 */
using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Food that is only for show.</summary>
public static class Treats
{
    private static readonly Color Crust = Color.Hex(0xE39A45);

    /// <summary>
    /// The cherry band is 0.004 wider than the sponge, or it would be hidden inside. The icing
    /// starts at 0.13, below the sponge's top at 0.17, and its points overhang the side.
    /// </summary>
    public static Model Cake(Color icing, float radius = 0.22f) => Model.Of(
        Joinery.Post(radius, 0.17f, Butter),
        Lathe(Cherry, (radius + 0.004f, 0.05f), (radius + 0.004f, 0.08f)),
        Slab(Outlines.Star(9, radius * 1.12f, radius), 0.07f, icing).On(0.13f),
        Around(5, radius * 0.62f, Ball(0.036f, Cherry).Glossy()).On(0.19f));

    /// <summary>
    /// The two passes of the lattice are turned by 45 and 135 degrees, so the strips cross at right
    /// angles.
    /// </summary>
    public static Model Pie(Color filling) => Model.Of(
        Slab(Outlines.Star(10, 0.24f, 0.21f), 0.07f, Crust),
        Circle(0.18f, filling).Glossy().On(0.074f),
        Joinery.Repeat(2, i => Row(3, 0.11f, Tile(0.04f, 0.33f, Butter)).Turned(yaw: 45 + 90 * i)).On(0.08f));

    public static Model Cupcake(Color icing) => Model.Of(
        Lathe(Crust, (0.05f, 0), (0.075f, 0.08f)),
        Lathe(icing, (0.085f, 0.08f), (0.065f, 0.14f), (0, 0.18f)),
        Cone(0.03f, 0.05f, Cherry).On(0.165f));

    /// <summary>
    /// The ring is 0.085 thick and rests on y = 0, so the glaze covers what lies above 0.05 and the
    /// rest keeps its dough colour.
    /// </summary>
    public static Model Doughnut(Color glaze) => Ring(0.075f, 0.085f, Crust).Painted((point, dough) => point.Y > 0.05f ? glaze : dough);

    public static Model Loaf(float length) =>
        Ellipsoid(length, 0.16f, 0.19f, Crust).CutFor(0.35f).With(Row(3, length / 5, Tile(0.03f, 0.1f, Butter).Turned(yaw: 25)).On(0.162f));

    /// <summary>
    /// The cream is 0.005 wider than the glass at 0.25, so it closes the open top.
    /// </summary>
    public static Model Milkshake(Color flavour) => Model.Of(
        Lathe(flavour, (0.07f, 0), (0.025f, 0.04f), (0.085f, 0.25f)).Glossy(),
        Lathe(Palette.White, (0.09f, 0.25f), (0.06f, 0.32f), (0, 0.35f)),
        Ball(0.03f, Cherry).On(0.33f),
        Box(0.018f, 0.2f, 0.018f, Cherry).Turned(roll: -18).At(0.04f, 0.28f));

    public static Model Fruit(int count, float radius, Color color) =>
        Scatter(count, radius, Ball(0.075f, color).CutFor(0.5f).Glossy(0.5f), heap: 0.08f);

    /// <summary>A fried egg, as flat as paint.</summary>
    public static Model Egg(float radius) =>
        Patch(Outlines.Blob(radius, seed: 2), Palette.White).With(Circle(radius * 0.42f, Palette.Marigold).On(0.004f));

    /// <summary>
    /// Flat layers rise in steps of 0.004: rim 0.012, plate 0.016, egg white 0.02, yolk 0.024.
    /// </summary>
    public static Model Breakfast(Color rim) => Model.Of(
        Circle(0.19f, rim).On(0.012f),
        Circle(0.155f, Butter).On(0.016f),
        Egg(0.11f).At(-0.03f, 0.02f),
        Box(0.05f, 0.04f, 0.18f, Rust).At(0.1f, 0.01f));

    /// <summary>A dish on a foot.</summary>
    public static Model Stand(Color china, Model treat, float radius = 0.28f) =>
        Lathe(china, (0.12f, 0), (0.04f, 0.05f), (0.04f, 0.12f), (radius, 0.15f), (0, 0.15f)).Glossy().With(treat.On(0.15f));
}
