namespace Marigold.UI;

/// <summary>An upright list whose scroll bar's handle keeps one size, however long the list is.</summary>
public sealed class ScrollViewFix(Widget? content = null) : ScrollView(Axis.Vertical, content)
{
    /// <summary>As a fraction of the bar.</summary>
    public float handleSize = 0.5f;

    protected override void ActivityChanged() => Bar?.FixedHandleSize = handleSize;
}
