namespace Marigold.Desktop;

/// <summary>Smooths the edges of what was drawn without multisampling, in the parts of the target that it covers.</summary>
internal sealed class EdgeSoftener(Gpu gpu) : IDisposable
{
    private readonly RenderTarget copy = new(gpu, Planes.Color);
    private readonly ScreenPatches patches = new(gpu);

    public void Soften(ReadOnlySpan<DrawItem> items, ViewVolume view, RenderTarget target)
    {
        if (items.IsEmpty)
            return;
        patches.Begin(view, target);
        foreach (ref readonly var item in items)
            patches.Cover(item.Bounds, margin: 0);

        copy.Resize(target.Width, target.Height);
        target.CopyTo(copy.Framebuffer);
        target.Bind();
        gpu.BindTexture(0, copy.Color);
        gpu.Use("screen.vert", "soften.frag").Set("pixel", Vector2.One / target.Size);
        patches.Fill();
    }

    public void Dispose() => copy.Dispose();
}
