using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The small parts of kitchen machines. Those for a front face -z, with the middle of their back at the origin.</summary>
public static class Appliances
{
    /// <summary>A vessel stands well in front of its drinks machine, so that a camera from above sees it fill.</summary>
    public const float DripTrayTop = 0.06f, VesselZ = -0.19f, MachineZ = 0.235f;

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

    public static Model DripTray(float width, Color body, Color grille) => Model.Of(
        RoundedBox(width, DripTrayTop - 0.006f, 0.84f, body, rounding: 0.025f),
        Slab(Outlines.Rectangle(MathF.Min(width - 0.08f, 0.6f), 0.42f, rounding: 0.05f), DripTrayTop - 0.002f, grille)
            .At(0, 0, VesselZ + 0.02f),
        Row(5, 0.08f, Tile(0.025f, 0.3f, grille.Darker(0.35f))).At(0, DripTrayTop, VesselZ + 0.02f)).Glossy(0.6f);

    public static Model Spout(Vector3 tip, Color metal) =>
        Tube(0.04f, 0.028f, metal, new(0, tip.Y + 0.08f, 0.1f), tip + new Vector3(0, 0.075f, 0.05f), tip).Glossy();

    public static Model Hob(Color enamel, Color trim) => Model.Of(
        RoundedBox(0.78f, 0.11f, 0.74f, enamel, rounding: 0.04f),
        Slab(Outlines.Rectangle(0.72f, 0.68f, rounding: 0.06f), 0.018f, trim, bevel: 0.008f).On(0.104f)).Glossy();

    public static Model Burner(Color flame) => Model.Of(
        Cylinder(0.19f, 0.1f, Metals.Iron).On(0.1f),
        Flames(14, 0.235f, flame).On(0.125f));
}
