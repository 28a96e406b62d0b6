/*
 * Compiles a vertex and a fragment shader from embedded text, links them, and sets their uniforms
 * by name. The constructor throws with the driver's log if either step fails. The setters look a
 * name up in this program but write to the current one, so Handle must be in use before they are
 * called.
 */
using Silk.NET.OpenGL;

namespace Marigold.Desktop;

/// <summary>Two of the embedded shaders, linked. Uniforms are set on the current program.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexShader, string fragmentShader, string defines)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexShader, defines);
        Attach(ShaderType.FragmentShader, fragmentShader, defines);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexShader} and {fragmentShader} do not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.AsVector4());

    /// <summary>
    /// Matrix4x4 stores its translation in the last four floats, where OpenGL expects the last
    /// column, so nothing is transposed and shaders multiply matrix by column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>Places the next mesh. A mirrored one has its triangles the other way round.</summary>
    public void SetWorld(in Matrix4x4 world)
    {
        Set("world", world);
        // Mirroring makes the determinant negative: a scale of (-1, 1, 1) gives -1. The setting
        // belongs to the context and holds until it is set again.
        gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A name that the program does not use gives -1, which is remembered like any other, and
    /// OpenGL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(Handle, name);

    private void Attach(ShaderType type, string file, string defines)
    {
        var shader = gl.CreateShader(type);
        var switches = defines.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(static name => $"#define {name}\n");
        // The version has to come first, then the switches, so that the shared lighting code sees
        // them too. The line directive restarts the count, so errors in the file are reported at
        // its own line numbers.
        gl.ShaderSource(shader, $"#version 330 core\n{string.Concat(switches)}{Read("light.glsl")}\n#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion, and lives as long as the program holds
        // it.
        gl.DeleteShader(shader);
    }
}
