/*
 * Composes the lounge's free-standing pieces from engine shapes and shared props, with the floor
 * at y = 0 and the front towards negative z. Simple pieces are written straight into their
 * properties, while the piano, the fish tank and the fountain have builder methods, whose
 * constants tie the heights of their parts together. The initialisers run once, so callers of a
 * property share one model. Parts are mostly stacked by hand: a change to one height has to be
 * carried to whatever rests on it.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What else stands on the lounge's floor.</summary>
public static class LoungeFurniture
{
    public static Model Monstera { get; } = Houseplants.Potted(0.26f, Palette.White, Houseplants.Monstera(1.15f).Scaled(0.8f, 1, 0.8f))
        .With(Ring(0.24f, 0.06f, Palette.Coral).On(0.22f));

    /// <summary>
    /// Borrows the second entry of the reading nook's lamp list, so that list must keep at least
    /// two entries and their order.
    /// </summary>
    public static Model StandardLamp { get; } = SunnyReadingNook.Lamp[1].Scaled(0.92f);

    /// <summary>
    /// The fern and the book pile stand at 1.58, just above the 1.5 high case, so they must move if
    /// its height changes.
    /// </summary>
    public static Model Bookcase { get; } = Model.Of(
        Shelves(1.7f, 1.5f, 0.55f, Walnut, Butter,
            Knickknacks.Books(14, 1).At(-0.05f, 0),
            Knickknacks.Books(7).At(-0.42f, 0).With(Knickknacks.Radio(Palette.Teal).Scaled(0.8f).At(0.45f, 0)),
            Knickknacks.Books(9, 2).At(0.25f, 0).With(Knickknacks.Jar(Cherry, Palette.White).At(-0.55f, 0))),
        Houseplants.PottedFern(0.36f, Palette.Coral).With(Houseplants.Trailing(0.8f).At(-0.15f, 0.2f, -0.3f)).At(-0.55f, 1.58f),
        Knickknacks.BookPile(3).At(0.4f, 1.58f)).At(0, 0, 0.15f);

    public static Model CatBasket { get; } = Model.Of(
        Cylinder(0.42f, 0.16f, Denim),
        Ring(0.39f, 0.16f, Denim.Lighter(0.15f)).On(0.12f),
        Dome(0.34f, 0.08f, Palette.White).On(0.16f),
        Critters.SleepingCat(Color.Hex(0xF08A3C)).Scaled(1.15f).On(0.21f),
        Ball(0.08f, Cherry).At(0.38f, 0, -0.38f));

    /// <summary>
    /// Eight lemons circle the crown, and i % 3 keeps them from forming a neat ring: their heights
    /// cycle through -0.24, -0.07 and 0.1, with a small shift in depth. The crown is built about
    /// its own middle and only then raised by 1 onto the trunk.
    /// </summary>
    public static Model LemonTree { get; } = Houseplants.Potted(0.28f, Denim, Model.Of(
        Post(0.05f, 0.8f, Walnut),
        Model.Of(
            Sphere(0.38f, Palette.Leaf),
            Around(5, 0.2f, Sphere(0.26f, Palette.Leaf.Darker(0.08f))).On(-0.1f),
            Around(8, 0.4f, i => Ellipsoid(0.13f, 0.16f, 0.13f, Color.Hex(0xFFE23F)).At(0, i % 3 * 0.17f - 0.24f, i % 3 * 0.045f - 0.04f)))
            .On(1)));

    public static Model Piano { get; } = UprightPiano();

    public static Model Aquarium { get; } = FishTank();

    public static Model Fountain { get; } = WishingFountain();

    private static Model UprightPiano()
    {
        const float Keys = 0.72f;
        const float Top = 1.3f;
        var paint = Palette.Teal;
        // Fifteen white keys and fourteen black places share the 0.105 pitch, so the black places
        // fall over the gaps between white keys. Places 2, 6, 9 and 13 stay empty, which leaves
        // the groups of two and three that a keyboard has from C to C. Model.Empty holds the
        // place, so the other keys don't shift.
        return Model.Of(
            Board(1.75f, Top, 0.42f, paint).Glossy().At(0, 0, 0.24f),
            Board(1.85f, 0.07f, 0.48f, paint.Lighter(0.2f)).At(0, Top, 0.24f),
            Board(1.75f, 0.14f, 0.36f, paint).At(0, Keys - 0.14f, -0.12f),
            Post(0.05f, Keys - 0.1f, Brass).At(0.78f, 0, -0.22f).Paired(),
            Row(15, 0.105f, Box(0.095f, 0.04f, 0.28f, Palette.White)).At(0, Keys, -0.13f),
            Row(14, 0.105f, i => i % 7 is 2 or 6 ? Model.Empty : Box(0.06f, 0.07f, 0.16f, Palette.Ink)).At(0, Keys, -0.06f),
            Row(2, 0.31f, Quad(0.3f, 0.36f, Palette.Cream).With(Lettering.Scribble(3, 0.2f, Slate).Scaled(1, 0.7f, 1).On(0.3f).InFront()))
                .At(0, Keys + 0.14f, 0.02f),
            Row(3, 0.14f, Box(0.06f, 0.03f, 0.16f, Brass)).At(0, 0.05f, -0.04f),
            Knickknacks.Vase(Palette.White, Palette.Coral).At(-0.55f, Top + 0.07f, 0.24f),
            Knickknacks.Candle(Brass).At(0.55f, Top + 0.07f, 0.24f));
    }

    private static Model FishTank()
    {
        const float Stand = 0.7f;
        const float Tank = 0.8f;
        const float Depth = 0.6f;
        // One flat layer of sand, weeds and fish. i * 2 % 3 runs 0, 2, 1, 0, 2, so the weeds stand
        // 0.3, 0.54, 0.42, 0.3 and 0.54 tall. The middle fish swims at 0.58, its neighbours at
        // 0.36.
        var life = Model.Of(
            Quad(1.6f, 0.12f, Butter),
            Row(5, 0.33f, i => Cutout(Arch(0.09f, 0.3f + i * 2 % 3 * 0.12f), Forest.Lighter(i % 2 * 0.2f))).On(0.1f),
            Row(3, 0.48f, i => Critters.Fish(i == 1 ? Neon : Palette.Marigold).On(0.36f + i % 2 * 0.22f)).InFront());
        // The layer is used twice, on opposite faces of the water box and Coat outside them,
        // because inside the box it would be hidden by the box's own surface.
        return Model.Of(
            Cupboard(1.7f, Stand, Depth + 0.05f, Palette.White, Denim, doors: 3),
            Box(1.6f, Tank, Depth, Water).Graded(Denim, Water).Glowing(0.8f).On(Stand),
            Around(2, Depth / 2 + Coat, life.Glowing(0.8f)).On(Stand),
            Legs(1.6f, Depth, Tank, Denim, 0.05f).On(Stand),
            Grid(1, 2, 0, Depth, Board(1.68f, 0.06f, 0.07f, Denim)).On(Stand + Tank),
            Houseplants.Blossom(0.13f, Blush).At(0.4f, Stand + Tank + 0.01f));
    }

    private static Model WishingFountain()
    {
        const float Pool = 0.3f;
        const float Bowl = 1;
        // The pool's water lies at 0.3, below the 0.4 rim, with the coins 0.01 above it. The jets
        // are arranged at radius 0 because their points already carry the distance from the
        // centre: they leave the upper bowl at 0.4 and meet the pool at 0.62, inside its 0.76
        // inner edge. The bird perches at 1.33, where the last lathe profile ends.
        return Model.Of(
            Lathe(Stone, (0.94f, 0), (0.88f, 0.1f), (0.94f, 0.4f, 0.05f), (0.76f, 0.4f, 0.05f), (0.76f, 0.2f)),
            Around(12, 0.92f, Roundel(0.07f, Denim)).On(0.22f),
            Circle(0.78f, Water).Glowing(0.5f).On(Pool),
            Around(7, 0.6f, i => Circle(0.06f, Brass).At(0, 0, i % 3 * 0.05f)).Glowing().On(Pool + 0.01f),
            Lathe(Stone, (0.22f, 0.2f), (0.1f, 0.7f, 0.1f), (0.44f, Bowl - 0.08f), (0.46f, Bowl), (0, Bowl)),
            Circle(0.39f, Water).Glowing(0.5f).On(Bowl + 0.005f),
            Around(6, 0, Tube(0.025f, Water.Lighter(0.5f), new(0, Bowl, -0.4f), new(0, Bowl - 0.1f, -0.55f), new(0, Pool, -0.62f)))
                .Glowing(0.6f),
            Lathe(Stone, (0.12f, Bowl), (0.05f, 1.25f), (0.14f, 1.33f), (0, 1.33f)),
            Critters.Bird(Palette.Coral).Scaled(1.3f).On(1.33f));
    }
}
