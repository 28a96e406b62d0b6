/*
 * Models the pieces of one arm and one leg, dressed to match the appearance. A piece has its joint
 * at y = 0 and reaches into negative y, so it can be swung about its origin. The two sleeve
 * helpers at the end settle length and colour for both arm pieces, which keeps them alike at the
 * elbow.
 */
using static Marigold.Content.Clay;

namespace Marigold.Content;

/// <summary>The right arm and leg, each piece hanging down from its joint.</summary>
internal static class Limbs
{
    public const float UpperArmLength = 0.19f;

    /// <summary>From the elbow to the middle of the hand.</summary>
    public const float ForearmLength = 0.2f;

    private const float ArmRadius = 0.056f;

    public static Model UpperArm(Appearance look)
    {
        var cloth = SleeveColor(look);
        return HasLongSleeves(look)
            ? Model.Of(Lump(0.155f, cloth), Sleeve(0.074f, ArmRadius + 0.007f, UpperArmLength, cloth))
            : Model.Of(Lump(0.17f, 0.22f, 0.17f, cloth).On(-0.03f), Sleeve(ArmRadius, ArmRadius, UpperArmLength, look.Skin));
    }

    public static Model Forearm(Appearance look)
    {
        var isCovered = HasLongSleeves(look);
        var (color, radius) = isCovered ? (SleeveColor(look), ArmRadius + 0.005f) : (look.Skin, ArmRadius);
        // The ball at the elbow is as wide as the arm: 0.112 when bare, but 0.122 under cloth,
        // which is capped at 0.119. The cuff runs from -0.125 to -0.165 and so covers the sleeve's
        // end at -0.16.
        return Model.Of(
            Lump(MathF.Min(2 * radius, 0.119f), color),
            Sleeve(radius, radius - 0.005f, ForearmLength - 0.04f, color),
            If(isCovered, Sleeve(radius, radius + 0.006f, 0.04f, look.Top.Trim).On(0.075f - ForearmLength)),
            Lump(0.135f, 0.145f, 0.135f, look.Skin).On(-ForearmLength),
            Lump(0.055f, 0.059f, 0.059f, look.Skin).At(-0.025f, 0.01f - ForearmLength, 0.062f));
    }

    public static Model Leg(Appearance look)
    {
        const float Ankle = 0.08f, ShortsLength = 0.22f;
        var (height, radius, color) = (look.Build.HipHeight, look.Build.Hips * 0.46f, look.Legs.Color);
        // Adding the height counts from the ground: the sock spans 0.18 down to 0.09, and its
        // lower end is hidden in the shoe, whose top is at 0.155.
        var sock = Sleeve(0.067f, 0.064f, 0.09f, Palette.White).On(0.18f - height);
        var bare = Model.Of(Sleeve(0.07f, 0.056f, height - Ankle, look.Skin), sock);
        var leg = look.Legs.Style switch
        {
            Legwear.Trousers => Sleeve(radius, 0.074f, height - Ankle, color),
            Legwear.Shorts => Model.Of(bare, Sleeve(radius, radius + 0.006f, ShortsLength, color)),
            _ => bare,
        };
        return Model.Of(leg, Shoe(look.Shoes).On(-height));
    }

    private static Model Shoe(Color color) => Model.Of(
        Shapes.Surface(color, 10, 3, (u, v) => Direction(360 * u, 90 * v) * new Vector3(0.092f, 0.125f, 0.14f)).On(0.03f).Glossy(0.4f),
        Shapes.Surface(Palette.Cream, 10, 2, (u, v) => Direction(360 * u, 90 * v - 90) * new Vector3(0.094f, 0.03f, 0.143f)).On(0.03f))
        .At(0, 0, 0.04f);

    /// <summary>
    /// Short sleeves are the listed exceptions, so a garment added later gets long ones unless it
    /// is named here.
    /// </summary>
    private static bool HasLongSleeves(Appearance look) =>
        look.Top.Style is not (Garment.Tee or Garment.Dress or Garment.Apron or Garment.Dungarees);

    /// <summary>
    /// For these two the sleeves belong to the shirt underneath, which wears the trim colour.
    /// </summary>
    private static Color SleeveColor(Appearance look) =>
        look.Top.Style is Garment.Dungarees or Garment.Waistcoat ? look.Top.Trim : look.Top.Color;
}
