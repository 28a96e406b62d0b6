/*
 * Composes the lounge's seats, standing on y = 0 and facing negative z. The armchair, the loveseat
 * and the velvet sofa extend the shared Seats.Sofa, while the pouffe and the rocking chair are put
 * together from basic shapes. Order matters in the chains: a scale or turn at the end also acts on
 * the cushions and parts added before it.
 */
using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What there is to sit on in the lounge.</summary>
public static class LoungeSeats
{
    /// <summary>
    /// An even number of segments is needed for the two colours to alternate all the way round.
    /// </summary>
    public static Model Pouffe { get; } = Model.Of(
        Around(8, 0.17f, i => Ellipsoid(0.36f, 0.46f, 0.46f, i % 2 == 0 ? Palette.Marigold : Palette.Cream)),
        Dome(0.11f, 0.07f, Palette.Coral).On(0.42f));

    public static Model Armchair { get; } = Seats.Sofa(1, Palette.Coral, Palette.Cream, backHeight: 1.2f)
        .With(Seats.Cushion(Palette.Teal, Palette.White).At(0, 0.46f, 0.06f)).Scaled(0.92f, 1, 1);

    public static Model Loveseat { get; } = Seats.Sofa(2, Palette.Teal, Aqua, backHeight: 1.05f).With(
        Seats.Cushion(Palette.Marigold, Palette.White).At(-0.36f, 0.46f, 0.06f),
        Seats.Cushion(Blush, Palette.White).At(0.36f, 0.46f, 0.06f)).Scaled(1.1f, 1, 1);

    /// <summary>
    /// The back is a fan of seven arches whose height falls with the square of the distance from
    /// the middle one: 0.9, 0.865, 0.76 and 0.585 at the ends. At 0.38 wide and a pitch of 0.37
    /// they overlap slightly, so no gaps show.
    /// </summary>
    public static Model VelvetSofa { get; } = Model.Of(
        Seats.Sofa(4, Palette.Violet, Lilac, backHeight: 0.85f),
        Row(7, 0.37f, i => Extrude(Arch(0.38f, 0.9f - 0.035f * (i - 3) * (i - 3)), 0.18f, Palette.Violet.Lighter(i % 2 * 0.12f), 0.06f)
            .With(Sphere(0.035f, Brass).At(0, 0.4f, -0.09f))).At(0, 0.42f, 0.2f),
        Seats.Cushion(Brass, Palette.White).Turned(yaw: 20).At(0.98f, 0.46f, -0.06f).Paired());

    /// <summary>
    /// The runners stay outside the inner model, so the tilt of 7 degrees leaves them level. Their
    /// middle point is at 0.04, the tube's own radius, so they just touch the floor.
    /// </summary>
    public static Model RockingChair { get; } = Model.Of(
        Tube(0.04f, Walnut, new(0, 0.16f, -0.48f), new(0, 0.04f, 0), new(0, 0.16f, 0.48f)).At(0.33f, 0).Paired(),
        Model.Of(
            Legs(0.66f, 0.5f, 0.66f, Walnut),
            Board(0.72f, 0.06f, 0.62f, Walnut).On(0.34f),
            Pad(0.58f, 0.12f, 0.56f, Palette.Marigold).On(0.4f),
            Board(0.12f, 0.05f, 0.66f, Walnut).At(0.34f, 0.66f).Paired(),
            Row(6, 0.125f, Box(0.05f, 0.85f, 0.05f, Walnut)).At(0, 0.4f, 0.27f),
            Extrude(Arch(0.76f, 0.42f), 0.08f, Walnut, 0.02f).Scaled(1, 0.6f, 1).At(0, 1.2f, 0.27f),
            Patchwork().Upright(0.6f).At(0, 0.66f, 0.22f)).Turned(pitch: 7).At(0, 0.08f, -0.06f));

    /// <summary>
    /// The colour index grows by one across and by two down, so side-by-side patches get different
    /// indexes and equal ones run diagonally: column 2 of row 0 and column 0 of row 1 both use 2.
    /// </summary>
    private static Model Patchwork() => Grid(3, 4, 0.15f, 0.15f, (column, row) => Tile(0.15f, 0.15f, Assorted(column + row * 2)));
}
