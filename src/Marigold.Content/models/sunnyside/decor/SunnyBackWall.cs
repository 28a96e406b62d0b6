/*
 * Makes wallpaper, windows, booths and pictures in four styles, in lists where an index means the
 * same style throughout: 0 worn, 1 cottage, 2 diner, 3 leafy. The Swatches lists hold single
 * samples, and their partners hold the same designs as fitted to the wall. Windows and Pictures
 * reuse their swatches, whereas Wallpaper and Booths call the building methods again. Static
 * initialisers run from top to bottom, so Length, Haze, Papers and the swatches must stay above
 * the lists that read them.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Sunny Side's back wall and the booths along it. What hangs on the wall is modelled about the middle of its foot.</summary>
public static class SunnyBackWall
{
    private const float Top = Tables.Height;
    /// <summary>
    /// Booths stand at x = -2.9, 0 and 2.9. The windows are two bays apart, so they come above the
    /// outer booths and leave the middle of the wall to the pictures.
    /// </summary>
    private const float Bay = 2.9f;
    private const float Sill = 1.5f;
    private const float WindowWidth = 2;
    private const float WindowHeight = 1.55f;
    private const float GalleryHeight = 2.25f;
    private const float PaperHeight = Walls.Height - Walls.DadoHeight;

    /// <summary>The sun only grazes the wall, which would leave its paper dull.</summary>
    private const float Brightening = 0.35f;

    private static readonly float Length = FloorPlan.Building.Size.X;
    private static readonly Color Haze = Palette.Sky.Lighter(0.65f);
    /// <summary>
    /// The position is the style's index. Holding methods rather than models lets one design be
    /// made at different lengths.
    /// </summary>
    private static readonly Func<float, Model>[] Papers = [TiredPlaster, SunnyStripes, DinerTiles, LeafyTrellis];

    public static IReadOnlyList<Model> WallpaperSwatches { get; } = [.. Papers.Select(Swatches.OfWall)];

    /// <summary>
    /// Decay is added to the wall alone, because its damage sits at fixed places as far out as x =
    /// -8.3 and would not follow a shorter length.
    /// </summary>
    public static IReadOnlyList<Model> Wallpaper { get; } =
        [Papers[0](Length).With(Decay()), .. Papers[1..].Select(paper => paper(Length))];

    public static IReadOnlyList<Model> WindowsSwatches { get; } = [BoardedWindow(), CottageWindow(), DinerWindow(), ArchedWindow()];

    public static IReadOnlyList<Model> Windows { get; } =
        [.. WindowsSwatches.Select(window => Row(2, 2 * Bay, window).At(0, Sill, -0.04f))];

    /// <summary>
    /// Bay 0 stands for the whole set. The builders vary colours or contents with the bay, so a
    /// sample shows just one variant.
    /// </summary>
    public static IReadOnlyList<Model> BoothsSwatches { get; } = [Lumber(0), Settles(0), VinylBooth(0), Daybed(0)];

    public static IReadOnlyList<Model> Booths { get; } =
        [Row(3, Bay, Lumber), Row(3, Bay, Settles), Row(3, Bay, VinylBooth), Row(3, Bay, Daybed)];

    public static IReadOnlyList<Model> PicturesSwatches { get; } = [CrookedPictures(), SunrisePictures(), NeonSign(), Herbarium()];

    /// <summary>
    /// Entries must keep the order of PicturesSwatches, since Hung looks the picture up by number.
    /// The garland is added here and so is not in the swatch.
    /// </summary>
    public static IReadOnlyList<Model> Pictures { get; } =
    [
        Hung(0, Bunting(3.4f, 1, i => Assorted(i).Lighter(0.3f)).Turned(roll: -14).At(6.9f, -0.4f)),
        Hung(1, Bunting(Length, 6, Assorted)),
        Hung(2, FairyLights(Length, 8, i => (i % 3) switch { 0 => Neon, 1 => Lamplight, _ => Aqua })),
        Hung(3, Festoon(Length, 6, 6, 0.15f, Forest, i => Model.Of(
            Houseplants.Raceme(0.4f + i % 3 * 0.12f, i % 4 == 0 ? Blush : Lilac),
            Houseplants.Leaf(0.3f, i % 2 == 0 ? Lime : Palette.Leaf).Turned(yaw: 70).Turned(pitch: -40).Paired()))),
    ];

    /// <summary>
    /// Joins a swatch at gallery height to a garland just under the top of the wall. The garland
    /// hangs 0.38 out, in front of the picture at 0.04.
    /// </summary>
    private static Model Hung(int look, Model garland) =>
        Model.Of(PicturesSwatches[look].At(0, GalleryHeight, -0.04f), garland.At(0, Walls.Height - 0.03f, -0.38f));

    /// <summary>
    /// The ground of the four papers, one quad shaded from foot to top. What is laid over it needs
    /// a higher InFront number or some thickness of its own, or it would be lost in the paper.
    /// </summary>
    private static Model Paper(float length, Color below, Color above) =>
        Quad(length, Walls.Height, below).Graded(below, above).Glowing(Brightening).InFront();

    private static Model TiredPlaster(float length)
    {
        var chance = new Chance(4);
        // The count is rounded down, so the boards do not overrun: a length of 2.5 gives six, 2.4
        // across. Boards 5, 14 and 23 are missing and 3, 10 and 17 hang askew, and so on along the
        // wall. A missing board makes no draws, so moving the gaps alters the boards after them.
        var boards = Row((int)(length / 0.4f), 0.4f, i => i % 9 == 5 ? Model.Empty
            : Box(0.37f, chance.Range(0.92f, 1.1f), 0.06f, Color.Hex(0x7FB3A3).Lighter(chance.Range(0, 0.25f)))
                .Turned(roll: i % 7 == 3 ? 5 : 0));
        return Model.Of(Paper(length, Color.Hex(0xF2C6B0), Color.Hex(0xFBEBD0)), boards.InFront(4));
    }

    private static Model Decay()
    {
        var bare = Model.Of(
            Cutout(Outlines.Blob(0.62f, 1, 0.2f), Linen).Scaled(1.4f, 0.85f, 1),
            Patterns.Bricks(3, 3, Brick).Turned(pitch: -90).InFront());
        var rose = Cutout(Outlines.Heart(0.16f), Palette.Coral.Lighter(0.2f));
        // Drawn hanging down from zero, then lifted by the wall's height so that it starts at the
        // top edge. Its rows carry two, one and two roses.
        var shred = Model.Of(
            Cutout([(-0.45f, 0), (-0.45f, -1.3f), (-0.2f, -1.05f), (0, -1.5f), (0.2f, -1.1f), (0.45f, -0.9f), (0.45f, 0)],
                Color.Hex(0xF7C9B4)),
            Repeat(3, i => Row(2 - i % 2, 0.46f, rose).On(-0.2f - i * 0.3f)).InFront(),
            Cutout([(0, -1.5f), (0.45f, -0.9f), (0.02f, -1)], Palette.Cream).InFront(2)).On(Walls.Height);
        // The last shred is narrowed in x only. It has already been lifted to the top of the wall,
        // so a smaller y scale would drag it down from there.
        return Model.Of(
            bare.At(-5.4f, 2.9f), bare.Mirrored().At(5.3f, 2.7f), bare.Scaled(0.8f).At(8.2f, 1.9f),
            shred.At(-8.3f, 0), shred.Mirrored().At(-1.1f, 0), shred.At(7.3f, 0), shred.Scaled(0.8f, 1, 1).At(1.2f, 0),
            Clutter.Crack(1.2f, Walnut).At(-6.6f, Walls.Height), Clutter.Crack(0.8f, Walnut).At(4.4f, Walls.Height),
            Clutter.Cobweb(1.2f).At(-Length / 2, Walls.Height, -0.04f).Paired()).InFront(2);
    }

    /// <summary>
    /// The diamond count is rounded down to stay within the length, and InFront(3) keeps the
    /// diamonds over the stripes.
    /// </summary>
    private static Model SunnyStripes(float length) => Model.Of(
        Paper(length, Color.Hex(0xFFD983), Butter),
        Walls.Stripes(length, Palette.Cream).Glowing(Brightening).InFront(),
        Grid((int)(length / 0.6f), 4, 0.6f, 0.58f, Patterns.Diamond(0.06f, Palette.Coral)).Upright(PaperHeight)
            .On(Walls.DadoHeight).InFront(3),
        Walls.Panelling(length, Palette.Teal, Palette.White));

    private static Model DinerTiles(float length)
    {
        // Side of a chequer square. The band is two squares high, which is why the cherry rail
        // sits 2 * Check above the dado.
        const float Check = 0.2f;
        var sparkle = Patch(Outlines.Star(4, 0.17f, 0.05f), Palette.White);
        // Star rows alternate between the whole length and one fewer. Rows are centred, so the
        // shorter one falls half a step along, into the gaps: a length of 6 gives 6, 5 and 6
        // stars.
        return Model.Of(
            Paper(length, Color.Hex(0xFF9FB2), Blush.Lighter(0.25f)),
            Box(length, Walls.DadoHeight, 0.08f, Aqua).Glossy(0.5f),
            Grid(1, 3, 0, 0.12f, Tile(length, 0.05f, Palette.White)).Upright(1.2f).InFront(6),
            Patterns.Chequer((int)(length / Check), 2, Check, Palette.White, Slate).Upright(2 * Check).On(Walls.DadoHeight).InFront(2),
            Box(length, 0.06f, 0.14f, Chrome).On(Walls.DadoHeight - 0.04f),
            Box(length, 0.05f, 0.08f, Cherry).On(Walls.DadoHeight + 2 * Check),
            Grid(1, 3, 0, 0.6f, (_, row) => Row((int)length - row % 2, 1, sparkle)).Upright(1.8f).On(1.65f).InFront(2));
    }

    private static Model LeafyTrellis(float length)
    {
        const float TrellisBay = 0.6f;
        var bays = (int)(length / TrellisBay);
        // The leaves are turned to 140 and 220 degrees, 40 either side of straight back. They are
        // squashed to a tenth of their height so that they lie flat against the wall once the grid
        // is stood upright.
        var sprig = Repeat(2, i => Houseplants.Leaf(0.27f, i == 0 ? Lime : Sage, 0.6f).Turned(yaw: 140 + 80 * i)).Scaled(1, 0.1f, 1);
        // A sprig goes where column + 2 * row divides by three: columns 0, 3, 6 in row 0, then 1,
        // 4, 7 in row 1 and 2, 5, 8 in row 2. That fills a third of the places, in slanting lines.
        return Model.Of(
            Paper(length, Forest, Color.Hex(0x58A57A)),
            Patterns.Trellis(bays, 4, TrellisBay, Sage.Lighter(0.4f)).On(Walls.DadoHeight + 0.1f).InFront(2),
            Grid(bays, 4, TrellisBay, TrellisBay, (column, row) => (column + 2 * row) % 3 != 0 ? Model.Empty
                : sprig.With(Houseplants.Blossom(0.08f, Blush).On(0.01f))).Upright(4 * TrellisBay).On(Walls.DadoHeight + 0.1f).InFront(3),
            Walls.Panelling(length, Linen, Brass));
    }

    /// <summary>
    /// The planks cross, so they are set at different distances, 0.1 and 0.15 out, to pass over and
    /// not through one another.
    /// </summary>
    private static Model BoardedWindow() => Model.Of(
        Walls.Window(WindowWidth, WindowHeight, Driftwood, Lamplight, Haze),
        Clutter.Crack(0.55f, Palette.White).At(0.6f, WindowHeight, -0.045f),
        Clutter.NailedPlank(2.45f, Palette.Wood).Turned(roll: 13).At(0, 0.95f, -0.1f),
        Clutter.NailedPlank(2.3f, Pine).Turned(roll: -8).At(0, 0.45f, -0.15f),
        Clutter.Cobweb(0.6f).At(-WindowWidth / 2, WindowHeight, -0.08f),
        Cutout([(0, 0), (0.1f, -0.9f), (0.24f, -0.7f), (0.34f, -1.2f), (0.45f, -0.95f), (0.55f, -1.3f), (0.55f, 0)],
            Palette.Coral.Lighter(0.25f))
            .At(0.75f, WindowHeight + 0.15f, -0.2f));

    /// <summary>
    /// Hills and a cloud, set across by fractions of the width so that they suit windows of
    /// different sizes. At 0.042 out they lie just ahead of the arched window's pane at 0.035.
    /// </summary>
    private static Model View(float width) => Model.Of(
        Cutout([(-width / 2, 0), (width / 2, 0), (width / 2, 0.3f), (width / 5, 0.65f, 1), (-width / 6, 0.25f, 1),
            (-width / 2, 0.5f)], Lime),
        Cutout(Outlines.Blob(0.2f, 3), Palette.White).Scaled(1.5f, 0.6f, 1).At(-width / 5, 1.15f)).Glowing(0.8f).At(0, 0, -0.042f);

    private static Model CottageWindow()
    {
        // The folds narrow to a waist at 0.55. The tie is 0.08 high and set at 0.51, so its middle
        // comes there; move both together.
        var curtain = Row(3, 0.15f, i => Lathe(i == 1 ? Palette.White : Palette.Coral, (0.09f, 0), (0.045f, 0.55f), (0.11f, 1.75f))
            .CutFor(0.5f));
        // The valance is 21 checks of 0.125, or 2.625 wide, to match the shelf above it.
        return Model.Of(
            Walls.Window(WindowWidth, WindowHeight, Palette.White, Haze, Palette.Sky, panes: 3),
            View(WindowWidth),
            curtain.With(Box(0.44f, 0.08f, 0.14f, Palette.Marigold).On(0.51f)).At(WindowWidth / 2 + 0.08f, -0.1f, -0.16f).Paired(),
            Patterns.Gingham(21, 3, 0.125f, Palette.Coral).Upright(0.375f).At(0, WindowHeight - 0.15f, -0.29f),
            Box(2.625f, 0.04f, 0.3f, Palette.Coral).At(0, WindowHeight + 0.22f, -0.15f),
            Houseplants.Trough(1.3f, Palette.Teal, Palette.Marigold, Palette.White).At(0, -0.1f, -0.2f));
    }

    private static Model DinerWindow()
    {
        const float Width = WindowWidth + 0.3f;
        // The frame is 0.06 thick about z = 0, so its face is 0.03 out. The pane at 0.035 and the
        // streaks of shine at 0.042 must stay ahead of it in that order.
        return Model.Of(
            Extrude(Outlines.Rectangle(Width + 0.24f, WindowHeight + 0.1f, 0.45f), 0.06f, Chrome, 0.02f).Glossy().On(0.82f),
            Cutout(Outlines.Rectangle(Width, WindowHeight - 0.14f, 0.36f), Haze).Graded(Haze, Palette.Sky)
                .Glowing(0.8f).At(0, 0.82f, -0.035f),
            Row(2, 0.3f, i => Quad(0.16f - i * 0.09f, 0.9f, Palette.White).Turned(roll: -30)).Glowing().At(-0.85f, 0.25f, -0.042f),
            Hoop(0.34f, 0.05f, Neon).Scaled(1.6f, 0.75f, 1).With(Lettering.Word("OPEN", 0.2f, Cherry)).Glowing().At(0.35f, 0.48f, -0.08f),
            Walls.Awning(Width + 0.35f, 0.5f, Cherry, Palette.White).On(WindowHeight + 0.2f));
    }

    private static Model ArchedWindow()
    {
        // Spring is where the upright sides end and the half circle begins: 1.85 less a radius of
        // 0.95 gives 0.9.
        const float Width = WindowWidth - 0.1f, Height = 1.85f, Spring = Height - Width / 2;
        // Range takes a start and a count, so i runs from -2 to 2 and the bars lean from -60 to 60
        // degrees. They are as long as the arch's radius and so reach its rim.
        var fan = Model.Of(Enumerable.Range(-2, 5).Select(i => Box(0.04f, Width / 2, 0.12f, Palette.White).Turned(roll: i * 30)));
        return Model.Of(
            Extrude(Arch(Width + 0.24f, Height + 0.12f), 0.06f, Palette.White),
            Cutout(Arch(Width, Height), Haze).Graded(Haze, Palette.Sky).Glowing(0.8f).At(0, 0, -0.035f),
            View(Width),
            fan.With(Box(Width, 0.06f, 0.13f, Palette.White), Arc(0.36f, 0.05f, Palette.White).InFront(6)).On(Spring),
            Row(3, Width / 4, Box(0.045f, Spring, 0.12f, Palette.White)),
            Board(Width + 0.5f, 0.08f, 0.4f, Palette.White).On(-0.06f),
            Row(2, 1.3f, Houseplants.PottedFern(0.28f, Greenery.Terracotta)).At(0, 0, -0.16f),
            Houseplants.Vine(new(Width / 2 + 0.15f, 0, 0), new(Width / 2 + 0.08f, 1.5f, 0), Palette.White).Paired()).On(-0.1f);
    }

    /// <summary>
    /// Each bay has a scene of its own. Loads are placed at the height of the crate beneath, such
    /// as the carton at 0.65, so resizing a crate means moving its load.
    /// </summary>
    private static Model Lumber(int bay) => bay switch
    {
        0 => Model.Of(
            Clutter.DustSheet(2, 0.5f, 0.9f, Blush.Lighter(0.45f), Palette.Teal),
            Clutter.DustSheet(2, 1, 0.4f, Blush.Lighter(0.45f), Palette.Marigold).At(0, 0, 0.5f),
            Knickknacks.BookPile(3).At(-0.5f, 0.5f, -0.1f)),
        1 => Model.Of(
            Clutter.Ladder(2.1f, Palette.Wood).Turned(pitch: 16).At(-1.15f, 0, 0.15f),
            Patch(Outlines.Blob(0.85f, 5, 0.1f), Linen).At(0.1f, 0.01f),
            Clutter.Puddle(0.3f, Palette.Teal).At(0.1f, 0.004f, -0.4f),
            Clutter.PaintTin(Palette.Teal).At(0.35f, 0, -0.1f),
            Clutter.PaintTin(Palette.Coral).With(Clutter.PaintTin(Palette.Marigold).At(0.03f, 0.27f)).At(-0.15f, 0, 0.2f),
            Clutter.Broom().Turned(pitch: 14, roll: -8).At(0.9f, 0, 0.35f)),
        _ => Model.Of(
            Clutter.Crate(0.95f, 0.65f, 0.8f).At(-0.6f, 0, 0.3f),
            Clutter.Crate(0.8f, 0.55f, 0.7f, Palette.Teal.Lighter(0.2f)).Turned(yaw: -12).At(0.45f, 0, 0.2f),
            Clutter.Carton(0.6f).Turned(yaw: 15).At(-0.55f, 0.65f, 0.3f),
            Knickknacks.Lantern(Rust).At(0.45f, 0.55f, 0.15f),
            Clutter.Bucket(Tin).At(-0.1f, 0, -0.55f)),
    };

    private static Model Settles(int bay)
    {
        const float Width = 1.1f;
        var cloth = bay == 1 ? Palette.Teal : Palette.Coral;
        var end = Extrude([(-0.3f, 0), (0.3f, 0), (0.3f, 1.25f, 0.1f), (0.02f, 1.25f, 0.2f), (0, 0.68f, 0.1f), (-0.3f, 0.66f, 0.1f)],
            0.08f, Palette.White);
        // The seat board starts at the height where the box ends. Back planks are 0.02 narrower
        // than their fifth of the width, which leaves the gaps between them.
        var settle = Model.Of(
            Box(Width, Seats.Height - 0.06f, 0.52f, Palette.White),
            Board(Width, 0.12f, 0.54f, cloth).On(Seats.Height - 0.06f),
            Row(5, Width / 5, Box(Width / 5 - 0.02f, 1.12f, 0.06f, Palette.Cream)).At(0, 0, 0.26f),
            Board(Width, 0.07f, 0.13f, Pine).At(0, 1.12f, 0.26f),
            Board(Width - 0.2f, 0.38f, 0.1f, cloth.Lighter(0.2f)).At(0, 0.6f, 0.19f),
            end.Turned(yaw: -90).At(Width / 2, 0).Paired());
        // The cloth is raised by 0.004 because it would flicker if it lay level with the table
        // top.
        return Model.Of(
            Seats.Facing(settle, 1.02f),
            Tables.Plank(1.15f, 1.05f, Pine, Palette.White),
            Patterns.Gingham(5, 8, 0.12f, cloth).On(Top + 0.004f),
            Knickknacks.Vase(Palette.White, Palette.Marigold).At(0, Top, 0.3f),
            (bay == 1 ? Treats.Pie(Cherry) : Treats.Breakfast(Palette.Teal)).At(-0.2f, Top, -0.18f),
            Knickknacks.Cup(Palette.Marigold).At(0.33f, Top, -0.24f));
    }

    private static Model VinylBooth(int bay)
    {
        const float Width = 1.15f;
        // The seat starts at 0.26, where the plinth ends. The back starts at 0.36, inside the
        // seat's thickness, so no gap shows between them.
        var bench = Model.Of(
            Box(Width - 0.06f, 0.26f, 0.6f, Chrome).At(0, 0, 0.04f),
            Pad(Width, 0.22f, 0.66f, Cherry).On(0.26f),
            Row(3, Width / 3, i => RoundedBox(Width / 3, 0.8f, 0.26f, i == 1 ? Palette.White : Cherry, 0.11f).CutFor(0.6f))
                .At(0, 0.36f, 0.26f));
        return Model.Of(
            Seats.Facing(bench.Glossy(0.6f), 0.98f),
            Tables.Diner(1.15f, 1.1f, Aqua),
            Knickknacks.Condiments().At(0, Top, 0.32f),
            Treats.Milkshake(bay == 1 ? Butter : Blush).At(0.28f, Top, -0.12f),
            (bay == 1 ? Treats.Pie(Cherry) : Treats.Breakfast(Cherry)).At(-0.22f, Top, -0.22f));
    }

    private static Model Daybed(int bay)
    {
        // Height of the table top here. The round table is scaled by Low / Top to bring it down to
        // this, and the teapot and cup are set at Low, so they follow it.
        const float Low = 0.55f;
        var cloth = bay == 1 ? Lilac : Blush;
        var fan = Model.Of(
            Extrude(Arch(0.74f, 0.9f), 0.07f, Rattan),
            Cutout(Arch(0.56f, 0.8f), Rattan.Lighter(0.4f)).InFront(5),
            Model.Of(Enumerable.Range(-2, 5).Select(i => Quad(0.03f, 0.68f, Rattan.Darker(0.1f)).Turned(roll: i * 11)))
                .At(0, 0.1f, -0.05f));
        // The plant stands half a bay along, in the gap before the next booth. Bays 0 and 1 have a
        // neighbour on that side and the last has none, so it gets an empty model.
        return Model.Of(
            Legs(1.9f, 0.55f, 0.3f, Rattan).With(Board(2.1f, 0.12f, 0.7f, Rattan).On(0.22f)).At(0, 0, 0.25f),
            Pad(1.95f, 0.16f, 0.64f, Palette.White).At(0, 0.33f, 0.23f),
            Row(3, 0.66f, i => fan.Scaled(1, i == 1 ? 1.1f : 0.9f, 1)).At(0, 0.3f, 0.58f),
            Arc(0.3f, 0.07f, Rattan).Turned(yaw: 90).At(1.03f, 0.36f, 0.25f).Paired(),
            Seats.Cushion(cloth, Palette.White).At(0.62f, 0.48f, 0.38f).Paired(),
            Tables.Round(0.42f, Palette.White, Rattan, Rattan).Scaled(1.3f, Low / Top, 0.9f).At(0, 0, -0.45f),
            Knickknacks.Teapot(bay == 1 ? Forest : Lilac).At(0.18f, Low, -0.42f),
            Knickknacks.Cup(cloth).At(-0.24f, Low, -0.48f),
            bay < 2 ? Houseplants.Potted(0.24f, Greenery.Terracotta, Houseplants.Monstera(1)).At(Bay / 2, 0, 0.1f) : Model.Empty);
    }

    /// <summary>
    /// Scaled last, so that positions shrink with the shapes and the picture fits a smaller frame.
    /// </summary>
    private static Model Sunrise(float size) => Model.Of(
        Cutout(Outlines.Star(12, 0.34f, 0.25f), Palette.Marigold).On(0.06f),
        Roundel(0.2f, Butter).On(0.06f).InFront(),
        Cutout([(-0.6f, -0.42f), (0.6f, -0.42f), (0.6f, 0), (0.1f, -0.3f, 1), (-0.3f, 0.05f, 1), (-0.6f, -0.15f)], Palette.Leaf).InFront(2))
            .Scaled(size);

    private static Model CrookedPictures() => Model.Of(
        Frame(0.95f, 0.72f, Driftwood, Haze, Sunrise(0.66f)).Turned(roll: 13).At(-0.2f, 0.1f),
        Clock(0.24f, Rust).Turned(roll: -25).At(0.8f, -0.35f),
        Quad(0.5f, 0.62f, Linen).With(Roundel(0.025f, Slate).On(0.52f).InFront()).At(0.75f, 0.1f));

    private static Model SunrisePictures() => Model.Of(
        Frame(1.35f, 1, Walnut, Palette.Sky, Sunrise(1)),
        Frame(0.5f, 0.56f, Palette.Teal, Palette.Cream, Cutout(Outlines.Heart(0.28f), Palette.Coral)).At(-1.08f, 0.3f),
        Frame(0.5f, 0.56f, Palette.Coral, Palette.Teal, Treats.Egg(0.15f).Turned(pitch: -90)).At(1.08f, -0.3f),
        Clock(0.24f, Palette.Teal).At(1.08f, 0.32f),
        Knickknacks.Plate(Palette.Coral).Scaled(1.3f).At(-1.08f, -0.55f, -0.08f));

    /// <summary>
    /// The aqua plate is 0.06 larger on each side than the slate and thinner, so it shows as a
    /// glowing rim behind it.
    /// </summary>
    private static Model NeonSign() => Model.Of(
        Extrude(Outlines.Rectangle(1.9f, 1, 0.3f), 0.1f, Slate),
        Extrude(Outlines.Rectangle(2.02f, 1.12f, 0.35f), 0.06f, Aqua).Glowing(),
        Lettering.Word("EAT", 0.44f, Neon).Glowing().At(0, 0.1f, -0.08f),
        Row(7, 0.22f, Roundel(0.045f, Lamplight)).Glowing().At(0, -0.32f, -0.06f),
        Knickknacks.Record(0.23f, Palette.Marigold).At(1.28f, 0.3f).Paired(),
        Knickknacks.Record(0.23f, Aqua).At(1.28f, -0.26f).Paired());

    private static Model Herbarium()
    {
        // Five pairs of leaves shrink from 0.24 to 0.12 along the stem. The frond is built flat
        // along z and pitched upright when it is framed.
        var frond = Repeat(5, i =>
            Houseplants.Leaf(0.24f - i * 0.03f, Palette.Leaf).Turned(yaw: 125).Scaled(1, 0.1f, 1).At(0, 0, i * 0.12f - 0.3f).Paired());
        return Model.Of(
            Hoop(0.5f, 0.09f, Brass).Glossy().InFront(6),
            Roundel(0.5f, Haze).Graded(Palette.Sky, Palette.White).Glossy().InFront(3),
            Cutout(Outlines.Star(16, 0.72f, 0.52f), Brass).InFront(),
            Critters.Butterfly(0.5f, Palette.Violet).InFront(5),
            Frame(0.62f, 0.95f, Brass, Palette.Cream, frond.Turned(pitch: -90)).At(1.16f, 0).Paired());
    }
}
