namespace Marigold.UI;

/// <summary>Makes its image a blurred snapshot of the scene each time it is shown. Only the snapshot is coarse.</summary>
public sealed class BackgroundScreenshot : Component
{
    private const int Reduction = 8;

    protected override void Enabled() => ((Image)Node).Picture = Camera.Main is { } camera ? new CameraPicture(camera, Reduction) : null;

    // The picture holds its camera, and so the whole scene.
    protected override void Disabled() => ((Image)Node).Picture = null;
}
