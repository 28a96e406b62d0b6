namespace Marigold.UI;

/// <summary>
/// The meeting point of windows and game: buttons call it and it raises signals; the game raises signals and it answers
/// with popups, flow messages and filled windows. Each duty has a file of its own.
/// </summary>
public sealed partial class UIController : Component
{
    protected override void Created() => Node.MakePersistent();

    protected override void Enabled()
    {
        ListenToPrivacy();
    }
}
