/*
 * Uploads a mesh's vertices and indices when it is first drawn, and draws it from the graphics
 * card from then on. A draw stamps the mesh's buffers with the frame counter, and EndFrame, which
 * advances that counter, releases those whose stamp is too old. The indices hold the solid
 * triangles first and the see-through ones after them, so both kinds of draw share one upload.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Marigold.Desktop;

/// <summary>Draws meshes, and keeps each on the graphics card until it has not been used for a while.</summary>
internal sealed unsafe class MeshBuffers(GL gl) : IDisposable
{
    private const int FramesKept = 240;

    private readonly Dictionary<Mesh, Buffers> uploaded = [];
    private long frame;

    public void DrawSolid(Mesh mesh) => Draw(mesh, 0, mesh.SolidIndexCount);

    public void DrawSeeThrough(Mesh mesh) => Draw(mesh, mesh.SolidIndexCount, mesh.Indices.Length - mesh.SolidIndexCount);

    /// <param name="stillNeeded">Kept even though they were not drawn.</param>
    /// <param name="keepsOthers">Off, all that this frame did not need goes at once.</param>
    public void EndFrame(ReadOnlySpan<DrawItem> stillNeeded, bool keepsOthers)
    {
        // The counter moves before the test, so a mesh drawn in the frame now ending is already
        // one frame old below. While others are kept, one call in 60 sweeps, and an unused mesh
        // goes 241 to 300 frames after its last stamp.
        if (++frame % (FramesKept / 4) != 0 && keepsOthers)
            return;
        foreach (ref readonly var item in stillNeeded)
            uploaded.GetValueOrDefault(item.Mesh)?.LastUsed = frame;
        // Release removes entries during this loop, which Dictionary allows; adding one would make
        // the loop throw.
        foreach (var (mesh, buffers) in uploaded)
        {
            if (frame - buffers.LastUsed > (keepsOthers ? FramesKept : 1))
                Release(mesh);
        }
    }

    public void Release(Mesh mesh)
    {
        if (!uploaded.Remove(mesh, out var buffers))
            return;
        gl.DeleteVertexArray(buffers.Layout);
        gl.DeleteBuffer(buffers.Vertices);
        gl.DeleteBuffer(buffers.Indices);
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded.Keys)
            Release(mesh);
    }

    private void Draw(Mesh mesh, int firstIndex, int count)
    {
        if (count == 0)
            return;
        if (!uploaded.TryGetValue(mesh, out var buffers))
            uploaded[mesh] = buffers = Upload(mesh);
        buffers.LastUsed = frame;
        gl.BindVertexArray(buffers.Layout);
        // The last argument is an offset in bytes: after 300 solid indices, the see-through ones
        // start at byte 1200.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    private Buffers Upload(Mesh mesh)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array records the index buffer and the attributes set while it is bound, so
        // it comes first, and Draw needs to bind nothing else.
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices.Span, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Span, BufferUsageARB.StaticDraw);
        Describe(0, 3, VertexAttribPointerType.Float, nameof(Vertex.Position));
        Describe(1, 3, VertexAttribPointerType.Float, nameof(Vertex.Normal));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, nameof(Vertex.Rgba));
        Describe(3, 2, VertexAttribPointerType.UnsignedByte, nameof(Vertex.Gloss));
        return buffers;
    }

    private void Describe(uint location, int size, VertexAttribPointerType type, string firstField)
    {
        gl.EnableVertexAttribArray(location);
        // The pointer also remembers the vertex buffer bound at this moment. Integer types are
        // normalized, so a byte of 255 reaches the shader as 1.
        gl.VertexAttribPointer(location, size, type, true, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(firstField));
    }

    private sealed record Buffers(uint Layout, uint Vertices, uint Indices)
    {
        public long LastUsed { get; set; }
    }
}
