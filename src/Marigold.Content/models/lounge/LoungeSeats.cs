using static Marigold.Content.Finishes;
using static Marigold.Content.Joinery;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What there is to sit on in the lounge.</summary>
public static class LoungeSeats
{
    public static Model Pouffe { get; } = Model.Of(
        Around(8, 0.17f, i => Ellipsoid(0.36f, 0.46f, 0.46f, i % 2 == 0 ? Palette.Marigold : Palette.Cream)),
        Dome(0.11f, 0.07f, Palette.Coral).On(0.42f));

    public static Model Armchair { get; } = Seats.Sofa(1, Palette.Coral, Palette.Cream, backHeight: 1.2f)
        .With(Seats.Cushion(Palette.Teal, Palette.White).At(0, 0.46f, 0.06f)).Scaled(0.92f, 1, 1);

    public static Model Loveseat { get; } = Seats.Sofa(2, Palette.Teal, Aqua, backHeight: 1.05f).With(
        Seats.Cushion(Palette.Marigold, Palette.White).At(-0.36f, 0.46f, 0.06f),
        Seats.Cushion(Blush, Palette.White).At(0.36f, 0.46f, 0.06f)).Scaled(1.1f, 1, 1);

    public static Model VelvetSofa { get; } = Model.Of(
        Seats.Sofa(4, Palette.Violet, Lilac, backHeight: 0.85f),
        Row(7, 0.37f, i => Extrude(Arch(0.38f, 0.9f - 0.035f * (i - 3) * (i - 3)), 0.18f, Palette.Violet.Lighter(i % 2 * 0.12f), 0.06f)
            .With(Sphere(0.035f, Brass).At(0, 0.4f, -0.09f))).At(0, 0.42f, 0.2f),
        Seats.Cushion(Brass, Palette.White).Turned(yaw: 20).At(0.98f, 0.46f, -0.06f).Paired());

    public static Model HangingChair { get; } = Model.Of(
        Disc(0.42f, 0.06f, Palette.White),
        Tube(0.04f, Palette.White, new(0, 0, 0.36f), new(0, 1, 0.44f), new(0, 1.85f, 0.3f), new(0, 1.98f, 0)),
        Post(0.015f, 0.4f, Palette.Cocoa).On(1.58f),
        Lathe(Rattan, (0, 0.3f), (0.4f, 0.36f, 0.2f), (0.44f, 0.62f), (0, 0.62f)),
        Model.Of(Hoop(0.42f, 0.08f, Rattan), Extrude(Outlines.Polygon(14, 0.4f), 0.04f, Rattan.Lighter(0.35f)).At(0, 0, 0.04f))
            .Scaled(1, 1.35f, 1).Turned(pitch: -10).At(0, 1.05f, 0.18f),
        Dome(0.37f, 0.14f, Forest).On(0.6f),
        Seats.Cushion(Blush, Palette.White).At(0, 0.7f, 0.04f),
        Houseplants.Trailing(0.7f, Palette.White).At(0.12f, 1.95f, 0.05f));
}
