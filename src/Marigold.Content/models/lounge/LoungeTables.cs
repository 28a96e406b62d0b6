/*
 * Makes two groups of models: tables that keep their middle free, and small things to stand there.
 * The small things are built with their base at y = 0, so that lifting one by a table's height
 * sets it on top, as TabPicture does with the bouquet. Fixed decoration, such as the cups and
 * candles, is kept towards the table's ends for the same reason.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The lounge's tables, each with a clear place in its middle, and the things to put there.</summary>
public static class LoungeTables
{
    private const float LowHeight = 0.46f;
    private const float SideboardHeight = 0.85f;

    public static Model SideTable { get; } = Tables.Round(0.45f, Palette.White, Palette.Coral, Brass);

    /// <summary>
    /// The slab spans 0.366 to 0.456, so the legs, 0.38 tall, run a little way into it and the
    /// cloth at 0.46 lies just above it. The books and the cup stay at x = -0.6 and 0.6 to leave
    /// the middle clear.
    /// </summary>
    public static Model CoffeeTable { get; } = Model.Of(
        Legs(1.3f, 0.5f, LowHeight - 0.08f, Walnut, 0.09f),
        Slab(Outlines.Rectangle(1.85f, 0.88f, 0.4f), 0.09f, Walnut, 0.03f).On(LowHeight - 0.094f),
        Patterns.Gingham(12, 3, 0.14f, Palette.Marigold).On(LowHeight),
        Knickknacks.BookPile(2).At(-0.6f, LowHeight),
        Knickknacks.Cup(Palette.Teal).At(0.6f, LowHeight));

    public static Model TeaTable { get; } = Model.Of(
        Tables.Clothed(0.43f, Blush, Palette.White),
        Seats.Facing(Seats.Bistro(Palette.White, Palette.Teal), 0.7f));

    public static Model Sideboard { get; } = Model.Of(
        Cupboard(1.78f, SideboardHeight, 0.74f, Denim, Pine, doors: 3),
        Circle(0.3f, Palette.White).On(SideboardHeight + 0.003f),
        Row(2, 1.3f, Knickknacks.Candle(Brass)).On(SideboardHeight));

    /// <summary>
    /// The flowers start at 0.34, below the vase's rim at 0.38, so that their lower ends are
    /// hidden.
    /// </summary>
    public static Model Bouquet { get; } = Model.Of(
        SmoothLathe(Denim, (0, 0), (0.2f, 0), (0.19f, 0.22f), (0.06f, 0.3f), (0.12f, 0.38f), (0, 0.38f)).Glossy(),
        Houseplants.Posy(0.28f, Palette.Marigold).On(0.34f));

    public static Model TeaSet { get; } = Model.Of(
        Disc(0.33f, 0.035f, Brass).Glossy(),
        Knickknacks.Teapot(Palette.Teal).Scaled(1.3f).At(0, 0.035f, 0.08f),
        Row(2, 0.3f, Knickknacks.Cup(Palette.Coral)).At(0, 0.035f, -0.17f));

    public static Model CakeStand { get; } = Treats.Stand(Palette.White, Treats.Cake(Blush, 0.25f), radius: 0.32f);

    /// <summary>
    /// The order of steps puts the spots on the cap. Each is raised by 0.25 and then tipped about
    /// the origin by 35 or 65 degrees, which leaves it on a sphere of radius 0.25. The scaling
    /// flattens that to 0.27 by 0.22, just within the dome's 0.3 by 0.24, so the spots stand half
    /// out of it.
    /// </summary>
    public static Model ToadstoolLamp { get; } = Model.Of(
        Lathe(Lamplight, (0.15f, 0), (0.12f, 0.1f), (0.08f, 0.36f)).Glowing(0.7f),
        Dome(0.3f, 0.24f, Cherry).Glowing(0.6f).On(0.34f),
        Around(6, 0, i => Sphere(0.05f, Palette.White).On(0.25f).Turned(pitch: -35 - i % 2 * 30).Scaled(1.08f, 0.88f, 1.08f))
            .Glowing().On(0.34f));

    /// <summary>
    /// The coin has a radius of 0.09 and its centre at 0.53, so its lower edge at 0.44 is sunk into
    /// the back, whose top is at 0.48.
    /// </summary>
    public static Model PiggyBank { get; } = Model.Of(
        Legs(0.22f, 0.26f, 0.12f, Blush.Darker(0.1f), 0.09f),
        Ellipsoid(0.46f, 0.42f, 0.54f, Blush).On(0.06f),
        Disc(0.09f, 0.08f, Neon.Lighter(0.35f)).Turned(pitch: -90).At(0, 0.26f, -0.25f),
        Sphere(0.028f, Palette.Ink).At(0.1f, 0.37f, -0.21f).Paired(),
        Cone(0.07f, 0.13f, Neon.Lighter(0.35f)).Turned(roll: -25).At(0.12f, 0.42f, -0.1f).Paired(),
        Disc(0.09f, 0.03f, Brass).Turned(pitch: -90).At(0, 0.53f, 0.05f)).Glossy();

    /// <summary>
    /// The horn is modelled upright, tipped by 55 degrees and then moved to the end of the arm, so
    /// its narrow end stays at the joint. Lining adds a slightly narrower inner surface with its
    /// own colours, since the mouth is open to view.
    /// </summary>
    public static Model Gramophone { get; } = Model.Of(
        Board(0.5f, 0.18f, 0.5f, Walnut),
        Knickknacks.Record(0.21f, Cherry).Turned(pitch: 90).On(0.19f),
        Tube(0.035f, Brass, new(0.15f, 0.18f, 0.2f), new(0.12f, 0.42f, 0.24f), new(0, 0.52f, 0.14f)),
        Model.Of(
            Lathe(Brass, (0.035f, 0), (0.09f, 0.2f), (0.27f, 0.36f)),
            Lining(Brass, (0, 0.02f), (0.08f, 0.2f), (0.265f, 0.36f)).Graded(Palette.Cocoa, Palette.Marigold),
            Ring(0.27f, 0.04f, Palette.Coral).On(0.34f)).Glossy().Turned(pitch: -55).At(0, 0.5f, 0.16f));

    /// <summary>
    /// Must stay below SideTable and Bouquet, because its initialiser reads both.
    /// </summary>
    public static Model TabPicture { get; } = SideTable.With(Bouquet.On(Tables.Height));
}
