using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Chairs, stools and sofas. Whoever sits on one looks towards the camera.</summary>
public static class Seats
{
    public const float Height = 0.42f;

    /// <summary>Two of a seat that face each other along x, each this far from the middle.</summary>
    public static Model Facing(Model seat, float distance) => At(seat, distance, 90).Paired();

    /// <summary>A seat drawn up to the origin; at bearing 0 it is behind it, at 90 on its right.</summary>
    public static Model At(Model seat, float distance, float bearing) => seat.At(0, 0, distance).Turned(yaw: bearing);

    public static Model Spindle(Color wood, Color cushion) => Model.Of(
        Joinery.Legs(0.38f, 0.38f, Height, wood, 0.06f),
        Joinery.Board(0.52f, 0.06f, 0.52f, wood).On(Height - 0.04f),
        Joinery.Board(0.42f, 0.06f, 0.4f, cushion).At(0, Height + 0.02f, -0.02f),
        Row(4, 0.13f, Box(0.045f, 0.46f, 0.045f, wood)).At(0, Height, 0.23f),
        Extrude([(-0.28f, 0), (0.28f, 0), (0.28f, 0.17f, 0.12f), (-0.28f, 0.17f, 0.12f)], 0.07f, wood).At(0, Height + 0.42f, 0.23f));

    /// <summary>Vinyl on chromed tubes.</summary>
    public static Model Diner(Color vinyl) => Model.Of(
        Joinery.Legs(0.4f, 0.4f, Height, Chrome, 0.045f),
        Row(2, 0.3f, Box(0.04f, 0.3f, 0.04f, Chrome)).At(0, Height, 0.26f),
        Joinery.Pad(0.54f, 0.14f, 0.54f, vinyl).On(Height - 0.06f),
        Joinery.Pad(0.56f, 0.36f, 0.14f, vinyl).At(0, Height + 0.2f, 0.25f),
        Box(0.16f, 0.366f, 0.15f, Palette.White).At(0, Height + 0.2f, 0.25f)).Glossy(0.6f);

    /// <summary>A round seat under a looped back, in cane or iron.</summary>
    public static Model Bistro(Color frame, Color cushion) => Model.Of(
        Joinery.Legs(0.32f, 0.32f, Height, frame, 0.045f),
        Joinery.Post(0.28f, 0.05f, frame).On(Height - 0.04f),
        Dome(0.24f, 0.08f, cushion).CutFor(0.4f).On(Height),
        Model.Of(
            Arc(0.24f, 0.055f, frame).On(0.32f),
            Row(2, 0.48f, Box(0.05f, 0.34f, 0.05f, frame)),
            Extrude(Outlines.Heart(0.3f), 0.03f, frame).On(0.34f),
            Box(0.04f, 0.56f, 0.025f, frame)).At(0, Height, 0.19f));

    public static Model Stool(Color seat, Color legs, float height = 0.55f) =>
        Joinery.Legs(0.26f, 0.26f, height, legs, 0.055f).With(Cylinder(0.25f, 0.1f, seat, 0.02f).On(height - 0.04f));

    public static Model SwivelStool(Color vinyl) => Model.Of(
        Lathe(Chrome, (0.21f, 0), (0.05f, 0.08f), (0.04f, 0.48f), (0.26f, 0.5f), (0.26f, 0.57f)),
        Lathe(vinyl, (0.26f, 0.57f), (0.26f, 0.67f, 0.06f), (0, 0.68f))).Glossy();

    /// <summary>An armchair for one, a sofa for more.</summary>
    public static Model Sofa(int seats, Color cloth, Color cushions, float backHeight = 1)
    {
        const float SeatWidth = 0.62f;
        var width = seats * SeatWidth;
        return Model.Of(
            Joinery.Legs(width + 0.2f, 0.6f, 0.12f, Walnut),
            Joinery.Board(width + 0.2f, 0.22f, 0.76f, cloth).On(0.1f),
            RoundedBox(width + 0.26f, backHeight - 0.1f, 0.26f, cloth, 0.12f).At(0, 0.1f, 0.3f),
            RoundedBox(0.24f, 0.54f, 0.8f, cloth, 0.12f).At(width / 2 + 0.1f, 0.1f, -0.02f).Paired(),
            Row(seats, SeatWidth, Joinery.Pad(SeatWidth, 0.17f, 0.66f, cushions)).At(0, 0.3f, -0.1f));
    }

    /// <summary>A plump square that leans back.</summary>
    public static Model Cushion(Color color, Color motif) => Model.Of(
        Extrude(Outlines.Star(4, 0.27f, 0.18f, 0.05f), 0.12f, color, 0.05f).Turned(roll: 45),
        Houseplants.Blossom(0.12f, motif).Turned(pitch: -90).At(0, 0, -0.065f)).On(0.18f).Turned(pitch: 20);

    /// <summary>Slats between two ends.</summary>
    public static Model Bench(float length, Color slats, Color ends) => Model.Of(
        Grid(1, 3, 0, 0.18f, Joinery.Board(length, 0.06f, 0.16f, slats)).On(Height - 0.04f),
        Grid(1, 3, 0, 0.17f, Joinery.Board(length, 0.05f, 0.14f, slats)).Turned(pitch: -80).At(0, 0.76f, 0.29f),
        Model.Of(
            Box(0.08f, 0.62f, 0.08f, ends).At(0, 0, -0.22f),
            Box(0.08f, 1.02f, 0.08f, ends).At(0, 0, 0.33f),
            Joinery.Board(0.12f, 0.06f, 0.66f, ends).At(0, 0.62f, 0.03f)).At(length / 2, 0).Paired());
}
