using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>
/// Paints the active canvases. Each panel, label and icon is drawn once into a sprite at the size at which it is seen, so a
/// frame is only textured rectangles, which even a software renderer draws quickly.
/// </summary>
public sealed partial class WidgetPainter : IDisposable
{
    private readonly RenderedPictures? pictures;
    private readonly PictureQueue? queue;
    private readonly SpriteCache sprites = new();
    private readonly SpriteSurface spriteSurface = new();
    private readonly IconArt icons = new();
    private readonly Tints tints = new();
    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private float canvasScale;
    private bool isHurried;

    /// <param name="pictures">Without it, pictures of models and cameras are left out.</param>
    public WidgetPainter(RenderedPictures? pictures = null) =>
        (this.pictures, queue) = (pictures, pictures is null ? null : new PictureQueue(pictures, sprites));

    /// <param name="target">As large as the runtime's screen.</param>
    /// <param name="isHurried">Does not wait for the pictures of models: those that are new appear in one of the next frames.</param>
    public void Paint(SKCanvas target, bool isHurried = false)
    {
        (canvas, this.isHurried) = (target, isHurried);
        queue?.RenderSome();
        var saved = canvas.Save();
        var roots = Runtime.Widgets.CanvasesInOrder();
        for (var i = 0; i < roots.Count; i++)
        {
            canvasScale = roots[i].PixelScale;
            if (roots[i].IsSeen)
                PaintTree(roots[i], Shading.Plain);
        }
        canvas.RestoreToCount(saved);
        sprites.EndFrame();
    }

    /// <summary>Makes the pictures that hurried frames have gone without.</summary>
    public void CatchUp() => queue?.RenderAll();

    /// <summary>Lets go of every sprite that the last frame did not show.</summary>
    public void DropUnused() => sprites.DropUnused();

    public void Dispose()
    {
        paint.Dispose();
        sprites.Dispose();
        spriteSurface.Dispose();
        tints.Dispose();
    }

    /// <summary>From units right of and below the upper left corner of a rectangle in a widget's space, to the target's pixels.</summary>
    private static SKMatrix ToPixels(Widget widget, Rect rect)
    {
        var world = widget.World;
        var corner = Vector2.Transform(rect.At(Anchor.TopLeft), world);
        return new SKMatrix(world.M11, -world.M21, corner.X, -world.M12, world.M22, Runtime.Screen.Height - corner.Y, 0, 0, 1);
    }

    private static float ScaleOf(in SKMatrix matrix) =>
        Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));

    private void PaintTree(Node node, Shading shading)
    {
        var widget = node as Widget;
        if (widget is not null)
            shading = shading.Within(widget);
        if (shading.Opacity <= 0)
            return;
        var uncut = widget is { CutOuts.Count: > 0 } ? CutAway(widget.CutOuts) : 0;
        if (widget is Graphic { FillAmount: > 0 } graphic)
            PaintGraphic(graphic, shading);

        var saved = widget is { ClipsChildren: true } ? ClipTo(widget) : 0;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child and not CanvasBase)
                PaintTree(child, shading);
        }
        if (saved > 0)
            canvas.RestoreToCount(saved);
        if (uncut > 0)
            canvas.RestoreToCount(uncut);
    }

    /// <returns>The count to restore the canvas to.</returns>
    private int CutAway(IReadOnlyList<Rect> cutOuts)
    {
        var saved = canvas.Save();
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        // One path, so that rectangles that meet leave no seam between them.
        using var builder = new SKPathBuilder();
        foreach (var cut in cutOuts)
            builder.AddRect(new SKRect(cut.Min.X, Runtime.Screen.Height - cut.Max.Y, cut.Max.X, Runtime.Screen.Height - cut.Min.Y));
        using var path = builder.Detach();
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.SetMatrix(matrix);
        return saved;
    }

    /// <returns>The count to restore the canvas to.</returns>
    private int ClipTo(Widget widget)
    {
        var saved = canvas.Save();
        canvas.SetMatrix(ToPixels(widget, widget.Rect));
        canvas.ClipRect(SKRect.Create(widget.Rect.Width, widget.Rect.Height));
        return saved;
    }
}
