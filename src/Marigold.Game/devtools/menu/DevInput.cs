namespace Marigold.DevTools;

/// <summary>Passes the developer's win on to whichever level is running.</summary>
public sealed class DevInput : Component
{
    public static readonly Signal OnLevelWinImmediatly = new();

    protected override void Enabled() => Listen(DevMenu.winLevel, () =>
    {
        if (DevMenuHandler.active)
            OnLevelWinImmediatly.Raise();
    });

    protected override void Started() => Node.MakePersistent();
}
