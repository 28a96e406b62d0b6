/*
 * Models a chest from a body and a hinged lid, and turns it into pictures at four lid angles. The
 * constructor does all the work: it builds both parts once, joins them at each angle, and adds the
 * treasure as soon as the lid is off zero. The body stands on y = 0 and the lid is made about the
 * origin, so Hinged can place it.
 */
namespace Marigold.Content;

/// <summary>A chest in one colour, shut and at each step of its opening.</summary>
public sealed class TreasureChest
{
    private const float Width = 1.2f;
    private const float Depth = 0.76f;
    private const float Height = 0.56f;
    private const float LidRise = 0.34f;
    private const float Band = 0.13f;
    private const float StrapX = 0.38f;
    private const float Yaw = 20;
    private const float Pitch = 20;

    /// <summary>Degrees.</summary>
    private static readonly float[] LidAngles = [0, 14, 55, 104];

    private static readonly Color Velvet = Color.Hex(0x7C2A45);

    private TreasureChest(Color paint)
    {
        var (body, lid) = (Body(paint), Lid(paint));
        Model[] steps = [.. LidAngles.Select(angle => body.With(Hinged(lid, angle), angle > 0 ? Hoard() : Model.Empty))];
        // Shut and Open go without the frame, so the specks have no part in how they are fitted;
        // the pictures in Opening share it.
        Shut = new ModelPicture(steps[0], Yaw, Pitch);
        Open = new ModelPicture(steps[^1], Yaw, Pitch);
        Opening = [.. steps.Select(step => new ModelPicture(step.With(Frame()), Yaw, Pitch))];
    }

    /// <summary>
    /// The chests must stay below LidAngles and Velvet. Static initialisers run in textual order,
    /// and the constructor would find LidAngles null and throw.
    /// </summary>
    public static TreasureChest Teal { get; } = new(Palette.Teal);

    public static TreasureChest Coral { get; } = new(Palette.Coral);

    public static TreasureChest Violet { get; } = new(Palette.Violet);

    public static TreasureChest Pink { get; } = new(FairColors.Pink);

    public Picture Shut { get; }

    public Picture Open { get; }

    /// <summary>From shut to wide open, all framed alike, so that the chest stands still while they are played.</summary>
    public IReadOnlyList<Picture> Opening { get; }

    private static Model Body(Color paint)
    {
        const int Planks = 3;
        const float Plank = Height / Planks;
        // Planks darken towards the floor: the mix with ink is 0.2, 0.11 and 0.02 from the bottom
        // up.
        var planks = Enumerable.Range(0, Planks).Select(plank =>
            Shapes.RoundedBox(Width, Plank, Depth, Color.Lerp(paint, Palette.Ink, 0.2f - 0.09f * plank), 0.035f).On(plank * Plank));
        var strap = Gold(Shapes.RoundedBox(Band, Height, Depth + 0.05f, Metals.Gold, 0.02f))
            .With(Rivet().At(0, Height * 0.38f, -Depth / 2 - 0.025f), Rivet().At(0, Height * 0.62f, -Depth / 2 - 0.025f));
        var handle = Gold(Shapes.Ring(0.11f, 0.045f, Metals.Gold)).Turned(roll: 90).At(Width / 2 + 0.05f, Height * 0.48f);
        // The body isn't hollow. The velvet sheet on top ends at 0.58, just above the upper rim at
        // 0.57, and passes for the inside once the lid is up.
        return Model.Of(planks).With(
            Rim().With(strap.At(StrapX, 0).Paired(), handle.Paired()),
            Rim().On(Height - 0.09f),
            Shapes.Box(Width - 0.08f, 0.02f, Depth - 0.08f, Velvet).On(Height),
            Keyhole().At(0, Height * 0.56f, -Depth / 2 - 0.05f));
    }

    private static Model Lid(Color paint)
    {
        var strap = Gold(Vault(Band, grown: 0.03f, Metals.Gold));
        var flower = Gold(Shapes.Extrude(Outlines.Star(8, 0.17f, 0.115f, rounding: 0.035f), 0.06f, Metals.Gold, 0.02f))
            .With(Shapes.Sphere(0.075f, Palette.Coral).Glossy().At(0, 0, -0.02f));
        return Model.Of(
            Vault(Width, grown: 0, paint).Graded(paint, Color.Lerp(paint, Palette.White, 0.2f)).Glossy(0.4f),
            strap.At(StrapX, 0).Paired(),
            Rim().On(0.012f),
            Quilting().On(-0.012f),
            flower.At(0, 0.09f, -Depth / 2 - 0.06f));
    }

    /// <summary>The buttoned lining of the lid, facing down.</summary>
    private static Model Quilting()
    {
        const int Columns = 4;
        const int Rows = 2;
        // A pad is 0.275 by 0.33. Three buttons at the spacing of the four columns fall on the
        // seams between them.
        var (across, along) = ((Width - 0.1f) / Columns, (Depth - 0.1f) / Rows);
        var pad = Shapes.RoundedBox(across, 0.1f, along, Color.Lerp(Velvet, Palette.Coral, 0.4f), 0.05f).Glowing(0.15f).On(-0.02f);
        return Shapes.Grid(Columns, Rows, across, along, pad).With(
            Shapes.Box(Width - 0.1f, 0.02f, Depth - 0.1f, Velvet).On(0.012f),
            Shapes.Row(Columns - 1, across, Gold(Shapes.Sphere(0.035f, Metals.Gold))));
    }

    /// <summary>Half a barrel that lies along x.</summary>
    private static Model Vault(float length, float grown, Color color)
    {
        const int Steps = 16;
        // The arch is half an ellipse: step 0 is at (0.38, 0.06), step 8 at the crown (0, 0.4) and
        // step 16 at (-0.38, 0.06), when grown is 0. Straps grow by 0.03 to stand clear of the
        // paint.
        var arch = Enumerable.Range(0, Steps + 1).Select(step => float.SinCosPi((float)step / Steps))
            .Select(at => new Corner(at.CosPi * (Depth / 2 + grown), 0.06f + at.SinPi * (LidRise + grown), Rounding: 0.05f));
        return Shapes.Extrude(arch, length, color, bevel: 0.025f).Turned(yaw: 90);
    }

    /// <summary>
    /// The order matters: the lid's back edge moves to the origin, the lid turns about it, and the
    /// edge then goes to the top of the body's back. At angle 0 this merely lifts the lid by
    /// Height.
    /// </summary>
    private static Model Hinged(Model lid, float angle) => lid.At(0, 0, -Depth / 2).Turned(pitch: angle).At(0, Height, Depth / 2);

    private static Model Hoard()
    {
        var coin = Gold(Shapes.Disc(0.085f, 0.03f, Metals.Gold)).Glowing(0.25f);
        var gem = Shapes.Lathe(Palette.Sky, (0, 0), (0.1f, 0.1f), (0.06f, 0.16f), (0, 0.16f)).Glossy().Glowing(0.3f);
        return Model.Of(
            Shapes.Dome(0.3f, 0.15f, Metals.OldGold).Scaled(1.75f, 1, 1).Glowing(0.3f),
            Shapes.Row(3, 0.29f, heap => Shapes.Scatter(11, 0.2f, i => coin.Turned(i * 70, pitch: -25), seed: heap, heap: 0.1f)
                .On(heap == 1 ? 0.11f : 0.05f)),
            gem.Turned(roll: 20).At(-0.22f, 0.11f, -0.16f),
            gem.Recoloured(Palette.Coral).Turned(roll: -25).At(0.26f, 0.09f, -0.18f)).On(Height);
    }

    /// <summary>Unseen specks around all the room that the lid needs. A picture is fitted to them.</summary>
    private static Model Frame()
    {
        // Turning by -Yaw cancels the yaw of the pictures, so the specks stand square to the view.
        // A lid or body that outgrows them would make the chest shift between steps.
        var speck = Shapes.Box(0.001f, 0.001f, 0.001f, Color.Clear);
        return Model.Of(speck.At(1, -0.22f).Paired(), speck.On(1.75f)).Turned(-Yaw);
    }

    private static Model Rim() => Gold(Shapes.RoundedBox(Width + 0.07f, 0.1f, Depth + 0.07f, Metals.Gold, 0.03f));

    private static Model Rivet() => Gold(Shapes.Sphere(0.028f, Metals.OldGold));

    /// <summary>
    /// The dark shapes are thicker than the plate, so they show in front of it, and differ by 0.002
    /// so that their faces don't coincide where they overlap.
    /// </summary>
    private static Model Keyhole() => Model.Of(
        Gold(Shapes.Extrude(Outlines.Rectangle(0.24f, 0.28f, rounding: 0.08f), 0.05f, Metals.Gold, 0.015f)),
        Shapes.Extrude(Outlines.Polygon(12, 0.04f), 0.06f, Palette.Cocoa).At(0, 0.01f),
        Shapes.Extrude(Outlines.Rectangle(0.036f, 0.09f), 0.058f, Palette.Cocoa).At(0, -0.04f));

    /// <summary>
    /// Adds the gloss alone; the colour must already be on the part.
    /// </summary>
    private static Model Gold(Model part) => part.Glossy();
}
