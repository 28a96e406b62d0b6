using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Flat ornament: rugs, cloths and brickwork. All face up; <see cref="Upright"/> puts one on a wall.</summary>
public static class Patterns
{
    private const float RugHeight = 0.016f;

    /// <summary>A pattern of this depth, stood on its front edge to face the camera.</summary>
    public static Model Upright(this Model pattern, float depth) => pattern.Turned(pitch: -90).On(depth / 2);

    public static Model Gingham(int columns, int rows, float check, Color color) => Grid(columns, rows, check, check,
        (column, row) => Tile(check, check, Color.Lerp(color, Palette.White, (column % 2 + row % 2) / 2f)));

    public static Model Chequer(int columns, int rows, float check, Color first, Color second) =>
        Grid(columns, rows, check, check, (column, row) => Tile(check, check, (column + row) % 2 == 0 ? first : second));

    public static Model Diamond(float radius, Color color) => Patch(Outlines.Polygon(4, radius), color);

    /// <summary>Bands of colour from the edge inwards.</summary>
    public static Model RoundRug(float radius, params Color[] bands) =>
        Model.Of(bands.Select((color, i) => Circle(radius * (1 - 0.11f * i), color).On(RugHeight + i * 0.002f)));

    /// <summary>With a border, a row of diamonds and a fringe at both ends.</summary>
    public static Model Rug(float width, float depth, Color field, Color border, Color motif) => Model.Of(
        Grid(2, (int)(depth / 0.14f), width, 0.14f, Tile(0.26f, 0.06f, Palette.Cream)),
        Tile(width, depth, border).On(0.002f),
        Tile(width - 0.24f, depth - 0.24f, motif).On(0.004f),
        Tile(width - 0.34f, depth - 0.34f, field).On(0.006f),
        Grid((int)(width / 0.42f) - 1, 2, 0.42f, depth - 0.75f, Diamond(0.13f, motif)).On(0.008f)).On(RugHeight);

    /// <summary>Courses of bricks in several shades; every other course is a brick shorter.</summary>
    public static Model Bricks(int columns, int courses, Color color, float length = 0.36f) => Grid(1, courses, 0, length / 2,
        (_, course) => Row(columns - course % 2, length,
            i => Tile(length - 0.035f, length / 2 - 0.035f, color.Lighter((i * 7 + course * 3) % 4 * 0.07f))));

    /// <summary>An upright criss-cross of laths in square bays, standing on y = 0.</summary>
    public static Model Trellis(int columns, int rows, float bay, Color color)
    {
        var cross = Tile(0.045f, bay * MathF.Sqrt(2), color).Turned(yaw: 45).Paired();
        return Grid(columns, rows, bay, bay, cross).Upright(rows * bay);
    }
}
