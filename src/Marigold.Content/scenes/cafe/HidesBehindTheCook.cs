namespace Marigold.Content;

/// <summary>
/// A mark of a piece of the kitchen, which is drawn over every model, is left out where the cook stands in front of it as the camera
/// sees her, as though she hid it: her face and the dishes she carries stay in sight, and what lies beside her can still be read. A
/// cook behind the mark leaves it whole.
/// </summary>
public sealed class HidesBehindTheCook : Component
{
    /// <summary>Screen pixels: the outline that hides the mark follows hers in strips as high as this.</summary>
    private const float Strip = 3;

    private Node? cook;

    protected override void Enabled() => ((Widget)Node).CutOuts = [];

    protected override void LateFrame()
    {
        var canvas = (WorldCanvas)Node;
        canvas.CutOuts = InFront(canvas);
    }

    /// <summary>Where she is seen within the mark's rectangle, while she stands in front of it: a strip for each few rows.</summary>
    private Rect[] InFront(WorldCanvas canvas)
    {
        cook ??= Runtime.Scenes.Find<PlayerController>()?.Node;
        if (cook is not { IsActiveInScene: true } || Camera.Main is not { } camera || !canvas.Children.Any(mark => mark.IsActiveInScene))
            return [];
        if (camera.WorldToScreen(cook.Position).Z > camera.WorldToScreen(canvas.WorldPoint).Z)
            return [];

        var area = canvas.ScreenRect;
        var views = cook.FindAll<ModelView>().Where(view => view.Node.IsActiveInScene && camera.ScreenRect(view.Bounds).Overlaps(area)).ToList();
        if (views.Count == 0)
            return [];

        var strips = Math.Max(1, (int)MathF.Ceiling(area.Height / Strip));
        var (left, right) = (new float[strips], new float[strips]);
        Array.Fill(left, float.PositiveInfinity);
        Array.Fill(right, float.NegativeInfinity);
        foreach (var view in views)
        {
            var world = view.Node.World;
            foreach (var vertex in view.Model.Mesh.Vertices.Span)
            {
                var point = camera.WorldToScreen(Vector3.Transform(vertex.Position, world));
                var row = (int)MathF.Floor((point.Y - area.Min.Y) / area.Height * strips);
                if (row < 0 || row >= strips)
                    continue;
                (left[row], right[row]) = (MathF.Min(left[row], point.X), MathF.Max(right[row], point.X));
            }
        }

        var height = area.Height / strips;
        return [.. Enumerable.Range(0, strips).Where(row => left[row] < right[row])
            .Select(row => new Rect(new(left[row], area.Min.Y + row * height), new(right[row], area.Min.Y + (row + 1) * height)))];
    }
}
