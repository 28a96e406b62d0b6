namespace Marigold.UI;

public static class TouchInputOverUI
{
    /// <summary>Any finger, or the mouse, is over a widget that keeps it from the world.</summary>
    public static bool IsOverUI() => Runtime.Widgets.IsPointerOverUI;
}
