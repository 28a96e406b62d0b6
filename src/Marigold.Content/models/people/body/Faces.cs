/*
 * Paints each expression as flat pieces laid on the skull in numbered layers, from the white of
 * the eye at 0 up to the brow at 4. Body calls both Of methods once for each enum value and keeps
 * the models in arrays, so changing a face only swaps models. Eyes depend on the appearance for
 * iris, lashes and brows; mouths do not, and are shared by everyone. Curves take x from -1 to 1
 * across a piece and return degrees above its place.
 */
using static Marigold.Content.Clay;

namespace Marigold.Content;

/// <summary>
/// Body uses these values as array indices, so they must run from 0 without gaps. A new one without
/// a case in Eye is drawn as Open.
/// </summary>
public enum Eyes { Open, Shut, Happy, Wink, Aside, Down, Bored, Sad, Angry }

/// <summary>
/// Also array indices in Body. A new value without a case of its own is drawn as Shout.
/// </summary>
public enum Mouth { Smile, Grin, Round, Flat, Frown, Shout }

/// <summary>Eyes, brows and mouths, painted on the <see cref="Skull"/>. Measures are degrees; +x is away from the nose.</summary>
internal static class Faces
{
    public static readonly Vector2 EyePlace = new(25, 1);

    /// <summary>
    /// Half the width, as is EyeHeight of the height: the white spans azimuths 13.5 to 36.5.
    /// </summary>
    private const float EyeWidth = 11.5f;
    private const float EyeHeight = 13;

    private static readonly Vector2 MouthPlace = new(0, -24);
    private static readonly Color Line = Color.Hex(0x2E1D24);
    private static readonly Color Lips = Color.Hex(0x5E1F28);
    private static readonly Color Tongue = Color.Hex(0xF47C7C);

    /// <summary>
    /// For a wink only the first eye closes, as the mirrored one is asked for as Open.
    /// </summary>
    public static Model Of(Appearance look, Eyes eyes) =>
        Model.Of(Eye(look, eyes, side: 1), Eye(look, eyes == Eyes.Wink ? Eyes.Open : eyes, side: -1).Mirrored());

    /// <summary>
    /// The edges of an open mouth must meet at its corners. The grin's run from -13 to 3 in the
    /// middle and both reach 5 at x = 1 and x = -1.
    /// </summary>
    public static Model Of(Mouth mouth) => mouth switch
    {
        Mouth.Smile => Skull.Stroke(MouthPlace, 15, 4.4f, x => 7.5f * x * x - 4, Lips),
        Mouth.Flat => Skull.Stroke(MouthPlace, 8, 3.6f, x => x - 1, Lips),
        Mouth.Frown => Skull.Stroke(MouthPlace, 11, 3.8f, x => -6 * x * x, Lips),
        Mouth.Round => Model.Of(Skull.Spot(MouthPlace - new Vector2(0, 2), 7, 7, Lips), TongueAt(-5.5f, 4.5f)),
        Mouth.Grin => Model.Of(
            Skull.Patch(MouthPlace, 16, x => 5 - 18 * Arch(x), x => 3 + 2 * x * x, Lips),
            Skull.Patch(MouthPlace, 12, x => 3.4f - 4.6f * MathF.Sqrt(Arch(x)), x => 2.3f + 1.1f * x * x, Color.White, layer: 1)
                .Glowing(0.4f),
            TongueAt(-8.2f, 8)),
        _ => Model.Of(
            Skull.Patch(MouthPlace, 14, x => -9 - 2 * x * x, x => 15 * Arch(x) - 11, Lips),
            Skull.Patch(MouthPlace, 9, _ => -1.5f, x => 4.5f * Arch(x) - 1.5f, Color.White, layer: 1).Glowing(0.4f)),
    };

    private static Model TongueAt(float latitude, float halfWidth) =>
        Skull.Spot(MouthPlace + new Vector2(0, latitude), halfWidth, halfWidth * 0.45f, Tongue, layer: 1);

    /// <param name="side">-1 for the eye that will be mirrored, so that both look the same way.</param>
    private static Model Eye(Appearance look, Eyes eyes, int side) => eyes switch
    {
        Eyes.Shut => Model.Of(Closed(x => 4.5f * x * x - 5), Brow(look, 19, 0)),
        Eyes.Happy or Eyes.Wink => Model.Of(Closed(x => 4 - 8.5f * x * x), Brow(look, 21.5f, -2)),
        Eyes.Aside => Model.Of(Opened(look, side, new(2.6f * side, 1.5f), _ => EyeHeight), Brow(look, 22 + side, -2)),
        Eyes.Down => Model.Of(Opened(look, side, new(-1, -2.5f), _ => 5), Brow(look, 17, -1)),
        Eyes.Bored => Model.Of(Opened(look, side, new(2.4f * side, -1), _ => 3.5f), Brow(look, 16, 0)),
        Eyes.Sad => Model.Of(Opened(look, side, new(-1.2f, -1), x => 8.5f - 4 * x), Brow(look, 18, -5)),
        Eyes.Angry => Model.Of(Opened(look, side, new(-2, -1), x => 4 + 5.5f * x), Brow(look, 12.5f, 6)),
        _ => Model.Of(Opened(look, side, new(-1.4f, 0), _ => EyeHeight), Brow(look, 21.5f, -2)),
    };

    private static Model Closed(Func<float, float> curve) => Skull.Stroke(EyePlace, EyeWidth, 4.6f, curve, Line);

    /// <summary>
    /// A positive slant lowers the end by the nose: 6, for anger, puts it at -8.2 and the outer end
    /// at 3.8. Sadness, at -5, does the reverse.
    /// </summary>
    private static Model Brow(Appearance look, float height, float slant)
    {
        var thickness = look.Has(Extras.Lashes) ? 3.4f : look.Has(Extras.Moustache) ? 6.5f : 4.8f;
        var color = look.Hair.Color.Darker(0.3f);
        return Skull.Stroke(EyePlace + new Vector2(0, height), 10.5f, thickness, x => slant * x - 2.2f * x * x, color, layer: 4);
    }

    /// <param name="lid">The height of the upper lid's edge across the eye.</param>
    private static Model Opened(Appearance look, int side, Vector2 gaze, Func<float, float> lid)
    {
        // The glint is not cut by the lid as the ovals are, so it is held 4 below it. For Bored,
        // with the lid at 3.5, its centre comes to -0.5 and its top to 2.9.
        var glint = gaze + new Vector2(3 * side, MathF.Min(4.5f, lid(0) - 4 - gaze.Y));
        var flick = look.Has(Extras.Lashes);
        return Model.Of(
            Oval(Vector2.Zero, EyeWidth, EyeHeight, Color.White, layer: 0).Glowing(0.55f),
            Oval(gaze, 8.6f, 10.6f, look.Iris.Darker(0.2f), layer: 1),
            Oval(gaze + new Vector2(0, 1.4f), 6.6f, 8, Line, layer: 2),
            Skull.Spot(EyePlace + glint, 3.2f, 3.4f, Color.White, layer: 3).Glowing(),
            Skull.Patch(EyePlace, EyeWidth + 0.6f, x => Rim(x) - 1.2f, x => Rim(x) + (flick ? 2.6f + x : 1.3f), Line, layer: 3),
            If(flick, Skull.Stroke(EyePlace + new Vector2(12.5f, Rim(0.88f) + 1), 4, 3.2f, x => 2.2f * x, Line, layer: 3)));

        float Rim(float x) => MathF.Min(EyeHeight * Arch(x), lid(x));

        // The lid is given across the whole eye, so x is first changed from the oval's measure to
        // the eye's, and the oval's own height is taken off. A bored pupil, 0.4 above the middle
        // under a lid at 3.5, is cut at 3.1.
        Model Oval(Vector2 offset, float halfWidth, float halfHeight, Color color, int layer) => Skull.Patch(
            EyePlace + offset, halfWidth, x => -halfHeight * Arch(x),
            x => MathF.Min(halfHeight * Arch(x), lid((offset.X + x * halfWidth) / EyeWidth) - offset.Y), color, layer);
    }
}
