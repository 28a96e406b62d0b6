/*
 * Supplies the colours and small models from which the pizzeria's food, fires and firewood are put
 * together. Fixed pieces are fields that are built once and shared, while those that vary in size
 * or colour are methods that build a new model for each call. Larger pieces are made of smaller
 * ones: Mouth sets a Fire into an arch, and Fire is rows of Flame. Fields are initialised from the
 * top down, so the colours have to stay above the models that use them.
 */
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The pieces that Porto Forno's dishes, its kitchen and its decor have in common.</summary>
internal static class PizzeriaParts
{
    public static readonly Color RawDough = Color.Hex(0xFCE7BC);
    public static readonly Color Crust = Color.Hex(0xEDA64A);
    public static readonly Color Cheese = Color.Hex(0xFFE58A);
    public static readonly Color Semolina = Color.Hex(0xFFD65C);
    public static readonly Color Pesto = Color.Hex(0x6DB82F);
    public static readonly Color Cap = Color.Hex(0x96603C);
    public static readonly Color Roast = Color.Hex(0x5A2F1A);
    public static readonly Color Pistachio = Color.Hex(0xA5E08A);
    public static readonly Color Raspberry = Color.Hex(0xFF85A8);

    /// <summary>It lies along x.</summary>
    public static readonly Model WholeLemon = Model.Of(
        Ellipsoid(0.18f, 0.135f, 0.135f, Lemon),
        Cone(0.03f, 0.035f, Lemon, topRadius: 0.012f).Turned(roll: 90).At(-0.075f, 0.0675f).Paired()).Glossy(0.4f);

    /// <summary>
    /// The green star lies 0.002 above the top of the fruit, which is 0.145 high.
    /// </summary>
    public static readonly Model WholeTomato = Model.Of(
        Ellipsoid(0.17f, 0.145f, 0.17f, Tomato).Glossy(),
        Patch(Outlines.Star(5, 0.052f, 0.018f), Basil).On(0.147f));

    /// <summary>
    /// The stalk is 0.09 high and the cap starts at 0.075, which hides the stalk's open end.
    /// </summary>
    public static readonly Model Mushroom = Model.Of(
        Lathe(Palette.Cream, (0.042f, 0), (0.03f, 0.09f)).Glowing(0.3f),
        Dome(0.08f, 0.065f, Cap).Graded(Cap, Cap.Lighter(0.2f)).On(0.075f).Glossy(0.3f));

    /// <summary>
    /// The profile is drawn for a radius of 1 and then scaled. Its widest corner is at 1.12 and its
    /// top at 1.2, so a ball of 0.19 bulges to about 0.213 and is 0.228 high.
    /// </summary>
    public static Model DoughBall(float radius) =>
        SmoothLathe(RawDough, (0.85f, 0), (1.12f, 0.3f), (0.7f, 1.2f), (0, 1.2f)).Scaled(radius)
            .Graded(RawDough.Darker(0.06f), RawDough.Lighter(0.45f));

    /// <summary>Two whorls of plump leaves.</summary>
    public static Model Sprig(float size) => Model.Of(
        Around(4, 0, BasilLeaf(size, Basil).Turned(pitch: 14)).Turned(yaw: 40),
        Around(3, 0, BasilLeaf(size * 0.8f, Finishes.Lime.Darker(0.12f)).Turned(pitch: 34).On(size * 0.1f)).Turned(yaw: 65));

    /// <summary>It lies flat and points from the origin towards the camera.</summary>
    public static Model BasilLeaf(float length, Color color) => Model.Of(
        Patch([(0, 0), (0.38f, -0.15f, 1), (0.3f, -0.8f, 1), (0, -1), (-0.3f, -0.8f, 1), (-0.38f, -0.15f, 1)], color),
        Tile(0.05f, 0.7f, color.Lighter(0.3f)).At(0, 0.02f, -0.42f)).Scaled(length);

    /// <summary>Dry spaghetti that fans out upwards.</summary>
    public static Model Sheaf(float height, float spread) => Model.Of(
        Around(14, 0.055f, i => Stick(height - i % 3 * 0.02f, i).Turned(pitch: -spread)),
        Around(8, 0.025f, i => Stick(height + i % 2 * 0.03f, i).Turned(pitch: -spread / 2)),
        Stick(height + 0.03f, 1));

    /// <summary>A heap of coiled spaghetti.</summary>
    public static Model Nest(float radius, float height, Color color)
    {
        const int Coils = 6;
        // The darker dome fills the heap, so that the gaps between the coils look like shadow
        // rather than holes.
        return Dome(radius * 0.92f, height * 0.92f, color.Darker(0.2f)).With(Enumerable.Range(0, Coils).Select(i =>
        {
            // The coils climb a dome by angle, from 0 to 1.45 * 5 / 6 = 1.21 radians. Staying
            // short of a quarter turn, 1.57, keeps the top coil from shrinking to a point: it
            // still has about a third of the radius.
            var (sin, cos) = float.SinCos(i * 1.45f / Coils);
            // Turning each tilted coil 130 degrees on from the last makes them lean in different
            // directions, so they look tangled.
            return Ring(radius * cos * 0.95f, 0.04f, color.Lighter(i % 2 * 0.2f)).Turned(yaw: i * 130, roll: 7).On(height * sin * 0.92f)
                .CutFor(0.7f);
        })).Glossy(0.4f);
    }

    /// <summary>
    /// The skirt of eight lobes reaches 1.18 times the radius and starts 0.12 of it below the
    /// origin, so it hides the joint with whatever the scoop sits on.
    /// </summary>
    public static Model Scoop(float radius, Color flavour) => Model.Of(
        Dome(radius, radius * 1.15f, flavour).Graded(flavour, flavour.Lighter(0.25f)),
        Slab(Outlines.Star(8, radius * 1.18f, radius * 0.95f, radius * 0.3f), radius * 0.32f, flavour, bevel: radius * 0.14f)
            .On(-radius * 0.12f));

    /// <summary>Tongues of fire that face the camera.</summary>
    public static Model Fire(float width) => Model.Of(
        Row(3, 0.3f, i => Flame(Appliances.Ember).Scaled(i == 1 ? 0.8f : 0.55f)),
        Row(2, 0.26f, Flame(Palette.Marigold).Scaled(0.42f)).At(0, 0, -0.02f),
        Flame(Finishes.Lamplight).Scaled(0.3f).At(0, 0, -0.04f)).Scaled(width).Glowing();

    /// <summary>An oven's arched opening, its back at z = 0.</summary>
    public static Model Mouth(float width, float height, float depth, Color surround) => Model.Of(
        Extrude(Joinery.Arch(width * 1.3f, height + width * 0.15f), depth, surround, bevel: 0.015f).At(0, 0, -depth / 2),
        Model.Of(
            Cutout(Joinery.Arch(width, height), Soot).Graded(Color.Hex(0xB8401C), Soot).Glowing(0.7f),
            Fire(MathF.Min(width, height * 1.1f)).InFront()).At(0, 0, -depth).InFront());

    /// <summary>A log with its cut end at the origin, facing the camera.</summary>
    public static Model Log(float radius, float length) => Model.Of(
        Lathe(Finishes.Walnut, (radius, 0), (radius, length)).Turned(pitch: 90),
        Joinery.Roundel(radius, Finishes.Walnut),
        Joinery.Roundel(radius * 0.75f, Finishes.Pine).InFront(0.5f)).CutFor(0.6f);

    /// <summary>
    /// Each layer has one log fewer and lies in the hollows of the one below. Round logs packed
    /// closely rise by 1.732 radii a layer, and 1.72 makes them just touch. A bottom row of 4 gives
    /// 4, 3 and 2, and a row of 2 gives 2 and 1, since the Min stops before a layer would be empty.
    /// </summary>
    public static Model Woodpile(int bottomRow, float radius, float length) => Model.Of(Enumerable.Range(0, Math.Min(bottomRow, 3))
        .Select(layer => Row(bottomRow - layer, 2 * radius, Log(radius, length)).On(radius * (1 + 1.72f * layer))));

    /// <summary>
    /// Odd sticks are paler, so that neighbours can be told apart.
    /// </summary>
    private static Model Stick(float length, int index) => Box(0.026f, length, 0.026f, Semolina.Lighter(index % 2 * 0.3f)).Glowing(0.25f);

    /// <summary>
    /// One unit high, so that Scaled gives the height directly. The tip is slightly off centre, at
    /// 0.03.
    /// </summary>
    private static Model Flame(Color color) =>
        Cutout([(-0.2f, 0), (0.2f, 0), (0.32f, 0.35f, 0.3f), (0.03f, 1), (-0.32f, 0.35f, 0.3f)], color);
}
