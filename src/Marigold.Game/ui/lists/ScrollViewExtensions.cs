namespace Marigold.UI;

public static class ScrollViewExtensions
{
    /// <summary>The <see cref="ScrollView.ContentPosition"/> of a sideways list that brings a child as near the middle as it can come.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView scrollView, Widget child) =>
        new(-scrollView.OffsetToCenter(child), 0);
}
