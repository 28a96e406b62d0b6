/*
 * Provides the parts that the room and the street are assembled from: screens, signs, railings, a
 * bridge, plants, crockery and small decor. The methods keep no state and build a new model from
 * their arguments. Variety comes from arithmetic on an index or a seed and not from chance at run
 * time, so the same arguments give the same shape. Most parts stand on y = 0, but the curtain
 * hangs below it, and the emblem and the sign are drawn about the origin.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What Lantern Alley's building, street and decor are put together from.</summary>
internal static class AlleyParts
{
    public static Model RedLantern(float radius = 0.26f) => Lanterns.Round(radius, Scarlet);

    /// <summary>Lit paper behind a grid of laths. It stands on y = 0.</summary>
    public static Model PaperScreen(float width, float height, Color laths, Color paper, float pane = 0.3f)
    {
        // The pane is a wish, not an exact size: the count is rounded and the panes stretch to
        // fill the screen. A width of 1.3 gives 4 columns of 0.325. At least one column and row
        // are kept, so the divisions below cannot be by zero.
        var (columns, rows) = (Math.Max(1, Maths.Round(width / pane)), Math.Max(1, Maths.Round(height / pane)));
        // The laths are one backing box that shows through the 0.035 gaps between the panes. Its
        // front face is at z = -0.025, so the paper at -0.03 lies just before it.
        return Model.Of(
            Box(width + 0.1f, height + 0.05f, 0.05f, laths),
            Grid(columns, rows, width / columns, height / rows, Tile(width / columns - 0.035f, height / rows - 0.035f, paper))
                .Upright(height).Graded(Color.Lerp(paper, Amber, 0.55f), paper).Glowing(0.9f).At(0, 0.02f, -0.03f));
    }

    /// <summary>A split curtain that hangs from a pole at y = 0.</summary>
    public static Model Curtain(int flaps, float drop, Color cloth, Color dots) => Model.Of(
        Box(flaps * 0.42f + 0.15f, 0.05f, 0.05f, Cane),
        Row(flaps, 0.42f, Quad(0.39f, drop, cloth).With(Roundel(0.09f, dots).On(drop * 0.4f).InFront()).On(-drop).Glowing(0.3f)));

    /// <summary>The cafe's emblem, a steaming bowl: flat, about the origin, and one unit wide.</summary>
    public static Model Emblem(Color bowl, Color steam) => Model.Of(
        Cutout([(-0.5f, 0), (-0.42f, -0.36f, 0.3f), (-0.16f, -0.38f), (-0.2f, -0.46f), (0.2f, -0.46f), (0.16f, -0.38f),
            (0.42f, -0.36f, 0.3f), (0.5f, 0)], bowl),
        Row(3, 0.26f, Tube(0.032f, steam, new(0, 0.1f, 0), new(-0.05f, 0.2f, 0), new(0.05f, 0.33f, 0), new(0, 0.44f, 0)).CutFor(0.4f)))
        .Glowing();

    /// <summary>A lit board with a word on it, about the origin.</summary>
    public static Model Sign(string word, float letterHeight, Color board, Color letters, Color rim)
    {
        // Allows one letter height of width per letter and 0.8 more for the margins: "TEA" at 0.28
        // gets a board 1.064 wide and 0.532 high.
        var (width, height) = ((word.Length + 0.8f) * letterHeight, letterHeight * 1.9f);
        // The layers step forward from the rim's face at z = -0.03 to the board at -0.035 and the
        // letters at -0.05. The board stands on its lower edge, so it is lowered by half its
        // height to match the centred rim.
        return Model.Of(
            Box(width + 0.08f, height + 0.08f, 0.06f, rim).Glowing(0.8f).Centred(),
            Quad(width, height, board).At(0, -height / 2, -0.035f),
            Lettering.Word(word, letterHeight, letters).CutFor(0.4f).Glowing().At(0, 0, -0.05f));
    }

    /// <summary>A balustrade along x.</summary>
    public static Model Railing(float length, Color paint, Color caps)
    {
        // Rounds to whole bays, at least one, and stretches them to fit. A length of 29 gives 22
        // bays of about 1.32, and one post more than bays closes both ends.
        var bays = Math.Max(1, Maths.Round(length / 1.3f));
        return Model.Of(
            Repeat(2, i => Box(length, 0.07f, 0.06f, paint).On(0.22f + i * 0.28f)),
            Row(bays + 1, length / bays, Box(0.12f, 0.66f, 0.12f, paint).With(Box(0.15f, 0.07f, 0.15f, caps).On(0.66f))));
    }

    /// <summary>A humped footbridge along x.</summary>
    public static Model Bridge(float span, float width, Color deck, Color rails, Color caps)
    {
        const int Planks = 13;
        // The hump grows with the span and the posts with the width. A span of 5.8 and a width of
        // 2.3 give 0.928 and 0.69.
        var (hump, post) = (span * 0.16f, width * 0.3f);
        // One side only: the handrail follows the deck's curve a post's height above it, sampled
        // at the same five shares as the posts, so that they meet.
        var side = Model.Of(
            Tube(post * 0.09f, rails, Enumerable.Range(0, 5).Select(i => Along(i / 4f) + post * Vector3.UnitY)),
            Tube(post * 0.14f, rails, Enumerable.Range(0, 5).Select(i => Along(i / 4f))),
            Repeat(5, i =>
                Box(post * 0.2f, post * 1.15f, post * 0.2f, rails).With(Ball(post * 0.14f, caps).On(post * 1.12f)).At(Along(i / 4f))));
        // The tilt runs evenly from about 29.5 degrees on the first plank through 0 on the seventh
        // to -29.5 on the last. Its 32 comes close to the slope at the ends of the curve, whose
        // rise is 4 * 0.16 = 0.64 per unit, so it has to change along with the hump's 0.16. The
        // planks are 8 % too long to hide the joints.
        return Model.Of(
            Repeat(Planks, i => Box(span / Planks * 1.08f, 0.06f, width, deck.Lighter(i % 2 * 0.12f))
                .Turned(roll: 32 * (1 - 2 * (i + 0.5f) / Planks)).At(Along((i + 0.5f) / Planks))),
            Grid(1, 2, 0, width, side.CutFor(0.5f)));

        // A parabola: height 0 at shares 0 and 1, three quarters of the hump at 0.25, and the full
        // hump at 0.5.
        Vector3 Along(float share) => new((share - 0.5f) * span, hump * 4 * share * (1 - share), 0);
    }

    /// <summary>
    /// The cast drops the fraction, so the top ring stays at least 0.15 below the tip. A height of
    /// 2.8 gets 6 rings, the last at 2.55, and one under 0.45 gets none.
    /// </summary>
    public static Model Stalk(float height, Color cane, float radius = 0.045f) => Model.Of(
        Post(radius, height, cane),
        Repeat((int)(height / 0.45f), i => Lathe(cane.Darker(0.22f), (radius * 1.25f, 0), (radius * 1.25f, 0.035f)).On(0.3f + i * 0.45f)))
        .CutFor(0.4f);

    public static Model Bamboo(int stalks, float height) => Row(stalks, 0.15f, i =>
    {
        // The factor i * 3 % 4 runs 0, 3, 2, 1 and repeats, so neighbours differ in height: 2.8,
        // 1.876, 2.184, 2.492 for a height of 2.8.
        var tall = height * (1 - i * 3 % 4 * 0.11f);
        var sprig = Around(4, 0, k => Houseplants.Leaf(0.45f, k % 2 == 0 ? Finishes.Lime : Palette.Leaf, 0.26f).Turned(pitch: k * 7));
        // Sprigs sit at the tip and at 0.81 and 0.62 of the stalk. The roll fans the clump out
        // around its middle: 8, 4, 0, -4, -8 degrees for five stalks.
        return Stalk(tall, GreenCane).With(Repeat(3, k => sprig.Turned(yaw: i * 50 + k * 35).On(tall * (1 - k * 0.19f))))
            .Turned(roll: ((stalks - 1) / 2f - i) * 4).At(0, 0, i % 2 * 0.12f);
    });

    /// <summary>A crooked tree, 3 tall, with its crown in flat clouds.</summary>
    public static Model CloudTree(Color bark, Color shade, Color light)
    {
        // The first cloud is also where the trunk ends, so moving it bends the trunk.
        Vector3[] clouds = [new(0.1f, 2.45f, 0.1f), new(-0.95f, 1.85f, -0.1f), new(1, 1.6f, -0.15f), new(0.35f, 1.95f, 0.7f)];
        var cloud = Ellipsoid(1.45f, 0.72f, 1.25f, shade).With(Around(3, 0.5f, Ellipsoid(0.8f, 0.5f, 0.8f, shade))).Graded(shade, light);
        // A branch leaves the axis 0.7 below its cloud and ends at the cloud's centre. Later
        // clouds shrink by 0.09 a step and turn by 50 degrees, which hides that they are one
        // shape.
        return Model.Of(
            Tube(0.2f, 0.09f, bark, new(0, 0, 0), new(0.2f, 0.7f, 0), new(-0.15f, 1.5f, 0), clouds[0]),
            Model.Of(clouds.Select((at, i) =>
                Tube(0.08f, 0.05f, bark, new(0, at.Y - 0.7f, 0), at).With(cloud.Scaled(1 - i * 0.09f).Turned(yaw: i * 50).At(at)))))
            .CutFor(0.45f);
    }

    public static Model CherryTree() => CloudTree(Timber, NeonPink.Lighter(0.2f), Petal.Lighter(0.5f));

    public static Model Petals(int count, float radius, int seed = 0) =>
        Scatter(count, radius, Patch(Outlines.Polygon(5, 0.06f), Petal).Scaled(1, 1, 0.65f).Glowing(0.4f), seed).On(0.025f);

    /// <summary>
    /// The seed picks one of three shades and the turn: 4 gives the second shade and 188 degrees.
    /// The rock is sunk by 0.12 of its size, so it does not balance on a point.
    /// </summary>
    public static Model Rock(float size, int seed = 0) =>
        Ellipsoid(size, size * 0.62f, size * 0.78f, Granite.Lighter(seed % 3 * 0.1f)).CutFor(0.3f).Turned(yaw: seed * 47).On(-size * 0.12f);

    /// <summary>
    /// In multiples of the radius, scaled last. A radius of 0.36 makes a crock 0.432 from axis to
    /// side and 0.792 tall.
    /// </summary>
    public static Model Crock(float radius, Color glaze, Color cover) => Model.Of(
        Lathe(glaze, (0.6f, 0), (1.2f, 1.3f, 0.9f), (0.55f, 1.9f)).Glossy(0.7f),
        Lathe(cover, (0.75f, 1.7f), (0.55f, 1.9f), (0.66f, 2.1f), (0, 2.2f)),
        Patterns.Diamond(0.42f, cover).Turned(pitch: -92).At(0, 1.05f, -1.04f)).Scaled(radius).CutFor(0.7f);

    /// <summary>A bowl of noodles that is only for show.</summary>
    public static Model Supper(Color china) => Model.Of(
        Lathe(china, (0.07f, 0), (0.14f, 0.05f), (0.16f, 0.12f), (0.14f, 0.12f)).Glossy(),
        Dome(0.14f, 0.05f, NoodleParts.FriedNoodle).On(0.1f),
        Box(0.07f, 0.03f, 0.05f, NoodleParts.Shrimp).At(-0.04f, 0.135f),
        Box(0.05f, 0.03f, 0.07f, NoodleParts.Greens).At(0.05f, 0.13f, 0.03f),
        Row(2, 0.035f, Box(0.014f, 0.014f, 0.3f, Ebony)).At(0.21f, 0)).CutFor(0.6f);

    /// <summary>
    /// The step of 0.15 is the height of one basket, so the two numbers have to change together.
    /// Five tiers put the lid at 0.75.
    /// </summary>
    public static Model Steamers(int tiers, float radius) => Model.Of(
        Repeat(tiers, i => NoodleParts.Basket(radius, 0.15f, Cane, Finishes.Walnut).On(i * 0.15f)),
        NoodleParts.Lid(radius, Cane, Lacquer).On(tiers * 0.15f)).CutFor(0.5f);

    public static Model TeaSet(Color china) => Model.Of(
        Board(0.62f, 0.03f, 0.34f, Timber),
        Knickknacks.Teapot(china).At(0.12f, 0.03f),
        Grid(1, 2, 0, 0.15f, Post(0.05f, 0.08f, china).With(Circle(0.038f, NoodleParts.Matcha).On(0.083f))).At(-0.21f, 0.03f));

    public static Model Lotus(float radius) => Model.Of(
        Circle(radius * 1.5f, Moss.Lighter(0.15f)).CutFor(0.5f),
        Around(7, 0, Houseplants.Leaf(radius * 1.2f, Petal, 0.65f).Turned(pitch: 32)).Glowing(0.6f).On(0.02f),
        Ball(radius * 0.3f, NeonYellow).CutFor(0.5f).Glowing().On(0.03f));
}
