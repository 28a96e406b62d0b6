namespace Marigold.UI;

/// <summary>
/// Where a lesson's or a hint's pointer points on its node in the scene, in the node's space, where that is not the middle of what
/// is tapped: on a guest, whose tap reaches up to the bubble, the chest, so that the hand leaves the face in sight.
/// </summary>
public sealed class WizardAim : Component
{
    public Bounds aim;

    public Bounds World => aim.Transformed(Node.World);
}
