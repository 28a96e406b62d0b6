/*
 * Builds four looks of a back wall, six bays long, and four garlands to hang along it. Each bay
 * style takes a flag for an opening and hands an outline of that opening to Masonry, then adds its
 * own trim, which changes with the flag. The lists are filled once, in the order they are
 * declared, so Styles must stay above the walls and the garland swatches above the garlands. Wall
 * and garland of the same look share an index.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Content.PortoFurniture;
using static Marigold.Content.PortoPaints;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>
/// Porto Forno's back wall, which is open to the sea, and what hangs along it. Both are modelled about the middle of its foot.
/// </summary>
public static class PortoArcade
{
    public const float Bay = 3.1f;

    private const int Bays = 6;
    private const float Length = Bays * Bay, Sill = 1.05f, Height = Walls.Height;

    /// <summary>Each makes a bay, with an opening or without.</summary>
    private static readonly Func<bool, Model>[] Styles = [PeelingBay, WhiteArch, ShutteredBay, PortholeBay];

    public static IReadOnlyList<Model> WallSwatches { get; } = [.. Styles.Select(style => style(true))];

    /// <summary>
    /// The flag is true for bays 1 to 4, so the two end bays are closed and the four between them
    /// are open to the sea.
    /// </summary>
    public static IReadOnlyList<Model> Wall { get; } = [.. Styles.Select(style => Row(Bays, Bay, i => style(i is > 0 and < Bays - 1)))];

    /// <summary>
    /// Garlands are modelled with their line at about y = 0 and hang below it, which lets the full
    /// list lift them to just under the wall's top.
    /// </summary>
    public static IReadOnlyList<Model> GarlandsSwatches { get; } = [OldWashing(), Blossoms(), Vines(), SignalFlags()];

    /// <summary>
    /// The washing line is 4.4 wide, more than a bay, so it is hung twice at half the wall's
    /// length; the others fit one bay and repeat six times.
    /// </summary>
    public static IReadOnlyList<Model> Garlands { get; } =
    [
        Row(2, Length / 2, GarlandsSwatches[0]).At(0, Height - 0.1f, -0.25f),
        .. GarlandsSwatches.Skip(1).Select(garland => Row(Bays, Bay, garland).At(0, Height - 0.05f, -0.25f)),
    ];

    /// <summary>The left edge of an opening, from the middle of its sill to the middle of its top.</summary>
    private static Vector2[] ArchedOpening(float halfWidth, float springing, float rise) =>
        [new(0, Sill), new(-halfWidth, Sill), .. Curve(new Vector2(0, springing), new Vector2(halfWidth, rise), fromDegrees: 0)];

    /// <summary>
    /// Points on the left of an ellipse, 15 degrees apart, going upwards. From 0 degrees there are
    /// 7, from the far left to the top; from -90 there are 13, starting at the bottom. Both ends of
    /// the range are included, and the last point lies on the middle line.
    /// </summary>
    private static IEnumerable<Vector2> Curve(Vector2 middle, Vector2 radii, int fromDegrees) =>
        from step in Enumerable.Range(0, (90 - fromDegrees) / 15 + 1)
        let angle = float.DegreesToRadians(fromDegrees + 15 * step)
        select middle + radii * new Vector2(-MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>
    /// Half a bay is one outline that runs up round the opening, and its mirror image completes the
    /// wall, so no hole has to be cut. The opening must therefore start and end at x = 0 and go
    /// from bottom to top, below the wall's height, or the outline would cross itself.
    /// </summary>
    private static Model Masonry(bool isOpen, IEnumerable<Vector2> opening, Color plaster, Color coping)
    {
        // Without points the outline shrinks to a plain rectangle, which is the closed bay.
        IEnumerable<Corner> edge = isOpen ? opening.Select(point => (Corner)point) : [];
        return Model.Of(
            Extrude([(-Bay / 2, 0), (0, 0), .. edge, (0, Height), (-Bay / 2, Height)], Walls.Thickness, plaster).Paired(),
            Box(Bay, 0.14f, Walls.Thickness + 0.16f, coping).On(Height)).At(0, 0, Walls.Thickness / 2);
    }

    /// <summary>Wedges round the top of an arch.</summary>
    private static Model Voussoirs(int count, float radius, Func<int, Color> paint) => Repeat(count, i =>
        Box(MathF.PI * radius / count, 0.22f, 0.08f, paint(i)).On(radius).Turned(roll: 90 - (i + 0.5f) * 180 / count));

    /// <summary>
    /// The two planks tilt by 12 and -8 degrees and lie at different depths, so that they can
    /// overlap without sharing a surface. A closed bay gets a cobweb in their place.
    /// </summary>
    private static Model PeelingBay(bool isOpen) => Model.Of(
        Masonry(isOpen, ArchedOpening(1, 2.1f, 1), Stone, Tin),
        Cutout([(-Bay / 2, 0), (Bay / 2, 0), (Bay / 2, 0.8f), (0.9f, 0.85f), (0.6f, 0.4f), (0.1f, 0.55f), (-0.2f, 0.85f),
            (-Bay / 2, 0.8f)], FadedBlue)
            .InFront(),
        Patterns.Bricks(2, 3, Brick.Lighter(0.2f), 0.3f).Upright(0.45f).At(-1.2f, 2.85f).InFront(),
        Clutter.Crack(1.1f, Tin.Darker(0.2f)).At(1.25f, Height).InFront(),
        isOpen ? Repeat(2, i =>
            Clutter.NailedPlank(2.4f, Driftwood.Lighter(i * 0.2f)).Turned(roll: 12 - i * 20).At(0, 1.5f + i * 0.75f, -0.04f - i * 0.05f))
            : Clutter.Cobweb(0.9f).At(-0.8f, Height).InFront(2));

    /// <summary>
    /// The blue jambs are 0.22 wide and centred at 1.21, so their inner edge meets the opening's
    /// half width of 1.1. They rise 1 from the sill to 2.05, where the wedges take over; change
    /// these numbers together.
    /// </summary>
    private static Model WhiteArch(bool isOpen) => Model.Of(
        Masonry(isOpen, ArchedOpening(1.1f, 2.05f, 1.1f), Whitewash, Cobalt).Glowing(0.25f),
        Box(Bay, Sill - 0.1f, 0.06f, Cobalt),
        Row(5, Bay / 5, Rosette(0.22f, Palette.White)).Turned(pitch: -90).At(0, 0.55f, -0.04f),
        Box(Bay, 0.11f, 0.4f, Whitewash).At(0, Sill - 0.1f, 0.1f),
        isOpen ? Voussoirs(13, 1.1f, i => i % 2 == 0 ? Cobalt : Azure).On(2.05f).With(Box(0.22f, 1, 0.08f, Azure).At(1.21f, Sill).Paired())
            : Row(3, 0.6f, i => Knickknacks.Plate(i == 1 ? Lemon : Cobalt).Scaled(1.4f).On(i % 2 * 0.15f)).At(0, 2.6f, -0.12f));

    /// <summary>
    /// A shutter covers 0.91 to 1.33 from the middle, between the opening's edge at 0.9 and the
    /// post that begins at 1.35. Its top, at 2.85, stays under the beam at 2.9.
    /// </summary>
    private static Model ShutteredBay(bool isOpen) => Model.Of(
        Masonry(isOpen, ArchedOpening(0.9f, 2.75f, 0.15f), Ochre, Greenery.Terracotta).Glowing(0.2f),
        Quad(Bay, Sill, Linen).InFront(),
        Patterns.Bricks(7, 5, Brick, Bay / 7).Upright(Sill).InFront(2),
        Box(0.2f, Height, 0.16f, Walnut).At(Bay / 2 - 0.1f, 0).Paired(),
        Box(Bay, 0.2f, 0.2f, Walnut).On(2.9f),
        isOpen ? Village.Shutter(0.42f, 1.75f, Forest.Lighter(0.1f)).At(1.12f, Sill + 0.05f).Paired()
            .With(Houseplants.Trough(1.3f, Greenery.Terracotta, Tomato).At(0, Sill, 0.1f)) : Model.Empty);

    private static Model PortholeBay(bool isOpen)
    {
        const float Radius = 0.92f, Middle = 2.15f;
        // Starting at -90 degrees makes the opening a full circle from 1.23 to 3.07, clear of the
        // sill. The crossed oars are first lowered by half their length, so that they turn about
        // their middles.
        return Model.Of(
            Masonry(isOpen, Curve(new Vector2(0, Middle), new Vector2(Radius), fromDegrees: -90), Navy.Lighter(0.15f), Palette.White),
            Row(8, Bay / 8, i => Box(Bay / 8 - 0.025f, Sill, 0.06f, Palette.White.Darker(i % 2 * 0.03f))).Glowing(0.25f),
            Box(Bay, 0.1f, 0.2f, Teak).On(Sill - 0.02f),
            Box(0.08f, Height, 0.14f, Teak).At(Bay / 2 - 0.04f, 0).Paired(),
            isOpen ? Model.Of(
                Hoop(Radius + 0.04f, 0.2f, Brass).CutFor(0.5f).Glossy(),
                Around(10, Radius + 0.04f, Patch(Outlines.Polygon(6, 0.04f), Rust)).Turned(pitch: -90).At(0, 0, -0.105f)).On(Middle)
                : Seaside.Oar(1.9f, Tomato).On(-0.95f).Turned(roll: 68).Paired().At(0, 2.95f, -0.05f));
    }

    private static Model OldWashing() => Festoon(4.4f, 1, 5, 0.5f, Slate, i => i % 2 == 1
        ? Critters.Fish(Tin).Scaled(1.7f).Turned(roll: -90).On(-0.25f)
        : Cutout([(-0.25f, 0), (-0.22f, -0.55f), (-0.05f, -0.45f), (0.05f, -0.62f), (0.25f, -0.5f), (0.25f, 0)], i == 2 ? Blush : Linen));

    /// <summary>
    /// The minus applies before the remainder, so the middle lemon gets -0.1 and hangs lower than
    /// its neighbours.
    /// </summary>
    private static Model Blossoms() => Model.Of(
        Houseplants.Vine(new(-Bay / 2, 0, 0), new(0.2f, 0.08f, 0)),
        Seaside.Bougainvillea(0.42f).At(1.1f, 0.05f),
        Seaside.Bougainvillea(0.3f, 1).At(0.5f, 0.12f),
        Seaside.Bougainvillea(0.26f, 2).At(1.45f, -0.45f),
        Row(3, 0.45f, i => Sphere(0.1f, Lemon).CutFor(0.5f).On(-i % 2 * 0.1f)).At(-0.7f, -0.16f, -0.15f));

    /// <summary>
    /// The middle bunch is 0.52 long and its neighbours 0.42.
    /// </summary>
    private static Model Vines() => Model.Of(
        Row(3, Bay / 3, Box(0.12f, 0.14f, 0.9f, Walnut)).At(0, 0.05f, -0.1f),
        Houseplants.Vine(new(-Bay / 2, 0.2f, -0.4f), new(Bay / 2, 0.2f, -0.4f)),
        Row(3, Bay / 3, i => Grapes(0.42f + i % 2 * 0.1f)).At(0.4f, 0.1f, -0.55f),
        FairyLights(Bay, 1, _ => Lamplight).On(-0.35f));

    private static Model SignalFlags()
    {
        return Festoon(Bay, 1, 6, 0.25f, Hemp, Flag).With(Knickknacks.Lantern(Brass).Scaled(1.2f).At(Bay / 2 - 0.15f, -1.1f));

        // The remainder picks the shape and the exact index the colour, so flags 0 and 3 are both
        // chequered, one red and one blue. Each is drawn or lowered to have its top edge at y = 0,
        // where the line holds it.
        static Model Flag(int i) => (i % 3) switch
        {
            0 => Patterns.Chequer(2, 2, 0.18f, Palette.White, i == 0 ? Tomato : Cobalt).Upright(0.36f).On(-0.36f),
            1 => Cutout([(-0.18f, 0), (0, -0.5f), (0.18f, 0)], i == 1 ? Lemon : Tomato),
            _ => Quad(0.36f, 0.36f, i == 2 ? Azure : Lemon).With(Roundel(0.1f, Palette.White).On(0.18f).InFront()).On(-0.36f),
        };
    }
}
