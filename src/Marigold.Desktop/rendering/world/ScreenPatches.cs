using Silk.NET.OpenGL;

namespace Marigold.Desktop;

/// <summary>The squares of a target that some boxes cover, so that a costly shader runs only there, and once for each pixel.</summary>
internal sealed class ScreenPatches(Gpu gpu)
{
    private const int Side = 32;

    private bool[] isCovered = [];
    private int columns, rows;
    private Matrix4x4 toPatches;

    public void Begin(ViewVolume view, RenderTarget target)
    {
        (columns, rows) = ((target.Width + Side - 1) / Side, (target.Height + Side - 1) / Side);
        toPatches = view.ToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(new Vector3(target.Size / (2 * Side), 1));
        Array.Resize(ref isCovered, columns * rows);
        Array.Clear(isCovered);
    }

    /// <param name="margin">In world units.</param>
    public void Cover(Bounds box, float margin)
    {
        var (min, max) = Bounds.Around(box.Center, box.Size + new Vector3(2 * margin)).Transformed(toPatches);
        var (left, right) = ((int)Math.Clamp(min.X, 0, columns), (int)Math.Clamp(max.X + 1, 0, columns));
        for (var row = (int)Math.Clamp(min.Y, 0, rows); row < (int)Math.Clamp(max.Y + 1, 0, rows); row++)
            isCovered.AsSpan(row * columns + left, right - left).Fill(true);
    }

    /// <summary>Runs the current program, which has screen.vert, over the covered squares.</summary>
    public void Fill()
    {
        gpu.Gl.Enable(EnableCap.ScissorTest);
        for (var row = 0; row < rows; row++)
        {
            ReadOnlySpan<bool> line = isCovered.AsSpan(row * columns, columns);
            foreach (var run in line.Split(false))
            {
                var (first, count) = run.GetOffsetAndLength(columns);
                if (count == 0)
                    continue;
                gpu.Gl.Scissor(first * Side, row * Side, (uint)(count * Side), Side);
                gpu.FillViewport();
            }
        }
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }
}
