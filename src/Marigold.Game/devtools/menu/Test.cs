namespace Marigold.DevTools;

/// <summary>Sets a bar at once, for looking at it while a window is being laid out.</summary>
public sealed class Test : Component
{
    public required ProgressBar bar;

    public void TestProgress(float progress) => bar.SetProgress(progress, instant: true);

    public void TestValue(float value) => bar.SetValue(value, instant: true);
}
