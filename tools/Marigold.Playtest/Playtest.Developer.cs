namespace Marigold.Testing;

public sealed partial class Playtest
{
    /// <summary>Restarts as a debug build, in which the developer switch is on, or as a release build.</summary>
    public Playtest AsDebugBuild(bool isDebug = true)
    {
        Platform = Platform with { IsDebugBuild = isDebug };
        return Restart();
    }

    /// <summary>Taps the version label of the open window, wherever that leads.</summary>
    public Playtest TapVersion(int times = 10)
    {
        Wait(0.5f);
        var label = Runtime.Scenes.FindAll<VersionSetUI>().Select(version => (Widget)version.Node).Single(label => label.IsActiveInScene);
        for (var i = 0; i < times; i++)
            TapAt(label.ScreenRect.Center);
        return Wait(0.5f);
    }
}
