/*
 * Builds street scenery from primitive shapes. The lamp and the bench are fixed models, built
 * once; the road, fence, car and house are built at each call from the sizes and colours passed
 * in. Road and fence round the number of dashes or pickets down, so a road of length 10 gets 3
 * dashes. Dotted is lazy: its scaled copies are made while the result is enumerated.
 */
namespace Marigold.Content;

/// <summary>What stands around a cafe.</summary>
public static class Street
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Lamp and Bench read this colour, so it must
    /// stay above them.
    /// </summary>
    private static readonly Color Iron = Color.Hex(0x47586B);
    private static readonly Color Tarmac = Color.Hex(0x8D8CA3);

    /// <summary>
    /// The heights depend on each other: the post closes at 2.68, where the light starts, and the
    /// light's 0.36 brings it to 3.04, where the cap sits.
    /// </summary>
    public static Model Lamp { get; } = Model.Of(
        Shapes.Lathe(Iron, (0.2f, 0), (0.2f, 0.12f), (0.1f, 0.3f), (0.06f, 0.7f), (0.05f, 2.6f), (0.16f, 2.68f), (0, 2.68f)),
        Shapes.Cone(0.14f, 0.36f, Color.Hex(0xFFEDB0), topRadius: 0.22f).Glowing().On(2.68f),
        Shapes.Cone(0.3f, 0.22f, Iron).On(3.04f));

    /// <summary>
    /// Seat slats 0.14 deep repeat every 0.17, which leaves gaps of 0.03. They lie at 0.42, the
    /// height of the legs.
    /// </summary>
    public static Model Bench { get; } = Model.Of(
        Shapes.Grid(1, 3, 0, 0.17f, Shapes.RoundedBox(1.7f, 0.06f, 0.14f, Palette.Wood, 0.02f)).On(0.42f),
        Shapes.Grid(1, 2, 0, 0.19f, Shapes.RoundedBox(1.7f, 0.06f, 0.15f, Palette.Wood, 0.02f)).Turned(pitch: -78).At(0, 0.78f, 0.28f),
        Shapes.Box(0.07f, 0.42f, 0.46f, Iron).With(Shapes.Box(0.07f, 0.9f, 0.06f, Iron).At(0, 0, 0.32f)).At(0.68f, 0).Paired());

    /// <summary>A copy at each place, in slightly different sizes.</summary>
    public static IEnumerable<Model> Dotted(this Model model, params (float X, float Z)[] places) =>
        places.Select((place, i) => model.Scaled(1 - i % 3 * 0.1f).At(place.X, 0, place.Z));

    /// <summary>A road along x with a dashed middle line.</summary>
    public static Model Road(float length, float width = 5.5f) => Model.Of(
        Shapes.Tile(length, width, Tarmac),
        Shapes.Row((int)(length / 2.6f), 2.6f, Shapes.Tile(1.3f, 0.16f, Palette.Cream)).On(Floors.Lift));

    /// <summary>A picket fence along x.</summary>
    public static Model Fence(float length, Color color) => Model.Of(
        Shapes.Box(length, 0.08f, 0.04f, color).At(0, 0.22f, 0.04f),
        Shapes.Box(length, 0.08f, 0.04f, color).At(0, 0.55f, 0.04f),
        Shapes.Row((int)(length / 0.32f), 0.32f,
            Shapes.Extrude([(-0.08f, 0), (0.08f, 0), (0.08f, 0.75f), (0, 0.88f), (-0.08f, 0.75f)], 0.04f, color)));

    /// <summary>A small round car that faces along x.</summary>
    public static Model Car(Color paint)
    {
        // The hub lies at 0.245, just clear of the 0.24 high cylinder's face, and the turn then
        // points that face to -z.
        var wheel = Shapes.Cylinder(0.32f, 0.24f, Palette.Ink, 0.07f).With(Shapes.Circle(0.16f, Palette.White).On(0.245f))
            .Turned(pitch: -90);
        // The wheels' centres are at 0.32, their radius, so they touch the ground. They reach z =
        // -0.79, which is 0.04 beyond the body's side.
        return Model.Of(
            Shapes.RoundedBox(3, 0.7f, 1.5f, paint, 0.26f).Glossy(0.6f).On(0.26f),
            Shapes.RoundedBox(1.7f, 0.7f, 1.28f, Palette.Sky, 0.22f).Glossy().At(-0.15f, 0.78f),
            Shapes.RoundedBox(1.55f, 0.14f, 1.22f, Palette.White, 0.07f).At(-0.15f, 1.42f),
            Shapes.Row(2, 1.8f, wheel).At(0, 0.32f, -0.55f),
            Shapes.Grid(1, 2, 0, 0.85f, Shapes.Sphere(0.13f, Palette.Cream).Glowing()).At(1.44f, 0.66f));
    }

    /// <summary>A gabled house whose front is at z = 0.</summary>
    public static Model House(float width, float height, Color plaster, Color roof, Color glass)
    {
        const float Depth = 5;
        var rise = width * 0.36f;
        var window = Walls.Window(0.9f, 1.1f, Palette.White, glass, glass.Lighter(0.3f));
        // The roof overhangs each side wall by 0.35, and the extra 0.7 of its extrusion gives the
        // same at front and back.
        var eave = width / 2 + 0.35f;
        // The roof's underside peaks 0.05 below the gable's tip, so the plaster sinks into it
        // without a gap. Windows keep their size while their spacing follows the width: the 1.26
        // wide sills in the upper row meet once the house is narrower than about 4.1.
        return Model.Of(
            Shapes.Extrude([(-width / 2, 0), (width / 2, 0), (width / 2, height), (0, height + rise), (-width / 2, height)], Depth, plaster)
                .At(0, 0, Depth / 2),
            Shapes.Extrude([(-eave, -0.3f), (0, rise - 0.05f), (eave, -0.3f), (eave, 0), (0, rise + 0.28f), (-eave, 0)], Depth + 0.7f,
                roof, 0.05f)
                .At(0, height, Depth / 2),
            Shapes.Box(0.6f, rise + 0.5f, 0.6f, plaster.Darker(0.12f)).At(width / 4, height, Depth * 0.55f),
            Shapes.Extrude(Outlines.Rectangle(1, 1.9f, 0.1f), 0.14f, roof.Darker(0.15f)).On(0.95f),
            window.At(width * 0.31f, 0.8f).Paired(),
            Shapes.Row(3, width * 0.31f, window).On(height - 1.5f));
    }
}
