using System.Runtime.CompilerServices;

namespace Marigold.Engine;

/// <summary>The floor under what a person would bump into: the parts of a model between ankle and head height.</summary>
public static class Underfoot
{
    /// <summary>What is lower, such as a rug, a floor or a puddle, is walked over.</summary>
    public const float Ankle = 0.2f;

    /// <summary>What is higher, such as a hanging lamp or a parasol's canopy, is walked under.</summary>
    public const float Head = 1.9f;

    private const float CellSize = 0.1f;

    private static readonly ConditionalWeakTable<Model, Bounds[]> Known = [];

    /// <summary>Boxes in the model's space, each a run of cells of one row or more, from the floor up to the model's top.</summary>
    public static IReadOnlyList<Bounds> Of(Model model) => Known.GetValue(model, static model => Measure(model.Mesh));

    private static Bounds[] Measure(Mesh mesh)
    {
        var vertices = mesh.Vertices.Span;
        var indices = mesh.Indices.Span;
        if (indices.Length == 0)
            return [];
        var (min, max) = (new Vector2(mesh.Bounds.Min.X, mesh.Bounds.Min.Z), new Vector2(mesh.Bounds.Max.X, mesh.Bounds.Max.Z));
        var columns = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / CellSize));
        var rows = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / CellSize));
        var covered = new bool[columns * rows];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < Ankle || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > Head)
                continue;

            // Points on the triangle no further apart than half a cell, so that no cell that it crosses is missed.
            var longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            var steps = Math.Max(1, (int)MathF.Ceiling(longest / (CellSize / 2)));
            for (var u = 0; u <= steps; u++)
            {
                for (var v = 0; u + v <= steps; v++)
                {
                    var point = a + (b - a) * ((float)u / steps) + (c - a) * ((float)v / steps);
                    if (point.Y is < Ankle or > Head)
                        continue;
                    var column = Math.Clamp((int)((point.X - min.X) / CellSize), 0, columns - 1);
                    var row = Math.Clamp((int)((point.Z - min.Y) / CellSize), 0, rows - 1);
                    covered[row * columns + column] = true;
                }
            }
        }
        return [.. Merge(covered, columns, rows, min, mesh.Bounds.Max.Y)];
    }

    /// <summary>Runs of covered cells along each row, and a run grows over the next rows while they have the same one.</summary>
    private static IEnumerable<Bounds> Merge(bool[] covered, int columns, int rows, Vector2 min, float top)
    {
        var open = new Dictionary<(int First, int Last), int>();
        for (var row = 0; row <= rows; row++)
        {
            var runs = new HashSet<(int, int)>();
            for (var column = 0; row < rows && column < columns; column++)
            {
                if (!covered[row * columns + column])
                    continue;
                var first = column;
                while (column + 1 < columns && covered[row * columns + column + 1])
                    column++;
                runs.Add((first, column));
            }
            foreach (var (run, firstRow) in open.Where(entry => !runs.Contains(entry.Key)).ToList())
            {
                open.Remove(run);
                yield return new Bounds(
                    new Vector3(min.X + run.First * CellSize, 0, min.Y + firstRow * CellSize),
                    new Vector3(min.X + (run.Last + 1) * CellSize, top, min.Y + row * CellSize));
            }
            foreach (var run in runs)
                open.TryAdd(run, row);
        }
    }
}
