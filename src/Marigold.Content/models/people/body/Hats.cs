/*
 * Makes the hat of an appearance in the space of the head, ready to be laid on it. Most hats are
 * put together from a crown, band, brim or peak standing at height zero, and Worn then lifts and
 * tilts them. The headscarf, the headphones and the bow skip that step, as they are modelled where
 * they sit.
 */
using static Marigold.Content.Clay;

namespace Marigold.Content;

/// <summary>Hats, each modelled standing on its rim and then pushed well back on the head, clear of the eyes.</summary>
internal static class Hats
{
    /// <summary>The radius of a rim that fits over hair.</summary>
    private const float Rim = 0.335f;

    public static Model Of(Appearance look)
    {
        // The accent is for trimmings such as peaks, ribbons and pads; the chef's hat, beret, hard
        // hat and bow leave it unused.
        var (color, accent) = (look.Hat.Color, look.Accent);
        return look.Hat.Style switch
        {
            Hat.Chef => Worn(Chef(color), height: 0.27f, tilt: 6, roll: -7),
            Hat.Cap => Worn(Model.Of(Crown(0.25f, color), Peak(accent), Lump(0.059f, accent).On(0.25f), Badge(Palette.White, 0.11f))),
            Hat.Beanie => Worn(Model.Of(Crown(0.3f, color), Hoop(Rim, 0.115f, accent, 16).On(0.02f), Lump(0.16f, accent).On(0.35f))),
            Hat.SunHat => Worn(SunHat(color, accent), height: 0.19f, tilt: 14),
            Hat.Beret => Worn(Model.Of(Lump(0.72f, 0.24f, 0.68f, color), Lump(0.04f, 0.09f, 0.04f, color).On(0.13f)), 0.3f, roll: 16),
            Hat.Captain => Worn(Captain(color, accent), height: 0.19f),
            Hat.HardHat => Worn(Model.Of(Crown(0.27f, color), Brim(0.4f, color), Lump(0.11f, 0.4f, 0.66f, color.Lighter(0.15f)).On(0.11f)))
                .Glossy(0.7f),
            Hat.Headscarf => Headscarf(color, accent),
            Hat.Headphones => Headphones(color, accent),
            Hat.Bow => Skull.Put(Bow(0.36f, color).Turned(roll: -18), 34, 58, lift: 0.11f),
            _ => Model.Empty,
        };
    }

    /// <summary>
    /// The lift must come before the turn, which goes about the head's origin: a hat raised by 0.19
    /// and tilted by 14 degrees also slides back by about 0.05.
    /// </summary>
    private static Model Worn(Model hat, float height = 0.16f, float tilt = 9, float roll = 0) =>
        hat.On(height).Turned(pitch: -tilt, roll: roll);

    private static Model Crown(float height, Color color) =>
        Shapes.Surface(color, 16, 4, (u, v) => Direction(360 * u, 90 * v) * new Vector3(Rim + 0.015f, height, Rim));

    private static Model Band(float radius, float topRadius, float height, Color color) => Shapes.Surface(color, 16, 1, (u, v) =>
        Direction(360 * u, 0) * float.Lerp(radius, topRadius, v) + new Vector3(0, v * height, 0));

    private static Model Brim(float radius, Color color) =>
        Shapes.Surface(color, 18, 4, (u, v) => Direction(360 * u, 180 * v - 90) * new Vector3(radius, 0.03f, radius));

    /// <summary>
    /// Its rear half is buried in the crown, so that 0.16 of its 0.36 depth stands out in front of
    /// the rim.
    /// </summary>
    private static Model Peak(Color color) => Lump(0.46f, 0.05f, 0.36f, color).Turned(pitch: 2).At(0, 0.025f, Rim - 0.02f);

    private static Model Badge(Color color, float height) => Lump(0.11f, 0.1f, 0.04f, color).Turned(pitch: -24).At(0, height, Rim - 0.03f);

    /// <summary>
    /// The 16 in the cosine matches the 16 sides, so neighbouring corners fall in turn at 0.087 and
    /// 0.065 and form eight petals. Change both together.
    /// </summary>
    private static Model Flower(Color petals, Color heart) => Model.Of(
        Shapes.Surface(petals, 16, 2, (u, v) =>
            Direction(360 * u, 90 * v) * new Vector3(1, 0.3f, 1) * (0.076f + 0.011f * float.CosPi(16 * u))).Turned(pitch: 90),
        Lump(0.055f, heart).At(0, 0, 0.018f));

    private static Model Chef(Color color)
    {
        // Three sides go to a pleat: the sine is 0 at one corner and about 0.87 at the next two,
        // which gives a groove of 0.88 and a ridge of about 1.
        const int Pleats = 6;
        const float BandHeight = 0.13f;
        var puff = Shapes.Surface(color, 3 * Pleats, 6, (u, v) =>
        {
            var billow = 0.88f + 0.14f * MathF.Abs(float.SinPi(Pleats * u)) * Ramp(v, 1, 0.6f);
            return Direction(360 * u, 150 * v - 60) * new Vector3(0.32f, 0.15f, 0.3f) * billow;
        });
        // The band reaches up to 0.15 and the puff's open lower edge lies near 0.1 with a smaller
        // radius, so the edge is hidden inside the band.
        return Model.Of(
            Band(0.235f, 0.225f, BandHeight + 0.04f, color.Darker(0.03f)).On(-0.02f),
            puff.On(BandHeight + 0.09f),
            Flower(Palette.Marigold, Palette.Coral).Scaled(1.15f).At(0, 0.09f, 0.25f).Turned(yaw: -38)).Glowing(0.15f);
    }

    /// <summary>
    /// The crown is shrunk so that the ribbon, at the full rim radius, lies outside it.
    /// </summary>
    private static Model SunHat(Color color, Color ribbon) => Model.Of(
        Crown(0.25f, color).Scaled(0.92f),
        Band(0.335f, 0.315f, 0.09f, ribbon),
        Brim(0.52f, color.Lighter(0.1f)),
        Flower(Palette.White, Palette.Marigold).Turned(pitch: -30).At(0, 0.09f, 0.34f).Turned(yaw: 35));

    private static Model Captain(Color color, Color band) => Model.Of(
        Band(0.31f, 0.32f, 0.11f, band).On(-0.02f),
        Lump(0.74f, 0.2f, 0.72f, color).On(0.14f),
        Peak(band).Scaled(0.92f).Glossy(),
        Badge(Palette.Marigold, 0.08f).At(0, 0, 0.04f).Glossy());

    /// <summary>
    /// The lining is 0.016 thick and the cloth at least 0.05, so the lining shows only where its
    /// edge reaches past the cloth's.
    /// </summary>
    private static Model Headscarf(Color color, Color lining) => Model.Of(
        Skull.Shell(lining, [36, 46, 62, 60, 56], _ => 0.016f),
        Skull.Shell(color, [46, 52, 62, 58, 52], direction => 0.05f + 0.03f * Ramp(direction.Y, 0, -0.8f)),
        Hoop(0.19f, 0.16f, color.Lighter(0.06f)).Turned(pitch: 22).At(0, -0.32f, 0.02f));

    /// <summary>
    /// The coloured caps reach about 0.05 farther out than the pads, and the ends of the arc vanish
    /// in them.
    /// </summary>
    private static Model Headphones(Color color, Color pads) => Model.Of(
        Shapes.Arc(0.395f, 0.055f, color),
        Model.Of(Lump(0.1f, 0.24f, 0.24f, pads), Lump(0.119f, 0.18f, 0.18f, color).At(0.04f, 0)).At(0.36f, -0.02f).Paired()).Glossy(0.5f);
}
