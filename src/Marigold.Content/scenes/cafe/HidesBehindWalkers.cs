namespace Marigold.Content;

/// <summary>
/// A mark in the world that is drawn over every model, as a kitchen piece's bar or the energy that a corner of the dining room keeps,
/// is left out where someone who walks stands in front of it as the camera sees them: the cook at the back of a wing, a visitor who
/// passes before the energy. Their faces and what they carry stay in sight, and what lies beside them can still be read. Those behind
/// the mark leave it whole.
/// </summary>
public sealed class HidesBehindWalkers : Component
{
    /// <summary>Screen pixels: the outline that hides the mark follows the walker's in strips as high as this.</summary>
    private const float Strip = 3;

    /// <summary>Screen pixels round the mark's rectangle that are hidden with it.</summary>
    private const float Overhang = 6;

    /// <summary>Metres round a walker's feet, and above them, within which all of it is drawn.</summary>
    private static readonly Vector3 Reach = new(0.8f, 2.4f, 0.8f);

    protected override void Enabled() => ((Widget)Node).CutOuts = [];

    protected override void LateFrame()
    {
        var canvas = (WorldCanvas)Node;
        canvas.CutOuts = InFront(canvas);
    }

    /// <summary>Where walkers are seen within the mark's rectangle, while they stand in front of it: a strip for each few rows.</summary>
    private static Rect[] InFront(WorldCanvas canvas)
    {
        if (Camera.Main is not { } camera || !canvas.Children.Any(mark => mark.IsActiveInScene))
            return [];

        // Whether someone stands in front is told on the floor, below the mark, which may hang at the height of a head.
        // A mark's outline and shadow may reach a little beyond its rectangle.
        var (area, depth) = (canvas.ScreenRect.Inset(Insets.Of(-Overhang, -Overhang)), camera.WorldToScreen(canvas.WorldPoint with { Y = 0 }).Z);
        var views = new List<ModelView>();
        foreach (var walker in NavAgent.Walking)
        {
            var feet = walker.Node.Position;
            if (!walker.Node.IsActiveInScene || camera.WorldToScreen(feet).Z > depth
                || !camera.ScreenRect(new Bounds(feet - Reach with { Y = 0 }, feet + Reach)).Overlaps(area))
                continue;
            views.AddRange(walker.Node.FindAll<ModelView>().Where(view => view.Node.IsActiveInScene && camera.ScreenRect(view.Bounds).Overlaps(area)));
        }
        return views.Count == 0 ? [] : Outline(camera, views, area);
    }

    private static Rect[] Outline(Camera camera, List<ModelView> views, Rect area)
    {
        var strips = Math.Max(1, (int)MathF.Ceiling(area.Height / Strip));
        var (left, right) = (new float[strips], new float[strips]);
        Array.Fill(left, float.PositiveInfinity);
        Array.Fill(right, float.NegativeInfinity);
        var height = area.Height / strips;
        var points = new List<Vector2>();
        foreach (var view in views)
        {
            var (world, mesh) = (view.Node.World, view.Model.Mesh);
            points.Clear();
            foreach (var vertex in mesh.Vertices.Span)
            {
                var point = camera.WorldToScreen(Vector3.Transform(vertex.Position, world)).AsVector2();
                points.Add(point);
                var row = (int)MathF.Floor((point.Y - area.Min.Y) / height);
                if (row >= 0 && row < strips)
                    (left[row], right[row]) = (MathF.Min(left[row], point.X), MathF.Max(right[row], point.X));
            }

            // Each triangle across the middle of each strip that it reaches: its corners alone leave gaps where the mesh is coarse.
            var indices = mesh.Indices.Span;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
                var low = (int)MathF.Floor((MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - area.Min.Y) / height);
                var high = (int)MathF.Floor((MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) - area.Min.Y) / height);
                for (var row = Math.Max(low, 0); row <= Math.Min(high, strips - 1); row++)
                {
                    var middle = area.Min.Y + (row + 0.5f) * height;
                    foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
                    {
                        if ((from.Y - middle) * (to.Y - middle) > 0 || from.Y == to.Y)
                            continue;
                        var x = from.X + (middle - from.Y) / (to.Y - from.Y) * (to.X - from.X);
                        (left[row], right[row]) = (MathF.Min(left[row], x), MathF.Max(right[row], x));
                    }
                }
            }
        }

        return [.. Enumerable.Range(0, strips).Where(row => left[row] < right[row])
            .Select(row => new Rect(new(left[row], area.Min.Y + row * height), new(right[row], area.Min.Y + (row + 1) * height)))];
    }
}
