/*
 * Builds round-ended tubes by carrying a circle along a path and joining each loop of vertices to
 * the one before. Tube tidies and checks its points when called; the curve is worked out later,
 * inside the build step, because its number of pieces depends on the builder. Arc already has
 * points on a circle, so it goes straight to Sweep. Heading gives both the curve and the sweep
 * their directions, and it relies on neighbouring points being distinct.
 */
namespace Marigold.Engine;

public static partial class Shapes
{
    /// <summary>A round-ended hose that curves smoothly through the points, where they are.</summary>
    public static Model Tube(float radius, Color color, params IEnumerable<Vector3> points) => Tube(radius, radius, color, points);

    /// <summary>The same, tapering from one radius to another.</summary>
    public static Model Tube(float startRadius, float endRadius, Color color, params IEnumerable<Vector3> points)
    {
        // Read here rather than in the lambda, so that a bad path throws at the call and the
        // sequence is enumerated once for all meshes.
        var path = WithoutRepeats(points);
        if (path.Count < 2)
            throw new ArgumentException("A tube needs two different points.", nameof(points));
        return Model.Shape(color, builder => Sweep(builder, Smoothed(path, builder), startRadius, endRadius));
    }

    /// <summary>A straight, round-ended stick between two points.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Color color) => Tube(radius, color, from, to);

    /// <summary>Part of an upright ring about the origin, in the x-y plane, with its middle at the top: a handle, an arch.</summary>
    public static Model Arc(float radius, float thickness, Color color, float degrees = 180) => Model.Shape(color, builder =>
    {
        // At least one piece per 45 degrees, so a half ring has four or more however small it is.
        var steps = Math.Max(builder.StepsFor(radius, float.DegreesToRadians(degrees)), (int)MathF.Ceiling(degrees / 45));
        // For 180 degrees the angle runs from -0.5 to 0.5 half turns: from (-radius, 0) over (0,
        // radius) to (radius, 0).
        var path = Enumerable.Range(0, steps + 1).Select(step => float.SinCosPi(degrees / 180 * ((float)step / steps - 0.5f)));
        Sweep(builder, [.. path.Select(at => new Vector3(at.SinPi, at.CosPi, 0) * radius)], thickness / 2, thickness / 2);
    });

    private static List<Vector3> WithoutRepeats(IEnumerable<Vector3> points)
    {
        var path = new List<Vector3>();
        foreach (var point in points)
        {
            // Compares with the last point kept, so a path may still return to an earlier place.
            // Coinciding neighbours would make Heading normalize a zero vector.
            if (path.Count == 0 || Vector3.DistanceSquared(path[^1], point) > 1e-10f)
                path.Add(point);
        }
        return path;
    }

    private static Vector3 Heading(List<Vector3> path, int at)
    {
        var arriving = at > 0 ? Vector3.Normalize(path[at] - path[at - 1]) : Vector3.Zero;
        var leaving = at < path.Count - 1 ? Vector3.Normalize(path[at + 1] - path[at]) : Vector3.Zero;
        // Where the path doubles back the two directions cancel out, and the arriving one stands
        // in.
        return (arriving + leaving).LengthSquared() > 1e-6f ? Vector3.Normalize(arriving + leaving) : arriving;
    }

    private static List<Vector3> Smoothed(List<Vector3> path, MeshBuilder builder)
    {
        var smooth = new List<Vector3> { path[0] };
        for (var i = 1; i < path.Count; i++)
        {
            var (from, to, leaving, arriving) = (path[i - 1], path[i], Heading(path, i - 1), Heading(path, i));
            var length = Vector3.Distance(from, to);
            var turn = AngleTo(leaving) + AngleTo(arriving);
            // Treats the piece as an arc of radius length / turn: length 1 with a 45 degree bend
            // at one end gives 1 / 0.785, about 1.27. A nearly straight piece takes one step,
            // which also avoids dividing by zero.
            var steps = turn < 0.01f ? 1 : builder.StepsFor(length / turn, turn * 1.3f);
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                // A cubic Hermite curve: at t = 1 the second term vanishes, so each given point is
                // met exactly.
                smooth.Add(Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t) * length);
            }

            // Rounding can push the cosine just past 1, where Acos gives NaN.
            float AngleTo(Vector3 heading) => MathF.Acos(Math.Clamp(Vector3.Dot(heading, to - from) / length, -1, 1));
        }
        return smooth;
    }

    private static void Sweep(MeshBuilder builder, List<Vector3> path, float startRadius, float endRadius)
    {
        var widest = MathF.Max(startRadius, endRadius);
        var (sides, capSteps) = (builder.SidesFor(widest), builder.StepsFor(widest, MathF.PI / 2));
        var first = builder.VertexCount;
        var across = Vector3.Zero;

        // Runs from the pole, where the loop shrinks to a point, and stops short of the full
        // circle that the path's first loop adds.
        for (var step = capSteps; step > 0; step--)
            AddLoop(0, -0.5f * step / capSteps);
        for (var at = 0; at < path.Count; at++)
            AddLoop(at, 0);
        for (var step = 1; step <= capSteps; step++)
            AddLoop(path.Count - 1, 0.5f * step / capSteps);

        void AddLoop(int at, float halfTurnsIntoCap)
        {
            // Each loop starts as near as it can to where the last one did, so the tube does not twist.
            var heading = Heading(path, at);
            across -= heading * Vector3.Dot(across, heading);
            // True for the first loop, and whenever the path turns to run along the old direction.
            // The axis chosen is never nearly parallel to the heading.
            if (across.LengthSquared() < 1e-6f)
                across = Vector3.Cross(heading, MathF.Abs(heading.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
            across = Vector3.Normalize(across);

            // Tapers by point index, not by distance travelled.
            var radius = float.Lerp(startRadius, endRadius, at / (path.Count - 1f));
            var (ahead, outward) = float.SinCosPi(halfTurnsIntoCap);
            var loop = builder.VertexCount;
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var normal = (across * cos + Vector3.Cross(heading, across) * sin) * outward + heading * ahead;
                builder.Add(path[at] + normal * radius, normal);
            }
            if (loop > first)
                builder.Band(loop - sides, loop, sides);
        }
    }
}
