namespace Marigold.Engine;

/// <summary>A curved path, travelled at an even speed.</summary>
public sealed class TweenPath
{
    private const int SamplesPerSegment = 10;

    private readonly (float Distance, Vector3 Point)[] samples;

    private TweenPath(Vector3 start, IEnumerable<(Vector3 Out, Vector3 In, Vector3 End)> segments)
    {
        List<(float Distance, Vector3 Point)> walked = [(0, start)];
        foreach (var (leaving, arriving, end) in segments)
        {
            for (var i = 1; i <= SamplesPerSegment; i++)
            {
                var point = OnBezier(start, leaving, arriving, end, (float)i / SamplesPerSegment);
                walked.Add((walked[^1].Distance + Vector3.Distance(walked[^1].Point, point), point));
            }
            start = end;
        }
        samples = [.. walked];
    }

    /// <summary>A Catmull-Rom curve through every point.</summary>
    public static TweenPath Through(params IReadOnlyList<Vector3> points)
    {
        return new TweenPath(points[0], Enumerable.Range(0, points.Count - 1)
            .Select(i => (points[i] + Tangent(i), points[i + 1] - Tangent(i + 1), points[i + 1])));

        Vector3 Tangent(int i) => (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]) / 6;
    }

    /// <summary>Cubic Bézier segments, each given by three points: its end, the control that it leaves by, the one it arrives by.</summary>
    public static TweenPath Bezier(Vector3 start, IEnumerable<Vector3> points) =>
        new(start, points.Chunk(3).Select(segment => (segment[1], segment[2], segment[0])));

    /// <summary>The point at a fraction of the whole length.</summary>
    public Vector3 PointAt(float fraction)
    {
        var (from, to, t) = Keyframes.Around(samples, fraction * samples[^1].Distance);
        return Vector3.Lerp(from, to, t);
    }

    private static Vector3 OnBezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
