/*
 * Builds the pizza side of the kitchen: dough boxes, rolling boards, ovens, basil pots and
 * mushroom baskets, plus the points where dough and pizza rest. Lists are filled once by static
 * initialisers, which combine general shapes with the private helpers below; some of those, such
 * as Platter and Urn, also serve the pasta looks. Working surfaces are built a few thousandths
 * lower than the food points, so a dish never shares a plane with what is under it. Initialisers
 * run in textual order within one file, but C# gives no order between the parts of a partial
 * class, so only constants and methods should be shared across them.
 */
using static Marigold.Content.Appliances;
using static Marigold.Content.PizzeriaParts;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>
/// Porto Forno's equipment. Each list is a humble, a good and a splendid look, at most 1 wide and 0.85 deep. A point that ends in
/// Food is where a dish stands on that piece, in all three looks.
/// </summary>
public static partial class PortoKitchen
{
    /// <summary>
    /// Heights at which food rests, and the depth of the oven's dome. Board surfaces end at 0.076,
    /// flour lies at 0.078 and food stands at 0.08; keep that order or the layers flicker through
    /// each other.
    /// </summary>
    private const float BoardTop = 0.08f, HearthTop = 0.16f, DomeZ = 0.24f;

    /// <summary>
    /// Its Z also centres the flour and the navy disc under the dough. It must be declared before
    /// RollingBoard, whose initialiser reads it and would otherwise get 0.
    /// </summary>
    public static readonly Vector3 BoardFood = new(0, BoardTop, -0.06f);

    /// <summary>On the hearth before the oven's mouth, where it can be watched.</summary>
    public static readonly Vector3 OvenFood = new(0, HearthTop, -0.2f);

    /// <summary>
    /// Scaling the ring of three balls by 1.05 and 0.9 turns it into an oval that suits a crate
    /// 0.72 by 0.6. Diamonds are pitched by -90 to stand upright on the white box and sit 0.003
    /// ahead of its front at -0.21.
    /// </summary>
    public static IReadOnlyList<Model> DoughBox { get; } =
    [
        Model.Of(Crate(0.72f, 0.1f, 0.6f, Finishes.Driftwood), Around(3, 0.16f, DoughBall(0.135f)).Scaled(1.05f, 1, 0.9f).On(0.035f)),
        Model.Of(
            Tableware.Cloth(Tomato),
            Tableware.Bowl(0.37f, 0.22f, Greenery.Terracotta, Palette.Cream),
            Around(5, 0.19f, DoughBall(0.12f)).On(0.15f),
            DoughBall(0.135f).On(0.24f)),
        Model.Of(
            Platter(0.9f, 0.8f),
            Row(3, 0.27f, DoughBall(0.125f)).At(0, 0.05f, -0.22f),
            Model.Of(
                RoundedBox(0.86f, 0.26f, 0.42f, Palette.White).Glossy(),
                Row(4, 0.19f, Patterns.Diamond(0.07f, Cobalt)).Turned(pitch: -90).At(0, 0.15f, -0.213f),
                Crate(0.88f, 0.06f, 0.44f, Metals.Gold).Glossy().On(0.25f),
                Row(3, 0.27f, DoughBall(0.125f)).On(0.28f),
                Arc(0.42f, 0.035f, Metals.Gold).Scaled(1, 0.8f, 1).At(0, 0.28f, 0.18f).Glossy(),
                Tableware.Star(0.085f, Metals.Gold).At(0, 0.64f, 0.15f).Glossy()).At(0, 0.04f, 0.17f)),
    ];

    /// <summary>
    /// Planks 0.235 wide are set 0.24 apart, leaving seams of 0.005, and i % 2 darkens only the
    /// middle one. The two gold rollers are laid out front to back, then pitched by 90 so that one
    /// is above the other, at about 0.195 and 0.345 within the machine.
    /// </summary>
    public static IReadOnlyList<Model> RollingBoard { get; } =
    [
        Model.Of(
            Row(3, 0.24f, i => Joinery.Board(0.235f, BoardTop - 0.004f, 0.72f, Finishes.Pine.Darker(i % 2 * 0.08f))),
            Dusting(),
            RollingPin(Finishes.Driftwood, Finishes.Driftwood).At(0, BoardTop, 0.28f)),
        Model.Of(
            RoundedBox(0.86f, 0.05f, 0.82f, Finishes.Walnut, 0.025f),
            Slab(Outlines.Rectangle(0.78f, 0.74f, 0.08f), BoardTop - 0.004f, Metals.Steel, 0.012f).Glossy(),
            Dusting(),
            RollingPin(Palette.Wood, Tomato).Scaled(0.85f, 1, 1).At(-0.11f, BoardTop, 0.29f),
            Provisions.Sack(Tomato, Cobalt).Scaled(0.36f).At(0.3f, BoardTop, 0.27f)),
        Model.Of(
            Platter(0.94f, 0.84f),
            Disc(0.32f, BoardTop - 0.004f, Navy, 0.015f).At(0, 0, BoardFood.Z).Glossy(),
            Model.Of(
                RoundedBox(0.1f, 0.46f, 0.22f, Tomato).At(0.37f, 0).Paired(),
                Grid(1, 2, 0, 0.15f, Cylinder(0.07f, 0.68f, Metals.Gold).Centred().Turned(roll: 90)).Turned(pitch: 90).On(0.27f),
                RoundedBox(0.86f, 0.12f, 0.24f, Tomato).On(0.44f),
                Gauge(0.08f, Metals.Gold).At(0, 0.52f, -0.12f),
                Joinery.Hoop(0.11f, 0.03f, Metals.Gold).Turned(yaw: 90).At(0.45f, 0.3f)).Glossy().At(0, 0.04f, 0.3f)),
    ];

    /// <summary>
    /// Chimneys start below the dome's crown so that they grow out of it: the third dome peaks at
    /// 0.16 + 0.55 = 0.71 and its chimney starts at 0.68. The gold rings repeat Vault's 0.46 squash
    /// and position, and the upper one's radius of 0.3 is fitted to the dome at 0.41, so they must
    /// change together with it.
    /// </summary>
    public static IReadOnlyList<Model> Oven { get; } =
    [
        Model.Of(
            Hearth(0.72f, Finishes.Driftwood, Finishes.Stone.Darker(0.2f)),
            Vault(0.33f, 0.36f, Greenery.Terracotta),
            Mouth(0.3f, 0.23f, 0.12f, Greenery.Terracotta.Darker(0.12f)).At(0, HearthTop, 0.15f),
            Joinery.Post(0.045f, 0.18f, Metals.Iron).At(0.1f, 0.44f, DomeZ)),
        Model.Of(
            Hearth(0.86f, Finishes.Brick, Metals.Iron.Lighter(0.2f)),
            Patterns.Bricks(5, 1, Finishes.Brick.Lighter(0.25f), 0.16f).Upright(0.08f).At(0, 0.025f, -0.445f),
            Vault(0.41f, 0.47f, Whitewash),
            Mouth(0.38f, 0.28f, 0.14f, Finishes.Brick).At(0, HearthTop, 0.15f),
            Stack(Joinery.Post(0.07f, 0.16f, Whitewash), Cone(0.11f, 0.09f, Cobalt)).At(0, 0.58f, DomeZ)),
        Model.Of(
            Hearth(0.94f, Palette.White, Navy),
            Row(6, 0.145f, Patterns.Diamond(0.045f, Cobalt)).Turned(pitch: -90).At(0, 0.065f, -0.445f),
            Vault(0.46f, 0.55f, Tomato).Glossy(),
            Model.Of(
                Ring(0.44f, 0.045f, Metals.Gold),
                Ring(0.3f, 0.03f, Metals.Gold).On(0.41f)).Scaled(1, 1, 0.46f).At(0, HearthTop, DomeZ).Glossy(),
            Mouth(0.44f, 0.31f, 0.15f, Metals.Gold).At(0, HearthTop, 0.15f),
            Gauge(0.06f, Metals.Gold).Turned(pitch: 25).At(0, 0.6f, 0.09f),
            Stack(Joinery.Post(0.07f, 0.16f, Metals.Copper), Cone(0.12f, 0.1f, Metals.Gold)).At(0, 0.68f, DomeZ).Glossy()),
    ];

    /// <summary>
    /// Bushes are set 0.03 above the rim, as with 0.45 on the urn of 0.42, because BasilBush drops
    /// its dome by the same 0.03.
    /// </summary>
    public static IReadOnlyList<Model> BasilPot { get; } =
    [
        Greenery.Pot(0.18f, Greenery.Terracotta).With(BasilBush(3, 0.12f).On(0.3f)),
        Model.Of(
            Crate(0.8f, 0.2f, 0.44f, Palette.White),
            Box(0.81f, 0.06f, 0.45f, Tomato).On(0.06f),
            Row(2, 0.38f, BasilBush(4, 0.13f)).On(0.23f)),
        Model.Of(
            Platter(0.9f, 0.76f),
            Urn(0.23f, 0.42f).With(BasilBush(6, 0.2f).On(0.45f)).At(0, 0.04f, 0.12f),
            Row(2, 0.56f, Urn(0.12f, 0.16f).With(Sprig(0.2f).On(0.17f))).At(0, 0.04f, -0.2f)),
    ];

    /// <summary>
    /// The log's radius of 0.15 rests on a platter 0.04 high, hence its height of 0.19. Its
    /// mushrooms start at 0.3, under the bark's top at 0.34, and roll by 16, 0 and -16 degrees to
    /// fan out around the large middle one.
    /// </summary>
    public static IReadOnlyList<Model> MushroomBasket { get; } =
    [
        Model.Of(Crate(0.62f, 0.1f, 0.5f, Finishes.Cardboard), Scatter(4, 0.17f, Mushroom.Scaled(1.5f).Turned(pitch: 10)).On(0.035f)),
        Model.Of(
            Knickknacks.Basket(0.36f, Scatter(7, 0.23f, Mushroom.Scaled(1.5f).Turned(pitch: 10), heap: 0.08f)),
            Arc(0.34f, 0.04f, Finishes.Rattan).Turned(pitch: 25).On(0.24f)),
        Model.Of(
            Platter(0.92f, 0.78f),
            Log(0.15f, 0.76f).Turned(yaw: 80).At(-0.37f, 0.19f, 0.06f),
            Row(3, 0.25f, i => Mushroom.Scaled(i == 1 ? 2.6f : 1.7f).Turned(roll: 16 - i * 16)).At(0, 0.3f, 0.13f),
            Row(4, 0.2f, i => Mushroom.Scaled(1.2f + i % 2 * 0.25f)).At(0, 0.05f, -0.21f)),
    ];

    /// <summary>The gilt-edged slab that the splendid looks stand on.</summary>
    private static Model Platter(float width, float depth) => Model.Of(
        Slab(Outlines.Rectangle(width, depth, 0.14f), 0.04f, Metals.Gold, bevel: 0.012f).Glossy(),
        Slab(Outlines.Rectangle(width - 0.08f, depth - 0.08f, 0.11f), 0.048f, Palette.White));

    /// <summary>
    /// The outline and diamonds are fractions of radius and height, so one shape serves both a
    /// large urn and one of radius 0.12. The mouth is 0.9 of the radius, which limits what can be
    /// put in it.
    /// </summary>
    private static Model Urn(float radius, float height) => Model.Of(
        Lathe(Palette.White, (radius * 0.6f, 0), (radius, height * 0.3f, height), (radius, height * 0.85f), (radius * 0.9f, height),
            (0, height)),
        Around(8, radius * 1.03f, Patterns.Diamond(radius * 0.26f, Cobalt).Turned(pitch: -90)).On(height * 0.64f),
        Ring(radius * 0.9f, 0.04f, Metals.Gold).On(height - 0.02f)).Glossy();

    /// <summary>
    /// Sprigs keep their size and only their spacing follows the radius; the last one stands at the
    /// top of the dome.
    /// </summary>
    private static Model BasilBush(int sprigs, float radius) => Model.Of(
        Dome(radius * 1.1f, radius, Finishes.Forest).On(-0.03f),
        Around(sprigs, radius * 0.8f, Sprig(0.19f).Turned(pitch: -25)).On(0.03f),
        Sprig(0.21f).On(radius));

    /// <summary>
    /// The fixed seed gives the same patch of flour on each board.
    /// </summary>
    private static Model Dusting() =>
        Patch(Outlines.Blob(0.24f, seed: 5, wobble: 0.2f, lobes: 8), Palette.White).At(0, BoardTop - 0.002f, BoardFood.Z);

    /// <summary>
    /// Both parts are centred before the roll so that they share an axis and the grips stick out
    /// 0.13 at each end. Lifting by the roller's radius, 0.055, then rests it on the surface.
    /// </summary>
    private static Model RollingPin(Color roller, Color grips) =>
        Model.Of(Cylinder(0.055f, 0.44f, roller, 0.015f).Centred(), Capsule(0.026f, 0.7f, grips).Centred()).Turned(roll: 90).On(0.055f);

    /// <summary>
    /// The stone starts at 0.12, inside a body 0.13 high, and ends at 0.158, just under HearthTop.
    /// </summary>
    private static Model Hearth(float width, Color body, Color stone) => Model.Of(
        Joinery.Board(width, HearthTop - 0.03f, 0.88f, body),
        Slab(Outlines.Rectangle(width + 0.02f, 0.9f, 0.05f), 0.038f, stone, 0.012f).On(HearthTop - 0.04f));

    /// <summary>
    /// Squashed to 0.46 in depth: a radius of 0.46 reaches only 0.21 forward and back from DomeZ,
    /// leaving the front of the hearth free for food.
    /// </summary>
    private static Model Vault(float radius, float height, Color clay) =>
        Dome(radius, height, clay).Scaled(1, 1, 0.46f).At(0, HearthTop, DomeZ);
}
