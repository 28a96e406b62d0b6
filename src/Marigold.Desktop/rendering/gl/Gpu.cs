using Silk.NET.OpenGL;

namespace Marigold.Desktop;

/// <summary>An OpenGL 3.3 context, and the programs and meshes that everything drawn on it shares.</summary>
internal sealed class Gpu : IDisposable
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly Dictionary<(string, string, string), ShaderProgram> programs = [];
    private readonly uint noVertices;

    public Gpu(Func<string, nint> getProcAddress)
    {
        Gl = GL.GetApi(getProcAddress);
        Name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(Name.Contains);
        Samples = Math.Min(4, Gl.GetInteger((GetPName)GLEnum.MaxSamples));
        Meshes = new MeshBuffers(Gl);
        noVertices = Gl.GenVertexArray();
    }

    public GL Gl { get; }

    public string Name { get; }

    public bool IsSoftware { get; }

    /// <summary>The samples to a pixel that give smooth edges.</summary>
    public int Samples { get; }

    public MeshBuffers Meshes { get; }

    /// <summary>Makes a program current, compiling it the first time.</summary>
    public ShaderProgram Use(string vertexShader, string fragmentShader, string defines = "")
    {
        if (!programs.TryGetValue((vertexShader, fragmentShader, defines), out var program))
            programs[(vertexShader, fragmentShader, defines)] = program = new ShaderProgram(Gl, vertexShader, fragmentShader, defines);
        Gl.UseProgram(program.Handle);
        return program;
    }

    public void BindTexture(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.BindSampler((uint)unit, 0);
    }

    /// <summary>Runs the current program, which has screen.vert, over the whole viewport.</summary>
    public void FillViewport()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Gl.Enable(EnableCap.CullFace);
        Gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Sets the state that the 3D passes count on. The widget painter shares the context and leaves it as it likes.</summary>
    public void ResetState()
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Disable(EnableCap.Dither);
        Gl.Enable(EnableCap.Multisample);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.CullFace);
        Gl.CullFace(TriangleFace.Back);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            Gl.DeleteProgram(program.Handle);
        Gl.DeleteVertexArray(noVertices);
        Meshes.Dispose();
    }
}
