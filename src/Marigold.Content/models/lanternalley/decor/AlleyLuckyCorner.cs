/*
 * Builds the showpieces of the dining room's right side: a mascot, a fish feature, a music corner
 * and a cabinet, in four looks each. The four lists keep the order worn, lacquer and gilt, neon,
 * then bamboo, so an index stands for the same look in each. The builders take no arguments and
 * run once, when the lists are initialised. The cat and panda share Plump for body and head, and
 * three of the water pieces share Goldfish. Most builders stack parts by adding heights, with
 * details set just in front of a face on the negative z side.
 */
using static Marigold.Content.AlleyFurniture;
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.AlleyParts;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The showpieces at the right of Lantern Alley's dining room.</summary>
public static class AlleyLuckyCorner
{
    public static IReadOnlyList<Model> Mascot { get; } = [WrappedStatue(), LuckyCat(), Robot(), Panda()];

    public static IReadOnlyList<Model> Fish { get; } = [Washtub(), GoldfishBowl(), JellyTank(), WaterSpout()];

    public static IReadOnlyList<Model> Music { get; } = [DentedPans(), Gong(), Karaoke(), Zither()];

    public static IReadOnlyList<Model> Cabinet { get; } = [BareShelves(), TeaCabinet(), VendingMachines(), BonsaiSteps()];

    /// <summary>
    /// The lathe profile lists radius and height, and it starts and ends at radius 0 so that the
    /// wrapped shape is closed. It narrows to 0.2 at height 0.66, and the ring is tied near that
    /// waist at 0.64. The figure is raised 0.45, the height of the crate.
    /// </summary>
    private static Model WrappedStatue() => Model.Of(
        Clutter.Crate(1.05f, 0.45f, 0.95f, Finishes.Driftwood),
        Model.Of(
            SmoothLathe(Finishes.Linen, (0, 0), (0.5f, 0), (0.42f, 0.55f), (0.2f, 0.66f), (0.46f, 0.9f), (0.25f, 1.2f), (0, 1.2f)),
            Cone(0.13f, 0.25f, Finishes.Linen).Turned(roll: -20).At(0.2f, 1.08f).Paired(),
            Ring(0.31f, 0.05f, Finishes.Rust).On(0.64f),
            Clutter.Darn(Indigo).Turned(pitch: -80).At(0.05f, 0.3f, -0.47f)).On(0.45f));

    /// <summary>A seated animal's round body and head, with eyes of the given look.</summary>
    private static Model Plump(Color fur, Color limbs, Model eye, Model ear) => Model.Of(
        Ellipsoid(0.95f, 0.9f, 0.8f, fur),
        Ellipsoid(0.3f, 0.26f, 0.4f, limbs).At(0.3f, 0, -0.3f).Paired(),
        Model.Of(
            Ellipsoid(0.92f, 0.72f, 0.76f, fur),
            ear.Turned(roll: -22).At(0.28f, 0.58f).Paired(),
            eye.Turned(yaw: -22, pitch: 18).At(0.18f, 0.46f, -0.345f).Paired(),
            Ellipsoid(0.09f, 0.06f, 0.06f, limbs == fur ? NeonPink : limbs).At(0, 0.35f, -0.38f)).At(0, 0.72f, -0.04f)).CutFor(0.7f)
            .Glowing(0.2f);

    /// <summary>
    /// Passing the same colour for fur and limbs makes Plump choose a pink nose, since a white one
    /// would vanish in the face. The cushion ends at 0.46 and the cat starts at 0.42, so it sinks
    /// in a little. Only one arm is added, without Paired, rising from 0.55 to 1.12 for the raised
    /// paw.
    /// </summary>
    private static Model LuckyCat() => Model.Of(
        Board(1.1f, 0.3f, 1, Ebony),
        Pad(1.05f, 0.16f, 0.95f, Lacquer).On(0.3f),
        Model.Of(
            Plump(Palette.White, Palette.White, Arc(0.07f, 0.03f, Palette.Ink), Cone(0.16f, 0.3f, Palette.Marigold)),
            Ring(0.34f, 0.1f, Lacquer).On(0.72f),
            Ball(0.08f, Gilt).Glossy().At(0, 0.62f, -0.42f),
            Tube(0.12f, Palette.White, new(0.4f, 0.55f, -0.1f), new(0.6f, 0.8f, -0.16f), new(0.6f, 1.12f, -0.26f)).Glowing(0.2f),
            Tableware.Coin.Scaled(1.9f).Turned(pitch: -75).At(-0.12f, 0.36f, -0.4f)).On(0.42f));

    /// <summary>
    /// Parts are stacked with a small overlap or gap: the body ends at 0.99, the head runs from
    /// 1.02 to 1.64 and the aerial starts at 1.62. The face sits at 1.33, the middle of the head,
    /// and at z -0.305, just in front of its 0.3 half depth. Both arms end at height 0.92, so the
    /// bowl and the cup at 0.97 rest on the hands.
    /// </summary>
    private static Model Robot() => Model.Of(
        Post(0.52f, 0.14f, NeonBlue).Glowing(),
        Cone(0.42f, 0.85f, Finishes.Chrome, topRadius: 0.3f, rounding: 0.06f).Glossy().On(0.14f),
        Extrude(Outlines.Heart(0.3f), 0.06f, NeonPink).Glowing().Turned(pitch: 8).At(0, 0.62f, -0.36f),
        RoundedBox(0.88f, 0.62f, 0.6f, Palette.White, 0.14f).Glossy().On(1.02f),
        Model.Of(
            Cutout(Outlines.Rectangle(0.66f, 0.38f, 0.1f), Midnight),
            Arc(0.07f, 0.04f, NeonBlue).Glowing().At(0.16f, -0.02f, -0.01f).Paired()).At(0, 1.33f, -0.305f),
        Post(0.02f, 0.25f, Finishes.Chrome).With(Ball(0.08f, NeonYellow).Glowing().On(0.22f)).On(1.62f),
        Tube(0.06f, Plum, new(0.3f, 0.85f, 0), new(0.55f, 0.7f, -0.1f), new(0.6f, 0.92f, -0.25f)).Paired(),
        Supper(NeonPink).Scaled(1.3f).At(-0.62f, 0.97f, -0.25f),
        BubbleCup(Petal).Scaled(1.3f).At(0.6f, 0.97f, -0.25f));

    /// <summary>
    /// Here the limb colour differs from the fur, so Plump uses it for the nose as well. The eye
    /// passed in is a whole dark patch with a small white dot on its front, and Plump tilts and
    /// mirrors the two together.
    /// </summary>
    private static Model Panda() => Model.Of(
        Dome(0.68f, 0.22f, Moss),
        Bamboo(3, 2.1f).At(0.2f, 0, 0.42f),
        Model.Of(
            Plump(Palette.White, Palette.Ink,
                Ellipsoid(0.19f, 0.22f, 0.06f, Palette.Ink).Centred().With(Sphere(0.035f, Palette.White).At(0, 0.02f, -0.03f)),
                Ball(0.14f, Palette.Ink)),
            Tube(0.12f, Palette.Ink, new(0.38f, 0.66f, -0.08f), new(0.38f, 0.5f, -0.32f), new(0.16f, 0.48f, -0.44f)).Paired(),
            Stalk(0.85f, GreenCane).Turned(roll: -28).At(-0.14f, 0.2f, -0.52f)).On(0.16f));

    /// <summary>
    /// The fish are modelled upright, so each is pitched by 90 degrees to be seen from above. The
    /// number of fish is also the seed, so a given count keeps its own arrangement. Fish 2, 5 and
    /// so on are white, which means one white fish among 3 or 5 and none when there is only one.
    /// </summary>
    private static Model Goldfish(int count, float radius) => Scatter(count, radius, i =>
        Critters.Fish(i % 3 == 2 ? Palette.White : NoodleParts.Shrimp).Glowing(0.5f).Scaled(1.2f).Turned(pitch: 90), seed: count);

    /// <summary>
    /// The profile climbs the outside to the rim at 0.5 and comes back down the inside to 0.36. The
    /// water at 0.38 is slightly wider than the tub is there, so its edge is hidden in the wall,
    /// and the fish lies 0.01 above it.
    /// </summary>
    private static Model Washtub() => Model.Of(
        Lathe(Finishes.Tin, (0.55f, 0), (0.68f, 0.5f), (0.63f, 0.5f), (0.6f, 0.36f)),
        Circle(0.61f, Moss.Lighter(0.15f)).Glossy().On(0.38f),
        Goldfish(1, 0.2f).On(0.39f),
        Clutter.Puddle(0.45f, Finishes.Denim, 2).At(0.75f, 0, -0.35f),
        Clutter.Bucket(Finishes.Brick).At(-0.95f, 0, 0.1f));

    /// <summary>
    /// The feet reach 0.25 and the bowl starts at 0.2, so the two overlap. Water, fish and lotus
    /// lie at 0.92, 0.93 and 0.94, so a change to the water level has to move all three.
    /// </summary>
    private static Model GoldfishBowl() => Model.Of(
        Patterns.RoundRug(1.05f, Gilt, Ebony).Scaled(1, 1, 0.8f),
        Around(5, 0.5f, Box(0.14f, 0.25f, 0.14f, Ebony)),
        Lathe(Palette.White, (0.45f, 0.2f), (0.95f, 0.55f, 0.4f), (0.72f, 0.92f)).Glossy(),
        Around(10, 0.825f, Houseplants.Blossom(0.15f, Indigo).Turned(pitch: -88)).On(0.6f),
        Ring(0.72f, 0.12f, Indigo).Glossy().On(0.88f),
        Circle(0.7f, Finishes.Water).Glowing(0.5f).On(0.92f),
        Goldfish(5, 0.5f).On(0.93f),
        Lotus(0.12f).At(0.35f, 0.94f, 0.35f));

    /// <summary>
    /// The jellyfish are shallow reliefs on the glowing box, not shapes inside it: the box's front
    /// is at -0.33 and they sit at -0.345. Their strands are rolled 172, 180 and 188 degrees, which
    /// makes them hang down and fan out. The lid starts at 0.45 + 0.95 = 1.4, on top of the box.
    /// </summary>
    private static Model JellyTank() => Model.Of(
        Board(2.1f, 0.45f, 0.8f, Plum),
        Box(1.9f, 0.05f, 0.03f, NeonPink).Glowing().At(0, 0.2f, -0.41f),
        Box(1.96f, 0.95f, 0.66f, Indigo).Graded(NeonBlue.Darker(0.15f), Indigo).Glowing().On(0.45f),
        Row(4, 0.46f, i => Model.Of(
            Dome(0.17f, 0.16f, NeonOf(i % 2 * 2).Lighter(0.25f)).Scaled(1, 1, 0.3f),
            Row(3, 0.09f, k => Quad(0.025f, 0.24f + k % 2 * 0.07f, Palette.White).Turned(roll: 172 + k * 8)))
            .Glowing().Turned(roll: i * 9 - 12).At(0, 0.88f + i % 2 * 0.2f, -0.345f)),
        Board(2.1f, 0.1f, 0.8f, Plum).With(NeonLoop(1.9f, 0.62f, NeonBlue, Indigo).On(0.104f)).On(1.4f));

    /// <summary>
    /// The spout is rolled 100 degrees, 10 past level, so it slopes down towards the basin. From
    /// (0.85, 1.1) its 0.7 length brings the mouth to about (0.16, 0.98). The stream stands at x
    /// 0.17 on the water at 0.5 and is 0.47 tall, so it ends at that mouth and must move with it.
    /// </summary>
    private static Model WaterSpout() => Model.Of(
        Slab(Outlines.Rectangle(2.2f, 1.35f, 0.4f), 0.08f, Finishes.Stone),
        Lathe(Granite, (0.45f, 0), (0.68f, 0.3f, 0.2f), (0.58f, 0.52f, 0.04f), (0.48f, 0.5f)),
        Circle(0.5f, Finishes.Water).Glowing(0.4f).On(0.5f),
        Goldfish(3, 0.3f).On(0.51f),
        Stalk(1.25f, GreenCane, 0.075f).At(0.75f, 0, 0.2f),
        Stalk(0.7f, Cane, 0.06f).Turned(roll: 100).At(0.85f, 1.1f, 0.15f),
        Post(0.025f, 0.47f, Finishes.Water.Lighter(0.4f)).Glowing().At(0.17f, 0.5f, 0.15f),
        Houseplants.Fern(0.5f).At(-0.8f, 0.1f, 0.25f),
        Row(3, 0.75f, i => Rock(0.36f, i)).At(0, 0.08f, -0.52f));

    /// <summary>
    /// The second post leans 6 degrees and the rail 4, which makes the rack look crooked. The pans
    /// shrink from 0.24 to 0.2 and 0.16, and each is pitched so that its flat side faces the room.
    /// </summary>
    private static Model DentedPans() => Model.Of(
        Row(2, 1.7f, i => Box(0.09f, 1.7f, 0.09f, Finishes.Driftwood).Turned(roll: i * 6)),
        Box(2, 0.08f, 0.08f, Finishes.Driftwood).Turned(roll: -4).On(1.6f),
        Row(3, 0.5f, i => Box(0.04f, 0.45f, 0.03f, Timber)
            .With(Disc(0.24f - i * 0.04f, 0.06f, i == 1 ? Finishes.Rust : Finishes.Tin).Turned(pitch: -90)))
            .At(-0.05f, 1.15f),
        Clutter.Carton(0.7f).With(Knickknacks.Radio(Finishes.Denim).On(0.5f)).At(0.3f, 0, -0.45f),
        Clutter.Cobweb(0.6f).At(-0.8f, 1.62f, -0.06f));

    /// <summary>
    /// The ring and boss are added to the disc before it is pitched upright, so they turn with it
    /// and face the room. The gong's centre is at 1.05, and its cords run from 1.6 to 2.1, just
    /// into the roof that starts at 2.05. The drum stands on the platform at 0.14, with scaled
    /// chopsticks lying above its skin as drumsticks.
    /// </summary>
    private static Model Gong() => Model.Of(
        Board(2.7f, 0.14f, 1.2f, Ebony),
        Post(0.09f, 2.05f, Lacquer).At(0.95f, 0, 0.2f).Paired(),
        Roofs.Swept(2.6f, 0.8f, 0.35f, Jade, Gilt).At(0, 2.05f, 0.2f),
        Model.Of(
            Disc(0.68f, 0.08f, Gilt).With(Ring(0.45f, 0.05f, Metals.OldGold).On(0.06f), Dome(0.22f, 0.12f, Metals.OldGold).On(0.07f))
                .Turned(pitch: -90).Glossy().Glowing(0.35f),
            Box(0.03f, 0.5f, 0.03f, Lacquer).At(0.3f, 0.55f).Paired()).At(0, 1.05f, 0.2f),
        Model.Of(
            Lathe(Lacquer, (0.26f, 0), (0.4f, 0.25f, 0.3f), (0.3f, 0.5f)).Glossy(),
            Post(0.31f, 0.05f, RicePaper).On(0.48f),
            NoodleParts.Chopsticks(Timber).Scaled(1.4f, 0.4f, 3).At(-0.2f, 0.55f, -0.1f)).At(0.95f, 0.14f, -0.32f));

    /// <summary>
    /// The stage is 0.2 thick, so what stands on it starts at 0.2, while the neon loop is 0.004
    /// higher to stay clear of the surface. Each speaker has a ring of 0.18 at height 0.4 and one
    /// of 0.13 at 0.95, set just in front of its 0.225 half depth.
    /// </summary>
    private static Model Karaoke() => Model.Of(
        Slab(Outlines.Rectangle(2.7f, 1.35f, 0.2f), 0.2f, Plum),
        NeonLoop(2.66f, 1.3f, NeonPink, Finishes.Lilac).On(0.204f),
        Model.Of(
            Board(0.55f, 1.3f, 0.45f, Midnight),
            Repeat(2, i => Hoop(0.18f - i * 0.05f, 0.05f, NeonBlue).Glowing().At(0, 0.4f + i * 0.55f, -0.23f))).At(1, 0.2f, 0.3f).Paired(),
        Box(0.12f, 1.2f, 0.08f, Finishes.Chrome).At(0, 0.2f, 0.5f),
        Sign("SING", 0.3f, Midnight, NeonYellow, NeonPink).At(0, 1.6f, 0.42f),
        Model.Of(Cone(0.18f, 0.06f, Finishes.Chrome), Post(0.02f, 0.85f, Finishes.Chrome), Ball(0.09f, Gilt).Glossy().On(0.82f))
            .At(0, 0.2f, -0.25f),
        Ball(0.24f, Finishes.Chrome).CutFor(0.3f).Glossy().With(Glows.Halo(0.7f, NeonBlue).On(0.24f)).At(0, 1.92f, 0.42f));

    /// <summary>
    /// The screen's panels are turned by -20 and 20 degrees in turn. A panel 0.66 wide then covers
    /// 0.66 * cos 20, about 0.62, which equals the row's spacing, so the folds meet; a new angle or
    /// width needs a new spacing. The instrument's top is at 0.35 + 0.14 = 0.49, and the bridges
    /// shift 0.22 per string to form a slanting line.
    /// </summary>
    private static Model Zither() => Model.Of(
        Mat(2.7f, 1.35f, Palette.Coral).On(0.016f),
        Row(4, 0.62f, i => Model.Of(
            Box(0.66f, 1.75f, 0.05f, Timber),
            Quad(0.56f, 1.55f, Gilt.Lighter(0.45f)).Glowing(0.5f).At(0, 0.12f, -0.03f),
            Houseplants.Vine(new(-0.2f, 0.8f + i * 0.14f, 0.04f), new(0.2f, 1.15f + i * 0.1f, 0.04f), Petal)).Turned(yaw: i % 2 * 40 - 20))
            .At(0, 0, 0.5f),
        Model.Of(
            Legs(1.4f, 0.3f, 0.35f, Ebony),
            RoundedBox(1.9f, 0.14f, 0.46f, Finishes.Walnut, 0.05f).Glossy().On(0.35f),
            Grid(1, 5, 0, 0.075f, (_, i) =>
                Box(1.7f, 0.012f, 0.014f, Palette.Cream).On(0.04f).With(Cone(0.035f, 0.07f, Palette.White).At(i * 0.22f - 0.45f, 0)))
                .On(0.49f)).Turned(yaw: -6).At(0, 0, -0.3f));

    /// <summary>
    /// The roll is applied to the shelves together with their contents, so these lean along with
    /// it. The cobweb and crock are added outside the roll and stay straight.
    /// </summary>
    private static Model BareShelves() => Model.Of(
        Shelves(1.7f, 1.9f, 0.55f, Finishes.Driftwood, Timber,
            Clutter.Carton(0.5f).At(0.3f, 0), Critters.Mouse(), Knickknacks.Jar(Moss, Finishes.Tin).At(-0.4f, 0)).Turned(roll: 3),
        Clutter.Cobweb(0.7f).At(-0.9f, 1.85f, -0.3f),
        Crock(0.25f, Timber, Finishes.Linen).At(1.15f, 0, -0.1f));

    /// <summary>
    /// The drawer fronts are laid out flat and then stood up over the base's height of 1, at z
    /// -0.355, just in front of its 0.35 half depth. Six columns of 0.37 take 2.22 of the 2.4
    /// width. The shelves start on the base at 1.
    /// </summary>
    private static Model TeaCabinet() => Model.Of(
        Board(2.4f, 1, 0.7f, Lacquer).Glossy(0.5f),
        Grid(6, 3, 0.37f, 0.29f, Tile(0.32f, 0.24f, Ebony).With(Patterns.Diamond(0.05f, Gilt).On(0.004f))).Upright(1).At(0, 0, -0.355f),
        Shelves(2.1f, 1.1f, 0.4f, Ebony, Amber,
            Row(4, 0.5f, i => Knickknacks.Teapot(i % 2 == 0 ? Jade : Palette.White)),
            Row(6, 0.32f, i => Knickknacks.Jar(i % 2 == 0 ? Lacquer : Indigo, Gilt))).At(0, 1, 0.12f),
        Fan(0.62f, Gilt, Lacquer).At(0, 2.18f, 0.1f));

    /// <summary>
    /// The index picks the body colour and the word, and shifts the goods' colours by one so the
    /// two machines differ. The goods use the same height, 1.05, and the same lift, 0.7, as the lit
    /// panel behind them, so these values must change together.
    /// </summary>
    private static Model VendingMachines() => Row(2, 1.25f, i => Model.Of(
        RoundedBox(1.15f, 2.15f, 0.7f, i == 0 ? NeonPink : NeonBlue.Darker(0.2f), 0.07f).Glossy(),
        Model.Of(
            Quad(0.92f, 1.05f, Palette.White).Glowing().On(0.7f),
            Grid(4, 3, 0.21f, 0.33f, (column, row) => Tile(0.12f, 0.24f, Finishes.Assorted((column + row + i) % 3))).Upright(1.05f)
                .On(0.7f).InFront(),
            Lettering.Word(i == 0 ? "POP" : "ICE", 0.2f, NeonYellow).CutFor(0.4f).Glowing().On(1.93f),
            Quad(0.62f, 0.24f, Midnight).At(-0.12f, 0.2f),
            Roundel(0.07f, NeonYellow).Glowing().At(0.38f, 0.5f)).At(0, 0, -0.355f)));

    /// <summary>
    /// The stands are 0.55, 0.97 and 1.39 high. The step of 0.42 is repeated for legs, board and
    /// tree, and the tree adds the board's 0.07, so all three must be changed together. The last
    /// item of each stand has no lift and therefore stands on the floor between the legs.
    /// </summary>
    private static Model BonsaiSteps() => Row(3, 0.82f, i => Model.Of(
        Legs(0.66f, 0.55f, 0.55f + i * 0.42f, Cane, 0.08f),
        Board(0.8f, 0.07f, 0.7f, Timber).On(0.55f + i * 0.42f),
        (i == 1 ? Bonsai(NeonPink.Lighter(0.2f), Petal) : Bonsai(i == 0 ? Finishes.Forest : Scarlet, i == 0 ? Finishes.Lime : Amber))
            .Scaled(1.35f)
            .On(0.62f + i * 0.42f),
        i switch
        {
            0 => Knickknacks.WateringCan(Metals.Copper),
            1 => Crock(0.22f, Jade, Palette.Cream),
            _ => Lanterns.OfStone(Granite).Scaled(0.8f),
        }));
}
