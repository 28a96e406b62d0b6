/*
 * Models the pizzas at each stage, from dough and rolled base to the baked, topped and burnt ones.
 * Round makes the crust and sauce that they share, Baked adds cheese and tomato, and Served puts
 * the result on a tilted board, so a change to one of these helpers shows in many dishes. Toppings
 * are stacked by height from PizzaTop. The models are initialised in the order in which they are
 * written, so one that uses another, as Base uses BaseCooked, must come after it.
 */
using static Marigold.Content.PizzeriaParts;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Porto Forno's food. A look that ends in Cooking, Cooked or Burnt lies bare on its equipment; the rest is carried.</summary>
public static partial class Pizzeria
{
    /// <summary>
    /// PizzaTop is the height of the sauce, on which cheese and toppings are laid.
    /// </summary>
    private const float PizzaRadius = 0.25f, PizzaTop = 0.036f;

    /// <summary>
    /// The flour lies 0.002 above the board's top at 0.035, so that the two surfaces do not
    /// coincide. The ball is 1.2 * 0.19 = 0.228 high and ends at 0.263, just below its own dusting.
    /// </summary>
    public static Model Dough { get; } = Model.Of(
        Disc(0.25f, 0.035f, Palette.Wood),
        Flour(0.22f).On(0.037f),
        DoughBall(0.19f).On(0.035f),
        Flour(0.07f).On(0.265f));

    /// <summary>
    /// The rolling pin has a radius of 0.05 and its axis at 0.1, so it presses 0.01 into dough that
    /// is 0.06 thick.
    /// </summary>
    public static Model BaseCooking { get; } = Model.Of(
        Slab(Outlines.Blob(0.21f, seed: 6), 0.06f, RawDough, bevel: 0.028f),
        Model.Of(Cylinder(0.05f, 0.4f, Finishes.Walnut, 0.015f).Centred(), Capsule(0.024f, 0.64f, Cobalt).Centred())
            .Turned(yaw: 20, roll: 90).On(0.1f));

    public static Model BaseCooked { get; } = Model.Of(
        Round(RawDough, Tomato),
        Scatter(12, 0.165f, Box(0.06f, 0.012f, 0.02f, Palette.White), seed: 2).On(PizzaTop));

    public static Model Base { get; } = Disc(0.285f, 0.02f, Metals.Steel).Glossy().With(BaseCooked.On(0.02f));

    public static Model PizzaCooking { get; } = BaseCooked.Scaled(0.92f);

    public static Model PizzaCooked { get; } = Baked().Scaled(0.95f);

    /// <summary>
    /// The index is the seed of each flake's outline, so the six differ in shape.
    /// </summary>
    public static Model PizzaBurnt { get; } = Model.Of(
        Round(Soot, Roast),
        Scatter(6, 0.15f, i => Slab(Outlines.Blob(0.05f, i, wobble: 0.3f), 0.014f, Soot)).On(PizzaTop),
        Scatter(5, 0.17f, Appliances.Lamp(Appliances.Ember, 0.014f), seed: 2).On(0.05f)).Scaled(0.92f);

    /// <summary>
    /// Served tips the board by 17 degrees, which lowers its front edge by 0.28 * sin 17 = 0.082.
    /// The lift of 0.085 keeps that edge just above the ground.
    /// </summary>
    public static Model Margherita { get; } = Served(Baked());

    /// <summary>
    /// Leaves fans three leaves at yaws of 135, 180 and 225, the middle one longest and palest,
    /// each 0.004 higher than the last so that they do not coincide.
    /// </summary>
    public static Model BasilPizza { get; } =
        Served(Baked().With(Around(5, 0.035f, BasilLeaf(0.17f, Basil).Turned(pitch: 10)).On(0.07f), Leaves().At(0, 0.06f, 0.08f)));

    public static Model MushroomPizza { get; } = Served(Baked().With(
        MushroomSlice().Scaled(1.15f).Turned(pitch: 40, roll: -20).At(0.08f, 0.06f, 0.06f).Paired(),
        MushroomSlice().Turned(pitch: 55).At(0, 0.06f, -0.16f)));

    public static Model GardenPizza { get; } = Served(Baked().With(
        Leaves().Scaled(0.9f).Turned(roll: 25).At(-0.08f, 0.06f, 0.04f),
        BasilLeaf(0.17f, Basil).Turned(yaw: 60, pitch: 10).At(-0.03f, 0.07f, -0.06f),
        MushroomSlice().Scaled(1.15f).Turned(pitch: 45, roll: -18).At(0.07f, 0.06f, -0.09f),
        Pennant().At(0.06f, PizzaTop, 0.13f)));

    public static Model BurntPizza { get; } = Served(PizzaBurnt);

    private static Model Flour(float radius) => Patch(Outlines.Blob(radius, seed: 9, wobble: 0.2f, lobes: 7), Palette.White);

    /// <summary>
    /// The sauce reaches 0.21 and the ring is drawn at 0.22, so the crust covers the sauce's edge.
    /// </summary>
    private static Model Round(Color crust, Color sauce) => Model.Of(
        Ring(PizzaRadius - 0.03f, 0.062f, crust).Graded(crust.Darker(0.12f), crust.Lighter(0.15f)),
        Cylinder(PizzaRadius - 0.04f, PizzaTop, sauce).Glossy(0.4f));

    /// <summary>
    /// The cheese ends at 0.048. The tomato slices start at 0.04 and end at 0.06, so they are sunk
    /// into it but still show.
    /// </summary>
    private static Model Baked() => Model.Of(
        Round(Crust, Tomato),
        Slab(Outlines.Blob(0.165f, seed: 4, wobble: 0.14f, lobes: 7), 0.012f, Cheese).On(PizzaTop).Glossy(0.4f),
        Scatter(6, 0.135f, Disc(0.04f, 0.02f, Tomato, 0.008f).Glossy()).On(PizzaTop + 0.004f));

    /// <summary>On a board that is propped up at the back, so that the topping shows.</summary>
    private static Model Served(Model pizza) => Model.Of(
        Disc(0.28f, 0.03f, Finishes.Walnut, 0.01f),
        Slab(Outlines.Rectangle(0.09f, 0.16f, 0.04f), 0.03f, Finishes.Walnut).At(0, 0, 0.3f).Turned(yaw: 125),
        pizza.On(0.03f)).Turned(pitch: -17).On(0.085f);

    /// <summary>Three that stand in a fan.</summary>
    private static Model Leaves() => Joinery.Repeat(3, i =>
        BasilLeaf(i == 1 ? 0.27f : 0.22f, i == 1 ? Basil.Lighter(0.15f) : Basil).Turned(yaw: 135 + i * 45).On(i * 0.004f))
            .Turned(pitch: -55);

    /// <summary>It stands on its stalk.</summary>
    private static Model MushroomSlice()
    {
        Corner[] cap = [(-0.1f, 0.07f, 0.02f), (0.1f, 0.07f, 0.02f), (0.085f, 0.18f, 1), (-0.085f, 0.18f, 1)];
        // Thickness decides what shows: the brown stalk is 0.024, the cap 0.03, the pale flesh
        // 0.04 and the pale stalk 0.046, so each stands out past the one before. Equal thicknesses
        // would put faces in the same plane.
        return Model.Of(
            Extrude(cap, 0.03f, Cap.Darker(0.15f), 0.008f),
            Extrude(cap, 0.04f, Cap.Lighter(0.45f)).Scaled(0.72f, 0.68f, 1).On(0.038f),
            Extrude(Outlines.Rectangle(0.085f, 0.11f, 0.025f), 0.024f, Cap).On(0.045f),
            Extrude(Outlines.Rectangle(0.06f, 0.11f, 0.02f), 0.046f, Palette.Cream).On(0.058f));
    }

    private static Model Pennant() => Model.Of(
        Joinery.Post(0.01f, 0.36f, Palette.White),
        Extrude([(0, 0.23f), (0.2f, 0.3f), (0, 0.37f)], 0.012f, Cobalt)).Turned(pitch: 25);
}
