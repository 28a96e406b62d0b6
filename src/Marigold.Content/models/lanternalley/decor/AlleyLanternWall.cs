/*
 * Builds the back wall's four looks of wall covering, window, booth and light garland, in the
 * order worn, lacquer, neon, then bamboo and paper. Coverings are functions of a length, so one
 * function serves both the full wall and a swatch. Windows, booths and lights are mostly functions
 * of an index, which Row or Festoon passes in so that neighbours differ, while swatches show index
 * 0. Flat pieces are layered with InFront, where a higher number lies nearer the room, and two
 * pieces in one place need different numbers.
 */
using static Marigold.Content.AlleyFurniture;
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.AlleyParts;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Lantern Alley's back wall and the booths along it. What hangs on the wall is modelled about the middle of its foot.</summary>
public static class AlleyLanternWall
{
    private const float Top = Tables.Height;
    /// <summary>
    /// Windows and booths share the bay width, so each booth stays centred under its window.
    /// WindowHeight is the height of a window's centre, because the windows are modelled about
    /// their middle: a round one starts at 1.98 - 0.82 = 1.16.
    /// </summary>
    private const float Bay = 3.3f, WindowRadius = 0.82f, WindowHeight = 1.98f;

    /// <summary>
    /// Read at run time, so it cannot be a constant, and it must stay above Wall and Garlands,
    /// whose initialisers use it in textual order.
    /// </summary>
    private static readonly float Length = FloorPlan.Building.Size.X;
    private static readonly Func<float, Model>[] Papers = [DampPlaster, GoldPanels, Skyline, PaperWalls];
    private static readonly Func<int, Model>[] Lights = [DeadLantern, FestivalLantern, NeonCharm, PaperLantern];

    public static IReadOnlyList<Model> WallsSwatches { get; } = [.. Papers.Select(Swatches.OfWall)];

    public static IReadOnlyList<Model> Wall { get; } = [.. Papers.Select(paper => paper(Length))];

    public static IReadOnlyList<Model> WindowsSwatches { get; } = [BoardedWindow(), MoonWindow(0), Billboard(0), FanWindow(0)];

    /// <summary>
    /// BoardedWindow takes no index, so it is wrapped in a lambda to fit the array's type. The
    /// three windows of a look receive 0, 1 and 2.
    /// </summary>
    public static IReadOnlyList<Model> Windows { get; } =
        [.. new Func<int, Model>[] { _ => BoardedWindow(), MoonWindow, Billboard, FanWindow }.Select(window =>
            Row(3, Bay, window).At(0, WindowHeight, -0.12f))];

    public static IReadOnlyList<Model> BoothsSwatches { get; } = [Junk(0), LacquerBooth(0), PodBooth(0), Veranda(0)];

    public static IReadOnlyList<Model> Booths { get; } =
        [Row(3, Bay, Junk), Row(3, Bay, LacquerBooth), Row(3, Bay, PodBooth), Row(3, Bay, Veranda)];

    /// <summary>
    /// Uses the same light functions as Garlands on a short line, so a change to a light shows in
    /// both.
    /// </summary>
    public static IReadOnlyList<Model> LightsSwatches { get; } = [.. Lights.Select(light => Festoon(2.2f, 1, 3, 0.2f, Ebony, light))];

    public static IReadOnlyList<Model> Garlands { get; } =
        [.. Lights.Select(light => Festoon(Length, 4, 4, 0.14f, Ebony, light).At(0, Walls.Height + 0.12f, -0.45f))];

    /// <summary>
    /// The backing shared by three of the coverings and, with a stronger glow, by the skyline. It
    /// covers the full wall height, shading from the first colour at the foot to the second at the
    /// top.
    /// </summary>
    private static Model Paper(float length, Color below, Color above) =>
        Quad(length, Walls.Height, below).Graded(below, above).Glowing(0.4f).InFront();

    /// <summary>
    /// Counts are cut down to whole numbers, so the rows never run past the wall: a length of 10
    /// gives 6 places of 1.5. Places cycle through bare brick, a crack and a crooked notice, whose
    /// roll for i = 2 is 14 % 20 - 10 = 4 degrees. Boards 0 to 3 are 0.8, 1.04, 0.96 and 0.88 high,
    /// then the pattern repeats.
    /// </summary>
    private static Model DampPlaster(float length) => Model.Of(
        Paper(length, Color.Hex(0x7C7694), Color.Hex(0xB3A5A8)),
        Row((int)(length / 1.5f), 1.5f, i => (i % 3) switch
        {
            0 => Model.Of(Cutout(Outlines.Blob(0.55f, i), Finishes.Stone.Darker(0.2f)),
                Patterns.Bricks(2, 3, Finishes.Brick).Turned(pitch: -90).InFront())
                .On(1.5f + i % 2 * 1.1f),
            1 => Clutter.Crack(1.3f, Ebony).On(Walls.Height - 0.3f),
            _ => Quad(0.55f, 0.75f, Finishes.Linen).With(Emblem(Finishes.Brick, Granite).Glowing(0).Scaled(0.4f).On(0.38f).InFront())
                .Turned(roll: i * 7 % 20 - 10).On(1.7f),
        }).InFront(3),
        Row((int)(length / 0.5f), 0.5f, i => Box(0.46f, 0.8f + i * 7 % 4 * 0.08f, 0.05f, Timber.Lighter(i * 3 % 4 * 0.06f))).InFront(5));

    private static Model GoldPanels(float length)
    {
        // Rounds to a whole number and then divides the length by it, so the panels fill the wall
        // exactly: a length of 10 gives 7 panels of about 1.43. The length must be enough for at
        // least one panel, or the division has no finite result.
        var panels = Maths.Round(length / 1.5f);
        // A quad stands on its foot, so the square is lowered by half its 0.13 height to sit in
        // the middle of the coin.
        var coin = Roundel(0.2f, Metals.OldGold).With(Quad(0.13f, 0.13f, Finishes.Butter).On(-0.065f).InFront());
        // Each panel has coins at 1.65, 2.2 and 2.75, the middle one at 0.6 scale. There is one
        // more upright than there are panels, so that both ends of the wall are closed.
        return Model.Of(
            Paper(length, Metals.OldGold.Darker(0.1f), Finishes.Butter.Darker(0.08f)),
            Row(panels, length / panels, Repeat(3, i => coin.Scaled(1 - i % 2 * 0.4f).On(1.65f + i * 0.55f))).Glowing(0.4f).InFront(2),
            Row(panels + 1, length / panels, Box(0.08f, Walls.Height, 0.06f, Lacquer)).Glowing(0.3f),
            Walls.Panelling(length, Lacquer.Darker(0.3f), Ebony));
    }

    private static Model Skyline(float length) => Model.Of(
        Paper(length, NeonPink.Darker(0.1f), Plum.Darker(0.35f)).Glowing(0.9f),
        Row((int)(length / 0.75f), 0.75f, i =>
        {
            // Gives 4, 5, 6 and 7 floors for i = 0 to 3 and then repeats, so the roofline steps up
            // and drops back.
            var floors = 4 + i * 5 % 4;
            // Leaves out about one window in three. In building 0 these include (0, 0) and (1, 1),
            // and adding i shifts the pattern from one building to the next.
            var windows = Grid(2, floors, 0.28f, 0.36f, (column, row) =>
                (column + row * 2 + i) % 3 == 0 ? Model.Empty : Tile(0.13f, 0.16f, NeonOf(1 + i % 2)));
            return Quad(0.72f, floors * 0.36f + 0.2f, Midnight.Lighter(i % 2 * 0.1f))
                .With(windows.Upright(floors * 0.36f).Glowing().InFront());
        }).InFront(2),
        Box(length, 0.06f, 0.08f, NeonBlue).Glowing().On(0.12f));

    private static Model PaperWalls(float length)
    {
        // Rounded so that whole screens fill the wall. The bamboo ends at 0.9 and the screens
        // start at 0.92, and the rail from 0.86 to 0.96 hides that joint.
        var bays = Maths.Round(length / 1.5f);
        return Model.Of(
            Row(bays, length / bays, PaperScreen(length / bays - 0.14f, Walls.Height - 1, Timber, RicePaper.Darker(0.08f), pane: 0.45f))
                .On(0.92f),
            Row((int)(length / 0.2f), 0.2f, i => Box(0.18f, 0.9f, 0.08f, i % 3 == 0 ? GreenCane.Darker(0.15f) : GreenCane)),
            Box(length, 0.1f, 0.14f, Timber).On(0.86f));
    }

    private static Model NightSky(IEnumerable<Corner> outline) => Cutout(outline, Indigo).Graded(Plum.Lighter(0.15f), Midnight).Glowing();

    /// <summary>
    /// The planks cross the window at 0.42, 0 and -0.42 with rolls of 14, 1 and -12 degrees. Each
    /// is turned before it is moved, so it tilts about itself and not about the window's centre.
    /// </summary>
    private static Model BoardedWindow() => Model.Of(
        Hoop(WindowRadius, 0.14f, Finishes.Driftwood),
        Roundel(WindowRadius, Midnight),
        Repeat(3, i =>
            Clutter.NailedPlank(1.8f, Finishes.Driftwood.Lighter(i * 0.08f)).Turned(roll: 14 - i * 13).At(0, 0.42f - i * 0.42f, -0.1f)));

    /// <summary>
    /// Each burst is moved 0.36 away from the centre and only then rolled, which swings it round
    /// the window to i * 120 + index * 50 degrees. With index 1 they lie at 50, 170 and 290.
    /// Rolling first would leave the three on top of one another.
    /// </summary>
    private static Model MoonWindow(int index) => Model.Of(
        Hoop(WindowRadius, 0.16f, Lacquer).Glossy().Glowing(0.3f),
        NightSky(Outlines.Polygon(24, WindowRadius)),
        Repeat(3, i => Model.Of(
            Around(10, 0.2f, Tile(0.03f, 0.17f, NeonOf(i + index))),
            Around(10, 0.33f, Patterns.Diamond(0.025f, Palette.White)))
            .Scaled(1 - i * 0.18f).Turned(pitch: -90).At(0, 0.36f).Turned(roll: i * 120 + index * 50)).Glowing().InFront(2));

    /// <summary>
    /// One index picks the word, the picture and the colours, with the word one neon step away from
    /// the frame. The z scale stays 1 so that enlarged pictures remain shallow, and the pepper is
    /// centred first so that it rolls about its middle.
    /// </summary>
    private static Model Billboard(int index) => Model.Of(
        Glows.Wash(1.6f, NeonOf(index)).InFront(-4),
        NeonLoop(2.3f, 1.5f, NeonOf(index), Midnight).Turned(pitch: -90),
        Model.Of(
            Lettering.Word(index switch { 0 => "SLURP", 1 => "HOT", _ => "YUM" }, 0.32f, NeonOf(index + 1)).CutFor(0.4f).On(-0.42f),
            (index switch
            {
                0 => Emblem(NeonYellow, Palette.White).Scaled(0.8f),
                1 => NoodleParts.Pepper.Scaled(3.2f, 3.2f, 1).Centred().Turned(roll: -70),
                _ => Critters.Fish(NeonBlue).Scaled(3.6f, 3.6f, 1),
            }).On(0.25f)).Glowing().InFront(4));

    /// <summary>
    /// The roll of 22.5 is half the 45 degrees between an octagon's corners, and frame and sky both
    /// need it to keep their edges parallel. The moon moves from 0.3 through 0 to -0.3 across the
    /// three windows. Each blossom gets its own layer because they overlap.
    /// </summary>
    private static Model FanWindow(int index) => Model.Of(
        Extrude(Outlines.Polygon(8, WindowRadius + 0.16f), 0.08f, Timber).Turned(roll: 22.5f),
        Model.Of(
            NightSky(Outlines.Polygon(8, WindowRadius + 0.03f)).Turned(roll: 22.5f),
            Roundel(0.24f, RicePaper).Glowing().At(0.3f - index * 0.3f, 0.36f).InFront(),
            Cutout([(-0.62f, -0.5f), (-0.32f, -0.78f), (0.32f, -0.78f), (0.62f, -0.5f), (0.1f, 0), (-0.1f, 0)], Finishes.Denim).InFront(2),
            Cutout([(-0.28f, -0.18f), (-0.1f, -0.14f), (0, -0.24f), (0.1f, -0.14f), (0.28f, -0.18f), (0.1f, 0), (-0.1f, 0)], Palette.White)
                .InFront(3),
            Repeat(5, i => Houseplants.Blossom(0.12f, Petal).Turned(pitch: -90).At(-0.8f + i * 0.13f, -0.1f + i * 0.14f + i % 2 * 0.12f)
                .InFront(5 + i)))
            .Glowing(0.8f).At(0, 0, -0.05f));

    /// <summary>
    /// The middle bay gets the covered table with the cat. The outer two share crate and crock,
    /// with a broom at index 0 and a ladder otherwise.
    /// </summary>
    private static Model Junk(int index) => index == 1
        ? Model.Of(Clutter.DustSheet(2.1f, 0.85f, 1, Finishes.Linen.Darker(0.12f), Indigo),
            Critters.SleepingCat(Palette.Marigold).On(0.85f))
        : Model.Of(
            Clutter.Crate(1, 0.7f, 0.8f, Finishes.Driftwood).With(Clutter.Carton(0.6f).Turned(yaw: 15).On(0.7f)).At(-0.7f, 0),
            Crock(0.34f, Timber, Finishes.Linen).At(0.35f, 0, -0.2f),
            index == 0 ? Clutter.Broom().Turned(pitch: 18).At(1.1f, 0, 0.2f) : Clutter.Ladder(1.9f, Finishes.Driftwood).Turned(pitch: 14)
                .At(1.2f, 0, 0.2f));

    /// <summary>
    /// The bench is built with its back at positive x, moved out to 1.05 and then mirrored, so both
    /// benches face the table.
    /// </summary>
    private static Model LacquerBooth(int index) => Model.Of(
        Model.Of(
            Box(0.6f, 0.32f, 1.4f, Ebony),
            Pad(0.58f, 0.14f, 1.34f, Gilt).On(0.32f),
            Board(0.14f, 1.1f, 1.45f, Lacquer).At(0.3f, 0),
            Board(0.2f, 0.07f, 1.55f, Ebony).With(Grid(1, 2, 0, 1.4f, Ball(0.08f, Gilt).CutFor(0.5f).On(0.06f))).At(0.3f, 1.1f))
            .At(1.05f, 0).Paired(),
        Tables.Plank(1.15f, 1.2f, Lacquer, Ebony),
        Model.Of(Row(2, 0.55f, Supper(Palette.White)).At(-0.05f, 0, -0.28f),
            (index == 1 ? TeaSet(Indigo) : Steamers(2, 0.2f)).At(0, 0, 0.22f)).On(Top));

    /// <summary>
    /// The shell is drawn as upright arcs and tipped over by 90 degrees, which turns distance
    /// towards the room into height: the neon arc at z -0.96 becomes a rim about 0.96 high.
    /// </summary>
    private static Model PodBooth(int index) => Model.Of(
        Glows.Pool(1.7f, NeonOf(index), 0.4f),
        Model.Of(
            Arc(1.02f, 0.5f, Color.Lerp(NeonOf(index), Plum, 0.25f), 220).Scaled(1, 1, 0.9f).At(0, 0, -0.2f),
            Arc(1.24f, 0.26f, Plum, 220).Scaled(1, 1, 3.6f).At(0, 0, -0.48f),
            Arc(1.24f, 0.08f, NeonOf(index), 220).Glowing().At(0, 0, -0.96f)).CutFor(0.5f).Turned(pitch: 90).Scaled(1.05f, 1, 0.8f)
            .At(0, 0, -0.35f),
        Model.Of(
            Tables.Round(0.52f, Midnight, NeonOf(index), Finishes.Chrome).Glowing(0.5f),
            Row(2, 0.4f, i => i == 0 ? Supper(NeonOf(index + 1)) : BubbleCup(Petal).At(0.05f, 0, 0.15f)).On(Top)).At(0, 0, -0.3f));

    /// <summary>
    /// The deck's planks end at 0.25 + 0.07 = 0.32, where the whole sitting group is placed. The
    /// middle bay has fruit and a cat on the right cushion, while the outer bays have tea and
    /// bamboo, at -1.3 for index 0 and 1.3 for index 2.
    /// </summary>
    private static Model Veranda(int index) => Model.Of(
        Legs(2.6f, 1.2f, 0.25f, Timber, 0.14f),
        Grid(1, 5, 0, 0.3f, (_, i) => Box(2.9f, 0.07f, 0.28f, Palette.Wood.Lighter(i % 2 * 0.12f))).On(0.25f),
        Model.Of(
            Pad(1.2f, 0.3f, 1.1f, index == 1 ? Palette.Coral : Indigo),
            Board(1, 0.06f, 0.9f, Finishes.Pine).On(0.3f),
            (index == 1 ? Knickknacks.Basket(0.2f, Treats.Fruit(5, 0.11f, Palette.Marigold)) : TeaSet(Jade)).On(0.36f),
            Row(2, 1.95f, FloorCushion(Moss)),
            index == 1 ? Critters.SleepingCat(Palette.White).At(0.98f, 0.13f) : Bamboo(2, 1.4f).At(index == 0 ? -1.3f : 1.3f, 0, 0.5f))
            .On(0.32f));

    /// <summary>
    /// Cycles through a torn lantern, a bare glowing bulb and an empty place, so about a third of
    /// the line is lit.
    /// </summary>
    private static Model DeadLantern(int index) => (index % 3) switch
    {
        0 => Lanterns.Torn(0.25f, Finishes.Brick),
        1 => Sphere(0.08f, Finishes.Lamplight).Glowing().With(Glows.Halo(0.5f, Amber)).On(-0.1f),
        _ => Model.Empty,
    };

    private static Model FestivalLantern(int index) => index % 2 == 0 ? RedLantern(0.3f) : RedLantern(0.19f);

    private static Model NeonCharm(int index)
    {
        var outline =
            (index % 3) switch { 0 => Outlines.Heart(0.56f), 1 => Outlines.Polygon(6, 0.28f), _ => Outlines.Star(5, 0.34f, 0.17f) };
        // The dark copy at 0.62 scale lies in front of the glowing shape, so only a neon rim of
        // the same outline is left.
        return Model.Of(
            Cutout(outline, NeonOf(index)).Glowing(),
            Cutout(outline, Midnight).Scaled(0.62f).InFront(),
            Glows.Halo(0.7f, NeonOf(index))).On(-0.3f);
    }

    /// <summary>
    /// Even places hold a drum, white at 0, 4 and 8 and pink between. Odd places hold three flower
    /// strands, the middle one 0.2 longer.
    /// </summary>
    private static Model PaperLantern(int index) => index % 2 == 0
        ? Lanterns.Drum(0.19f, index % 4 == 0 ? Palette.White : Petal)
        : Row(3, 0.17f, i => Houseplants.Raceme(0.45f + i % 2 * 0.2f, Finishes.Lilac));
}
