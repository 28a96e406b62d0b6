namespace Marigold.Content;

/// <summary>Walls along x whose inner face is at z = 0 and looks towards the camera, and what is set into them.</summary>
public static class Walls
{
    public const float Height = 3.6f;
    public const float Thickness = 0.3f;
    public const float DadoHeight = 1.1f;
    public const float DoorWidth = 1.9f;

    public static Model Plain(float length, Color plaster, Color coping, float height = Height) => Model.Of(
        Shapes.Box(length, height, Thickness, plaster),
        Shapes.RoundedBox(length + 0.1f, 0.12f, Thickness + 0.12f, coping).On(height)).At(0, 0, Thickness / 2);

    /// <summary>Knee-high, where the building is cut open for the camera.</summary>
    public static Model Low(float length, Color plaster, Color coping) => Plain(length, plaster, coping, height: 0.45f);

    /// <summary>The low walls along the building's front and sides, with a gap for a door in each side.</summary>
    public static Model Surround(Color plaster, Color coping)
    {
        var (building, door) = (FloorPlan.Building, FloorPlan.Entrance.Z);
        var side = Model.Of(Stretch(building.Min.Y, door - DoorWidth / 2), Stretch(door + DoorWidth / 2, building.Max.Y));
        return side.Paired().With(Low(building.Size.X + 2 * Thickness, plaster, coping).At(0, 0.002f, building.Min.Y - Thickness));

        Model Stretch(float from, float to) => Low(to - from, plaster, coping).Turned(yaw: -90).At(building.Min.X, 0, (from + to) / 2);
    }

    /// <summary>Wooden panels up to the dado rail.</summary>
    public static Model Panelling(float length, Color color, Color rail)
    {
        var panels = Maths.Round(length / 0.9f);
        var panel = Shapes.Box(length / panels - 0.2f, DadoHeight - 0.45f, 0.03f, color.Lighter(0.13f));
        return Model.Of(
            Shapes.Box(length, DadoHeight, 0.08f, color),
            Shapes.Box(length, 0.14f, 0.14f, color.Darker(0.2f)),
            Shapes.Row(panels, length / panels, panel).At(0, 0.28f, -0.045f),
            Shapes.RoundedBox(length, 0.09f, 0.2f, rail, 0.03f).On(DadoHeight));
    }

    /// <summary>Upright stripes of wallpaper above the dado rail.</summary>
    public static Model Stripes(float length, Color color, float spacing = 0.6f) =>
        Shapes.Row((int)(length / spacing), spacing, Shapes.Quad(spacing / 2, Height - DadoHeight, color)).At(0, DadoHeight, -Floors.Lift);

    /// <summary>It stands on its sill.</summary>
    /// <param name="glassBelow">The colour of the view at the bottom; it blends into <paramref name="glassAbove"/>.</param>
    public static Model Window(float width, float height, Color frame, Color glassBelow, Color glassAbove, int panes = 2)
    {
        const float Bar = 0.07f;
        return Model.Of(
            Shapes.Box(width + 2 * Bar, height + Bar, 0.06f, frame),
            Shapes.Quad(width, height, glassBelow).Graded(glassBelow, glassAbove).Glowing(0.8f).At(0, 0, -0.035f),
            Shapes.Row(panes + 1, width / panes, Shapes.Box(Bar, height, 0.13f, frame)),
            Shapes.Box(width, Bar * 0.8f, 0.12f, frame).On(height * 0.62f),
            Shapes.Box(width + 2 * Bar, Bar * 1.3f, 0.16f, frame).On(height),
            Shapes.RoundedBox(width + 0.36f, 0.09f, 0.34f, frame, 0.03f).On(-0.05f));
    }

    /// <summary>A striped, scalloped canopy that slopes down from its back edge at the origin.</summary>
    public static Model Awning(float width, float reach, Color first, Color second)
    {
        var stripes = Maths.Round(width / 0.36f) | 1;
        var stripeWidth = width / stripes;
        return Shapes.Row(stripes, stripeWidth, i => Stripe(i % 2 == 0 ? first : second));

        Model Stripe(Color color) => Model.Of(
            Shapes.Box(stripeWidth, 0.04f, reach, color).At(0, 0, -reach / 2).Turned(pitch: -25),
            Shapes.Extrude([(-stripeWidth / 2, 0), (-stripeWidth / 2, -0.24f, 1), (stripeWidth / 2, -0.24f, 1), (stripeWidth / 2, 0)],
                0.03f, color)
                .At(0, 0.04f - reach * 0.423f, -reach * 0.92f));
    }
}
