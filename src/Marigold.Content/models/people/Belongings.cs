/*
 * Defines the things a person can hold, each built so that the origin is the point of grip. Final
 * turns are therefore made about the hand, and a tilted item stays in it. The models are static
 * and shared, and the helpers below serve the books and the lollipop.
 */
using static Marigold.Content.Clay;

namespace Marigold.Content;

/// <summary>What people hold, each gripped at its origin and facing +z as they do.</summary>
internal static class Belongings
{
    /// <summary>
    /// Height of the tray's inner surface above its underside, and so the level for anything that
    /// stands on it.
    /// </summary>
    public const float TrayThickness = 0.02f;

    private const float TrayRadius = 0.29f;

    /// <summary>
    /// The profile runs out along the underside, up over the 0.04 rim and back in along the upper
    /// surface, which makes a closed, shallow dish.
    /// </summary>
    public static readonly Model Tray = Shapes.Lathe(Color.Hex(0xD5DEE8),
        (0, 0), (TrayRadius - 0.02f, 0), (TrayRadius, 0.04f), (TrayRadius - 0.02f, 0.04f),
        (TrayRadius - 0.035f, TrayThickness), (0, TrayThickness)).Glossy();

    /// <summary>
    /// The case is 0.03 thick, so the screen at z = -0.017 lies just outside the face towards the
    /// holder, and the dark lens is on the far side.
    /// </summary>
    public static readonly Model Phone = Model.Of(
        Shapes.Extrude(Outlines.Rectangle(0.16f, 0.26f, 0.03f), 0.03f, Palette.Sky).On(0.13f),
        Shapes.Quad(0.13f, 0.22f, Palette.White).At(0, 0.02f, -0.017f).Glowing(),
        Lump(0.045f, 0.045f, 0.01f, Palette.Ink).At(0.035f, 0.215f, 0.016f)).Turned(pitch: 8).At(-0.02f, 0.02f, 0.03f);

    /// <summary>
    /// The disc is tilted before it is raised, so it turns about its own centre. The roll comes
    /// last and leans stick and disc together.
    /// </summary>
    public static readonly Model Lollipop = Model.Of(
        Sleeve(0.016f, 0.016f, 0.42f, Palette.White).On(0.34f),
        Swirl(radius: 0.2f, Color.Hex(0xFF5C9A), Palette.White, Palette.Marigold, Palette.White).Turned(pitch: -25).On(0.48f).Glossy())
        .Turned(roll: 20);

    public static readonly Model Rose = Model.Of(
        Sleeve(0.014f, 0.014f, 0.38f, Palette.Leaf).On(0.3f),
        Lump(0.119f, 0.05f, 0.04f, Palette.Leaf).Turned(roll: 35).At(0.05f, 0.18f).Paired(),
        Shapes.Around(5, 0.055f, Lump(0.119f, 0.119f, 0.07f, Color.Hex(0xE5304B)).Turned(pitch: -20)).On(0.34f),
        Lump(0.11f, Color.Hex(0xB81D3A)).On(0.38f)).Turned(roll: 16);

    public static readonly Model Books =
        Shapes.Stack(Book(Palette.Teal, 8), Book(Palette.Coral, -10), Book(Palette.Violet, 14)).At(-0.03f, 0.05f, 0.04f);

    /// <summary>
    /// The cream block is deeper than the cover and shifted by 0.01, so it shows at the front, the
    /// back and the +x end. At -x it stays 0.015 inside, which leaves that side as the spine.
    /// </summary>
    private static Model Book(Color cover, float yaw) => Model.Of(
        Shapes.Box(0.3f, 0.07f, 0.22f, cover),
        Shapes.Box(0.29f, 0.04f, 0.23f, Palette.Cream).At(0.01f, 0.015f)).Turned(yaw: yaw);

    /// <summary>An upright disc of stripes that wind out from its middle.</summary>
    private static Model Swirl(float radius, params Color[] stripes) => Model.Of(stripes.Select((color, i) =>
        Shapes.Surface(color, 3, 12, (u, v) =>
        {
            // v runs from the centre of one face over the rim to the centre of the other, as a
            // latitude from -90 to 90.
            var latitude = 180 * v - 90;
            // Gives each stripe an equal sector, 90 degrees for four stripes, then twists it by up
            // to 171 degrees towards the centre. The absolute value makes both faces twist alike,
            // so the stripes meet at the rim, where the twist is 0.
            var azimuth = 360 * (i + u) / stripes.Length + 1.9f * MathF.Abs(latitude);
            // The distance from the axis grows from 0 at v = 0 to the full radius at v = 0.5 and
            // falls back to 0 at v = 1, while the height goes from -0.04 to 0.04. That closes the
            // disc and makes it thickest in the middle.
            return Direction(azimuth, 0) * radius * (1 - MathF.Abs(2 * v - 1)) + new Vector3(0, 0.04f * Direction(0, latitude).Y, 0);
        }))).Turned(pitch: 90);
}
