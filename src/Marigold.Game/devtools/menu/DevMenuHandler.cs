namespace Marigold.DevTools;

/// <summary>The one switch of all the developer's tools.</summary>
public sealed class DevMenuHandler : Component
{
    public bool _active;

    public static bool active { get; private set; }

    protected override void Created()
    {
        Node.MakePersistent();
        active = _active;
    }
}
