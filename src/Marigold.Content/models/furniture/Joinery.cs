using static Marigold.Content.Finishes;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>The parts that furniture is put together from.</summary>
public static class Joinery
{
    /// <summary>How far paint lies in front of what it is on.</summary>
    public const float Coat = 0.008f;

    /// <summary>A box with its edges taken off, for far fewer triangles than a rounded one.</summary>
    public static Model Board(float width, float height, float depth, Color color) => RoundedBox(width, height, depth, color, 0.02f);

    /// <summary>An upholstered block.</summary>
    public static Model Pad(float width, float height, float depth, Color color) => RoundedBox(width, height, depth, color, 0.07f);

    /// <summary>A numbered run of parts that place themselves.</summary>
    public static Model Repeat(int count, Func<int, Model> part) => Model.Of(Enumerable.Range(0, count).Select(part));

    public static Model Legs(float width, float depth, float height, Color color, float thickness = 0.07f) =>
        Grid(2, 2, width, depth, Box(thickness, height, thickness, color));

    public static Model Post(float radius, float height, Color color) => Lathe(color, (radius, 0), (radius, height), (0, height));

    /// <summary>A flat circle about the origin that faces the camera.</summary>
    public static Model Roundel(float radius, Color color) => Circle(radius, color).Turned(pitch: -90);

    /// <summary>An upright ring about the origin.</summary>
    public static Model Hoop(float radius, float thickness, Color color) =>
        Ring(radius, thickness, color).On(-thickness / 2).Turned(pitch: -90);

    /// <summary>The outline of a round-topped door or window that stands on y = 0.</summary>
    public static Corner[] Arch(float width, float height) =>
        [(-width / 2, 0), (width / 2, 0), (width / 2, height, width / 2), (-width / 2, height, width / 2)];

    /// <summary>Moved towards the camera by coats of paint.</summary>
    public static Model InFront(this Model model, float coats = 1) => model.At(0, 0, -coats * Coat);

    /// <summary>It stands on its tyre and rolls along x.</summary>
    public static Model Wheel(float radius, float thickness, Color tyre, Color spokes) => Model.Of(
        Hoop(radius - thickness / 2, thickness, tyre),
        Repeat(4, i => Box(0.025f, 2 * radius - thickness, 0.025f, spokes).Centred().Turned(roll: 45 * i)),
        Sphere(0.05f, spokes)).On(radius);

    public static Model Cupboard(float width, float height, float depth, Color body, Color top, int doors = 2)
    {
        var doorWidth = (width - 0.1f) / doors;
        var door = Model.Of(
            Box(doorWidth - 0.08f, height - 0.26f, 0.04f, body.Lighter(0.12f)),
            Quad(doorWidth - 0.26f, height - 0.52f, body.Lighter(0.3f)).At(0, 0.09f, -0.025f),
            Sphere(0.035f, Brass).At(0, height - 0.34f, -0.04f));
        return Model.Of(
            Box(width, height - 0.06f, depth, body),
            Row(doors, doorWidth, door).At(0, 0.12f, -depth / 2),
            Board(width + 0.1f, 0.07f, depth + 0.1f, top).On(height - 0.07f));
    }

    /// <summary>An open case with a shelf for each of its contents, from the bottom up.</summary>
    public static Model Shelves(float width, float height, float depth, Color body, Color back, params Model[] contents) => Model.Of(
        Box(width, height, 0.03f, back).At(0, 0, depth / 2),
        Box(0.07f, height, depth, body).At(width / 2, 0).Paired(),
        Board(width + 0.2f, 0.08f, depth + 0.06f, body).On(height),
        Model.Of(contents.Select((things, i) =>
            Box(width, 0.06f, depth, body).With(things.At(0, 0.06f, -depth * 0.2f)).On(i * height / contents.Length))));

    /// <summary>A picture centred on the origin, to hang on a wall at z = 0. The art is centred on the origin too.</summary>
    public static Model Frame(float width, float height, Color frame, Color ground, Model art) => Model.Of(
        Board(width, height, 0.08f, frame).At(0, -height / 2, -0.04f),
        Quad(width - 0.15f, height - 0.15f, ground).At(0, 0.075f - height / 2, -0.085f),
        art.At(0, 0, -0.095f));

    /// <summary>Centred on the origin, at ten past eight.</summary>
    public static Model Clock(float radius, Color rim) => Model.Of(
        Hoop(radius, radius * 0.24f, rim).Glossy(),
        Roundel(radius, Palette.White),
        Around(12, radius * 0.72f, Tile(radius * 0.06f, radius * 0.14f, Slate)).Turned(pitch: -90).InFront(),
        Quad(radius * 0.1f, radius * 0.45f, Palette.Ink).Turned(roll: 115).InFront(2),
        Quad(radius * 0.08f, radius * 0.65f, Cherry).Turned(roll: -60).InFront(2)).At(0, 0, -0.06f);

    /// <summary>Things that hang from a line along x, which sags between <paramref name="swags"/> + 1 nails at y = 0.</summary>
    public static Model Festoon(float length, int swags, int perSwag, float sag, Color line, Func<int, Model> hung)
    {
        var width = length / swags;
        var cord = Tube(0.012f, line, Along(0), Along(0.5f), Along(1));
        return Row(swags, width, swag => cord.With(
            Enumerable.Range(0, perSwag).Select(i => hung(swag * perSwag + i).At(Along((i + 0.5f) / perSwag)))));

        Vector3 Along(float share) => new((share - 0.5f) * width, -sag * 4 * share * (1 - share), 0);
    }

    public static Model Bunting(float length, int swags, Func<int, Color> paint) =>
        Festoon(length, swags, 7, 0.3f, Palette.Cocoa, i => Cutout([(-0.14f, 0), (0, -0.34f), (0.14f, 0)], paint(i)).InFront(2));

    public static Model FairyLights(float length, int swags, Func<int, Color> paint) =>
        Festoon(length, swags, 5, 0.28f, Slate, i => Sphere(0.07f, paint(i)).CutFor(0.5f).Glowing().On(-0.07f));
}
