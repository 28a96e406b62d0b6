using static Marigold.Engine.Shapes;

namespace Marigold.Content;

/// <summary>Tiled roofs that sweep up at their corners.</summary>
public static class Roofs
{
    private const float TileWidth = 0.3f;

    /// <summary>A hipped roof whose eaves are at y = 0 and whose ridge runs along x. A square one comes to a point.</summary>
    public static Model Swept(float width, float depth, float rise, Color tiles, Color ridge)
    {
        var (halfRidge, curl, beam) = (Math.Max(width - depth, 0.02f) / 2, Math.Min(rise * 0.42f, 0.5f), Math.Min(depth * 0.035f, 0.09f));
        var hip = Tube(beam, ridge, Long(1, 1), Long(1, 0.6f), Long(1, 0.25f), Long(1, 0),
            Long(1, 0) + new Vector3(1, 1.6f, -1) * beam * 1.5f);
        var half = Model.Of(Slope(width, Long), Slope(depth, Short), hip.Paired().CutFor(0.4f));
        return Model.Of(
            half,
            half.Turned(yaw: 180),
            Box(2 * halfRidge + 2 * beam, 2.4f * beam, 2.4f * beam, ridge).On(rise - beam / 2),
            Ball(beam * 1.7f, ridge).CutFor(0.5f).At(halfRidge, rise + beam).Paired());

        // Across runs from -1 to 1 along the eaves, and up from 0 there to 1 at the ridge.
        Vector3 Long(float across, float up) =>
            new(across * float.Lerp(width / 2, halfRidge, up), Height(across, up, width), (up - 1) * depth / 2);
        Vector3 Short(float across, float up) =>
            new(float.Lerp(width / 2, halfRidge, up), Height(across, up, depth), across * (1 - up) * depth / 2);
        float Height(float across, float up, float span) =>
            rise * up * (0.35f + 0.65f * up) + curl * MathF.Pow(Math.Abs(across), 3 * span / depth) * (1 - up) * (1 - up);

        Model Slope(float span, Func<float, float, Vector3> pointAt)
        {
            var courses = Maths.Round(span / TileWidth) | 1;
            return Joinery.Repeat(courses, i =>
                Surface(tiles.Lighter(i % 2 * 0.13f), 1, 3, (u, v) => pointAt(1 - 2 * (i + u) / courses, v)));
        }
    }
}
