/*
 * Turns 2D outlines and profiles into points, normals and triangles for a mesh. Tidy removes
 * repeats and settles the direction, Trace rounds or splits the corners it is given, and Fill cuts
 * a closed polygon into triples of indices. Trace takes the right-hand side of travel as outside
 * and Fill looks for ears that turn left, so both rely on anticlockwise order. Nothing is kept
 * between calls.
 */
namespace Marigold.Engine;

/// <summary>Turns corners into a line of points with outward normals. A hard corner comes twice, once with each side's normal.</summary>
internal static class Contour
{
    /// <summary>A corner that turns by less than this (30 degrees) is shaded as part of a curve.</summary>
    private const float SoftTurn = 0.53f;

    /// <summary>The corners without repeats, running anticlockwise. An open line counts as closed along x = 0.</summary>
    public static Corner[] Tidy(IEnumerable<Corner> corners, bool isClosed)
    {
        var line = new List<Corner>();
        foreach (var corner in corners)
        {
            if (line.Count == 0 || !Coincide(line[^1].Point, corner.Point))
                line.Add(corner);
        }
        if (isClosed && line.Count > 1 && Coincide(line[0].Point, line[^1].Point))
            line.RemoveAt(line.Count - 1);
        if (line.Count < (isClosed ? 3 : 2))
            throw new ArgumentException("Too few different points to make a shape.", nameof(corners));

        // Sums twice the signed area, positive when anticlockwise. An open line skips its closing
        // edges, as level ones and those on x = 0 add nothing: (1, 0) to (1, 1) gives 2 and stays,
        // so its normal is (1, 0), away from the axis.
        var area = 0f;
        for (var i = 0; i < line.Count - (isClosed ? 0 : 1); i++)
        {
            var (from, to) = (line[i], line[(i + 1) % line.Count]);
            area += (from.X + to.X) * (to.Y - from.Y);
        }
        if (area < 0)
            line.Reverse();
        return [.. line];
    }

    /// <summary>
    /// Neighbouring corners must differ, or normalizing a zero edge gives NaN. Rounded corners need
    /// the builder's BeginShape first, since StepsFor uses the scale set there.
    /// </summary>
    public static List<(Vector2 Point, Vector2 Normal)> Trace(Corner[] corners, bool isClosed, MeshBuilder builder)
    {
        var line = new List<(Vector2 Point, Vector2 Normal)>(corners.Length * 3);
        for (var i = 0; i < corners.Length; i++)
        {
            var point = corners[i].Point;
            var arriving = point - corners[(i + corners.Length - 1) % corners.Length].Point;
            var leaving = corners[(i + 1) % corners.Length].Point - point;
            // The ends of an open line have one real neighbour; the other index has wrapped round
            // to the far end.
            if (!isClosed && (i == 0 || i == corners.Length - 1))
            {
                Add(point, i == 0 ? leaving : arriving);
                continue;
            }

            var (inward, onward) = (Vector2.Normalize(arriving), Vector2.Normalize(leaving));
            // Float error can push the dot product just past 1, where Acos gives NaN.
            var turn = MathF.Acos(Math.Clamp(Vector2.Dot(inward, onward), -1, 1));
            if (corners[i].Rounding > 0 && turn > 0.01f)
            {
                // Stopping at half of each edge keeps the bends of two neighbours from
                // overlapping.
                Bend(point, inward * MathF.Min(corners[i].Rounding, arriving.Length() / 2),
                    onward * MathF.Min(corners[i].Rounding, leaving.Length() / 2), turn);
            }
            else if (turn < SoftTurn)
                Add(point, inward + onward);
            else
            {
                Add(point, inward);
                Add(point, onward);
            }
        }
        return line;

        void Bend(Vector2 point, Vector2 before, Vector2 after, float turn)
        {
            // A right angle with 1 cut from each side gives radius 1. The cap on the turn keeps
            // the radius from shrinking to nothing in a hairpin.
            var radius = (before.Length() + after.Length()) / 2 / MathF.Tan(MathF.Min(turn, 2) / 2);
            var steps = Math.Max(builder.StepsFor(radius, turn), turn > 2 ? 2 : 1);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                // A quadratic Bézier curve with the corner as its control point; the blend of
                // before and after is its tangent.
                Add(point - before * (1 - t) * (1 - t) + after * t * t, Vector2.Lerp(before, after, t));
            }
        }

        void Add(Vector2 point, Vector2 direction)
        {
            var normal = Vector2.Normalize(new Vector2(direction.Y, -direction.X));
            // Drops the repeat where two bends meet mid-edge, but keeps both points of a hard
            // corner, whose normals differ.
            if (line is not [.., var last] || !Coincide(last.Point, point) || Vector2.Dot(last.Normal, normal) < 0.999f)
                line.Add((point, normal));
        }
    }

    public static bool Coincide(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-11f;

    /// <summary>Cuts an anticlockwise polygon into triangles, by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Fill(IReadOnlyList<Vector2> polygon)
    {
        // Holds indices into the caller's polygon, so the triples still fit it after doubled
        // points are left out.
        var left = Enumerable.Range(0, polygon.Count).Where(i => !Coincide(polygon[i], polygon[(i + 1) % polygon.Count])).ToList();
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that crosses itself runs out of ears; clipping on regardless at least ends.
            if (misses++ > left.Count || IsEar(a, b, c))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
                at++;
        }

        // A point on the triangle's edge also blocks the ear.
        bool IsEar(int a, int b, int c) =>
            Side(a, b, c) >= 0
            && !left.Exists(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);

        float Side(int from, int to, int point) => Vector2.Cross(polygon[to] - polygon[from], polygon[point] - polygon[from]);
    }
}
