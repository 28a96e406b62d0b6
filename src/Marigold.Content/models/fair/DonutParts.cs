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
        Lathe(glaze, Enumerable.Range(0, 9).Select(i => OnGlaze(degrees: 30 + i * 17)).Select(point => (Corner)point)),
        Around(11, RingRadius + DoughRadius * 0.82f, i => Drip(glaze, length: 0.065f + i % 2 * 0.03f)).On(DoughRadius * 1.42f))
        .Glossy());

    /// <summary>They lie on a glazed donut.</summary>
    public static Model Sprinkles() => Around(21, 0, i =>
    {
        var (degrees, turn) = ((i % 3) switch { 0 => 52, 1 => 112, _ => 80 }, i * 67);
        var place = OnGlaze(degrees);
        var sprinkle = Rod(new(-0.02f, 0, 0), new(0.02f, 0, 0), 0.012f, Sweet(i)).CutFor(0.6f);
        return sprinkle.Turned(yaw: turn).Turned(pitch: degrees - 90).At(0, place.Y + 0.003f, -place.X);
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

    private static Model Drip(Color glaze, float length) => Ellipsoid(0.1f, length, 0.04f, glaze).Centred().Turned(pitch: 24);

    /// <summary>The radius and the height of the glaze; 0 degrees is its outer edge and 90 its top.</summary>
    private static Vector2 OnGlaze(float degrees)
    {
        var (up, outwards) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(RingRadius + GlazeRadius * outwards, DoughRadius + GlazeRadius * up);
    }
}
