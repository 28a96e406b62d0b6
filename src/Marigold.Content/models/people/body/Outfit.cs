/*
 * Dresses a trunk by laying cloth on the surface that Trunk describes. Model puts together the
 * garment for the top, then a skirt or the pelvis, then the extras. Garments start from a plain
 * section of the body and add belts, panels and strips, whose layer number sets how far they stand
 * off the body, so overlapping pieces need different layers. Heights are measured from the hips,
 * and azimuths in degrees from the front.
 */
using static Marigold.Content.Clay;

namespace Marigold.Content;

/// <summary>A dressed trunk. A bust ends just below the waist.</summary>
internal sealed class Outfit(Appearance look, bool isBust = false)
{
    /// <summary>
    /// The top starts and the pelvis ends at this height, so the two meet without a gap.
    /// </summary>
    private const float Hem = 0.03f;
    private const float Waist = 0.17f;
    private const float Collar = 0.545f;
    private const float SkirtHem = -0.19f;
    private const float SkirtFlare = 0.12f;

    /// <summary>
    /// Trunk raises any lower point to the cut, here 0.12, so on a bust the pelvis shrinks to a
    /// ring at that height, and skirts come out empty because their hem is below it. Negative
    /// infinity leaves every height as it is.
    /// </summary>
    private readonly Trunk trunk = new(look.Build, cut: isBust ? Waist - 0.05f : float.NegativeInfinity);
    private readonly Color main = look.Top.Color;
    private readonly Color trim = look.Top.Trim;

    /// <summary>
    /// Each read builds the whole model again, so keep the result if it is needed more than once.
    /// </summary>
    public Model Model => Model.Of(
        Clothes(),
        look.Legs.Style == Legwear.Skirt ? Skirt() : trunk.Pelvis(Hem, look.Legs.Color),
        If(look.Has(Extras.Tie), Tie()),
        If(look.Has(Extras.BowTie), trunk.Put(Bow(0.22f, look.Accent), 0, 0.45f, lift: 0.035f)),
        If(look.Has(Extras.Scarf), Scarf()),
        If(look.Has(Extras.Beads), Beads()),
        If(look.Has(Extras.Backpack), Backpack()));

    /// <summary>
    /// A style without a line of its own is dressed as an apron. The coat's tail covers 162 degrees
    /// to each side of the back, which leaves a 36 degree opening at the front.
    /// </summary>
    private Model Clothes() => look.Top.Style switch
    {
        Garment.Tee => Model.Of(Top(main), trunk.Put(Shapes.Extrude(Outlines.Star(5, 0.09f, 0.045f), 0.02f, trim), 0, 0.3f, lift: 0.004f)),
        Garment.Stripes => Top(main).With(Enumerable.Range(0, 4).Select(i => trunk.Belt(0.06f + 0.11f * i, 0.11f + 0.11f * i, trim))),
        Garment.Jumper => Top(main).With(
            trunk.Belt(Hem, 0.08f, trim), trunk.Belt(0.28f, 0.35f, trim), Hoop(0.13f, 0.09f, trim).On(0.52f)),
        Garment.Hoodie => Hoodie(),
        Garment.Cardigan => Model.Of(Top(main), Neckline(0.28f), Buttons(trim, top: 0.25f), Pockets()),
        Garment.Jacket => Jacket(),
        Garment.Coat => Model.Of(Jacket(), trunk.Skirt(0.1f, SkirtHem, 0.06f, main, width: 162).Turned(yaw: 180)),
        Garment.Dungarees => Dungarees(),
        Garment.Waistcoat => Model.Of(Top(main), Neckline(0.24f), trunk.Belt(0.13f, 0.2f, look.Accent)),
        Garment.Dress => Top(main).With(
            RoundCollar(), trunk.Belt(Waist - 0.02f, Waist + 0.04f, trim, layer: 3), Buttons(trim, top: 0.38f, count: 2)),
        _ => Apron(),
    };

    private Model Top(Color color) => trunk.Section(Hem, Trunk.Neck, color);

    private Model Skirt()
    {
        // Without a dress or apron the skirt starts at 0.07, a little above the hem of the top, so
        // that no gap shows between them.
        var waist = look.Top.Style is Garment.Dress or Garment.Apron ? Waist : Hem + 0.04f;
        return Model.Of(
            trunk.Skirt(waist, SkirtHem, SkirtFlare, look.Legs.Color, to: 0.86f),
            trunk.Skirt(waist, SkirtHem, SkirtFlare, trim, from: 0.86f));
    }

    private Model Buttons(Color color, float top, int count = 3) =>
        Model.Of(Enumerable.Range(0, count).Select(i => trunk.Put(Lump(0.042f, 0.042f, 0.02f, color), 0, top - 0.08f * i)));

    private Model Neckline(float bottom) => trunk.Panel(bottom, Collar, 1, 48, trim);

    private Model Pockets() => trunk.Strip(0.08f, 0.17f, (26, 56), (26, 56), main.Darker(0.12f)).Paired();

    private Model RoundCollar() => trunk.Strip(0.44f, Collar, (16, 50), (0, 120), trim, layer: 2).Paired();

    private Model Hoodie() => Model.Of(
        Top(main),
        Hoop(0.16f, 0.13f, main.Lighter(0.12f)).Turned(pitch: 16).At(0, 0.53f, -0.04f),
        trunk.Panel(0.07f, 0.2f, 42, 28, main.Darker(0.12f)),
        trunk.Strip(0.29f, 0.47f, (10, 16), (12, 19), trim).Paired());

    private Model Jacket() => Model.Of(
        Top(main),
        Neckline(0.16f),
        trunk.Strip(0.16f, 0.5f, (0, 5), (36, 64), main.Darker(0.16f), layer: 2).Paired(),
        Buttons(Palette.Marigold, top: 0.13f, count: 1),
        Pockets());

    /// <summary>
    /// The shirt is in the trim colour and the dungarees in the main one, as Limbs assumes for the
    /// sleeves. The bib starts where the belt ends, and the straps start just under its top edge.
    /// </summary>
    private Model Dungarees() => Model.Of(
        Top(trim),
        trunk.Belt(Hem, Waist, main),
        trunk.Panel(Waist, 0.37f, 44, 38, main),
        trunk.Panel(0.21f, 0.3f, 17, 19, main.Lighter(0.18f), layer: 2),
        Straps(main, from: 0.36f),
        trunk.Put(Lump(0.045f, 0.045f, 0.02f, Palette.Marigold), 29, 0.35f, lift: 0.02f).Paired());

    /// <summary>
    /// Front and back halves meet over the shoulder at azimuth 90, where one ends and the other
    /// begins. Only the front start varies; the back always rises from the waist.
    /// </summary>
    private Model Straps(Color color, float from) => Model.Of(
        trunk.Strip(from, 0.53f, (22, 38), (46, 90), color, layer: 2),
        trunk.Strip(Waist, 0.53f, (150, 166), (90, 134), color, layer: 2)).Paired();

    /// <summary>
    /// Layers rise from the bib to the skirt and then to the pocket and belt. The bib reaches 0.05
    /// below the waist, so the belt hides where it meets the skirt.
    /// </summary>
    private Model Apron() => Model.Of(
        Top(main),
        RoundCollar(),
        trunk.Panel(Waist - 0.05f, 0.39f, 50, 38, trim),
        trunk.Skirt(Waist, SkirtHem, SkirtFlare, trim, width: 56, to: 0.74f, layer: 3),
        trunk.Skirt(Waist, SkirtHem, SkirtFlare, look.Accent, width: 22, from: 0.28f, to: 0.52f, layer: 4),
        trunk.Belt(Waist - 0.015f, Waist + 0.035f, look.Accent, layer: 4),
        trunk.Put(Shapes.Extrude(Outlines.Heart(0.1f), 0.012f, Palette.Coral), 0, 0.3f),
        trunk.Put(Bow(0.32f, look.Accent), 180, Waist + 0.01f, lift: 0.05f));

    /// <summary>
    /// Both panels are 11 degrees to each side at 0.26, so they join into one blade that narrows to
    /// a point at 0.21.
    /// </summary>
    private Model Tie() => Model.Of(
        trunk.Panel(0.26f, 0.49f, 11, 6, look.Accent, layer: 3),
        trunk.Panel(0.21f, 0.26f, 0.5f, 11, look.Accent, layer: 3));

    private Model Scarf() => Model.Of(
        Hoop(0.15f, 0.115f, look.Accent).Turned(pitch: 10).On(0.5f),
        trunk.Strip(0.2f, 0.48f, (14, 44), (16, 46), look.Accent, layer: 4));

    /// <summary>
    /// The index runs from -3 to 3, so the string spans 45 degrees to each side and rises from 0.38
    /// in front to 0.47 at its ends.
    /// </summary>
    private Model Beads() => Model.Of(Enumerable.Range(-3, 7).Select(i =>
        trunk.Put(Lump(0.048f, look.Accent).Glossy(), i * 15, 0.38f + 0.01f * i * i, lift: 0.02f)));

    private Model Backpack() => Model.Of(
        trunk.Put(Lump(0.36f, 0.4f, 0.26f, look.Accent), 180, 0.27f, lift: 0.06f),
        trunk.Put(Lump(0.22f, 0.16f, 0.1f, look.Accent.Darker(0.15f)), 180, 0.2f, lift: 0.17f),
        Straps(look.Accent, from: 0.2f));
}
