using static Marigold.Content.FairColors;
using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>What donuts are made of, be they food, parasols or signs.</summary>
internal static class DonutParts
{
    /// <summary>From the middle of the hole to the middle of the dough, and from there to its skin.</summary>
    public const float RingRadius = 0.155f, DoughRadius = 0.088f;

    private const float GlazeRadius = DoughRadius + 0.008f;

    public static Model Dough(Color below, Color above) => Ring(RingRadius, 2 * DoughRadius, above).Graded(below, above);

    public static Model Plain() => Dough(Fried.Darker(0.14f), Fried.Lighter(0.2f)).Glossy(0.2f);

    public static Model Glazed(Color glaze) => Plain().With(Model.Of(
        Lathe(glaze, Enumerable.Range(0, 9).Select(i => OnGlaze(degrees: 12 + i * 20)).Select(point => (Corner)point)),
        Around(9, RingRadius + DoughRadius - 0.016f, i => Ellipsoid(0.075f, 0.06f + i % 2 * 0.02f, 0.05f, glaze).On(0.075f - i % 2 * 0.02f)))
        .Glossy());

    /// <summary>They lie on a glazed donut.</summary>
    public static Model Sprinkles(int count = 20) => Around(count, 0, i =>
    {
        var (degrees, turn) = (55 + i * 3 % 4 * 22, i * 67);
        var place = OnGlaze(degrees);
        return Box(0.066f, 0.02f, 0.025f, Sweet(i)).Turned(yaw: turn).Turned(pitch: degrees - 90).At(0, place.Y - 0.006f, -place.X);
    }).Glowing(0.4f);

    /// <summary>A whole one of that width, standing on its edge about the origin.</summary>
    public static Model Upright(Color glaze, float width) =>
        Glazed(glaze).With(Sprinkles()).On(-DoughRadius).Turned(pitch: -90).Scaled(width / (2 * (RingRadius + DoughRadius)));

    /// <summary>A tub or a tent in upright stripes.</summary>
    public static Model Striped(int stripes, float radius, float topRadius, float height, Color color)
    {
        var (spread, lean) = (MathF.Tan(MathF.PI / stripes), topRadius - radius);
        var (foot, top, slant) = (radius * spread, topRadius * spread, MathF.Sqrt(height * height + lean * lean));
        Corner[] panel = top > 0 ? [(-foot, 0), (foot, 0), (top, slant), (-top, slant)] : [(-foot, 0), (foot, 0), (0, slant)];
        return Around(stripes, radius, i =>
            Extrude(panel, 0.01f, Stripe(i, color)).Turned(pitch: -float.RadiansToDegrees(MathF.Atan2(lean, height))));
    }

    /// <summary>The radius and the height of the glaze; 0 degrees is its outer edge and 90 its top.</summary>
    private static Vector2 OnGlaze(float degrees)
    {
        var (up, outwards) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(RingRadius + GlazeRadius * outwards, DoughRadius + GlazeRadius * up);
    }
}
