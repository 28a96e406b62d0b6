/*
 * Builds the parts of a head that stay the same whatever the face is doing. Of is the way in: it
 * gathers small models from the private helpers, which take colours and sizes from the appearance
 * and ask Skull for places on the head. Those places are in degrees plus a lift, so features
 * follow if the skull's shape changes. Nothing is kept between calls.
 */
using static Marigold.Content.Clay;

namespace Marigold.Content;

/// <summary>All of a head that does not change with its expression.</summary>
internal static class Heads
{
    /// <summary>Keeps a face readable in the shade of its own hair or hat.</summary>
    private const float SkinGlow = 0.22f;

    private static readonly Color Blush = Color.Hex(0xFF6A6A);

    /// <summary>
    /// If receives a finished model, so a helper runs even when its condition is false and must
    /// cope with any appearance. Earrings are part of Ear and vanish with it under a bob, long hair
    /// or a headscarf.
    /// </summary>
    public static Model Of(Appearance look) => Model.Of(
        Skull.Shape(look.Skin).Glowing(SkinGlow),
        Nose(look),
        Skull.Spot(new Vector2(41, -18), 9.5f, 6, Color.Lerp(look.Skin, Blush, 0.4f)).Glowing(SkinGlow).Paired(),
        If(look.Hair.Style is not (HairStyle.Bob or HairStyle.Long) && look.Hat.Style != Hat.Headscarf, Ear(look).Paired()),
        If(look.Hat.Style != Hat.Headscarf, Hairdos.Of(look)),
        Hats.Of(look),
        If(look.Has(Extras.Freckles), Freckles(Color.Lerp(look.Skin, Palette.Cocoa, 0.4f)).Paired()),
        If(look.Has(Extras.Wrinkles), CrowsFeet(look.Skin.Darker(0.2f)).Paired()),
        If(look.Has(Extras.Glasses), Glasses(look.Accent)),
        If(look.Has(Extras.Moustache), Moustache(look.Hair.Color)),
        If(look.Has(Extras.Beard), Beard(look.Hair.Color)));

    private static Model Nose(Appearance look)
    {
        var size = look.Has(Extras.Lashes) || look.Build == Build.Child ? 0.065f : 0.09f;
        return Skull.Put(Lump(size, size * 0.75f, size * 0.8f, Color.Lerp(look.Skin, Blush, 0.2f).Darker(0.04f)), 0, -9.5f, lift: 0.004f);
    }

    private static Model Ear(Appearance look) => Model.Of(
        Lump(0.11f, 0.119f, 0.06f, look.Skin),
        Lump(0.055f, 0.059f, 0.03f, Color.Lerp(look.Skin, Blush, 0.25f).Darker(0.1f)).At(0.01f, 0, 0.02f),
        If(look.Has(Extras.Earrings), Lump(0.059f, Palette.Marigold).Glossy().At(0.02f, -0.075f, 0.01f)))
        .Turned(yaw: 18).At(Skull.At(86, -8, lift: 0.015f));

    private static Model Freckles(Color color) =>
        Model.Of(new Vector2[] { new(15, -14.5f), new(21, -17), new(27, -15.5f) }.Select(at => Skull.Spot(at, 1.1f, 1.1f, color)));

    /// <summary>
    /// The curves slope apart towards the ear: at the inner end the lines lie at latitudes 0.5 and
    /// -3, at the outer end at 3.5 and -5.
    /// </summary>
    private static Model CrowsFeet(Color color) => Model.Of(
        Skull.Stroke(new Vector2(45, 2), 4, 1.5f, x => 1.5f * x, color),
        Skull.Stroke(new Vector2(45, -4), 4, 1.5f, x => -x, color));

    private static Model Glasses(Color color)
    {
        const float Lens = 0.098f, Wire = 0.022f, Standoff = 0.035f;
        var rim = Hoop(Lens, Wire, color).Turned(yaw: 17, pitch: 90).At(Skull.At(Faces.EyePlace.X - 1, Faces.EyePlace.Y, Standoff));
        var arm = Shapes.Rod(Skull.At(44, 3, Standoff), Skull.At(82, 4, 0.01f), Wire / 2, color);
        var bridge = Shapes.Rod(Skull.At(-7, 3, Standoff), Skull.At(7, 3, Standoff), Wire / 2, color);
        return Model.Of(Model.Of(rim, arm).Paired(), bridge).Glossy(0.6f);
    }

    private static Model Moustache(Color color) =>
        Skull.Lock(new(0, -15), new(32, -16), 4.6f, 0.028f, color, bend: -2, rootLift: 0.006f).Paired();

    /// <summary>From ear to ear, dipping under the mouth.</summary>
    private static Model Beard(Color color) => Shapes.Surface(color, 14, 5, (u, v) =>
    {
        var azimuth = 172 * u - 86;
        var side = Ramp(MathF.Abs(azimuth), 10, 86);
        // The upper edge climbs from -39 degrees at the chin to 2 beside the ears, with a bump
        // between them that leaves both ends alone.
        var latitude = float.Lerp(-88, float.Lerp(-39, 2, side * side) + 9 * Ramp(MathF.Abs(azimuth), 10, 32) * (1 - side), v);
        // Squaring v puts the thickest part at v = 0.71, nearer the upper edge, and thins both
        // edges to nothing. Max stops a rounding error below zero from becoming NaN in the root.
        var fullness = float.Lerp(0.11f, 0.03f, side) * MathF.Sqrt(MathF.Max(0, float.SinPi(v * v)));
        return Skull.At(azimuth, latitude, fullness);
    });
}
