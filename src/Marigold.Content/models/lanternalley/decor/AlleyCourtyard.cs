/*
 * Builds the four fixtures of the yard, each as a list of four complete models. Position 0 is the
 * derelict state, and 1 to 3 are the festival, neon and bamboo styles, in the same order in all
 * four lists. The private methods run once, when the class is initialised, and share Boughs for
 * two of the trees, Basin for the ponds and Shore for the two ponds with a natural outline. Models
 * stand on y 0 with their front towards negative z.
 */
using static Marigold.Content.AlleyFurniture;
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.AlleyParts;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The yard between the canal and Lantern Alley's door.</summary>
public static class AlleyCourtyard
{
    /// <summary>
    /// PondRim is both the thickness of the basin and the height of its bed, so whatever stands in
    /// a pond is raised by it. Width and depth size the two rectangular basins.
    /// </summary>
    private const float PondWidth = 5, PondDepth = 3, PondRim = 0.2f;

    /// <summary>
    /// The order carries meaning: derelict, festival, neon, bamboo. Keep it in step with Tree, Pond
    /// and Pavilion, or one index will mix styles.
    /// </summary>
    public static IReadOnlyList<Model> Stall { get; } = [BrokenCart(), FestivalStall(), NoodleVan(), TeaBench()];

    public static IReadOnlyList<Model> Tree { get; } = [DeadTree(), WishingTree(), NeonTree(), BlossomTree()];

    public static IReadOnlyList<Model> Pond { get; } = [DryPond(), DragonPond(), LightFountain(), KoiPond()];

    public static IReadOnlyList<Model> Pavilion { get; } = [Shack(), Pagoda(), NeonGate(), TeaHouse()];

    /// <summary>
    /// The body, posts, lantern and one wheel are grouped and then rolled, so they lean as one. The
    /// second wheel stays outside the group and lies almost flat on the ground.
    /// </summary>
    private static Model BrokenCart() => Model.Of(
        Model.Of(
            Clutter.Crate(2.3f, 0.6f, 1.1f, Finishes.Driftwood).On(0.4f),
            Row(2, 2.1f, i => Box(0.08f, 1.2f - i * 0.5f, 0.08f, Timber)).On(1),
            Lanterns.Torn(0.22f, Finishes.Brick).At(-1.05f, 2.15f, -0.2f),
            Wheel(0.45f, 0.09f, Timber, Finishes.Driftwood).At(-0.7f, 0, -0.62f)).Turned(roll: -11),
        Wheel(0.45f, 0.09f, Timber, Finishes.Driftwood).Turned(pitch: 86).At(1.2f, 0.06f, -1.4f),
        Row(3, 1.3f, Clutter.Weed()).At(0, 0, -0.9f));

    /// <summary>
    /// The counter top is at 0.25 + 0.7 = 0.95, the height from which the posts and the food start.
    /// The posts add 1.5, which gives the roof's 2.45. Change the cupboard and these must follow.
    /// The five skewers lean from 10 to -10 degrees.
    /// </summary>
    private static Model FestivalStall() => Model.Of(
        Cupboard(2.7f, 0.7f, 1.1f, Lacquer, Finishes.Pine, doors: 3).On(0.25f),
        Row(2, 1.9f, Wheel(0.38f, 0.08f, Ebony, Gilt)).At(0, 0, -0.64f),
        Legs(2.55f, 0.7f, 1.5f, Ebony).At(0, 0.95f, 0.15f),
        Roofs.Swept(3.4f, 1.5f, 0.6f, Jade, Gilt).At(0, 2.45f, 0.25f),
        Curtain(6, 0.32f, Palette.Cream, Lacquer).At(0, 2.42f, -0.45f),
        Row(2, 3.3f, RedLantern()).At(0, 2.5f, -0.55f),
        Model.Of(
            Steamers(3, 0.26f).At(-0.85f, 0),
            Row(5, 0.2f, i =>
                Post(0.012f, 0.5f, Cane).With(Stack(3, Ball(0.06f, Scarlet).CutFor(0.5f).Glossy()).On(0.2f)).Turned(roll: 10 - i * 5)),
            Supper(Indigo).At(0.8f, 0)).At(0, 0.95f, -0.28f));

    /// <summary>
    /// The body's front face is at z -0.7 and the cab's at -0.65. The hatch at -0.71 and the window
    /// at -0.655 sit just outside them, or they would be hidden or flicker. The bowl stands on the
    /// body's top, 0.3 + 1.7 = 2.
    /// </summary>
    private static Model NoodleVan() => Model.Of(
        RoundedBox(2.5f, 1.7f, 1.4f, NeonBlue.Darker(0.15f), 0.22f).Glossy().At(0.35f, 0.3f),
        RoundedBox(1.1f, 1.25f, 1.3f, Palette.White, 0.28f).Glossy().At(-1.25f, 0.3f),
        Cutout(Outlines.Rectangle(0.55f, 0.42f, 0.1f), Indigo).At(-1.25f, 1.1f, -0.655f),
        Row(2, 2.2f, Cylinder(0.32f, 0.2f, Palette.Ink, 0.06f).With(Circle(0.16f, NeonYellow).Glowing().On(0.205f)).Turned(pitch: -90))
            .At(-0.1f, 0.32f, -0.55f),
        Model.Of(
            Quad(1.7f, 0.65f, Amber).Graded(Amber, RicePaper).Glowing(),
            Board(1.9f, 0.06f, 0.4f, Finishes.Chrome).With(Row(3, 0.55f, i => BubbleCup(NeonOf(i))).At(0, 0.06f, -0.08f)),
            Walls.Awning(2, 0.3f, NeonPink, Palette.White).On(0.92f)).At(0.35f, 0.95f, -0.71f),
        NoodleBar.PrawnNoodles.Scaled(2.6f).CutFor(0.4f).Glowing(0.5f).At(0.35f, 2));

    /// <summary>
    /// The bench board covers 0.36 to 0.52, so the cushion, tea set and mochi are set at 0.52. The
    /// legs end at 0.42, inside the board.
    /// </summary>
    private static Model TeaBench() => Model.Of(
        Patch(Outlines.Blob(1.25f, 4, 0.08f), Finishes.Stone.Darker(0.15f)).Scaled(1.55f, 1, 1).On(0.01f),
        Legs(2.2f, 0.6f, 0.42f, Cane, 0.1f),
        Board(2.5f, 0.16f, 0.9f, Lacquer).On(0.36f),
        Model.Of(FloorCushion(Indigo).At(-0.85f, 0), TeaSet(Palette.White), NoodleBar.Mochi.CutFor(0.5f).At(0.8f, 0)).On(0.52f),
        Parasol(1.25f, 2.3f, Lacquer, Palette.Cream).Turned(pitch: 6).At(0.4f, 0, 0.6f),
        Lanterns.OfStone(Granite).At(-1.6f, 0, 0.3f));

    /// <summary>
    /// Makes a bent trunk with five boughs and asks tip for a model for each, passing the bough's
    /// index. What tip returns is placed with its origin at the bough's end, then turned around the
    /// trunk with it.
    /// </summary>
    private static Model Boughs(Color bark, Func<int, Model> tip) => Model.Of(
        Tube(0.18f, 0.1f, bark, new(0, 0, 0), new(0.1f, 0.7f, 0), new(0, 1.4f, 0)),
        Around(5, 0, i =>
        {
            // i * 2 % 5 gives 0, 2, 4, 1, 3, so neighbouring boughs differ in height without a
            // random source. Higher boughs reach less far: bough 0 ends at y 1.9 and z -1.1, bough
            // 2 at y 2.7 and z -0.54.
            var end = new Vector3(0, 1.9f + i * 2 % 5 * 0.2f, -1.1f + i * 2 % 5 * 0.14f);
            // The bough starts at y 1.2, inside the trunk that ends at 1.4, so the joint is
            // covered. The middle point lies at 65% of the reach, which bends the bough.
            return Tube(0.08f, 0.03f, bark, new(0, 1.2f, 0), new(0.1f, 1.6f, end.Z * 0.65f), end).With(tip(i).At(end));
        }).Turned(yaw: 30)).CutFor(0.5f);

    /// <summary>
    /// Boughs needs a model for every tip, so the bare ones return Model.Empty; the bird sits on
    /// bough 1, at y 2.3.
    /// </summary>
    private static Model DeadTree() => Model.Of(
        Boughs(Timber, i => i == 1 ? Critters.Bird(Finishes.Slate).Scaled(1.5f) : Model.Empty),
        Clutter.FallenLeaves(9, 1.1f),
        Around(3, 0.6f, Clutter.Weed()));

    /// <summary>
    /// The tree group starts at 0.3, below the planter's moss at 0.354, so the trunk looks rooted.
    /// Lantern heights step through 1.85, 1.73 and 1.61 and then begin again.
    /// </summary>
    private static Model WishingTree() => Model.Of(
        Slab(Outlines.Polygon(8, 0.85f), 0.35f, Lacquer, 0.03f).With(Patch(Outlines.Polygon(8, 0.72f), Moss).On(0.354f)),
        Model.Of(
            CloudTree(Timber, Scarlet, Amber).Glowing(0.25f),
            Row(4, 0.7f, i => Lanterns.Round(0.15f, NeonYellow).At(0, 1.85f - i % 3 * 0.12f, -0.75f)),
            Row(5, 0.55f, i => Quad(0.08f, 0.45f, Palette.Cream).Glowing(0.5f).At(0, 1.25f + i % 2 * 0.2f, -0.55f))).On(0.3f));

    /// <summary>
    /// A large sphere takes its bough's neon colour, and the four small ones around it begin with
    /// that colour, lightened, and move on through the next. i + k reaches 7, so NeonOf has to
    /// accept indices up to there.
    /// </summary>
    private static Model NeonTree() => Model.Of(
        Slab(Outlines.Rectangle(1.3f, 1.3f, 0.2f), 0.3f, Plum).With(NeonLoop(1.26f, 1.26f, NeonPink, Midnight).On(0.304f)),
        Boughs(NeonBlue.Lighter(0.4f), i => Model.Of(
            Sphere(0.27f, NeonOf(i)),
            Around(4, 0.42f, k => Sphere(0.1f, NeonOf(i + k).Lighter(0.3f)).On(k % 2 * 0.3f - 0.1f)))).Glowing().On(0.3f),
        Glows.Halo(1.5f, NeonPink, 0.4f).On(2.4f));

    /// <summary>
    /// The seven rocks stand on the mound's own radius, 0.95, and cover its edge.
    /// </summary>
    private static Model BlossomTree() => Model.Of(
        Dome(0.95f, 0.22f, Moss),
        Around(7, 0.95f, i => Rock(0.4f, i)),
        CherryTree().Glowing(0.25f).Scaled(1.08f),
        Petals(26, 1.7f, 3));

    /// <summary>
    /// Lays a slightly smaller sheet of water on a solid slab. The outline goes to both Slab and
    /// Patch, so it must be a sequence that can be read twice. The two scales keep the rim nearly
    /// even on an oblong pond: 4.8 by 2.7 leaves about 0.19 at the ends and 0.18 along the sides.
    /// Floors.Lift keeps the water off the slab's top face.
    /// </summary>
    private static Model Basin(IEnumerable<Corner> outline, Color rim, Color water, float glow) => Model.Of(
        Slab(outline, PondRim, rim, 0.04f),
        Patch(outline, water).Scaled(0.92f, 1, 0.87f).Glowing(glow).On(PondRim + Floors.Lift));

    /// <summary>
    /// Stretches a unit blob to half-sizes of 2.35 and 1.4 but leaves the corner rounding as it
    /// was. KoiPond calls this for its moss, basin and stones, and they line up only while equal
    /// calls give equal points.
    /// </summary>
    private static IEnumerable<Corner> Shore() =>
        Outlines.Blob(1, 6, 0.1f).Select(point => new Corner(point.X * 2.35f, point.Y * 1.4f, point.Rounding));

    /// <summary>
    /// The bed is the basin's water sheet in a dull colour without glow. Cracks are first pitched
    /// flat and then turned by yaw, to 0, 115 and 230 degrees; in the other order they would not
    /// spread across the ground in this way.
    /// </summary>
    private static Model DryPond() => Model.Of(
        Basin(Shore(), Granite.Darker(0.2f), Timber.Darker(0.1f), glow: 0),
        Model.Of(
            Clutter.Puddle(0.55f, Moss, 1).Scaled(1.6f, 1, 1).At(0.5f, 0),
            Repeat(3, i => Clutter.Crack(1, Ebony).Turned(pitch: 90).Turned(yaw: i * 115).At(-1.1f, 0.01f)),
            Ring(0.25f, 0.16f, Palette.Ink).At(1.4f, 0, 0.3f),
            Clutter.NailedPlank(2.6f, Finishes.Driftwood).Turned(yaw: 70, pitch: 90).At(-0.2f, 0.06f),
            Scatter(4, 1, Clutter.Weed())).On(PondRim));

    /// <summary>
    /// The dragon is made of separate pieces that rise from the water, with nothing modelled
    /// between them.
    /// </summary>
    private static Model DragonPond()
    {
        // Modelled about its own centre and looking towards -x, with the snout on that side and
        // the scarlet ruff behind.
        var head = Model.Of(
            Ellipsoid(0.62f, 0.52f, 0.55f, Jade),
            RoundedBox(0.48f, 0.24f, 0.4f, Celadon, 0.1f).At(-0.34f, 0.08f),
            Grid(1, 2, 0, 0.42f, Ball(0.09f, Palette.White).With(Ball(0.05f, Palette.Ink).At(-0.04f, 0.05f, -0.04f))).At(-0.12f, 0.3f),
            Grid(1, 2, 0, 0.26f, Cone(0.06f, 0.45f, Gilt).Turned(roll: -35)).At(0.08f, 0.42f),
            Extrude(Outlines.Star(9, 0.48f, 0.3f), 0.08f, Scarlet).Turned(yaw: 70).At(0.2f, 0.26f));
        // Spikes are lifted 0.5 before they are rolled, so the roll carries them around the arch,
        // from 64 to -64 degrees, pointing outwards.
        var coil = Arc(0.38f, 0.34f, Jade).With(Repeat(5, i => Cone(0.09f, 0.22f, Gilt).On(0.5f).Turned(roll: 64 - i * 32)));
        // Neck, coils and tail start at y 0, which the closing At raises to PondRim, just under
        // the water sheet, so their cut ends stay hidden. The finish applies to the dragon alone,
        // as the basin and lotuses are outside its group.
        return Model.Of(
            Basin(Outlines.Rectangle(PondWidth - 0.2f, PondDepth - 0.3f, 0.5f), Lacquer, Finishes.Denim.Darker(0.25f), glow: 0.5f),
            Model.Of(
                Row(2, 1.15f, coil).At(0.25f, 0),
                Tube(0.2f, Jade, new(-1.05f, 0, 0), new(-0.95f, 0.55f, 0), new(-1.15f, 1.05f, 0)),
                head.Turned(yaw: -25).At(-1.25f, 0.95f),
                Tube(0.15f, 0.05f, Jade, new(1.65f, 0, 0), new(1.75f, 0.4f, 0), new(2, 0.65f, 0)),
                Extrude(Outlines.Star(5, 0.24f, 0.12f), 0.06f, Scarlet).At(2, 0.68f)).Glossy().Glowing(0.25f).CutFor(0.6f)
                .At(0, PondRim, 0.2f),
            Row(3, 1.4f, Lotus(0.16f)).At(0, PondRim + 0.01f, -0.7f));
    }

    /// <summary>
    /// A rounding of 1.3 against a half depth of 1.35 makes the basin's ends almost semicircular.
    /// The jets are arcs stretched upwards, the middle one by 3 and its neighbours by 1.7. The
    /// second bird is turned 180 degrees to face the other way.
    /// </summary>
    private static Model LightFountain() => Model.Of(
        Basin(Outlines.Rectangle(PondWidth - 0.2f, PondDepth - 0.3f, 1.3f), Plum, NeonBlue.Darker(0.45f), glow: 1),
        Model.Of(
            Row(3, 1.45f, i => Model.Of(
                Ring(0.5f, 0.05f, NeonOf(i + 1)),
                Around(3, 0, Arc(0.5f, 0.055f, NeonOf(i + 1).Lighter(0.4f)).Scaled(1, i == 1 ? 3 : 1.7f, 1)),
                Glows.Halo(0.9f, NeonOf(i + 1), 0.4f).On(0.6f))).CutFor(0.5f).Glowing(),
            Row(2, 1.6f, i => Critters.Bird(NeonYellow).Scaled(2.2f).Glowing(0.5f).Turned(yaw: i * 180)).At(0, -0.08f, -0.75f))
            .On(PondRim));

    /// <summary>
    /// Moss, basin and stones share Shore's outline; the moss is scaled up to show around the edge,
    /// and the stones sit at 0.97 of it to cover the rim. Stone sizes cycle through 0.5, 0.6 and
    /// 0.7. Fish are pitched flat and set 0.012 above PondRim.
    /// </summary>
    private static Model KoiPond() => Model.Of(
        Patch(Shore(), Moss).Scaled(1.2f, 1, 1.25f).On(0.01f),
        Basin(Shore(), Granite, Palette.Teal.Darker(0.1f), glow: 0.5f),
        Model.Of(Shore().Index()
            .Select(stone => Rock(0.5f + stone.Index % 3 * 0.1f, stone.Index).At(stone.Item.X * 0.97f, 0.1f, stone.Item.Y * 0.97f))),
        Model.Of(
            Bridge(2.7f, 0.85f, Palette.Wood, Lacquer, Gilt).Turned(yaw: 60).At(0.7f, 0),
            Scatter(5, 0.75f, i =>
                Critters.Fish(i % 2 == 0 ? NoodleParts.Shrimp : Palette.White).Glowing(0.6f).Scaled(1.7f).Turned(pitch: 90))
                .At(-0.9f, 0.012f),
            Lotus(0.16f).At(-0.5f, 0.02f, 0.75f),
            Lotus(0.13f).At(1.65f, 0.02f, 0.2f)).On(PondRim),
        Lanterns.OfStone(Granite).At(-2.1f, 0, 0.9f));

    /// <summary>
    /// Model.Empty leaves a hole at plank 4 and roof sheet 6 while the others keep their places.
    /// Planks shorten from 1.9 to 1.62. The roof row is tilted as one piece before it is lifted
    /// onto the posts.
    /// </summary>
    private static Model Shack() => Model.Of(
        Row(8, 0.42f, i => i == 4 ? Model.Empty : Box(0.39f, 1.9f - i * 0.04f, 0.06f, Finishes.Driftwood.Darker(0.15f + i % 3 * 0.08f)))
            .At(0, 0, 0.7f),
        Legs(3.2f, 1.4f, 1.9f, Timber, 0.1f),
        Row(9, 0.42f, i =>
            i == 6 ? Model.Empty : Box(0.42f, 0.05f, 1.6f, i % 3 == 0 ? Finishes.Rust : Finishes.Tin.Darker(0.2f + i % 2 * 0.1f)))
            .Turned(pitch: -10, roll: -5).At(0, 1.95f, 0.2f),
        Clutter.Barrel(0.38f, 0.85f).At(-1, 0, -0.4f),
        Clutter.Crate(0.8f, 0.5f, 0.7f, Finishes.Driftwood).At(0.7f, 0, -0.5f));

    /// <summary>
    /// The lower roof rests on posts 2.5 high. The upper room spans 2.95 to 3.65, its foot sunk in
    /// that roof, and the top roof begins at 3.62 so that no gap shows. Table and stools stand on
    /// the 0.25 platform.
    /// </summary>
    private static Model Pagoda() => Model.Of(
        Board(3.9f, 0.25f, 2.5f, Finishes.Stone),
        Box(1.4f, 0.12f, 0.4f, Finishes.Stone).At(0, 0, -1.4f),
        Grid(2, 2, 3.1f, 1.8f, Post(0.12f, 2.5f, Lacquer)),
        Railing(3.1f, Lacquer, Gilt).At(0, 0.25f, 0.9f),
        Roofs.Swept(4.4f, 2.9f, 0.9f, Jade, Gilt).On(2.5f),
        PaperScreen(1.7f, 0.55f, Lacquer, Amber).With(Box(1.8f, 0.7f, 1, Lacquer).At(0, 0, 0.52f)).At(0, 2.95f, -0.55f),
        Roofs.Swept(2.8f, 1.9f, 0.75f, Jade, Gilt).On(3.62f),
        Row(2, 4.1f, RedLantern(0.3f)).At(0, 2.7f, -1.4f),
        Model.Of(Tables.Round(0.5f, Palette.Cream, Gilt, Ebony), TeaSet(Indigo).On(Tables.Height), Row(2, 1.7f, DrumStool(Jade)))
            .At(0, 0.25f, -0.5f));

    /// <summary>
    /// The arches have radii 1.75, 1.53 and 1.31 and stand 0.4 apart in depth. Arc and Post repeat
    /// the same radius expression and the height 1.3; change them together, or the posts will miss
    /// the ends of the arches.
    /// </summary>
    private static Model NeonGate() => Model.Of(
        Slab(Outlines.Rectangle(4.4f, 2.2f, 0.2f), 0.14f, Plum).With(NeonLoop(4.36f, 2.16f, NeonBlue, Midnight.Lighter(0.1f)).On(0.144f)),
        Repeat(3, i => Model.Of(
            Arc(1.75f - i * 0.22f, 0.14f, NeonOf(i)).On(1.3f),
            Post(0.07f, 1.3f, NeonOf(i)).At(1.75f - i * 0.22f, 0).Paired()).Glowing().At(0, 0, i * 0.4f - 0.1f)),
        Sign("ALL NIGHT", 0.3f, Midnight, NeonYellow, NeonBlue).At(0, 2.75f, -0.25f),
        Seats.Sofa(3, NeonPink, Palette.White).At(0, 0.14f, 0.1f),
        Glows.Halo(1.7f, NeonPink, 0.3f).On(2.2f));

    /// <summary>
    /// Legs and board bring the floor to 0.4, where the room begins. The gable is drawn across x
    /// and turned by 90 degrees, so its 4 units of length run along x. The bamboo ridge is 4.2
    /// long, starts at x 2.1 and overhangs 0.1 at both ends. The wall face is at z -0.3, so the
    /// screen and the round window sit just in front of it.
    /// </summary>
    private static Model TeaHouse() => Model.Of(
        Legs(3.5f, 2.1f, 0.3f, Timber, 0.16f),
        Board(3.9f, 0.1f, 2.5f, Palette.Wood).On(0.3f),
        Box(3.2f, 2, 1.4f, Finishes.Linen).With(Legs(3.2f, 1.4f, 2, Timber, 0.14f)).At(0, 0.4f, 0.4f),
        PaperScreen(1.35f, 1.6f, Timber, RicePaper).At(0.75f, 0.42f, -0.33f),
        Hoop(0.45f, 0.09f, Timber).With(Roundel(0.45f, Amber).Glowing(), Row(3, 0.22f, Box(0.03f, 0.8f, 0.03f, Timber)).On(-0.4f))
            .At(-0.8f, 1.25f, -0.32f),
        Extrude([(-1.25f, 0, 0.05f), (1.25f, 0, 0.05f), (1.2f, 0.25f, 0.1f), (0, 1.35f, 0.3f), (-1.2f, 0.25f, 0.1f)], 4, Cane.Darker(0.1f),
            0.08f)
            .Graded(Cane.Darker(0.25f), Cane).Turned(yaw: 90).At(0, 2.3f, 0.45f),
        Stalk(4.2f, GreenCane, 0.1f).Turned(roll: 90).At(2.1f, 3.58f, 0.45f),
        FloorCushion(Indigo).At(-0.8f, 0.4f, -0.8f),
        Rock(0.9f).At(0.7f, 0, -1.5f),
        Bamboo(3, 2.9f).At(2.4f, 0, 0).Paired());
}
