namespace Marigold.Desktop;

/// <summary>Draws a draw list: lit, with shadows.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>A software renderer with fewer has no time to spare for smooth edges.</summary>
    private const int ProcessorsForSoftening = 6;

    private readonly Gpu gpu;
    private readonly bool isFine;
    private readonly Shadows shadows;
    private readonly ModelPass models;
    private readonly RenderTarget multisampled;
    private readonly KeptScenery kept;
    private readonly EdgeSoftener softener;

    /// <param name="isFine">
    /// Draws everything each time, multisampled and with the softest shadows. Otherwise it spares a software renderer all it can.
    /// </param>
    public WorldRenderer(Gpu gpu, bool isFine, int shadowMapSize = 2048)
    {
        (this.gpu, this.isFine) = (gpu, isFine);
        shadows = new Shadows(gpu, shadowMapSize, shadowMapSize / 2);
        models = new ModelPass(gpu, shadows);
        multisampled = new RenderTarget(gpu, Planes.Both, gpu.Samples);
        kept = new KeptScenery(gpu, models, shadows);
        softener = new EdgeSoftener(gpu);
    }

    public void Draw(DrawList list, RenderTarget target)
    {
        gpu.ResetState();
        if (list.Bounds == Bounds.Empty)
        {
            target.Clear(list.Background);
            return;
        }

        shadows.Update(list);
        if (isFine)
            DrawFinely(list, target);
        else
            DrawSparingly(list, target);
    }

    /// <summary>Draws every mesh anew, with this renderer's shading and nothing kept or smoothed.</summary>
    public void DrawPlainly(DrawList list, RenderTarget target)
    {
        gpu.ResetState();
        shadows.Update(list);
        DrawEverything(list, target, isFine ? ModelPass.Fine : ModelPass.Quick);
    }

    /// <summary>Draws a mesh as scenery, as something that moves and as something that fades.</summary>
    public void Rehearse(Mesh mesh, DrawList list, RenderTarget target)
    {
        var item = new DrawItem(mesh, Matrix4x4.Identity, Color.White);
        list.Begin(new ViewVolume(Vector3.Zero, Angles.Euler(0, 90, 0), new Vector2(20)), Light.Of(Lighting.Default), Color.Clear);
        list.Add(item, isStill: true);
        list.Add(item);
        list.Add(item with { Tint = Color.White.WithAlpha(0.5f) });
        list.End();
        Draw(list, target);
    }

    public void Dispose()
    {
        shadows.Dispose();
        multisampled.Dispose();
        kept.Dispose();
        softener.Dispose();
    }

    private void DrawFinely(DrawList list, RenderTarget target)
    {
        multisampled.Resize(target.Width, target.Height);
        DrawEverything(list, multisampled, ModelPass.Fine);
        multisampled.CopyTo(target.Framebuffer);
    }

    private void DrawEverything(DrawList list, RenderTarget target, string shading)
    {
        target.Clear(list.Background);
        models.Begin(shading, list.View, list.Light);
        models.DrawSolid(list.Solids);
        models.DrawSolid(list.Scenery);
        models.DrawBlended(list.Blended);
    }

    private void DrawSparingly(DrawList list, RenderTarget target)
    {
        kept.Update(list, scratch: target);
        kept.Show(list, target);
        models.Begin(ModelPass.Quick, kept.View, list.Light);
        models.DrawSolid(list.Solids);
        models.DrawBlended(list.Blended);
        if (Environment.ProcessorCount >= ProcessorsForSoftening)
            softener.Soften(list.Solids, kept.View, target);
    }
}
