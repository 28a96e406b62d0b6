namespace Marigold.Content;

/// <summary>A body from its hips (y = 0) to its neck, and the cloth laid on it. Azimuths are degrees from the front.</summary>
/// <param name="cut">Everything below this height is left off.</param>
internal sealed class Trunk(Build build, float cut)
{
    public const float Neck = 0.56f;
    public const float ShoulderHeight = 0.43f;

    /// <summary>How deep the trunk is for its width.</summary>
    public const float Depth = 0.84f;

    private const float ChestHeight = 0.36f;
    private const float Seat = -0.12f;
    private const float Cloth = 0.007f;

    public Vector3 At(float azimuth, float y, float lift = 0)
    {
        y = MathF.Max(y, cut);
        var slope = Math.Clamp((y - ChestHeight) / (Neck - ChestHeight), 0, 1);
        var around = Clay.Direction(azimuth, 0);
        return around * new Vector3(1, 0, Depth) * Radius(y) + around * lift * Clay.Arch(slope) + new Vector3(0, y + lift * slope, 0);
    }

    /// <summary>The body itself between two heights.</summary>
    public Model Section(float bottom, float top, Color color) => Sheet(color, 14, bottom, top, _ => -180, _ => 180, lift: 0);

    public Model Pelvis(float top, Color color) => Shapes.Surface(color, 14, 3, (u, v) => At(360 * u, float.Lerp(Seat, top, v * v)));

    public Model Belt(float bottom, float top, Color color, int layer = 1) =>
        Sheet(color, 14, bottom, top, _ => -180, _ => 180, layer * Cloth);

    /// <summary>A piece down the front, so many degrees to each side at its bottom and at its top.</summary>
    public Model Panel(float bottom, float top, float bottomWidth, float topWidth, Color color, int layer = 1) =>
        Strip(bottom, top, (-bottomWidth, bottomWidth), (-topWidth, topWidth), color, layer);

    public Model Strip(float bottom, float top, (float From, float To) below, (float From, float To) above, Color color, int layer = 1)
    {
        var columns = (int)MathF.Ceiling(MathF.Max(below.To - below.From, above.To - above.From) / 24);
        return Sheet(color, columns, bottom, top,
            v => float.Lerp(below.From, above.From, v), v => float.Lerp(below.To, above.To, v), layer * Cloth);
    }

    /// <summary>Stands a model that faces +z on the surface.</summary>
    public Model Put(Model model, float azimuth, float y, float lift = 0.012f) =>
        model.Turned(yaw: azimuth, pitch: -50 * Clay.Ramp(y, ChestHeight, Neck)).At(At(azimuth, y, lift));

    /// <summary>A pleated bell from the waist down, so many degrees to each side of the front.</summary>
    public Model Skirt(float waist, float hem, float flare, Color color, float width = 180, float from = 0, float to = 1, int layer = 1) =>
        cut > hem ? Model.Empty : Shapes.Surface(color, (int)(width / 11), to - from > 0.5f ? 3 : 1, (u, v) =>
        {
            var (azimuth, down) = ((2 * u - 1) * width, float.Lerp(to, from, v));
            var spread = flare * MathF.Pow(down, 0.7f) * (1 + 0.12f * float.CosPi(azimuth / 36));
            return At(azimuth, waist, layer * Cloth + spread) with { Y = float.Lerp(waist, hem, down) };
        });

    private Model Sheet(Color color, int columns, float bottom, float top, Func<float, float> from, Func<float, float> to, float lift)
    {
        // Rows crowd towards the top, where the shoulders curve.
        var rows = (int)MathF.Ceiling((top - bottom) / 0.13f + MathF.Max(0, top - MathF.Max(bottom, ChestHeight)) / 0.11f);
        return Shapes.Surface(color, columns, rows, (u, v) =>
        {
            var up = top > ChestHeight ? Ease.OutQuad(v) * 0.8f + v * 0.2f : v;
            return At(float.Lerp(from(up), to(up), u), float.Lerp(bottom, top, up), lift);
        });
    }

    private float Radius(float y) => y switch
    {
        < 0 => build.Hips * Clay.Arch(y / Seat),
        < ChestHeight => float.Lerp(build.Hips, build.Chest, y / ChestHeight) + build.Belly * float.SinPi(y / ChestHeight),
        _ => build.Chest * Clay.Arch((y - ChestHeight) / (Neck - ChestHeight)),
    };
}
