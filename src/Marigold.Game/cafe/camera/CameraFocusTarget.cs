namespace Marigold.Cafes;

/// <summary>Says how far the camera zooms when it focuses on this node.</summary>
public sealed class CameraFocusTarget : Component
{
    /// <summary>From 0, the closest view, to 1, the widest.</summary>
    public float zoom;
}
