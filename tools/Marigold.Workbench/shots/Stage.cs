namespace Marigold.Workbench;

/// <summary>Framing for the galleries that lay things out on a floor.</summary>
public static class Stage
{
    /// <summary>How much taller a view must be to show as wide a floor as on a 16:9 screen: 1 on that screen and on wider ones.</summary>
    public static float Narrowness => Math.Max(16f / 9 / Runtime.Screen.Aspect, 1);
}
