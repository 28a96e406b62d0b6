/*
 * Owns a framebuffer and its colour and depth planes, and copies, halves or reads back what was
 * drawn there. Resize comes before any drawing: it creates the planes, and on a new size it
 * replaces them, so the names in Framebuffer, Color and Depth must be read afresh afterwards.
 * Copying and reading change which framebuffer is bound, so whoever draws next calls Bind or Clear
 * on the target it means.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Marigold.Desktop;

[Flags]
internal enum Planes { Color = 1, Depth = 2, Both = Color | Depth }

/// <summary>Something to draw on. With one sample to a pixel, its planes are textures that shaders can read.</summary>
internal sealed unsafe class RenderTarget(Gpu gpu, Planes planes = Planes.Both, int samples = 1) : IDisposable
{
    private readonly GL gl = gpu.Gl;

    public uint Framebuffer { get; private set; }
    public uint Color { get; private set; }

    /// <summary>Beside a colour plane it has 8 stencil bits too. Alone it is a shadow map, which compares when it is read.</summary>
    public uint Depth { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Says whether the size changed, and with it the contents were lost.</summary>
    public bool Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return false;
        // Dispose also zeroes the size, so it has to run before the new size is stored. On the
        // first call there is nothing to delete, and OpenGL ignores the name 0.
        Dispose();
        (Width, Height, Framebuffer) = (width, height, gl.GenFramebuffer());
        // Attach adds planes to whichever framebuffer is bound, so this one must be bound before
        // the first of them.
        Bind();
        if (planes.HasFlag(Planes.Color))
            Color = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte, GLEnum.Linear);
        if (planes == Planes.Both)
            Depth = Attach(GLEnum.DepthStencilAttachment,
                GLEnum.Depth24Stencil8, GLEnum.DepthStencil, GLEnum.UnsignedInt248, GLEnum.Nearest);
        if (planes == Planes.Depth)
        {
            Depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent32f, GLEnum.DepthComponent, GLEnum.Float, GLEnum.Linear);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            // There is no colour plane to write or read, and a framebuffer that still names one as
            // its draw buffer does not count as complete in OpenGL 3.3.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        return true;
    }

    /// <summary>
    /// Until Resize has made a framebuffer the name is 0, which is the window's own, and the
    /// viewport is empty.
    /// </summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds it too.</summary>
    public void Clear(Color color = default)
    {
        Bind();
        gl.ClearColor(color.R, color.G, color.B, color.A);
        // The depth mask and the scissor in force limit this too: with depth writes off, the old
        // depths stay.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies it to a framebuffer of the same size, shifted by some pixels or merging the samples of each pixel.</summary>
    public void CopyTo(uint framebuffer, bool withDepth = false, int right = 0, int up = 0)
    {
        var mask = ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // OpenGL accepts only nearest filtering when depth or stencil is copied. The viewport
        // stays as it was.
        gl.BlitFramebuffer(0, 0, Width, Height, right, up, Width + right, Height + up, mask, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Gives another target half its size, and the mean of every four pixels.</summary>
    public void HalveInto(RenderTarget half)
    {
        // Resizing may bind the other target for reading and drawing alike, so both bindings are
        // set after it.
        half.Resize(Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, half.Framebuffer);
        // With even sizes, each new pixel's centre falls on the corner shared by four old ones,
        // where linear filtering weighs them equally: 8 by 6 becomes 4 by 3. OpenGL refuses to
        // scale from a framebuffer with several samples to a pixel.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, half.Width, half.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>Its pixels, top row first.</summary>
    public SKImage Read(bool isOpaque)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        Bind();
        // OpenGL gives the bottom row first, and cannot read this way from a framebuffer with
        // several samples to a pixel.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        var pixels = new Span<uint>((void*)bitmap.GetPixels(), Width * Height);
        // Reversing everything turns the picture upside down and also mirrors it; reversing each
        // row then undoes the mirroring. Two rows ab, cd become dc, ba and then cd, ab.
        pixels.Reverse();
        for (var row = 0; row < Height; row++)
            pixels.Slice(row * Width, Width).Reverse();
        // Alpha is the last of a pixel's four bytes, which is the highest of the uint on a
        // little-endian processor.
        for (var i = 0; isOpaque && i < pixels.Length; i++)
            pixels[i] |= 0xFF000000;
        // Skia can share the pixels of an immutable bitmap with the image, where it would copy
        // those of a mutable one.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// May be called repeatedly, and Resize can bring the target back to life afterwards.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        if (samples > 1)
            gl.DeleteRenderbuffers([Color, Depth]);
        else
            gl.DeleteTextures([Color, Depth]);
        (Framebuffer, Color, Depth, Width, Height) = (0, 0, 0, 0, 0);
    }

    /// <summary>
    /// Makes one plane at the current size and returns its name, a renderbuffer's or a texture's.
    /// Dispose tells them apart by the same test on samples.
    /// </summary>
    private uint Attach(GLEnum attachment, GLEnum storage, GLEnum format, GLEnum type, GLEnum filter)
    {
        if (samples > 1)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, storage, (uint)Width, (uint)Height);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
            return buffer;
        }

        var texture = gl.GenTexture();
        gpu.BindTexture(0, texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)storage, (uint)Width, (uint)Height, 0, format, type, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)filter);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)filter);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture, 0);
        return texture;
    }
}
