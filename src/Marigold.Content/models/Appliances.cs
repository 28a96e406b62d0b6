using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The small parts of kitchen machines. Those for a front face -z, with their backs at z = 0 and their middles at the origin.</summary>
public static class Appliances
{
    public static readonly Color Ember = Color.Hex(0xFF7A33);
    public static readonly Color GasFlame = Color.Hex(0x6CC6FF);
    public static readonly Color Ready = Color.Hex(0x8CF07A);

    public static Model Knob(float radius, Color color) => Model.Of(
        Disc(radius, radius * 0.7f, color, rounding: radius * 0.25f),
        Box(radius * 0.32f, radius * 1.1f, radius * 1.7f, color.Darker(0.2f))).Turned(pitch: -90).Glossy();

    public static Model Lamp(Color color, float radius = 0.022f) => Sphere(radius, color).Glowing();

    public static Model Gauge(float radius, Color rim) => Model.Of(
        Disc(radius, 0.025f, rim, rounding: 0.008f).Glossy(),
        Circle(radius * 0.76f, Palette.White).On(0.027f).Glowing(0.6f),
        Box(radius * 0.16f, 0.004f, radius * 0.7f, Palette.Coral).At(0, 0.028f, radius * 0.25f).Turned(yaw: 40)).Turned(pitch: -90);

    /// <summary>Four of them, standing at the corners of a rectangle.</summary>
    public static Model Feet(float width, float depth, float height, Color color) =>
        Grid(2, 2, width, depth, Cone(0.028f, height, color, topRadius: 0.04f)).Glossy();

    /// <summary>A crown of little flames that lean outwards.</summary>
    public static Model Flames(int count, float radius, Color color) =>
        Around(count, radius, Cone(0.028f, 0.085f, color).Graded(color, color.Lighter(0.6f)).Turned(pitch: -50)).Glowing();

    /// <summary>An open box whose floor is <paramref name="wall"/> thick too.</summary>
    public static Model Crate(float width, float height, float depth, Color color, float wall = 0.035f) => Model.Of(
        Box(width - wall, wall, depth - wall, color.Darker(0.12f)),
        Grid(1, 2, 0, depth - wall, RoundedBox(width, height, wall, color, wall / 3)),
        Row(2, width - wall, RoundedBox(wall, height, depth, color, wall / 3)));
}
