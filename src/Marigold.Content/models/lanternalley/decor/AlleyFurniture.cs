/*
 * Makes seats, mats and ornaments in the alley's styles, mostly as methods that take colours or
 * sizes and return a new model; YokeChair is fixed and built once. Flat layers are raised by a few
 * thousandths or by Floors.Lift, because faces in one plane would flicker. Fan and Parasol's
 * canopy are drawn at radius 1 and then scaled, so their details grow with the size asked for.
 */
using static Marigold.Content.AlleyPaints;
using static Marigold.Content.AlleyParts;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The seats and trimmings that run through Lantern Alley's three styles: festival, neon and bamboo.</summary>
internal static class AlleyFurniture
{
    /// <summary>
    /// The ebony seat ends at Seats.Height + 0.02, exactly where the gilt one begins. The back
    /// stands at positive z, so the chair faces -z. Its yoke starts at 0.57, overlapping the 0.6
    /// posts.
    /// </summary>
    public static Model YokeChair { get; } = Model.Of(
        Legs(0.42f, 0.42f, Seats.Height, Ebony, 0.06f),
        Board(0.54f, 0.06f, 0.54f, Ebony).On(Seats.Height - 0.04f),
        Board(0.44f, 0.07f, 0.42f, Gilt).At(0, Seats.Height + 0.02f, -0.02f),
        Model.Of(
            Row(2, 0.44f, Box(0.05f, 0.6f, 0.05f, Ebony)),
            Box(0.2f, 0.6f, 0.04f, Lacquer),
            Extrude([(-0.36f, 0.12f), (-0.26f, 0), (0.26f, 0), (0.36f, 0.12f), (0, 0.08f)], 0.07f, Ebony).On(0.57f))
            .At(0, Seats.Height, 0.24f));

    /// <summary>
    /// The gilt ring lies 0.004 above the china top at 0.46, so it is not lost in it.
    /// </summary>
    public static Model DrumStool(Color china) => Model.Of(
        Lathe(china, (0.17f, 0), (0.3f, 0.23f, 0.25f), (0.18f, 0.46f), (0, 0.46f)).Glossy(),
        Lathe(Gilt, (0.15f, 0.464f), (0.11f, 0.464f)),
        Around(8, 0.23f, Box(0.04f, 0.04f, 0.03f, Gilt)).On(0.34f)).CutFor(0.6f);

    /// <summary>
    /// The stem ends 0.02 inside the glowing seat, at 0.4 against 0.38 for the default height.
    /// Height must stay above 0.16, or the stem's top drops below its own foot. The dark disc
    /// covers the opening left at radius 0.19.
    /// </summary>
    public static Model GlowStool(Color light, float height = 0.5f) => Model.Of(
        Lathe(Finishes.Chrome, (0.2f, 0), (0.04f, 0.06f), (0.04f, height - 0.1f)),
        Lathe(light, (0.25f, height - 0.12f), (0.26f, height), (0.19f, height)).Glowing(),
        Circle(0.195f, Midnight).On(height)).CutFor(0.7f);

    /// <summary>
    /// The pattern lies 0.003 above the 0.14 pad.
    /// </summary>
    public static Model FloorCushion(Color cloth) => Pad(0.6f, 0.14f, 0.6f, cloth).With(Patterns.Diamond(0.09f, Palette.Cream).On(0.143f));

    /// <summary>
    /// The trunk flares by 12% at the foot and is straight from a quarter of its height. The rings
    /// start 0.012 below the cut top, so RoundRug must be thicker than that to show.
    /// </summary>
    public static Model Stump(float radius, float height) => Model.Of(
        Lathe(Timber, (radius * 1.12f, 0), (radius, height * 0.25f), (radius, height), (0, height)),
        Patterns.RoundRug(radius * 0.9f, Finishes.Pine, Palette.Wood, Finishes.Pine).On(height - 0.012f)).CutFor(0.6f);

    /// <summary>A straw mat with a cloth binding along its long sides.</summary>
    public static Model Mat(float width, float depth, Color straw) =>
        Tile(width, depth, Moss).With(Tile(width - 0.03f, depth - 0.07f, straw).On(Floors.Lift));

    /// <summary>A rounded frame of neon that lies flat about the origin.</summary>
    public static Model NeonLoop(float width, float depth, Color light, Color inside) => Model.Of(
        Patch(Outlines.Rectangle(width, depth, 0.2f), light).Glowing(),
        Patch(Outlines.Rectangle(width - 0.12f, depth - 0.12f, 0.15f), inside).On(Floors.Lift));

    /// <summary>A folding fan, open above the origin.</summary>
    public static Model Fan(float radius, Color first, Color second) => Repeat(9, i => Model.Of(
        Cutout([(0, 0), (0.14f, 1), (-0.14f, 1)], i % 2 == 0 ? first : second),
        Cutout([(0, 0), (0.045f, 0.32f), (-0.045f, 0.32f)], Ebony).InFront()).Turned(roll: (i - 4) * 16)).Scaled(radius, radius, 1)
        .Glowing(0.3f);

    /// <summary>An oiled-paper parasol whose handle stands at the origin.</summary>
    public static Model Parasol(float radius, float height, Color paper, Color ring) => Model.Of(
        Post(0.03f, height + radius * 0.36f, Cane),
        Model.Of(
            Lathe(paper, (1, 0), (0.62f, 0.13f)),
            Lathe(ring, (0.62f, 0.13f), (0.45f, 0.18f)),
            Lathe(paper, (0.45f, 0.18f), (0, 0.31f)),
            Around(14, 0, Box(0.014f, 0.012f, 1.06f, paper.Darker(0.25f)).At(0, 0, -0.53f).Turned(pitch: -17)).On(0.325f))
            .Glowing(0.35f).Scaled(radius).On(height));

    /// <summary>
    /// A full-size cloud tree shrunk to a fifth, with its foot 0.02 inside the tray.
    /// </summary>
    public static Model Bonsai(Color shade, Color light) =>
        Board(0.5f, 0.1f, 0.32f, Indigo).With(CloudTree(Timber, shade, light).Scaled(0.2f).On(0.08f));

    /// <summary>
    /// Cup, drink and domed top are one turned shape. The straw starts at 0.23, inside the dome
    /// that peaks at 0.27, so its lower end is hidden.
    /// </summary>
    public static Model BubbleCup(Color drink) => Model.Of(
        Lathe(drink, (0.055f, 0), (0.08f, 0.22f), (0, 0.27f)).Graded(Ebony, drink.Lighter(0.3f)).Glowing(0.5f),
        Box(0.025f, 0.16f, 0.025f, Palette.White).Turned(roll: -14).On(0.23f));
}
