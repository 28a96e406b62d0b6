using System.Runtime.InteropServices;

namespace Marigold.Engine;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Red in the lowest byte, alpha in the highest.</summary>
    public uint Rgba;

    /// <summary>From matt at 0 to polished at 255.</summary>
    public byte Gloss;

    /// <summary>From lit by the scene at 0 to shining by itself at 255.</summary>
    public byte Glow;

    public Color Color
    {
        readonly get => new((Rgba & 255) / 255f, (Rgba >> 8 & 255) / 255f, (Rgba >> 16 & 255) / 255f, (Rgba >> 24) / 255f);
        set => Rgba = Pack(value);
    }

    public readonly bool IsSeeThrough => Rgba >> 24 < 255;

    internal static byte ToByte(float fraction) => (byte)(Maths.Clamp01(fraction) * 255 + 0.5f);

    internal static uint Pack(Color color) =>
        (uint)(ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(color.A) << 24);
}
