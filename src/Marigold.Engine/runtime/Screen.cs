/*
 * Holds the surface size from which cameras work out pixels per unit, and raises Resized after a
 * change.
 */
namespace Marigold.Engine;

/// <summary>The drawing surface, in pixels from its lower left corner.</summary>
public sealed class Screen
{
    public readonly Signal Resized = new();

    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    public void Resize(int width, int height)
    {
        // Sizes below 1 are ignored, so Aspect never divides by zero.
        if (width < 1 || height < 1 || (width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Resized.Raise();
    }
}
